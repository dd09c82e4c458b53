/*
 * Checks how a scatter field sorts copies by distance into detail levels and impostors. One Pick
 * fills the lists, and the test reads them afterwards.
 */
using DeepTime.Engine.Rendering;
using DeepTime.Tests.Engine.Terrain;

namespace DeepTime.Tests.Engine.Rendering;

public sealed class ScatterFieldTests
{
    [Fact]
    public void Each_copy_in_sight_is_drawn_once_at_the_level_its_distance_calls_for()
    {
        using var app = new TestApp();

        // At a detail of 1 the reaches are the distances themselves.
        GraphicsQuality.Current = GraphicsQuality.Default with
        {
            Detail = 1,
        };
        var camera = new Node("Camera").Add(new Camera());
        var post = Stage.Post(5, 1, Colour.White);
        // These are out of order on purpose, since the results below must come nearest first. The
        // one at -30 lies behind the camera and the one at 900 is past the impostors' reach of
        // 500.
        float[] distances = [300, 20, -30, 900, 10, 60, 140, 200];
        var scatter = new Scatter(
            new(Shading.Foliage),
            [new(post, 50), new(post, 150)],
            [.. distances.Select(z => new Placement(new(0, 0, z), 0, 1, Colour.White))]
        )
        {
            ImpostorReach = 500,
        };
        var field = new ScatterField(scatter);

        field.Pick(Viewpoint.Of(camera), new(camera, Vectors.Up), light: null);

        // Up to 50 the first level serves and up to 150 the second, which splits 60 and 140
        // between near and distant. From there impostors take over.
        Assert.Equal([10, 20], Distances(field.Near(0)));
        Assert.Empty(Distances(field.Distant(0)));
        Assert.Equal([60], Distances(field.Near(1)));
        Assert.Equal([140], Distances(field.Distant(1)));
        Assert.Equal([200, 300], Distances(field.Impostors));
    }

    private static float[] Distances(ReadOnlySpan<Instance> copies) =>
        [.. copies.ToArray().Select(copy => copy.Position.Z)];
}
