namespace DeepTime.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>Half the size along each axis.</summary>
    public Vector3 Extents => (Max - Min) / 2;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    /// <summary>One of the eight corners: bit 0 of the index picks the greater x, bit 1 the greater y, bit 2 the greater z.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>How far along a ray it enters the box: 0 from inside, and null if the ray passes it by.</summary>
    public float? Entry(in Ray ray)
    {
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            if (direction == 0)
            {
                if (origin < Min[axis] || origin > Max[axis])
                    return null;
                continue;
            }

            var (toMin, toMax) = ((Min[axis] - origin) / direction, (Max[axis] - origin) / direction);
            near = MathF.Max(near, MathF.Min(toMin, toMax));
            far = MathF.Min(far, MathF.Max(toMin, toMax));
            if (near > far)
                return null;
        }
        return near;
    }

    /// <summary>The smallest axis-aligned box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var half = Extents;
        var extents =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new(centre - extents, centre + extents);
    }
}
