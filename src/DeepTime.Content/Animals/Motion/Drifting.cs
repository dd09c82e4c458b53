using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A swimmer that cannot swim: stranded, or dead.</summary>
public static class Drifting
{
    /// <summary>
    /// The share of a death ashore over which the body heaves its head and tail up once and sinks back: slowly, as a
    /// spent animal's last effort, since ends thrown up and laid flat again within a fifth of a second read as a snap.
    /// </summary>
    private const float HeaveStart = 0,
        HeavePeak = 0.3f,
        HeaveEnd = 0.75f;

    /// <summary>Degrees further over on to its flank that a soft body slumps as it dies ashore.</summary>
    private const float DeadSlump = 22;

    /// <summary>Degrees of roll, near flat on its flank, past which a dead body ashore slumps no further.</summary>
    private const float SlumpedFlank = 84;

    /// <summary>The share of a death ashore by which the body has slumped over and lies still.</summary>
    private const float SlumpedBy = 0.85f;

    /// <summary>How far the last heave ashore lifts the ends, as a share of a full heave.</summary>
    private const float DyingHeave = 0.6f;

    /// <summary>The most degrees that a stranded animal's fins lift off the ground as it thrashes.</summary>
    private const float FlailDegrees = 12;

    /// <summary>Degrees that the fins fold back along the flanks of a body rolled on to its side.</summary>
    private const float FoldDegrees = 35;

    /// <summary>
    /// How far the belly of a body on its side stands out past the root of its upper fin, in half-depths of the trunk.
    /// </summary>
    private const float BellyBulge = 1;

    /// <summary>How far a fin reaches from its root to its tip, in lengths of its bones, which end short of the tip.</summary>
    private const float FinTipReach = 1.3f;

    /// <summary>Degrees that the ground holds a beached body's lower fin above its flank.</summary>
    private const float RestDegrees = 8;

    /// <summary>
    /// Degrees of roll on to its side, as it lies ashore at rest, from which a body's lower fin begins to fold in under
    /// its belly: a flatter body, which lies nearer level, holds it out on the ground beneath its back, as folded in as
    /// far its tip would reach down into the ground.
    /// </summary>
    private const float TuckFromDegrees = 60;

    /// <summary>Degrees of roll ashore by which a body's lower fin lies wholly folded in under its belly.</summary>
    private const float TuckByDegrees = 75;

    /// <summary>
    /// Degrees that a lower fin folded under the belly rises from the ground, so that its blade, which stands out below
    /// the line from its root to its tip, lies on it rather than in it.
    /// </summary>
    private const float TuckClearance = 8;

    /// <summary>Degrees that the ground tilts up the lower fin of a body on its side, past level, as it lies on it.</summary>
    private const float GroundedDegrees = 16;

    /// <summary>
    /// Degrees past level that the limp fins of a body afloat on its back hang down into the water: little, as they
    /// would otherwise reach below its back like legs under it.
    /// </summary>
    private const float HangDegrees = 10;

    /// <summary>
    /// Degrees below level, out from the flank, to which the limp lower fin of a carcass on its side folds in towards
    /// its belly: half of the way to straight down, as a long fin that slants far back, folded further, reaches its tip
    /// under the body to the other side.
    /// </summary>
    private const float TuckedDegrees = 45;

    /// <summary>
    /// Degrees back from out to the side at which a limp fin that would point straight up or down from a carcass on its
    /// side comes to lie, swung back from its root as one straight blade: short of straight back, so that it lies along
    /// the flank rather than standing up off it like a wing, and its hand does not swing in behind the body to the
    /// other side.
    /// </summary>
    private const float LaidBackDegrees = 88;

    /// <summary>Degrees that the upper fin of a carcass rolled past its side falls towards its back.</summary>
    private const float FallDegrees = 60;

    /// <summary>Hip heights that a carcass afloat rises as it turns belly up, clear of whatever lies beneath it.</summary>
    private const float BloatRise = 0.25f;

    /// <summary>
    /// The strokes that a dying swimmer beats through its death, and their strength, afloat and ashore. On its flank,
    /// a stroke from side to side lifts the tail up off the ground and drops it again; beaten as hard and fast as in the
    /// water, it reads as the tail snapping up and flat between one moment and the next, so ashore it beats once,
    /// slowly and weakly, as a spent animal's last flop.
    /// </summary>
    private const float AfloatThroes = 2,
        AfloatEffort = 1.1f,
        AshoreThroes = 1,
        AshoreEffort = 0.4f;

    /// <summary>Degrees that the water they drift in folds limp fins back along the body.</summary>
    private const float TrailDegrees = 25;

    /// <summary>
    /// The share of its roll on to its flank that a stranded body takes back as it heaves itself up: little, as a body
    /// thrown far up towards its belly in a moment seems to pop upright, and drives its belly into the ground.
    /// </summary>
    private const float HeaveRoll = 0.12f;

    /// <summary>Degrees either way that a stranded body rocks on its flank as it thrashes.</summary>
    public const float StrandedRocking = 5;

    /// <summary>It thrashes and heaves itself forward, whatever it means to do.</summary>
    public static StatePlan Stranded(Figure figure, Strokes strokes, Repose repose, string death) =>
        new(
            "OnGround",
            Act.Loop(
                figure,
                1.3f,
                (pose, t) =>
                {
                    // It lies on its flank, heaves itself up towards its belly and flops back down on to it; a rigid
                    // shell only rocks where it lies.
                    var (heave, toss) = (
                        repose.Flex * repose.Heave * t.Pulse(0.3f, 0.62f, 0.95f),
                        repose.Flex * t.Wave(1, peak: 0.2f)
                    );
                    var degrees = AshoreRoll(figure, repose) * (1 - HeaveRoll * heave) + StrandedRocking * t.Wave();
                    var roll = degrees * Angle.ToRadians;
                    strokes.Swim(pose, t, effort: 0.35f, withFins: false);
                    pose.Hips.Bend(twist: degrees);
                    pose.Shift += Vectors.Up * (Lift(figure, roll) + 0.1f * heave);
                    // The ground holds out the fins beneath it, and they can only flail upwards from it.
                    var flail = MathF.Min(strokes.Flap, FlailDegrees) * (1 + t.Wave(1, peak: 0.15f)) / 2;
                    Fold(pose, roll);
                    SpreadFins(pose, repose.FinSpread, degrees, flail * (1 - 0.6f * heave), tuck: Tuck(figure, repose));
                    // Its ends lie on the ground beside it and are flung up off it, never down through it: the swing
                    // of its stroke is held above the ground.
                    var swing = 0.35f * strokes.Swing;
                    Raise(pose.Tail, roll, swing - 10 + LobeRise(figure, roll) + 26 * heave + 10 * toss);
                    Raise(pose.Spine, roll, 9 * heave + 6 * toss);
                    pose.OpenJaw(8 + 16 * heave);
                }
            )
        )
        {
            Move = Gait.Walk,
            OtherMoves = [Gait.Rest, Gait.Run, Gait.Back, Gait.Left, Gait.Right],
            When = [OnGround.IsOn],
            Exits = [Dying.Into(death)],
        };

    /// <summary>Turning belly up in the water, slumping on the shore, and coming back to life.</summary>
    public static StatePlan[] Deaths(Figure figure, Strokes strokes, Repose repose, string beachedName)
    {
        // Afloat, it goes over towards its right, its back first to a watcher on its left: mid-roll, a pale belly
        // seen face-on shows neither depth nor shape, so that the trunk swells into a featureless oval and a tail that
        // is deep but thin draws down to a needle.
        var afloatRoll = -Flattened(figure, repose.AfloatRoll);
        var drowning = Act.Once(
                figure,
                2.6f,
                (pose, t) => Expire(pose, t, strokes, afloatRoll * Turning(t), afloat: true)
            )
            .And((pose, t) => Settle(pose, t, repose, repose.Tip))
            .And((pose, t) => Sag(pose, repose.Flex * repose.Sag * Limpness(t)))
            .And((pose, t) => Hang(pose, Limpness(t), afloatRoll * Turning(t), repose.Flex));
        var beached = Act.Once(
                figure,
                2,
                (pose, t) => Expire(pose, t, strokes, DyingAshore(figure, repose, t), afloat: false)
            )
            .And((pose, t) => Settle(pose, t, repose, repose.Tip / 3))
            .And((pose, t) => Slump(pose, t, repose));
        return
        [
            Dying.Death("Die", drowning, revival: "Die-"),
            Dying.Death(beachedName, beached, revival: "Die-"),
            new("Die-", Act.Once(figure, 1.5f, (pose, t) => drowning.Movement(pose, 1 - t)))
            {
                YieldsAt = 1,
                YieldsToMoveAt = 0.85f,
            },
        ];
    }

    /// <summary>
    /// The ground holds out level the fins that hang in the water, and those of a body rolled on to its side lie on the
    /// ground with it.
    /// </summary>
    /// <param name="raise">Degrees that the fins lift above where the ground holds them.</param>
    /// <param name="limp">The share of the spread that is reached.</param>
    /// <param name="tuck">The share of the way that the lower fin folds in under the belly, as <see cref="Tuck"/> gives it.</param>
    private static void SpreadFins(
        Pose pose,
        float degrees,
        float roll = 0,
        float raise = 0,
        float limp = 1,
        float tuck = 0
    )
    {
        foreach (var isFore in (bool[])[true, false])
        {
            // On its flank, the ground beneath holds the lower fin out flat, all the way to level.
            var held = degrees + 90 * MathF.Abs(MathF.Sin(roll * Angle.ToRadians));
            var spread = limp * MathF.Min(held, Strokes.Droop(pose.Figure, isFore)) + raise;
            // Held out level from a body on its side, the lower fin's blade, which stands out below its root, would
            // cut into the ground: the ground tilts it up until it lies flat on it.
            var ground = GroundedDegrees * MathF.Abs(MathF.Sin(roll * Angle.ToRadians));
            // Held level from a body that lies well over on its side, though, the lower fin would reach out beneath
            // its back, across the flank that is turned to a watcher: it folds in under the belly instead, and lifts
            // from the ground there.
            // Folded in, it turns from its root alone, so that it lies as one straight blade: curled along its bones,
            // a long fin's blade bows into the ground and its tip curls up past the back.
            var tucked = UnderBelly(pose.Figure, isFore, roll) - raise;
            Strokes.MoveFin(pose, isFore, isRight: false, _ => (1 - tuck) * (spread + ground + roll));
            Lower(pose, isFore, tuck * tucked);
            // The upper fin falls only until it rests on the belly, which bulges out past its root: taking back the
            // whole roll, it would lie level through the belly's curve.
            var resting = UpperFinRest(pose.Figure, isFore, roll) * MathF.Abs(MathF.Sin(roll * Angle.ToRadians));
            Strokes.MoveFin(pose, isFore, isRight: true, _ => spread + resting, level: roll);
        }
    }

    /// <summary>
    /// Turns the lower fin by <paramref name="lift"/>, as <see cref="Strokes.MoveFin"/> takes it, all at its root.
    /// </summary>
    private static void Lower(Pose pose, bool isFore, float lift)
    {
        var bones = isFore ? pose.Figure.Skeleton.LeftArm : pose.Figure.Skeleton.LeftLeg;
        if (bones.Count > 0)
            pose.Angles[bones[0].Index].Z -= lift * Strokes.Shares(bones.Count);
    }

    /// <summary>
    /// The share of the way that the lower fin of a body ashore folds in under its belly, from how far it lies over at
    /// rest: the same all through its thrashing, so that the fin does not swing from one side to the other as it rocks.
    /// </summary>
    private static float Tuck(Figure figure, Repose repose) =>
        Scalar.SmoothStep(TuckFromDegrees, TuckByDegrees, AshoreRoll(figure, repose));

    /// <summary>
    /// The lift, as <see cref="Strokes.MoveFin"/> takes it, at which the lower fin of a body rolled on to its side by
    /// <paramref name="roll"/> degrees, folded back as <see cref="Fold"/> folds it, lies on the ground on the side of its
    /// belly: turned down past the belly until its tip comes level with its root.
    /// </summary>
    private static float UnderBelly(Figure figure, bool isFore, float roll)
    {
        var bones = isFore ? figure.Skeleton.RightArm : figure.Skeleton.RightLeg;
        if (bones.Count < 2)
            return 0;
        var (r, shares) = (MathF.Abs(roll) * Angle.ToRadians, Strokes.Shares(bones.Count));
        var sweep = FoldDegrees * MathF.Sin(r) * shares * Angle.ToRadians;
        // The fin reaches out by a across and down from its root and by b back along the body. Turned down by d from
        // level about the body's length, and then swept back, it points up from the ground by as much as
        // -(a cos d cos sweep - b sin sweep) sin r - a sin d cos r: that is nothing where
        // a cos sweep sin r cos d + a cos r sin d equals b sin sweep sin r, on the side past the direction below.
        var span = bones[^1].Position - bones[0].Position;
        var (across, back) = (new Vector2(span.X, span.Y).Length(), MathF.Max(0, -span.Z));
        var (cosine, sine) = (across * MathF.Cos(sweep) * MathF.Sin(r), across * MathF.Cos(r));
        var level =
            back
            * MathF.Sin(sweep)
            * MathF.Sin(r)
            / MathF.Max(float.Epsilon, MathF.Sqrt(cosine * cosine + sine * sine));
        var past = MathF.Atan2(sine, cosine) + MathF.Acos(Math.Clamp(level, -1, 1));
        var down = past * Angle.ToDegrees + TuckClearance;
        var hanging = MathF.Atan2(-span.Y, MathF.Abs(span.X)) * Angle.ToDegrees;
        return -(down - hanging) / shares;
    }

    /// <summary>
    /// The lift, as <see cref="Strokes.MoveFins"/> takes it, at which the upper fin of a body rolled by
    /// <paramref name="roll"/> degrees lies over the bulge of its belly: a long fin rests on it at a shallow slant, and
    /// a short one must rise more steeply to clear it. It rises no higher than brings its tip level with the back, as
    /// on a body that lies flatter the fin's root is already held up high.
    /// </summary>
    private static float UpperFinRest(Figure figure, bool isFore, float roll)
    {
        var bones = isFore ? figure.Skeleton.RightArm : figure.Skeleton.RightLeg;
        if (bones.Count < 2)
            return 0;
        var length = FinTipReach * (bones[^1].Position - bones[0].Position).Length();
        var bulge = BellyBulge * (figure.BackHeight - figure.BellyHeight) / 2 * figure.Height;
        var (across, up) = MathF.SinCos(roll * Angle.ToRadians);
        var root = bones[0].Position - figure.Skeleton.Root.Position;
        var room = (figure.BackHeight - 1) * figure.Height - (MathF.Abs(root.X) * across + root.Y * up);
        var rest = MathF.Min(MathF.Atan2(bulge, length), MathF.Asin(Math.Clamp(room / length, 0, 1)));
        return rest * Angle.ToDegrees / Strokes.Shares(bones.Count);
    }

    private static float Limpness(float t) => t.Ease(0.2f, 1);

    /// <summary>
    /// Its front end tips down by <paramref name="tip"/> degrees, less on the ground that the shell comes to lie on, and
    /// arms held in a rigid shell, which cannot hang, draw in slack.
    /// </summary>
    private static void Settle(Pose pose, float t, Repose repose, float tip)
    {
        pose.Hips.Bend(lift: -tip * Turning(t));
        pose.OpenArms(-14 * (1 - repose.Flex) * Limpness(t));
    }

    /// <summary>
    /// The share of its roll that a dying body has made: it turns over slowly, through most of its death, and then lies
    /// still. Turned over in a moment, it would seem to flip rather than roll.
    /// </summary>
    private static float Turning(float t) => t.Ease(0.1f, 1);

    /// <summary>
    /// The share of its roll on to its flank that a body dying ashore has made: a soft body dies where it lay stranded,
    /// already on its flank, as righted only to roll over again it would dig its fins into the ground; a rigid shell,
    /// which stands upright, topples over as it dies.
    /// </summary>
    private static float Toppling(Repose repose, float t) => repose.Flex > 0 ? 1 : Turning(t);

    /// <summary>
    /// Limp fins trail back from a body afloat on its back and hang down past level towards the water below, rather
    /// than standing up from it as they hung from its belly. They fall only once it has mostly turned over, as until
    /// then they would swing up over it. Arms held in a rigid shell only go slack.
    /// </summary>
    private static void Hang(Pose pose, float limp, float rollDegrees, float flex)
    {
        // Fins that still hung from its belly as it lay on its back would meet across it: they come out level as it
        // turns over, not only as they go limp.
        var level = MathF.Max(limp, MathF.Min(1, MathF.Abs(rollDegrees) / 180));
        var raise = HangDegrees * limp * limp * flex;
        SpreadFins(pose, float.PositiveInfinity, raise: raise, limp: level * flex);
        foreach (var isFore in (bool[])[true, false])
        {
            Strokes.MoveFins(pose, isFore, _ => 0, sweep: flex * TrailDegrees * limp);
            // A fin held out from the body stands up from whichever flank rolls uppermost; limp, it cannot be held
            // up against its own weight, and falls. How far it stands up follows from the roll and from how far past
            // level the fins are held.
            var droop = Strokes.Droop(pose.Figure, isFore);
            var spread = level * flex * droop + raise;
            var (sin, cos) = MathF.SinCos((MathF.Abs(rollDegrees) + spread - droop) * Angle.ToRadians);
            var standing = MathF.Max(0, sin);
            // Short of straight up, down is towards the belly, where it can hang no further than it does at rest
            // before it crosses over it; past straight up, down is towards the back. Straight up, it is balanced, and
            // falls neither way, so that it never flips from one to the other.
            var fall = -cos * (cos > 0 ? spread : FallDegrees * flex);
            Strokes.MoveFin(pose, isFore, isRight: rollDegrees > 0, _ => standing * fall);
            // Held out from a body on its side, one fin would point at the sky and the other into the bed beneath:
            // limp, each trails back along the flank instead, the more the nearer it points straight up or down, to
            // as far back as LaidBackDegrees lays it: the fin's own slant back has taken some of that.
            var side = MathF.Abs(MathF.Sin(rollDegrees * Angle.ToRadians));
            var bones = isFore ? pose.Figure.Skeleton.RightArm : pose.Figure.Skeleton.RightLeg;
            if (bones.Count < 2)
                continue;
            var span = bones[^1].Position - bones[0].Position;
            var slant = MathF.Atan2(MathF.Max(0, -span.Z), MathF.Abs(span.X)) * Angle.ToDegrees;
            // The root bone takes only its share of the fold and the trail above, and each bone further out curls the
            // blade on by its own: the root swings back the rest of the way, and the bones beyond give back their
            // curl, so that the whole blade lies back along the flank.
            var sweep = FoldDegrees * side + flex * TrailDegrees * limp;
            var (rootShare, curl) = (Strokes.Shares(1), (Strokes.Shares(2) - Strokes.Shares(1)) * sweep);
            var room = MathF.Max(0, LaidBackDegrees - slant - rootShare * sweep);
            // How far below level the fins now point out from the flank, at their tips.
            var shares = Strokes.Shares(bones.Count);
            var below = (droop - spread) * shares;
            foreach (var isUpper in (bool[])[true, false])
            {
                var rolled = isUpper ? MathF.Abs(rollDegrees) + standing * fall : -MathF.Abs(rollDegrees);
                var upright = MathF.Abs(MathF.Sin((rolled + spread - droop) * Angle.ToRadians));
                var isRight = isUpper == rollDegrees > 0;
                var edgeways = flex * upright * side;
                Trail(pose, isFore, isRight, room * edgeways, curl * edgeways);
                // The lower fin, which could trail back no further, would still point down into the water below like
                // a leg: limp, it folds in towards the belly instead, which turns up as the body rolls over.
                if (!isUpper)
                    Strokes.MoveFin(
                        pose,
                        isFore,
                        isRight,
                        _ => -edgeways * MathF.Max(0, TuckedDegrees - below) / shares
                    );
            }
        }
    }

    /// <summary>
    /// Swings a fin back from its root by <paramref name="degrees"/> and turns each bone beyond forward by
    /// <paramref name="straightening"/>, so that it lies back along the flank as one blade rather than curling round on
    /// itself.
    /// </summary>
    private static void Trail(Pose pose, bool isFore, bool isRight, float degrees, float straightening)
    {
        var skeleton = pose.Figure.Skeleton;
        var (bones, side) = isRight
            ? (isFore ? skeleton.RightArm : skeleton.RightLeg, 1)
            : (isFore ? skeleton.LeftArm : skeleton.LeftLeg, -1);
        foreach (var (i, bone) in bones.Index())
            pose.Angles[bone.Index].Y += side * (i == 0 ? degrees : -straightening);
    }

    /// <summary>
    /// Afloat on its back, both ends hang down a little, and the tip of the tail, which its own bend would turn up to
    /// the sky, goes slack and lies near level.
    /// </summary>
    private static void Sag(Pose pose, float limp)
    {
        pose.Spine.Bend(lift: 6 * limp, turn: 8 * limp);
        pose.Neck.Bend(lift: 8 * limp, turn: 10 * limp);
        pose.Tail.Bend(lift: 14 * limp, turn: 18 * limp);
        pose.Tail.Bend(lift: 28 * limp, spread: Spread.Tip);
    }

    /// <summary>
    /// Ashore, it heaves its head and tail up in a last effort, and then lies curved, and a head that was carried higher
    /// than the hips comes down to rest.
    /// </summary>
    private static void Slump(Pose pose, float t, Repose repose)
    {
        var (heave, curl) = (
            repose.Flex * DyingHeave * t.Pulse(HeaveStart, HeavePeak, HeaveEnd),
            repose.Flex * Limpness(t)
        );
        // It curls along the ground, not up off it: on its flank a sideways bend would lift its tail into the air.
        var roll = DyingAshore(pose.Figure, repose, t) * Angle.ToRadians;
        Curl(pose.Spine, roll, 5 * heave, 7 * curl);
        Curl(pose.Neck, roll, 16 * heave, 9 * curl);
        Curl(pose.Tail, roll, 22 * heave, 24 * curl);
        // The dead tail lies on the ground rather than held up at the slant it swam with.
        Raise(pose.Tail, roll, LobeRise(pose.Figure, roll) - 12 * curl);
        var skeleton = pose.Figure.Skeleton;
        var reach = skeleton.Head.Position - skeleton.Root.Position;
        pose.Neck.Bend(lift: -3 * MathF.Max(0, Angle.Heading(reach.Y, reach.Z)) * Limpness(t), spread: Spread.Base);
        // The lower fin rests on the ground, which holds its tip a little above the flank it lies under.
        var degrees = roll * Angle.ToDegrees;
        var tuck = Tuck(pose.Figure, repose);
        SpreadFins(pose, repose.FinSpread, degrees, raise: RestDegrees * MathF.Abs(MathF.Sin(roll)), tuck: tuck);
    }

    /// <summary>
    /// Degrees that the tail of a body rolled by <paramref name="roll"/> radians rises so that the lowest fin under it,
    /// as a forked tail's lower lobe, turned down by what is left short of lying flat, rests on the ground rather than
    /// in it: a tall fork on a body that heaves itself up towards its belly would dig its lobe in.
    /// </summary>
    private static float LobeRise(Figure figure, float roll)
    {
        var tail = figure.Skeleton.Tail;
        if (tail.Count < 2)
            return 0;
        var below = 0f;
        for (var index = 0; index < figure.MidlineFinTips.Count; index++)
            below = MathF.Max(below, -figure.MidlineFinTips[index] * figure.Height);
        var length = (tail[^1].Position - tail[0].Position).Length();
        return MathF.Atan2(below * MathF.Abs(MathF.Cos(roll)), length) * Angle.ToDegrees;
    }

    /// <summary>
    /// Bends a chain of a body rolled on to its left side by <paramref name="roll"/> radians, raising its far end by
    /// <paramref name="rise"/> degrees and curling it by <paramref name="curl"/> degrees along the ground.
    /// </summary>
    private static void Curl(Chain chain, float roll, float rise, float curl)
    {
        Raise(chain, roll, rise);
        chain.Bend(lift: -curl * MathF.Sin(roll), turn: curl * MathF.Cos(roll));
    }

    private static float AshoreRoll(Figure figure, Repose repose) => Flattened(figure, repose.AshoreRoll);

    /// <summary>
    /// Degrees that a body dying ashore has rolled by a time: a soft body, spent after its last heave, slumps further
    /// over on to its flank than it lay stranded, as it no longer holds itself up, and then lies still; the less, the
    /// nearer it already lay on its flank, as rolled past <see cref="SlumpedFlank"/>, it would hold its upper fins up
    /// over its back. Left as it lay stranded, the dead body would rest in the very pose it thrashed from, as though
    /// only pausing.
    /// </summary>
    private static float DyingAshore(Figure figure, Repose repose, float t)
    {
        var stranded = AshoreRoll(figure, repose);
        var slump = Math.Clamp(SlumpedFlank - MathF.Abs(stranded), 0, DeadSlump);
        return stranded * Toppling(repose, t) + repose.Flex * slump * t.Ease(HeavePeak, SlumpedBy);
    }

    /// <summary>
    /// A body deeper than it is wide tips as far from its belly or its back as its repose says, and one that is flatter
    /// lies flatter, as a flat body cannot rest on its edge.
    /// </summary>
    private static float Flattened(Figure figure, float roll)
    {
        var (depth, flat) = ((figure.BackHeight - figure.BellyHeight) / 2, roll > 90 ? 180 : 0);
        return flat + (roll - flat) * figure.Roundness(depth);
    }

    /// <param name="rollDegrees">How far it has rolled by now.</param>
    /// <param name="afloat">Whether the fins are free to beat in its throes, which on the ground would strike into it.</param>
    private static void Expire(Pose pose, float t, Strokes strokes, float rollDegrees, bool afloat)
    {
        var (throes, turned) = (t.Pulse(0, 0.12f, 0.7f), Turning(t));
        var (beats, effort) = afloat ? (AfloatThroes, AfloatEffort) : (AshoreThroes, AshoreEffort);
        strokes.Swim(pose, beats * t, effort: effort * throes, withFins: afloat);
        var roll = rollDegrees * Angle.ToRadians;
        pose.Hips.Bend(twist: rollDegrees);
        pose.Shift += Vectors.Up * (Lift(pose.Figure, roll) + (afloat ? BloatRise * turned : 0));
        Fold(pose, roll);
        pose.OpenJaw(22 * throes + 6 * Limpness(t));
    }

    /// <summary>Limp fins fold back along the flanks of a body on its side, rather than standing out from it.</summary>
    private static void Fold(Pose pose, float roll)
    {
        var side = MathF.Abs(MathF.Sin(roll));
        foreach (var isFore in (bool[])[true, false])
            Strokes.MoveFins(pose, isFore, _ => 0, sweep: FoldDegrees * side);
    }

    /// <summary>
    /// Bends a chain of a body rolled on to its left side by <paramref name="roll"/> radians so that its far end rises
    /// from the ground by <paramref name="degrees"/>: on the flank, a sideways bend lifts it.
    /// </summary>
    private static void Raise(Chain chain, float roll, float degrees) =>
        chain.Bend(lift: degrees * MathF.Cos(roll), turn: degrees * MathF.Sin(roll));

    /// <summary>
    /// How far the body must rise, in hip heights, for the lowest point of its trunk, rolled about its backbone, to lie
    /// where its belly did: it sinks as a backbone above the middle of the body swings down, and rises as a body wider
    /// than it is deep comes up on to its edge, or as a fin on its back, which cannot fold, turns down beneath it.
    /// </summary>
    /// <param name="roll">Radians about the backbone.</param>
    public static float Lift(Figure figure, float roll)
    {
        var (middle, depth) = (
            (figure.BackHeight + figure.BellyHeight) / 2,
            (figure.BackHeight - figure.BellyHeight) / 2
        );
        // Fins that already reach below the belly upright, as a tail's lower lobe, are measured from where they reach.
        var upright = MathF.Max(0, figure.FinsReachRolled(0) - depth);
        var fins = (middle - 1) * (1 - MathF.Cos(roll)) + figure.FinsReachRolled(roll) - upright - depth;
        return MathF.Max(figure.DropRolled(roll) - figure.DropRolled(0), fins);
    }
}
