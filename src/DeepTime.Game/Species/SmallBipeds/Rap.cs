/*
 * Adapts the small-biped rules with a gentler standing jump, a stick back factor of 0.3 and two
 * substituted rows, for wild and player animals alike.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SmallBiped;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Velociraptor. It backs up briskly, and holds its head still to drink.</summary>
public sealed class Rap() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = SmallBiped.Def("Rap");

    /// <summary>
    /// The strike of IdleAtk3 cries AtkA where the family's plays AtkB, and EatC gains Constrained
    /// beside Reset.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        Stick = Family.Stick.WithSlowStandingJump() with { BackFactor = 0.3f },
        Pain = ["Rap1", "Rap2", "Rap3", "Rap6"],
        Rows = Family.Rows.Substituting(Striking("IdleAtk3").Play(AtkA.At(1)), On("EatC").Set(Constrained | Reset)),
    };
}

public sealed class RapMove() : PlayerSpecies(Rap.Def);
