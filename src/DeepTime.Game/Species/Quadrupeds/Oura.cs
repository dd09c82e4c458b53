/*
 * Takes the ornithopod rules with three calls and one formula that bends the four neck bones and
 * the head alike, for wild and player animals.
 */
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Ouranosaurus.</summary>
public sealed class Oura() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = Ornithopod.Def(
        prefix: "Oura",
        voiceCount: 3,
        lean: row => row.Lean(gain: 10, limit: 20),
        neck: [Bend([.. Numbered("Neck", 0, 3), "Head"], c => new(c.headY, c.headX, c.HeadTwist))]
    );
}

public sealed class OuraMove() : PlayerSpecies(Oura.Def);
