using System.Runtime.CompilerServices;
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering;

/// <summary>The renderer's own meshes.</summary>
internal static class Shapes
{
    private const int Spokes = 40;

    /// <summary>How far the sky reaches below the horizon, in radians: down to the water's rim, from any height flown at.</summary>
    private const float Dip = 0.008f;

    /// <summary>A square from -1 to 1 in x and y.</summary>
    public static GpuMesh Square() => Square<Instance>();

    /// <summary>The same square, for drawing one copy for each <typeparamref name="T"/>.</summary>
    public static GpuMesh Square<T>()
        where T : unmanaged
    {
        var builder = new MeshBuilder();
        builder.Sheet(2, 2, (x, y) => new(new(x * 2 - 1, y * 2 - 1, 0), Colour.White));
        return new(builder.Build(), Unsafe.SizeOf<T>());
    }

    /// <summary>A part of that square, for drawing one copy for each <see cref="Instance"/>.</summary>
    public static GpuMesh Rectangle(Vector2 min, Vector2 max)
    {
        var builder = new MeshBuilder();
        builder.Sheet(2, 2, (x, y) => new(new(Vector2.Lerp(min, max, new Vector2(x, y)), 0), Colour.White));
        return new(builder.Build());
    }

    /// <summary>A level grid of unit cells that face up, split along the same diagonal as a terrain's.</summary>
    public static GpuMesh Grid(int cells) => Sheet(cells + 1, cells + 1, (z, x) => new(x, 0, z));

    /// <summary>The unit sphere from just below the horizon up, with its rings closest where the sky changes fastest.</summary>
    public static GpuMesh Dome()
    {
        const int rings = 16;
        return Sheet(Spokes, rings + 2, OnDome, closed: true);

        static Vector3 OnDome(int spoke, int ring)
        {
            var rise = (ring - 1f) / rings;
            var (sin, cos) = MathF.SinCos(ring == 0 ? -Dip : rise * (rise * 0.8f + 0.2f) * MathF.PI / 2);
            return Outward(spoke) * cos + Vectors.Up * sin;
        }
    }

    /// <summary>A level disc whose rings widen until they all but reach the horizon.</summary>
    public static GpuMesh Disc()
    {
        // The inner rings lie close enough together to carry the swell.
        const int closeRings = 18;
        return Sheet(Spokes, closeRings + 14, (spoke, ring) => Outward(spoke) * Radius(ring), closed: true);

        static float Radius(int ring) =>
            12 * (MathF.Pow(1.125f, Math.Min(ring, closeRings)) - 1) * MathF.Pow(1.7f, Math.Max(0, ring - closeRings));
    }

    private static Vector3 Outward(int spoke) => Vectors.Forward.Rotated(Rotations.Euler(0, 360f * spoke / Spokes, 0));

    private static GpuMesh Sheet(int columns, int rows, Func<int, int, Vector3> positionAt, bool closed = false)
    {
        var builder = new MeshBuilder();
        builder.Sheet(columns, rows, (column, row) => new(positionAt(column, row), Colour.White), closed);
        return new(builder.Build());
    }
}
