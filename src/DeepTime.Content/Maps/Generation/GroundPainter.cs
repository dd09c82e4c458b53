using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Generation;

/// <summary>Paints a map's ground from its palette.</summary>
internal static class GroundPainter
{
    private const int PixelsAcross = 1024;

    public static Picture Paint(Survey survey) =>
        Picture.Generate(PixelsAcross, PixelsAcross, share => ColourAt(survey, share * survey.Map.Size));

    /// <summary>The unlit colour, mottled, with hollows darker and crests lighter.</summary>
    public static Colour ColourAt(Survey survey, Vector2 point)
    {
        var site = survey[point];
        var mottle = Noise.Fractal(point / 11, 2, seed: 61);

        // Disturbing the conditions frays the borders between coats, which would otherwise follow contour lines.
        var frayed = site with
        {
            Altitude = site.Altitude * (1 + 0.3f * mottle),
            Slope = site.Slope * (1 + 0.25f * mottle),
            Inland = site.Inland + 16 * mottle,
            Moisture = site.Moisture + 0.14f * mottle,
            Forest = site.Forest + 0.25f * mottle,
        };
        var occlusion = Math.Clamp(survey.Hollowness(point, 8) + survey.Hollowness(point, 28), -0.15f, 0.3f);
        return survey.Map.Palette.At(frayed) * (1 + 0.05f * mottle - occlusion);
    }
}
