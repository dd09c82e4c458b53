using Jitter2.Collision;

namespace DeepTime.Engine.Physics;

/// <summary>The search for the first collider in the way of a ball, or a point, that moves along a ray.</summary>
internal struct CastQuery(Ray ray, float radius, float reach, int mask, bool hitTriggers, Node? ignoring)
{
    // A shape is tested from just outside its box, where the iterative test is at its most exact.
    private const float RunUp = 0.5f;

    private readonly BoxProbe probe = new(ray);
    private RayHit? nearest;

    private readonly float Reach => nearest?.Distance ?? reach;

    public RayHit? Run()
    {
        var simulation = Simulation.Current;
        foreach (var surface in simulation.Surfaces)
            Test(surface);
        if (simulation.Tree.Root != DynamicTree.NullNode)
            Search(simulation.Tree.Nodes, simulation.Tree.Root);
        return nearest;
    }

    /// <summary>The first of one cluster's colliders in the way, whatever else may stand there.</summary>
    public RayHit? RunOn(Cluster cluster)
    {
        foreach (var shape in cluster.Shapes)
            Test(shape);
        return nearest;
    }

    private readonly bool Accepts(Collider collider) =>
        Layers.Includes(mask, collider.Node.Layer)
        && (hitTriggers || !collider.IsTrigger)
        && (ignoring is null || !collider.Node.IsWithin(ignoring));

    // A ball meets a surface with its lowest point, which is exact on the level and close on a slope.
    private void Test(SurfaceCollider surface)
    {
        var lowest = ray with { Origin = ray.Origin + Vectors.Down * radius };
        if (Accepts(surface) && surface.Cast(lowest, Reach) is { } distance)
            nearest = new(lowest.At(distance), surface.NormalAt(lowest.At(distance)), distance, surface);
    }

    private void Search(ReadOnlySpan<DynamicTree.Node> nodes, int index)
    {
        ref readonly var node = ref nodes[index];
        if (!probe.Crosses(new Bounds(node.ExpandedBox.Min, node.ExpandedBox.Max).Grown(radius), Reach, out _, out _))
            return;

        if (node.Proxy is Cluster cluster)
        {
            foreach (var shape in cluster.Shapes)
                Test(shape);
        }
        else
        {
            Search(nodes, node.Left);
            Search(nodes, node.Right);
        }
    }

    private void Test(Shape shape)
    {
        if (!probe.Crosses(shape.Bounds.Grown(radius), Reach, out var enter, out _) || !Accepts(shape.Collider))
            return;

        var skipped = MathF.Max(0, enter - RunUp);
        if (shape.Cast(ray with { Origin = ray.At(skipped) }, radius) is { } hit && skipped + hit.Distance <= Reach)
            nearest = hit with { Distance = skipped + hit.Distance };
    }
}
