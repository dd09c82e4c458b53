using System.Runtime.InteropServices;
using DeepTime.Engine.Terrain;

namespace DeepTime.Engine.Rendering;

/// <summary>Sorts a <see cref="Scatter"/> into cells, and picks the copies that a viewpoint sees at each level of detail.</summary>
public sealed class ScatterField
{
    private const float CellSize = 96;

    // A copy with nothing to take over from it shrinks away over this last share of its reach.
    private const float ShrinkShare = 0.12f;

    private readonly Scatter scatter;
    private readonly Cell[] cells;
    private readonly float[] reaches;
    private readonly NearestFirst<Instance>[] picked;
    private readonly NearestFirst<Instance>[] seenThrough;

    // A plant's own shader cuts it away where it stands in the tunnel of sight. Anything else needs picking out.
    private readonly bool isPickedOut;
    private readonly List<Instance> within = [];
    private Vector3 litFrom;

    public ScatterField(Scatter scatter)
    {
        this.scatter = scatter;
        var box = scatter.Levels[0].Mesh.Bounds;
        var radius = scatter.Levels[0].Mesh.Positions.Max(position => position.Flat().Length());
        Shape = new(new(-radius, box.Min.Y, -radius), new(radius, box.Max.Y, radius));
        reaches = [.. scatter.Levels.Select(level => level.Reach)];
        picked =
        [
            .. Enumerable.Range(0, reaches.Length * 2 + 1).Select(_ => new NearestFirst<Instance>(capacity: 128)),
        ];
        seenThrough = [.. reaches.Select(_ => new NearestFirst<Instance>(capacity: 8))];
        isPickedOut = scatter.Material.Shading != Shading.Foliage;
        cells =
        [
            .. scatter
                .Placements.GroupBy(at => ((int)(at.Position.X / CellSize), (int)(at.Position.Z / CellSize)))
                .Select(group => MakeCell([.. group.Select(placement => new Instance(placement))])),
        ];
    }

    /// <summary>A box around a copy of scale 1 at the origin, whichever way it is turned.</summary>
    public Bounds Shape { get; }

    /// <summary>The copies last picked that are too far away for any mesh.</summary>
    public ReadOnlySpan<Instance> Impostors => picked[^1].Sorted();

    /// <summary>The copies last picked for a level of detail that the shadow map covers.</summary>
    public ReadOnlySpan<Instance> Near(int level) => picked[level * 2 + 1].Sorted();

    /// <summary>The copies last picked for a level of detail that lie beyond the shadow map.</summary>
    public ReadOnlySpan<Instance> Distant(int level) => picked[level * 2].Sorted();

    /// <summary>The copies last picked for a level of detail that stand in the tunnel of sight, and in no other list.</summary>
    public ReadOnlySpan<Instance> SeenThrough(int level) => seenThrough[level].Sorted();

    /// <summary>Every copy in a volume, however far from any eye.</summary>
    public ReadOnlySpan<Instance> Within(in Frustum frustum)
    {
        within.Clear();
        foreach (var cell in cells)
        {
            if (!frustum.Touches(cell.Bounds))
                continue;

            foreach (ref readonly var instance in cell.Instances.AsSpan())
            {
                if (frustum.Touches(BoundsOf(instance)))
                    within.Add(instance);
            }
        }
        return CollectionsMarshal.AsSpan(within);
    }

    /// <param name="light">Lets the hills' shadows fall on the copies.</param>
    public void Pick(in Viewpoint view, in ShadowBox shadows, GroundLight? light)
    {
        if (light is not null && light.ToSun != litFrom)
            Relight(light);
        foreach (var level in picked)
            level.Clear();
        foreach (var level in seenThrough)
            level.Clear();

        foreach (var cell in cells)
        {
            var distance = Vector3.Distance(view.Eye, cell.Bounds.ClosestPoint(view.Eye));
            if (distance > Reach(cell.LargestScale, view) || !view.Frustum.Touches(cell.Bounds))
                continue;

            foreach (ref readonly var instance in cell.Instances.AsSpan())
            {
                if (view.Frustum.Touches(BoundsOf(instance)))
                    Pick(instance, view, shadows);
            }
        }
    }

    private void Relight(GroundLight light)
    {
        litFrom = light.ToSun;
        foreach (var cell in cells)
        {
            foreach (ref var instance in cell.Instances.AsSpan())
                instance.Sun = light.SunAt(instance.Position + Shape.Centre * instance.Scale);
        }
    }

    private void Pick(Instance instance, in Viewpoint view, in ShadowBox shadows)
    {
        var distance = Vector3.Distance(view.Eye, instance.Position);
        var left = 1 - distance / Reach(instance.Scale, view);
        if (left <= 0)
            return;

        var level = 0;
        while (level < reaches.Length && distance > reaches[level] * instance.Scale * view.Quality.Detail)
            level++;
        instance.Scale *= MathF.Min(1, left / ShrinkShare);
        var bounds = BoundsOf(instance);
        if (isPickedOut && level < reaches.Length && view.SeesThrough(bounds))
        {
            seenThrough[level].Add(instance, distance);
            return;
        }

        var isNear = level < reaches.Length && shadows.Touches(bounds);
        picked[level * 2 + (isNear ? 1 : 0)].Add(instance, distance);
    }

    private float Reach(float scale, in Viewpoint view) =>
        MathF.Max(scatter.ImpostorReach, reaches[^1] * scale * view.Quality.Detail);

    private Bounds BoundsOf(in Instance instance) =>
        new(instance.Position + Shape.Min * instance.Scale, instance.Position + Shape.Max * instance.Scale);

    private Cell MakeCell(Instance[] instances) =>
        new(
            instances,
            instances.Select(each => BoundsOf(each)).Aggregate((all, one) => all.Including(one.Min).Including(one.Max)),
            instances.Max(instance => instance.Scale)
        );

    private sealed record Cell(Instance[] Instances, Bounds Bounds, float LargestScale);
}
