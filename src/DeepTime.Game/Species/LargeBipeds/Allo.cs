using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Allosaurus. It has the states of <see cref="Spino"/> and a voice of its own, but never dives.</summary>
public sealed class Allo() : WildSpecies(Def)
{
    public const float WalkForce = 20;
    public const float RunForce = 40;
    public const float BackForce = 10;
    public const float StrafeForce = 5;

    /// <summary>The angle from the vertical of the right foot's forward axis, on level ground.</summary>
    public const float RightFootPitch = 99;

    /// <summary>The same for the left foot's up axis.</summary>
    public const float LeftFootPitch = 61;

    // The left foot's own Z axis points mostly up, and a roll about it would twist the foot instead of laying it flat.
    private static readonly Vector3 AlongLeftFoot = Vector3.UnitZ.Rotated(
        Rotations.About(Vector3.UnitX, LeftFootPitch)
    );

    public static readonly SpeciesDef Def = Spino.Def.CallingAs("Allo") with
    {
        Medium = new LandMedium(),
        SwimAxis = new("Root", Vector3.UnitZ),
        Feet = Spino.Def.Feet with
        {
            Soles = (
                Right: new(Gauge: Vector3.UnitZ, RightFootPitch, PitchHinge: Vector3.UnitX, RollHinge: -Vector3.UnitZ),
                Left: new(Gauge: Vector3.UnitY, LeftFootPitch, PitchHinge: Vector3.UnitX, RollHinge: AlongLeftFoot)
            ),
        },
        Stick = Spino.Def.Stick with { WalkFactor = 0.3f },
        Rows = [.. LargeBiped.Rows(WalkForce, RunForce, BackForce, StrafeForce), .. Amphibian.SwimRows],
        Bends =
        [
            Bend(LargeBiped.LookingBones, c => new(-c.headY, -c.headX, 0)),
            Bend(Numbered("Tail", 2, 6), c => new(0, c.spineX, 0)),
            Bend(["Right_Hips"], c => new(0, -c.roll, 0)),
            Bend(["Left_Hips"], c => new(0, c.roll, 0)),
            Jaw(c => new(c.lastHit, 0, 0)),
        ],
    };
}

public sealed class AlloMove() : PlayerSpecies(Allo.Def with { Bends = [Spino.Pitching, .. Allo.Def.Bends] })
{
    /// <summary>How far the ground must rise above the water before it counts as land.</summary>
    private const float groundPriorityEps = 0.2f;
    private const float belowGroundMargin = 0.15f;
    private const int unstuckAfterFrames = 6;

    private int groundUnstuckCounter;

    protected override Vector3 Ahead => SwimDirection;

    protected override void Behave()
    {
        base.Behave();
        if (IsOnGround || IsOnWater || IsInWater)
            GroundUnstuckGuard();
    }

    /// <summary>Lifts a body that is floating at water level inside a bank.</summary>
    private void GroundUnstuckGuard()
    {
        if (main.T is not { } terrain)
            return;

        var ground = terrain.HeightAt(Node.Position);
        var isStuck =
            ground > waterY + groundPriorityEps
            && Node.Position.Y < ground - belowGroundMargin
            && (IsInWater || IsOnWater);
        groundUnstuckCounter = isStuck ? groundUnstuckCounter + 1 : 0;
        if (groundUnstuckCounter < unstuckAfterFrames)
            return;

        (posY, groundUnstuckCounter) = (ground - crouch, 0);
        body.Velocity = body.Velocity with { Y = MathF.Max(0, body.Velocity.Y) };
    }
}
