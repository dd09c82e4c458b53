/*
 * Samples a clip built from a formula and compares the result with that same formula. Frame gives
 * the three bones' poses at a share of the clip, and the clip stores five of them, at 0, 0.25,
 * 0.5, 0.75 and 1. A time between those has to be blended from its two neighbours.
 */
using DeepTime.Engine.Animation;

namespace DeepTime.Tests.Engine.Animation;

public sealed class SkeletalClipTests
{
    /// <summary>
    /// Unlike the identity, a tilt would show if a still bone's rotation were lost or altered, so
    /// it is compared exactly.
    /// </summary>
    private static readonly Quaternion Tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);

    // Three bones: one keeps still, one turns a quarter round about Y over the clip, one slides along X.
    private static readonly SkeletalClip Clip = new(
        1,
        false,
        [.. Enumerable.Range(0, 5).Select(frame => Frame(frame / 4f))]
    );

    private static BonePose[] Frame(float t) =>
        [
            new(new(0, 1, 0), Tilt),
            new(new(0, 2, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, t * MathF.PI / 2)),
            new(new(t * 4, 0, 0), Quaternion.Identity),
        ];

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.6f)]
    [InlineData(1f)]
    public void EachBoneStandsWhereItsFramesPutIt(float time)
    {
        var pose = new BonePose[3];
        // Time 0.6 lies 0.4 of the way from frame 2 to frame 3, so the sliding bone stands at X =
        // 2.4.
        Clip.Sample(time, pose);

        var expected = Frame(time);
        for (var bone = 0; bone < pose.Length; bone++)
        {
            Assert.Equal(expected[bone].Position.X, pose[bone].Position.X, 4);
            Assert.Equal(expected[bone].Position.Y, pose[bone].Position.Y, 4);
            // The same turn either way round.
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(expected[bone].Rotation, pose[bone].Rotation)), 3);
        }
        Assert.Equal(Tilt, pose[0].Rotation);
    }

    [Fact]
    public void AShorterPoseTakesTheFirstBones()
    {
        var pose = new BonePose[2];
        Clip.Sample(1, pose);

        Assert.Equal(new Vector3(0, 2, 0), pose[1].Position);
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Frame(1)[1].Rotation, pose[1].Rotation)), 4);
    }
}
