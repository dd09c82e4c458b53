using System.Globalization;
using DeepTime.Engine.Input;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Game.Home;

/// <summary>
/// Brushes that reshape a terrain's heights, and look-ups of its samples. A sample index is (x, z): x counts columns
/// across the terrain's width, z rows along its length. As a component it raises the ground where the pointer is held.
/// </summary>
public sealed class TerrainUtil : Component, IFrameHandler
{
    public const string SmoothOpacityError = "Smooth方法中的opacity参数的值应该介于 [0.05,1] 之间，强制将其设为：";
    public const string IndexError = "参数错误！";

    private const float LeastSmoothOpacity = 0.05f;
    private const float PointerReach = 1000;
    private const float PointerOpacity = 1;
    private const int PointerBrushSize = 10;

    private Ground? currentTerrain;

    /// <summary>The sample under a point, each coordinate truncated towards zero.</summary>
    public static int[] GetHeightmapIndex(Ground terrain, Vector3 point)
    {
        var (corner, size, resolution) = (terrain.Node.Position, terrain.Data.Size, terrain.Data.Resolution);
        return [(int)((point.X - corner.X) / size.X * resolution), (int)((point.Z - corner.Z) / size.Z * resolution)];
    }

    public static void Rise(Ground terrain, Vector3 point, float opacity, int size, bool amass) =>
        Rise(terrain, GetHeightmapIndex(terrain, point), opacity, size, amass);

    public static void Sink(Ground terrain, Vector3 point, float opacity, int size, bool amass) =>
        Sink(terrain, GetHeightmapIndex(terrain, point), opacity, size, amass);

    public static void Smooth(Ground terrain, Vector3 point, float opacity, int size) =>
        Smooth(terrain, GetHeightmapIndex(terrain, point), opacity, size);

    /// <param name="opacity">The height to add, in world units.</param>
    /// <param name="size">The brush's width in samples.</param>
    /// <param name="amass">Whether every sample rises; otherwise only those below the centre's height plus the rise.</param>
    public static void Rise(Ground terrain, int[] index, float opacity, int size, bool amass) =>
        Brush(terrain, index, opacity / terrain.Data.Size.Y, size, amass);

    public static void Sink(Ground terrain, int[] index, float opacity, int size, bool amass) =>
        Brush(terrain, index, -opacity / terrain.Data.Size.Y, size, amass);

    /// <summary>Moves one sample of a block by a normalised height, as the raise and sink brushes do.</summary>
    /// <param name="initHeight">The normalised height of the brush's centre.</param>
    public static void ExpandBrush(
        float[,] heights,
        float deltaHeight,
        float initHeight,
        int row,
        int column,
        bool amass
    )
    {
        var height = heights[row, column];
        var target = initHeight + deltaHeight;
        if (amass || (deltaHeight > 0 ? height < target : height > target))
            heights[row, column] = height + deltaHeight;
    }

    /// <summary>Draws a block's samples towards the mean of its corners, most at its centre.</summary>
    /// <param name="opacity">How far they move, from 0.05 to 1. Other values are corrected, and the error logged.</param>
    public static void Smooth(Ground terrain, int[] index, float opacity, int size)
    {
        if (opacity > 1 || opacity <= 0)
        {
            opacity = Math.Clamp(opacity, LeastSmoothOpacity, 1);
            Log.Error(SmoothOpacityError + opacity.ToString(CultureInfo.InvariantCulture));
        }
        if (BlockAround(terrain.Data, index, size) is not var (xBase, zBase, columns, rows))
            return;

        var block = terrain.Data.ReadHeights(xBase, zBase, columns, rows);
        var mean = (block[0, 0] + block[0, columns - 1] + block[rows - 1, 0] + block[rows - 1, columns - 1]) / 4;
        for (var i = 0; i < rows; i++)
        for (var j = 0; j < columns; j++)
            block[i, j] += (mean - block[i, j]) * SmoothWeight(i, j, rows, columns, size) * opacity;
        terrain.Data.WriteHeights(xBase, zBase, block);
    }

    /// <summary>Sets the whole terrain to one height in world units, above its own base.</summary>
    public static void Flatten(Ground terrain, float height)
    {
        var resolution = terrain.Data.Resolution;
        var level = new float[resolution, resolution];
        var normalised = height / terrain.Data.Size.Y;
        for (var row = 0; row < resolution; row++)
        for (var column = 0; column < resolution; column++)
            level[row, column] = normalised;
        terrain.Data.WriteHeights(0, 0, level);
    }

    /// <summary>Writes a block of normalised heights, indexed [row, column], at sample (xBase, yBase).</summary>
    public static void SetHeights(Ground terrain, float[,] heights, int xBase, int yBase) =>
        terrain.Data.WriteHeights(xBase, yBase, heights);

    /// <summary>Reads a block of normalised heights, indexed [row, column]; with four zeros, the whole map.</summary>
    public static float[,] GetHeightMap(Ground terrain, int xBase, int yBase, int width, int height)
    {
        var resolution = terrain.Data.Resolution;
        return xBase + yBase + width + height == 0
            ? terrain.Data.ReadHeights(0, 0, resolution, resolution)
            : terrain.Data.ReadHeights(xBase, yBase, width, height);
    }

    /// <summary>The world height of the surface under a point or, with <paramref name="vertex"/>, of its sample.</summary>
    public static float GetPointHeight(Ground terrain, Vector3 point, bool vertex)
    {
        if (!vertex)
            return terrain.HeightAt(point);

        var index = GetHeightmapIndex(terrain, point);
        return terrain.Node.Position.Y + terrain.Data.Sample(index[0], index[1]);
    }

    public static Vector3 GetRelativePosition(Ground terrain, Node go) => go.Position - terrain.Node.Position;

    /// <summary>The earlier raise, which rewrites the whole map around a sample at row index[0], column index[1].</summary>
    public static void Rise_Old(Ground terrain, int[] index, float opacity, int size, bool amass)
    {
        if (index.Length != 2)
        {
            Log.Error(IndexError);
            return;
        }

        var resolution = terrain.Data.Resolution;
        var (centreRow, centreColumn) = (index[0], index[1]);
        if (!IsInside(centreRow, resolution) || !IsInside(centreColumn, resolution))
            return;

        var map = terrain.Data.ReadHeights(0, 0, resolution, resolution);
        var (reference, delta, half) = (map[centreRow, centreColumn], opacity / terrain.Data.Size.Y, size / 2);
        for (var row = centreRow - half; row <= centreRow + half; row++)
        for (var column = centreColumn - half; column <= centreColumn + half; column++)
        {
            if (IsInside(row, resolution) && IsInside(column, resolution))
                ExpandBrush(map, delta, reference, row, column, amass);
        }
        terrain.Data.WriteHeights(0, 0, map);
    }

    /// <summary>
    /// The block a brush of some width covers around a sample: moved inwards at the low edges, cut short at the high
    /// ones. There is none for a centre outside the terrain.
    /// </summary>
    public static (int XBase, int ZBase, int Columns, int Rows)? BlockAround(TerrainData data, int[] index, int size)
    {
        var resolution = data.Resolution;
        var (x, z) = (index[0], index[1]);
        if (!IsInside(x, resolution) || !IsInside(z, resolution))
            return null;

        var half = size / 2;
        var (xBase, zBase) = (Math.Max(0, x - half), Math.Max(0, z - half));
        return (
            xBase,
            zBase,
            xBase + size > resolution ? resolution - xBase : size,
            zBase + size > resolution ? resolution - zBase : size
        );
    }

    public void Frame()
    {
        if (currentTerrain is null || App.Input.Pointer is not { Phase: not TouchPhase.Ended } pointer)
            return;

        Log.Info(" ============= Down");
        if (Camera.Main is not { } camera)
            return;

        var ray = camera.RayThrough(pointer.Position);
        if (!Casts.Ray(ray.Origin, ray.Direction, out var hit, PointerReach))
            return;

        Log.Info(" ============= Rise");
        Rise(currentTerrain, hit.Point, PointerOpacity, PointerBrushSize, amass: true);
    }

    protected override void OnStart() => currentTerrain = Ground.Active;

    private static void Brush(Ground terrain, int[] index, float deltaHeight, int size, bool amass)
    {
        var data = terrain.Data;
        if (BlockAround(data, index, size) is not var (xBase, zBase, columns, rows))
            return;

        var block = data.ReadHeights(xBase, zBase, columns, rows);
        var initHeight = data.Sample(index[0], index[1]) / data.Size.Y;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            ExpandBrush(block, deltaHeight, initHeight, row, column, amass);
        data.WriteHeights(xBase, zBase, block);
    }

    /// <summary>How far the smoothing moves a sample of a block: an uncut block is a pyramid, 1 at its centre.</summary>
    private static float SmoothWeight(int i, int j, int rows, int columns, int size)
    {
        if (i == rows / 2 && j == columns / 2)
            return 1;

        var (across, along) = (columns * 0.5f, rows * 0.5f);
        return (i, j) switch
        {
            _ when i < j && i <= size - j => i / along,
            _ when i < j => (size - j) / across,
            _ when size - j >= i => j / across,
            _ when i > j => (size - i) / along,
            _ => (size - j) / across,
        };
    }

    private static bool IsInside(int index, int resolution) => index >= 0 && index < resolution;
}
