/*
 * Takes the thyreophoran rules with a level tail of six bones and tail attacks that use Face to
 * keep the heading.
 */
namespace DeepTime.Game.Species;

/// <summary>Stegosaurus.</summary>
public sealed class Steg() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = Thyreophoran.Def(
        prefix: "Steg",
        voiceCount: 3,
        feetOffset: -0.5f,
        Grazer.LevelTail(last: 5),
        stand: row => row.Face()
    );
}

public sealed class StegMove() : PlayerSpecies(Steg.Def);
