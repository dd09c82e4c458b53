/*
 * Takes the ceratopsian rules with a walk force of 15, lower-pitched steps than Triceratops and a
 * stick walk factor of 0.2.
 */
namespace DeepTime.Game.Species;

/// <summary>Styracosaurus.</summary>
public sealed class Styra() : WildSpecies(Def)
{
    public const float WalkForce = 15;

    private static readonly SpeciesDef Family = Ceratopsian.Def("Styra", WalkForce, stepPitch: (0.5f, 0.75f));

    public static readonly SpeciesDef Def = Family with { Stick = Family.Stick with { WalkFactor = 0.2f } };
}

public sealed class StyraMove() : PlayerSpecies(Styra.Def);
