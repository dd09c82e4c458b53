/*
 * Adds drawing helpers to a Skia canvas, with the geometry for tapering limbs beneath them. A limb
 * is sampled along a spline through its joints, widened to both sides into one closed polygon, and
 * capped with a circle at each end. Nothing is kept between calls, and paints stay with the
 * caller. Y grows downward, as in Skia.
 */
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>The marks that the artwork is made of.</summary>
internal static class Strokes
{
    private const int SamplesPerSpan = 10;

    extension(SKCanvas canvas)
    {
        /// <summary>Draws an outline written as SVG path data.</summary>
        public void Shape(string data, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(data);
            canvas.DrawPath(path, paint);
        }

        public void Polygon(IEnumerable<Vector2> corners, SKPaint paint)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. corners.Select(corner => (SKPoint)corner)], close: true);
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }

        /// <summary>A smooth, round-ended limb through some joints, each given as x, y and radius.</summary>
        public void Limb(SKPaint paint, params Vector3[] joints)
        {
            // Three joints give 2 * 10 + 1 = 21 samples at positions 0 to 2, the last falling
            // exactly on the last joint. An outline needs at least two joints to have a direction.
            var samples = Enumerable
                .Range(0, (joints.Length - 1) * SamplesPerSpan + 1)
                .Select(i => Spline(joints, (float)i / SamplesPerSpan))
                .ToArray();
            var indices = Enumerable.Range(0, samples.Length).ToArray();
            canvas.Polygon(
                indices.Select(i => Side(samples, i, 1)).Concat(indices.Reverse().Select(i => Side(samples, i, -1))),
                paint
            );
            canvas.DrawCircle(joints[0].Flat(), joints[0].Z, paint);
            canvas.DrawCircle(joints[^1].Flat(), joints[^1].Z, paint);
        }

        /// <summary>Draws something moved, scaled and turned clockwise. A negative scale mirrors it left to right.</summary>
        public void Placed(float x, float y, float scale, Action draw, float degrees = 0)
        {
            canvas.Save();
            canvas.Translate(x, y);
            // Skia applies these to a point in reverse: turned, scaled, then moved. The mirror
            // comes after the turn, so a mirrored drawing turns anticlockwise on screen.
            canvas.Scale(scale, MathF.Abs(scale));
            canvas.RotateDegrees(degrees);
            draw();
            canvas.Restore();
        }
    }

    /// <summary>The direction some degrees clockwise from straight up.</summary>
    public static Vector2 Bearing(float degrees)
    {
        // Y points down, so 0 gives (0, -1) and 90 gives (1, 0).
        var (sin, cos) = MathF.SinCos(degrees * Angle.ToRadians);
        return new(sin, -cos);
    }

    private static Vector2 Flat(this Vector3 joint) => new(joint.X, joint.Y);

    private static Vector2 Side(Vector3[] samples, int index, int sign)
    {
        // The samples before and after give the direction; at either end the sample itself
        // replaces the missing one.
        var along = (samples[Math.Min(index + 1, samples.Length - 1)] - samples[Math.Max(index - 1, 0)]).Flat();
        return samples[index].Flat() + Vector2.Normalize(new(-along.Y, along.X)) * samples[index].Z * sign;
    }

    /// <summary>
    /// A Catmull-Rom spline, which passes through the joints and blends radii as well as positions.
    /// Position 1.5 lies between joints 1 and 2 and is shaped by 0 and 3 too; past an end, the end
    /// joint is repeated.
    /// </summary>
    private static Vector3 Spline(Vector3[] joints, float position)
    {
        var (span, t) = ((int)position, Scalar.Fraction(position));
        var (a, b, c, d) = (Joint(span - 1), Joint(span), Joint(span + 1), Joint(span + 2));
        return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2;

        Vector3 Joint(int index) => joints[Math.Clamp(index, 0, joints.Length - 1)];
    }
}
