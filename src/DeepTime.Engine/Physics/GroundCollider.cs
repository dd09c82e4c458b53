using DeepTime.Engine.Terrain;

namespace DeepTime.Engine.Physics;

/// <summary>Makes the <see cref="Ground"/> on its node solid. It reads the heights as they are, so edits show at once.</summary>
public sealed class GroundCollider : SurfaceCollider
{
    // Keeps ground at the very bottom or top of its range inside the box that rays are clipped to.
    private const float Headroom = 1;

    private Ground Ground => field ??= Node.Require<Ground>();

    internal override float HeightAt(Vector3 point) => Ground.HeightAt(point);

    internal override Vector3 NormalAt(Vector3 point) => Ground.NormalAt(point);

    // Between the edges of the triangles it passes over, a ray's height above the ground changes linearly. So it is
    // measured at each edge, and the hit lies between the two measures where it changes sign.
    internal override float? Cast(Ray ray, float reach)
    {
        var data = Ground.Data;
        var local = ray with { Origin = ray.Origin - Node.Position };
        var box = new Bounds(Vectors.Down * Headroom, data.Size + Vectors.Up * Headroom);
        if (!new BoxProbe(local).Crosses(box, reach, out var from, out var end))
            return null;

        var cell = new Vector2(local.At(from).X, local.At(from).Z) / data.Spacing;
        var rate = new Vector2(ray.Direction.X, ray.Direction.Z) / data.Spacing;
        var columns = new Edges(from, cell.X, rate.X);
        var rows = new Edges(from, cell.Y, rate.Y);
        var diagonals = new Edges(from, cell.X - cell.Y, rate.X - rate.Y);
        for (var before = Clearance(from); from < end; )
        {
            var to = MathF.Min(MathF.Min(columns.After(from), rows.After(from)), MathF.Min(diagonals.After(from), end));
            var after = Clearance(to);
            if (before > 0 && after <= 0)
                return from + (to - from) * before / (before - after);
            (from, before) = (to, after);
        }
        return null;

        float Clearance(float distance)
        {
            var point = local.At(distance);
            return point.Y - data.HeightAt(point.X, point.Z);
        }
    }

    /// <summary>The distances along a ray at which a grid coordinate, changing at some rate, is a whole number.</summary>
    private struct Edges(float start, float coordinate, float rate)
    {
        private readonly float gap = 1 / MathF.Abs(rate);
        private float next =
            rate == 0
                ? float.PositiveInfinity
                : start + (MathF.Floor(coordinate) + (rate > 0 ? 1 : 0) - coordinate) / rate;

        public float After(float distance)
        {
            while (next <= distance)
                next += gap;
            return next;
        }
    }
}
