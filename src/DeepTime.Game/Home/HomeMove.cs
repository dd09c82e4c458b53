using DeepTime.Engine.Input;
using DeepTime.Engine.Physics;

namespace DeepTime.Game.Home;

/// <summary>
/// Drives a body in the home by the stick: a forward or backward push moves it along its own heading, a sideways one
/// turns it. The camera follows such a body while the player builds.
/// </summary>
public sealed class HomeMove : Component, IStepHandler
{
    // Off the ground it moves at this share of its speed.
    private const float AirShare = 1 / 5f;

    // A forward push short of this moves at half speed; backwards is always at half rate.
    private const float FullPush = 0.5f;
    private const float HalfRate = 0.5f;

    // The share of the way to the aimed heading that each step turns.
    private const float TurnShare = 0.1f;

    private Body? body;

    /// <summary>Whether it moves at full speed. Only its template sets it.</summary>
    public bool IsOnGround { get; set; }

    /// <summary>The acceleration applied in the last step, in units a second squared.</summary>
    public Vector3 MoveVec { get; private set; }

    public float moveSpeed { get; init; } = 5;

    /// <summary>Degrees of aimed turn per unit of sideways push, at each step.</summary>
    public float rotateSpeed { get; init; } = 5;

    /// <summary>The heading aimed at, as Euler angles in degrees.</summary>
    public Vector3 targetEuler { get; private set; }

    public void Step()
    {
        if (body is null)
            return;

        var stick = Controls.Current.Stick;
        Move(body, stick);
        Turn(stick);
    }

    protected override void OnStart() => body = Node.Get<Body>();

    private void Move(Body moved, Vector2 stick)
    {
        if (stick == Vector2.Zero)
        {
            // It stops at once on the level, and keeps falling or rising.
            MoveVec = new(0, moved.Velocity.Y, 0);
            moved.Velocity = MoveVec;
            return;
        }

        var speed = IsOnGround ? moveSpeed : moveSpeed * AirShare;
        var forward = Node.Forward;
        MoveVec = stick.Y switch
        {
            < 0 => forward * stick.Y * speed * HalfRate,
            > 0 and < FullPush => forward * speed * HalfRate,
            >= FullPush => forward * speed,
            _ => MoveVec,
        };
        moved.Accelerate(MoveVec);
    }

    private void Turn(Vector2 stick)
    {
        if (stick == Vector2.Zero)
            return;

        var rotation = Node.Rotation;
        targetEuler = rotation.ToEuler() + new Vector3(0, stick.X * rotateSpeed, 0);
        Node.Rotation = Rotations.Blend(rotation, Rotations.Euler(targetEuler), TurnShare);
    }
}
