/*
 * Amends a fish definition and hands it to the wild-animal base.
 */
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Xenacanthus. It feeds without straightening out.</summary>
public sealed class Xena() : WildSpecies(Def)
{
    /// <summary>
    /// It backs and sidesteps as hard as it cruises.
    /// </summary>
    private static readonly SpeciesDef Family = Fish.Def(
        "Xena",
        new(Slow: 30, Fast: 60)
        {
            Back = 30,
            Sideways = 30,
            AirDamping = 0.5f,
        },
        "Smallsplash",
        flop: 15
    );

    /// <summary>
    /// Must stay below Family: static fields initialise in textual order, so Family would still be
    /// null.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        Rows = Family.Rows.Amending(["Eat"], row => row.Clear(Stance.Reset)),
    };
}
