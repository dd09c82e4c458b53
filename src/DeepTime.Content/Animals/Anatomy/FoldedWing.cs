namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// The wing of a feathered arm at rest: a row of secondaries along the forearm and of primaries along the hand, which
/// lie folded back along the arm and a little down, flat against its side, the longer primaries over the secondaries,
/// with a row of short coverts over their roots. So the wing runs the whole way from the elbow to the fingers, leaves
/// only their tips and claws free, and lies along the arm as a folded wing does rather than hanging below it as a fan.
/// </summary>
/// <param name="Length">The length of the longest primary, at scale 1.</param>
/// <param name="Width">Half the breadth of a feather.</param>
public sealed record FoldedWing(float Length, float Width)
{
    /// <summary>How many grow along the forearm and along the hand.</summary>
    public (int Forearm, int Hand) Count { get; init; } = (10, 6);

    /// <summary>How far along the fingers the primaries reach, as a share of their length.</summary>
    public float Reach { get; init; } = 0.7f;

    /// <summary>The length of the shortest secondary, by the elbow, as a share of the longest primary's.</summary>
    public float ByElbow { get; init; } = 0.65f;

    /// <summary>
    /// Degrees back from straight down that the secondaries by the elbow and the primaries at the last point. The
    /// primaries turn further down than the secondaries, so that they spring from the hand as a fan, but each stays more
    /// back than down, so that the wing lies folded along the arm rather than hanging below it.
    /// </summary>
    public (float Elbow, float Hand) Sweep { get; init; } = (88, 66);

    /// <summary>
    /// The breadth of a feather at its tip, as a share of its full breadth: enough that each ends in its own rounded
    /// tip and the trailing edge steps from one to the next, and no more, or the ends are cut square as planks.
    /// </summary>
    public float Tip { get; init; } = 0.3f;

    /// <summary>How far the tips stand out from the arm, as a share of the length, so that they clear the flank and thigh.</summary>
    public float Splay { get; init; } = 0.2f;

    /// <summary>How many coverts lie over the roots along the forearm, and how long, as a share of the longest primary.</summary>
    public (int Count, float Length) Coverts { get; init; } = (6, 0.3f);

    /// <summary>How far the remiges turn from the hide's colours to the detail colour at their tips, in 0..1.</summary>
    public float Display { get; init; } = 1;

    /// <summary>
    /// How far the feathers wear the colours of the upper flank rather than of the arm, in 0..1, so that the wing
    /// shows in the body's own warm tones against a pale chest.
    /// </summary>
    public float Tone { get; init; } = 0.8f;

    /// <summary>How far the coverts turn to the detail colour, as a share of the remiges'.</summary>
    private const float CovertDisplay = 0.3f;

    /// <summary>How far out from the feathers' roots the coverts' are, as a share of the bone's radius, to lie over them.</summary>
    private const float CovertOffset = 1.2f;

    /// <summary>How far below the middle of a bone its feathers are rooted, as a share of its radius: in its flesh.</summary>
    private const float RootDepth = 0.35f;

    /// <summary>
    /// How far inside the middle of a bone the flight feathers are rooted, as a share of its radius, so that they
    /// spring from the back of the forearm and the hand and the fingers lie over them, their claws in view, rather than
    /// hidden behind the wing.
    /// </summary>
    private const float RootInset = 0.6f;

    /// <summary>How long the secondaries are at the wrist, and the primaries where they start, as shares of the longest.</summary>
    private const float ByWrist = 0.85f;

    private const float FirstPrimary = 0.92f;

    /// <summary>
    /// How far the primaries stand out from the arm, as a share of how far the secondaries do, so that they lie folded
    /// under the secondaries and only their ends show behind them, rather than lying over the wing as one panel.
    /// </summary>
    private const float PrimaryTuck = 0.55f;

    /// <summary>The rows that make it on the right arm.</summary>
    public FeatherRow[] Rows(Limb arm)
    {
        var (elbow, wrist) = (arm.Joints[^2], arm.Joints[^1]);
        var fingers = arm.DigitTip(0);
        var hand = Vector3.Lerp(wrist.Centre, fingers, Reach);
        var secondaries = new FeatherRow(
            Quill(elbow, elbow.Centre, ByElbow, Sweep.Elbow),
            Quill(wrist, wrist.Centre, ByWrist, float.Lerp(Sweep.Elbow, Sweep.Hand, 0.5f)),
            Count.Forearm,
            Width
        )
        {
            Display = Display,
            Tone = Tone,
            Facing = Vectors.Right,
            Tip = Tip,
            IsStepped = true,
        };
        var primaries = new FeatherRow(
            Quill(wrist, wrist.Centre, FirstPrimary, float.Lerp(Sweep.Elbow, Sweep.Hand, 0.6f), splay: PrimaryTuck),
            Quill(wrist with { Radius = arm.Digits.Radius }, hand, 1, Sweep.Hand, splay: PrimaryTuck),
            Count.Hand,
            Width
        )
        {
            Display = Display,
            Tone = Tone,
            Facing = Vectors.Right,
            Tip = Tip,
            IsStepped = true,
        };
        var coverts = new FeatherRow(
            Quill(elbow, elbow.Centre, Coverts.Length * ByElbow, Sweep.Elbow, CovertOffset),
            Quill(wrist, wrist.Centre, Coverts.Length, Sweep.Hand, CovertOffset),
            Coverts.Count,
            Width
        )
        {
            Display = Display * CovertDisplay,
            Tone = Tone,
            Facing = Vectors.Right,
            Tip = Tip,
            IsStepped = true,
        };
        return [secondaries, primaries, coverts];

        Quill Quill(Section bone, Vector3 at, float share, float sweep, float outward = 0, float splay = 1)
        {
            var root = at + new Vector3(bone.Radius * (outward - RootInset), -bone.Radius * RootDepth, 0);
            var down = new Vector3(
                Splay * splay,
                -MathF.Cos(sweep * Angle.ToRadians),
                -MathF.Sin(sweep * Angle.ToRadians)
            ).Normalized();
            return new(root, root + down * (Length * share));
        }
    }
}
