namespace DeepTime.Content.Animals.Posing;

/// <summary>How a swimmer drives itself.</summary>
/// <param name="Swing">The degrees that the end of its tail turns to each side.</param>
public sealed record Strokes(float Swing)
{
    /// <summary>How many waves fit along the tail: few for a stiff fish, and one or more for an eel.</summary>
    public float Waves { get; init; } = 0.45f;

    /// <summary>
    /// The share of the tail's swing with which the front of the body answers it: little for a stiff fish, and more for
    /// a long lizard whose whole length joins the wave.
    /// </summary>
    public float Recoil { get; init; } = 0.14f;

    /// <summary>Above 1 the bending gathers towards the end of the tail.</summary>
    public float Stiffness { get; init; } = 1.2f;

    /// <summary>The degrees through which its paired fins beat up and down.</summary>
    public float Flap { get; init; } = 6;

    /// <summary>
    /// The share of the fins' beat that lies above their rest: a half for most, and less for fins whose roots lie
    /// under a shell, which leaves them no room to rise.
    /// </summary>
    public float Rise { get; init; } = 0.5f;

    /// <summary>The share of a fin's turn that its root bone takes; each bone further out takes <see cref="JointShare"/>.</summary>
    private const float RootShare = 0.7f;

    private const float JointShare = 0.25f;

    /// <summary>How many times a turn given to <see cref="MoveFin"/> the whole fin turns through, root to tip.</summary>
    public static float Shares(int bones) => RootShare + JointShare * (bones - 1);

    /// <summary>Turns a pair of fins. Each angle is shared among the bones, mostly to the first.</summary>
    /// <param name="lift">The degrees that the tips rise, by how far out along the fin a bone is.</param>
    /// <param name="sweep">The degrees that they fold back.</param>
    /// <param name="feather">The degrees that their leading edges rise.</param>
    /// <param name="level">
    /// The degrees by which the body has rolled on to its left side, which the fins take back, so that the lower one is
    /// held up by the ground and the upper one falls to it rather than standing up in the air.
    /// </param>
    public static void MoveFins(
        Pose pose,
        bool isFore,
        Func<float, float> lift,
        float sweep = 0,
        float feather = 0,
        float level = 0
    )
    {
        MoveFin(pose, isFore, isRight: false, lift, sweep, feather, level);
        MoveFin(pose, isFore, isRight: true, lift, sweep, feather, level);
    }

    /// <summary>Turns the fin of one side alone, as <see cref="MoveFins"/> turns a pair.</summary>
    public static void MoveFin(
        Pose pose,
        bool isFore,
        bool isRight,
        Func<float, float> lift,
        float sweep = 0,
        float feather = 0,
        float level = 0
    )
    {
        var skeleton = pose.Figure.Skeleton;
        var (bones, side) = isRight
            ? (isFore ? skeleton.RightArm : skeleton.RightLeg, 1)
            : (isFore ? skeleton.LeftArm : skeleton.LeftLeg, -1);
        foreach (var (i, bone) in bones.Index())
        {
            var (share, outward) = (i == 0 ? RootShare : JointShare, i / (float)bones.Count);
            pose.Angles[bone.Index] += new Vector3(-feather, side * sweep, side * lift(outward) - level) * share;
        }
    }

    /// <summary>
    /// The lift, as <see cref="MoveFins"/> takes it, that brings a pair of fins that hang below level at rest out
    /// level, and no further: a fin that already lies level is held up by nothing.
    /// </summary>
    public static float Droop(Figure figure, bool isFore)
    {
        var bones = isFore ? figure.Skeleton.RightArm : figure.Skeleton.RightLeg;
        if (bones.Count < 2)
            return 0;
        var span = bones[^1].Position - bones[0].Position;
        var below = MathF.Atan2(-span.Y, MathF.Abs(span.X)) * Angle.ToDegrees;
        return MathF.Max(0, below) / Shares(bones.Count);
    }

    /// <summary>A wave that grows as it runs down the body, while the fins beat in time.</summary>
    /// <param name="beat">Counts the strokes; it runs backwards for an animal that backs.</param>
    /// <param name="effort">1 for a cruise.</param>
    /// <param name="withFins">Whether the paired fins beat, which they cannot do against the ground.</param>
    public void Swim(Pose pose, float beat, float effort, bool withFins = true)
    {
        pose.Tail.Trace(along => Swing * effort * MathF.Pow(along, Stiffness) * (beat - Waves * along).Wave());
        pose.Spine.Trace(along => Swing * effort * Recoil * along * (beat + Waves * along / 2).Wave());
        if (withFins)
        {
            Paddle(pose, isFore: true, beat, effort);
            Paddle(pose, isFore: false, beat - 0.3f, effort * 0.8f);
        }
        pose.TurnAppendages(
            (part, outward) => part.Sway * MathF.Sqrt(effort) * (beat - part.Lag - 0.6f * outward).Wave()
        );
    }

    private void Paddle(Pose pose, bool isFore, float beat, float effort)
    {
        var reach = Flap * effort;
        MoveFins(
            pose,
            isFore,
            lift: outward => reach * ((beat - 0.25f * outward).Wave() + 2 * Rise - 1),
            sweep: 12 * effort * effort + 0.4f * reach * (beat - 0.4f).Wave(),
            feather: 0.6f * reach * (beat + 0.25f).Wave()
        );
    }
}
