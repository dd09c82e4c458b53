namespace DeepTime.Engine.Physics;

/// <summary>A box along the axes of the node's own space.</summary>
public sealed class BoxCollider(Vector3 centre, Vector3 size) : ConvexCollider
{
    public BoxCollider(Vector3 size)
        : this(Vector3.Zero, size) { }

    internal override void Place() =>
        Shape.SetBox(Node.ToWorld(centre), Node.Rotation, Vector3.Abs(size * Node.Scale) / 2);
}
