using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Engine.Packages;

// What stands round the camera: the ground, the water and other bodies, none of which it rests inside.
public sealed partial class OrbitCamera
{
    /// <summary>How far below its level the surface heaves, so that a lens under water keeps this much deeper.</summary>
    private const float SwellDepth = 1;

    /// <summary>The share of its wanted height over an aim under water that the view must find room for to go under.</summary>
    private const float GoingUnderShare = 0.5f;

    /// <summary>The share that keeps it under, less than the one that takes it there, so that it does not cross to and fro.</summary>
    private const float StayingUnderShare = 0.35f;

    /// <summary>
    /// Brings a camera whose line of sight runs through a blocking body forward along that line to just before it, but
    /// never nearer the aim than the target's own extent.
    /// </summary>
    private Vector3 InFrontOfBlockers(Node target, Vector3 aim, Vector3 position, Camera camera)
    {
        var sight = position - aim;
        var length = sight.Length();
        if (
            BlockingMask == 0
            || length <= Standoff
            || !Casts.Sphere(aim, Clearance(camera), sight, out var hit, length, BlockingMask, false, target)
        )
            return position;
        return aim + sight / length * MathF.Max(hit.Distance, Standoff);
    }

    /// <summary>
    /// Brings a camera that would stand inside a solid body in along its line of sight until it is clear, passing over
    /// the surface's band as well.
    /// </summary>
    private Vector3 OutsideSolids(Node target, Vector3 aim, Vector3 position, Camera camera)
    {
        var (sight, clearance) = (position - aim, Clearance(camera));
        var length = sight.Length();
        if (SolidMask == 0 || length <= clearance)
            return position;

        var water = App.World.Find<WaterSurface>();
        var point = position;
        for (var back = 0f; back < length; back += clearance)
        {
            point = position - sight * (back / length);
            if (water is not null)
                point.Y = KeptOnItsSide(water, point.Y, camera);
            if (!IsInsideSolid(point, clearance, target))
                break;
        }
        return point;
    }

    private bool IsInsideSolid(Vector3 point, float clearance, Node target)
    {
        Casts.Overlap(point, clearance, touching, SolidMask);
        foreach (var collider in touching)
        {
            if (!collider.IsTrigger && collider.Node.Root != target.Root)
                return true;
        }
        return false;
    }

    private static float LowestOverGround(Vector3 position, Camera camera) =>
        Ground.Active is { } ground
            ? ground.HeightAt(position) + Clearance(camera) / ground.NormalAt(position).Y
            : float.MinValue;

    private static float LowestOverWater(Vector3 aim, Camera camera) =>
        App.World.Find<WaterSurface>() is { } water
            ? water.Level + Clearance(camera) - DiveRate * MathF.Max(0, water.Level - aim.Y)
            : float.MinValue;

    /// <summary>How far a camera must rise to see its aim over the ground between them.</summary>
    private static float RiseToSee(Vector3 aim, Vector3 position)
    {
        if (Ground.Active is not { } ground)
            return 0;

        var (needed, headroom) = (0f, (aim - position).Flat().Length() * HeadroomShare);
        foreach (var share in SightLineShares)
        {
            var point = Vector3.Lerp(aim, position, share);
            needed = MathF.Max(needed, (ground.HeightAt(point) - point.Y) / share + headroom);
        }
        return needed;
    }

    /// <summary>
    /// Brings a camera down to a height, and as much further back as keeps it as far from its aim, so that the surface
    /// overhead does not crowd it onto the target.
    /// </summary>
    private (Vector3 Position, float Reach) KeptBack(Vector3 aim, Vector3 position, float height, float reach)
    {
        if (height >= position.Y)
            return (position with { Y = height }, reach);

        var (distance, rise) = (Vector3.Distance(aim, position), height - aim.Y);
        var further = MathF.Sqrt(MathF.Max(distance * distance - rise * rise, reach * reach));
        var back = (position - aim).Flat().Normalized();
        if (back.IsZero())
            back = -Ahead(0, Yaw);
        return (aim + back * further + Vectors.Up * rise, further);
    }

    /// <summary>The heights between which the lens would cut the heaving surface.</summary>
    private static (float Top, float Bottom) SurfaceBand(WaterSurface water, Camera camera) =>
        (water.Level + Clearance(camera), water.Level - SwellDepth - Clearance(camera));

    /// <summary>Moves a height that is in the surface's band out to the side of it that the lens is on.</summary>
    private float KeptOnItsSide(WaterSurface water, float height, Camera camera)
    {
        var (top, bottom) = SurfaceBand(water, camera);
        return isUnderWater ? MathF.Min(height, bottom) : MathF.Max(height, top);
    }

    /// <summary>
    /// Keeps the lens out of the band that the heaving surface sweeps, where it would see the water as a flat band
    /// across the view, and crosses that band in one step. An aim under water is followed under once there is room
    /// beneath the surface for most of the height that the view wants over it; until then, as a swimmer noses down
    /// from the surface, the view looks down through the water rather than up at a body on end.
    /// </summary>
    private float OffTheSurface(WaterSurface water, Vector3 aim, float height, Camera camera)
    {
        var (room, rise) = (SurfaceBand(water, camera).Bottom - aim.Y, height - aim.Y);
        isUnderWater = LooksThroughShallows
            ? aim.Y < water.Level - ShallowDepth
            : room > 0 && room >= rise * (isUnderWater ? StayingUnderShare : GoingUnderShare);
        return KeptOnItsSide(water, height, camera);
    }
}
