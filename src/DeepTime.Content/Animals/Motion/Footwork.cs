using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Which hind foot is forward, for a species whose states come in two forms, numbered as here.</summary>
public enum Footing
{
    Any,
    Left,
    Right,
}

/// <summary>Standing with one foot forward, and the single steps that change which.</summary>
public static class Footwork
{
    /// <summary>How far each foot stands from its place at rest, in hip heights.</summary>
    private const float Stagger = 0.14f;

    /// <summary>The least that a foot is lifted in a single step, in hip heights.</summary>
    private const float StepLift = 0.09f;

    /// <summary>
    /// How many times higher than in its walk a foot is lifted in a single step. The step is short, so a foot raised
    /// no higher than in a stride barely leaves the ground, and the animal seems to slide into its new footing.
    /// </summary>
    private const float StepLiftOverWalk = 3;

    /// <summary>Degrees that a swinging foot raises its heel and lets its toes hang, at the top of its lift.</summary>
    private const float SwingDroop = 30;

    /// <summary>A biped pushes for the first half of a step.</summary>
    private const float PushedShare = 0.5f;

    /// <summary>The same state, played with one foot forward and chosen only when it is.</summary>
    public static StatePlan InFooting(this StatePlan plan, Footing footing) =>
        plan.And((pose, _) => Stand(pose, footing)).Between(footing, footing);

    public static Act InFooting(this Act act, Footing footing) => act.And((pose, _) => Stand(pose, footing));

    /// <summary>The same state, known to begin and end with the feet placed so.</summary>
    public static StatePlan Between(this StatePlan plan, Footing start, Footing end) =>
        plan with
        {
            Footing = start,
            EndFooting = end,
        };

    public static Footing Other(this Footing footing) => footing == Footing.Left ? Footing.Right : Footing.Left;

    /// <summary>A step into the other footing on the way to an idle. The player's animal takes it on the spot.</summary>
    public static StatePlan ChangingFeet(
        Figure figure,
        string name,
        Footing from,
        GaitPlan walk,
        int idle,
        float pushedShare = PushedShare
    ) =>
        Step(figure, name, from, walk, pushedShare) with
        {
            When = [Idle.Is(idle)],
            YieldsAt = 1,
            PlayerAct = Act.Once(figure, 0.7f, (pose, t) => Shuffle(pose, from, t)),
        };

    /// <summary>The first step of a walk, which passes into "Walk" as its push ends.</summary>
    public static StatePlan SettingOff(
        Figure figure,
        string name,
        Footing from,
        GaitPlan walk,
        float playerForce,
        float pushedShare = PushedShare
    )
    {
        var landed = Timing.Cue(from == Footing.Left ? walk.Footfalls.Left : walk.Footfalls.Right);
        var passing = new Transition("Walk", Move.Is(Gait.Walk))
        {
            StartTime = Scalar.Fraction(landed + walk.Duty / 2),
        };
        return Step(figure, name, from, walk, pushedShare) with
        {
            Move = Gait.Walk,
            YieldsAt = StatePlan.Never,
            Exits = [passing.After(0.8f * pushedShare).Fading(0.2f)],
            PlayerRate = playerForce / walk.Force,
        };
    }

    /// <summary>The two halves of a backward gait, each of which leads to the other.</summary>
    public static StatePlan[] BackSteps(Figure figure, GaitPlan wild, GaitPlan played)
    {
        var cycle = Travelling.State(figure, "", Gait.Back, wild, played);
        return [Half(Footing.Left, start: 0), Half(Footing.Right, start: 0.5f)];

        StatePlan Half(Footing from, float start) =>
            cycle.Between(from, from.Other()) with
            {
                Name = BackStep(from),
                Act = cycle.Act.Portion(start, start + 0.5f),
                PlayerAct = cycle.PlayerAct!.Portion(start, start + 0.5f),
                YieldsAt = 1,
                Exits = [new Transition(BackStep(from.Other()), Move.Is(Gait.Back)).After(1).InStep()],
            };

        static string BackStep(Footing from) => $"Step{(int)from}-";
    }

    private static StatePlan Step(Figure figure, string name, Footing from, GaitPlan walk, float pushedShare)
    {
        var seconds = 2 * Stagger * figure.Height / (walk.Speed * pushedShare);
        var lift = MathF.Max(StepLift, StepLiftOverWalk * walk.FootLift);
        var step = new Act(figure, MathF.Max(0.5f, seconds), (pose, t) => StepPast(pose, from, lift, t));
        return new StatePlan(name, step).Between(from, from.Other());
    }

    /// <summary>1 for a foot that is forward in a footing, and -1 for one that is back.</summary>
    private static float Lead(Foot foot, Footing footing) =>
        (footing == Footing.Left ? -1 : 1) * (foot.Leg.IsFore ? -foot.Leg.Side : foot.Leg.Side);

    private static void Stand(Pose pose, Footing footing)
    {
        // An animal squares its feet as it lies down, or its legs would have no room to fold.
        var belly = pose.Figure.BellyHeight;
        var upright = 1 - (-pose.Shift.Y).Ease(belly / 3, belly);
        foreach (var foot in pose.Feet)
            foot.Offset += Vectors.Forward * Stagger * upright * Lead(foot, footing);
    }

    private static void StepPast(Pose pose, Footing from, float lift, float t)
    {
        // The ground carries every foot on it back as the body moves off: the one that stays, and the other from the
        // moment it lands, so the swinging foot covers twice the ground that separates the two footings.
        var carried = Vectors.Back * 2 * Stagger * t.Ease(0, 1);
        foreach (var foot in pose.Feet)
        {
            if (Lead(foot, from) > 0)
                foot.Offset += Vectors.Forward * Stagger + carried;
            else
            {
                Swing(foot, from, Scalar.Progress(0, 0.65f, t), 4 * Stagger, lift);
                foot.Offset += carried;
            }
        }
    }

    private static void Shuffle(Pose pose, Footing from, float t)
    {
        foreach (var foot in pose.Feet)
            Swing(
                foot,
                from,
                Lead(foot, from) > 0 ? Scalar.Progress(0.55f, 1, t) : Scalar.Progress(0, 0.58f, t),
                2 * Stagger,
                StepLift
            );
    }

    /// <summary>Lifts a foot from where its footing puts it, and carries it the reach towards the other footing.</summary>
    private static void Swing(Foot foot, Footing from, float swing, float reach, float height)
    {
        var (lift, lead) = (swing.Pulse(0, 0.45f, 1), Lead(foot, from));
        foot.Offset += new Vector3(0, height * lift, lead * (Stagger - reach * swing.Ease(0, 1)));
        foot.Heel += SwingDroop * lift;
        foot.Toes += SwingDroop * lift;
    }
}
