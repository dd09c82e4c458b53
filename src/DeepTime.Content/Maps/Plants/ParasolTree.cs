/*
 * Grows a trunk, then 17 limbs spiralling up its crown, each ending in a billow of scaly foliage.
 * The coarse mesh keeps every billow but draws only the seven lowest limbs, as straight pieces.
 */
namespace DeepTime.Content.Maps.Plants;

/// <summary>An araucaria: a tall bare trunk under a candelabra of upswept, tufted limbs.</summary>
public sealed record ParasolTree(float Height, float TrunkRadius) : Tree(Height, TrunkRadius)
{
    private const int Limbs = 17;

    protected override void Grow(Growth growth)
    {
        var random = growth.Random;
        var spine = growth.Spine(Height * 0.94f, Height * 0.04f);
        var crownBase = random.Range(0.58f, 0.74f);
        var spread = Height * random.Range(0.26f, 0.31f);
        growth.Trunk(Bark, spine, TrunkRadius, TrunkRadius * 0.25f);

        for (var i = 0; i < Limbs; i++)
        {
            var rise = i / (Limbs - 1f);
            // The power below 1 crowds the limbs towards the top: a quarter of the way through
            // them, the root is already 0.41 of the way up the crown.
            var root = spine(float.Lerp(crownBase, 1, MathF.Pow(rise, 0.65f)));
            var outward = Growth.Direction(i * Growth.GoldenAngle + random.Range(-15, 15), 0);
            // Using 1.02 instead of 1 leaves the topmost limb about 0.14 of the spread, where it
            // would otherwise have no length.
            var length = spread * MathF.Sqrt(1.02f - rise * rise) * random.Range(0.72f, 1.08f);
            var elbow = root + (outward * 0.62f + Vectors.Down * 0.04f) * length;
            var tip = root + (outward + Vectors.Up * 0.2f) * length;
            if (growth.IsFine)
                growth.Limb(Bark, 3, (root, 0.26f), (elbow, 0.19f), (tip, 0.1f));
            else if (rise < 0.4f)
                growth.Limb(Bark, 2, (root, 0.3f), (tip, 0.2f));

            var radii = new Vector3(1, 0.62f, 1) * Height * random.Range(0.078f, 0.1f);
            growth.Billow(Leaf.ScaleTuft, Foliage(rise, random), tip, radii, spine(crownBase));
        }
    }
}
