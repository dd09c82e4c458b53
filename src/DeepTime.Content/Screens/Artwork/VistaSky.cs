/*
 * Computes the sky's colour at any point and paints it into a picture. At layers a height
 * gradient, the sun's halo, its disc and then clouds, so clouds can pass in front of the sun.
 * Paint evaluates At for the whole area and blends the stars in afterwards, since they need the
 * finished colours beneath them.
 */
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Screens;

/// <summary>The dusk sky of the <see cref="Vista"/>, in its coordinates.</summary>
internal static class VistaSky
{
    public static readonly Vector2 Sun = new(372, 408);
    public static readonly Colour Glow = Colour.Hex(0xFFE3A1);

    private const float SunRadius = 62;

    private static readonly (float Y, Colour Colour)[] Bands =
    [
        (Vista.Top, Colour.Hex(0x081720)),
        (0, Colour.Hex(0x10303C)),
        (150, Colour.Hex(0x2B4C58)),
        (260, Colour.Hex(0x7C6168)),
        (350, Colour.Hex(0xD67F58)),
        (430, Colour.Hex(0xF8AE5C)),
        (Vista.Horizon, Colour.Hex(0xFFD488)),
    ];

    /// <summary>
    /// The colour of the topmost band, so a plain block set above the painting continues it.
    /// </summary>
    public static Colour Zenith => Bands[0].Colour;

    public static Colour At(Vector2 point)
    {
        var fromSun = Vector2.Distance(point, Sun);
        // Shrinking x by 0.55 widens the halo: it falls to 37 percent at 115 above the sun, but
        // only at about 209 beside it.
        var halo = MathF.Exp(-((point - Sun) * new Vector2(0.55f, 1)).Length() / 115);
        var sky = Colour.Lerp(Gradient(point.Y), Glow, halo * 1.05f);
        // Edges from high to low give 1 inside the disc and 0 outside, with a soft rim 3 units
        // wide.
        sky = Colour.Lerp(sky, Colour.Hex(0xFFF6D6), Scalar.SmoothStep(SunRadius + 1.5f, SunRadius - 1.5f, fromSun));
        return Clouded(sky, point, halo);
    }

    public static Picture Paint(Area area)
    {
        // Shares count upward from the bottom, so y is turned over to reach the vista's
        // coordinates.
        var picture = Picture.Generate(
            (int)area.Width,
            (int)area.Height,
            share => At(area.Min + new Vector2(share.X, 1 - share.Y) * area.Size)
        );
        AddStars(picture);
        return picture;
    }

    /// <summary>The clear sky at a height, away from the sun.</summary>
    private static Colour Gradient(float y)
    {
        var colour = Bands[0].Colour;
        // Bands must be in order of rising y. Those already passed have a progress of 1 and hand
        // on their colour whole: y = 75 takes the colour at 0, then goes halfway to that at 150,
        // and stops.
        for (var i = 1; i < Bands.Length && y > Bands[i - 1].Y; i++)
            colour = Colour.Lerp(colour, Bands[i].Colour, Scalar.Progress(Bands[i - 1].Y, Bands[i].Y, y));
        return colour;
    }

    /// <summary>Long banks that thin toward the horizon, lit on their undersides.</summary>
    private static Colour Clouded(Colour sky, Vector2 point, float halo)
    {
        var cover = Scalar.SmoothStep(60, 280, point.Y);
        if (cover == 0)
            return sky;

        // Where cover is low, only the densest noise survives. The opacity below also starts from
        // 0 at 0.08, so the early return leaves no visible edge.
        var density = Density(point) - 0.3f * (1 - cover);
        if (density < 0.08f)
            return sky;

        // Compares with a point slightly lower and to the left: where the cloud thins that way,
        // this is its lit edge.
        var underside = Scalar.SmoothStep(-0.06f, 0.16f, density - Density(point + new Vector2(-3, 5)));
        var lit = Colour.Lerp(Gradient(point.Y + 105), Glow, halo * 1.6f);
        var cloud = Colour.Lerp(Colour.Lerp(Gradient(point.Y - 62), lit, halo), lit, underside);
        return Colour.Lerp(sky, cloud, 0.85f * cover * Scalar.SmoothStep(0.08f, 0.2f, density));
    }

    /// <summary>
    /// The fraction grows faster as y nears 680, which squeezes the noise into thin banks at the
    /// horizon. Y must stay below 680; the painted sky ends at 512.
    /// </summary>
    private static float Density(Vector2 point) =>
        Noise.Fractal(new((point.X + point.Y * 0.6f) / 330, 2600 / (680 - point.Y) + point.Y / 90), 4, seed: 5);

    private static void AddStars(Picture sky)
    {
        var random = new RandomSource(3);
        for (var star = 0; star < 420; star++)
        {
            // Rows count from the bottom, so stars fall in the upper half only, and they grow
            // stronger up to 0.8 of the height.
            var (x, y) = (random.Integer(0, sky.Width), random.Integer(sky.Height / 2, sky.Height));
            var darkness = Scalar.Progress(0.45f, 0.8f, (float)y / sky.Height);
            sky[x, y] = Colour.Lerp(sky[x, y], Theme.Bone, darkness * random.Range(0.15f, 0.9f));
        }
    }
}
