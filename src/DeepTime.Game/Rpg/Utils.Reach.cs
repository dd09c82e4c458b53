using DeepTime.Engine.Physics;

namespace DeepTime.Game.Rpg;

// Casts that look past the caster's own colliders, and how near two colliders are.
public static partial class Utils
{
    public static bool RaycastWithout(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        Node ignore,
        int layerMask = Casts.DefaultMask
    ) => Casts.Ray(origin, direction, out hit, maxDistance, layerMask, ignoring: ignore);

    public static bool LinecastWithout(
        Vector3 start,
        Vector3 end,
        out RayHit hit,
        Node ignore,
        int layerMask = Casts.DefaultMask
    ) => Casts.Line(start, end, out hit, layerMask, ignoring: ignore);

    public static bool SphereCastWithout(
        Vector3 origin,
        float sphereRadius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        Node ignore,
        int layerMask = Casts.DefaultMask
    ) => Casts.Sphere(origin, sphereRadius, direction, out hit, maxDistance, layerMask, ignoring: ignore);

    /// <summary>0 when their boxes meet; otherwise the gap between the points of each nearest the other's node.</summary>
    public static float ClosestDistance(ConvexCollider a, ConvexCollider b) =>
        a.Bounds.Overlaps(b.Bounds)
            ? 0
            : Vector3.Distance(a.ClosestPoint(b.Node.Position), b.ClosestPoint(a.Node.Position));

    /// <summary>
    /// Whether a straight line from the middle of <paramref name="origin"/>, or else from its top, reaches the middle,
    /// the top or the bottom of <paramref name="other"/> within the distance. From the top, half the caster's height
    /// is taken off the distance.
    /// </summary>
    public static bool IsReachableVertically(ConvexCollider origin, ConvexCollider other, float maxDistance)
    {
        var (from, to) = (origin.Bounds, other.Bounds);
        Vector3[] targets = [to.Centre, to.Centre + Vectors.Up * to.Extents.Y, to.Centre - Vectors.Up * to.Extents.Y];
        var top = from.Centre + Vectors.Up * from.Extents.Y;
        return Reaches(from.Centre, maxDistance) || Reaches(top, maxDistance - from.Extents.Y);

        bool Reaches(Vector3 start, float reach) =>
            Array.Exists(
                targets,
                target =>
                    LinecastWithout(start, target, out var hit, origin.Owner)
                    && hit.Collider == other
                    && hit.Distance <= reach
            );
    }
}
