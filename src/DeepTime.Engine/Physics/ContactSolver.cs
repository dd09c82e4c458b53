using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace DeepTime.Engine.Physics;

/// <summary>
/// Keeps solid colliders apart. The library's solver stops bodies closing on each other; the overlap they already
/// have is undone here, by shifting them, because each body limits how fast it may be pushed out.
/// </summary>
internal sealed class ContactSolver : IDisposable
{
    // An overlap this shallow is left alone, so that a resting contact is found again in every step.
    private const float RestingDepth = 0.01f;
    private const float SeparatedSharePerStep = 0.5f;
    private const float TumblingFriction = 0.6f;
    private const int ContactNumberBits = 16;

    private readonly Dictionary<Body, Twin> twins = [];
    private readonly List<Twin> involved = [];
    private Jitter2.World? world;

    private Jitter2.World World => world ??= CreateWorld();

    public void Add(Body body) => twins[body] = new(body, World.CreateRigidBody());

    public void Remove(Body body)
    {
        if (twins.Remove(body, out var twin))
            World.Remove(twin.Solved);
    }

    public void Solve(List<Touching> touches)
    {
        if (twins.Count == 0)
            return;

        foreach (var touch in touches)
        {
            if (!touch.IsTrigger)
                Resolve(touch);
        }
        World.Step(Clock.StepSeconds, multiThread: false);
        foreach (var twin in involved)
            twin.HandBack();
        involved.Clear();
    }

    public void Dispose() => world?.Dispose();

    private static Jitter2.World CreateWorld() =>
        new()
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,
            PersistentContactManifold = false,
            NullBody = { Friction = 0 },
        };

    /// <summary>The way to part two colliders. It is level for upright bodies, so that they climb no trunk or neighbour.</summary>
    private static Vector3 PartingDirection(in Touching touch)
    {
        var normal = touch.Overlap.Normal;
        if (touch.First is TrunkColliders || touch.Second is TrunkColliders)
            return normal.Flat().Normalized();
        if (touch.First.Body is not { Tumbles: false } first || touch.Second.Body is not { Tumbles: false } second)
            return normal;

        // Necks and tails that have crossed would hook together, so they part the way their bodies do.
        var apart = (first.CentreOfMass - second.CentreOfMass).Flat().Normalized();
        apart = apart.IsZero() ? Vectors.Right : apart;
        return Vector3.Dot(normal, apart) < 0 ? apart : (normal.Flat() + apart * MathF.Abs(normal.Y)).Normalized();
    }

    /// <summary>How readily a body gives way along a direction.</summary>
    private static float Mobility(Body? body, Vector3 direction) =>
        body is { IsMoving: true } ? (direction * body.FreeAxes).LengthSquared() / body.Mass : 0;

    private static void Separate(Body? first, Body? second, Vector3 direction, float depth)
    {
        var firstShare = first?.MaxDepenetrationSpeed > 0 ? Mobility(first, direction) : 0;
        var secondShare = second?.MaxDepenetrationSpeed > 0 ? Mobility(second, direction) : 0;
        var alreadyParted = Vector3.Dot((first?.Separation ?? default) - (second?.Separation ?? default), direction);
        var remaining = (depth - RestingDepth) * SeparatedSharePerStep - alreadyParted;
        if (remaining <= 0 || firstShare + secondShare == 0)
            return;

        var shift = direction * (remaining / (firstShare + secondShare));
        first?.Separation += shift * firstShare * first.FreeAxes;
        second?.Separation -= shift * secondShare * second.FreeAxes;
    }

    private void Resolve(in Touching touch)
    {
        var (first, second) = (touch.First.Body, touch.Second.Body);
        if (first is { IsMoving: true } || second is { IsMoving: true })
        {
            first?.Wake();
            second?.Wake();
        }

        var direction = PartingDirection(touch);
        var (firstGives, secondGives) = (Mobility(first, direction) > 0, Mobility(second, direction) > 0);
        Separate(first, second, direction, touch.Overlap.Depth);
        if (firstGives)
            Block(Involve(first!), secondGives ? Involve(second!) : null, touch.Overlap.Point, direction);
        else if (secondGives)
            Block(Involve(second!), null, touch.Overlap.Point, -direction);
    }

    private Twin Involve(Body body)
    {
        var twin = twins[body];
        if (twin.Contacts++ == 0)
        {
            twin.TakeOver();
            involved.Add(twin);
        }
        return twin;
    }

    private void Block(Twin twin, Twin? obstacle, Vector3 point, Vector3 direction)
    {
        var other = obstacle?.Solved ?? World.NullBody;
        var id = twin.Solved.RigidBodyId << ContactNumberBits | (uint)twin.Contacts;
        World.RegisterContact(id, other.RigidBodyId, twin.Solved, other, point, point, -direction);
    }

    /// <summary>A body's shapeless stand-in inside the solver.</summary>
    private sealed class Twin
    {
        private readonly Body body;

        public Twin(Body body, RigidBody solved)
        {
            (this.body, Solved) = (body, solved);
            // Damping is per second and the game reads it back, so the solver's own stays at zero.
            solved.Damping = (0, 0);
            solved.DeactivationThreshold = (0, 0);
        }

        public RigidBody Solved { get; }
        public int Contacts { get; set; }

        public void TakeOver()
        {
            var free = body.FreeAxes;
            Solved.AllowedMotion =
                (free.X > 0 ? MotionAxes.LinearX : 0)
                | (free.Y > 0 ? MotionAxes.LinearY : 0)
                | (free.Z > 0 ? MotionAxes.LinearZ : 0)
                | (body.Tumbles ? MotionAxes.Angular : 0);
            Solved.Friction = body.Tumbles ? TumblingFriction : 0;
            Solved.SetMassInertia(JSymmetricMatrix.Identity * body.Inertia, body.Mass);
            Solved.Position = body.CentreOfMass;
            Solved.Velocity = body.Velocity;
            Solved.AngularVelocity = body.AngularVelocity;
        }

        public void HandBack()
        {
            body.Velocity = Solved.Velocity;
            if (body.Tumbles)
                body.AngularVelocity = Solved.AngularVelocity;
            Contacts = 0;
        }
    }
}
