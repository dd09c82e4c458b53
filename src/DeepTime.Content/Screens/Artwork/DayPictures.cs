/*
 * Paints the same lakeside four times, with only the colours, the sun or moon and the stars
 * changing from Look to Look. Picture clips the canvas to a rounded frame and then paints from
 * back to front: sky, far shore, near shore. Each layer relies on the next to cover its lower
 * edge. Fixed random seeds keep the trees and the glitter's spread alike in all four pictures.
 */
using DeepTime.Engine.Interface;
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>One lakeside at morning, noon, afternoon and night.</summary>
internal static class DayPictures
{
    public const float Width = 240;
    public const float Height = 150;

    /// <summary>
    /// The waterline, measured down from the top: the sky's gradient ends here and the lake begins.
    /// </summary>
    private const float Shore = 104;

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Picture(new(Zenith: 0x6C7CC0, Horizon: 0xFFC490, Far: 0xA8789C, Near: 0x3A3050, Disc: 0xFFF0C0, new(52, 82))),
        Picture(new(Zenith: 0x3484D8, Horizon: 0xC8EAF4, Far: 0x6C9C98, Near: 0x1E4A34, Disc: 0xFFFBE0, new(104, 26))),
        Picture(new(Zenith: 0x58A0C8, Horizon: 0xFFDC88, Far: 0xB08C60, Near: 0x44381C, Disc: 0xFFF2B8, new(206, 42))),
        Picture(
            new(
                Zenith: 0x0A1238,
                Horizon: 0x3C5C9C,
                Far: 0x22346C,
                Near: 0x080F26,
                Disc: 0xEAF0FF,
                new(60, 36),
                Stars: 60
            )
        ),
    ];

    private static Sprite Picture(Look look) =>
        new(
            Width,
            Height,
            canvas =>
            {
                using var frame = new SKRoundRect(new(0, 0, Width, Height), Theme.Radius);
                // Must come before any painting, since the layers run past the frame and count on
                // the clip for its rounded corners.
                canvas.ClipRoundRect(frame, antialias: true);
                DrawSky(canvas, look);
                DrawFarShore(canvas, look);
                DrawNearShore(canvas, look);
            }
        );

    private static void DrawSky(SKCanvas canvas, Look look)
    {
        using var sky = Paints.Vertical(0, Shore, Colour.Hex(look.Zenith), Colour.Hex(look.Horizon));
        using var halo = Paints.Radial(
            look.Place,
            56,
            Colour.Hex(look.Disc, 0.7f),
            Colour.Hex(look.Disc, 0.16f),
            Colour.Hex(look.Disc, 0)
        );
        using var disc = Paints.Flat(Colour.Hex(look.Disc));
        canvas.DrawPaint(sky);
        // The hash depends only on the star's index, so the pattern is the same each time it is
        // drawn. A Look without stars skips the loop.
        for (var i = 0; i < look.Stars; i++)
            canvas.DrawCircle(Noise.Hash(i, 1) * Width, Noise.Hash(i, 2) * Shore, 0.3f + 0.7f * Noise.Hash(i, 3), disc);
        // Goes over the sky and the stars but under the disc, whose edge stays sharp. The last
        // colour is fully transparent, so the glow fades out at a radius of 56.
        canvas.DrawPaint(halo);
        canvas.DrawCircle(look.Place.X, look.Place.Y, 13, disc);
    }

    private static void DrawFarShore(SKCanvas canvas, Look look)
    {
        var (far, horizon) = (Colour.Hex(look.Far), Colour.Hex(look.Horizon));
        using var volcano = Paints.Vertical(50, Shore + 30, far, Colour.Lerp(far, horizon, 0.7f));
        using var woods = Paints.Flat(Colour.Lerp(far, Colour.Hex(look.Near), 0.4f));
        // Runs the sky's colours the other way, from the horizon's at the waterline towards the
        // zenith's, so that the water seems to mirror the sky.
        using var lake = Paints.Vertical(Shore, Height + 20, horizon, Colour.Hex(look.Zenith));
        using var glitter = Paints.Flat(Colour.Hex(look.Disc, 0.75f));
        canvas.Shape("M0 104V94Q30 88 70 97Q120 92 150 54L158 57L168 53Q190 86 240 90V104Z", volcano);

        var random = new RandomSource(4);
        // The square of x makes the trees taller towards the right: it adds nothing at the left
        // edge, 3.6 at 120 and nearly 14.4 at the right.
        for (var x = 0f; x < Width; x += random.Range(2, 6))
            PlantSilhouettes.Conifer(canvas, woods, random, new(x, Shore + 2), random.Range(6, 10) + x * x / 4000);

        // Painted after the trees, which are rooted 2 below the waterline, so that the water hides
        // their feet.
        canvas.DrawRect(0, Shore, Width, Height, lake);
        // Six streaks between heights 108 and 128, strewn up to 3 either side of the disc's x,
        // make its reflection.
        for (var row = 1; row < 7; row++)
            canvas.DrawOval(look.Place.X + random.Range(-3, 3), Shore + row * 4, random.Range(6, 15), 0.7f, glitter);
    }

    private static void DrawNearShore(SKCanvas canvas, Look look)
    {
        using var near = Paints.Flat(Colour.Hex(look.Near));
        canvas.Shape("M0 150V134Q40 130 80 138Q150 130 240 132V150Z", near);
        PlantSilhouettes.Araucaria(canvas, near, new(2), new(16, 138), 92);
        canvas.Placed(
            140,
            137,
            0.27f,
            () =>
            {
                // Body and neck share one transform and one paint, so they merge into a single
                // animal about 80 high at this scale.
                AnimalSilhouettes.SauropodBody(canvas, near);
                AnimalSilhouettes.SauropodNeck(canvas, near);
            }
        );
    }

    /// <param name="Place">Where the sun or the moon stands.</param>
    private sealed record Look(int Zenith, int Horizon, int Far, int Near, int Disc, Vector2 Place, int Stars = 0);
}
