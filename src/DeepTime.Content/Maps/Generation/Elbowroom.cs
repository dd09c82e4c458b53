/*
 * Sorts points into square cells one spacing wide, so that a point's near neighbours can only be
 * in its own cell or the eight around it. Claim checks nothing; callers ask IsFree first where
 * spacing matters.
 */
namespace DeepTime.Content.Maps.Generation;

/// <summary>Keeps points of a map at least a spacing apart.</summary>
internal sealed class Elbowroom(float spacing)
{
    private readonly Dictionary<(int X, int Z), List<Vector2>> cells = [];

    public void Claim(Vector2 point)
    {
        if (!cells.TryGetValue(CellOf(point), out var points))
            cells[CellOf(point)] = points = [];
        points.Add(point);
    }

    public bool IsFree(Vector2 point)
    {
        var (x, z) = CellOf(point);
        // Counts through the 3 by 3 block: i % 3 - 1 steps x and i / 3 - 1 steps z.
        for (var i = 0; i < 9; i++)
        {
            if (
                cells.TryGetValue((x + i % 3 - 1, z + i / 3 - 1), out var points)
                && points.Exists(other => Vector2.Distance(point, other) < spacing)
            )
                return false;
        }
        return true;
    }

    private (int X, int Z) CellOf(Vector2 point) => ((int)(point.X / spacing), (int)(point.Y / spacing));
}
