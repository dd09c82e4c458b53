/*
 * Takes the thyreophoran rules with a supple tail, a body that stops during tail attacks and a
 * stick walk factor of 0.2, for wild and player animals alike.
 */
namespace DeepTime.Game.Species;

/// <summary>Kentrosaurus.</summary>
public sealed class Kent() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = Thyreophoran.Def(
        prefix: "Kent",
        voiceCount: 3,
        feetOffset: -0.3f,
        Thyreophoran.SuppleTail,
        stand: row => row.Stop()
    );

    public static readonly SpeciesDef Def = Family with { Stick = Family.Stick with { WalkFactor = 0.2f } };
}

public sealed class KentMove() : PlayerSpecies(Kent.Def);
