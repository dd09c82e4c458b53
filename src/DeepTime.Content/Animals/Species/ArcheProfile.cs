/*
 * Describes a sea turtle that can also walk, by overriding parts of the profile that SeaProfile.Of
 * makes, and gives it a controller for the player.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class ArcheProfile
{
    /// <summary>
    /// The with block replaces whole values and merges nothing, so Abilities must name Swim again
    /// beside Walk and Attack. Plating of 1.5 raises both the armour and the worth that
    /// CombatProfile.Of works out.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Archelon",
            new(Size: 4.6f, Damage: 4, Armour: 9, Danger: 2),
            ArcheBody.Plan,
            new TurtleMotion
            {
                Tempo = 1.1f,
                Gape = 34,
                Suppleness = 1.5f,
                // It dies flat on its plastron, with its flippers on the ground.
                Repose = Repose.Fish with
                {
                    AshoreRoll = 0,
                    FinSpread = 0,
                },
            },
            () => new Arche(),
            scale: 0.45f,
            mass: 16
        ) with
        {
            Quest = new(Rank: 20),
            Voice = ArcheVoice.Voice,
            Abilities = Abilities.Swim | Abilities.Walk | Abilities.Attack,
            Plating = 1.5f,
            Playable = SeaProfile.Played(() => new ArcheMove(), previewScale: 0.75f),
        };
}
