using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>The rules that Iguanodon and its duck-billed kin share: they graze on four legs, run fast and can rear.</summary>
public static class Ornithopod
{
    public const float RunForce = 80;

    private const float WalkForce = 15;

    private static readonly Spread Pitch = (1, 1.25f);

    public static string[] Runs { get; } = ["Run", "RunGrowl"];

    /// <param name="lean">Makes a running row lean the legs into turns.</param>
    /// <param name="neck">The bends of the neck and head.</param>
    public static SpeciesDef Def(string prefix, int voiceCount, Func<StateRow, StateRow> lean, BoneBend[] neck)
    {
        var voices = Numbered(prefix, 1, voiceCount);
        return new()
        {
            Prefix = prefix,
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7, Rise: 4),
            Medium = new LandMedium(),
            Cleared = Constrained | Reset,
            Look = new(MaxX: 50, Rate: 0.5f),
            Feet = Feet.Quad(offset: -0.5f),
            Stick = new()
            {
                Slow =
                [
                    "Walk",
                    "WalkGrowl",
                    "Step1",
                    "Step2",
                    "Step1-",
                    "Step2-",
                    "Strafe1+",
                    "Strafe1-",
                    "Strafe2+",
                    "Strafe2-",
                ],
                Fast = Runs,
            },
            Pain = voices,
            Cues =
            [
                Footstep("Medstep", "Medsplash"),
                Impact(Hit, Pitch, volume: 1, "Largestep", "Largesplash"),
                Impact(Die, Pitch, volume: 1, "Largestep", "Largesplash"),
                Voice(Chew, Pitch, volume: 0.5f, "Chew"),
                Voice(Sniff, Pitch, volume: 0.5f, "Sniff2"),
                Voice(Repose, Pitch, volume: 0.25f, "Idleherb"),
                Voice(Growl, Pitch, volume: 1, voices),
            ],
            Rows = Rows().Amending(Runs, lean),
            Bends =
            [
                Bend(Numbered("Spine", 0, 4), c => new(0, 0, c.spineX)),
                .. neck,
                Bend(Numbered("Tail", 0, 8), c => new(0, 0, -c.spineX)),
                Bend(["Right_Hips", "Left_Hips", "Right_Arm0"], c => new(-c.roll, 0, 0)),
                Bend(["Left_Arm1"], c => new(0, c.roll, 0)),
                Jaw(c => new(-c.lastHit, 0, 0)),
            ],
        };
    }

    private static StateRow[] Rows() =>
        [
            On("Idle1A", "Idle2A").Stop(),
            On("Die1").Stop().Set(Reset).WhileAlive(Growl.At(2), Die.At(12)),
            On("Die2").Stop().Set(Reset).WhileAlive(Growl.At(2), Die.At(10)),
            On("Walk").Push(Forward, WalkForce).Play(Step.At(6, 13)),
            On("WalkGrowl").Push(Forward, WalkForce).Play(Growl.At(1), Step.At(6, 13)),
            On("Step1").Play(Step.At(9)),
            On("Step2").Push(Forward, WalkForce).Only(c => c.OnAnm.Time <= 0.8f).Play(Step.At(9)),
            On("ToEatA", "ToEatC", "ToIdle1D").Push(Forward, WalkForce).Play(Step.At(9)),
            On("Run").Push(Forward, RunForce).Play(Step.At(5, 12)),
            On("RunGrowl").Push(Forward, RunForce).Play(Growl.At(2), Step.At(5, 12)),
            On("Step1-", "Step2-", "ToSit1").Push(Back, WalkForce).Play(Step.At(9)),
            On("Strafe1+", "Strafe2+").Push(Right, 8).Play(Step.At(5, 12)),
            On("Strafe1-", "Strafe2-").Push(Left, 8).Play(Step.At(5, 12)),
            On("EatA").Play(Chew.At(10)),
            On("EatB").Play(Chew.At(1, 4, 8, 12)),
            On("EatC").Set(Reset),
            On("ToSit", "SitIdle").Set(Constrained),
            On("Sleep").Set(Constrained | Reset).Play(Repose.At(2)),
            On("SitGrowl").Set(Constrained).Play(Growl.At(2)),
            On("Idle1B", "Idle2B").Play(Growl.At(2)),
            On("Idle1C").Play(Growl.At(1)),
            On("Idle2C").Play(Growl.At(2)),
            On("Idle1D").Set(Reset).Play(Sniff.At(1)),
            On("ToRise1", "ToRise2").Set(Reset).Play(Sniff.At(3), Growl.At(1)),
            On("ToRise1-", "ToRise2-").Play(Hit.At(7)),
            On("Rise1Idle", "Rise2Idle").Set(Reset),
            On("Rise1Growl", "Rise2Growl").Set(Reset).Play(Growl.At(1)),
            On("Die1-", "Die2-").Revive().Play(Growl.At(3)),
        ];
}
