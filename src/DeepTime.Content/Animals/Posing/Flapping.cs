namespace DeepTime.Content.Animals.Posing;

/// <summary>The postures and strokes of a flyer. An amount runs from 0 for none to 1 for all.</summary>
public static class Flapping
{
    /// <summary>How far a hovering body is reared up from level, in degrees.</summary>
    private const float HoverPitch = 38;

    /// <summary>
    /// How much of a beat the tip of a wing runs behind the shoulder, and how much further than the shoulder it swings.
    /// The long finger is driven from the wrist and bends with the air against it, so that the wing bows up through
    /// the downstroke and down through the upstroke, a flexing membrane rather than one rigid plane swung about the
    /// shoulder.
    /// </summary>
    private const float TipLag = 0.27f;

    private const float TipSwing = 0.35f;

    /// <summary>
    /// How far a downstroke carries a wing below its mean, against how far the upstroke lifts it above. The power
    /// stroke of a long wing ends not far below level; swung as far down as up, a wing hangs beneath the body like a
    /// curtain, and its tip sweeps the ground whenever the flyer is low.
    /// </summary>
    private const float DownstrokeDepth = 0.3f;

    /// <summary>
    /// How far above level the wing's mean lies, in beats: the downstroke ends with the wing a little below level at
    /// the tip and above it at the shoulder, so that from beside the near wing reaches out towards the eye as a
    /// tapering blade rather than hanging beneath the body.
    /// </summary>
    private const float MeanLift = 0.45f;

    /// <summary>
    /// How far the wings furl and how many degrees they sweep back at the top of the upstroke. The long finger flexes
    /// back a little and leads the wing up as a long tapering blade; furled or swept back any further, the finger
    /// folds back level from the wrist, and the raised wing reads from the side as an upright board with a flat top,
    /// no taller than the arm.
    /// </summary>
    private const float UpstrokeFurl = 0.1f;

    private const float UpstrokeSweep = 0.25f;

    /// <summary>
    /// How many degrees a hovering wing sweeps forward at the bottom of its downstroke, for each degree of the beat:
    /// it sculls forward and wide beneath the reared body rather than hanging bunched beneath it.
    /// </summary>
    private const float HoverReach = 0.9f;

    /// <summary>Stretches out level on spread wings, with the legs trailing.</summary>
    public static void Soar(this Pose pose, float amount = 1)
    {
        var figure = pose.Figure;
        var slope = figure.TrunkSlope;
        pose.Shift += Vectors.Up * RoomToBeat(figure) * amount;
        pose.Hips.Bend(lift: -slope * amount);
        pose.StretchNeck(amount);
        pose.Tail.Bend(lift: -slope * 0.8f * amount, spread: Spread.Base);
        pose.Wings.Open += amount;
        pose.Wings.Incidence += 9 * amount;

        var astern = Vectors.Back.Rotated(Rotations.About(Vectors.Right, -slope - 6));
        foreach (var foot in pose.Feet)
        {
            foot.Carried += amount;
            if (foot.Leg.IsFore)
                continue;
            var hanging = (foot.Leg.Ankle.Position - foot.Leg.Hip.Position) / figure.Height;
            foot.Offset +=
                (astern * 0.96f * (foot.Leg.Thigh + foot.Leg.Shin) / figure.Height - hanging with { X = 0 }) * amount;
            foot.Splay += 65 * amount;
            foot.Heel += (150 - slope) * amount;
            foot.Toes += (160 - slope) * amount;
        }
    }

    /// <summary>
    /// Rears up out of a soar, with the head still level and the feet hanging. The tail is held out behind, since a
    /// long stiff one would otherwise hang to the ground.
    /// </summary>
    public static void Rear(this Pose pose, float amount = 1)
    {
        pose.Shift += Vectors.Down * 0.4f * RoomToBeat(pose.Figure) * amount;
        pose.Hips.Bend(lift: HoverPitch * amount);
        pose.Head.Bend(lift: -HoverPitch * amount);
        pose.Tail.Bend(lift: HoverPitch * amount, spread: Spread.Base);
        pose.Wings.Incidence -= 30 * amount;
        foreach (var foot in pose.Feet.Where(foot => !foot.Leg.IsFore))
        {
            foot.Offset += new Vector3(0, -0.1f, 0.45f) * amount;
            foot.Splay -= 40 * amount;
            foot.Heel -= 50 * amount;
            foot.Toes -= 50 * amount;
        }
    }

    /// <summary>One wing beat, whose downstroke is at its fastest on a cue frame.</summary>
    /// <param name="flexes">
    /// Whether the upstroke furls the wings a little and sweeps them back. A hovering body sculls its wings forward
    /// instead, and both at once would whip the fingertips back and forth from one frame to the next.
    /// </param>
    public static void Beat(this Pose pose, float t, float degrees, int frame = 5, bool flexes = true)
    {
        var phase = t - Timing.Cue(frame) + 0.25f;
        var (rising, heave) = (phase.Wave(1, peak: 0.78f), degrees / 300 * phase.Wave(1, peak: 0.5f));
        // The flex comes on through the upstroke and is greatest just before the top of it.
        var flexed = flexes ? MathF.Max(0, phase.Wave(1, peak: 0.92f)) : 0;
        pose.Wings.Raise(outward =>
            degrees
            * (MeanLift - 0.3f * outward + (1 + TipSwing * outward) * Stroke(phase.Wave(1, peak: TipLag * outward)))
        );
        pose.Wings.Sweep += degrees * (0.22f * (0.7f + rising) + UpstrokeSweep * flexed);
        pose.Wings.Open -= UpstrokeFurl * flexed * MathF.Min(1, degrees / 20);
        pose.Wings.Incidence += degrees * 0.2f * rising;
        pose.Shift += Vectors.Up * heave;
        pose.Neck.Bend(lift: -50 * heave, spread: Spread.Base);
        pose.Head.Bend(lift: 50 * heave);
        pose.Tail.Follow(phase, lag: 0.3f, time => (degrees * 0.3f * time.Wave(), 0));
    }

    /// <summary>Sweeps hovering wings forward through the downstroke of a <see cref="Beat"/> on the same cue.</summary>
    public static void Scull(this Pose pose, float t, float degrees, int frame = 5)
    {
        var phase = t - Timing.Cue(frame) + 0.25f;
        pose.Wings.Sweep -= HoverReach * degrees * MathF.Max(0, -phase.Wave(1, peak: 0.05f));
    }

    /// <summary>
    /// Squeezes the lower half of a wave from -1 to 1 up to <see cref="DownstrokeDepth"/>, smoothly, so that the wing
    /// slows as it nears the bottom of its stroke rather than stopping short there.
    /// </summary>
    private static float Stroke(float wave) =>
        (1 + DownstrokeDepth) / 2 * wave + (1 - DownstrokeDepth) / 2 * wave * wave;

    /// <summary>
    /// How far ahead a huddled flyer sets its hands at least, in hip heights, and how much of its forearm's length
    /// ahead of the elbow they lie: the forearm is laid forward nearly level beside the chest. Set only a fixed way
    /// ahead of where they stand, the hands of a long arm stood under the shoulders stay close below the sunken chest,
    /// and the folded forearm stands up over the back.
    /// </summary>
    private const float HuddledHandsAhead = 0.45f;

    private const float LaidForearm = 0.9f;

    /// <summary>
    /// How many degrees a lying flyer's tail sinks from its root, as the hips go down: the tail leaves the hips at
    /// the top of the back, and a long stiff one held on as it stood runs back from there in a high arch to its tip
    /// on the ground, as if still carried.
    /// </summary>
    private const float HuddledTailDrop = 25;

    /// <summary>
    /// Lies on the belly between the arms, with the tail sunk to the ground. Each end goes down by its own amount.
    /// </summary>
    /// <param name="tuck">How far the wings are tucked against the flanks, if not as far as the chest is down.</param>
    public static void Huddle(this Pose pose, float hind, float fore, float? tuck = null) =>
        Sink(pose, hind, fore, tuck ?? fore, HuddledTailDrop * hind);

    /// <summary>
    /// Sinks towards the belly between the arms, as to spring up or as the legs give on landing, with the tail still
    /// carried clear of the ground.
    /// </summary>
    public static void Crouch(this Pose pose, float amount) => Sink(pose, amount, amount, amount, tailDrop: 0);

    /// <param name="tailDrop">Degrees that the tail sinks from its root, besides following the hips down.</param>
    private static void Sink(Pose pose, float hind, float fore, float tuck, float tailDrop)
    {
        var figure = pose.Figure;
        var tip = figure.TrunkSlope * 0.7f * fore;
        var (elbow, hand) = (figure.Skeleton.RightArm[1].Position, figure.Skeleton.RightArm[2].Position);
        var laid = elbow.Z + LaidForearm * Vector3.Distance(elbow, hand) - hand.Z;
        var ahead = MathF.Max(HuddledHandsAhead, laid / figure.Height);
        pose.Shift += Vectors.Down * (figure.BellyHeight - 0.05f) * hind;
        pose.Hips.Bend(lift: -tip);
        pose.Neck.Bend(lift: tip, spread: Spread.Base);
        pose.Tail.Bend(lift: -tip - tailDrop, turn: 40 * hind, spread: Spread.Base);
        pose.Wings.Tuck += tuck;
        foreach (var foot in pose.Feet)
        {
            var amount = foot.Leg.IsFore ? fore : hind;
            foot.Splay += (foot.Leg.IsFore ? 10 : 40) * amount;
            foot.Offset += new Vector3(0.1f * foot.Leg.Side, 0, foot.Leg.IsFore ? ahead : -0.1f) * amount;
        }
    }

    /// <summary>Lays the neck and head in line with a trunk that has been tipped level.</summary>
    public static void StretchNeck(this Pose pose, float amount)
    {
        var (skeleton, slope) = (pose.Figure.Skeleton, pose.Figure.TrunkSlope);
        var neck = 90 - Angle.Between(skeleton.Head.Position - skeleton.Neck[0].Position, Vectors.Up);
        var lowering = neck - slope - 12;
        pose.Neck.Bend(lift: -lowering * amount, spread: Spread.Base);
        pose.Neck.Bend(lift: 20 * amount, spread: Spread.Tip);
        pose.Head.Bend(lift: (slope + lowering - 12) * amount);
    }

    /// <summary>How far the body must rise for a downstroke to clear the ground, in hip heights.</summary>
    private static float RoomToBeat(Figure figure) =>
        (0.2f * figure.WingSpan - figure.Skeleton.Root.Position.Y) / figure.Height;
}
