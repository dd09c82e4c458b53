namespace DeepTime.Engine.Physics;

// The body's share of a step: pushes become velocity, contacts correct it, and it becomes movement.
public sealed partial class Body
{
    private const float Gravity = 9.81f;
    private const float SmallestInertia = 1e-3f;

    /// <summary>In radians a second. Debris that spins faster is a blur, and bounces wildly.</summary>
    private const float FastestTumble = 7;

    internal Cluster Cluster { get; }
    internal PoseSmoothing Smoothing { get; } = new();

    /// <summary>How far this step's contacts shift it out of overlaps. It is not a velocity, so nothing is flung.</summary>
    internal Vector3 Separation { get; set; }

    internal bool IsMoving => !IsKinematic && !IsAsleep;

    /// <summary>1 along each world axis that it may move along, else 0.</summary>
    internal Vector3 FreeAxes => Unlocked(AxisLocks.PositionX, AxisLocks.PositionY, AxisLocks.PositionZ);

    /// <summary>That of a solid box around its colliders, averaged over the axes.</summary>
    internal float Inertia => Mass * MathF.Max(Cluster.Bounds.Extents.LengthSquared() * 2 / 9, SmallestInertia);

    internal void Wake() => IsAsleep = false;

    internal void ApplyPushes()
    {
        if (IsMoving)
        {
            if (UsesGravity)
                Accelerate(Vectors.Down * Gravity);
            velocity = (velocity + queuedVelocity) * Kept(LinearDamping) * FreeAxes;
            velocity -= Barrier * MathF.Max(0, Vector3.Dot(velocity, Barrier));
            AngularVelocity = (AngularVelocity + queuedTorque * (Clock.StepSeconds / Inertia)) * Kept(AngularDamping);
            if (Tumbles && AngularVelocity.Length() > FastestTumble)
                AngularVelocity = AngularVelocity.Normalized() * FastestTumble;
        }
        else
        {
            (velocity, AngularVelocity) = (default, default);
        }
        (queuedVelocity, queuedTorque, Separation, Barrier) = (default, default, default, default);

        static float Kept(float damping) => MathF.Max(0, 1 - damping * Clock.StepSeconds);
    }

    internal void Advance()
    {
        var start = Node.Position;
        var end = (queuedPosition ?? start) + velocity * Clock.StepSeconds + LimitedSeparation();
        queuedPosition = null;
        if (!AngularVelocity.IsZero())
            end += Spin();
        if (end != start)
            Node.Position = end;
        Smoothing.EndStep(Node, end - start);
    }

    private Vector3 LimitedSeparation() =>
        Separation.Normalized() * MathF.Min(Separation.Length(), MaxDepenetrationSpeed * Clock.StepSeconds);

    /// <summary>Turns the node, and returns the shift that keeps its centre of mass in place.</summary>
    private Vector3 Spin()
    {
        var before = Node.Rotation;
        var free = Unlocked(AxisLocks.RotationX, AxisLocks.RotationY, AxisLocks.RotationZ);
        AngularVelocity = (AngularVelocity.Rotated(before.Inverse()) * free).Rotated(before);

        var turn = Quaternion.CreateFromAxisAngle(
            AngularVelocity.Normalized(),
            AngularVelocity.Length() * Clock.StepSeconds
        );
        Node.Rotation = Quaternion.Normalize(turn * before);
        return CentreOfMassOffset.Rotated(before) - CentreOfMassOffset.Rotated(Node.Rotation);
    }

    private Vector3 Unlocked(AxisLocks x, AxisLocks y, AxisLocks z) =>
        new((Locks & x) == 0 ? 1 : 0, (Locks & y) == 0 ? 1 : 0, (Locks & z) == 0 ? 1 : 0);
}
