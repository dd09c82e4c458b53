/*
 * Turns the colliders' present places into one sorted list of touches. The tree offers pairs of
 * clusters that lie close, and each pair is narrowed by bounds, then by layers and ignored
 * colliders, and last by the shapes' exact overlap. Surfaces are not in that search: each one that
 * is no trigger is tested against the corners of the bodies' shapes. Both ways add to the same
 * list, which is sorted at the end because TouchReporter searches it by bisection.
 */
using Jitter2.Collision;

namespace DeepTime.Engine.Physics;

/// <summary>Finds every pair of colliders that overlap.</summary>
internal sealed class TouchFinder
{
    // Further above the ground than this many radii, a ball cannot touch any slope of up to 70 degrees.
    private const float GroundReachRadii = 3;

    private readonly List<Touching> found = [];
    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> testClusters;

    public TouchFinder() => testClusters = (first, second) => Test((Cluster)first, (Cluster)second);

    /// <summary>The touches as things stand, in order. The list is reused by the next call.</summary>
    public List<Touching> Find(DynamicTree tree, List<SurfaceCollider> surfaces)
    {
        found.Clear();
        tree.Update(multiThread: false, Clock.StepSeconds);
        tree.EnumerateOverlaps(testClusters, multiThread: false);
        foreach (var surface in surfaces)
        {
            if (!surface.IsTrigger)
                TestBodiesOn(surface);
        }
        found.Sort();
        return found;
    }

    private static bool CanTouch(Collider first, Collider second) =>
        Layers.Includes(first.TouchMask, second.Node.Layer)
        && Layers.Includes(second.TouchMask, first.Node.Layer)
        && (first is not TrunkColliders || second.MeetsTerrain)
        && (second is not TrunkColliders || first.MeetsTerrain)
        && !first.Ignores(second);

    private void Test(Cluster first, Cluster second)
    {
        if (!first.Bounds.Overlaps(second.Bounds))
            return;

        foreach (var ours in first.Shapes)
        {
            if (!ours.Bounds.Overlaps(second.Bounds))
                continue;
            foreach (var theirs in second.Shapes)
            {
                if (ours.Bounds.Overlaps(theirs.Bounds) && CanTouch(ours.Collider, theirs.Collider))
                    Test(ours, theirs);
            }
        }
    }

    private void Test(Shape first, Shape second)
    {
        // The lower identity goes first, so a pair keeps its key from step to step: 7 with 3 and 3
        // with 7 both give (3, 7). The swap must precede the overlap test, whose normal points the
        // way that the first shape must move.
        if (first.Id > second.Id)
            (first, second) = (second, first);
        if (first.OverlapWith(second) is { } overlap)
            found.Add(new(Touching.PairOf(first.Id, second.Id), first.Collider, second.Collider, overlap));
    }

    private void TestBodiesOn(SurfaceCollider ground)
    {
        Span<Vector3> buffer = stackalloc Vector3[Shape.MostCorners];
        foreach (var body in App.World.All<Body>())
        {
            foreach (var shape in body.Cluster.Shapes)
            {
                if (shape.Collider.MeetsTerrain && !shape.Collider.Ignores(ground))
                    TestCorners(shape, shape.Corners(buffer), ground);
            }
        }
    }

    // The ground counts as a plane under each corner, solid all the way down, so nothing can fall through it.
    private void TestCorners(Shape shape, ReadOnlySpan<Vector3> corners, SurfaceCollider ground)
    {
        // Counts only corners that touch, so the first of them is 0 whichever corner it is.
        // TouchReporter speaks only for corner 0.
        var touches = 0;
        foreach (var corner in corners)
        {
            var height = corner.Y - ground.HeightAt(corner);
            // Where the surface does not reach, its height is negative infinity, so the gap is
            // infinite and the corner is skipped.
            if (height > shape.Radius * GroundReachRadii)
                continue;

            var normal = ground.NormalAt(corner);
            // Multiplying by normal.Y turns the upright gap into the distance to the sloping
            // plane. With radius 0.5, height 0.6 and normal.Y 0.8, the depth is 0.5 - 0.48 = 0.02.
            var overlap = new Overlap(corner - normal * shape.Radius, normal, shape.Radius - height * normal.Y);
            if (overlap.Depth >= 0)
                found.Add(new(Touching.PairOf(shape.Id, ground.Id), shape.Collider, ground, overlap, touches++));
        }
    }
}
