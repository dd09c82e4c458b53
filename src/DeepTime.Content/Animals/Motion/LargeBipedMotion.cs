using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Content.Animals.Motion.Footing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>How a large hunter moves: a rolling walk, a pounding run, and bites on the spot, at a lunge and on the run.</summary>
/// <param name="Rules">The species' rules, whose stick the player's gaits are fitted to.</param>
public sealed record LargeBipedMotion(SpeciesDef Rules)
{
    private const float LongestBiteSeconds = 1.15f;

    /// <summary>
    /// How much higher a side-stepping foot is lifted than a walking one, and the share of the walk's heel lift that it
    /// keeps: seen from the side, a foot that moves across the line of sight shows its step only as it rises and falls.
    /// </summary>
    private const float SideStepLift = 2.6f,
        SideStepHeel = 0.8f;

    /// <summary>How long each foot is on the ground in a side-step: less than in a walk, so that each swing shows.</summary>
    private const float SideStepDuty = 0.5f;

    public static GaitPlan UsualWalk { get; } =
        new(Force: 50)
        {
            Stride = 1.45f,
            Duty = 0.6f,
            Footfalls = (6, 13),
            FootLift = 0.12f,
            HeelLift = 30,
            Bob = 0.016f,
            Sway = 0.035f,
            Swing = 3.5f,
        };

    public static GaitPlan UsualRun { get; } =
        new(Force: 128)
        {
            Stride = 2.6f,
            Duty = 0.4f,
            Footfalls = (6, 13),
            FootLift = 0.16f,
            HeelLift = 44,
            Bob = -0.022f,
            Sway = 0.02f,
            Swing = 3.5f,
            Stretch = 13,
        };

    public float Tempo { get; init; } = 1;
    public GaitPlan Walk { get; init; } = UsualWalk;
    public GaitPlan Run { get; init; } = UsualRun;

    /// <summary>The forces of its steps back and aside, where they are not those of its walk and half of that.</summary>
    public (float Back, float Strafe)? StepForces { get; init; }

    /// <inheritdoc cref="Feeding.OpeningThroat"/>
    public float ThroatOpening { get; init; }

    /// <summary>
    /// The share of the way down to the ground that the head stoops to feed: nearly all of it, as a head held short of
    /// the ground would seem to tear at the air. The stoop brings the line of the lips to the ground, and a deep chin
    /// reaches lower than that, so it stops a little short; a deeper or longer jaw, swung open, stops shorter still.
    /// </summary>
    public float FeedingReach { get; init; } = 0.96f;

    /// <summary>
    /// Degrees by which a sleeper raises the front of its back, against the bow that curls it towards its chest. Bowed
    /// over a deep trunk whose hips rest low, the back humps up in a dome; raised, it lies long and level.
    /// </summary>
    public float SleepingBackLift { get; init; }

    /// <summary>How it swims, if it has the states for that.</summary>
    public Paddling? Swimming { get; init; }

    public MotionPlan Plan =>
        new()
        {
            Prefix = Rules.Prefix,
            Tempo = Tempo,
            States = States,
            Displays = figure =>
                (
                    Standing.Roar(figure, voiceFrame: 1).InFooting(Left),
                    Fidgeting.Shaking(figure, voiceFrame: 2).InFooting(Left)
                ),
        };

    private GaitPlan PlayerWalk => Walk.At(Run.Force * Rules.Stick.WalkFactor);

    private StatePlan[] States(Figure figure)
    {
        StatePlan[] land =
        [
            .. Idles(figure),
            .. Gaits(figure),
            .. Attacks(figure),
            .. Needs(figure),
            .. Deaths(figure),
        ];
        return Swimming?.AddedTo(land, figure, Rules.Idles.Eat) ?? land;
    }

    private IEnumerable<StatePlan> Idles(Figure figure)
    {
        var roar = Standing.Roar(figure, voiceFrame: 2);
        return
        [
            AtEase(Left),
            AtEase(Right),
            Standing.Variant("Idle1B", idle: 1, roar).InFooting(Left),
            Standing.Variant("Idle2C", idle: 1, roar).InFooting(Right),
            .. Variant("Idle2B", idle: 2, Right, Grooming(figure)),
            .. Variant("Idle1C", idle: 3, Left, Fidgeting.Sniffing(figure, 4, 7, 10)),
            .. Variant("Idle2D", idle: 4, Right, Fidgeting.Shaking(figure, voiceFrame: 2)),
        ];

        StatePlan AtEase(Footing footing) =>
            Standing
                .AtEase(figure, $"Idle{(int)footing}A")
                .InFooting(footing)
                .Leading(
                    new Transition(
                        $"Step{(int)footing}+",
                        AnimalParameters.Move.Is(Gait.Walk),
                        AnimalParameters.Attack.IsOff
                    ).Fading(0.1f)
                );

        StatePlan[] Variant(string name, int idle, Footing footing, Act act) =>
            [
                Standing.Variant(name, idle, act).InFooting(footing),
                Footwork.ChangingFeet(figure, "To" + name, footing.Other(), Walk, idle).Then(name),
            ];
    }

    /// <summary>Degrees by which a grooming head is held nose up, once turned round.</summary>
    private const float GroomingSnoutRise = 25;

    /// <summary>Degrees by which a neck turned round to groom turns back less in front of a sail.</summary>
    private const float SailedNeckTurn = 75;

    /// <summary>
    /// A sail stands up from the shoulders, so a long snout turned round to the flank would be pushed into its front:
    /// such an animal turns its head only out to the side, the snout held clear in front of the sail.
    /// </summary>
    private static Act Grooming(Figure figure)
    {
        var grooming = Fidgeting.Grooming(figure, 4, 6, 8).And(HoldingSnoutUp);
        return !figure.HasSail
            ? grooming
            : grooming.And((pose, t) => pose.Neck.Bend(turn: -SailedNeckTurn * Fidgeting.GroomingTurn(t)));
    }

    /// <summary>
    /// A big head on a short neck turns only out to the side, not back along the flank, so it is held nose up: bowed, it
    /// would point its snout down at the shoulder and seem to be buried in it.
    /// </summary>
    private static void HoldingSnoutUp(Pose pose, float t) =>
        pose.Head.Bend(lift: GroomingSnoutRise * Fidgeting.GroomingTurn(t));

    private IEnumerable<StatePlan> Gaits(Figure figure) =>
        [
            Footwork.SettingOff(figure, "Step1+", Left, Walk, PlayerWalk.Force),
            Footwork.SettingOff(figure, "Step2+", Right, Walk, PlayerWalk.Force),
            .. Travelling.State(figure, "Walk", Gait.Walk, Walk, PlayerWalk).AndGrowl("WalkGrowl", voiceFrame: 1),
            .. Travelling.State(figure, "Run", Gait.Run, Run, Run.Force).AndGrowl("RunGrowl", voiceFrame: 1),
            .. BackSteps(figure),
            Strafe(figure, "Strafe1+", Left, Gait.Left),
            Strafe(figure, "Strafe1-", Left, Gait.Right),
            Strafe(figure, "Strafe2+", Right, Gait.Right),
            Strafe(figure, "Strafe2-", Right, Gait.Left),
        ];

    private StatePlan[] BackSteps(Figure figure)
    {
        var back = Walk.Backward(StepForces?.Back ?? Walk.Force);
        var played = back.At(Run.Force * (Rules.Stick.BackFactor ?? Rules.Stick.WalkFactor));
        return Footwork.BackSteps(
            figure,
            back with
            {
                Stride = 0.8f,
                Pushes = [new(0.2f, 0.4f), new(0.7f, 0.9f)],
            },
            played
        );
    }

    private StatePlan Strafe(Figure figure, string name, Footing footing, int move)
    {
        var gait = Walk.Sideways(
            StepForces?.Strafe ?? Walk.Force / 2,
            move == Gait.Left ? Vectors.Left : Vectors.Right
        ) with
        {
            Duty = SideStepDuty,
            FootLift = Walk.FootLift * SideStepLift,
            HeelLift = Walk.HeelLift * SideStepHeel,
        };
        return Travelling.State(figure, name, move, gait, PlayerWalk.Force).InFooting(footing);
    }

    private IEnumerable<StatePlan> Attacks(Figure figure)
    {
        var charge = Run.At(Run.Force * Creature.AttackHaste) with { Duty = 0.8f * Run.Duty, Stretch = Walk.Stretch };
        var lunge = Travelling.State(
            figure,
            "",
            Gait.Walk,
            Brisk(charge with { Stride = 2.3f, Pushes = [new(0, 0.5f)] }),
            Brisk(PlayerWalk)
        );
        var played = Rules.Stick.ClassOf("WalkAtk1") == StickClass.Fast ? Run : Brisk(PlayerWalk);
        var onTheRun = Travelling.State(figure, "", Gait.Run, charge, played);
        return
        [
            new Biting(Frame: 6, Side: 1).Standing(figure, "IdleAtk1", seconds: 0.95f).InFooting(Left),
            new Biting(Frame: 6, Side: -1).Standing(figure, "IdleAtk2", seconds: 0.95f).InFooting(Right),
            Moving(frame: 5, side: 1).During(lunge, "StepAtk1").Between(Left, Left),
            Moving(frame: 5, side: -1).During(lunge, "StepAtk2").Between(Right, Right),
            .. Blow.ByTurns(
                Moving(frame: 9, side: 1).During(onTheRun, "WalkAtk1"),
                Moving(frame: 9, side: -1).During(onTheRun, "WalkAtk2")
            ),
        ];

        // A slow walker shortens its steps, so that its bite is not drawn out with them.
        GaitPlan Brisk(GaitPlan gait) =>
            gait with
            {
                Stride = MathF.Min(gait.Stride, LongestBiteSeconds * gait.Speed / figure.Height),
            };

        // A gait already carries the head low, and leaves the legs nothing to lunge with.
        static Biting Moving(int frame, float side) => new(frame, side) { Depth = 0.32f, Lunge = 0.08f };
    }

    private IEnumerable<StatePlan> Needs(Figure figure)
    {
        var idles = Rules.Idles;
        StatePlan[] leftFootForward =
        [
            .. Feeding
                .Scavenging(figure, idles.Eat, ripping: "EatA", biteFrame: 5, bolting: "EatB", FeedingReach)
                .Select(course => course.And(Feeding.OpeningThroat(ThroatOpening))),
            Feeding.Drinking(figure, idles.Drink),
            .. Resting
                .Straight(figure, "ToSleep1", idles.Sleep, getUp: "ToIdle2A", death: "Die1")
                .Select(plan => plan.And(LiftingBack(plan.Name == "Sleep" ? _ => 1 : Resting.DozingOff))),
        ];
        var changingFeet = Footwork.ChangingFeet(figure, "ToSleep2", Right, Walk, idles.Sleep) with
        {
            Act = BackSteps(figure)[1].Act,
        };
        var ground = Postures.StoopToGround(figure);
        var placed = leftFootForward.Select(plan => plan.InFooting(Left)).ToArray();
        return
        [
            .. placed,
            Feeding.Nearing(
                Footwork.ChangingFeet(figure, "ToEatA", Right, Walk, idles.Eat),
                FeedingReach * ground,
                ThroatOpening
            ),
            Feeding.Nearing(Footwork.ChangingFeet(figure, "ToEatC", Right, Walk, idles.Drink), ground),
            Resting.SteppingDown(changingFeet, placed.Single(plan => plan.Name == "ToSleep1")),
            Resting
                .GettingUp(figure, "ToIdle2A", fromSleep: true)
                .And(LiftingBack(Resting.StillAsleep))
                .InFooting(Right),
        ];
    }

    /// <summary>Raises the front of the back by as much of <see cref="SleepingBackLift"/> as the animal is asleep.</summary>
    private Movement LiftingBack(Func<float, float> asleep) =>
        (pose, t) => pose.Spine.Bend(lift: SleepingBackLift * asleep(t));

    private static IEnumerable<StatePlan> Deaths(Figure figure) =>
        [
            .. Dying.States(figure, "Die1", voiceFrame: 2, fallFrame: 12).Select(plan => plan.InFooting(Left)),
            .. Dying.States(figure, Dying.SecondDeath, voiceFrame: 2, fallFrame: 10).Select(Dying.OnRightFlank),
        ];
}
