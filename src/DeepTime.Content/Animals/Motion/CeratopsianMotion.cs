using System.Diagnostics.CodeAnalysis;
using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Content.Animals.Motion.Footing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The great horned plant-eaters trudge, posture, and butt on the spot, at a lunge and at a charge.</summary>
public sealed record CeratopsianMotion : QuadrupedMotion
{
    /// <summary>
    /// How far a butt on the spot throws the body forward, in hip heights. The head is a third of the animal, and a foe
    /// that it touches is shoved off ahead of it, so the body follows the thrust for the head to land.
    /// </summary>
    private const float StandingLunge = 0.4f;

    /// <summary>
    /// Degrees below its bearing at rest that a sleeping horned plant-eater's body, neck and head together bow its head.
    /// The head is pitched down at rest, and bowed as far as the neck droops the hooked beak would dig into the ground;
    /// bowed less, the skull lies level and rests on its lower jaw and cheek.
    /// </summary>
    private const float SleepingHeadBow = 60;

    /// <summary>Degrees that a sleeping horned plant-eater's neck and head together turn its head to the side.</summary>
    private const float SleepingHeadTurn = 50;

    /// <summary>Degrees that a sleeping horned plant-eater's head rolls on to its cheek.</summary>
    private const float SleepingHeadRoll = 30;

    [SetsRequiredMembers]
    public CeratopsianMotion(SpeciesDef rules, float walkForce)
        : base(rules)
    {
        Walk = new(walkForce)
        {
            Stride = 0.82f,
            Duty = 0.64f,
            Footfalls = (6, 13),
            FootLift = 0.08f,
            AllowsForSag = true,
        };
        Run = new(Ceratopsian.RunForce)
        {
            Stride = 2.3f,
            Duty = 0.27f,
            Footfalls = (3, 10),
            ForeLag = 0.3f,
            FootLift = 0.14f,
            HeelLift = 22,
            Bob = -0.016f,
            Sway = 0.01f,
            Stretch = 4,
            AllowsForSag = true,
        };
        BackForce = Ceratopsian.BackForce;
    }

    /// <summary>
    /// The highest that the head may be carried on its neck, in degrees above its bearing at rest; below zero, it is
    /// kept bowed at least that far. A frill that reaches far back over the neck swings down towards the shoulders as
    /// the head rises, so the head stops short of where its rim or its spikes would meet the back.
    /// </summary>
    public float HeadRise { get; init; } = float.PositiveInfinity;

    protected override IEnumerable<StatePlan> OwnStates(Figure figure) => [.. Idles(figure), .. Attacks(figure)];

    /// <summary>
    /// Degrees that a dead horned plant-eater's tail turns back towards its tip, against its fall to the ground. The
    /// tail is short and thick at the root, so swung down from a body rolled on to its side as far as a long, slender
    /// one is, its tip would point down into the ground behind the hips rather than lie along it.
    /// </summary>
    private const float DeadTailCurl = 70;

    /// <summary>
    /// Degrees that a dead horned plant-eater's tail is raised back from its droop towards the belly. Drooped as a long
    /// tail is, so short a tail swings round under the hindquarters towards the onlooker, and only its pale tip shows,
    /// spiking down into the ground below the thighs; raised, it runs back from the rump down to the ground.
    /// </summary>
    private const float DeadTailRaise = 50;

    /// <summary>
    /// A frilled head lies rolled over on its cheek with its body, its face to a watcher on the belly's side; fallen the
    /// other way, it turns the back of its shield to the watcher, stood up behind the head like a wall.
    /// </summary>
    protected override bool FallsBothWays => false;

    protected override StatePlan Finishing(StatePlan plan)
    {
        var laid = FallFrame(plan.Name) is { } fall ? plan.And(LayingTail(fall)) : plan;
        return laid.And(ClearingBack);
    }

    /// <summary>
    /// Raises the tail out from under the hindquarters and turns its tip back up along the ground as the body rolls over
    /// on to its side.
    /// </summary>
    private static Movement LayingTail(int fallFrame) =>
        (pose, t) =>
        {
            var side = MathF.Sin(Dying.Roll(pose.Figure) * Angle.ToRadians);
            var rolled = Dying.Rolled(t, Timing.Cue(fallFrame));
            pose.Tail.Bend(turn: DeadTailCurl * side * rolled, spread: Posing.Spread.Tip);
            pose.Tail.Bend(lift: DeadTailRaise * side * rolled);
        };

    /// <summary>
    /// Degrees by which the ground may tip the head up by its chin beyond what it would with the mouth shut, before the
    /// jaw is opened less.
    /// </summary>
    private const float ChinTipAllowed = 1;

    /// <summary>How many halvings find how far the jaw may open over the ground.</summary>
    private const int JawSearchSteps = 6;

    /// <summary>
    /// Turns the head down against however far the neck and head have raised it beyond <see cref="HeadRise"/>, and
    /// opens the jaw no further than the ground lets it.
    /// </summary>
    private void ClearingBack(Pose pose, float t)
    {
        var skeleton = pose.Figure.Skeleton;
        // A chain that runs forward is raised by turning its bones the negative way about X.
        var rise = -pose.Angles[skeleton.Head.Index].X;
        for (var i = 0; i < skeleton.Neck.Count; i++)
            rise -= pose.Angles[skeleton.Neck[i].Index].X;
        if (rise > HeadRise)
            pose.Angles[skeleton.Head.Index].X += rise - HeadRise;
        KeepChinAboveGround(pose);
        KeepBeakAboveGround(pose);
    }

    /// <summary>How high the point of the beak stays above the ground, in hip heights.</summary>
    private const float BeakClearance = 0.03f;

    /// <summary>How many times the head is raised towards where its beak clears the ground.</summary>
    private const int BeakRaisingSteps = 4;

    /// <summary>
    /// Raises the head until the point of its beak is above the ground. The ground keeps only the tip of the jaw out
    /// of it, and a hooked beak hangs lower and further forward than that, so a head lowered to feed, to charge or to
    /// rest would otherwise drive the hook into the ground.
    /// </summary>
    public static void KeepBeakAboveGround(Pose pose)
    {
        if (pose.Figure.BeakTip is not { } tip)
            return;

        var head = pose.Figure.Skeleton.Head;
        var lowest = BeakClearance * pose.Figure.Height;
        for (var step = 0; step < BeakRaisingSteps; step++)
        {
            var placed = new Placement(pose);
            var turn = placed.Turns[head.Index];
            var reach = (tip - head.Position).Rotated(turn);
            var sunk = lowest - placed.Locate(head).Y - reach.Y;
            var ahead = reach.Flat();
            if (sunk <= 0 || ahead.IsZero())
                return;
            // The head is pitched up about the level line across its bearing, in body space: a head turned and rolled
            // on to its cheek, as in sleep, would swing aside about its own crosswise axis rather than lift its beak.
            var across = Vector3.Cross(ahead.Normalized(), Vectors.Up);
            var raised = Rotations.About(across, MathF.Atan2(sunk, ahead.Length()) * Angle.ToDegrees) * turn;
            pose.Angles[head.Index] = (placed.Turns[head.Parent].Inverse() * raised).ToEuler();
        }
    }

    /// <summary>
    /// Opens the jaw of a low-carried head only as far as its chin clears the ground. A long-jawed head gaping near the
    /// ground is otherwise tipped back by its chin, and that swings a frill that reaches back over the neck down on to
    /// the shoulders, its spikes into the back.
    /// </summary>
    private static void KeepChinAboveGround(Pose pose)
    {
        var jaw = pose.Figure.Skeleton.Jaw.Index;
        var opening = pose.Angles[jaw];
        if (opening == Vector3.Zero)
            return;

        pose.Angles[jaw] = Vector3.Zero;
        var allowed = GroundTip(pose) + ChinTipAllowed;
        pose.Angles[jaw] = opening;
        if (GroundTip(pose) <= allowed)
            return;

        var (open, shut) = (0f, 1f);
        for (var i = 0; i < JawSearchSteps; i++)
        {
            var share = (open + shut) / 2;
            pose.Angles[jaw] = opening * share;
            if (GroundTip(pose) <= allowed)
                open = share;
            else
                shut = share;
        }
        pose.Angles[jaw] = opening * open;
    }

    /// <summary>Degrees by which working the pose out on level ground tips the head from where its angles put it.</summary>
    private static float GroundTip(Pose pose)
    {
        var head = pose.Figure.Skeleton.Head;
        var placed = new Placement(pose).Turns;
        var free = placed[head.Parent] * Rotations.Euler(pose.Angles[head.Index]);
        var alike = MathF.Min(1, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(free), placed[head.Index])));
        return 2 * MathF.Acos(alike) * Angle.ToDegrees;
    }

    /// <summary>
    /// How a sleeping horned plant-eater lies its head: the degrees that its neck is raised from its base, and that
    /// its head is then bowed below its bearing at rest, turned aside and rolled on to its cheek.
    /// </summary>
    public (float NeckRaise, float Bow, float Turn, float Roll) SleepingHead { get; init; } =
        (0, SleepingHeadBow, SleepingHeadTurn, SleepingHeadRoll);

    /// <summary>
    /// Degrees by which the head is bowed as it tears off and chews a mouthful. A shield laid low over the neck swings
    /// down on to the shoulders as the head comes up to tear or chew, so such a head feeds bowed further, its shield
    /// tipped up clear of the back.
    /// </summary>
    public float FeedingBow { get; init; }

    protected override IEnumerable<StatePlan> Needs(Figure figure) =>
        base.Needs(figure)
            .Select(ClearingBeak(SleepingHead.Bow, SleepingHead.Turn, SleepingHead.Roll, SleepingHead.NeckRaise))
            .Select(SquaringFrill)
            .Select(plan => plan.Name is "EatA" or "EatB" && FeedingBow != 0 ? plan.And(Bowing) : plan);

    private void Bowing(Pose pose, float t) => pose.Head.Bend(lift: -FeedingBow);

    /// <summary>How much of the neck and head's turn and roll a frilled head keeps as it tears off a mouthful.</summary>
    private const float FrillTurnKept = 0.35f;

    /// <summary>
    /// A mouthful torn off with the head kept square to the body: a frill as broad as the shoulders, swung and rolled
    /// round with the head, would turn to face the side as if the head had twisted right round on its neck.
    /// </summary>
    public static StatePlan SquaringFrill(StatePlan plan) => plan.Name == "EatA" ? plan.And(KeepSquare) : plan;

    private static void KeepSquare(Pose pose, float t)
    {
        var skeleton = pose.Figure.Skeleton;
        foreach (var bone in skeleton.Neck.Append(skeleton.Head))
        {
            ref var angles = ref pose.Angles[bone.Index];
            angles = angles with { Y = angles.Y * FrillTurnKept, Z = angles.Z * FrillTurnKept };
        }
    }

    /// <summary>
    /// A sleep in which the neck is first raised from its base by <paramref name="neckRaise"/> degrees, and the head
    /// then bowed, turned and rolled by the degrees given; other states as they are.
    /// </summary>
    public static Func<StatePlan, StatePlan> ClearingBeak(float bow, float turn, float roll, float neckRaise = 0) =>
        plan =>
            plan.Name == "Sleep"
                ? plan.And(
                    (pose, _) =>
                    {
                        pose.Neck.Bend(lift: neckRaise, spread: Posing.Spread.Base);
                        LevelHead(pose, bow, turn, roll);
                    }
                )
                : plan;

    /// <summary>
    /// Turns the head back up against however far the body and neck have bowed it, so that they bow it only by
    /// <paramref name="bow"/>.
    /// </summary>
    private static void LevelHead(Pose pose, float bow, float turn, float roll)
    {
        var skeleton = pose.Figure.Skeleton;
        // A chain that runs forward is raised by turning its bones the negative way about X.
        var rise =
            -pose.Angles[skeleton.Root.Index].X
            - skeleton.Spine.Concat(skeleton.Neck).Append(skeleton.Head).Sum(bone => pose.Angles[bone.Index].X);
        pose.Angles[skeleton.Head.Index].X += rise + bow;
        // The head lies turned to one side and rolled on to its cheek, so that the frill stands beside the shoulders
        // rather than lying over them.
        var share = turn / (skeleton.Neck.Count + 1);
        for (var i = 0; i < skeleton.Neck.Count; i++)
            pose.Angles[skeleton.Neck[i].Index].Y += share;
        pose.Angles[skeleton.Head.Index] += new Vector3(0, share, roll);
    }

    protected override Act Display(Figure figure) => Posturing.Stamping(figure, voiceFrame: 2, landingFrame: 5);

    private StatePlan[] Idles(Figure figure) =>
        [
            Standing.Variant("Idle1B", idle: 1, Posturing.Pawing(figure)).InFooting(Left),
            Standing.Variant("Idle2B", idle: 1, Posturing.Pawing(figure)).InFooting(Right),
            Standing.Variant("Idle1C", idle: 2, Display(figure)).InFooting(Left),
            SteppingBack(figure, "ToIdle1C", idle: 2).Then("Idle1C"),
            Standing.Variant("Idle2C", idle: 3, Fidgeting.Sniffing(figure, 1, 3, 5)).InFooting(Right),
            Stepping(figure, "ToIdle2C", Left, idle: 3).Then("Idle2C"),
            Standing.Variant("Idle1D", idle: 4, Posturing.Brandishing(figure)).InFooting(Left),
            SteppingBack(figure, "ToIdle1D", idle: 4).Then("Idle1D"),
        ];

    /// <summary>
    /// How far it stoops to charge. The brow and nose horns already point ahead from a head carried level, so stooped
    /// as far as a head-butt goes the beak would run along the ground through the charge.
    /// </summary>
    private const float ChargeDepth = 0.12f;

    private StatePlan[] Attacks(Figure figure)
    {
        var bound = Butting.Hasty(Run) with { Stride = 1.6f, Duty = 0.42f, Pushes = [new(0, Ceratopsian.LungeShare)] };
        var lunge = Travelling.State(figure, "", Gait.Walk, bound, PlayerWalk);
        return
        [
            new Butting(Frame: 5, Side: 1) { Lunge = StandingLunge }
                .Standing(figure, "IdleAtk1", seconds: 0.95f)
                .InFooting(Left),
            new Butting(Frame: 5, Side: -1) { Lunge = StandingLunge }
                .Standing(figure, "IdleAtk2", seconds: 0.95f)
                .InFooting(Right),
            new Butting(Frame: 5, Side: 1) { Lunge = 0.06f }
                .During(lunge, "StepAtk1")
                .Between(Left, Left),
            new Butting(Frame: 5, Side: -1) { Lunge = 0.06f }
                .During(lunge, "StepAtk2")
                .Between(Right, Right),
            .. Butting.Charge(figure, Run, ChargeDepth),
        ];
    }
}
