/*
 * Describes Xenacanthus by passing its body, motion and figures to SeaProfile.Of, then overriding
 * two values on the result.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class XenaProfile
{
    /// <summary>
    /// Must stay above Profile: static initialisers run in textual order, so Profile would
    /// otherwise pass a null motion to SeaProfile.Of.
    /// </summary>
    private static readonly SwimmerMotion Motion = new(
        Xena.Def,
        new(Swing: 40)
        {
            Waves = 1,
            Stiffness = 0.6f,
            Flap = 12,
        }
    )
    {
        Tempo = 0.7f,
        Idles = [],
    };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Xenacanthus",
            new(Size: 1, Damage: 3, Armour: 2, Danger: 1),
            XenaBody.Plan,
            Motion,
            () => new Xena(),
            scale: 0.3f,
            mass: 6
        ) with
        {
            Quest = new(Rank: 50),
            Turning = 0.05f,
        };
}
