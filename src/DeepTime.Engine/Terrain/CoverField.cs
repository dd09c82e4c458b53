using System.Runtime.InteropServices;
using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Terrain;

/// <summary>
/// Strews one kind of ground cover around a moving viewpoint. A plant's place follows from its grid square alone, so
/// cells can be forgotten as they fall behind and come back the same.
/// </summary>
public sealed class CoverField
{
    private const int PlantsPerSide = 8;

    // Plants give out at different distances, the first at this share of the reach, so that cover thins gradually.
    private const float ShortestReach = 0.3f;

    // A plant sinks away over this last share of its own reach.
    private const float ShrinkShare = 0.25f;

    private readonly GroundCover cover;
    private readonly Ground ground;
    private readonly Picture groundColours;
    private readonly float cellSize;
    private readonly Cell[,] cells;
    private readonly List<Instance> picked = new(4096);
    private float[] distances = new float[4096];
    private readonly NearestFirst<Cell> seen = new(capacity: 256);

    public CoverField(GroundCover cover, Ground ground, Picture groundColours)
    {
        (this.cover, this.ground, this.groundColours) = (cover, ground, groundColours);
        cellSize = cover.Spacing * PlantsPerSide;
        var side = (int)(2 * cover.Reach * GraphicsQuality.Levels[^1].CoverReach / cellSize) + 2;
        cells = new Cell[side, side];
        for (var i = 0; i < side * side; i++)
            cells[i / side, i % side] = new();
    }

    public GroundCover Cover => cover;

    /// <summary>
    /// The plants in view, nearest first: a blade in front hides those behind it before they are shaded, which matters
    /// most among the many plants of one cell.
    /// </summary>
    public ReadOnlySpan<Instance> Pick(in Viewpoint view, GroundLight light)
    {
        picked.Clear();
        seen.Clear();
        var reach = cover.Reach * view.Quality.CoverReach;
        var local = view.Focus - ground.Node.Position;
        var (first, last) = ((local - new Vector3(reach)) / cellSize, (local + new Vector3(reach)) / cellSize);
        for (var z = Math.Max(0, (int)first.Z); z <= last.Z; z++)
        {
            for (var x = Math.Max(0, (int)first.X); x <= last.X; x++)
            {
                var cell = cells[z % cells.GetLength(0), x % cells.GetLength(1)];
                if (cell.Key != (x, z, light.ToSun, ground.Data.Changes))
                    Sow(cell, x, z, light);
                if (cell.Plants.Count > 0 && view.Frustum.Touches(cell.Bounds))
                    seen.Add(cell, Vector3.Distance(view.Eye, cell.Bounds.Centre));
            }
        }
        foreach (var cell in seen.Sorted())
            PickFrom(cell, view.Focus, reach);
        return NearestFirst(view.Eye);
    }

    private ReadOnlySpan<Instance> NearestFirst(Vector3 eye)
    {
        var plants = CollectionsMarshal.AsSpan(picked);
        if (distances.Length < plants.Length)
            distances = new float[plants.Length * 2];
        var keys = distances.AsSpan(0, plants.Length);
        for (var i = 0; i < plants.Length; i++)
            keys[i] = Vector3.DistanceSquared(eye, plants[i].Position);
        keys.Sort(plants);
        return plants;
    }

    private void PickFrom(Cell cell, Vector3 focus, float reach)
    {
        foreach (var (plant, share) in cell.Plants)
        {
            var left = 1 - Vector3.Distance(focus, plant.Position) / (reach * share);
            if (left > 0)
                picked.Add(plant with { Scale = plant.Scale * MathF.Min(1, left / ShrinkShare) });
        }
    }

    private void Sow(Cell cell, int cellX, int cellZ, GroundLight light)
    {
        cell.Key = (cellX, cellZ, light.ToSun, ground.Data.Changes);
        cell.Plants.Clear();
        for (var i = 0; i < PlantsPerSide * PlantsPerSide; i++)
        {
            var (x, z) = (cellX * PlantsPerSide + i % PlantsPerSide, cellZ * PlantsPerSide + i / PlantsPerSide);
            if (PlantIn(x, z, light) is not { } plant)
                continue;

            cell.Bounds =
                cell.Plants.Count == 0 ? new(plant.Position, plant.Position) : cell.Bounds.Including(plant.Position);
            var rank = Roll(x, z, Trait.Reach);
            cell.Plants.Add((plant, float.Lerp(ShortestReach, 1, rank * rank)));
        }
        cell.Bounds = cell.Bounds.Grown(cover.Mesh.Bounds.Extents.Length() * 2 * cover.MaxScale);
    }

    private Instance? PlantIn(int x, int z, GroundLight light)
    {
        var local = new Vector3(x + Roll(x, z, Trait.X), 0, z + Roll(x, z, Trait.Z)) * cover.Spacing;
        var onMap = ground.Data.Normalised(local);
        if (onMap.X >= 1 || onMap.Y >= 1)
            return null;

        var layer = ground.Data.DetailLayers[cover.Layer];
        var density = layer[(int)(onMap.Y * layer.GetLength(0)), (int)(onMap.X * layer.GetLength(1))];
        if (Roll(x, z, Trait.Presence) * cover.FullDensity >= density)
            return null;

        var position = ground.Node.Position + local with { Y = ground.Data.HeightAt(local.X, local.Z) };
        var scale = float.Lerp(cover.MinScale, cover.MaxScale, Roll(x, z, Trait.Scale));
        var tint = cover.TakesGroundColour ? groundColours.Sample(onMap) : Colour.White;
        var brightness = float.Lerp(0.9f, 1.1f, Roll(x, z, Trait.Brightness));

        // A plant is lit as if it stood on the level, so on a slope it takes the ground's share of the sun.
        var facing = Vector3.Dot(ground.NormalAt(position), light.ToSun) / MathF.Max(light.ToSun.Y, 0.1f);
        return new Instance(new(position, Roll(x, z, Trait.Yaw) * 360, scale, tint * brightness))
        {
            Sun = light.SunAt(position) * Math.Clamp(facing, 0, 1.2f),
            Openness = light.OpennessAt(position),
        };
    }

    private float Roll(int x, int z, Trait trait) =>
        Noise.Hash(x, z, (cover.Layer * 997 + cover.Mesh.Positions.Length) * 8 + (int)trait);

    private enum Trait
    {
        X,
        Z,
        Presence,
        Scale,
        Yaw,
        Brightness,
        Reach,
    }

    private sealed class Cell
    {
        /// <summary>What it was sown for. Plants are sown again when the sun or the ground's heights have moved.</summary>
        public (int X, int Z, Vector3 ToSun, int HeightChanges) Key { get; set; } = (-1, -1, default, -1);
        public Bounds Bounds { get; set; }
        public List<(Instance Plant, float ReachShare)> Plants { get; } = new(PlantsPerSide * PlantsPerSide);
    }
}
