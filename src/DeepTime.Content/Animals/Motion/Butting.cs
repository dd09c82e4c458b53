using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A head-butt: the head is tucked down, driven forward and tossed up, hooking to one side.</summary>
/// <param name="Side">-1 to hook to the left, and 1 to the right.</param>
public sealed record Butting(int Frame, float Side) : Blow(Frame)
{
    /// <summary>How far it stoops to charge. The horns rise from there, and so meet a foe of any height above.</summary>
    private const float UsualDepth = 0.22f;

    /// <summary>Degrees that the nose is tucked in as the horns are lowered, so that they point ahead.</summary>
    private const float UsualTuck = 16;

    /// <summary>How far it stoops to butt.</summary>
    public float Depth { get; init; } = UsualDepth;

    /// <summary>Degrees that it tucks its nose in to butt.</summary>
    public float Tuck { get; init; } = UsualTuck;

    /// <summary>How far the body is thrown forward, in hip heights.</summary>
    public float Lunge { get; init; } = 0.2f;

    /// <summary>How high the head is tossed: at 0 it only jabs.</summary>
    public float Toss { get; init; } = 1;

    /// <summary>Whether the head is down from first to last, as in a charge that goes on.</summary>
    public bool StaysLow { get; init; }

    /// <summary>Running with the horns levelled, and tossing them as it skids, by turns.</summary>
    /// <param name="depth">How far it stoops to charge.</param>
    /// <param name="tuck">Degrees that it tucks its nose in as it charges; below zero, it lifts it.</param>
    public static IEnumerable<StatePlan> Charge(
        Figure figure,
        GaitPlan run,
        float depth = UsualDepth,
        float tuck = UsualTuck
    )
    {
        var hasty = Hasty(run);
        var running = Travelling.State(figure, "", Gait.Run, hasty, run);
        var skidding = Travelling.State(
            figure,
            "",
            Gait.Run,
            hasty with
            {
                Pushes = [new(0, Ceratopsian.TossShare)],
            },
            run
        );
        var butt = new Butting(Frame: 6, Side: 1)
        {
            Lunge = 0.05f,
            StaysLow = true,
            Depth = depth,
            Tuck = tuck,
        };
        return ByTurns((butt with { Toss = 0 }).During(running, "RunAtk1"), butt.During(skidding, "RunAtk2"));
    }

    /// <summary>A run as a wild animal makes it while it attacks.</summary>
    public static GaitPlan Hasty(GaitPlan run) =>
        run.At(run.Force * Creature.AttackHaste) with
        {
            Duty = 0.8f * run.Duty,
        };

    /// <summary>Tucks the nose in, so that the horns point ahead and the frill stands up.</summary>
    public static void LowerHorns(Pose pose, float amount) => LowerHorns(pose, amount, UsualDepth, UsualTuck);

    private static void LowerHorns(Pose pose, float amount, float depth, float tuck)
    {
        pose.Stoop(depth * amount);
        pose.Head.Bend(lift: -tuck * amount);
    }

    public override void Strike(Pose pose, float t)
    {
        var hit = Timing.Cue(Frame);
        var drawn = t.Pulse(0, 0.45f * hit, hit);
        var thrust = t.Hold(0.4f * hit, hit, hit + 0.15f, 1);
        var toss = Toss * t.Pulse(0.85f * hit, hit + 0.24f, 1);
        var low = StaysLow ? 1 - toss : t.Hold(0, 0.5f * hit, 0.9f * hit, hit + 0.2f);

        LowerHorns(pose, low, Depth, Tuck);
        pose.Shift += new Vector3(0, -0.2f * (drawn + thrust), thrust - 0.4f * drawn) * Lunge;
        pose.RaiseShoulders(0.03f * toss);
        pose.Neck.Bend(lift: 10 * toss, turn: Side * (16 * toss - 8 * Toss * drawn));
        pose.Head.Bend(lift: 12 * toss, twist: -20 * Side * toss);
        pose.OpenJaw(22 * t.Pulse(0.05f, 0.2f, 0.7f));
        pose.Tail.Bend(lift: 14 * low, turn: 20 * Side * toss);
    }
}
