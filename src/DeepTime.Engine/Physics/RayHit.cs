namespace DeepTime.Engine.Physics;

/// <summary>Where a cast first meets a collider.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    /// <summary>The collider's own node, which carries its layer.</summary>
    public Node Node => Collider.Node;
}
