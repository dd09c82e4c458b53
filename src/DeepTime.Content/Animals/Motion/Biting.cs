using DeepTime.Content.Animals.Posing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A bite: the head draws back with the jaws opening, strikes, shuts on its cue, worries and recovers.</summary>
/// <param name="Frame">The cue frame on which the jaws shut.</param>
/// <param name="Side">-1 to sweep in from the left, and 1 from the right.</param>
public sealed record Biting(int Frame, float Side) : Blow(Frame)
{
    /// <summary>The <see cref="Gape"/> of most jaws.</summary>
    public const float WideGape = 52;

    /// <summary>
    /// Degrees that the jaws open before the snap. A long bill shuts from less, or its tip would whip faster than the
    /// eye could follow.
    /// </summary>
    public float Gape { get; init; } = WideGape;

    /// <summary>How far it stoops at the snap. The jaws sweep down to there, and so meet prey of any height above.</summary>
    public float Depth { get; init; } = 0.5f;

    /// <summary>How far the body is thrown forward, in hip heights.</summary>
    public float Lunge { get; init; } = 0.2f;

    /// <summary>
    /// How far the arms reach forward with the strike, as a share of the usual: a folded wing swung forward from the
    /// shoulder hangs its feathers down across the legs.
    /// </summary>
    public float Reach { get; init; } = 1;

    public override void Strike(Pose pose, float t)
    {
        var snap = Timing.Cue(Frame);
        var after = Scalar.Progress(snap, 1, t);
        var drawn = t.Pulse(0, snap * 0.42f, snap * 0.9f);
        var thrust = t.Ease(snap * 0.4f, snap) - after.Ease(0.25f, 1);
        var worry = Side * t.Shudder(snap, 1);

        // The body tips forward while the neck and head come up again, so that the jaws lead.
        pose.Stoop(Depth * thrust);
        pose.Shift += new Vector3(0, -0.03f * drawn, Lunge * (thrust - 0.35f * drawn));
        pose.Hips.Bend(lift: 4 * drawn, turn: 4 * Side * drawn);
        pose.Neck.Bend(lift: 14 * drawn, turn: 14 * Side * drawn - 10 * worry, spread: Spread.Base);
        pose.Head.Bend(
            lift: 10 * drawn + 26 * Depth * thrust,
            turn: -10 * Side * drawn - 12 * worry,
            twist: 14 * Side * thrust - 10 * worry
        );
        pose.OpenJaw(Gape * (t.Ease(0, snap * 0.55f) - t.Fall(snap * 0.75f, snap)));
        pose.MoveArms(25 * Reach * thrust, 25 * Reach * thrust, elbows: Reach * (30 * drawn - 20 * thrust));
        pose.Tail.Follow(
            t,
            lag: 0.12f,
            time => (0, 26 * Side * (time.Pulse(0, snap * 0.5f, snap) - time.Pulse(snap * 0.6f, snap, 0.86f)))
        );
    }
}
