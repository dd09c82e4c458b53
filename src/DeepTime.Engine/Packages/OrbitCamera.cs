using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Packages;

/// <summary>
/// Carries the main camera round a target. The view's yaw is always exactly <see cref="Yaw"/>, in world space: the
/// player's animal turns to it, so any lag or any tie to the animal's heading would feed back into the steering.
/// </summary>
public sealed partial class OrbitCamera : Component, ICameraHandler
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

    /// <summary>
    /// The share of its target's pitch that the view takes on. All of it keeps the target as a level one is seen, from
    /// a little above its back, until the view reaches the steepest that it follows a dive or a climb to.
    /// </summary>
    private const float PitchShare = 1;

    /// <summary>The steepest that it looks down or up, in degrees: short of straight, where its heading would be lost.</summary>
    private const float SteepestElevation = 80;

    /// <summary>
    /// The steepest, in degrees, that it follows a dive down: it stays behind and above the diver, which it sees at
    /// most 40 degrees off the line of its back, and the way ahead stays in view with the horizon's heading.
    /// </summary>
    private const float SteepestFollowedDive = 50;

    /// <summary>
    /// The steepest, in degrees, that it follows a climb up from below: it stays behind and a little under the
    /// climber, which it sees along its back rather than from beneath its belly against the sky.
    /// </summary>
    private const float SteepestFollowedClimb = 25;

    /// <summary>How quickly the view takes up a new pitch or height.</summary>
    private const float TiltSeconds = 0.3f;

    // A ball fills a 60 degree view from twice its radius, and the camera cuts a little inside between rigs. From low
    // down an animal is much flatter than its ball, so those rigs come closer.
    private static readonly (float Elevation, float Radii)[] Framings = [(58, 2.5f), (11, 1.95f), (1, 1.9f)];
    private static readonly float[] SightLineShares = [0.4f, 0.6f, 0.8f, 1];

    private readonly List<Collider> touching = [];
    private Bounds fitted;
    private (Node? Node, SkinnedView? Skin) targetSkin;
    private (Node? Node, SkinnedView? Skin) foeSkin;
    private Vector3? lastAim;
    private Vector3 lag;
    private float rise;
    private float closeUpProgress;
    private float lift;
    private float fightShare;
    private Fight fight;

    /// <summary>For each height straight on, how lately it hid the foe: 1 when it does, fading as it stays clear.</summary>
    private readonly float[] hiddenLately = new float[MostFightHeights];
    private bool isUnderWater;

    /// <summary>
    /// What it follows. Without one the camera is left where it is. A new one starts level, with no foe and nothing
    /// coming at it.
    /// </summary>
    public Node? Target
    {
        get;
        set
        {
            (field, lastAim, Pitch, Foe, IsFoeFallen, Threat) = (value, null, 0, null, false, null);
            Attackers.Clear();
        }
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

    /// <summary>
    /// The layers whose solid bodies the camera never rests inside. It comes in along its line of sight until it is
    /// clear of them, and passes anything that is merely in the way, which is drawn cut away. None unless a scene sets it.
    /// </summary>
    public int SolidMask { get; set; }

    /// <summary>
    /// What the target faces, such as an animal it fights. The view takes both in, and rises until neither hides the
    /// other, keeping its heading.
    /// </summary>
    public Node? Foe { get; set; }

    /// <summary>
    /// Whether the foe is a body to be kept in view rather than a fight: one that has dropped far below a flyer, which
    /// the view draws further back to take in.
    /// </summary>
    public bool IsFoeFallen { get; set; }

    /// <summary>Whatever attacks the target: none of it is cut away, wherever it stands.</summary>
    public List<Node> Attackers { get; } = [];

    /// <summary>How steeply the target's body noses down, in degrees; a climb is negative.</summary>
    public float Pitch { get; set; }

    public CloseUpCamera? CloseUp { get; set; }

    /// <summary>
    /// Whether the camera looks down through shallows at an aim on their bed, rather than going under with it as it
    /// does for any aim beneath the surface. Off unless a scene sets it.
    /// </summary>
    public bool LooksThroughShallows { get; set; }

    /// <summary>Whether the view is at, or on its way to, <see cref="CloseUp"/>.</summary>
    public bool ShowsCloseUp { get; set; }

    private static float Smoothing(float seconds) => 1 - MathF.Exp(-App.Clock.Delta / seconds);

    /// <summary>Sizes the rigs to show the whole of a box, given along the target's axes in world units.</summary>
    public void FitTo(Bounds bounds)
    {
        fitted = bounds;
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

        TurnToThreat(target);
        var (aim, position, rotation) = Orbit(target, camera);
        position = InFrontOfBlockers(target, aim, position, camera);
        position = OutsideSolids(target, aim, position, camera);
        // Whatever the water and the solids asked of it, the lens never goes into the ground.
        position.Y = MathF.Max(position.Y, LowestOverGround(position, camera));
        closeUpProgress = Scalar.Approach(closeUpProgress, ShowsCloseUp ? 1 : 0, App.Clock.Delta / CloseUpSeconds);
        if (closeUpProgress > 0 && CloseUp?.Pose is var (closePosition, closeRotation))
        {
            var blend = Scalar.SmoothStep(0, 1, closeUpProgress);
            position = Over(target, Vector3.Lerp(position, closePosition, blend), camera);
            position.Y = MathF.Max(position.Y, LowestOverGround(position, camera));
            rotation = Rotations.Blend(rotation, closeRotation, blend);
        }
        (camera.Node.Position, camera.Node.Rotation) = (position, rotation);
        (camera.Subject, camera.Foe, camera.Sight, camera.Kept) = (
            target,
            fightShare > 0 ? fight.Foe : null,
            SightOf(target, camera),
            Attackers
        );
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

    /// <summary>Enough room for the corners of the near plane.</summary>
    private static float Clearance(Camera camera) => camera.Near * 2;

    private static Vector3 Ahead(float elevation, float yaw) =>
        Vectors.Forward.Rotated(Rotations.Euler(elevation, yaw, 0));

    private (Vector3 Aim, Vector3 Position, Quaternion Rotation) Orbit(Node target, Camera camera)
    {
        var (from, to, share) =
            Vertical < 0.5f ? (Rigs[2], Rigs[1], Vertical * 2) : (Rigs[1], Rigs[0], Vertical * 2 - 1);
        var offset = Vector3.Lerp(from.AimOffset, to.AimOffset, share);
        var radius = Standoff + Scalar.Lerp(from.Radius, to.Radius, share);
        var height = Scalar.Lerp(from.Height, to.Height, share) - offset.Y;

        var isCut = lastAim is null;
        lift = isCut ? Pitch * PitchShare : Scalar.Lerp(lift, Pitch * PitchShare, Smoothing(TiltSeconds));
        var elevation = Followed(MathF.Atan2(height, radius) * Angle.ToDegrees, lift);
        var distance = MathF.Sqrt(radius * radius + height * height);
        var aim = target.Position + offset.Rotated(Rotations.Euler(0, target.Rotation.Yaw(), 0));
        (aim, distance, elevation) = TakeInFoe(target, camera, (aim, distance, elevation), isCut);

        var reach = distance * MathF.Cos(elevation * Angle.ToRadians);
        aim = Trail(aim, reach * LongestLagShare);
        var position = aim - Ahead(elevation, Yaw) * distance;

        rise = Scalar.Lerp(rise, RiseToSee(aim, position), isCut ? 1 : 1 - MathF.Exp(-App.Clock.Delta / RiseSeconds));
        position.Y = MathF.Max(
            position.Y + rise,
            MathF.Max(LowestOverGround(position, camera), LowestOverWater(aim, camera))
        );
        if (App.World.Find<WaterSurface>() is { } water)
            (position, reach) = KeptBack(aim, position, OffTheSurface(water, aim, position.Y, camera), reach);
        return (aim, position, Rotations.Euler(MathF.Atan2(position.Y - aim.Y, reach) * Angle.ToDegrees, Yaw, 0));
    }

    /// <summary>
    /// The elevation of a view that takes on a pitch: it follows a dive or a climb only as far as it stays behind the
    /// target, though a rig that stands steeper still keeps its own.
    /// </summary>
    private static float Followed(float own, float lift)
    {
        var (lowest, highest) = (MathF.Min(own, -SteepestFollowedClimb), MathF.Max(own, SteepestFollowedDive));
        return Math.Clamp(Math.Clamp(own + lift, lowest, highest), -SteepestElevation, SteepestElevation);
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
