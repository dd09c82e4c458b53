namespace DeepTime.Game.Core;

// Pushing, turning and carrying the body. Forces scale with damping, so a medium changes the pace of a change
// rather than the speed it ends at.
public abstract partial class Creature
{
    /// <summary>How much harder an animal pushes while it means to attack.</summary>
    public const float AttackHaste = 1.5f;

    private const float FallingGravity = 50;
    private const float RisingGravity = 20;
    private const float SlideForce = 64;
    private const float FullTractionDamping = 4;
    private const float SlippingTraction = 0.125f;
    private const float FollowerHaste = 1.5f;

    /// <summary>The share of the way to its heading that the body turns in a step.</summary>
    public float Ang_T { get; set; } = 0.1f;

    /// <summary>
    /// Multiplies every push: the animal's size, less while it faces away from its heading. It is worked out in each
    /// step but while the animal attacks or jumps, which keep the drive they began with.
    /// </summary>
    public float speed { get; set; }

    protected bool IsFollowingInMap => IsFollower && main.environmentState == Manager.EnvironmentState.GameScene;

    /// <summary>The share of a push that takes effect.</summary>
    protected float Traction =>
        CanSwim || IsOnGround || (!IsOnWater && !IsInWater && (CanFly || OnJump))
            ? body.LinearDamping / FullTractionDamping
            : SlippingTraction;

    public void ApplyGravity(float multiplier = 1)
    {
        var gravity = body.Velocity.Y > 0 ? RisingGravity : FallingGravity;
        body.Accelerate(Vectors.Down * size * body.LinearDamping * gravity * multiplier);
    }

    /// <summary>Carries the body on a spring at the height found for it, and slides it off steep ground.</summary>
    public void ApplyYPos()
    {
        if (IsOnGround && (MathF.Abs(normal.X) > main.MaxSlope || MathF.Abs(normal.Z) > main.MaxSlope))
        {
            body.Accelerate(normal with { Y = -normal.Y } * SlideForce);
            behaviorCount = 0;
        }
        body.ChangeVelocity(Vectors.Up * Math.Clamp(posY - Node.Position.Y, -size, size));
    }

    /// <summary>Turns toward the heading and pushes along a world direction. A jump takes effect at once.</summary>
    public void Move(Vector3 dir, float force, bool jump = false)
    {
        if (IsFollowingInMap && Player.Instance is { } player)
            force *= player.PlayerCreature.size / size * FollowerHaste;
        Propel(dir, force, jump);
    }

    /// <summary><see cref="Move"/> without a follower's haste.</summary>
    protected void Propel(Vector3 dir, float force, bool jump = false)
    {
        var isCharging = CanAttack && Intent.Attack;
        if (isCharging)
            force *= AttackHaste;
        Node.Rotation = Rotations.Blend(Node.Rotation, normAng, isCharging ? 2 * Ang_T : Ang_T);
        if (dir.IsZero())
            return;

        var push = dir * force * Traction * speed;
        if (jump)
            body.ChangeVelocity(push);
        else
            body.Accelerate(push);
    }
}
