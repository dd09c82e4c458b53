using DeepTime.Content.Codex;
using DeepTime.Content.Quests;
using DeepTime.Content.Sounds;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

/// <summary>
/// Everything authored for one species: its rules, its looks, its tuning, and what the codex, the quests and the sounds
/// say of it. A relative made with <c>with</c> from another's profile gives its own card, quest place and voice, or it
/// would be taken for that one.
/// </summary>
public sealed record SpeciesProfile
{
    /// <summary>Its short name, as in paths and on the command line.</summary>
    public string Name => Design.Body.Name;

    public required string FullName { get; init; }

    /// <summary>How the codex rates it.</summary>
    public required CodexCard Card { get; init; }

    /// <summary>Where the quests send the player to meet or hunt it; null when none does.</summary>
    public QuestPlace? Quest { get; init; }

    /// <summary>Its calls; null when its rules take a relative's, or it has none.</summary>
    public SpeciesVoice? Voice { get; init; }

    public required AnimalDesign Design { get; init; }
    public required Func<WildSpecies> Wild { get; init; }

    public SpeciesDef Rules => Wild().Definition;

    /// <summary>What the player's animal of this species is like; null when it only appears wild.</summary>
    public PlayerProfile? Playable { get; init; }

    public required bool EatsPlants { get; init; }
    public required Abilities Abilities { get; init; }

    /// <summary>Whether, though it has legs, it makes its home with the swimmers, as a crocodile of the coasts does.</summary>
    public bool DwellsOnShore { get; init; }

    /// <summary>Its size in a map.</summary>
    public required float Scale { get; init; }

    /// <summary>Its mass at size 1.</summary>
    public required float Mass { get; init; }

    /// <summary>Its mass in a map.</summary>
    public float Weight => Mass * Scale;

    /// <summary>The share of the way to its heading that it turns in a step.</summary>
    public float Turning { get; init; } = 0.04f;

    /// <summary>How far each neck bone turns and lifts when it looks about, in degrees.</summary>
    public (float Yaw, float Pitch) NeckRange { get; init; } = (15, 10);

    /// <summary>How low it can crouch at size 1.</summary>
    public float Crouch { get; init; } = 1;

    /// <summary>Multiplies the armour that its size gives it, for a shell or bony plates.</summary>
    public float Plating { get; init; } = 1;

    /// <summary>The term of its name, which the codex and the quests show.</summary>
    public string NameTerm => "Dino_" + FullName;

    /// <summary>The term of its story in the codex.</summary>
    public string StoryTerm => NameTerm + "_Des";

    /// <summary>The term of its name in a quest's short text, such as a counter's.</summary>
    public string QuestTerm => QuestTexts.ListPrefix + Name;

    /// <summary>Sets the species' values on one of its animals.</summary>
    public void Tune(Creature animal, AnimalRole role)
    {
        animal.CreatureName = FullName;
        animal.Herbivorous = EatsPlants;
        animal.CanWalk = Abilities.HasFlag(Abilities.Walk);
        animal.CanJump = Abilities.HasFlag(Abilities.Jump);
        animal.CanFly = Abilities.HasFlag(Abilities.Fly);
        animal.CanSwim = Abilities.HasFlag(Abilities.Swim);
        animal.CanAttack = Abilities.HasFlag(Abilities.Attack);
        animal.CanTailAttack = Abilities.HasFlag(Abilities.TailAttack);
        animal.CanInvertBody = Abilities.HasFlag(Abilities.InvertBody);
        animal.LowAltitude = Abilities.HasFlag(Abilities.LowAltitude);
        animal.BaseMass = Mass;
        animal.Ang_T = Turning;
        (animal.Yaw_Max, animal.Pitch_Max) = NeckRange;
        animal.Crouch_Max = Crouch;
        var combat = CombatProfile.Of(this);
        (role == AnimalRole.Player ? combat.ForPlayer() : combat).Tune(animal);
    }
}
