namespace DeepTime.Engine.Physics;

/// <summary>Everything within a radius of the line between two points of the node's own space.</summary>
public class CapsuleCollider(Vector3 start, Vector3 end, float radius) : ConvexCollider
{
    internal override void Place()
    {
        var scale = Vector3.Abs(Node.Scale);
        Shape.SetCapsule(
            Node.ToWorld(start),
            Node.ToWorld(end),
            radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
        );
    }
}
