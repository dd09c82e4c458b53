using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Physics;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

/// <summary>
/// The trigger round a partner that is still to be found. The player's touch wins it over for good, which a pop-up
/// tells once any fight that the player is in has calmed, so that a kill's pop-up does not hide it.
/// </summary>
public sealed class Follower : Component, ITriggerEnterHandler
{
    /// <summary>The child of the partner that carries this.</summary>
    public const string NodeName = "Collider";

    public required Creature CreatureSet { get; init; }
    public required Collider ColSet { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        var visitor = other.Node.Root;
        if (visitor.Tag != Tags.Creature || visitor.Get<Creature>() is not { IsPlayer: true } || CreatureSet.IsDead)
            return;

        ColSet.Enabled = false;
        AudioManager.Instance?.PlaySound(SoundNames.DropItemInteract);
        CreatureSet.ShowMarker(false);
        CreatureSet.IsFollower = true;
        CreatureSet.AddFriend(visitor);
        SpawnManager.Instance?.SpawnUIWhenCalm(
            "",
            Translations.Get("UIPrompt_Partner"),
            Translations.Get("UIPrompt_PartnerDes")
        );
        PlayerPrefsKey.FoundPartner = true;
        QuestMessages.Send(this, QuestWords.Find, QuestWords.Mate);
        Node.Active = false;
    }
}
