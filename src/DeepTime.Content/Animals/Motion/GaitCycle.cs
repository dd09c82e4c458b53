using DeepTime.Content.Animals.Posing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Turns a <see cref="GaitPlan"/> into movement. A planted foot travels back at exactly the ground speed.</summary>
public static class GaitCycle
{
    private const int ReachSamples = 24;

    /// <summary>How low the game carries a quadruped, at scale 1.</summary>
    private const float Sag = 0.25f;

    /// <summary>The most stretch, in degrees, that the tail answers by rising.</summary>
    private const float MostTailRaise = 5;

    /// <summary>The most that the tail nods, in degrees, with each stride.</summary>
    private const float MostTailNod = 6;

    public static Act Of(Figure figure, GaitPlan gait)
    {
        var seconds = gait.Stride * figure.Height / gait.Speed;
        var surge = new Surge(seconds, gait.Pushes);
        var cycle = new Act(figure, seconds, (pose, t) => Move(pose, gait, surge.CoveredAt(t)));
        var crouch = CrouchToReach(cycle);
        return cycle.And((pose, _) => pose.Shift += Vectors.Down * crouch) with { Loops = true };
    }

    /// <summary>How much lower the body must ride for the legs to reach both ends of their steps.</summary>
    private static float CrouchToReach(Act cycle) =>
        1.2f * Enumerable.Range(0, ReachSamples).Max(i => cycle.At(i / (float)ReachSamples).Shortfall);

    private static void Move(Pose pose, GaitPlan gait, float t)
    {
        // The footfalls are half a cycle apart, as near to both cues as that allows.
        var phase = t - (Timing.Cue(gait.Footfalls.Left) + Timing.Cue(gait.Footfalls.Right) - 0.5f) / 2;
        foreach (var foot in pose.Feet)
        {
            var landing = (foot.Leg.Side < 0 ? 0 : 0.5f) + (foot.Leg.IsFore ? gait.ForeLag : 0);
            Step(foot, gait, Scalar.Fraction(phase - landing));
        }
        CarryTrunk(pose, gait, phase);
        FollowThrough(pose, gait, phase);
        Undulate(pose, gait.Undulation, phase);
    }

    /// <summary>The trunk bows from side to side, which carries each foot forward. The head keeps to its course.</summary>
    private static void Undulate(Pose pose, float degrees, float phase)
    {
        var turn = degrees * phase.Wave();
        pose.Hips.Bend(turn: turn);
        pose.Spine.Bend(turn: -2 * turn);
        pose.Neck.Bend(turn: 1.2f * turn);
        pose.Tail.Follow(phase, lag: 0.6f, time => (0, 4 * degrees * time.Wave()));
    }

    private static void Step(Foot foot, GaitPlan gait, float sinceLanding)
    {
        var swing = Scalar.Progress(gait.Duty, 1, sinceLanding);
        // The foot always drifts back with the ground, and gains a whole stride on it while in the air.
        var ahead = gait.Duty / 2 - sinceLanding + swing.Ease(0, 1);
        if (gait.AllowsForSag)
            ahead /= 1 - Sag / foot.Leg.Hip.Position.Y;
        var lift = MathF.Sin(MathF.PI * MathF.Pow(swing, 0.85f));
        foot.Offset += gait.Heading * gait.Stride * ahead + Vectors.Up * gait.FootLift * MathF.Max(0, lift);

        var heel = sinceLanding.Ease(gait.Duty * 0.7f, float.Lerp(gait.Duty, 1, 0.25f)) - swing.Ease(0.25f, 0.9f);
        foot.Heel += gait.HeelLift * heel;
        foot.Toes += gait.HeelLift * swing.Pulse(0, 0.35f, 0.9f);
    }

    private static void CarryTrunk(Pose pose, GaitPlan gait, float phase)
    {
        var midStance = gait.Duty / 2;
        var (rise, leftLoad) = (phase.Wave(2, midStance), phase.Wave(1, midStance));
        pose.Shift += new Vector3(-gait.Sway * leftLoad, gait.Bob * rise, 0);

        var (hipTurn, hipRoll) = (gait.Swing * phase.Wave(), -gait.Swing * 0.8f * leftLoad);
        pose.Hips.Bend(turn: hipTurn, twist: hipRoll);
        pose.Spine.Bend(turn: -hipTurn, twist: -hipRoll, spread: Spread.Base);
        if (pose.Figure.IsBiped)
        {
            pose.RaiseShoulders(gait.Bob * phase.Wave(2, midStance + 0.1f));
            // A feathered arm is held folded as a bird's wing, so its elbow does not bend further with the stride,
            // which would swing the feathers down across the thigh.
            var elbows = pose.Figure.HasWingedArms ? 0 : gait.Stretch;
            pose.MoveArms(-3 * hipTurn, 3 * hipTurn, elbows);
            return;
        }

        var fore = phase - gait.ForeLag;
        pose.RaiseShoulders(gait.Bob * (fore.Wave(2, midStance) - rise));
        pose.Spine.Bend(turn: gait.Swing * 0.7f * fore.Wave(), twist: -gait.Swing * 0.6f * fore.Wave(1, midStance));
    }

    private static void FollowThrough(Pose pose, GaitPlan gait, float phase)
    {
        var (nod, swing) = (gait.Bob * 200, gait.Swing);
        var fore = pose.Figure.IsBiped ? phase : phase - gait.ForeLag;
        pose.Neck.Bend(lift: -gait.Stretch, spread: Spread.Base);
        pose.Neck.Follow(fore, lag: 0.2f, time => (nod * time.Wave(2, gait.Duty / 2), -2 * swing * time.Wave()));
        pose.Head.Bend(lift: gait.Stretch * 0.8f - nod * fore.Wave(2, gait.Duty / 2 + 0.1f), turn: swing * fore.Wave());
        // The tail is a counterweight held level behind the hips: it rises a little as the neck reaches out, and
        // nods only a little with each stride, however hard the body springs.
        pose.Tail.Bend(lift: MathF.Min(gait.Stretch, MostTailRaise) * 0.6f, spread: Spread.Base);
        var tailNod = Math.Clamp(4 * nod, -MostTailNod, MostTailNod);
        pose.Tail.Follow(
            phase,
            lag: 0.55f,
            time => (tailNod * time.Wave(2, gait.Duty / 2), 10 * swing * time.Wave(1, 0.4f))
        );
    }
}
