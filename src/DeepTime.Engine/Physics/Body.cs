namespace DeepTime.Engine.Physics;

/// <summary>
/// Moves its node by velocity, forces and contacts, as one piece with every collider beneath it. Pushes add up until
/// the next step. The node's pose may also be written directly at any time, whatever the locks say.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 queuedVelocity;
    private Vector3 queuedTorque;
    private Vector3? queuedPosition;

    public Body() => Cluster = new(this);

    public float Mass { get; set; } = 1;

    /// <summary>Setting it leaves this step's pushes queued.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            IsAsleep &= value == Vector3.Zero;
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The share of its speed that it loses in a second, taken a step at a time.</summary>
    public float LinearDamping { get; set; }

    /// <inheritdoc cref="LinearDamping"/>
    public float AngularDamping { get; set; } = 0.05f;

    public AxisLocks Locks { get; set; }

    /// <summary>
    /// A unit direction in which the next step may not carry it, as if a wall stood across its way; zero for none. It
    /// lasts that one step, and the body loses any speed that it has toward the wall.
    /// </summary>
    public Vector3 Barrier { get; set; }

    /// <summary>How fast it is pushed out of what it overlaps; at 0 it never is.</summary>
    public float MaxDepenetrationSpeed { get; set; } = 10;

    public bool UsesGravity { get; set; }

    /// <summary>A kinematic body stands in the way of others but moves only when it is told to.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>
    /// Whether contacts grip and spin it, as they do debris. Otherwise it slides along what it meets without
    /// turning, and shoulders others of its kind aside rather than climbing them.
    /// </summary>
    public bool Tumbles { get; set; }

    public bool IsAsleep { get; private set; }

    /// <summary>The centre of mass in the node's own space, before scaling.</summary>
    public Vector3 LocalCentreOfMass { get; set; }

    /// <summary>The centre of mass along the body's axes, in world units.</summary>
    public Vector3 CentreOfMassOffset => LocalCentreOfMass * Node.Scale;

    public Vector3 CentreOfMass => Node.ToWorld(LocalCentreOfMass);

    /// <summary>Adds an acceleration that lasts for one step, whatever the mass.</summary>
    public void Accelerate(Vector3 acceleration) => ChangeVelocity(acceleration * Clock.StepSeconds);

    /// <summary>Adds to the velocity at the next step, whatever the mass.</summary>
    public void ChangeVelocity(Vector3 change)
    {
        queuedVelocity += change;
        IsAsleep = false;
    }

    public void AddForce(Vector3 force) => Accelerate(force / Mass);

    public void AddImpulse(Vector3 impulse) => ChangeVelocity(impulse / Mass);

    public void AddTorque(Vector3 torque)
    {
        queuedTorque += torque;
        IsAsleep = false;
    }

    /// <summary>Carries the node to a position during the next step, so that it is seen to travel there.</summary>
    public void MoveTo(Vector3 position)
    {
        queuedPosition = position;
        IsAsleep = false;
    }

    /// <summary>Stops the body until it is pushed, or touched by one that is awake.</summary>
    public void Sleep()
    {
        Halt();
        IsAsleep = true;
    }

    protected override void OnEnabled()
    {
        IsAsleep = false;
        Smoothing.Reset();
        Simulation.Current.Solver.Add(this);
        RegroupColliders();
    }

    protected override void OnDisabled()
    {
        Halt();
        Simulation.Current.Solver.Remove(this);
        RegroupColliders();
    }

    private void Halt() =>
        (velocity, AngularVelocity, queuedVelocity, queuedTorque, queuedPosition) = (
            default,
            default,
            default,
            default,
            null
        );

    private void RegroupColliders()
    {
        foreach (var collider in Node.GetAllInChildren<ConvexCollider>())
            collider.Regroup();
    }
}
