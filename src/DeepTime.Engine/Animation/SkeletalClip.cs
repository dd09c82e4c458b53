namespace DeepTime.Engine.Animation;

/// <summary>
/// The local pose of every bone at evenly spaced moments, the first at the clip's start and the last at its end. Most
/// bones only turn, and some keep still, so a bone's place or turn is kept once unless it changes.
/// </summary>
public sealed class SkeletalClip : Clip
{
    private readonly int frameCount;

    // Where and how each bone stands in the first frame, which is how a bone that never moves or turns always stands.
    private readonly Vector3[] firstPositions;
    private readonly Quaternion[] firstRotations;

    // The bones that turn, and frame by frame their turns, packed: clips are the bulk of an animal's memory.
    private readonly int[] turningBones;
    private readonly PackedTurn[] turns;

    // The bones that move, and frame by frame where they stand.
    private readonly int[] movingBones;
    private readonly Vector3[] movingPositions;

    public SkeletalClip(float seconds, bool loops, BonePose[][] frames)
        : base(seconds, loops)
    {
        frameCount = frames.Length;
        var bones = Enumerable.Range(0, frames[0].Length).ToArray();
        firstPositions = [.. frames[0].Select(bone => bone.Position)];
        firstRotations = [.. frames[0].Select(bone => bone.Rotation)];
        turningBones = [.. bones.Where(bone => frames.Any(frame => frame[bone].Rotation != firstRotations[bone]))];
        turns = [.. frames.SelectMany(frame => turningBones.Select(bone => PackedTurn.Pack(frame[bone].Rotation)))];
        movingBones = [.. bones.Where(bone => frames.Any(frame => frame[bone].Position != firstPositions[bone]))];
        movingPositions = [.. frames.SelectMany(frame => movingBones.Select(bone => frame[bone].Position))];
    }

    /// <summary>Writes the pose at a normalised time.</summary>
    public void Sample(float time, Span<BonePose> pose)
    {
        var position = ProgressAt(time) * (frameCount - 1);
        var frame = Math.Min((int)position, frameCount - 2);
        var factor = position - frame;
        for (var bone = 0; bone < pose.Length; bone++)
            pose[bone] = new(firstPositions[bone], firstRotations[bone]);

        var (before, after) = (frame * turningBones.Length, (frame + 1) * turningBones.Length);
        for (var i = 0; i < turningBones.Length; i++)
        {
            var bone = turningBones[i];
            if (bone < pose.Length)
                pose[bone] = pose[bone] with
                {
                    Rotation = BonePose.Blend(turns[before + i].Unpack(), turns[after + i].Unpack(), factor),
                };
        }

        (before, after) = (frame * movingBones.Length, (frame + 1) * movingBones.Length);
        for (var i = 0; i < movingBones.Length; i++)
        {
            var bone = movingBones[i];
            if (bone < pose.Length)
                pose[bone] = pose[bone] with
                {
                    Position = Vector3.Lerp(movingPositions[before + i], movingPositions[after + i], factor),
                };
        }
    }

    /// <summary>A unit turn in half the room, each part to within 1/32767, which no eye can tell.</summary>
    private readonly record struct PackedTurn(short X, short Y, short Z, short W)
    {
        private const float Scale = short.MaxValue;

        public static PackedTurn Pack(Quaternion turn) => new(Part(turn.X), Part(turn.Y), Part(turn.Z), Part(turn.W));

        // Blending normalises, so the small error of the parts never shows as a scaled bone.
        public Quaternion Unpack() => new(X / Scale, Y / Scale, Z / Scale, W / Scale);

        private static short Part(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * Scale);
    }
}
