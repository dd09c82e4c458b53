using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Terrain;

/// <summary>A square of terrain, drawn as a grid.</summary>
/// <param name="X">The height sample at its corner; likewise <paramref name="Z"/>.</param>
/// <param name="Cells">The number of grid cells along a side.</param>
/// <param name="Step">The number of height samples that a grid cell spans.</param>
/// <param name="Reach">By this distance its grid has melted into the next coarser one, so that the two meet exactly.</param>
/// <param name="Steepness">One minus the least upward share of any normal in it.</param>
public readonly record struct TerrainPatch(
    int X,
    int Z,
    int Cells,
    int Step,
    float Reach,
    Bounds Bounds,
    float Steepness
);

/// <summary>Covers what a viewpoint sees of a terrain with patches that grow coarser with distance.</summary>
public sealed class TerrainPatches
{
    public const int FullCells = 16;

    /// <summary>The share of its reach at which a patch starts to melt.</summary>
    public const float MeltStart = 0.85f;

    // A patch's reach, in its own widths. Below the least, a patch could meet one that has already begun to melt.
    private const float ReachInWidths = 2.6f;
    private const float LeastReachInWidths = 2.05f;

    private readonly TerrainData terrain;
    private readonly Vector3 corner;
    private readonly Quad root;
    private readonly List<TerrainPatch> picked = new(512);
    private Viewpoint view;

    /// <param name="corner">Where the terrain's origin is in the world.</param>
    public TerrainPatches(TerrainData terrain, Vector3 corner)
    {
        (this.terrain, this.corner) = (terrain, corner);
        root = Survey(0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(terrain.Resolution - 1, FullCells)));
    }

    /// <summary>The eye's height over the ground at the last pick. Distances are measured as if all ground lay that far below.</summary>
    public float Altitude { get; private set; }

    public List<TerrainPatch> Pick(in Viewpoint viewpoint)
    {
        view = viewpoint;
        var local = view.Eye - corner;
        Altitude = MathF.Max(0, local.Y - terrain.HeightAt(local.X, local.Z)) / 2;
        picked.Clear();
        if (view.Frustum.Touches(root.Bounds))
            Cover(root);
        return picked;
    }

    private void Cover(Quad quad)
    {
        var step = quad.Span / FullCells;
        if (quad.Parts.Length == 0 || !IsInReach(quad, step / 2))
        {
            Add(quad, step);
            return;
        }

        foreach (var part in quad.Parts)
        {
            if (!view.Frustum.Touches(part.Bounds))
                continue;

            if (IsInReach(part, step / 2))
                Cover(part);
            else
                Add(part, step);
        }
    }

    private void Add(Quad quad, int step) =>
        picked.Add(new(quad.X, quad.Z, quad.Span / step, step, Reach(step), quad.Bounds, quad.Steepness));

    private float Reach(int step) =>
        step * FullCells * terrain.Spacing.X * MathF.Max(ReachInWidths * view.Quality.Detail, LeastReachInWidths);

    private bool IsInReach(Quad quad, int step) =>
        ((quad.Bounds.ClosestPoint(view.Eye) - view.Eye) with { Y = Altitude }).Length() < Reach(step);

    private Quad Survey(int x, int z, int span)
    {
        if (span == FullCells)
            return SurveyLeaf(x, z);

        var half = span / 2;
        Quad[] parts =
        [
            Survey(x, z, half),
            Survey(x + half, z, half),
            Survey(x, z + half, half),
            Survey(x + half, z + half, half),
        ];
        var bounds = Bounds.Around([.. parts.SelectMany(part => new[] { part.Bounds.Min, part.Bounds.Max })]);
        return new(x, z, span, bounds, parts.Max(part => part.Steepness), parts);
    }

    private Quad SurveyLeaf(int x, int z)
    {
        var bounds = new Bounds(PointAt(x, z), PointAt(x, z));
        var steepness = 0f;
        for (var j = z; j <= z + FullCells; j++)
        {
            for (var i = x; i <= x + FullCells; i++)
            {
                bounds = bounds.Including(PointAt(i, j));
                steepness = MathF.Max(steepness, 1 - terrain.SampleNormal(i, j).Y);
            }
        }
        return new(x, z, FullCells, bounds, steepness, []);
    }

    private Vector3 PointAt(int x, int z) =>
        corner + new Vector3(x * terrain.Spacing.X, terrain.Sample(x, z), z * terrain.Spacing.Y);

    private sealed record Quad(int X, int Z, int Span, Bounds Bounds, float Steepness, Quad[] Parts);
}
