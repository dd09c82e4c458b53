namespace DeepTime.Engine.Physics;

/// <summary>A ray made ready to be tested against many axis-aligned boxes.</summary>
internal readonly struct BoxProbe(Ray ray)
{
    // Stands in for a direction's zeros, which would give 0 × infinity on the face of a box.
    private const float Tiny = 1e-20f;

    private readonly Vector3 origin = ray.Origin;
    private readonly Vector3 inverse =
        Vector3.One / Vector3.ConditionalSelect(Vector3.Equals(ray.Direction, Vector3.Zero), new(Tiny), ray.Direction);

    /// <summary>Whether any of the ray within a reach lies in a box, and between which distances.</summary>
    public bool Crosses(in Bounds box, float reach, out float enter, out float leave)
    {
        var (a, b) = ((box.Min - origin) * inverse, (box.Max - origin) * inverse);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
        return enter <= leave;
    }
}
