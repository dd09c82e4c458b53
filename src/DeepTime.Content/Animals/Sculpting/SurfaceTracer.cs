namespace DeepTime.Content.Animals.Sculpting;

/// <summary>
/// Meshes a shape by spreading over its surface from cell to cell. Each cell that the surface crosses gets one vertex,
/// and each crossed edge a quad that joins the four cells around it.
/// </summary>
internal sealed class SurfaceTracer(IShape shape, Lattice lattice)
{
    private const int ExpectedCells = 40_000;

    private readonly Dictionary<int, float> distances = new(ExpectedCells * 2);
    private readonly Dictionary<int, int> vertexOfCell = new(ExpectedCells);
    private readonly List<int> cells = [];

    /// <param name="inside">A point on the midline, well inside the shape.</param>
    public HalfSurface Trace(Vector3 inside)
    {
        var start = lattice.CellOnMidline(inside);
        while (DistanceAt(start + 1) < 0)
            start++;
        Visit(start);

        List<Vector3> positions = [];
        while (positions.Count < cells.Count)
            positions.Add(PlaceVertex(cells[positions.Count]));

        List<int> indices = [];
        foreach (var cell in cells.Where(cell => !Lattice.IsOnMidline(cell)))
        {
            for (var axis = 0; axis < 3; axis++)
                JoinAround(cell, axis, indices);
        }
        return new([.. positions], [.. positions.Select(lattice.GrainAt)], [.. indices]);
    }

    private static int Corner(int cell, int corner) =>
        cell + (corner & 1) + (corner >> 1 & 1) * Lattice.Strides[1] + (corner >> 2) * Lattice.Strides[2];

    private void Visit(int cell)
    {
        if (vertexOfCell.TryAdd(cell, cells.Count))
            cells.Add(cell);
    }

    /// <summary>Gives the mean of the crossings on a cell's edges, and queues the neighbours that share them.</summary>
    private Vector3 PlaceVertex(int cell)
    {
        Span<float> corners = stackalloc float[8];
        for (var corner = 0; corner < 8; corner++)
            corners[corner] = DistanceAt(Corner(cell, corner));

        var (sum, crossings, crossedFaces) = (Vector3.Zero, 0, 0);
        for (var edge = 0; edge < 24; edge++)
        {
            var (from, axis) = (edge / 3, edge % 3);
            var to = from | 1 << axis;
            if (corners[from] < 0 == corners[to] < 0)
                continue;

            var share = corners[from] / (corners[from] - corners[to]);
            sum += Vector3.Lerp(lattice[Corner(cell, from)], lattice[Corner(cell, to)], share);
            crossings++;
            // The low three bits are the faces at the low end of each axis, and the next three those at the high end.
            crossedFaces |= ~to & 7 | from << 3;
        }

        var isOnMidline = Lattice.IsOnMidline(cell);
        for (var face = isOnMidline ? 1 : 0; face < 6; face++)
        {
            if ((crossedFaces >> face & 1) != 0)
                Visit(face < 3 ? cell - Lattice.Strides[face] : cell + Lattice.Strides[face - 3]);
        }
        return (isOnMidline ? sum with { X = 0 } : sum) / crossings;
    }

    private void JoinAround(int cell, int axis, List<int> indices)
    {
        var startsInside = distances[cell] < 0;
        if (startsInside == distances[cell + Lattice.Strides[axis]] < 0)
            return;

        var (u, v) = (Lattice.Strides[(axis + 1) % 3], Lattice.Strides[(axis + 2) % 3]);
        if (!startsInside)
            (u, v) = (v, u);
        var (a, b, c, d) = (
            vertexOfCell[cell],
            vertexOfCell[cell - u],
            vertexOfCell[cell - u - v],
            vertexOfCell[cell - v]
        );
        indices.AddRange(a, b, c, a, c, d);
    }

    private float DistanceAt(int point)
    {
        if (!distances.TryGetValue(point, out var distance))
            distances[point] = distance = shape.Distance(lattice[point]);
        return distance;
    }
}
