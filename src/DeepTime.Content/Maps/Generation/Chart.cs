/*
 * Colours each pixel from the survey in steps: painted ground, a tint for tree cover, light from
 * the north-west, then water on top. Draw maps pixel shares onto the stretch of map asked for, and
 * ColourAt does the rest for one point. Flooded stands apart so that other code can lay the same
 * water over a lit colour.
 */
using DeepTime.Content.Maps.Plants;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Generation;

/// <summary>Draws a map from above, in shaded relief.</summary>
internal static class Chart
{
    private const float ReliefExaggeration = 1.6f;
    private const float CrownSize = 13;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.6f, 0.7f, 0.45f));
    private static readonly Colour Canopy = Colour.Hex(0x35602F);
    private static readonly Colour Surf = Colour.Hex(0xEAF6EE);

    public static Picture Draw(Survey survey, Area stretch, int width, int height)
    {
        var water = survey.Map.Water();
        return Picture.Generate(width, height, share => ColourAt(survey, water, stretch.Min + share * stretch.Size));
    }

    private static Colour ColourAt(Survey survey, WaterSurface water, Vector2 point)
    {
        var site = survey[point];
        var ground = GroundPainter.ColourAt(survey, point) with { A = 1 };
        var crowns = Canopy * (1 + 0.5f * Noise.Smooth(point / CrownSize));
        ground = Colour.Lerp(ground, crowns, TreeCover(survey.Map, site) * 0.85f);

        // Scaling x and z of the normal shades slopes as if they were 1.6 times as steep; flat
        // ground is unchanged.
        var normal = Vector3.Normalize(survey.NormalAt(point) * new Vector3(ReliefExaggeration, 1, ReliefExaggeration));
        var lit = ground * (0.55f + 0.72f * MathF.Max(0, Vector3.Dot(normal, ToLight)));

        return Flooded(lit, water, depth: -site.Altitude);
    }

    /// <summary>How lit ground looks under some depth of water, which may be none.</summary>
    public static Colour Flooded(Colour lit, WaterSurface water, float depth)
    {
        // At a depth of 16 the colour is 63% of the way to Deep. Dry land gives a negative depth,
        // but from -0.2 down the last blend has no weight and returns the lit colour.
        var sea = Colour.Lerp(water.Shallow, water.Deep, 1 - MathF.Exp(-depth / 16));
        sea = Colour.Lerp(sea, Surf, Scalar.SmoothStep(1, 0, depth) * 0.4f);
        return Colour.Lerp(lit, sea, Scalar.SmoothStep(-0.2f, 0.4f, depth));
    }

    private static float TreeCover(MapDescription map, in Site site)
    {
        var cover = 0f;
        foreach (var community in map.Communities)
        {
            foreach (var member in community.Members)
                cover += member.Plant.Form is Tree ? member.Share * member.Habitat.Suits(site) : 0;
        }
        // Shares are summed over all communities and can pass 1.
        return Scalar.Clamp01(cover);
    }
}
