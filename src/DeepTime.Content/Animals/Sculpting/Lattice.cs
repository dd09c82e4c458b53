namespace DeepTime.Content.Animals.Sculpting;

/// <summary>
/// The planes at which the right half of a body is sampled. They crowd together wherever they cross something small,
/// so that a head or a toe is as well resolved as the belly. The first layer of cells straddles the midline.
/// </summary>
internal sealed class Lattice
{
    private const float CellsAlongBody = 190;
    private const float CellsAlongSkull = 64;
    private const float CellsPerGirth = 2.6f;

    /// <summary>How fast cells grow with distance from something small.</summary>
    private const float Growth = 0.3f;

    private readonly (Bounds Box, float Cell)[] details;
    private readonly float largest;
    private readonly float[] xs;
    private readonly float[] ys;
    private readonly float[] zs;

    public Lattice(Sculpture body, float skullLength)
    {
        largest = body.Bounds.Extents.Length() * 2 / CellsAlongBody;
        details =
        [
            (body.Head.Skull.Bounds, skullLength / CellsAlongSkull),
            (body.Head.Jaw.Bounds, skullLength / CellsAlongSkull),
            .. body
                .Members.SelectMany(member => member.Core.Sections)
                .Concat(body.Core.Sections)
                .Where(section => section.Girth / CellsPerGirth < largest)
                .Select(section => (Sweep.BoundsOf(section), section.Girth / CellsPerGirth)),
        ];

        var room = body.Bounds.Grown(largest * 6);
        xs = Planes(0, CellAt(0, 0) / 2);
        xs = [-xs[0], .. xs];
        (ys, zs) = (Planes(1, room.Min.Y), Planes(2, room.Min.Z));

        float[] Planes(int axis, float start)
        {
            List<float> planes = [start];
            while (planes[^1] < room.Max[axis])
                planes.Add(planes[^1] + CellAt(axis, planes[^1]));
            return [.. planes];
        }

        float CellAt(int axis, float place) =>
            MathF.Min(
                largest,
                details.Min(d =>
                    d.Cell + Growth * MathF.Max(MathF.Max(d.Box.Min[axis] - place, place - d.Box.Max[axis]), 0)
                )
            );
    }

    /// <summary>What to add to the number of a point to reach the next along each axis.</summary>
    public static ReadOnlySpan<int> Strides => [1, 1 << 10, 1 << 20];

    /// <summary>Points are numbered, and a cell has the number of its lowest corner.</summary>
    public Vector3 this[int point] => new(xs[point & 1023], ys[point >> 10 & 1023], zs[point >> 20]);

    public static bool IsOnMidline(int cell) => (cell & 1023) == 0;

    /// <summary>The size of cell that a point calls for. Its own may be smaller, lying in line with something small.</summary>
    public float GrainAt(Vector3 point)
    {
        var grain = largest;
        foreach (var (box, cell) in details)
            grain = MathF.Min(grain, cell + Growth * Vector3.Distance(point, box.ClosestPoint(point)));
        return grain;
    }

    public int CellOnMidline(Vector3 point) =>
        Array.FindLastIndex(ys, y => y <= point.Y) * Strides[1]
        + Array.FindLastIndex(zs, z => z <= point.Z) * Strides[2];
}
