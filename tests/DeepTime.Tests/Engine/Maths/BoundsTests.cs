/*
 * Checks the distance at which a ray enters a box, for hits, a start inside, a ray lying in a face
 * and misses, where null is expected.
 */
namespace DeepTime.Tests.Engine.Maths;

public class BoundsTests
{
    private static readonly Bounds Box = new(new(-1, 0, -1), new(1, 4, 1));

    [Theory]
    [InlineData("straight at a face", -5, 2, 0, 1, 0, 0, 4f)]
    [InlineData("slanting down onto the top", 0, 10, -8, 0, -0.6f, 0.8f, 10f)]
    [InlineData("from inside", 0, 1, 0, 0, 0, 1, 0f)]
    [InlineData("along a face it lies in", 1, 2, -5, 0, 0, 1, 4f)]
    [InlineData("beside it, parallel to a face", 2, 2, -5, 0, 0, 1, null)]
    [InlineData("away from it", -5, 2, 0, -1, 0, 0, null)]
    [InlineData("past a corner", -5, 2, -2.5f, 1, 0, 0.2f, null)]
    public void A_ray_enters_a_box_where_it_first_meets_it_and_misses_one_it_passes_by(
        string way,
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float? entry
    )
    {
        // Normalising makes the result a length in world units. The slanting ray drops 0.6 per
        // unit, so from y = 10 it reaches the top at y = 4 after 10.
        var ray = new Ray(new(x, y, z), Vector3.Normalize(new(dx, dy, dz)));

        var found = Box.Entry(ray);

        Assert.True(entry is null ? found is null : found is { } at && MathF.Abs(at - entry.Value) < 1e-4f, way);
    }
}
