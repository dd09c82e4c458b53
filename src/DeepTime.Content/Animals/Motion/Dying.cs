using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Collapsing on to one side, lying there, and getting up again on revival.</summary>
public static class Dying
{
    private const float RollDegrees = 78;

    /// <summary>
    /// Degrees that a frilled body rolls over: a little, so that it lies slumped on its belly and the head, rolled with
    /// it, tips its shield over to one side. On its flank, the head would have to lie on its cheek with the shield's
    /// whole breadth stood up behind it like a wall, or else half the shield would be driven into the ground.
    /// </summary>
    private const float FrilledRoll = 25;

    /// <summary>Degrees that a dead frilled head rolls over beyond its slumped body.</summary>
    private const float FrilledHeadLoll = 60;

    /// <summary>
    /// The share of a plain neck's drop by which a dead frilled neck falls: the body lies low on its belly, so the head
    /// comes to the ground with its jaw along it. Dropped as far as a plain neck, it would hang its nose down into the
    /// grass and stand its shield straight up behind it, as the head cannot tip back on the neck to level it.
    /// </summary>
    private const float FrilledNeckDrop = 0.4f;

    /// <summary>How round a body may be, as <see cref="Figure.Roundness"/> gives it, and still be flat enough to lie on its belly.</summary>
    private const float FlatBody = 0.5f;

    /// <summary>Degrees that a typical neck rises from its base to the head.</summary>
    private const float UsualNeckRise = 30;

    /// <summary>Degrees that a sprawling leg turns about the line from hip to foot as it comes to lie under the body.</summary>
    private const float SprawledTuck = 90;

    /// <summary>
    /// Degrees that a domed head lies over on its side: most of the way, on its cheek, the dome turned up and back. Held
    /// nearer upright, the head would bow its face to the ground with the dome pressed down on it, as though butting.
    /// </summary>
    private const float DomedHeadRoll = 60;

    /// <summary>
    /// How far a crest reaches back past the skull, in lengths of the skull, at the least to lie back along the neck.
    /// </summary>
    private const float TrailingCrest = 1;

    /// <summary>
    /// Degrees that a head whose crest lies back along the neck rolls on to its side, the wrong way: past upright and
    /// over on to its other cheek, so that its crown turns towards the side the belly faces and the crest lies back
    /// beside the neck, in view. Rolled with the body, such a crest would lie behind the head and the neck, out of
    /// sight, or be driven down into the ground beneath them.
    /// </summary>
    private const float TrailingCrestHeadRoll = -70;

    /// <summary>
    /// Degrees further that a neck drops towards the belly at its root under a head whose crest lies back along it, and
    /// rises again towards its tip: the head comes to rest on the belly's side of the neck's root, still pointing ahead,
    /// and the crest lies out along the near side of the neck, in view. Dropped only as far as a plain neck, the head
    /// lies beyond the neck's root, and the neck hides the crest; dropped from the root alone, the head turns its snout
    /// to the onlooker and the crest lies end on behind it.
    /// </summary>
    private const float TrailingCrestNeckDrop = 40;

    /// <summary>Degrees that a dead animal's head bows its nose towards its chest when it carries a large frill or crest.</summary>
    private const float HeadBow = 30;

    /// <summary>How many bones a neck has at the least to be laid out along the ground bone by bone once dead.</summary>
    private const int DrapedNeckBones = 10;

    /// <summary>Degrees below the spine that a dead long neck drops at its root, at the steepest.</summary>
    private const float DrapedNeckSteepest = 70;

    /// <summary>
    /// How far along a dead long neck, in its lengths, it would level out: past its end, so that the head meets the
    /// ground still sloping a little down, with no stretch of neck held level above the grass.
    /// </summary>
    private const float DrapedNeckReach = 1.1f;

    /// <summary>
    /// How tall a sail or plates stand over the back, in half-depths of the trunk, at the least to prop a dead body up
    /// part-way: a lower ridge lies out of sight beside the back without being missed.
    /// </summary>
    private const float ProppingCrest = 0.5f;

    /// <summary>The share of a sail's or plates' height that a body propped on them keeps in view above its flank.</summary>
    private const float ShownCrest = 0.4f;

    /// <summary>
    /// Degrees that a body propped on a sail or plates rolls over at the least, however tall they are: a little past
    /// <see cref="FlankRoll"/>, so that it still lies on its flank with its legs laid out limp. Held nearer upright,
    /// its legs would sprawl out to their own sides and stand it up on its feet, as though alive.
    /// </summary>
    private const float LeastCrestRoll = 48;

    /// <summary>The progress by which the legs have folded under it and the body is toppling over.</summary>
    private const float Collapsed = 0.5f;

    /// <summary>
    /// The progress at which the body starts to tip over, with its legs half given way: it leans only a little until
    /// they have folded under it, so that a heavy animal is seen to sink low first and then topple, rather than roll
    /// over while still standing.
    /// </summary>
    private const float RollStart = 0.25f;

    /// <summary>The progress over which the hind legs, and the forelegs a little before them, give way.</summary>
    private const float HindGiving = 0.08f,
        HindGiven = 0.42f,
        ForeLead = 0.04f;

    /// <summary>The progress of a revival at which the body is back on its belly.</summary>
    private const float Righted = 0.42f;

    /// <summary>Degrees of roll past which the lower legs reach out from under the belly rather than to their own side.</summary>
    private const float FlankRoll = 45;

    /// <summary>How far a limp leg reaches from hip to ankle, in lengths of the leg: its knee is loosely bent.</summary>
    private const float LimpReach = 0.9f;

    /// <summary>
    /// Degrees that a dead leg on the lower flank swings along the ground from straight out of the belly, the hind leg
    /// back towards the tail and the foreleg forward: a leg laid straight out towards the onlooker is seen end on, as
    /// a stub folded against the belly.
    /// </summary>
    private const float LowerFan = 56;

    /// <summary>
    /// Degrees that a four-legged animal's dead hind leg on the upper flank swings back the same way as the one below
    /// it, but less: swung as far, it would come to rest on the lower foot, the two held together as in a crouch.
    /// </summary>
    private const float UpperFan = 30;

    /// <summary>
    /// Degrees that a four-legged animal's dead foreleg on the upper flank swings forward: a little, so that it lies
    /// out over the lower one, clear of the chest. Swung back along the chest, it would be seen end on, folded into the
    /// belly, and swung as far forward as the lower one, it would lie across the throat, where the neck comes down to
    /// the ground just ahead of the chest.
    /// </summary>
    private const float UpperForeFan = 20;

    /// <summary>
    /// The heights of the hips above the ground, in hip heights, between which a dead body lies too high for its tail to
    /// come down to the ground evenly along its length.
    /// </summary>
    private const float LowTailRoot = 0.45f,
        HighTailRoot = 0.7f;

    /// <summary>
    /// The share of its trunk's half-depth by which a dead body lying on its belly sinks as the belly spreads under
    /// its weight: held up on the midline of so broad a belly, it would show the ground beneath its flanks.
    /// </summary>
    private const float SpreadBelly = 0.2f;

    /// <summary>Degrees that the tail of a body lying high on its flank drops at its root, and levels out again at its tip.</summary>
    private const float TailSlump = 35;

    /// <summary>Degrees that a biped's dead arm swings back from the shoulder, to lie along the ribs.</summary>
    private const float ArmSwingBack = 55;

    /// <summary>Degrees that a dead arm's elbow opens from its bend at rest.</summary>
    private const float ElbowGive = 45;

    /// <summary>
    /// Degrees that a dead arm carrying a folded wing swings back, and that its elbow folds further: swung back and
    /// opened as a bare arm is, it would stand the wing's feathers up off the upper flank like a fin.
    /// </summary>
    private const float WingedArmSwingBack = 40,
        WingFold = 30;

    /// <summary>Degrees that the upper arm of a body on its flank drops from the shoulder towards the ground.</summary>
    private const float ArmDrop = 50;

    /// <summary>
    /// Degrees from straight down, across the body, at which the lower arm lies out from its shoulder: a little above
    /// level, as it rests on the ground.
    /// </summary>
    private const float LevelArm = 100;

    /// <summary>Degrees from straight down at which the upper arm hangs from its shoulder at the steepest.</summary>
    private const float SteepestArm = 30;

    /// <summary>
    /// Degrees that a dead foot on its flank turns at the ankle to point its toes straight out from the belly, its sole
    /// turned back towards the tail.
    /// </summary>
    private const float SlackAnkle = 90;

    /// <summary>The share of a lower thigh's girth that still holds the body up once the body's weight lies on it.</summary>
    private const float PressedGirth = 0.7f;

    /// <summary>
    /// The share of a lower thigh's girth that holds up a body whose legs are laid out: the thigh is pressed a little
    /// under the hip. Pressed flatter, the trunk would sink into the ground to its midline and read as squashed flat.
    /// </summary>
    private const float LaidGirth = 0.5f;

    /// <summary>
    /// Degrees that a biped's laid-out legs swing back along the ground from straight out of the belly: the lower far
    /// enough to be seen along its length rather than end on, and the upper further, so that it lies back along the
    /// lower with its foot apart from the other rather than the two held together as in a crouch. Swung back much
    /// further, the upper leg would be thrown up across the root of the tail.
    /// </summary>
    private const float LowerLaidFan = 10,
        UpperLaidFan = 40;

    /// <summary>
    /// How far a biped's laid-out leg reaches from hip to ankle, in lengths of the leg: its knee is bent, as a dead
    /// bird's is. Stretched out straight, the legs read as splayed flat.
    /// </summary>
    private const float LaidReach = 0.8f;

    /// <summary>Degrees that the toes of a laid-out dead foot curl in towards its sole.</summary>
    private const float CurledToes = 35;

    /// <summary>How far a leg reaches that stretches out to lie over another, in lengths of the leg.</summary>
    private const float StretchedReach = 0.97f;

    /// <summary>
    /// How far out past the upper hip a leg on the upper flank must reach to clear the belly, in half-depths of the
    /// trunk at its deepest: the hips and shoulders lie nearer the belly than the middle of the trunk does.
    /// </summary>
    private const float BellyClearing = 0.8f;

    /// <param name="voiceFrame">The cue frame of the last cry.</param>
    /// <param name="fallFrame">The cue frame on which the flank hits the ground.</param>
    public static StatePlan[] States(Figure figure, string name, int voiceFrame, int fallFrame)
    {
        var impact = Timing.Cue(fallFrame);
        return
        [
            Death(name, Act.Once(figure, 2.3f, (pose, t) => Die(pose, t, impact)).And(Cry(voiceFrame)), name + "-"),
            new(name + "-", Act.Once(figure, 2, (pose, t) => GetUp(pose, t)).And(Cry(voiceFrame)))
            {
                YieldsAt = 1,
                YieldsToMoveAt = 0.85f,
            },
        ];
    }

    /// <summary>The death that falls on to the other flank from the first, where a family falls both ways, and its revival.</summary>
    public const string SecondDeath = "Die2",
        SecondRevival = SecondDeath + "-";

    /// <summary>
    /// The same death or revival, played on the right flank: it is written for a body that falls on to its left, and is
    /// mirrored whole, with all that the family adds to it. It is stood with the left foot forward, mirrored to the
    /// right, so that one death shows the fallen body's belly to a watcher on its right and the other its back.
    /// </summary>
    public static StatePlan OnRightFlank(StatePlan plan) =>
        plan.InFooting(Footing.Left).And((pose, _) => pose.Mirror()).Between(Footing.Right, Footing.Right);

    /// <summary>A state that holds its last pose until the animal is revived.</summary>
    public static StatePlan Death(string name, Act act, string revival) =>
        new(name, act)
        {
            YieldsAt = StatePlan.Never,
            YieldsToMoveAt = StatePlan.Never,
            // Until the species has seen the revival, "Idle" would send the animal straight back to its death.
            Exits = [new Transition(revival, Revival.Fired, Idle.IsNot(DeadIdle)).Fading(0.2f)],
        };

    public static bool IsDeath(StatePlan plan) => plan.Exits.Any(exit => exit.Conditions.Contains(Revival.Fired));

    public static Transition Into(string death) => new Transition(death, Idle.Is(DeadIdle)).Fading(0.4f);

    /// <summary>The way into a death for an animal that is already down, and so must not stand up to fall.</summary>
    public static Transition FromLying(string death) => Into(death).Fading(0.7f) with { StartTime = Collapsed };

    /// <summary>The way into a revival at the point where it has only its legs left to straighten.</summary>
    public static Transition UpFromLying(string death) => new(death + "-") { StartTime = Righted };

    private static Movement Cry(int frame) =>
        (pose, t) =>
        {
            var cry = (t - Timing.Cue(frame)).Hold(-0.06f, 0.05f, 0.25f, 0.45f);
            // A frill or crest tipped back with the skull would lie down on the shoulders, so such a head is raised
            // from the neck's base instead.
            var carried = Crested(pose.Figure);
            pose.Neck.Bend(lift: 20 * carried * cry, spread: Spread.Base);
            pose.Head.Bend(lift: 20 * (1 - carried) * cry);
            pose.OpenJaw(32 * cry);
        };

    /// <summary>
    /// How far over on to its flank a dying body has rolled by a time, from 0 standing to 1 lying: it leans slowly at
    /// first and falls ever faster, as a weight tipped past its balance does, until its flank strikes the ground.
    /// </summary>
    /// <param name="impact">The time at which the flank hits the ground.</param>
    public static float Rolled(float t, float impact) => t.Fall(RollStart, impact);

    /// <summary>How far over on to its flank a body getting up is still rolled by a time.</summary>
    public static float Righting(float t) => 1 - t.Ease(0.08f, 0.5f);

    /// <summary>How far a crest, frill or horn stands out from the head, from 0 for a plain head to 1 for a large one.</summary>
    private static float Crested(Figure figure) => Math.Clamp(figure.HeadCrest, 0, 1);

    private static void Die(Pose pose, float t, float impact)
    {
        var stagger = t.Pulse(0, 0.2f, Collapsed);
        pose.Hips.Bend(twist: -5 * stagger + 4 * t.Shudder(impact, 1));
        pose.Shift += Vectors.Right * 0.05f * stagger;
        pose.Neck.Follow(
            t,
            lag: 0.12f,
            time => (24 * time.Pulse(0, 0.2f, 0.55f), 22 * time.Pulse(0.2f, 0.55f, impact + 0.05f))
        );
        // The body tips over and the neck comes down steadily through the fall rather than dropping in the last
        // moment before the flank strikes, or the topple would read as a flip from one pose to the next.
        Sprawl(
            pose,
            hind: t.Ease(HindGiving, HindGiven),
            fore: t.Ease(HindGiving - ForeLead, HindGiven - ForeLead),
            rolled: Rolled(t, impact),
            limp: t.Ease(RollStart + 0.06f, impact + 0.08f)
        );
    }

    /// <summary>
    /// How far the body rolls over. A body broader than it is deep settles towards its belly, and one far broader, as
    /// an armoured back is, lies flat on its belly with its legs sprawled out, as tipped well over it would stand on its
    /// edge like a wheel, the upper legs hanging in the air. A biped is carried on its legs alone, with nothing to prop
    /// it on its belly, so it goes right over on to its flank; held part-way up, its upper leg would have to stand up
    /// off the hip to reach the ground. A tall sail or plates prop the body short of that, as
    /// <see cref="CrestShowingRoll"/> gives.
    /// </summary>
    public static float Roll(Figure figure)
    {
        if (figure.DeadRoll is { } roll)
            return roll;
        if (figure.IsFrilled)
            return FrilledRoll;
        var round = figure.IsBiped ? 1 : figure.Roundness(figure.TrunkDepth);
        return MathF.Min(RollDegrees * round * MathF.Min(1, round / FlatBody), CrestShowingRoll(figure));
    }

    /// <summary>
    /// The furthest that a body may roll, in degrees, and still show a tall sail or plates above its flank, seen from
    /// its belly's side. Rolled as far as a plain body, the sail lies out nearly flat beside the back, hidden behind
    /// the flank but for its edge, and so reads as buried in the ground; propped part-way over on it, the body keeps
    /// a good share of it standing in view above the flank. A low ridge may lie as it falls.
    /// </summary>
    private static float CrestShowingRoll(Figure figure)
    {
        var (crest, depth) = (figure.BackCrest, figure.TrunkDepth);
        if (crest < ProppingCrest * depth)
            return RollDegrees;
        var (low, high) = (LeastCrestRoll, RollDegrees);
        for (var step = 0; step < 16; step++)
        {
            var mid = (low + high) / 2;
            (low, high) = Showing(mid) >= ShownCrest * crest ? (mid, high) : (low, mid);
        }
        return low;

        // How far the crest's tip stands above the top of the flank, both seen from the side.
        float Showing(float degrees)
        {
            var radians = degrees * Angle.ToRadians;
            return (depth + crest) * MathF.Cos(radians) - figure.ReachRolled(depth, radians);
        }
    }

    /// <summary>
    /// How far a head may roll on to its side, in degrees, before a crest or horn standing out from it by
    /// <see cref="Figure.HeadCrest"/> would meet the ground: a plain head rolls as far as the body does. A domed head
    /// lies most of the way over on its cheek, short of the body, so that the dome stays in view above the face; a
    /// frilled one rolls at least as far as the body, on to its cheek, so that its horns point out across the ground
    /// and its shield lies over on its side with the head: held nearer upright on a body rolled over, the head would
    /// stand its shield up behind it like a wall, as though alive.
    /// </summary>
    private static float HeadRoll(Figure figure)
    {
        var crest = figure.HeadCrest;
        return figure.IsFrilled ? RollDegrees
            : figure.IsDomed ? DomedHeadRoll
            : TrailsCrest(figure) ? TrailingCrestHeadRoll
            : crest <= 0 ? RollDegrees
            : RollClearing(crest, 1);
    }

    private static bool TrailsCrest(Figure figure) => figure.CrestReach >= TrailingCrest;

    /// <summary>
    /// The degrees that a body of this half-depth may roll before a part standing out from it by
    /// <paramref name="standing"/>, in the same unit, would stand lower than the body's own edge.
    /// </summary>
    private static float RollClearing(float standing, float depth) =>
        MathF.Acos(standing / (standing + depth)) * 180 / MathF.PI;

    /// <summary>
    /// How high the hips must lie, in hip heights, for the joints of the lower legs to stay out of the ground. The thigh
    /// or upper arm beneath is pressed flat under the body's weight, so only part of its girth holds the body up: held
    /// up on the whole of it, a thick-thighed body would lie perched high on its lower hip, in a tall heap.
    /// </summary>
    private static float Clearance(Figure figure, float across, float down, float girth = PressedGirth)
    {
        var root = figure.Skeleton.Root.Position;
        return figure
                .Legs.Select(leg => leg.Hip)
                .Select(joint =>
                    girth * joint.Radius - across * (joint.Position.X - root.X) - down * (joint.Position.Y - root.Y)
                )
                .DefaultIfEmpty(0)
                .Max() / figure.Height;
    }

    /// <summary>
    /// The degrees by which a neck carried more upright than most must come further forward to lie out along the ground,
    /// or, bent as a lower one is, it would fold back over the shoulders.
    /// </summary>
    private static float Uprightness(Figure figure)
    {
        var neck = figure.Skeleton.Head.Position - figure.Skeleton.Neck[0].Position;
        var rise = MathF.Atan2(neck.Y, MathF.Abs(neck.Z)) * 180 / MathF.PI;
        return Math.Clamp(rise - UsualNeckRise, 0, 45);
    }

    private static void GetUp(Pose pose, float t) =>
        Sprawl(
            pose,
            hind: 1 - t.Ease(0.5f, 0.95f),
            fore: 1 - t.Ease(0.4f, 0.8f),
            rolled: Righting(t),
            limp: 1 - t.Ease(0, 0.35f)
        );

    /// <summary>Lies down, rolls on to the left flank, and lets the neck and tail drop.</summary>
    private static void Sprawl(Pose pose, float hind, float fore, float rolled, float limp)
    {
        var figure = pose.Figure;
        var roll = Roll(figure);
        // A biped on its flank stretches its dead legs out along the ground from hips brought down to it, the upper leg
        // lying over the lower: left to reach down from hips held where they come to rest, its legs would fold under
        // the chest and prop the body up off the ground on them, as though crouching.
        var laid = figure.IsBiped && roll >= FlankRoll;
        // Legs that the body stops short of rolling off stay folded beneath it, but the roll alone sets how low it lies.
        var (upright, flank) = (1 - rolled, rolled * roll / RollDegrees);
        var standing = pose.Shift.Y;
        pose.Lie(hind * (1 - flank), fore * (1 - flank));
        var lying = pose.Shift.Y;
        if (1 - flank > upright)
            pose.Shift += Vectors.Up * (standing - pose.Shift.Y) * (1 - upright / (1 - flank));

        var (across, down) = MathF.SinCos(roll * Angle.ToRadians);
        var onFlank = 1.05f * figure.ReachRolled(figure.TrunkDepth, roll * Angle.ToRadians);
        var resting = MathF.Max(
            onFlank + figure.HipsOverTrunk * down,
            Clearance(figure, across, down, laid ? LaidGirth : PressedGirth)
        );
        // A body that stays on its belly sinks as low as it lies to rest: so broad a trunk, tipped even a little, would
        // otherwise stand on its edge and hold the hips up on straight legs, as though still standing.
        if (roll < FlankRoll)
            resting = MathF.Min(resting, figure.Skeleton.Root.Position.Y / figure.Height - figure.BellyHeight);
        var (drop, aside) = (
            figure.Skeleton.Root.Position.Y / figure.Height - resting,
            figure.HalfWidth * 0.9f * across
        );
        pose.Shift += new Vector3(-aside, -drop, 0) * rolled + Vectors.Up * 0.12f * rolled * upright;
        // A body that stays on its belly sinks steadily as its legs give way and never rises again as it tips: lifted
        // back towards standing height part-way through, it would seem to push itself up on stiff legs. Tipped well
        // over, it still lies no lower than its lower hip and shoulder allow, pressed flat under its weight, or it
        // would drive the legs beneath them into the ground; held up on their whole girth, high on so broad a back,
        // the body would float over the ground on its belly's edge.
        if (roll < FlankRoll)
        {
            var (tipAcross, tipDown) = MathF.SinCos(roll * rolled * Angle.ToRadians);
            var lowest = Clearance(figure, tipAcross, tipDown) - figure.Skeleton.Root.Position.Y / figure.Height;
            var spread = SpreadBelly * figure.TrunkDepth * rolled;
            pose.Shift = pose.Shift with { Y = MathF.Max(MathF.Min(pose.Shift.Y, lying - spread), lowest) };
        }
        pose.Hips.Bend(twist: roll * rolled);

        // On its left side, the animal's own left is down.
        // The neck falls to the ground from the chest; bent back towards the spine at its end as well, a short neck
        // would twist the head over and hold it up off the ground, as though broken.
        // A head that carries a crest swings down less and bows its nose instead: turned down to the ground or bent
        // back, its lower rim would be driven into the shoulder. A frilled neck runs straight on from the chest and
        // the head lies with its nose ahead, the shield lying back over the shoulder: swung down to the ground as a
        // plain one is, the shield's lower half would be driven into the ground, and bowed towards the belly, the
        // head would turn its face and the shield's whole breadth up like a wall.
        // Turned to the left, the neck and tail come down to the ground only on a body rolled on to its side; on one
        // that lies on its belly, they would swing away across the ground, and the end of the neck, bent back, would
        // lift the head up off it.
        var (crest, frilled) = (Crested(figure), figure.IsFrilled ? 1 : 0);
        var side = MathF.Sin(roll * Angle.ToRadians);
        var draped = IsDraped(figure);
        var trailing = TrailsCrest(figure) ? 1 : 0;
        if (!draped)
        {
            pose.Neck.Bend(
                lift: -(22 + Uprightness(figure) + TrailingCrestNeckDrop * trailing)
                    * float.Lerp(1, FrilledNeckDrop, frilled)
                    * limp,
                turn: -60 * (1 - 0.5f * crest) * (1 - frilled) * side * limp,
                spread: Spread.Base
            );
            pose.Neck.Bend(
                lift: (25 * (1 - crest) * side + TrailingCrestNeckDrop * trailing) * limp,
                turn: -25 * (1 - crest) * side * limp,
                spread: Spread.Tip
            );
        }
        // A crest that lies back along the neck would be bowed down into it, so such a head lies open to the neck.
        pose.Head.Bend(lift: -HeadBow * crest * (1 - frilled) * (1 - trailing) * limp);
        pose.Tail.Bend(lift: -25 * rolled, turn: -60 * side * rolled);
        // A frond of feathers spread flat across the tail would stand on its edge with a body rolled on to its side,
        // half of it driven into the ground, so the tail turns back about its length to lay the frond flat.
        if (figure.HasTailFrond)
            pose.Tail.Bend(twist: -roll * rolled, spread: Spread.Base);
        // A trunk so deep that it rests high on its flank would hold the tail's root up in an arch off the ground, so
        // the tail drops steeply from the hips and then runs out along the ground.
        // Lying on its belly, so high a body drops the tail down from its hips in the same way.
        var high = Math.Clamp((resting - LowTailRoot) / (HighTailRoot - LowTailRoot), 0, 1) * rolled;
        var (perched, slumped) = (high * side, roll < FlankRoll ? high : 0);
        pose.Tail.Bend(lift: -TailSlump * slumped, turn: -TailSlump * perched, spread: Spread.Base);
        pose.Tail.Bend(lift: TailSlump * slumped, turn: TailSlump * perched, spread: Spread.Tip);
        // A crest would dig into the ground under a head rolled as far as the body, so the head turns back towards
        // upright, from the end of the neck, until it rests on its jaw's edge with the crest standing clear.
        var unroll = MathF.Max(0, roll - HeadRoll(figure)) * rolled;
        // A frilled head on a body slumped on its belly lolls further over than the body, on to its cheek, so that the
        // shield tips over to one side: rolled only with the body, it would still stand up behind the head, alert.
        var lolled = FrilledHeadLoll * frilled * limp - unroll;
        pose.Neck.Bend(twist: 0.4f * lolled, spread: Spread.Tip);
        pose.Head.Bend(twist: 0.6f * lolled);
        if (draped)
            DrapeNeck(pose, side, limp);
        // A heavy beak and shield drop the jaw only a little, with nothing to hold it open.
        pose.OpenJaw(14 * (1 - 0.7f * frilled) * limp);
        if (figure.IsBiped)
            LetArmsHang(pose, roll, rolled);

        // A biped is narrow for the length of its legs, which have that much less room to drop.
        var (sag, prop) = figure.IsBiped ? (0.08f, 0.2f) : (0.36f, 0.05f);
        foreach (var foot in pose.Feet)
        {
            var isUppermost = foot.Leg.Side > 0;
            foot.Carried = rolled;
            foot.Offset += (isUppermost ? new Vector3(-sag, 0.1f, -0.2f) : new Vector3(prop, 0.05f, 0.16f)) * rolled;
            if (figure.Sprawls && !isUppermost)
            {
                foot.Offset +=
                    Vectors.Right * (foot.Leg.Hip.Position.X - foot.Leg.Ankle.Position.X) / figure.Height * rolled;
                // A knee or elbow held out to the side would point into the ground, so it turns to lie along it.
                foot.Splay += (foot.Leg.IsFore ? SprawledTuck : -SprawledTuck) * rolled;
            }
            // The lower legs slip out early, or they would fold into the ground as the body rolls over them.
            var slip = isUppermost ? 0 : rolled.Pulse(0, 0.2f, 1);
            foot.Offset += Vectors.Right * 0.35f * slip;
            foot.Splay -= 25 * slip;
            foot.Heel += 20 * rolled;
            foot.Toes += 20 * rolled;
        }
        LetLegsFall(pose, roll, rolled.Ease(0.5f, 1), laid);
    }

    /// <summary>
    /// Whether the neck is long enough to be laid out along the ground bone by bone: bent as a whole from its base and
    /// tip, so long a neck would stand out stiff and level from the chest, its head held up off the grass.
    /// </summary>
    private static bool IsDraped(Figure figure) =>
        figure.Skeleton.Neck.Count >= DrapedNeckBones && figure is { IsBiped: false, IsWinged: false, Sprawls: false };

    /// <summary>
    /// Lays a long neck down from the chest of a body on its flank to the ground, and out along it to the head. Each
    /// bone is first brought level with the spine, so that the neck runs straight ahead across the flank rather than
    /// up its side away from the onlooker, and then bent down towards the ground in a curve that is steepest at the
    /// chest and levels out towards the head, as steep as brings the head down to the grass. The head keeps its
    /// bearing at rest.
    /// </summary>
    private static void DrapeNeck(Pose pose, float side, float limp)
    {
        var skeleton = pose.Figure.Skeleton;
        var neck = skeleton.Neck;
        var (lengths, before) = (new float[neck.Count], 0f);
        for (var i = 0; i < neck.Count; i++)
        {
            var way = Next(i).Position - neck[i].Position;
            var rest = MathF.Atan2(way.Y, way.Flat().Length()) * Angle.ToDegrees;
            // A chain that runs forward is raised by turning its bones the negative way about X.
            pose.Angles[neck[i].Index].X += (rest - before) * limp;
            (lengths[i], before) = (way.Length(), rest);
        }
        pose.Angles[skeleton.Head.Index].X -= before * limp;

        var fall = MathF.Max(0, new Placement(pose).Locate(neck[0]).Y - neck[^1].Radius) / MathF.Max(side, 0.1f);
        var (low, high) = (0f, DrapedNeckSteepest);
        for (var step = 0; step < 16; step++)
            (low, high) = Drop((low + high) / 2) < fall ? ((low + high) / 2, high) : (low, (low + high) / 2);
        var turned = 0f;
        for (var i = 0; i < neck.Count; i++)
        {
            var pitch = Pitch(high, i);
            pose.Angles[neck[i].Index].Y += (pitch - turned) * limp;
            turned = pitch;
        }
        pose.Angles[skeleton.Head.Index].Y -= turned * limp;

        float Drop(float steepest) =>
            lengths.Select((length, i) => -length * MathF.Sin(Pitch(steepest, i) * Angle.ToRadians)).Sum();
        float Pitch(float steepest, int i) =>
            -steepest * (1 - MathF.Pow(MathF.Min(1, (i + 0.5f) / (DrapedNeckReach * neck.Count)), 2));
        Bone Next(int i) => i + 1 < neck.Count ? neck[i + 1] : skeleton.Head;
    }

    /// <summary>
    /// Lets a biped's dead arms hang limp from the shoulders. Each swings back along the ribs with its elbow let out,
    /// so that no forearm or hand is left raised in front of the throat, where the neck comes down to the ground. The
    /// lower arm lies out along the ground, turned up from the body only as far as the roll leaves it pointing into the
    /// ground; the upper one drops over the chest towards the ground, but no further than hanging steeply from the
    /// shoulder, or on a body held near its belly it would hang down through the lower arm into the ground.
    /// </summary>
    private static void LetArmsHang(Pose pose, float roll, float rolled)
    {
        var skeleton = pose.Figure.Skeleton;
        var (lower, upper) = (LevelArm - roll, -Math.Clamp(roll - SteepestArm, 0, ArmDrop));
        var (swing, elbow) = pose.Figure.HasWingedArms ? (WingedArmSwingBack, -WingFold) : (ArmSwingBack, ElbowGive);
        foreach (var (arm, turn) in new[] { (skeleton.LeftArm, lower), (skeleton.RightArm, upper) })
        {
            pose.Angles[arm[0].Index] += new Vector3(swing, 0, turn) * rolled;
            pose.Angles[arm[1].Index].X += elbow * rolled;
        }
    }

    /// <summary>
    /// Lays each leg out limp on the ground from wherever its hip has come to rest. On a body rolled well over, the
    /// legs reach out from the belly, the upper ones falling down over the lower; on one held near its belly by a sail
    /// or plates, each sprawls out to its own side. A leg held folded as it was at the roll's start would stick up into
    /// the air or down into the ground.
    /// </summary>
    private static void LetLegsFall(Pose pose, float roll, float amount, bool laid)
    {
        if (amount <= 0)
            return;

        var figure = pose.Figure;
        var body = new Placement(pose);
        var radians = roll * Angle.ToRadians;
        var onFlank = roll >= FlankRoll;
        var draped = IsDraped(figure);
        // A leg on the upper flank must first reach out past the belly, or it would hang down through the trunk.
        var belly = BellyClearing * figure.TrunkDepth * figure.Height * MathF.Sin(radians);
        foreach (var foot in pose.Feet)
        {
            var leg = foot.Leg;
            // The foot is lifted clear as it swings over to its place, so that its toes do not drag through the ground.
            var (length, rest) = (leg.Thigh + leg.Shin, leg.Ankle.Radius);
            var lift = 4 * rest * MathF.Sin(MathF.PI * amount);
            var hip = body.Locate(leg.Hip);
            // A laid-out leg lies with its knee bent, the upper one over the lower.
            var reach = length * (laid ? LaidReach : LimpReach);
            var (isUppermost, stacked) = (leg.Side > 0, false);
            // Laid out from hips on the ground, the upper leg always comes to rest on the lower one.
            if (isUppermost && onFlank && (laid || Across(reach, hip.Y - rest) < belly))
            {
                // Too short to reach the ground past the belly, it stretches out and lies on the lower leg instead.
                (reach, rest, stacked) = (length * (laid ? LaidReach : StretchedReach), 3 * rest, true);
            }
            var drop = MathF.Min(reach, MathF.Max(0, hip.Y - rest - lift));
            var across = MathF.Max(Across(reach, drop), isUppermost ? MathF.Min(belly, reach) : 0);
            drop = MathF.Sqrt(MathF.Max(0, reach * reach - across * across));
            var outward = isUppermost || onFlank ? 1 : -1;
            // Held near its belly, a leg sprawls out to its own side much as it stood; on the flank it fans out
            // along the ground instead.
            // Under a long neck laid out ahead along the ground, a leg that lies on the one below it follows it out
            // along the ground, the foreleg forward under the neck's root: swung back as a leg that reaches the ground
            // is, it would lie folded up across the belly. A shorter neck comes down just ahead of the chest, where a
            // foreleg swung forward would lie across the throat.
            var follows = stacked && draped;
            var fan =
                laid ? -(isUppermost ? UpperLaidFan : LowerLaidFan)
                : onFlank ? (isUppermost && !follows ? -UpperFanOf(leg) : -LowerFan)
                : 0;
            var (along, outFrom) = MathF.SinCos(fan * Angle.ToRadians);
            var spread = onFlank
                ? (leg.IsFore ? -along : along)
                : (leg.IsFore ? 1 : -1) * (isUppermost && !stacked ? 0.6f : 0.3f);
            var aside = onFlank ? outFrom : outward;
            var ankle = hip + new Vector3(aside, 0, spread).Normalized() * across + Vectors.Down * drop;
            // A dead foot goes slack at the ankle or wrist and points its toes on along the leg, so that its sole
            // faces back along the body: carried round with the body as it stood, every sole would face the onlooker,
            // the upper feet held up off the ground like a sleeping dog's, and a biped's lower foot would stand its
            // toes forward at the end of a shin folded back, as in a crouch, and its upper foot, laid out flat, would
            // stand on its sole at the leg's end.
            var heel = onFlank ? float.Lerp(foot.Heel, SlackAnkle - (leg.IsFore ? -fan : fan), amount) : foot.Heel;
            var instep = (leg.Ankle.Position - leg.Ball.Position).Rotated(Rotations.About(Vectors.Right, heel));
            // The foot rolls over with the body, so its place is given in the frame of the body above the hip.
            var planted = leg.Hip.Position + (ankle - hip).Rotated(body.Turns[leg.Hip.Parent].Inverse());
            foot.Offset = Vector3.Lerp(foot.Offset, (planted - instep - leg.Ball.Position) / figure.Height, amount);
            foot.Carried = float.Lerp(foot.Carried, 1, amount);
            foot.Splay *= 1 - amount;
            // Its toes go slack, and lie along the ground rather than pointing down into it; on a leg laid out they
            // curl in towards the sole, as a dead foot's do.
            foot.Toes = float.Lerp(foot.Toes, laid ? CurledToes : 0, amount);
            foot.Heel = heel;
        }

        static float UpperFanOf(Leg leg) => leg.IsFore ? UpperForeFan : UpperFan;

        static float Across(float reach, float drop) => MathF.Sqrt(MathF.Max(0, reach * reach - drop * drop));
    }
}
