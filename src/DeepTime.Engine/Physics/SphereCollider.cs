namespace DeepTime.Engine.Physics;

/// <summary>A ball around a point of the node's own space.</summary>
public sealed class SphereCollider(Vector3 centre, float radius) : CapsuleCollider(centre, centre, radius)
{
    public SphereCollider(float radius)
        : this(Vector3.Zero, radius) { }
}
