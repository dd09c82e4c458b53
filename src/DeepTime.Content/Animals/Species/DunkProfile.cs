/*
 * Describes the Dunkleosteus by passing its own figures to SeaProfile.Of, then replacing a few
 * members of the record that comes back.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class DunkProfile
{
    /// <summary>
    /// Must stay above Profile, whose initialiser reads it: static members are set in the order
    /// they are written.
    /// </summary>
    private static readonly SwimmerMotion Motion = new(Dunk.Def, new(Swing: 36) { Waves = 0.55f }) { Gape = 36 };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Dunkleosteus",
            new(Size: 6, Damage: 9, Armour: 9, Danger: 4),
            DunkBody.Plan,
            Motion,
            () => new Dunk(),
            scale: 0.35f,
            mass: 42
        ) with
        {
            Quest = new(Rank: 110),
            Playable = SeaProfile.Played(() => new DunkMove(), previewScale: 0.48f),
            Plating = 1.5f,
        };
}
