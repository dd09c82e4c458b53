using System.Runtime.CompilerServices;

namespace DeepTime.Engine.Rendering;

/// <summary>The volume a projection can see.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="viewProjection">Takes row vectors to clip space, with depth in 0..1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        planes[4] = columns.Z;
        planes[5] = columns.W - columns.Z;
    }

    private Frustum(in Frustum sides, Plane near, Plane far)
    {
        planes = sides.planes;
        (planes[4], planes[5]) = (near.AsVector4(), far.AsVector4());
    }

    /// <summary>The same sides, closed by two other planes that face inward.</summary>
    public Frustum Between(Plane near, Plane far) => new(this, near, far);

    /// <summary>False only when the box is certainly out of sight.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Extents, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
