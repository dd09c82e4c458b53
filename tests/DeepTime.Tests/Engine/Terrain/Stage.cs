/*
 * Builds a hill, a post mesh and a viewpoint with plain measures, so that the terrain tests can
 * work out their expected numbers by hand.
 */
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Tests.Engine.Terrain;

/// <summary>Small things to draw.</summary>
internal static class Stage
{
    /// <summary>Level ground, 1024 across, with a round hill 100 high in the middle.</summary>
    public static TerrainData Hill(params byte[][,] detailLayers)
    {
        var heights = new float[257, 257];
        // Height falls by a tenth per sample of distance from (128, 128), so the foot lies 10
        // samples out, or 40 units at 1024 / 256 = 4 units a sample.
        for (var i = 0; i < heights.Length; i++)
            heights[i / 257, i % 257] = Scalar.Clamp01(1 - Vector2.Distance(new(i / 257, i % 257), new(128)) / 10);
        return new(new(1024, 100, 1024), heights) { DetailLayers = detailLayers };
    }

    public static Mesh Post(float height, float radius, Colour colour)
    {
        var builder = new MeshBuilder();
        builder.Tube([(new(Vector3.Zero, colour), radius), (new(Vectors.Up * height, colour), radius)], sides: 8);
        return builder.Build();
    }

    public static Viewpoint SeeingAll(Vector3 eye, int quality = 1) =>
        new(eye, default, Layers.All, Focal: 1, GraphicsQuality.Levels[quality]);
}
