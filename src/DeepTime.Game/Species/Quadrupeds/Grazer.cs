using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>The pieces that the four-legged plant-eaters of middling size have in common.</summary>
public static class Grazer
{
    /// <summary>The slow gaits of a species with two footings.</summary>
    public static string[] Walks { get; } =
    ["Walk", "WalkGrowl", "Step1", "Step2", "Step1-", "Step2-", "Strafe1+", "Strafe1-", "Strafe2+", "Strafe2-"];

    public static string[] Runs { get; } = ["Run", "RunGrowl"];

    public static StateRow[] EatingAndResting { get; } =
    [
        On("EatA").Play(Chew.At(10)),
        On("EatB").Play(Chew.At(1, 4, 8, 12)),
        On("EatC").Set(Reset),
        On("ToSit", "SitIdle").Set(Constrained),
        On("Sleep").Set(Constrained | Reset).Play(Repose.At(2)),
        On("SitGrowl").Set(Constrained).Play(Growl.At(2)),
    ];

    /// <summary>
    /// "ToSit1", which steps back into the footing that it sits in and then lies down: pushed back while it steps, with
    /// the step's footfall on the frame that a step back has it, and keeping its place as it comes down.
    /// </summary>
    public static StateRow[] SteppingBackDown(float backForce, int stepFrame) =>
        [
            On("ToSit1")
                .During(SteppingDown.Stepping())
                .Push(Back, backForce)
                .Play(Step.At(SteppingDown.Frame(stepFrame))),
            On("ToSit1").During(SteppingDown.Lying).Set(Constrained),
        ];

    /// <summary>Standing, setting off, dying and reviving, in both footings.</summary>
    public static StateRow[] InBothFootings(float walkForce) =>
        [
            On("Idle1A", "Idle2A").Stop(),
            On("Die1").Stop().Set(Reset).WhileAlive(Growl.At(2), Die.At(12)),
            On("Die2").Stop().Set(Reset).WhileAlive(Growl.At(2), Die.At(10)),
            On("Die1-", "Die2-").Revive().Play(Growl.At(3)),
            On("Step1").Play(Step.At(9)),
            On("Step2").Push(Forward, walkForce).Only(c => c.OnAnm.Time <= 0.8f).Play(Step.At(9)),
        ];

    public static StateRow[] Walking(float force) =>
        [
            On("Walk").Push(Forward, force).Play(Step.At(6, 13)),
            On("WalkGrowl").Push(Forward, force).Play(Growl.At(1), Step.At(6, 13)),
        ];

    public static StateRow[] Strafing(string[] right, string[] left) =>
        [On(right).Push(Right, 8).Play(Step.At(5, 12)), On(left).Push(Left, 8).Play(Step.At(5, 12))];

    /// <summary>Pushes ahead, with the legs leaning into turns.</summary>
    public static StateRow Gallop(this StateRow row, float force) =>
        row.Lean(gain: 10, rate: 0.1f, limit: 20).Push(Forward, force);

    /// <summary>The bend of a neck whose every bone turns and lifts alike.</summary>
    public static BoneBend ShortNeck { get; } =
        Bend([.. Numbered("Neck", 0, 3), "Head"], c => new(c.headY, -c.HeadTwist, c.headX));

    public static BoneBend LevelTail(int last) => Bend(Numbered("Tail", 0, last), c => new(0, 0, -c.spineX));

    public static BoneBend[] Bends(params BoneBend[] neckAndTail) =>
        [
            Bend(Numbered("Spine", 0, 4), c => new(0, 0, c.spineX)),
            .. neckAndTail,
            Bend(["Right_Hips", "Left_Hips", "Right_Arm0"], c => new(-c.roll, 0, 0)),
            Bend(["Left_Arm1"], c => new(0, c.roll, 0)),
            Jaw(c => new(-c.lastHit, 0, 0)),
        ];
}
