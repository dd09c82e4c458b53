/*
 * Gives Troodon the shared small-biped rules, run by wild and player classes alike.
 */
namespace DeepTime.Game.Species;

/// <summary>Troodon.</summary>
public sealed class Troo() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = SmallBiped.Def("Troo");
}

public sealed class TrooMove() : PlayerSpecies(Troo.Def);
