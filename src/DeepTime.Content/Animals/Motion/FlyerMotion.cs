using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>How a pterosaur moves: it stalks and gallops on its folded wings, and vaults from them into the air.</summary>
public sealed record FlyerMotion(Flyer Kind)
{
    public float Tempo { get; init; } = 1;

    /// <summary>The ground covered in a cycle of each gait, in hip heights.</summary>
    public (float Walk, float Run) Strides { get; init; } = (0.85f, 3.3f);

    /// <summary>
    /// How far it turns its bill aside as it bows to preen, from 0 straight down its breast to 1 towards a shoulder.
    /// A bill longer than the breast is broad swings through the far arm when turned aside.
    /// </summary>
    public float PreenTurn { get; init; } = 1;

    /// <summary>
    /// How far it bows its head down to its breast as it preens, as a share of the full bow: a head as deep as the
    /// chest is tall, tucked right down, buries its bill in the chest.
    /// </summary>
    public float PreenTuck { get; init; } = 1;

    /// <summary>
    /// The share of the way down to the ground that the head stoops to feed. A bill far longer than the legs, opened
    /// at the ground, swings its lower jaw down into it, so it is held a little higher.
    /// </summary>
    public float FeedingReach { get; init; } = Feeding.ScavengingReach;

    /// <inheritdoc cref="Biting.Gape"/>
    public float Gape { get; init; } = Biting.WideGape;

    /// <summary>
    /// How many degrees a dead flyer's head is tipped up from its neck, and rolled on to its cheek, as it lies along
    /// the ground. A bill far deeper than the tip of its jaw, half rolled, is held up only at that tip and lies with
    /// its upper edge in the ground, so it is tipped further up and rolled flat on to its side.
    /// </summary>
    public (float Lift, float Roll) DeadHead { get; init; } = (30, 35);

    /// <summary>
    /// How many degrees a sleeping flyer raises the end of its neck, tips its head up, and rolls its head further on
    /// to its cheek, beyond how any sleeper lays them down: a bill far deeper than the tip of its jaw, half rolled, is
    /// held up only at that tip and lies with the back corner of its jaw in the ground; a bill held pointing down as
    /// it stands digs its tip into the ground and tips a crest behind it down into the neck. Rolled well on to its
    /// cheek, a tall crest lies out beside the neck rather than along it.
    /// </summary>
    public (float NeckLift, float HeadLift, float Roll) SleepingHead { get; init; }

    /// <summary>
    /// How many degrees more a flyer tips its head up while it lies down, most as its neck comes down: the chest sinks
    /// and the neck bows before the head has turned up to lie along the ground, and a long bill meets it point first.
    /// </summary>
    public float LoweringHead { get; init; }

    /// <summary>
    /// How many degrees a sleeping flyer turns its elbows out, or in where it is less than 0. Arms far longer than the
    /// legs, drawn back under a chest lying on the ground, stand their elbows up over the back and part from the flank
    /// in a dark gap; turned in, the arms lie down along the sides.
    /// </summary>
    public float SleepingElbows { get; init; }

    public MotionPlan Plan =>
        new()
        {
            Prefix = Kind.Prefix,
            Tempo = Tempo,
            States = States,
            Displays = figure => (Flaunting(figure), Preening(figure, PreenTurn, PreenTuck)),
        };

    /// <summary>
    /// How much of the way a falling flyer's wings are folded, how many degrees their outer halves are swept back, and
    /// how far above level they are thrown: a little of each, so that the skin stays spread between finger and flank
    /// while the wing buckles at the wrist and flails, not far above level. Folded further, the skin is drawn in to
    /// the bones and the bare arm and finger stand out as broken poles; thrown high, they stand in a ragged V;
    /// lowered, a half-open wing trails below the body as a broad plank past the feet.
    /// </summary>
    private const float FallingFold = 0.08f;

    private const float FallingSweep = 12;

    private const float FallingLift = 22;

    /// <summary>How many degrees lower than the arm the tip is thrown, so that each wing buckles at the wrist.</summary>
    private const float FallingDroop = 30;

    /// <summary>How many degrees the flailing wings swing either way at the shoulder, and how many more at the tip.</summary>
    private const float Flail = 14;

    private const float TipFlail = 12;

    /// <summary>How many degrees a falling flyer pitches nose down, and rolls either way as it tumbles.</summary>
    private const float FallingPitch = 20;

    private const float FallingRoll = 28;

    /// <summary>
    /// How far a dead flyer's wings are spread, and how many degrees their roots and tips droop. Kept all but furled,
    /// each lies close along the flank as a resting one's does; half spread, the furled skin stands off the body as a
    /// broad slab beside it, and spread wider the ground stands the near one up in a stiff V before the chest.
    /// </summary>
    private const float SprawlOpen = 0.1f;

    private const float SprawlDroop = 14;

    /// <summary>
    /// How far a dead flyer's chest goes down, against a lying one's: with nothing held up on the arms, it slumps on to
    /// its breast.
    /// </summary>
    private const float SlumpedChest = 1 / 0.65f;

    /// <summary>How much later than the body a dead flyer's folded finger is laid level, as a power of how far it has fallen.</summary>
    private const float LayingFinger = 3;

    private const float SprawlTipDroop = 34;

    /// <summary>
    /// How many degrees a falling flyer raises its head as the body drops, before the neck goes limp: bowed as it stands,
    /// the long bill meets the ground point first and stabs into it as the chest comes down.
    /// </summary>
    private const float BracingHead = 60;

    /// <summary>
    /// How many degrees a dead flyer's tail sinks at its root, beyond a lying one's, and sags along its length. The body
    /// rolls on to its flank, which turns much of the sinking aside, so that a long stiff tail sunk only as far as a
    /// lying one's stays arched up off the ground from hip to tip; sunk this much further it falls to the ground and
    /// lies along it in a limp curve.
    /// </summary>
    private const float DeadTailDrop = 25;

    private const float DeadTailSag = 16;

    /// <summary>
    /// How far a dead flyer rolls over onto its flank, in degrees: well over, so that its pale belly and its legs show.
    /// Rolled less, it lies on its breast with its limbs folded under, and seems only to rest.
    /// </summary>
    private const float SprawlRoll = 40;

    /// <summary>
    /// How far out to each side a dead flyer's hands slide as its arms give, in hip heights, so that the long arms lie
    /// out along the ground. Left under the shoulders as the body rolls, the upper arm folds up over the flank in a
    /// tall V with the wing finger standing up along it.
    /// </summary>
    private const float SprawlReach = 1.5f;

    /// <summary>
    /// How many degrees above level a displaying flyer holds its spread wings at the root and at the tip, and how many
    /// either way they beat. The tip stays above level at the bottom of each beat: a long wing beaten below it spears
    /// the ground beside the feet.
    /// </summary>
    private static readonly (float Root, float Tip, float Beat) Display = (26, 20, 16);

    /// <summary>Rears on its legs, spreads its wings and calls.</summary>
    private static Act Flaunting(Figure figure) =>
        Act.Once(
            figure,
            2.4f,
            (pose, t) =>
            {
                var reared = t.Hold(0, 0.25f, 0.72f, 1);
                pose.RaiseShoulders(0.25f * reared);
                pose.Wings.Open += reared;
                pose.Wings.Raise(outward =>
                    float.Lerp(Display.Root, Display.Tip, outward)
                    + Display.Beat * t.Wave(2, peak: 0.25f + 0.08f * outward)
                );
                pose.Call(t, frame: 2, strength: 0.6f);
            }
        );

    /// <summary>
    /// Bows to nibble at its breast between the folded wings. A bill as long as the body could not turn back over
    /// them without passing through them, as a hunter turns to its flank.
    /// </summary>
    private static Act Preening(Figure figure, float turn, float tuck) =>
        Act.Once(
            figure,
            2.6f,
            (pose, t) =>
            {
                int[] nips = [4, 7, 9];
                var (bowed, nip) = (t.Hold(0, 0.22f, 0.62f, 1), Fidgeting.Twitches(t + 0.04f, nips));
                // The head comes up ahead of the neck, or the bill would hang straight down as the neck rose.
                var tucked = t.Hold(0.04f, 0.26f, 0.6f, 0.86f);
                pose.Stoop(0.1f * bowed);
                pose.Spine.Bend(turn: 8 * turn * bowed);
                pose.Neck.Bend(lift: -12 * bowed, turn: 18 * turn * bowed, spread: Posing.Spread.Base);
                pose.Neck.Bend(lift: -40 * tuck * bowed + 4 * nip, spread: Posing.Spread.Tip);
                pose.Head.Bend(lift: -55 * tuck * tucked, turn: 12 * turn * bowed);
                pose.OpenJaw(16 * nip);
            }
        );

    /// <summary>Lies on its breast with the wings sprawled and the neck thrown to one side.</summary>
    private void Sprawl(Pose pose, float fallen, float limp)
    {
        // The folded finger is laid level only as the body comes down on to it: its root rides at the wrist, by the
        // ground, and laid level while the chest is still up it lies on the ground apart from the body.
        pose.Huddle(fallen, SlumpedChest * fallen, tuck: MathF.Pow(fallen, LayingFinger));
        pose.Wings.Open += SprawlOpen * limp;
        pose.Wings.Sweep += 10 * limp;
        // The outer wing droops most, so that the ground lays the far wing down beside the body rather than leaving
        // it standing up from the back as the body rolls.
        pose.Wings.Raise(outward => -(SprawlDroop + SprawlTipDroop * outward) * limp);
        // It slumps well over onto its flank, so that it lies as a dead body does rather than on its breast, or
        // sitting up on its folded legs as a resting one does.
        pose.Hips.Bend(twist: SprawlRoll * limp);
        foreach (var foot in pose.Feet.Where(foot => foot.Leg.IsFore))
            foot.Offset += Vectors.Right * (foot.Leg.Side * SprawlReach * limp);
        LayTail(pose, limp);
        pose.Neck.Bend(lift: -85 * limp, turn: 30 * limp, spread: Posing.Spread.Base);
        // The head lies on its side along the ground, the bill level with it rather than raised.
        pose.Head.Bend(lift: DeadHead.Lift * limp + BracingHead * fallen * (1 - limp), twist: DeadHead.Roll * limp);
        pose.OpenJaw(12 * limp);
    }

    /// <summary>
    /// Lets the tail sink from its root and sag along its length, so that a long stiff one lies along the ground
    /// behind the body rather than standing out from the hips as if still held up; a short one only droops.
    /// </summary>
    private static void LayTail(Pose pose, float limp)
    {
        pose.Tail.Bend(lift: -DeadTailDrop * limp, spread: Posing.Spread.Base);
        pose.Tail.Bend(lift: -DeadTailSag * limp);
    }

    private void Collapse(Pose pose, float t)
    {
        var impact = Timing.Cue(11);
        // The wings go limp over the moments after the impact, not at it: swung open at once, the long folded
        // fingers would whip out across the ground.
        Sprawl(pose, t.Fall(0.2f, impact), t.Ease(0.35f, impact + 0.2f));
        pose.Call(Scalar.Progress(0, impact, t), frame: 1, strength: 0.7f);
    }

    /// <summary>
    /// Tumbles down with its wings half opened and flailing out of time with each other, the body pitched nose down
    /// and rocking from side to side, the neck and legs thrown about. Mostly furled, the wing-arms hang straight down
    /// beneath it as stilts and it seems to stand in the air; spread wide and still, it would look to glide.
    /// </summary>
    private static void Plummet(Pose pose, float t)
    {
        pose.Soar();
        pose.Wings.Open -= FallingFold * (1 + 0.7f * t.Wave(2, peak: 0.55f));
        pose.Wings.Sweep += FallingSweep + 10 * t.Wave(2, peak: 0.3f);
        pose.Wings.Raise(outward =>
            FallingLift - FallingDroop * outward + (Flail + TipFlail * outward) * t.Wave(3, peak: 0.2f * outward)
        );
        pose.Hips.Bend(lift: -FallingPitch, twist: FallingRoll * t.Wave(1, peak: 0.1f));
        pose.Neck.Bend(lift: 25 + 15 * t.Wave(2, peak: 0.4f), turn: 25 * t.Wave(1, peak: 0.35f));
        pose.Tail.Bend(lift: 15 * t.Wave(2, peak: 0.2f), spread: Posing.Spread.Base);
        foreach (var foot in pose.Feet.Where(foot => !foot.Leg.IsFore))
        {
            var kick = t.Wave(2, peak: foot.Leg.Side > 0 ? 0.1f : 0.6f);
            foot.Heel -= 40 + 25 * kick;
            foot.Splay += 15 * kick;
        }
        pose.OpenJaw(14);
    }

    /// <summary>
    /// Strikes the ground on its feet with its wings still half open from the fall, and crumples: the legs and arms give
    /// under it, and the wings come down and fold beside it as it goes over onto its flank, before the neck is thrown
    /// down, so that no wing sweeps across the head. Laid flat at once with its wings raised from the fall, it would
    /// seem to have been dead before it landed, and the folding wings would swing down through the neck.
    /// </summary>
    private void Crash(Pose pose, float t)
    {
        Sprawl(pose, t.Ease(0, Crashing.Down), t.Ease(Crashing.Folded * 0.4f, Crashing.Limp));
        var spread = 1 - t.Ease(0, Crashing.Folded);
        pose.Wings.Open += (1 - FallingFold) * spread;
        pose.Wings.Sweep += FallingSweep * spread;
        pose.Wings.Raise(outward => (FallingLift - FallingDroop * outward) * spread);
    }

    /// <summary>
    /// How far through a crash the body is down, the wings folded and the whole gone limp, as shares of it. The legs
    /// give from the moment it lands and the wings fold as the body sinks, not before: folded at once, it stands up
    /// tall and furled an instant after hitting the ground with its wings spread. The neck starts to fall once the
    /// wings are part folded, so that it does not fall across their path, and comes down with the body: left standing
    /// over a body already down, it holds the braced head pointing at the sky.
    /// </summary>
    private static readonly (float Down, float Folded, float Limp) Crashing = (0.5f, 0.5f, 0.85f);

    private StatePlan[] Deaths(Figure figure)
    {
        var dying = Dying.States(figure, "Die", voiceFrame: 2, fallFrame: 11);
        var (death, revival) = (dying[0], dying[1]);
        var gettingUp = Act.Once(figure, 1.6f, (pose, t) => Sprawl(pose, 1 - t.Ease(0.4f, 1), 1 - t.Ease(0, 0.6f)));
        return
        [
            death with
            {
                Name = "Die1",
                Act = Act.Once(figure, 2, Collapse),
            },
            // The thud is on the first frame, which any fade would swallow.
            (
                death with
                {
                    Name = "Fall",
                    Act = new(figure, 1.5f, Plummet) { Loops = true },
                }
            ).Leading(new Transition("Die2", OnGround.IsOn)),
            death with
            {
                Name = "Die2",
                Act = new(figure, 1.6f, Crash),
            },
            revival with
            {
                Act = gettingUp,
            },
        ];
    }

    private StatePlan[] States(Figure figure)
    {
        var (idles, gaits) = (Kind.Wild.Idles, Gaits(figure));
        StatePlan[] onFoot =
        [
            Standing.AtEase(figure, "IdleA"),
            Standing.Variant("IdleB", idle: 1, Standing.Roar(figure, voiceFrame: 2)),
            Standing.Variant("IdleC", idle: 2, Preening(figure, PreenTurn, PreenTuck)),
            Standing.Variant("IdleD", idle: 3, Flaunting(figure)),
            .. gaits,
            .. Feeding
                .Scavenging(figure, idles.Eat, ripping: "EatB", biteFrame: 4, bolting: "EatA", FeedingReach)
                .Select(plan => plan.And(GapeUpward)),
            Feeding.Drinking(figure, idles.Drink),
            .. Resting.Straight(figure, "ToSleep", idles.Sleep, getUp: "IdleA", death: "Die1").Select(SettlingDown),
        ];
        return
        [
            .. onFoot.Select(Flying.AbleToLeave),
            .. new Flying(figure, Kind, Gape).States(gaits[0]),
            .. Deaths(figure),
        ];
    }

    /// <summary>
    /// How far a feeding flyer tips its head up as its jaw opens, as a share of the jaw's opening, so that the gape
    /// parts mostly upward, the lower jaw staying near the food: a bill longer than the head is high above the food,
    /// opened about its hinge alone, drives the tip of its lower jaw into the ground.
    /// </summary>
    private const float GapeLift = 0.85f;

    private static void GapeUpward(Pose pose, float t) =>
        pose.Head.Bend(lift: GapeLift * pose.Angles[pose.Figure.Skeleton.Jaw.Index].X);

    /// <summary>
    /// Sleep, and lying down into it, with the head raised by <see cref="SleepingHead"/> and the elbows turned by
    /// <see cref="SleepingElbows"/>.
    /// </summary>
    private StatePlan SettlingDown(StatePlan plan) =>
        plan.Name switch
        {
            "Sleep" => plan.And(
                (pose, _) =>
                {
                    TuckElbows(pose, asleep: 1);
                    RaiseHead(pose, asleep: 1, lowering: 0);
                }
            ),
            "ToSleep" => plan.And(
                (pose, t) =>
                {
                    var asleep = Resting.DozingOff(t);
                    TuckElbows(pose, asleep);
                    RaiseHead(pose, asleep, t.Pulse(0.1f, 0.75f, 1));
                }
            ),
            _ => plan,
        };

    private void TuckElbows(Pose pose, float asleep)
    {
        foreach (var foot in pose.Feet.Where(foot => foot.Leg.IsFore))
            foot.Splay += SleepingElbows * asleep;
    }

    private void RaiseHead(Pose pose, float asleep, float lowering)
    {
        pose.Neck.Bend(lift: SleepingHead.NeckLift * asleep, spread: Posing.Spread.Tip);
        pose.Head.Bend(
            lift: SleepingHead.HeadLift * asleep + LoweringHead * lowering,
            twist: SleepingHead.Roll * asleep
        );
    }

    /// <summary>
    /// The share of a walking stride that each foot steps to the side. Hands and feet stand far apart on a flyer, so its
    /// steps may be longer than most side-steps without crossing; as short, at its slow side-stepping speed they come
    /// so quickly that they barely lift and the feet seem to slide.
    /// </summary>
    private const float SideStepStride = 0.7f;

    /// <summary>
    /// How much higher each foot is lifted in a side-step than in a walk: seen from the side, a foot that moves
    /// across the line of sight shows its step only as it rises and falls.
    /// </summary>
    private const float SideStepLift = 2.2f;

    private static GaitPlan SideStep(GaitPlan walk, float force, Vector3 heading) =>
        walk.Sideways(force, heading) with
        {
            Stride = walk.Stride * SideStepStride,
            FootLift = walk.FootLift * SideStepLift,
        };

    /// <summary>The run comes first.</summary>
    private StatePlan[] Gaits(Figure figure)
    {
        var forces = Kind.Forces;
        var slowStick = forces.Run * Kind.Wild.Stick.WalkFactor;
        var walk = new GaitPlan(forces.Walk)
        {
            Stride = Strides.Walk,
            Duty = 0.62f,
            FootLift = 0.13f,
            Swing = 3,
        };
        var trot = walk.At(slowStick) with { Duty = 0.5f, ForeLag = 0.4f };
        var run = new GaitPlan(forces.Run)
        {
            Stride = Strides.Run,
            Duty = 0.27f,
            Footfalls = (5, 13),
            ForeLag = 0.45f,
            FootLift = 0.22f,
            Bob = -0.03f,
            Stretch = 20,
        };
        return
        [
            Travelling.State(figure, "Run", Gait.Run, run, forces.Run),
            Travelling.State(figure, "Walk", Gait.Walk, walk, trot),
            Travelling.State(figure, "Walk-", Gait.Back, walk.Backward(forces.Back), trot.Backward(slowStick)),
            Travelling.State(figure, "Strafe+", Gait.Right, SideStep(walk, forces.Strafe, Vectors.Right), slowStick),
            Travelling.State(figure, "Strafe-", Gait.Left, SideStep(walk, forces.Strafe, Vectors.Left), slowStick),
        ];
    }
}
