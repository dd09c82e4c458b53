using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Pachycephalosaurus struts, sprints, and rams with its back, neck and dome in one line.</summary>
public static class PachyMotion
{
    /// <summary>The cue frame on which the dying body's flank hits the ground.</summary>
    private const int DeathFall = 12;

    /// <summary>Degrees that a dead head lifts its nose from where the neck lays it.</summary>
    private const float DeadHeadLift = 25;

    /// <summary>Degrees that the end of a dead neck swings back out from the chest, to carry the head out ahead of it.</summary>
    private const float DeadNeckReach = 20;

    /// <summary>Degrees that a dead head rolls further on to its cheek than the neck lays it.</summary>
    private const float DeadHeadRoll = -25;

    /// <summary>The share of the way down to the ground that a feeding head is lowered by stooping.</summary>
    private const float FeedingReach = 0.98f;

    /// <summary>
    /// Degrees that the end of a feeding neck is lifted from where the stoop bows it, and that the head's nose is raised.
    /// </summary>
    private const float FeedingNeckReach = 12,
        FeedingHeadRaise = 10;

    /// <summary>
    /// Degrees that the end of a sleeping neck is lifted from where lying down lays it, and that its head's nose is
    /// raised.
    /// </summary>
    private const float SleepingNeckReach = 14,
        SleepingHeadLift = 30;

    /// <summary>The share of getting up from sleep by which the head has left the pose of sleep.</summary>
    private const float SleepingChinLeaves = 0.4f;

    /// <summary>The ground a side-step covers in a cycle, as a share of a walking stride.</summary>
    private const float SideStep = 0.5f;

    /// <summary>How long each foot is on the ground in a side-step: less than in a walk, so that each step shows.</summary>
    private const float SideStepDuty = 0.5f;

    /// <summary>How much higher a side-stepping foot is lifted than a walking one, and the share of its heel's lift.</summary>
    private const float SideStepLift = 2,
        SideStepHeel = 0.8f;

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

        // A heavy biped side-steps in slow, deliberate steps, each foot lifted clear and set down again, rather than
        // shuffling its feet quickly over the ground; its wide-set feet leave room for a longer step than a narrow
        // runner's without crossing.
        static GaitPlan Sideways(Vector3 heading) =>
            Walk.Sideways(Pachy.StrafeForce, heading) with
            {
                Footfalls = (4, 10),
                Stride = Walk.Stride * SideStep,
                Duty = SideStepDuty,
                FootLift = Walk.FootLift * SideStepLift,
                HeelLift = Walk.HeelLift * SideStepHeel,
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
            .. Feeding
                .Eating(figure, Pachy.Def.Idles.Eat, stoop: FeedingReach * Postures.StoopToGround(figure))
                .Select(course => course.And((pose, _) => ReachOut(pose))),
            Feeding.Drinking(figure, Pachy.Def.Idles.Drink),
            .. Resting
                .Straight(figure, "ToSleep", Pachy.Def.Idles.Sleep, getUp: "ToSleep-", death: "Die")
                .Select(plan =>
                    plan.Name switch
                    {
                        "ToSleep" => plan.And((pose, t) => RestChin(pose, t.Ease(0, 1))),
                        _ => plan.And((pose, _) => RestChin(pose, 1)),
                    }
                ),
            Resting
                .GettingUp(figure, "ToSleep-", fromSleep: true)
                .And((pose, t) => RestChin(pose, 1 - t.Ease(0, SleepingChinLeaves))),
            .. Dying
                .States(figure, "Die", voiceFrame: 1, fallFrame: DeathFall)
                .Select(plan =>
                    plan.Name switch
                    {
                        "Die" => plan.And((pose, t) => LayHead(pose, Dying.Rolled(t, Timing.Cue(DeathFall)))),
                        _ => plan.And((pose, t) => LayHead(pose, Dying.Righting(t))),
                    }
                ),
        ];

    /// <summary>
    /// The short neck lays the heavy head down on its nose, with the dome turned up and back. Sleeping, the end of the
    /// neck swings out ahead of the chest and the head lifts its nose, so that the chin and throat rest on the ground
    /// and the dome stands clear above them.
    /// </summary>
    private static void RestChin(Pose pose, float amount)
    {
        pose.Neck.Bend(lift: SleepingNeckReach * amount, spread: Posing.Spread.Tip);
        pose.Head.Bend(lift: SleepingHeadLift * amount);
    }

    /// <summary>
    /// Bowed to the ground by the usual stoop, the short neck folds the heavy domed head back under it into the chest,
    /// with the beak pushed into the ground. So the end of the neck is carried out forward rather than curled under,
    /// and the head lifts its nose, so that the neck bows forward and down and the beak rests on the ground out ahead
    /// of the arms, with the dome clear of the chest. Lifting the neck from its root instead would heave the skin over
    /// the shoulders up into a lump.
    /// </summary>
    private static void ReachOut(Pose pose)
    {
        pose.Neck.Bend(lift: FeedingNeckReach, spread: Posing.Spread.Tip);
        pose.Head.Bend(lift: FeedingHeadRaise);
    }

    /// <summary>
    /// The short neck brings the head down to the ground steeply, so that it would stand on its nose with the dome
    /// turned away. The head lifts its nose and rolls on to its cheek, so that the jaw lies along the ground and the
    /// dome rests on its side above it.
    /// </summary>
    private static void LayHead(Pose pose, float rolled)
    {
        pose.Neck.Bend(turn: DeadNeckReach * rolled, spread: Posing.Spread.Tip);
        pose.Head.Bend(lift: DeadHeadLift * rolled, twist: DeadHeadRoll * rolled);
    }
}
