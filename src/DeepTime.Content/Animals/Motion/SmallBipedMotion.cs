using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>How a small hunter moves: a bird's strut, a bounding sprint, jumps, pounces and quick snaps.</summary>
/// <param name="Rules">The species' rules, whose stick the player's gaits are fitted to.</param>
public record SmallBipedMotion(SpeciesDef Rules)
{
    // A charge keeps its feet down for a shorter share of each stride than the run, but never less than this: with less,
    // the swinging foot is carried so far forward and so high that its thigh rises through the hip.
    private const float ShortestChargeDuty = 0.22f;

    /// <summary>The cue frame on which a dying body's flank hits the ground.</summary>
    protected const int FallFrame = 12;

    /// <summary>
    /// A slender-snouted hunter with long feathered wings folded at its sides: the head pecks short of the ground, so
    /// that the snout's tip stays above it, and the wings reach forward only a little with a bite, since swung far from
    /// the shoulder their long feathers sweep down across the legs.
    /// </summary>
    public static SmallBipedMotion Winged(SpeciesDef rules) =>
        new(rules)
        {
            FeedingReach = 0.92f,
            BiteReach = 0.3f,
            RunArms = (-15, 10),
            GroomingHeadHold = 30,
        };

    public float Tempo { get; init; } = 0.7f;

    /// <summary>
    /// Degrees by which a grooming head stays turned short of the neck's turn. A long snout on a short neck, turned
    /// fully, points straight away from a watcher at its side and seems to fold down into the neck, so it is held
    /// across the shoulder instead.
    /// </summary>
    public float GroomingHeadHold { get; init; }

    /// <summary>Degrees that the jaws open before each snap.</summary>
    public float BiteGape { get; init; } = Biting.WideGape;

    /// <inheritdoc cref="Biting.Reach"/>
    public float BiteReach { get; init; } = 1;

    /// <summary>How far down towards the ground the head reaches to feed, as a share of the way to it.</summary>
    public float FeedingReach { get; init; } = 0.97f;

    /// <inheritdoc cref="Feeding.Scavenging" path="/param[@name='haul']"/>
    public float RippingHaul { get; init; } = Feeding.RippingHaul;

    public GaitPlan Walk { get; init; } =
        new(SmallBiped.WalkForce)
        {
            Stride = 1.4f,
            Duty = 0.56f,
            Footfalls = (6, 14),
            FootLift = 0.17f,
            HeelLift = 36,
            Bob = 0.02f,
            Sway = 0.02f,
            Swing = 3,
        };

    public GaitPlan Run { get; init; } =
        new(SmallBiped.RunForce)
        {
            Stride = 4,
            Duty = 0.25f,
            Footfalls = (4, 12),
            FootLift = 0.17f,
            HeelLift = 48,
            Bob = -0.025f,
            Sway = 0.01f,
            Swing = 2.5f,
            Stretch = 22,
        };

    /// <summary>
    /// Degrees that the upper arms swing forward and the elbows fold at a run, beside the stride's own swing, so that
    /// long arms hang clear of the swinging thighs. Feathered wings are drawn back and their elbows folded tighter, so
    /// that the stride's swing of the arms lifts their tips rather than sweeping them down across the thighs.
    /// </summary>
    public (float Swing, float Elbows) RunArms { get; init; }

    public MotionPlan Plan =>
        new()
        {
            Prefix = Rules.Prefix,
            Tempo = Tempo,
            States = figure =>
                [
                    Standing.AtEase(figure, "IdleA"),
                    .. Variants(figure),
                    .. Walks(figure),
                    .. Running(figure, Run).AndGrowl("RunGrowl", voiceFrame: 2),
                    .. Jumping
                        .States(figure, JumpBite, GaitCycle.Of(figure, Run))
                        .Select(jump =>
                            jump.Name switch
                            {
                                // A leap from a run lets the arms go from their carriage at a run, and a landing
                                // into one takes it up again.
                                "RunJumpStart" => CarryingArms(jump, (pose, t) => CarryArms(pose, 1 - t)),
                                "RunJumpEnd" => CarryingArms(jump, (pose, t) => CarryArms(pose, t)),
                                _ => jump,
                            }
                        ),
                    .. Attacks(figure),
                    .. Needs(figure),
                ],
            Displays = figure => (Fidgeting.Barking(figure, 1, 4, 8), Fidgeting.Grooming(figure, 4, 7, 9)),
        };

    protected virtual Biting? JumpBite =>
        new(Frame: 9, Side: 1)
        {
            Depth = 0.3f,
            Lunge = 0.1f,
            Gape = BiteGape,
            Reach = BiteReach,
        };

    /// <summary>What the stick pushes with at a walk.</summary>
    protected float SlowStick => Run.Force * Rules.Stick.WalkFactor;

    /// <summary>An idle variant that also stands in for the next, which the species lacks.</summary>
    protected static StatePlan DoubleVariant(string name, int idle, Act act) =>
        Standing.Variant(name, idle, act) with
        {
            When = [Idle.IsAbove(idle - 1), Idle.IsBelow(idle + 2)],
        };

    protected virtual IEnumerable<StatePlan> Variants(Figure figure) =>
        [
            Standing.Variant("IdleC", idle: 1, Standing.Roar(figure, voiceFrame: 1)),
            Standing.Variant("IdleD", idle: 2, Fidgeting.Barking(figure, 1, 4, 8)),
            DoubleVariant("IdleE", idle: 3, Fidgeting.Grooming(figure, 4, 7, 9).And(HoldingSnoutOut)),
        ];

    /// <summary>Degrees that a grooming hunter raises its snout.</summary>
    private const float GroomingSnoutRise = 24;

    /// <summary>
    /// A long, low snout turned back over the shoulder on a short neck points down along the throat, and seems to be
    /// buried in it, so it is held out level to nibble at the wing.
    /// </summary>
    private void HoldingSnoutOut(Pose pose, float t)
    {
        var turned = Fidgeting.GroomingTurn(t);
        pose.Head.Bend(lift: GroomingSnoutRise * turned, turn: -GroomingHeadHold * turned);
    }

    /// <summary>Every gait but the run.</summary>
    protected virtual IEnumerable<StatePlan> Walks(Figure figure)
    {
        var back = Walk.Backward(Walk.Force) with { Footfalls = (6, 13) };
        var inStarts = back with { Stride = Walk.Stride / 2, Pushes = [new(0.25f, 0.45f), new(0.75f, 0.9f)] };
        var backStick = Run.Force * (Rules.Stick.BackFactor ?? Rules.Stick.WalkFactor);
        return
        [
            .. Travelling.State(figure, "Walk", Gait.Walk, Walk, SlowStick).AndGrowl("WalkGrowl", voiceFrame: 2),
            .. Travelling
                .State(figure, "Walk-", Gait.Back, inStarts, back.At(backStick))
                .AndGrowl("WalkGrowl-", voiceFrame: 1),
            .. Strafes(figure, Walk.Sideways(SmallBiped.StrafeForce, Vectors.Left)),
        ];
    }

    protected StatePlan[] Strafes(Figure figure, GaitPlan left) =>
        [
            Travelling.State(figure, "Strafe+", Gait.Left, left, SlowStick),
            Travelling.State(figure, "Strafe-", Gait.Right, left with { Heading = Vectors.Right }, SlowStick),
        ];

    protected virtual IEnumerable<StatePlan> Attacks(Figure figure)
    {
        var (high, low, ground) = (
            new Biting(Frame: 9, Side: 1)
            {
                Depth = 0.15f,
                Gape = BiteGape,
                Reach = BiteReach,
            },
            new Biting(Frame: 9, Side: -1)
            {
                Depth = 0.4f,
                Gape = BiteGape,
                Reach = BiteReach,
            },
            new Biting(Frame: 4, Side: 1)
            {
                Depth = 0.7f,
                Gape = BiteGape,
                Reach = BiteReach,
            }
        );
        var charge = Running(
            figure,
            Run.At(Run.Force * Creature.AttackHaste) with
            {
                Duty = Math.Max(Run.Duty * 0.8f, ShortestChargeDuty),
            }
        );
        var pounce = new StatePlan(
            "",
            Jumping.Pounce(figure, seconds: 1, SmallBiped.Bound.After, SmallBiped.Bound.Before)
        )
        {
            Move = Gait.Walk,
        };
        return
        [
            .. Blow.ByTurns(
                high.Standing(figure, "IdleAtk1", seconds: 0.8f),
                low.Standing(figure, "IdleAtk2", seconds: 0.8f),
                ground.Standing(figure, "GroundAtk", seconds: 1.1f)
            ),
            high.During(pounce, "IdleAtk3") with
            {
                YieldsToMoveAt = SmallBiped.Bound.Before,
            },
            .. Blow.ByTurns(
                (high with { Depth = 0, Lunge = 0.08f }).During(charge, "RunAtk1"),
                (low with { Depth = 0.25f, Lunge = 0.08f }).During(charge, "RunAtk2")
            ),
        ];
    }

    protected virtual IEnumerable<StatePlan> Needs(Figure figure) =>
        [
            .. Feeding.Scavenging(
                figure,
                Rules.Idles.Eat,
                ripping: "EatB",
                biteFrame: 3,
                bolting: "EatA",
                reach: FeedingReach,
                haul: RippingHaul
            ),
            Feeding.Drinking(figure, Rules.Idles.Drink),
            .. Resting.Straight(figure, "ToSleep", Rules.Idles.Sleep, getUp: "IdleA", death: "Die"),
            .. Dying.States(figure, "Die", voiceFrame: 2, FallFrame),
        ];

    private StatePlan Running(Figure figure, GaitPlan wild) =>
        CarryingArms(
            Travelling.State(figure, "Run", Gait.Run, wild, Run).Leading(Jumping.FromRun),
            (pose, _) => CarryArms(pose, 1)
        );

    /// <summary>Adds the arms' carriage at a run to a state, unless they have none of their own.</summary>
    private StatePlan CarryingArms(StatePlan state, Movement carriage) =>
        RunArms == default ? state : state.And(carriage);

    private void CarryArms(Pose pose, float amount) =>
        pose.MoveArms(RunArms.Swing * amount, RunArms.Swing * amount, RunArms.Elbows * amount);
}
