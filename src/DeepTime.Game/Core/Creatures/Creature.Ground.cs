using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;

namespace DeepTime.Game.Core;

// Where the ground and the water are, and how the body should sit on them.
public abstract partial class Creature
{
    private const float MaxBodyPitch = 45;
    private const float MaxBodyRoll = 10;
    private const float LivingPushOutSpeed = 5;
    private const float DeadPushOutSpeed = 0.25f;

    /// <summary>How many times the depth that floats it a sea creature keeps half its length up the shore from it.</summary>
    private const float ShoreDepths = 1.25f;

    /// <summary>The share of the water still above its centre that a sea creature may rise through in a second.</summary>
    private const float SurfacingRate = 4;

    /// <summary>How far under the surface, in world units, a rising sea creature's centre comes to rest.</summary>
    private const float SurfaceFilm = 0.05f;

    /// <summary>The height the root is carried at. With no ground beneath, it is the negated height of the root.</summary>
    public float posY { get; set; }

    public float waterY { get; private set; }
    public Vector3 normal { get; private set; }

    /// <summary>The rotation the body turns toward: its heading, tilted to the ground.</summary>
    public Quaternion normAng { get; private set; } = Quaternion.Identity;

    public bool IsOnGround { get; private set; }

    /// <summary>Its feet are under water and its centre is above.</summary>
    public bool IsOnWater { get; private set; }

    /// <summary>Its centre is under water.</summary>
    public bool IsInWater { get; private set; }

    private float NoGround => -Node.Position.Y;

    /// <summary>Runs after animation. What it finds steers the physics steps that follow.</summary>
    public void GetGroundPos(IkType ikType, float feetOffset)
    {
        KeepAboveGround();
        posY = NoGround;
        if (ikType == IkType.None || IsDead || IsInWater || !IsOnGround)
            ProbeBody(Node.Position, reach: 1.5f);
        else if (ikType == IkType.Flying)
            ProbeFlyer();
        else if (ikType is IkType.Quad or IkType.Convex)
            ProbeQuadruped(ikType);
        else
            ProbeBiped();

        SenseMedium();
        RestrainBody();
        AimBody();
        if (IsVisible && main.UseIK)
            PlaceFeet(ikType, feetOffset);
    }

    /// <summary>
    /// The physics steps push a body out of the ground only so fast, so a fast run into a steep rise can carry it under.
    /// This lifts it back, and stops it sinking any further.
    /// </summary>
    protected void KeepAboveGround()
    {
        if (main.T is not { } ground)
            return;

        var centre = body.CentreOfMass;
        var sunk = ground.HeightAt(centre) - centre.Y;
        if (sunk <= 0)
            return;
        Node.Position += Vectors.Up * sunk;
        body.Velocity = body.Velocity with { Y = MathF.Max(body.Velocity.Y, 0) };
    }

    /// <summary>
    /// A sea creature stays in the sea. It slows as it comes up under the surface, and its centre comes to rest just
    /// beneath it, so that only a leap carries it out. One that cannot walk goes nowhere that the water is too shallow
    /// to float it: the bed rising ahead of it stands across its way like a wall, and it slides along the shore
    /// instead, while stranded it can still heave itself along level ground or down it, back to the sea.
    /// </summary>
    protected void KeepToWater(bool isLeaping)
    {
        if (!isLeaping && (IsInWater || IsOnWater) && !IsOnGround && body.Velocity.Y > 0)
        {
            var headroom = MathF.Max(0, waterY - SurfaceFilm - body.CentreOfMass.Y);
            body.Velocity = body.Velocity with { Y = MathF.Min(body.Velocity.Y, headroom * SurfacingRate) };
        }
        if (!CanWalk && main.T is { } ground)
            KeepOffShore(ground);
    }

    /// <summary>Where the bed rises, it holds the animal back once the water half its length up the slope is too shallow.</summary>
    private void KeepOffShore(Ground ground)
    {
        var uphill = -ground.NormalAt(Node.Position).Flat().Normalized();
        if (!uphill.IsZero() && ground.HeightAt(Node.Position + uphill * boxscale.Z) > waterY - Draught * ShoreDepths)
            body.Barrier = uphill;
    }

    /// <summary>Finds the ground under a point. A ray starts at hip height above it; its reach is in hip heights.</summary>
    private bool Probe(Vector3 point, float reach, out Vector3 hit, out Vector3 hitNormal)
    {
        if (!main.UseRaycast && main.T is { } ground)
        {
            (hit, hitNormal) = (point with { Y = ground.HeightAt(point) }, ground.NormalAt(point));
            return true;
        }

        var found = Casts.Ray(
            point + WithersUp,
            Vectors.Down,
            out var ray,
            withersSize * reach,
            Layers.Mask(Layers.WalkLayer)
        );
        (hit, hitNormal) = (ray.Point, ray.Normal);
        return found;
    }

    private bool ProbeBody(Vector3 point, float reach)
    {
        var found = Probe(point, reach, out var hit, out var hitNormal);
        if (found)
            (posY, normal) = (hit.Y, hitNormal);
        return found;
    }

    private bool ProbeFoot(Leg leg, float reach)
    {
        var found = Probe(leg.Lower.Position, reach, out var hit, out var hitNormal);
        (leg.Hit, leg.Normal) = found ? (hit, hitNormal) : (leg.Hit with { Y = NoGround }, leg.Normal);
        return found;
    }

    private void ProbeFlyer()
    {
        if (!ProbeBody(Node.Position, reach: 4))
            return;

        foreach (var leg in Legs)
        {
            if (!ProbeFoot(leg, reach: 4))
                leg.Normal = normal;
        }
    }

    private void ProbeQuadruped(IkType ikType)
    {
        var (sum, lowest) = (0f, float.MaxValue);
        foreach (var leg in Legs)
        {
            ProbeFoot(leg, reach: 2);
            (sum, lowest) = (sum + leg.Hit.Y, MathF.Min(lowest, leg.Hit.Y - RiseAlongBody(leg.Hit)));
        }

        // Legs can only bend, so a body whose feet are placed sits a little low for all four to reach.
        posY = ikType switch
        {
            IkType.Convex when !IsConstrained => sum / 4,
            IkType.Quad when !IsConstrained && main.UseIK => (sum - size) / 4,
            _ => lowest,
        };
        normal = Vector3.Cross(FrontRight.Hit - BackLeft.Hit, BackRight.Hit - FrontLeft.Hit).Normalized();
    }

    /// <summary>
    /// How much higher than the root the tilted body's soles are at a point. Without this, a long animal that stands on
    /// its lowest foot on a slope would have its uphill half buried.
    /// </summary>
    private float RiseAlongBody(Vector3 point) =>
        -Vector3.Dot((point - Node.Position).Flat(), Node.Up) / MathF.Max(Node.Up.Y, 0.5f);

    private void ProbeBiped()
    {
        // This ray starts one unit above the root, not at hip height like the others.
        if (main.UseRaycast)
            ProbeBody(Node.Position + 2 * Node.Forward + Vectors.Up - WithersUp, reach: 2);
        ProbeFoot(BackRight, reach: 2);
        ProbeFoot(BackLeft, reach: 2);

        // It climbs onto the higher foot only when the ground ahead rises above both.
        var higher = MathF.Max(BackRight.Hit.Y, BackLeft.Hit.Y);
        posY = posY > higher ? higher : MathF.Min(BackRight.Hit.Y, BackLeft.Hit.Y);
        normal = (BackRight.Normal + BackLeft.Normal + normal) / 3;
    }

    private void SenseMedium()
    {
        var (root, centre) = (Node.Position.Y, body.CentreOfMass.Y);
        waterY = main.WaterAlt - crouch;
        IsOnGround = root - size <= posY;
        IsOnWater = root < waterY && centre > waterY;
        IsInWater = centre < waterY;
    }

    private void RestrainBody()
    {
        if (IsDead)
        {
            (body.MaxDepenetrationSpeed, body.Locks) = (DeadPushOutSpeed, AxisLocks.None);
        }
        else if (IsConstrained)
        {
            (body.MaxDepenetrationSpeed, body.Locks) = (0, AxisLocks.All & ~AxisLocks.PositionY);
            crouch = 0;
        }
        else
        {
            (body.MaxDepenetrationSpeed, body.Locks) = (
                LivingPushOutSpeed,
                lastHit != 0 ? AxisLocks.None : AxisLocks.RotationZ
            );
        }
    }

    private void AimBody()
    {
        if (IsOnGround && !IsInWater)
        {
            var tilt = Rotations.Look(Vector3.Cross(Node.Right, normal), normal).ToEuler();
            normAng = CanFly
                ? Rotations.Euler(tilt.X, Intent.Turn, tilt.Z)
                : Rotations.Euler(Limit(tilt.X, MaxBodyPitch), Intent.Turn, Limit(tilt.Z, MaxBodyRoll));
            posY -= crouch;
        }
        else
        {
            normAng = Rotations.Euler(0, Intent.Turn, 0);
            posY = IsOnWater || IsInWater ? waterY - body.CentreOfMassOffset.Y : NoGround;
        }

        static float Limit(float angle, float limit) => Math.Clamp(Angle.Signed(angle), -limit, limit);
    }
}
