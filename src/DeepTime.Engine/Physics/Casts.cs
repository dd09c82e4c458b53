using Jitter2.Collision;
using Jitter2.LinearMath;

namespace DeepTime.Engine.Physics;

/// <summary>
/// Questions about the colliders, which stand where the last step found them. A cast never hits a collider that it
/// starts inside, nor one at or beneath the node it is told to ignore.
/// </summary>
public static class Casts
{
    public const int DefaultMask = ~(1 << Layers.IgnoreRaycast);

    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float distance = float.PositiveInfinity,
        int mask = DefaultMask,
        bool hitTriggers = true,
        Node? ignoring = null
    ) => Sphere(origin, 0, direction, out hit, distance, mask, hitTriggers, ignoring);

    public static bool Line(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int mask = DefaultMask,
        bool hitTriggers = true,
        Node? ignoring = null
    ) => Ray(from, to - from, out hit, Vector3.Distance(from, to), mask, hitTriggers, ignoring);

    /// <summary>Moves a ball along a ray. The hit's distance is how far its centre gets.</summary>
    public static bool Sphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance = float.PositiveInfinity,
        int mask = DefaultMask,
        bool hitTriggers = true,
        Node? ignoring = null
    )
    {
        var found = direction.IsZero()
            ? null
            : new CastQuery(
                new(origin, Vector3.Normalize(direction)),
                radius,
                distance,
                mask,
                hitTriggers,
                ignoring
            ).Run();
        hit = found.GetValueOrDefault();
        return found.HasValue;
    }

    /// <summary>Whether a ball moved from one point to another meets one of a body's own solid colliders.</summary>
    internal static bool Crosses(Body body, Vector3 from, Vector3 to, float radius = 0) =>
        from != to
        && new CastQuery(
            new(from, Vector3.Normalize(to - from)),
            radius,
            Vector3.Distance(from, to),
            DefaultMask,
            hitTriggers: false,
            ignoring: null
        ).RunOn(body.Cluster)
            is not null;

    public static bool AnyOverlap(Vector3 centre, float radius, int mask = DefaultMask)
    {
        var found = App.Shared<Scratch>().Colliders;
        Overlap(centre, radius, found, mask);
        return found.Count > 0;
    }

    /// <summary>Replaces a list's contents with the colliders that reach into a ball.</summary>
    public static void Overlap(Vector3 centre, float radius, List<Collider> found, int mask = DefaultMask)
    {
        found.Clear();
        foreach (var surface in Simulation.Current.Surfaces)
        {
            if (Layers.Includes(mask, surface.Node.Layer) && MathF.Abs(centre.Y - surface.HeightAt(centre)) <= radius)
                found.Add(surface);
        }

        var near = App.Shared<Scratch>().Clusters;
        near.Clear();
        Simulation.Current.Tree.Query(
            near,
            new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius))
        );
        foreach (var cluster in near)
        {
            foreach (var shape in ((Cluster)cluster).Shapes)
            {
                if (
                    Layers.Includes(mask, shape.Collider.Node.Layer)
                    && Vector3.Distance(centre, shape.ClosestPoint(centre)) <= radius
                    && !found.Contains(shape.Collider)
                )
                    found.Add(shape.Collider);
            }
        }
    }

    private sealed class Scratch
    {
        public List<IDynamicTreeProxy> Clusters { get; } = [];
        public List<Collider> Colliders { get; } = [];
    }
}
