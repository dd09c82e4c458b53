namespace DeepTime.Engine.Terrain;

/// <summary>
/// The shape of a landscape and what grows on it, in its own space: x and z run from 0 to its size. Its heights can be
/// rewritten in blocks; whatever shows or holds them follows <see cref="Changes"/>.
/// </summary>
/// <param name="size">Its width, the height that a sample of 1 stands for, and its length.</param>
/// <param name="heights">A square grid of samples in 0..1, indexed [z, x], that reaches both edges.</param>
public sealed class TerrainData(Vector3 size, float[,] heights)
{
    public Vector3 Size => size;

    /// <summary>How many times its heights have been written. It only grows.</summary>
    public int Changes { get; private set; }

    /// <summary>The number of height samples along a side.</summary>
    public int Resolution { get; } = heights.GetLength(0);

    /// <summary>For each kind of ground cover, its density in each cell of a square grid, indexed [z, x].</summary>
    public IReadOnlyList<byte[,]> DetailLayers { get; init; } = [];

    /// <summary>The distance between neighbouring samples along x and z.</summary>
    public Vector2 Spacing => new Vector2(size.X, size.Z) / (Resolution - 1);

    /// <summary>Where a point lies across the terrain, with x and z each in 0..1.</summary>
    public Vector2 Normalised(Vector3 point) => new(point.X / size.X, point.Z / size.Z);

    /// <summary>The height of a sample; beyond an edge, the edge's.</summary>
    public float Sample(int x, int z) =>
        heights[Math.Clamp(z, 0, Resolution - 1), Math.Clamp(x, 0, Resolution - 1)] * size.Y;

    /// <summary>Copies a block of samples in 0..1, indexed [row, column]: rows run along z from zBase, columns along x.</summary>
    public float[,] ReadHeights(int xBase, int zBase, int columns, int rows)
    {
        CheckBlock(xBase, zBase, columns, rows);
        var block = new float[rows, columns];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            block[row, column] = heights[zBase + row, xBase + column];
        return block;
    }

    /// <summary>Writes a block of samples laid out as <see cref="ReadHeights"/> gives them, each held to 0..1.</summary>
    public void WriteHeights(int xBase, int zBase, float[,] block)
    {
        var (rows, columns) = (block.GetLength(0), block.GetLength(1));
        CheckBlock(xBase, zBase, columns, rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            heights[zBase + row, xBase + column] = Scalar.Clamp01(block[row, column]);
        Changes++;
    }

    /// <summary>A copy whose heights can be written without touching these.</summary>
    public TerrainData Copy() =>
        new(size, (float[,])heights.Clone())
        {
            DetailLayers = [.. DetailLayers.Select(layer => (byte[,])layer.Clone())],
        };

    /// <summary>The height of the surface, whose cells are split along the diagonal from (x, z) to (x + 1, z + 1).</summary>
    public float HeightAt(float x, float z)
    {
        var (i, j, u, v) = Locate(x, z);
        var (near, far) = (Sample(i, j), Sample(i + 1, j + 1));
        var corner = u > v ? Sample(i + 1, j) : Sample(i, j + 1);
        return near + (corner - near) * MathF.Max(u, v) + (far - corner) * MathF.Min(u, v);
    }

    /// <summary>The surface normal, blended between samples so that it has no creases.</summary>
    public Vector3 NormalAt(float x, float z)
    {
        var (i, j, u, v) = Locate(x, z);
        var near = Vector3.Lerp(SampleNormal(i, j), SampleNormal(i + 1, j), u);
        var far = Vector3.Lerp(SampleNormal(i, j + 1), SampleNormal(i + 1, j + 1), u);
        return Vector3.Normalize(Vector3.Lerp(near, far, v));
    }

    public Vector3 SampleNormal(int x, int z)
    {
        var slope =
            new Vector2(Sample(x + 1, z) - Sample(x - 1, z), Sample(x, z + 1) - Sample(x, z - 1)) / (2 * Spacing);
        return Vector3.Normalize(new(-slope.X, 1, -slope.Y));
    }

    private void CheckBlock(int xBase, int zBase, int columns, int rows)
    {
        if (
            xBase < 0
            || zBase < 0
            || columns < 0
            || rows < 0
            || xBase + columns > Resolution
            || zBase + rows > Resolution
        )
        {
            throw new ArgumentOutOfRangeException(
                nameof(xBase),
                $"A block of {columns} by {rows} samples at ({xBase}, {zBase}) does not fit in {Resolution} by {Resolution}."
            );
        }
    }

    private (int I, int J, float U, float V) Locate(float x, float z)
    {
        var grid = Vector2.Clamp(new Vector2(x, z) / Spacing, Vector2.Zero, new(Resolution - 1));
        var (i, j) = ((int)grid.X, (int)grid.Y);
        return (i, j, grid.X - i, grid.Y - j);
    }
}
