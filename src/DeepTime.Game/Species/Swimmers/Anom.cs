/*
 * Describes a slow swimmer that backs and sidles at the same force as it cruises, and lunges in
 * one of its idles. It starts from Swimmer.Def and replaces the cues, rows and bends, while the
 * stick, idles and look stay as they come.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Anomalocaris. It can sidle, and darts forward in bursts.</summary>
public sealed class Anom() : WildSpecies(Def)
{
    /// <summary>
    /// The jaw here turns about another axis than Gaping's, so Gaping is taken out of the shared
    /// bends first; otherwise both would turn the same jaw. The filter finds it because
    /// Swimmer.Bends puts in that same static instance.
    /// </summary>
    public static readonly SpeciesDef Def = Swimmer.Def(
        "Anom",
        new(Slow: 30, Fast: 60)
        {
            Back = 30,
            Sideways = 30,
            AirDamping = 1,
        }
    ) with
    {
        Cues =
        [
            Wash("Medsplash"),
            Voice(Bite, pitch: (0.25f, 0.5f), volume: 0.5f, "Bite"),
            Gush,
            Voice(Cue.Food, pitch: (0.25f, 0.5f), volume: 0.25f, "Swallow"),
            Voice(Die, pitch: (0.5f, 0.75f), volume: 0.5f, "Swallow"),
        ],
        Rows =
        [
            Dying,
            On("Swim", "Swim-", "SwimStrafe-", "SwimStrafe+", "SwimFast").Washing(),
            Bursting("SwimInpulse", animal => animal.Node.Forward, force: 80).Washing(),
            Attacking("SwimAtk", Flush.At(2), Bite.At(7)),
            Attacking("Atk", Flush.At(1), Bite.At(10)),
            Stranded(25),
            Eating("Eat"),
            On("Die-").Revive(),
        ],
        Bends =
        [
            .. Bends(Banking(6), [.. NeckAndSpine, "Spine4"], lastTailBone: 8).Except([Gaping]),
            Jaw(c => new(0, c.lastHit, 0)),
        ],
    };
}
