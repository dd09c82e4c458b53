/*
 * Takes the ceratopsian rules with a walk force of 18 and a stick whose RunsTowardCamera is off,
 * for wild and player animals alike.
 */
namespace DeepTime.Game.Species;

/// <summary>Triceratops.</summary>
public sealed class Tric() : WildSpecies(Def)
{
    public const float WalkForce = 18;

    private static readonly SpeciesDef Family = Ceratopsian.Def("Tric", WalkForce, stepPitch: (0.75f, 1.25f));

    public static readonly SpeciesDef Def = Family with { Stick = Family.Stick with { RunsTowardCamera = false } };
}

public sealed class TricMove() : PlayerSpecies(Tric.Def);
