using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Packages;

// Keeping a foe in view beside the target, and neither hidden behind the other.
public sealed partial class OrbitCamera
{
    /// <summary>How quickly it climbs or comes down to see past the target's body.</summary>
    private const float FightTiltSeconds = 0.15f;

    /// <summary>What a degree of change weighs against a degree of height, in choosing a view that sees past the body.</summary>
    private const float ChangeCost = 0.5f;

    /// <summary>How quickly the view takes a foe in, or lets it go.</summary>
    private const float FightSeconds = 0.5f;

    /// <summary>
    /// The highest that it climbs, in degrees, to see a foe past the target's body: still a view across the fight, which
    /// shows where the foe stands and where it faces, rather than down on two backs.
    /// </summary>
    private const float HighestFightElevation = 45;

    private const float FightElevationStep = 4;

    /// <summary>The turns aside, in degrees, that are tried on either side when no height sees past the target's body.</summary>
    private const float FightTurnStep = 15;

    private const int FightTurns = 3;

    /// <summary>What a degree of turn weighs against a degree of height: a turn is the last resort.</summary>
    private const float TurnCost = 2;

    /// <summary>How far, in degrees, the view may come down from its own height to see a foe above the target's body.</summary>
    private const float FightDrop = 20;

    /// <summary>The share of the screen's height and width that a fight may fill.</summary>
    private const float FightFill = 0.8f;

    /// <summary>The share of the way from the target to its foe that the view centres on.</summary>
    private const float FoeAimShare = 0.4f;

    /// <summary>How many times its own distance the view may draw back to take a foe in.</summary>
    private const float FarthestFightShare = 1.8f;

    /// <summary>How many times its own distance the view may draw back to take in a fallen foe, which may lie far below.</summary>
    private const float FarthestFallenShare = 4;

    /// <summary>How far into the target's body the tunnel of sight reaches, as a share of the reach of its box from its middle.</summary>
    private const float IntoBodyShare = 0.5f;

    /// <summary>The share of the foe's box that must be in view: its middle, while the target is shown whole.</summary>
    private const float FoeShownShare = 0.5f;

    /// <summary>
    /// Centres the view between the target and its foe, draws back until both are in view, and climbs until neither
    /// hides the other. A foe is taken in and let go gradually.
    /// </summary>
    private (Vector3 Aim, float Distance, float Elevation) TakeInFoe(
        Node target,
        Camera camera,
        (Vector3 Aim, float Distance, float Elevation) view,
        bool isCut
    )
    {
        if (Foe is { IsDestroyed: false } foe)
        {
            var (mine, theirs) = (Subject(target), Subject(foe));
            var range = (Lowest(view.Elevation), Highest(view, camera));
            fight = Frame(
                mine,
                theirs,
                camera,
                (view.Distance, view.Elevation),
                range,
                isNew: isCut || fightShare == 0
            );
        }
        fightShare = Scalar.Approach(fightShare, Foe is { IsDestroyed: false } ? 1 : 0, App.Clock.Delta / FightSeconds);
        if (fightShare == 0)
            return view;

        var blend = Scalar.SmoothStep(0, 1, fightShare);
        return (
            Vector3.Lerp(view.Aim, fight.Aim, blend),
            Scalar.Lerp(view.Distance, MathF.Max(view.Distance, fight.Distance), blend),
            Scalar.Lerp(view.Elevation, fight.Elevation, blend)
        );
    }

    /// <summary>
    /// Of the heights, and the turns aside, from which neither body hides the other, goes for the one nearest the view's
    /// own, but also for a height near the present one, so that it neither strays when it need not nor swings between
    /// two. A foe overhead is seen from lower down, past the top of the target's body, one at its feet from higher up,
    /// and one that no height shows past the body from a little aside. The turn is only asked for: the heading of the
    /// view stays its own until something turns it.
    /// </summary>
    private Fight Frame(
        in OrbitSubject mine,
        in OrbitSubject theirs,
        Camera camera,
        (float Distance, float Elevation) wanted,
        (float Lowest, float Highest) range,
        bool isNew
    )
    {
        var (lowest, highest) = (MathF.Min(range.Lowest, range.Highest), range.Highest);
        var (distance, own) = (wanted.Distance, Math.Clamp(wanted.Elevation, lowest, highest));
        var aim = Vector3.Lerp(mine.Centre, theirs.Centre, FoeAimShare);
        var seen = theirs with { Extents = theirs.Extents * FoeShownShare };
        var current = isNew ? own : fight.Elevation;
        var (best, bestTurn, bestCost) = (highest, 0f, float.MaxValue);
        for (var step = 0; step <= FightTurns * 2; step++)
        {
            // Straight on first, then a step to either side, and so on.
            var turn = (step + 1) / 2 * FightTurnStep * (step % 2 == 0 ? 1 : -1);
            for (var tried = lowest; ; tried += FightElevationStep)
            {
                // The view trails its aim, so it is judged from where it will stand.
                var fitting = Fitting(aim, tried, Yaw + turn, camera, mine, seen);
                var eye = aim + lag - Ahead(tried, Yaw + turn) * Backing(distance, fitting);
                var cost =
                    MathF.Abs(tried - own) + ChangeCost * MathF.Abs(tried - current) + TurnCost * MathF.Abs(turn);
                if (cost < bestCost && theirs.IsSeenPast(mine, eye) && mine.IsSeenPast(theirs, eye))
                    (best, bestTurn, bestCost) = (tried, turn, cost);
                if (tried >= highest)
                    break;
            }
        }

        // The height is for the heading that the view has now, which only a turn asked for may change.
        best = bestTurn == 0 ? best : MathF.Min(MathF.Max(current, own), highest);
        var elevation = isNew ? best : Scalar.Lerp(current, best, Smoothing(FightTiltSeconds));
        var backing = Backing(distance, Fitting(aim, elevation, Yaw, camera, mine, seen));
        return new(Foe, aim, backing, elevation, bestTurn);
    }

    /// <summary>
    /// The lowest that the view comes down for a fight: not under the level, where the ground would lift it again, but
    /// under water as low as looks up at the fight from beneath.
    /// </summary>
    private float Lowest(float elevation) =>
        MathF.Min(elevation, MathF.Max(elevation - FightDrop, isUnderWater ? -HighestFightElevation : 0));

    /// <summary>
    /// The highest that the view climbs for a fight. Under water it is as high as keeps the lens beneath the surface's
    /// band, so that a fight near the surface does not throw the view out of the sea.
    /// </summary>
    private float Highest((Vector3 Aim, float Distance, float Elevation) view, Camera camera)
    {
        if (!isUnderWater || App.World.Find<WaterSurface>() is not { } water)
            return HighestFightElevation;

        // It is judged from as far back as the fight may take it.
        var farthest = MathF.Max(view.Distance * FarthestFightShare, Clearance(camera));
        var room = (SurfaceBand(water, camera).Bottom - view.Aim.Y) / farthest;
        return MathF.Min(HighestFightElevation, MathF.Asin(Math.Clamp(room, -1, 1)) * Angle.ToDegrees);
    }

    /// <summary>How far back it stands for a fight: far enough for both, but not so far that the target is lost.</summary>
    private float Backing(float distance, float fitting) =>
        Math.Clamp(fitting, distance, distance * (IsFoeFallen ? FarthestFallenShare : FarthestFightShare));

    /// <summary>How far from the aim the camera must stand for every corner of both boxes to be in view.</summary>
    private static float Fitting(
        Vector3 aim,
        float elevation,
        float yaw,
        Camera camera,
        params ReadOnlySpan<OrbitSubject> subjects
    )
    {
        var turn = Rotations.Euler(elevation, yaw, 0);
        var (right, up, ahead) = (Vectors.Right.Rotated(turn), Vectors.Up.Rotated(turn), Vectors.Forward.Rotated(turn));
        var upward = MathF.Tan(camera.FieldOfView * Angle.ToRadians / 2) * FightFill;
        var across = upward * camera.Aspect;
        var needed = 0f;
        foreach (var subject in subjects)
        {
            for (var corner = 0; corner < 8; corner++)
            {
                var offset = subject.Corner(corner) - aim;
                var reach = MathF.Max(
                    MathF.Abs(Vector3.Dot(offset, right)) / across,
                    MathF.Abs(Vector3.Dot(offset, up)) / upward
                );
                needed = MathF.Max(needed, reach - Vector3.Dot(offset, ahead));
            }
        }
        return needed;
    }

    /// <summary>
    /// The tunnel that keeps the target in sight, and its foe while it has one. It reaches some way into the target's
    /// body, so that a trunk that the body stands against, half hidden by it, is cut away in front of it; but only to the
    /// near side of the foe, so that bystanders behind the foe are left alone.
    /// </summary>
    private SightLine SightOf(Node target, Camera camera)
    {
        var (eye, ahead) = (camera.Node.Position, camera.Node.Forward);
        var body = Subject(target);
        var mine = Before(body, body.Extents.Length() * IntoBodyShare);
        if (fightShare == 0 || fight.Foe is not { IsDestroyed: false } foe)
            return mine;
        return SightLine.Lerp(mine, mine.Including(Before(Subject(foe), 0)), fightShare);

        SightLine Before(in OrbitSubject subject, float into)
        {
            var offset = subject.Centre - eye;
            var depth = Vector3.Dot(offset, ahead);
            return SightLine.Before(depth + into, (offset - ahead * depth).Length());
        }
    }

    /// <summary>The target's body or its foe's, as they stand now.</summary>
    private OrbitSubject Subject(Node node)
    {
        ref var known = ref node == Target ? ref targetSkin : ref foeSkin;
        if (known.Node != node || known.Skin is { IsDestroyed: true })
            known = (node, node.GetInChildren<SkinnedView>());
        return OrbitSubject.Of(node, known.Skin, node == Target ? fitted : new(-Vector3.One, Vector3.One));
    }

    /// <summary>How the view last framed a foe, kept while it lets the foe go.</summary>
    /// <param name="Turn">How far, in degrees, the heading of the view would have to turn for neither to hide the other.</param>
    private readonly record struct Fight(Node? Foe, Vector3 Aim, float Distance, float Elevation, float Turn);
}
