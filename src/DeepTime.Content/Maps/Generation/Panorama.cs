/*
 * Renders a still picture of a map on the processor, as seen from its viewpoint looking along
 * positive Z. Draw surveys the map with its woods alone, fills each pixel column with ground and
 * then sky, and lastly paints the trees over that. The picture and the depth array are shared:
 * Plot and the sky loop write both, and the trees test the depths, so the columns must be finished
 * first. Rows count upward, so a larger y is higher in the view.
 */
using DeepTime.Content.Maps.Plants;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Generation;

/// <summary>Draws the view north over a map from the air. It needs no window, and only the relief and the trees.</summary>
internal sealed class Panorama
{
    private const int Width = 480;
    private const int Height = 300;
    private const int SurveyCells = 320;
    private const float HorizonRow = Height * 0.74f;

    /// <summary>The distance, in units, at which a unit is one pixel across.</summary>
    private const float Focus = 520;

    /// <summary>The degrees by which snow clings to steeper ground than turf does.</summary>
    private const float SnowGrip = 14;

    /// <summary>
    /// The march over the ground starts here and nearer trees are skipped, which also keeps the
    /// divisions by depth away from zero.
    /// </summary>
    private const float Nearest = 80;
    private const float Farthest = 6000;

    private readonly Picture picture = new(Width, Height);
    private readonly float[,] depths = new float[Width, Height];
    private readonly Survey survey;
    private readonly Atmosphere air;
    private readonly WaterSurface water;

    private Panorama(MapDescription map)
    {
        // A community counts as woodland by its first member alone, so each must have at least
        // one; other kinds of plant sown with it are passed over in Draw.
        var woods = map.Communities.Where(community => community.Members[0].Plant.Form is Tree);
        survey = new(map with { Communities = [.. woods] }, SurveyCells);
        (air, water) = (map.Atmosphere(), map.Water());
    }

    /// <summary>
    /// Its Y is compared with altitudes above the water, so it is a height over the water and not
    /// over the world's zero.
    /// </summary>
    private Vector3 Eye => survey.Map.Viewpoint;

    public static Picture Draw(MapDescription map)
    {
        var panorama = new Panorama(map);
        // Each column writes only its own x, so the threads need no lock; trees span several
        // columns and are drawn one after another.
        Parallel.For(0, Width, panorama.DrawColumn);
        foreach (var stand in new Planting(panorama.survey).Stands())
        {
            if (stand.Plant.Form is Tree tree)
                Array.ForEach(stand.Placements, placement => panorama.DrawTree(tree, placement));
        }
        return panorama.picture;
    }

    // Going away from the eye, each step of ground shows only where it rises above all the steps before it.
    private void DrawColumn(int x)
    {
        var y = 0;
        // The step grows with distance, 0.16 at 80 units and 10 at 5000, so that it stays in
        // proportion to what a pixel covers.
        for (var depth = Nearest; depth < Farthest; depth *= 1.002f)
        {
            var point = new Vector2(Eye.X + (x - Width / 2f) * depth / Focus, Eye.Z + depth);
            // Ground under water is lifted to the surface to keep the sea flat, while GroundAt
            // still sees its true depth.
            var top = MathF.Min(RowOf(MathF.Max(survey.AltitudeAt(point), 0), depth), Height);
            for (; y < top; y++)
                Plot(x, y, depth, GroundAt(point));
        }
        for (; y < Height; y++)
            (picture[x, y], depths[x, y]) = (SkyAt(x, y), Farthest);
    }

    private Colour GroundAt(Vector2 point)
    {
        var (map, site) = (survey.Map, survey[point]);
        var bed = Scalar.SmoothStep(-0.1f, 0.3f, Noise.Smooth(new Vector2(site.Altitude / 4, 0.5f)));
        var rock = Colour.Lerp(map.Cliffs, map.Strata, bed * map.Strata.A);
        var cover = GroundPainter.ColourAt(survey, point);
        // With a cliff slope of 42, turf turns to rock between 36 and 48 degrees; a cover whose
        // blue reaches 0.92 counts as snow and holds on until 50 to 62.
        var bareness = Scalar.SmoothStep(
            -6,
            6,
            site.Slope - map.CliffSlope - SnowGrip * Scalar.Progress(0.72f, 0.92f, cover.B)
        );
        var ground = Colour.Lerp(cover, rock, bareness * map.Cliffs.A);
        var sun = Scalar.Clamp01(Vector3.Dot(survey.NormalAt(point), air.ToSun));
        var light = Colour.Lerp(air.AmbientSky * 0.9f, air.SunColour * 1.12f, MathF.Sqrt(sun));
        return Chart.Flooded(ground * light, water, depth: -site.Altitude);
    }

    private Colour SkyAt(int x, int y)
    {
        var rise = Scalar.Progress(HorizonRow, Height, y);
        var cloud = Noise.Fractal(new Vector2(x / 70f, y / 16f), 4, seed: (int)Eye.X) + air.CloudCover - 0.5f;
        var clear = Colour.Lerp(air.Horizon, air.Zenith, rise * 0.8f);
        return Colour.Lerp(clear, air.CloudColour, Scalar.SmoothStep(0, 0.3f, cloud) * rise);
    }

    private void DrawTree(Tree tree, Placement placement)
    {
        var foot = placement.Position - Eye;
        if (foot.Z < Nearest)
            return;

        var (middle, bottom) = (
            Width / 2f + foot.X * Focus / foot.Z,
            RowOf(placement.Position.Y - survey.Map.WaterLevel, foot.Z)
        );
        var height = tree.Height * placement.Scale * Focus / foot.Z;
        for (var y = Math.Max((int)bottom, 0); y < MathF.Min(bottom + height, Height); y++)
        {
            var rise = (y - bottom) / height;
            var crown = tree.SpreadAt(rise) * height * (1 + 0.5f * Noise.Smooth(new Vector2(middle, y * 0.45f)));
            var half = MathF.Max(crown, height * 0.025f);
            for (var x = Math.Max((int)(middle - half + 0.5f), 0); x < MathF.Min(middle + half - 0.5f, Width); x++)
            {
                var sunward = (x - middle) / half * air.ToSun.X + Noise.Smooth(new Vector2(x, y) * 0.4f);
                var colour =
                    crown > 0 ? Colour.Lerp(tree.Leaves, tree.Shoots, rise * 0.6f + sunward * 0.5f) : tree.Bark * 0.8f;
                if (foot.Z < depths[x, y])
                    Plot(x, y, foot.Z, colour * placement.Tint * (0.88f + 0.28f * sunward));
            }
        }
    }

    /// <summary>
    /// Whatever is level with the eye lands on row 222 at any distance; 100 units lower and 520
    /// away, it lands on row 122.
    /// </summary>
    private float RowOf(float altitude, float depth) => HorizonRow + (altitude - Eye.Y) * Focus / depth;

    private void Plot(int x, int y, float depth, Colour colour)
    {
        var haze = MathF.Max(1 - MathF.Exp(-depth * air.FogDensity / 2), depth / Farthest);
        (picture[x, y], depths[x, y]) = (Colour.Lerp(colour, air.Horizon, haze) with { A = 1 }, depth);
    }
}
