namespace DeepTime.Engine.Animation;

/// <summary>The local pose of every bone at evenly spaced moments, the first at the clip's start and the last at its end.</summary>
public sealed class SkeletalClip(float seconds, bool loops, BonePose[][] frames) : Clip(seconds, loops)
{
    /// <summary>Writes the pose at a normalised time.</summary>
    public void Sample(float time, Span<BonePose> pose)
    {
        var position = ProgressAt(time) * (frames.Length - 1);
        var frame = Math.Min((int)position, frames.Length - 2);
        var (before, after, factor) = (frames[frame], frames[frame + 1], position - frame);
        for (var bone = 0; bone < pose.Length; bone++)
            pose[bone] = BonePose.Blend(before[bone], after[bone], factor);
    }
}
