/*
 * Builds a mound from three overlapping billows, set a golden angle apart around the middle.
 */
namespace DeepTime.Content.Maps.Plants;

/// <summary>A low mound of foliage: scrub, juniper or heather.</summary>
public sealed record Shrub(Leaf Leaf, float Radius, float Height, Colour Leaves, Colour Shoots) : Form
{
    private const int Billows = 3;

    protected override void Grow(Growth growth)
    {
        for (var i = 0; i < Billows; i++)
        {
            // The sizes are 0.7, 0.58 and 0.46 of the whole. Each centre is lower than its
            // vertical radius, which sinks the base into the ground.
            var radii = new Vector3(Radius, Height, Radius) * (0.7f - 0.12f * i);
            var centre = Growth.Direction(i * Growth.GoldenAngle, 0) * Radius * 0.45f + Vectors.Up * radii.Y * 0.55f;
            growth.Billow(Leaf, Colour.Lerp(Leaves, Shoots, growth.Random.Range(0, 1)), centre, radii, Vector3.Zero);
        }
    }
}
