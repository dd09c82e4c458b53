/*
 * Draws a sauropod, a pterosaur and a small runner as filled shapes and limbs. The sauropod's body
 * and neck are separate calls that join at Shoulder, so a caller that wants the whole animal draws
 * both under the same transform. The other two become sprite sequences through Frames, which
 * centres the canvas and gives each frame its share of the movement. Negative y is up throughout.
 */
using DeepTime.Engine.Interface;
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>Animals in silhouette. The sprites are white, to be tinted.</summary>
internal static class AnimalSilhouettes
{
    /// <summary>Where a sauropod's neck joins its body. The animal faces left, with the origin under its belly.</summary>
    public static readonly Vector2 Shoulder = new(-58, -116);

    /// <summary>One wingbeat, from the top to the bottom.</summary>
    public static IReadOnlyList<Sprite> Pterosaur { get; } = Frames(24, 160, 90, DrawPterosaur);

    /// <summary>Two strides of a small hunter that runs to the right.</summary>
    public static IReadOnlyList<Sprite> Runner { get; } = Frames(16, 150, 84, DrawRunner);

    public static void SauropodBody(SKCanvas canvas, SKPaint paint)
    {
        canvas.Shape(
            "M-84-166C-52-140-8-137 45-121C80-111 105-95 140-85C175-75 212-76 250-94C214-70 172-65 135-71"
                + "C108-75 86-80 68-77C40-62 0-50-35-59C-62-64-86-82-91-112Z",
            paint
        );
        // Four legs follow, each a chain of points with a thickness. They end at a height of -3,
        // so the feet rest near the origin's level.
        canvas.Limb(paint, new(-66, -102, 21), new(-62, -64, 12.5f), new(-69, -32, 8.5f), new(-74, -3, 9));
        canvas.Limb(paint, new(-48, -95, 17), new(-41, -58, 11), new(-39, -28, 8), new(-31, -3, 8.5f));
        canvas.Limb(paint, new(40, -92, 26), new(28, -55, 14.5f), new(33, -24, 9), new(29, -3, 11));
        canvas.Limb(paint, new(52, -90, 21), new(57, -55, 12.5f), new(73, -28, 8), new(78, -3, 10));
    }

    public static void SauropodNeck(SKCanvas canvas, SKPaint paint)
    {
        canvas.Limb(
            paint,
            new(Shoulder, 32.5f),
            new(-90, -148, 23),
            new(-117, -194, 14.5f),
            new(-133, -240, 9.5f),
            new(-144, -272, 7),
            new(-156, -285, 6.5f)
        );
        canvas.Shape(
            "M-150-287C-154-296-163-299-168-294C-170-291-172-289-177-288C-184-286-185-279-180-278C-170-277-160-275-150-276Z",
            paint
        );
    }

    private static Sprite[] Frames(int count, float width, float height, Action<SKCanvas, SKPaint, float> draw) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(frame => new Sprite(
                    width,
                    height,
                    canvas =>
                    {
                        using var paint = Paints.Flat(Colour.White);
                        canvas.Translate(width / 2, height / 2);
                        // The share stops short of 1. For the runner's cycle, 1 would be the same
                        // pose as 0 and the loop would show it twice in a row.
                        draw(canvas, paint, (float)frame / count);
                    }
                )),
        ];

    private static void DrawPterosaur(SKCanvas canvas, SKPaint paint, float beat)
    {
        const string Wing = "M0-3C10-6 18-14 28-14C44-13 62-5 76 6C60 0 44-2 32 1C20 4 12 8 3 15Z";
        // Tilts the wings in one direction only. With 24 frames the last share is 23/24, so the
        // lift ends at about 18.8 rather than 20.
        var lift = float.Lerp(-8, 20, beat);
        canvas.Placed(0, 0, 1, () => canvas.Shape(Wing, paint), lift + 4);
        // The negative scale puts this wing on the other side, at 0.8 of the size and with 9
        // degrees more tilt, which sets it apart from the near one.
        canvas.Placed(0, 0, -0.8f, () => canvas.Shape(Wing, paint), lift + 13);
        canvas.Limb(paint, new(5, 15, 2), new(0, 3, 4.5f), new(-4, -8, 2.6f), new(-10, -19, 2.4f));
        canvas.Shape("M-38-20L-13-25L8-34L-6-21L-10-16Z", paint);
        canvas.Limb(paint, new(4, 13, 1.2f), new(9, 26, 0.7f));
        canvas.Limb(paint, new(6, 12, 1.2f), new(14, 23, 0.7f));
    }

    private static void DrawRunner(SKCanvas canvas, SKPaint paint, float cycle)
    {
        var phase = cycle * MathF.Tau;
        // The body bobs twice in a cycle, once for the step of each leg.
        var bob = MathF.Sin(2 * phase);
        canvas.Translate(0, 1.5f * bob - 4);
        // The tail tip moves by -3 bobs against the canvas's 1.5, so it ends up swinging opposite
        // to the body.
        canvas.Limb(
            paint,
            new(-71, -17 - 3 * bob, 0.6f),
            new(-46, -11 - bob, 2.8f),
            new(-20, -8, 6.5f),
            new(0, -5, 11),
            new(19, -4, 10),
            new(33, -12, 5.5f),
            new(41, -24, 5)
        );
        canvas.Shape("M37-28C42-34 50-33 55-31C61-30 68-28 69-23L53-22L66-18C60-14 50-16 42-16Z", paint);
        canvas.Limb(paint, new(23, 1, 2.8f), new(25, 10, 1.8f), new(33, 10 + bob, 1.3f), new(35, 14 + bob, 0.6f));
        DrawLeg(canvas, paint, phase);
        // Half a turn behind the other leg, so that one reaches forward while the other pushes
        // back.
        DrawLeg(canvas, paint, phase + MathF.PI);
        // Clear erases instead of painting, so the eye is a hole that stays open under any tint.
        // It has to come after the head, which would otherwise fill it.
        using var eye = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.DrawCircle(49, -27, 1.5f, eye);
    }

    /// <summary>
    /// Chains four segments from the hip, each starting where the last one ended and with the same
    /// thickness, so that the joints show no step. Bearing 0 points up and 180 down. Swing carries
    /// the leg forwards and back, and fold bends it only while it comes forward. At phase 0 the
    /// fold is 1 and the shin bears 257, tucked up behind; half a turn later the fold is 0 and it
    /// bears 212.
    /// </summary>
    private static void DrawLeg(SKCanvas canvas, SKPaint paint, float phase)
    {
        var swing = MathF.Sin(phase);
        var fold = MathF.Max(0, MathF.Cos(phase));
        var hip = new Vector2(-2, -3);
        var knee = hip + Strokes.Bearing(160 - 38 * swing - 12 * fold) * 19;
        var ankle = knee + Strokes.Bearing(212 - 42 * swing + 45 * fold) * 18;
        var ball = ankle + Strokes.Bearing(168 - 45 * swing + 15 * fold) * 11;
        var toe = ball + Strokes.Bearing(105 - 30 * swing + 80 * fold) * 8;
        canvas.Limb(paint, new(hip, 9), new(knee, 4.4f));
        canvas.Limb(paint, new(knee, 4.4f), new(ankle, 2));
        canvas.Limb(paint, new(ankle, 2), new(ball, 1.9f));
        canvas.Limb(paint, new(ball, 1.9f), new(toe, 0.8f));
    }
}
