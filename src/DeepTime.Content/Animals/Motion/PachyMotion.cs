using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Pachycephalosaurus struts, sprints, and rams with its back, neck and dome in one line.</summary>
public static class PachyMotion
{
    private static readonly GaitPlan Walk = LargeBipedMotion.UsualWalk with
    {
        Force = Pachy.WalkForce,
        Stride = 1.55f,
        Duty = 0.56f,
    };
    private static readonly GaitPlan Run = LargeBipedMotion.UsualRun with
    {
        Force = Pachy.RunForce,
        Stride = 3.1f,
        Duty = 0.33f,
        Footfalls = (4, 12),
    };

    public static MotionPlan Plan { get; } =
        new()
        {
            Prefix = Pachy.Def.Prefix,
            Tempo = 0.85f,
            States = figure => [.. Idles(figure), .. Gaits(figure), .. Attacks(figure), .. Needs(figure)],
            Displays = figure => (Standing.Roar(figure, voiceFrame: 1), Fidgeting.Shaking(figure, voiceFrame: 2)),
        };

    private static StatePlan[] Idles(Figure figure) =>
        [
            Standing.AtEase(figure, "IdleA"),
            Standing.Variant("IdleB", idle: 1, Standing.Roar(figure, voiceFrame: 2)),
            Standing.Variant("IdleC", idle: 2, Fidgeting.Sniffing(figure, 3, 7)),
            Standing.Variant("IdleD", idle: 3, Fidgeting.Shaking(figure, voiceFrame: 2)),
        ];

    private static StatePlan[] Gaits(Figure figure)
    {
        var slowStick = Run.Force * Pachy.Def.Stick.WalkFactor;
        var back = Walk.Backward(Pachy.BackForce) with { Footfalls = (4, 12) };
        return
        [
            .. Travelling.State(figure, "Walk", Gait.Walk, Walk, slowStick).AndGrowl("WalkGrowl", voiceFrame: 1),
            .. Travelling.State(figure, "Run", Gait.Run, Run, Run.Force).AndGrowl("RunGrowl", voiceFrame: 1),
            .. Travelling.State(figure, "Walk-", Gait.Back, back, slowStick).AndGrowl("WalkGrowl-", voiceFrame: 1),
            Travelling.State(figure, "Strafe+", Gait.Left, Sideways(Vectors.Left), slowStick),
            Travelling.State(figure, "Strafe-", Gait.Right, Sideways(Vectors.Right), slowStick),
        ];

        static GaitPlan Sideways(Vector3 heading) =>
            Walk.Sideways(Pachy.StrafeForce, heading) with
            {
                Footfalls = (4, 10),
            };
    }

    /// <summary>It has no lunge, so from a walk it stops to butt.</summary>
    private static StatePlan[] Attacks(Figure figure)
    {
        var charge = Travelling.State(
            figure,
            "",
            Gait.Run,
            Butting.Hasty(Run) with
            {
                Stride = 2.6f,
                Pushes = [new(0, Pachy.RamShare)],
            },
            Run
        );
        var ram = new Butting(Frame: 6, Side: 1)
        {
            Lunge = 0.05f,
            Toss = 0.3f,
            StaysLow = true,
        };
        var butt = new Butting(Frame: 5, Side: 1) { Lunge = 0.36f, Toss = 0.4f };
        return
        [
            ram.During(charge, "RunAtk").And((pose, _) => LevelDome(pose, 0.55f)),
            butt.Standing(figure, "IdleAtk", seconds: 1.1f)
                .And((pose, t) => LevelDome(pose, t.Hold(0, 0.25f, 0.5f, 0.9f))) with
            {
                IgnoresMove = true,
                When = [AnimalParameters.Attack.IsOn, AnimalParameters.Move.IsNot(Gait.Run)],
            },
        ];
    }

    /// <summary>Stoops further than a horned animal need, to bring the crown down to the height of a small foe.</summary>
    private static void LevelDome(Pose pose, float amount)
    {
        pose.Stoop(0.34f * amount);
        pose.Neck.Bend(lift: 20 * amount, spread: Posing.Spread.Tip);
        pose.Tail.Bend(lift: -24 * amount, spread: Posing.Spread.Base);
    }

    private static StatePlan[] Needs(Figure figure) =>
        [
            .. Feeding.Eating(figure, Pachy.Def.Idles.Eat, stoop: 0.93f * Postures.StoopToGround(figure)),
            Feeding.Drinking(figure, Pachy.Def.Idles.Drink),
            .. Resting.Straight(figure, "ToSleep", Pachy.Def.Idles.Sleep, getUp: "ToSleep-", death: "Die"),
            Resting.GettingUp(figure, "ToSleep-"),
            .. Dying.States(figure, "Die", voiceFrame: 1, fallFrame: 12, laysLegsOut: true),
        ];
}
