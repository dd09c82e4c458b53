using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Protoceratops potters, scampers, and postures and butts like its great relatives.</summary>
public static class ProtoMotion
{
    private static readonly GaitPlan Walk = new(Proto.WalkForce)
    {
        Stride = 0.82f,
        Duty = 0.68f,
        Footfalls = (6, 13),
        FootLift = 0.1f,
        Swing = 3.5f,
        AllowsForSag = true,
    };

    private static readonly GaitPlan Run = new(Proto.RunForce)
    {
        Stride = 2.6f,
        Duty = 0.26f,
        Footfalls = (3, 10),
        ForeLag = 0.3f,
        FootLift = 0.16f,
        Bob = -0.022f,
        Sway = 0.01f,
        Stretch = 6,
        AllowsForSag = true,
    };

    public static MotionPlan Plan { get; } =
        new()
        {
            Prefix = Proto.Def.Prefix,
            Tempo = 0.75f,
            // Its hooked beak hangs below the tip of its jaw, so every state keeps it out of the ground.
            States = figure =>
                [
                    .. new[] { Idles(figure), Gaits(figure), Attacks(figure), Needs(figure) }
                        .SelectMany(plans => plans)
                        .Select(plan => plan.And((pose, _) => CeratopsianMotion.KeepBeakAboveGround(pose))),
                ],
            Displays = figure => (Standing.Roar(figure, voiceFrame: 1), Stamping(figure)),
        };

    private static Act Stamping(Figure figure) => Posturing.Stamping(figure, voiceFrame: 2, landingFrame: 5);

    private static StatePlan[] Idles(Figure figure) =>
        [
            Standing.AtEase(figure, "IdleA"),
            Standing.Variant("IdleD", idle: 1, Pawing(figure)),
            Standing.Variant("IdleC", idle: 2, Stamping(figure)),
            Standing.Variant("IdleB", idle: 3, Fidgeting.Sniffing(figure, 2, 5, 8)),
            Standing.Variant("IdleE", idle: 4, Posturing.Brandishing(figure)),
        ];

    /// <summary>
    /// The share of its gape that it calls through as it paws, and the degrees that it lifts its nose out of the tuck
    /// of its great relatives' lowered horns. Its outsized head is carried low over a short neck, so tucked and gaping
    /// as widely as theirs, the deep lower jaw would swing back into its chest.
    /// </summary>
    private const float PawingGape = 0.35f,
        PawingNoseLift = 10;

    private static Act Pawing(Figure figure) =>
        Posturing
            .Pawing(figure)
            .And(
                (pose, t) =>
                {
                    pose.Angles[pose.Figure.Skeleton.Jaw.Index] *= PawingGape;
                    pose.Head.Bend(lift: PawingNoseLift * t.Hold(0, 0.15f, 0.7f, 1));
                }
            );

    private static StatePlan[] Gaits(Figure figure)
    {
        var slowStick = Run.Force * Proto.Def.Stick.WalkFactor;
        var back = Walk.Backward(Walk.Force) with { Duty = 0.72f, HeelLift = 0, Footfalls = (4, 11) };
        return
        [
            .. Travelling.State(figure, "Walk", Gait.Walk, Walk, slowStick).AndGrowl("WalkGrowl", voiceFrame: 1),
            .. Travelling.State(figure, "Run", Gait.Run, Run, Run.Force).AndGrowl("RunGrowl", voiceFrame: 2),
            .. Travelling.State(figure, "Walk-", Gait.Back, back, slowStick).AndGrowl("WalkGrowl-", voiceFrame: 1),
            Travelling.State(figure, "Strafe+", Gait.Left, Sideways(Vectors.Left), slowStick),
            Travelling.State(figure, "Strafe-", Gait.Right, Sideways(Vectors.Right), slowStick),
        ];

        static GaitPlan Sideways(Vector3 heading) => Walk.Sideways(8, heading) with { Footfalls = (5, 12) };
    }

    /// <summary>
    /// How far it stoops to charge, and the degrees that it tucks its nose in; below zero, it lifts it. It has no brow
    /// horns to level, and its outsized, deep-beaked head is already carried low at a run: lowered and tucked as far
    /// as its great relatives', the beak and open jaws would plough the ground.
    /// </summary>
    private const float ChargeDepth = 0.05f,
        ChargeTuck = -10;

    /// <summary>It has no lunge, so from a walk it stops to butt.</summary>
    private static StatePlan[] Attacks(Figure figure) =>
        [
            .. Butting.Charge(figure, Run, ChargeDepth, ChargeTuck),
            new Butting(Frame: 5, Side: 1).Standing(figure, "IdleAtk", seconds: 1) with
            {
                IgnoresMove = true,
                When = [AnimalParameters.Attack.IsOn, AnimalParameters.Move.IsNot(Gait.Run)],
            },
        ];

    /// <summary>
    /// Degrees that a sleeping Protoceratops raises its neck from its base, and below its bearing at rest that it bows
    /// its head (below zero, raises it), and turns it aside. Its neck is short and its frill broad, so a head bowed
    /// between the forefeet, or turned towards a shoulder, lays the frill on that shoulder and into it; held out ahead
    /// on a raised neck, the frill stands clear in front of the shoulders. The head is carried nose down, so it is
    /// raised a little from that bearing to lie with the snout forward and the chin on the ground, rather than with
    /// the beak driven into it.
    /// </summary>
    private const float SleepingNeckRaise = 45,
        SleepingHeadBow = -22,
        SleepingHeadTurn = 10;

    /// <summary>
    /// Degrees that it raises its neck from its base while it lies awake. Its head is as deep as its body, so laid as
    /// low as its relatives' on the ground before it, the beak would rest in the folded forearms.
    /// </summary>
    private const float SittingNeckRaise = 14;

    /// <summary>Lying awake, it holds its head up over its forearms, raising it as it lies down and lowering it as it rises.</summary>
    private static StatePlan HoldingHeadOverForearms(StatePlan plan)
    {
        Func<float, float>? raised = plan.Name switch
        {
            "SitIdle" or "SitGrowl" => _ => 1,
            "ToSit" => t => t.Ease(0, 1),
            "ToSit-" => t => 1 - t.Ease(0, 0.5f),
            _ => null,
        };
        return raised is null
            ? plan
            : plan.And((pose, t) => pose.Neck.Bend(lift: SittingNeckRaise * raised(t), spread: Posing.Spread.Base));
    }

    private static StatePlan[] Needs(Figure figure) =>
        [
            .. Feeding
                .Eating(figure, Proto.Def.Idles.Eat, stoop: 0.93f * Postures.StoopToGround(figure))
                .Select(CeratopsianMotion.SquaringFrill),
            Feeding.Drinking(figure, Proto.Def.Idles.Drink),
            .. Resting
                .SittingFirst(figure, Proto.Def.Idles.Sleep, voiceFrame: 2, death: "Die")
                .Select(CeratopsianMotion.ClearingBeak(SleepingHeadBow, SleepingHeadTurn, 0, SleepingNeckRaise))
                .Select(HoldingHeadOverForearms),
            .. Dying
                .States(figure, "Die", voiceFrame: 2, fallFrame: DeathFall)
                .Select(plan => plan.And(LyingHead.Laying(plan.Name == "Die" ? DeathFall : null))),
        ];

    /// <summary>The cue frame on which its dying body strikes the ground.</summary>
    private const int DeathFall = 12;

    /// <summary>
    /// How its dead head lies: rolled only as far as its fall leaves it, it would lie on the lower cheek with the beak
    /// gaping up and the head twisted over sharply at the end of the neck.
    /// </summary>
    private static readonly DeadHead LyingHead = new(Bow: 0, Turn: 0, Unroll: 50);
}
