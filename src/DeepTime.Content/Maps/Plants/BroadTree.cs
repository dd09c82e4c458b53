/*
 * Grows a swaying trunk, then sets billows of leaves over an ellipsoid around a point high on its
 * spine. Close up, limbs join the trunk to the lower billows. They draw no random numbers, so the
 * coarse tree, which leaves them out, keeps its billows in the same places.
 */
namespace DeepTime.Content.Maps.Plants;

/// <summary>A ginkgo: a stout trunk that forks under a broad, billowing crown.</summary>
public sealed record BroadTree(float Height, float TrunkRadius) : Tree(Height, TrunkRadius)
{
    private const int Billows = 18;

    protected override void Grow(Growth growth)
    {
        var random = growth.Random;
        var spine = growth.Spine(Height * 0.8f, Height * 0.07f);
        var crownCentre = spine(0.8f);
        var crown = new Vector3(random.Range(0.22f, 0.31f), 0.3f, random.Range(0.22f, 0.31f)) * Height;
        growth.Trunk(Bark, spine, TrunkRadius, TrunkRadius * 0.15f);

        for (var i = 0; i < Billows; i++)
        {
            var rise = i / (Billows - 1f);
            // Even steps in the sine of the elevation spread the billows evenly over the crown,
            // from about 20 degrees below its centre to straight up.
            var elevation = MathF.Asin(float.Lerp(-0.35f, 1, rise)) * Angle.ToDegrees;
            var outward = Growth.Direction(i * Growth.GoldenAngle + random.Range(-18, 18), elevation);
            var tip = crownCentre + outward * crown * random.Range(0.7f, 1.12f);
            // With 18 billows this gives limbs to the first 12, as 11 / 17 is 0.647. Higher ones
            // have none.
            if (growth.IsFine && rise < 0.65f)
            {
                var root = spine(0.38f + 0.6f * rise);
                var elbow = Vector3.Lerp(root, tip, 0.45f) + Vectors.Up * Height * 0.035f;
                growth.Limb(Bark, 4, (root, TrunkRadius * 0.42f), (elbow, TrunkRadius * 0.25f), (tip, 0.06f));
            }

            var radii = new Vector3(1, 0.8f, 1) * Height * random.Range(0.105f, 0.14f);
            growth.Billow(Leaf.FanLeaves, Foliage(rise, random), tip, radii, crownCentre);
        }
    }
}
