using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;

namespace DeepTime.Engine.Navigation;

/// <summary>
/// Which square cells of a terrain an animal may walk: neither cliff, nor under water, nor in an obstacle. It is
/// baked once, off the main thread, and keeps one bit a cell. Points on it lie on the terrain's surface.
/// </summary>
public sealed class WalkGrid
{
    private const int BitsPerWord = 64;

    /// <summary>How far inside its cell a found point stays, in world units, so that it never lies on a neighbour's edge.</summary>
    private const float EdgeMargin = 0.01f;

    private readonly TerrainData terrain;
    private readonly Vector3 corner;
    private readonly float cellSize;
    private readonly int wordsPerRow;
    private readonly ulong[] walkable;

    private WalkGrid(TerrainData terrain, Vector3 corner, float cellSize)
    {
        (this.terrain, this.corner, this.cellSize) = (terrain, corner, cellSize);
        Columns = (int)MathF.Ceiling(terrain.Size.X / cellSize);
        Rows = (int)MathF.Ceiling(terrain.Size.Z / cellSize);
        // Each row has words of its own, so that rows can be baked side by side.
        wordsPerRow = (Columns + BitsPerWord - 1) / BitsPerWord;
        walkable = new ulong[wordsPerRow * Rows];
    }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>
    /// Marks the cells whose middle is dry and gentle enough, then takes away those that an obstacle's footprint,
    /// grown by the clearance, reaches into.
    /// </summary>
    /// <param name="corner">Where the terrain's corner stands in the world.</param>
    /// <param name="columns">Upright capsules, such as trunks and rocks.</param>
    /// <param name="blocks">Boxes, such as walls.</param>
    public static WalkGrid Bake(
        TerrainData terrain,
        Vector3 corner,
        WalkRules rules,
        IEnumerable<Trunk> columns,
        IEnumerable<Bounds> blocks
    )
    {
        var grid = new WalkGrid(terrain, corner, rules.CellSize);
        var leastUpness = MathF.Cos(rules.SteepestDegrees * Angle.ToRadians);
        Parallel.For(0, grid.Rows, row => grid.MarkGround(row, rules.WaterLevel, leastUpness));
        foreach (var trunk in columns)
            grid.ClearDisc(trunk.Foot, trunk.Radius + rules.Clearance);
        foreach (var block in blocks)
            grid.ClearBox(block.Grown(rules.Clearance));
        return grid;
    }

    public bool IsWalkable(Vector3 point) => CellOf(point) is var (column, row) && IsWalkable(column, row);

    public bool IsWalkable(int column, int row) =>
        column >= 0
        && row >= 0
        && column < Columns
        && row < Rows
        && (walkable[row * wordsPerRow + column / BitsPerWord] & (1UL << (column % BitsPerWord))) != 0;

    /// <summary>The walkable point on the surface nearest to a point, when there is one within a distance.</summary>
    public bool TryNearest(Vector3 point, float within, out Vector3 nearest)
    {
        nearest = point;
        var best = within * within;
        var found = false;
        var (first, last) = (CellOf(point - new Vector3(within)), CellOf(point + new Vector3(within)));
        for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, Rows - 1); row++)
        for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, Columns - 1); column++)
        {
            if (!IsWalkable(column, row))
                continue;
            var inCell = Vector2.Clamp(
                new(point.X, point.Z),
                CornerOf(column, row) + new Vector2(EdgeMargin),
                CornerOf(column + 1, row + 1) - new Vector2(EdgeMargin)
            );
            var onSurface = new Vector3(inCell.X, HeightAt(inCell), inCell.Y);
            var distance = Vector3.DistanceSquared(point, onSurface);
            if (distance <= best)
                (best, nearest, found) = (distance, onSurface, true);
        }
        return found;
    }

    /// <summary>Whether a walker can go straight from one point to the other: every cell the line crosses is walkable.</summary>
    public bool IsClearLine(Vector3 from, Vector3 to)
    {
        var start = new Vector2(from.X - corner.X, from.Z - corner.Z) / cellSize;
        var end = new Vector2(to.X - corner.X, to.Z - corner.Z) / cellSize;
        var (column, row) = ((int)MathF.Floor(start.X), (int)MathF.Floor(start.Y));
        var last = ((int)MathF.Floor(end.X), (int)MathF.Floor(end.Y));
        var across = new Crossings(start.X, end.X - start.X);
        var along = new Crossings(start.Y, end.Y - start.Y);
        while (IsWalkable(column, row))
        {
            if (MathF.Min(across.Next, along.Next) > 1 || (column, row) == last)
                return true;
            if (across.Next < along.Next)
                column += across.Step();
            else if (along.Next < across.Next)
                row += along.Step();
            else if (IsWalkable(column + across.Direction, row) && IsWalkable(column, row + along.Direction))
                (column, row) = (column + across.Step(), row + along.Step());
            // Through a corner, both cells beside it must be open, or the line would squeeze between two obstacles.
            else
                return false;
        }
        return false;
    }

    private (int Column, int Row) CellOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - corner.X) / cellSize), (int)MathF.Floor((point.Z - corner.Z) / cellSize));

    private Vector2 CornerOf(int column, int row) =>
        new Vector2(corner.X, corner.Z) + new Vector2(column, row) * cellSize;

    private float HeightAt(Vector2 point) => corner.Y + terrain.HeightAt(point.X - corner.X, point.Y - corner.Z);

    private void MarkGround(int row, float waterLevel, float leastUpness)
    {
        for (var column = 0; column < Columns; column++)
        {
            var middle = CornerOf(column, row) + new Vector2(cellSize / 2);
            var local = middle - new Vector2(corner.X, corner.Z);
            var isDry = HeightAt(middle) >= waterLevel;
            if (isDry && terrain.NormalAt(local.X, local.Y).Y >= leastUpness)
                walkable[row * wordsPerRow + column / BitsPerWord] |= 1UL << (column % BitsPerWord);
        }
    }

    private void ClearDisc(Vector3 centre, float radius)
    {
        var flat = new Vector2(centre.X, centre.Z);
        var (first, last) = (CellOf(centre - new Vector3(radius)), CellOf(centre + new Vector3(radius)));
        for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, Rows - 1); row++)
        for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, Columns - 1); column++)
        {
            var inCell = Vector2.Clamp(flat, CornerOf(column, row), CornerOf(column + 1, row + 1));
            if (Vector2.DistanceSquared(inCell, flat) < radius * radius)
                Clear(column, row);
        }
    }

    private void ClearBox(Bounds box)
    {
        var (first, last) = (CellOf(box.Min), CellOf(box.Max));
        for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, Rows - 1); row++)
        for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, Columns - 1); column++)
            Clear(column, row);
    }

    private void Clear(int column, int row) =>
        walkable[row * wordsPerRow + column / BitsPerWord] &= ~(1UL << (column % BitsPerWord));

    /// <summary>Where a line, as a fraction of its length, next crosses a whole cell coordinate.</summary>
    private struct Crossings
    {
        private readonly float gap;

        public Crossings(float start, float change)
        {
            Direction = Math.Sign(change);
            gap = change == 0 ? float.PositiveInfinity : MathF.Abs(1 / change);
            Next =
                change == 0
                    ? float.PositiveInfinity
                    : (change > 0 ? MathF.Floor(start) + 1 - start : start - MathF.Floor(start)) * gap;
        }

        /// <summary>-1, 0 or 1: the way the line runs along this coordinate.</summary>
        public int Direction { get; }

        public float Next { get; private set; }

        public int Step()
        {
            Next += gap;
            return Direction;
        }
    }
}
