using DeepTime.Engine.Navigation;

namespace DeepTime.Game.Rpg;

// Random points that an animal could walk to, on the scene's walk map.
public static partial class Utils
{
    /// <summary>
    /// A random point of the disc around the position, moved to the nearest walkable ground within twice the radius;
    /// the position itself when there is none, or the scene has no walk map.
    /// </summary>
    public static Vector3 RandomUnitCircleOnNavMesh(Vector3 position, float radiusMultiplier)
    {
        var offset = App.Random.InsideUnitCircle() * radiusMultiplier;
        var candidate = position + new Vector3(offset.X, 0, offset.Y);
        return WalkMap.Active?.Grid is { } grid && grid.TryNearest(candidate, 2 * radiusMultiplier, out var nearest)
            ? nearest
            : position;
    }

    /// <summary>
    /// The first of some random points, drawn as <see cref="RandomUnitCircleOnNavMesh"/> draws them, that can be
    /// walked to in a straight line from the position; the position itself when none can.
    /// </summary>
    public static Vector3 ReachableRandomUnitCircleOnNavMesh(
        Vector3 position,
        float radiusMultiplier,
        int solverAttempts
    )
    {
        for (var attempt = 0; attempt < solverAttempts; attempt++)
        {
            var point = RandomUnitCircleOnNavMesh(position, radiusMultiplier);
            if (WalkMap.Active?.Grid is { } grid && grid.IsClearLine(position, point))
                return point;
        }
        return position;
    }
}
