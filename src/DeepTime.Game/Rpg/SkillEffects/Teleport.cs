using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>
/// Moves the animal that cast it to a chosen place, a few seconds after the place is chosen. It stays where it was made,
/// so its visual plays round the animal as it leaves.
/// </summary>
public sealed class Teleport : Component
{
    /// <summary>From the start to the sound that heralds the move.</summary>
    public const float SoundDelaySeconds = 2.5f;

    /// <summary>From the start to the move.</summary>
    public const float MoveDelaySeconds = 3;

    /// <summary>Where the animal goes.</summary>
    public Vector3 targetPostion { get; set; }

    /// <summary>The visual, hidden until the start.</summary>
    public Node? effectObj { get; init; }

    public Sound? TelportClip { get; init; }

    /// <summary>The animal to move.</summary>
    public Node? caster { get; set; }

    public void TeleportStart()
    {
        effectObj?.Active = true;
        QuestMessages.Send(this, QuestWords.Teleportation, QuestWords.Skill);
        After(SoundDelaySeconds, PlaySound);
        After(MoveDelaySeconds, TeleportDur);
    }

    public void PlaySound() => AudioManager.Instance?.PlaySound(TelportClip);

    public void TeleportDur()
    {
        caster?.Position = targetPostion;
        Node.Destroy();
    }
}
