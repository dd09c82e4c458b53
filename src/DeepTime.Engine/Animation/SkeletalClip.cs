namespace DeepTime.Engine.Animation;

/// <summary>
/// The local pose of every bone at evenly spaced moments, the first at the clip's start and the last at its end. Most
/// bones only turn, so a bone's place is kept once unless it moves.
/// </summary>
public sealed class SkeletalClip : Clip
{
    private readonly int frameCount;
    private readonly int boneCount;

    // Frame by frame, every bone's turn.
    private readonly Quaternion[] rotations;

    // Where each bone stands in the first frame, which is where a bone that never moves always stands.
    private readonly Vector3[] firstPositions;

    // The bones that move, and frame by frame where they stand.
    private readonly int[] movingBones;
    private readonly Vector3[] movingPositions;

    public SkeletalClip(float seconds, bool loops, BonePose[][] frames)
        : base(seconds, loops)
    {
        (frameCount, boneCount) = (frames.Length, frames[0].Length);
        rotations = [.. frames.SelectMany(frame => frame.Select(bone => bone.Rotation))];
        firstPositions = [.. frames[0].Select(bone => bone.Position)];
        movingBones =
        [
            .. Enumerable
                .Range(0, boneCount)
                .Where(bone => frames.Any(frame => frame[bone].Position != firstPositions[bone])),
        ];
        movingPositions = [.. frames.SelectMany(frame => movingBones.Select(bone => frame[bone].Position))];
    }

    /// <summary>Writes the pose at a normalised time.</summary>
    public void Sample(float time, Span<BonePose> pose)
    {
        var position = ProgressAt(time) * (frameCount - 1);
        var frame = Math.Min((int)position, frameCount - 2);
        var factor = position - frame;
        var (before, after) = (frame * boneCount, (frame + 1) * boneCount);
        for (var bone = 0; bone < pose.Length; bone++)
            pose[bone] = new(
                firstPositions[bone],
                BonePose.Blend(rotations[before + bone], rotations[after + bone], factor)
            );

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
}
