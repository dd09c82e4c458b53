using DeepTime.Engine.Physics;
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

    /// <summary>
    /// How long, in seconds, a height straight on is remembered for having hidden the fight: about a bite's swing, so
    /// that a head that rises and falls as it bites is not chased from one side of it to the other.
    /// </summary>
    private const float HiddenMemorySeconds = 1;

    /// <summary>What a height that has just hidden the fight weighs, in degrees of height, against one that has not.</summary>
    private const float HiddenLatelyCost = 30;

    /// <summary>How many heights a fight's view may be judged from: every step from the lowest to the highest.</summary>
    private const int MostFightHeights = (int)(2 * HighestFightElevation / FightElevationStep) + 2;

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

    /// <summary>
    /// How many times its own distance the view may draw back to take in a fallen foe, which may lie far below: a kill
    /// taken 35 units up lies 40 under the flyer, which the view shows together only from 45 units off.
    /// </summary>
    private const float FarthestFallenShare = 7;

    /// <summary>
    /// How wide the view past the target's own parts must be, as a share of the foe's half height: wide enough that the
    /// head's bob as it bites does not close it.
    /// </summary>
    private const float SightMarginShare = 0.5f;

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
                (mine, target.Get<Body>()),
                (theirs, foe.Get<Body>()),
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
        (OrbitSubject Box, Body? Body) target,
        (OrbitSubject Box, Body? Body) foe,
        Camera camera,
        (float Distance, float Elevation) wanted,
        (float Lowest, float Highest) range,
        bool isNew
    )
    {
        var (mine, theirs) = (target.Box, foe.Box);
        var (lowest, highest) = (MathF.Min(range.Lowest, range.Highest), range.Highest);
        var (distance, own) = (wanted.Distance, Math.Clamp(wanted.Elevation, lowest, highest));
        var aim = Vector3.Lerp(mine.Centre, theirs.Centre, FoeAimShare);
        var seen = theirs with { Extents = theirs.Extents * FoeShownShare };
        var current = isNew ? own : fight.Elevation;
        var (best, bestTurn, bestCost) = (highest, 0f, float.MaxValue);
        Span<bool> clear = stackalloc bool[MostFightHeights];
        if (isNew)
            Array.Clear(hiddenLately);
        var forgetting = MathF.Exp(-App.Clock.Delta / HiddenMemorySeconds);
        for (var step = 0; step <= FightTurns * 2; step++)
        {
            // Straight on first, then a step to either side, and so on.
            var turn = (step + 1) / 2 * FightTurnStep * (step % 2 == 0 ? 1 : -1);
            for (
                var (tried, height) = (lowest, 0);
                height < MostFightHeights;
                (tried, height) = (tried + FightElevationStep, height + 1)
            )
            {
                var cost =
                    MathF.Abs(tried - own) + ChangeCost * MathF.Abs(tried - current) + TurnCost * MathF.Abs(turn);
                // Every height straight on is judged, for the way there and for its record; aside, only one that
                // would do better.
                if (turn == 0)
                {
                    clear[height] = IsClear(tried, turn);
                    hiddenLately[height] = clear[height] ? hiddenLately[height] * forgetting : 1;
                    cost += HiddenLatelyCost * hiddenLately[height];
                    if (clear[height] && cost < bestCost)
                        (best, bestTurn, bestCost) = (tried, turn, cost);
                }
                else if (cost < bestCost && IsClear(tried, turn))
                {
                    (best, bestTurn, bestCost) = (tried, turn, cost);
                }
                if (tried >= highest)
                    break;
            }
        }

        // The height is for the heading that the view has now, which only a turn asked for may change.
        // While a turn is asked for, the view holds its height, or goes to the nearest from which it sees the fight.
        var held = MathF.Min(MathF.Max(current, own), highest);
        if (bestTurn != 0)
            best = clear[HeightIndex(held, lowest)] ? held : NearestClear(clear, lowest, current) ?? held;
        else if (!isNew)
            best = WithinClearHeights(clear, lowest, current, best);
        var elevation = isNew ? best : Scalar.Lerp(current, best, Smoothing(FightTiltSeconds));
        var backing = Backing(distance, Fitting(aim, elevation, Yaw, camera, mine, seen));
        return new(Foe, aim, backing, elevation, bestTurn);

        bool IsClear(float tried, float turn)
        {
            // The view trails its aim, so it is judged from where it will stand.
            var fitting = Fitting(aim, tried, Yaw + turn, camera, mine, seen);
            var eye = aim + lag - Ahead(tried, Yaw + turn) * Backing(distance, fitting);
            return theirs.IsSeenPast(mine, eye)
                && mine.IsSeenPast(theirs, eye)
                && !IsBehindOwnParts(target.Body, eye, theirs, foe.Body);
        }
    }

    /// <summary>
    /// Keeps the way from the present height to the chosen one within heights from which the fight is seen, when the
    /// present one is such a height: a head that bobs as it bites would otherwise hide the foe all the way down.
    /// </summary>
    private static float WithinClearHeights(ReadOnlySpan<bool> clear, float lowest, float current, float best)
    {
        var here = HeightIndex(current, lowest);
        if (!clear[here])
            return best;

        var (low, high) = (here, here);
        while (low > 0 && clear[low - 1])
            low--;
        while (high < clear.Length - 1 && clear[high + 1])
            high++;
        return Math.Clamp(best, lowest + low * FightElevationStep, lowest + high * FightElevationStep);
    }

    /// <summary>The height straight on, nearest a given one, from which the fight is seen; none if there is none.</summary>
    private static float? NearestClear(ReadOnlySpan<bool> clear, float lowest, float elevation)
    {
        var here = HeightIndex(elevation, lowest);
        for (var away = 0; away < clear.Length; away++)
        {
            foreach (var height in (ReadOnlySpan<int>)[here - away, here + away])
            {
                if (height >= 0 && height < clear.Length && clear[height])
                    return lowest + height * FightElevationStep;
            }
        }
        return null;
    }

    private static int HeightIndex(float elevation, float lowest) =>
        Math.Clamp((int)MathF.Round((elevation - lowest) / FightElevationStep), 0, MostFightHeights - 1);

    /// <summary>
    /// Whether the foe's middle is hidden by the target's own head, neck or tail, which its box, fitted to the whole
    /// body, takes in too loosely: a head lowered to bite stands right across the view of what it bites. The middle
    /// is the foe's centre of mass where it has one: a long tail or neck draws the middle of its box well aside of
    /// its body, and a view past the head to that point may show little of the animal.
    /// </summary>
    private static bool IsBehindOwnParts(Body? body, Vector3 eye, in OrbitSubject foe, Body? foeBody) =>
        body is not null
        && Casts.Crosses(body, eye, foeBody?.CentreOfMass ?? foe.Centre, foe.Extents.Y * SightMarginShare);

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
