using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Lying down, dozing, sleeping and getting up again.</summary>
public static class Resting
{
    private const string GetUp = "ToSit-";
    private const string DozeOff = "ToSleep";

    /// <summary>The seconds over which a step hands over to the lying down that follows it in the same state.</summary>
    private const float StepHandoverSeconds = 0.25f;

    /// <summary>The share of getting up from sleep over which the head comes up and the body uncurls.</summary>
    private const float WakingShare = 0.4f;

    /// <summary>How far a resting biped settles its belly along the ground, rather than propping its rump up over it.</summary>
    private const float Settled = 1;

    /// <summary>
    /// Degrees that a sleeping biped raises its snout by beyond a short neck's, so that its deep skull lies along the
    /// ground on the edge of its lower jaw rather than tipping forward on to its nose.
    /// </summary>
    private const float BipedJawRest = 24;

    /// <summary>Degrees beyond its own rise that a towering neck comes down by in sleep.</summary>
    private const float TowerDroop = 40;

    /// <summary>Degrees below level that a long neck leaves the chest by at most as it lies along the ground.</summary>
    private const float LaidNeckSteepest = 65;

    /// <summary>
    /// The share of a laid neck over which it comes down to the ground; the rest lies along it, so that the neck has
    /// levelled out before the head, which then rests low rather than propped on the last bend of a falling neck.
    /// </summary>
    private const float LaidNeckReach = 1.25f;

    /// <summary>Degrees that a laid neck swings aside by, so that the head lies beside the forefoot.</summary>
    private const float LaidNeckTurn = 30;

    /// <summary>
    /// How far a sleeping flyer draws its hands back from where it sank onto its breast, in hip heights. Left ahead of
    /// the chest, they lie beyond the neck laid down before them, and their claws stand up out of it.
    /// </summary>
    private const float FlyerHandsBack = 0.3f;

    /// <summary>
    /// An animal that sits with its head up before it sleeps, and then sleeps on until something is asked of it. A wild
    /// one sits on until its mind asks for sleep, while the player's, which sits only on its way to sleep, dozes off
    /// however briefly sleep was asked for, as an animal that lies straight down does.
    /// </summary>
    /// <param name="sleep">The value of "Idle" that asks for sleep.</param>
    /// <param name="hasGettingUp">Without "ToSit-", it gets up by the end of its revival.</param>
    /// <param name="hasDozingOff">Without "ToSleep", sitting fades into sleep.</param>
    public static StatePlan[] SittingFirst(
        Figure figure,
        int sleep,
        int voiceFrame,
        string death,
        bool hasGettingUp = true,
        bool hasDozingOff = false
    )
    {
        var sitting = Act.Loop(figure, 4, (pose, t) => Rest(pose, t, asleep: 0));
        var growling = Act.Once(figure, 2.5f, sitting.Movement).And((pose, t) => pose.Call(t, voiceFrame));
        var growl = new Transition("SitGrowl", Idle.Is(1)).Fading(0.3f);
        var doze = new Transition(hasDozingOff ? DozeOff : "Sleep", Idle.Is(sleep))
            .After(0.1f)
            .Fading((hasDozingOff ? 0.2f : 1.3f) * figure.Tempo);
        var stir = new Transition("SitIdle", Idle.Is(1)).Fading(0.8f * figure.Tempo);
        var exits = Rousing(figure, sleep, hasGettingUp ? new(GetUp) : Dying.UpFromLying(death), death);
        List<StatePlan> states =
        [
            LyingDown(figure, "ToSit", sleep).Then("SitIdle"),
            Lying("SitIdle", sitting, [.. exits, growl, doze]) with
            {
                PlayerExits = [.. exits, growl, doze with { Conditions = [] }],
            },
            Lying("SitGrowl", growling, exits).Then("SitIdle"),
            Lying("Sleep", Sleeping(figure), [.. exits, stir]),
        ];
        if (hasGettingUp)
            states.Add(GettingUp(figure, GetUp));
        if (hasDozingOff)
            states.Add(
                Lying(DozeOff, Act.Once(figure, 2, (pose, t) => Rest(pose, t, t.Ease(0, 1))), exits).Then("Sleep")
            );
        return [.. states];
    }

    /// <summary>An animal that goes straight to sleep, and sleeps on until something is asked of it.</summary>
    /// <param name="getUp">The state that it wakes into, such as a <see cref="GettingUp"/>.</param>
    public static StatePlan[] Straight(Figure figure, string lieDown, int sleep, string getUp, string death)
    {
        var exits = Rousing(figure, sleep, new(getUp), death);
        return
        [
            LyingDown(figure, lieDown, sleep, dozes: true)
                .Leading(new Transition("Sleep").After(0.85f).Fading(figure.Tempo)) with
            {
                YieldsAt = StatePlan.Never,
            },
            Lying("Sleep", Sleeping(figure), [.. exits, exits[^1] with { Conditions = [Idle.Is(1)] }]),
        ];
    }

    /// <summary>
    /// A step into the footing that an animal lies down in, followed straight on by lying down in one state, which
    /// therefore ends where lying down does and leads where it leads, so that the body comes down through it.
    /// </summary>
    /// <param name="step">A step that ends in the footing of <paramref name="lyingDown"/>.</param>
    /// <param name="lyingDown">The state that lies down from that footing, as it is played there.</param>
    public static StatePlan SteppingDown(StatePlan step, StatePlan lyingDown)
    {
        const float share = Game.Species.SteppingDown.StepShare;
        return lyingDown with
        {
            Name = step.Name,
            Act = Joined(step.Act, lyingDown.Act),
            PlayerAct = Joined(step.PlayerAct ?? step.Act, lyingDown.PlayerAct ?? lyingDown.Act),
            Footing = step.Footing,
            Exits = [.. lyingDown.Exits.Select(AfterStep)],
            PlayerExits = lyingDown.PlayerExits?.Select(AfterStep).ToArray(),
        };

        // An exit keeps its place in lying down, which now begins only as the step ends.
        static Transition AfterStep(Transition exit) => exit.After(float.Lerp(share, 1, exit.ExitTime));

        // The step keeps its own pace, and lying down takes the rest. A step ends with its feet where its gait leaves
        // them, which need not be quite where lying down starts, so the one hands over to the other in a moment.
        static Act Joined(Act first, Act then)
        {
            var seconds = first.Seconds / share;
            var handover = StepHandoverSeconds / (seconds * (1 - share));
            return new(
                first.Figure,
                seconds,
                (pose, t) =>
                {
                    if (t < share)
                    {
                        first.Movement(pose, t / share);
                        return;
                    }
                    var lying = Scalar.Progress(share, 1, t);
                    then.Movement(pose, lying);
                    if (lying >= handover)
                        return;
                    var stepped = new Pose(pose.Figure);
                    first.Movement(stepped, 1);
                    pose.Blend(stepped, 1 - lying.Ease(0, handover));
                }
            );
        }
    }

    private static Act Sleeping(Figure figure) => Act.Loop(figure, 3.5f, (pose, t) => Rest(pose, t, asleep: 1));

    /// <param name="dozes">Whether it settles into the pose of sleep as it comes down, and so goes on into it smoothly.</param>
    private static StatePlan LyingDown(Figure figure, string name, int sleep, bool dozes = false) =>
        new(name, Act.Once(figure, 1.9f, dozes ? (pose, t) => DozeDown(pose, t) : LieDown))
        {
            When = [Idle.Is(sleep)],
            FadeOut = 0.5f * figure.Tempo,
            PlayerRate = 1.3f,
        };

    /// <param name="fromSleep">
    /// Whether it wakes into it from sleep, as an animal that lies straight down to sleep does, and so starts from the
    /// pose of sleep rather than that of sitting.
    /// </param>
    public static StatePlan GettingUp(Figure figure, string name, bool fromSleep = false) =>
        new(name, Act.Once(figure, 1.6f, fromSleep ? WakeUp : StandUp))
        {
            YieldsAt = 1,
            YieldsToMoveAt = 0.7f,
            FadeOut = 0.3f * figure.Tempo,
            PlayerRate = 1.8f,
        };

    /// <summary>The ways out of every lying state.</summary>
    private static Transition[] Rousing(Figure figure, int sleep, Transition getUp, string death)
    {
        Condition[][] reasons =
        [
            [Move.IsNot(0)],
            [Attack.IsOn],
            [Idle.IsAbove(1), Idle.IsNot(sleep)],
        ];
        return
        [
            Dying.FromLying(death),
            .. reasons.Select(reason => getUp.Fading(0.5f * figure.Tempo) with { Conditions = reason }),
        ];
    }

    private static StatePlan Lying(string name, Act act, Transition[] exits) =>
        new(name, act)
        {
            YieldsAt = StatePlan.Never,
            YieldsToMoveAt = StatePlan.Never,
            Exits = exits,
        };

    private static void LieDown(Pose pose, float t)
    {
        pose.Lie(hind: t.Ease(0.05f, 0.68f), fore: t.Ease(0.25f, 0.82f), Settled);
        pose.Neck.Follow(t, lag: 0.1f, time => (-14 * time.Pulse(0, 0.4f, 0.75f) - 5 * time.Shudder(0.72f, 0.95f), 0));
    }

    private static void DozeDown(Pose pose, float t)
    {
        LieDown(pose, t);
        DropOff(pose, DozingOff(t));
    }

    /// <summary>How far asleep an animal that dozes as it lies down is at a time through lying down.</summary>
    public static float DozingOff(float t) => t.Ease(0.55f, 1);

    private static void StandUp(Pose pose, float t)
    {
        pose.Lie(hind: 1 - t.Ease(0.25f, 0.92f), fore: 1 - t.Ease(0.05f, 0.65f), Settled);
        pose.Shift += Vectors.Forward * 0.06f * t.Pulse(0.2f, 0.55f, 1);
        pose.Neck.Follow(t, lag: 0.1f, time => (-16 * time.Pulse(0.15f, 0.5f, 0.9f), 0));
    }

    /// <summary>Raises the head and uncurls the body before the legs take the weight, as a sleeper wakes and stands.</summary>
    private static void WakeUp(Pose pose, float t)
    {
        StandUp(pose, t);
        DropOff(pose, StillAsleep(t));
    }

    /// <summary>How far asleep an animal that wakes from sleep and stands is still at a time through getting up.</summary>
    public static float StillAsleep(float t) => 1 - t.Ease(0, WakingShare);

    /// <summary>
    /// The degrees that lay a neck along the ground. A towering one has further to come down, but only so far as to
    /// reach forward along the ground, or it would hook back under itself.
    /// </summary>
    private static float NeckDroop(Figure figure)
    {
        var neck = figure.Skeleton.Head.Position - figure.Skeleton.Neck[0].Position;
        if (figure.Sprawls)
            return 62;
        return figure.IsBiped ? 90 : MathF.Max(90, Angle.Between(neck, Vectors.Forward) + TowerDroop);
    }

    /// <summary>
    /// The pitch in degrees above level that each bone of a long neck takes as it lies along the ground: down from the
    /// chest in a gentle curve that levels out as it reaches the ground. Null for a neck too short or low to be laid
    /// out, which only bows its head to the ground.
    /// </summary>
    private static float[]? LaidNeck(Figure figure)
    {
        var neck = figure.Skeleton.Neck;
        if (figure.IsBiped || figure.Sprawls || figure.IsWinged || neck.Count < 2)
            return null;
        var lying = new Act(
            figure,
            1,
            (pose, _) =>
            {
                pose.Lie(hind: 1, fore: 1);
                Curl(pose, 1);
            }
        ).At(0);
        var fall = lying.Locate(neck[0]).Y - neck[^1].Radius;
        var lengths = neck.Select((bone, i) => Vector3.Distance(bone.Position, Next(i).Position)).ToArray();
        float Drop(float steepest) =>
            lengths.Select((length, i) => length * MathF.Sin(Pitch(steepest, i) * Angle.ToRadians)).Sum();
        float Pitch(float steepest, int i) =>
            -steepest * (1 - MathF.Pow(MathF.Min(1, (i + 0.5f) / (LaidNeckReach * neck.Count)), 2));
        if (-Drop(LaidNeckSteepest) < fall)
            return null;

        var (low, high) = (0f, LaidNeckSteepest);
        for (var step = 0; step < 20; step++)
            (low, high) = -Drop((low + high) / 2) < fall ? ((low + high) / 2, high) : (low, (low + high) / 2);
        return [.. neck.Select((_, i) => Pitch(high, i))];

        Bone Next(int i) => i + 1 < neck.Count ? neck[i + 1] : figure.Skeleton.Head;
    }

    /// <summary>
    /// Bends each bone of the neck by as much as brings it from its pitch at rest to its laid one, given how the body
    /// before it is already tipped, and holds the head at its bearing at rest, so that the chin rests on the ground.
    /// </summary>
    private static void LayNeck(Pose pose, float[] laid, float asleep)
    {
        var skeleton = pose.Figure.Skeleton;
        var neck = skeleton.Neck;
        // A chain that runs forward is raised by turning its bones the negative way about X.
        var tipped = -pose.Angles[skeleton.Root.Index].X - skeleton.Spine.Sum(bone => pose.Angles[bone.Index].X);
        var (before, pitch) = (tipped, 0f);
        for (var i = 0; i < neck.Count; i++)
        {
            var next = i + 1 < neck.Count ? neck[i + 1] : skeleton.Head;
            var way = next.Position - neck[i].Position;
            var rest = MathF.Atan2(way.Y, way.Flat().Length()) * Angle.ToDegrees;
            before -= pose.Angles[neck[i].Index].X;
            pitch = laid[i] - rest;
            pose.Angles[neck[i].Index].X -= (pitch - before) * asleep;
            before = float.Lerp(before, pitch, asleep);
        }
        pose.Angles[skeleton.Head.Index].X += before * asleep;
    }

    private static void Rest(Pose pose, float t, float asleep)
    {
        pose.Lie(hind: 1, fore: 1, Settled);
        DropOff(pose, asleep);
        pose.Breathe((1 + asleep) * t.Wave(1, peak: 0.25f));
        pose.Tail.Bend(turn: 14 * (1 - asleep) * t.Wave(1, peak: 0.25f), spread: Spread.Tip);
    }

    /// <summary>
    /// Curls the body aside and bows it down towards the chest as it sleeps. A back that carries a sail is curled aside
    /// only: bowed, it would lean the sail's spines forward over the shoulders as if they were bent.
    /// </summary>
    private static void Curl(Pose pose, float asleep) =>
        pose.Spine.Bend(lift: pose.Figure.HasSail ? 0 : -8 * asleep, turn: 8 * asleep);

    /// <summary>Lays the neck and head down and curls the body, as a lying animal falls asleep.</summary>
    private static void DropOff(Pose pose, float asleep)
    {
        Curl(pose, asleep);
        var laid = LaidNeck(pose.Figure);
        if (laid is null)
            pose.Neck.Bend(lift: -NeckDroop(pose.Figure) * asleep, spread: Spread.Base);
        else
            LayNeck(pose, laid, asleep);
        // A laid neck swings aside from its base alone: turned along its length, each bone would turn about the tipped
        // one before it and raise the rest of the neck off the ground in a hoop.
        // A frill or crest swung aside with the head would sweep into the shoulder, so such a head stays nearer ahead.
        var ahead = 1 - Math.Clamp(pose.Figure.HeadCrest, 0, 1);
        if (laid is null)
            pose.Neck.Bend(
                turn: (25 + 3 * pose.Figure.Skeleton.Neck.Count) * ahead * asleep,
                twist: 18 * ahead * asleep
            );
        else
            pose.Angles[pose.Figure.Skeleton.Neck[0].Index] += new Vector3(0, LaidNeckTurn, 6) * ahead * asleep;
        // The chest sags between the elbows, which turn out to make room. A folded wing stays furled along its arm.
        foreach (var foot in pose.Feet.Where(foot => foot.Leg.IsFore))
        {
            if (pose.Figure.IsWinged)
                foot.Offset += Vectors.Back * (FlyerHandsBack * asleep);
            else
                foot.Splay += 35 * asleep;
        }
        // A short neck comes down steeply, and would stand the head on its nose.
        if (pose.Figure.IsBiped || pose.Figure.Sprawls || pose.Figure.IsWinged)
            pose.Head.Bend(lift: 55 * asleep);
        // A biped's deep lower jaw would sink into the ground under a chin laid on it, so it rests on the jaw's edge.
        if (pose.Figure.IsBiped)
            pose.Head.Bend(lift: BipedJawRest * asleep);
    }
}
