namespace DeepTime.Engine.Physics;

/// <summary>A collider of one simple shape, which follows its node's position, rotation and scale.</summary>
public abstract class ConvexCollider : Collider
{
    private Cluster? cluster;

    private protected ConvexCollider() => Shape = new(this);

    /// <summary>The box around it in the world, as its node stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return Shape.Bounds;
        }
    }

    internal Shape Shape { get; }

    /// <summary>Its point nearest to another, which is that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Place();
        return Shape.ClosestPoint(point);
    }

    /// <summary>Brings <see cref="Shape"/> to where the node is.</summary>
    internal abstract void Place();

    /// <summary>Joins its body's cluster, or one of its own; a collider that is not running is in none.</summary>
    internal void Regroup()
    {
        cluster?.Remove(Shape);
        cluster = null;
        if (!IsRunning || !Node.IsActiveInScene)
            return;

        Body = Node.GetInParents<Body>() is { IsRunning: true } body ? body : null;
        cluster = Body?.Cluster ?? new(body: null);
        cluster.Add(Shape);
    }

    protected override void OnEnabled()
    {
        // With a new identity, a reused object enters afresh whatever it was touching when it was put away.
        Shape.Id = Simulation.Current.NewId();
        Regroup();
    }

    protected override void OnDisabled() => Regroup();
}
