/*
 * Builds one rule set from the ornithopod family's and hands it to both the wild animal and the
 * player's, so a change to it reaches both.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Iguanodon.</summary>
public sealed class Igua() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = Ornithopod.Def(
        prefix: "Igua",
        voiceCount: 3,
        lean: row => row.Lean(gain: 10, limit: 20),
        neck:
        [
            Bend(Numbered("Neck", 0, 1), c => new(c.headY, c.headX, c.headX)),
            Bend(Numbered("Neck", 2, 3), c => new(0, c.headX, c.headX)),
            Bend(["Head"], c => new(3 * c.headY, 0, 0)),
        ]
    );

    /// <summary>
    /// Family must stay above this field, since static fields are set in textual order and this one
    /// copies from it.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        PlayerLook = Family.Look with { MaxX = 25 },
        Stick = Family.Stick with { WalkFactor = 0.2f },
        Rows = [.. Family.Rows, On("ToSit-").Clear(Constrained)],
    };
}

public sealed class IguaMove() : PlayerSpecies(Igua.Def);
