/*
 * Extends the ornithopod rules with a Call cue, for wild and player animals; Olorotitan starts
 * from the same Def, so changes here reach it too.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Parasaurolophus. Besides growling, it calls through its crest.</summary>
public sealed class Para() : WildSpecies(Def)
{
    /// <summary>
    /// The share of headY grows toward the head: none in the first two neck bones, one in Neck2,
    /// 1.5 in Neck3 and two in the head.
    /// </summary>
    private static readonly SpeciesDef Family = Ornithopod.Def(
        prefix: "Para",
        voiceCount: 4,
        lean: row => row.Lean(gain: 10, rate: 0.1f, limit: 20),
        neck:
        [
            Bend(Numbered("Neck", 0, 1), c => new(0, c.headX, c.headX)),
            Bend(["Neck2"], c => new(c.headY, c.headX, c.headX)),
            Bend(["Neck3"], c => new(1.5f * c.headY, c.headX, c.headX)),
            Bend(["Head"], c => new(2 * c.headY, c.headX, c.headX)),
        ]
    );

    /// <summary>
    /// Growls keep Para1 and Para2, which leaves Para3 and Para4 to Call. The three calling rows
    /// are placed ahead of the family's rows for the same states.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        PlayerLook = Family.Look with { MaxX = 25 },
        Stick = Family.Stick with { WalkFactor = 0.2f, RunsTowardCamera = false },
        Cues =
        [
            .. Family.Cues.Replacing(Growl, "Para1", "Para2"),
            Voice(Call, pitch: (1, 1.25f), volume: 1, "Para3", "Para4"),
        ],
        Rows =
        [
            On("Idle1C").Play(Call.At(1)),
            On("Idle2C").Play(Call.At(2)),
            On("Rise1Growl").Set(Reset).Play(Call.At(1)),
            .. Family.Rows.Amending(["ToRise1-", "ToRise2-"], row => row.Set(Reset)),
        ],
    };
}

public sealed class ParaMove() : PlayerSpecies(Para.Def);
