namespace DeepTime.Engine.Animation;

/// <summary>Samples and blends skeletal clips onto bones. It writes every bone, so that later bends never add up.</summary>
internal sealed class PoseMixer(Node[] bones)
{
    private readonly BonePose[] shown = new BonePose[bones.Length];
    private readonly BonePose[] fading = new BonePose[bones.Length];
    private bool isHolding;

    /// <summary>Makes the pose last shown the one that fades out, so that cutting a fade short causes no jump.</summary>
    public void Hold()
    {
        shown.CopyTo(fading, 0);
        isHolding = true;
    }

    public void Release() => isHolding = false;

    public void Show(SkeletalClip clip, float time)
    {
        clip.Sample(time, shown);
        Write();
    }

    public void Show(SkeletalClip from, float fromTime, SkeletalClip to, float toTime, float factor)
    {
        if (!isHolding)
            from.Sample(fromTime, fading);
        to.Sample(toTime, shown);
        for (var bone = 0; bone < shown.Length; bone++)
            shown[bone] = BonePose.Blend(fading[bone], shown[bone], factor);
        Write();
    }

    private void Write()
    {
        for (var bone = 0; bone < bones.Length; bone++)
            bones[bone].SetLocalPose(shown[bone].Position, shown[bone].Rotation);
    }
}
