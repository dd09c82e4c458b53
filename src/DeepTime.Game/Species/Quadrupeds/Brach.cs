/*
 * Describes a second long-necked giant as a copy of Arge.Def with its own voice, look, foot
 * offset, sounds, rows and bends. What Def does not name, such as Idles, Medium and Cleared, comes
 * from Arge. BrachMove runs on the same Def.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>Brachiosaurus. It walks faster than Argentinosaurus, and keeps looking about while it sits.</summary>
public sealed class Brach() : WildSpecies(Def)
{
    private static readonly string[] Voices = Numbered("Brach", 1, 4);
    private static readonly TimedCue Footfalls = Step.At(5, 12);

    /// <summary>
    /// Its own rows stand ahead of Arge's, and Walk occurs in both, with a push of 15 here and 12
    /// there, so keep that order. Run and the strafes come from Arge alone. Arge's Repose voice is
    /// filtered out before the higher-pitched one is added, which leaves a single Repose voice.
    /// </summary>
    public static readonly SpeciesDef Def = Arge.Def with
    {
        Prefix = "Brach",
        Look = new(MaxX: 40, Rate: 0.25f),
        Feet = Feet.Quad(offset: -0.6f),
        Stick = Arge.Def.Stick with { RunsTowardCamera = false },
        Pain = Voices,
        Cues =
        [
            .. Arge.Def.Cues.Replacing(Growl, Voices).Where(sound => sound.Cue != Repose),
            Voice(Repose, pitch: (1, 1.25f), volume: 0.25f, "Idleherb"),
        ],
        Rows =
        [
            On("Walk").Push(Forward, 15).Play(Footfalls),
            On("WalkGrowl").Push(Forward, 15).Play(Growl.At(1), Footfalls),
            On("Walk-").Push(Back, 15).Play(Footfalls),
            On("WalkGrowl-").Push(Back, 15).Play(Growl.At(4), Footfalls),
            On("ToSit", "ToSit-", "SitIdle").Set(Constrained),
            On("Sleep", "ToSleep").Set(Constrained | Reset).Play(Repose.At(2)),
            On("SitGrowl").Set(Constrained).Play(Growl.At(7)),
            .. Arge.Def.Rows,
        ],
        Bends =
        [
            Bend(Numbered("Spine", 0, 4), c => new(0, 0, c.spineX)),
            Bend(Numbered("Neck", 0, 7), c => new(0, 0, c.headX)),
            Bend(Numbered("Neck", 8, 14), c => new(c.headY, 0, 0)),
            Bend(["Neck15", "Neck16", "Head"], c => new(c.headY, c.HeadTwist, c.headX)),
            Bend(Numbered("Tail", 0, 8), c => new(0, 0, -c.spineX)),
            Jaw(c => new(-c.lastHit, 0, 0)),
        ],
    };
}

public sealed class BrachMove() : PlayerSpecies(Brach.Def);
