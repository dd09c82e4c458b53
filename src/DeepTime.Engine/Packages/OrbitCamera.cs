using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Engine.Packages;

/// <summary>
/// Carries the main camera round a target. The view's yaw is always exactly <see cref="Yaw"/>, in world space: the
/// player's animal turns to it, so any lag or any tie to the animal's heading would feed back into the steering.
/// </summary>
public sealed class OrbitCamera : Component, ICameraHandler
{
    private const float CloseUpSeconds = 1.5f;
    private const float FollowSeconds = 0.12f;
    private const float LongestLagShare = 0.15f;
    private const float RiseSeconds = 0.25f;

    /// <summary>How far over the ground it keeps, as a share of its distance, so that grass does not fill the view.</summary>
    private const float HeadroomShare = 0.14f;

    private const float SmallestFittedRadius = 1.5f;

    // As the target dives, the limit that keeps the camera above water falls away this many times as fast.
    private const float DiveRate = 4;

    /// <summary>Water no deeper than this over the aim is seen through from above.</summary>
    private const float ShallowDepth = 8;

    // A ball fills a 60 degree view from twice its radius, and the camera cuts a little inside between rigs. From low
    // down an animal is much flatter than its ball, so those rigs come closer.
    private static readonly (float Elevation, float Radii)[] Framings = [(58, 2.5f), (11, 1.95f), (1, 1.9f)];
    private static readonly float[] SightLineShares = [0.4f, 0.6f, 0.8f, 1];

    private Vector3? lastAim;
    private Vector3 lag;
    private float rise;
    private float closeUpProgress;

    /// <summary>What it follows. Without one the camera is left where it is.</summary>
    public Node? Target
    {
        get;
        set => (field, lastAim) = (value, null);
    }

    /// <summary>The heading of the view, in degrees.</summary>
    public float Yaw
    {
        get;
        set => field = Angle.Unsigned(value);
    }

    /// <summary>From 0 on the bottom rig to 1 on the top one.</summary>
    public float Vertical
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 0.5f;

    /// <summary>Top, middle and bottom.</summary>
    public IReadOnlyList<OrbitRig> Rigs { get; } = [new(14, 8), new(6, 14), new(2, 14)];

    /// <summary>Added to every rig's radius, so that the closest zoom still stops outside the target.</summary>
    public float Standoff { get; set; }

    /// <summary>
    /// The layers whose solid bodies, such as other animals standing behind the target, the camera comes in front of
    /// rather than entering. None unless a scene sets it.
    /// </summary>
    public int BlockingMask { get; set; }

    public CloseUpCamera? CloseUp { get; set; }

    /// <summary>
    /// Whether the camera stays below the surface while its aim is deep under water, so that a sea bed is seen through
    /// the water rather than hidden under the surface; over shallows it looks down through them. Off unless a scene
    /// sets it.
    /// </summary>
    public bool KeepsUnderWater { get; set; }

    /// <summary>Whether the view is at, or on its way to, <see cref="CloseUp"/>.</summary>
    public bool ShowsCloseUp { get; set; }

    /// <summary>Sizes the rigs to show the whole of a box, given along the target's axes in world units.</summary>
    public void FitTo(Bounds bounds)
    {
        Standoff = bounds.Extents.Flat().Length();
        foreach (var (index, rig) in Rigs.Index())
        {
            var (elevation, radii) = Framings[index];
            var reach = MathF.Max(bounds.Extents.Length() * radii, Standoff + SmallestFittedRadius);
            var (sine, cosine) = MathF.SinCos(elevation * Angle.ToRadians);
            rig.Height = bounds.Centre.Y + reach * sine;
            rig.Radius = reach * cosine - Standoff;
            rig.AimOffset = bounds.Centre;
        }
    }

    public void PlaceCamera()
    {
        if (Target is not { IsDestroyed: false } target || Camera.Main is not { } camera)
            return;

        var (aim, position, rotation) = Orbit(target, camera);
        position = InFrontOfBlockers(target, aim, position, camera);
        closeUpProgress = Scalar.Approach(closeUpProgress, ShowsCloseUp ? 1 : 0, App.Clock.Delta / CloseUpSeconds);
        if (closeUpProgress > 0 && CloseUp?.Pose is var (closePosition, closeRotation))
        {
            var blend = Scalar.SmoothStep(0, 1, closeUpProgress);
            position = Over(target, Vector3.Lerp(position, closePosition, blend), camera);
            position.Y = MathF.Max(position.Y, LowestOverGround(position, camera));
            rotation = Rotations.Blend(rotation, closeRotation, blend);
        }
        (camera.Node.Position, camera.Node.Rotation) = (position, rotation);
        camera.Subject = target;
    }

    /// <summary>
    /// Lifts a point that is inside the ball around the target's body onto the top of that ball, so that a blend
    /// between two views that stand on either side of the target arcs over it rather than passing through it.
    /// </summary>
    private Vector3 Over(Node target, Vector3 position, Camera camera)
    {
        var centre = target.Position + Rigs[1].AimOffset.Rotated(Rotations.Euler(0, target.Rotation.Yaw(), 0));
        var ball = Standoff + Clearance(camera);
        var across = (position - centre).Flat().LengthSquared();
        return across >= ball * ball
            ? position
            : position with
            {
                Y = MathF.Max(position.Y, centre.Y + MathF.Sqrt(ball * ball - across)),
            };
    }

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

    /// <summary>Enough room for the corners of the near plane.</summary>
    private static float Clearance(Camera camera) => camera.Near * 2;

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

    private (Vector3 Aim, Vector3 Position, Quaternion Rotation) Orbit(Node target, Camera camera)
    {
        var (from, to, share) =
            Vertical < 0.5f ? (Rigs[2], Rigs[1], Vertical * 2) : (Rigs[1], Rigs[0], Vertical * 2 - 1);
        var offset = Vector3.Lerp(from.AimOffset, to.AimOffset, share);
        var radius = Standoff + Scalar.Lerp(from.Radius, to.Radius, share);
        var height = Scalar.Lerp(from.Height, to.Height, share) - offset.Y;

        var isCut = lastAim is null;
        var aim = Trail(
            target.Position + offset.Rotated(Rotations.Euler(0, target.Rotation.Yaw(), 0)),
            radius * LongestLagShare
        );
        var position = aim + new Vector3(0, height, -radius).Rotated(Rotations.Euler(0, Yaw, 0));

        rise = Scalar.Lerp(rise, RiseToSee(aim, position), isCut ? 1 : 1 - MathF.Exp(-App.Clock.Delta / RiseSeconds));
        position.Y = MathF.Max(
            position.Y + rise,
            MathF.Max(LowestOverGround(position, camera), LowestOverWater(aim, camera))
        );
        if (KeepsUnderWater && App.World.Find<WaterSurface>() is { } water && aim.Y < water.Level - ShallowDepth)
            position.Y = MathF.Min(position.Y, water.Level - Clearance(camera));
        return (aim, position, Rotations.Euler(MathF.Atan2(position.Y - aim.Y, radius) * Angle.ToDegrees, Yaw, 0));
    }

    // The lag is solved for a target that moves evenly through the frame, so uneven frames do not make it shake.
    private Vector3 Trail(Vector3 aim, float longestLag)
    {
        var elapsed = App.Clock.Delta / FollowSeconds;
        if (lastAim is not { } last)
            lag = Vector3.Zero;
        else if (elapsed > 0)
            lag = Vector3.Lerp((last - aim) / elapsed, lag, MathF.Exp(-elapsed));

        lag = lag.Normalized() * MathF.Min(lag.Length(), longestLag);
        lastAim = aim;
        return aim + lag;
    }
}
