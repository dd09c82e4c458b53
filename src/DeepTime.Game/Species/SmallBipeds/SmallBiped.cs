using DeepTime.Game.Core;
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>What the small runners share: they jump, pounce and lean hard into turns.</summary>
public static class SmallBiped
{
    private const float TakeOff = 0.4f;

    private static readonly string[] Jumps =
    [
        "IdleJumpStart",
        "IdleJumpEnd",
        "RunJumpStart",
        "RunJumpEnd",
        "JumpAtk",
        "JumpIdle",
    ];
    private static readonly TimedCue WalkFalls = Step.At(6, 14);
    private static readonly TimedCue RunFalls = Step.At(4, 12);

    public static StickDrive Stick { get; } =
        new()
        {
            Slow = ["Walk", "WalkGrowl", "Walk-", "WalkGrowl-", "Strafe-", "Strafe+"],
            Fast = ["Run", "RunGrowl", "RunAtk1", "RunAtk2", .. Jumps],
            WalkFactor = 0.2f,
            RunsTowardCamera = false,
        };

    /// <summary>The family's rows, for the forces of a species' paces.</summary>
    public static StateRow[] Rows(float walk, float run, float strafe, float leap)
    {
        return
        [
            On("IdleA").Stop(),
            On("Die").Stop().Set(Reset).WhileAlive(AtkB.At(2), Die.At(12)),
            On("IdleJumpStart", "RunJumpStart")
                .Leap(leap)
                .Within(new(After: TakeOff))
                .Set(Jump)
                .Within(new(Before: TakeOff))
                .Coast(run)
                .OnMove(Gait.Run)
                .Coast(walk)
                .OnMove(Gait.Walk)
                .Play(Step.At(1, 2)),
            Landing(On("IdleJumpEnd")),
            Landing(On("RunJumpEnd").Coast(run)),
            On("JumpAtk")
                .Coast(run / 2)
                .OnMove(Gait.Walk, Gait.Run)
                .StopFalling()
                .Set(Attack)
                .Play(AtkB.At(1), Bite.At(9)),
            On("JumpIdle").Coast(run / 2).Only(c => c.Intent.Move != Gait.Rest),
            On("Walk").Push(Forward, walk).Play(WalkFalls),
            On("WalkGrowl").Push(Forward, walk).Play(Growl.At(2), WalkFalls),
            Running("Run").Play(RunFalls),
            Running("RunGrowl").Play(AtkB.At(2), RunFalls),
            Running("RunAtk1").Set(Attack).Play(AtkB.At(2), RunFalls),
            Pouncing("RunAtk2").During(new(Before: 0.9f)),
            Pouncing("IdleAtk3").During(new(0.5f, 0.9f)),
            Backing(On("Walk-")),
            Backing(On("WalkGrowl-").Play(Growl.At(1))),
            On("Strafe-").Push(Right, strafe).Play(WalkFalls),
            On("Strafe+").Push(Left, strafe).Play(WalkFalls),
            On("IdleAtk3").Stop().Set(Attack).Play(AtkB.At(1)),
            On("GroundAtk").Set(Attack).Play(AtkB.At(2), Bite.At(4)),
            On("IdleAtk1", "IdleAtk2").Stop().Set(Attack).Play(AtkB.At(2), Bite.At(9)),
            On("ToSleep").Set(Constrained | Reset),
            On("Sleep").Set(Constrained | Reset).Play(Repose.At(1)),
            On("EatA").Set(Constrained | Reset).Play(Food.At(1)),
            On("EatB").Set(Constrained | Reset).Play(Bite.At(3)),
            On("EatC").Set(Reset),
            On("IdleC").Play(Growl.At(1)),
            On("IdleD").Play(Call.At(1, 4, 8)),
            On("IdleE").Set(Reset).Play(Bite.At(4, 7, 9)),
            // One that died in the air never landed, and could not jump again.
            On("Die-").Set(Reset).Clear(Jump).Revive().Play(AtkA.At(1)),
        ];

        StateRow Running(string state) => On(state).Lean(gain: 15, rate: 0.1f, limit: 30).Push(Forward, run);

        StateRow Pouncing(string state) => Running(state).Set(Attack).Play(AtkA.At(2), Bite.At(9), RunFalls);

        StateRow Backing(StateRow row) =>
            row.Push(Back, walk)
                .Within(new(0.25f, 0.45f))
                .Push(Back, walk)
                .Within(new(0.75f, 0.9f))
                .Play(Step.At(6, 13));

        static StateRow Landing(StateRow row) => row.StopFalling(maxRise: 0).Clear(Jump).Play(Step.At(3, 4));
    }

    public static BoneBend[] Bends(int lastTailBone) =>
        [
            Bend(
                [.. Numbered("Spine", 0, 5), .. Numbered("Neck", 0, 3), "Head"],
                c => new(-c.headY, c.HeadTwist, c.headX)
            ),
            Bend(["Arm1"], c => new(8 * c.headY, 0, 0)),
            Bend(["Arm2"], c => new(0, 8 * c.headY, 0)),
            Bend(Numbered("Tail", 0, lastTailBone), c => new(0, 0, -c.spineX)),
            Bend(["Right_Hips"], c => new(-c.roll, 0, 0)),
            Bend(["Left_Hips"], c => new(0, c.roll, 0)),
            Jaw(c => new(c.lastHit, 0, 0)),
        ];
}
