/*
 * Picks a random point to make for, one try per call of FindPath, and leaves it in posTGT.
 * PathPoint hands the drawn heading to the flyer's, walker's or swimmer's search, which returns
 * null when the point will not do. Failures carry over between calls in angleAdd, which widens the
 * next draw until a point is found or the search starts over.
 */
using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

// Picking a point to wander, rest or flee to.
public abstract partial class Creature
{
    private const float WanderSpreadDegrees = 45;
    private const float FlightSpreadDegrees = 15;
    private const float SpreadPerFailureDegrees = 5;
    private const float PerchSearchDepth = 200;
    private const float LowCeiling = 75;
    private const float HighCeiling = 150;

    /// <summary>How much wider than usual the next heading is drawn, after failures.</summary>
    private float angleAdd;

    /// <summary>Tries one random point ahead: of the animal or, with <paramref name="invert"/>, of its pursuer.</summary>
    public bool FindPath(bool invert)
    {
        var pursuer = invert && objTGT.IsAlive() ? objTGT : null;
        var spread = (pursuer is null ? WanderSpreadDegrees : FlightSpreadDegrees) + angleAdd;
        var yaw = (pursuer ?? Node).Rotation.Yaw() + App.Random.Range(-spread, spread);
        var point = PathPoint(yaw, isFleeing: pursuer is not null);

        // After 73 failures in a row angleAdd is 365, so the 74th call gives up, even if it drew a
        // usable point, and the one after starts from the usual spread.
        if (angleAdd > 360)
        {
            (angleAdd, posTGT) = (0, Vector3.Zero);
            return false;
        }
        if (point is { } reachable)
        {
            (angleAdd, posTGT) = (0, reachable);
            return true;
        }

        angleAdd += SpreadPerFailureDegrees;
        Intent.StandStill();
        // With invert set, the point it was already making for outlasts a failed try.
        if (!invert)
            posTGT = Vector3.Zero;
        return false;
    }

    private Vector3? PathPoint(float yaw, bool isFleeing)
    {
        if (CanFly)
            return FlyerPoint(yaw);
        if (CanWalk && !(CanSwim && (IsOnWater || IsInWater)))
            return WalkerPoint(yaw);
        return CanSwim ? SwimmerPoint(yaw, isFleeing) : null;
    }

    /// <summary>A point at a random distance, given in half body lengths.</summary>
    private Vector3 PointAhead(float yaw, float pitchDown, float nearest, float farthest) =>
        Node.Position + Direction(yaw, pitchDown) * App.Random.Range(nearest, farthest) * boxscale.Z;

    private Vector3? FlyerPoint(float yaw)
    {
        // In the air, posY is the negated height.
        var isTooHigh = posY < -(LowAltitude ? LowCeiling : HighCeiling);
        var (highest, lowest) =
            IsOnGround ? (-90, 0)
            : isTooHigh ? (0, 45)
            : (-15, 0);
        var point = PointAhead(yaw, App.Random.Range(highest, lowest), 10, 20);
        if (behavior != Behaviour.ToRepose)
            return HasClearWayTo(point) ? point : null;

        // A perch is looked for below the point. With nothing there it makes for the point in the
        // air, and water is refused.
        if (!Casts.Line(point + WithersUp, point + Vectors.Down * PerchSearchDepth, out var perch, ignoring: Node))
            return point;
        return perch.Node.Layer == main.waterLayer ? null : perch.Point;
    }

    private Vector3? WalkerPoint(float yaw)
    {
        var point = PointAhead(yaw, 0, 4, 10);
        // The line runs from one hip height above the animal's own level to two below it, so a
        // deeper drop gives no footing.
        return
            HasClearWayTo(point)
            && Casts.Line(point + WithersUp, point - 2 * WithersUp, out var footing, ignoring: Node)
            && (CanSwim || footing.Node.Layer != main.waterLayer)
            ? footing.Point
            : null;
    }

    private Vector3? SwimmerPoint(float yaw, bool isFleeing)
    {
        var (highest, lowest) = (IsInWater, LowAltitude) switch
        {
            (true, true) when IsOnGround => (0, 0),
            (true, false) when !IsOnWater => (-60, 60),
            _ => (0, 45),
        };
        var pitchDown = App.Random.Range(highest, lowest);
        var point = isFleeing ? PointAhead(yaw, pitchDown, 10, 20) : PointAhead(yaw, pitchDown, 4, 15);
        // A submerged animal may not aim above the surface; one that is not submerged was only
        // given level or downward pitches.
        return !(IsInWater && point.Y > waterY) && HasClearWayTo(point) ? point : null;
    }
}
