namespace DeepTime.Engine.Scenes;

// The world pose is worked out when it is read. A stale node's descendants are all stale, so rewriting a whole
// skeleton marks each bone once.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => Posed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().rotation;
        // Left unnormalised, rounding doubles at each link of a chain that is posed this way.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Parent.Rotation.Inverse() * value);
    }

    /// <summary>The product of the local scales down to this node, axis by axis.</summary>
    public Vector3 Scale => Posed().scale;

    public Vector3 Right => Vectors.Right.Rotated(Rotation);
    public Vector3 Up => Vectors.Up.Rotated(Rotation);
    public Vector3 Forward => Vectors.Forward.Rotated(Rotation);

    /// <summary>Takes local points to the world, as row vectors.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        (localPosition, localRotation) = (newPosition, newRotation);
        InvalidatePose();
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Turn(Quaternion turn) => LocalRotation = localRotation * turn;

    public Vector3 ToWorld(Vector3 localPoint) => Position + (localPoint * scale).Rotated(rotation);

    public Vector3 ToLocal(Vector3 worldPoint) => (worldPoint - Position).Rotated(rotation.Inverse()) / scale;

    private Node Posed()
    {
        if (!isStale)
            return this;

        isStale = false;
        if (Parent is { } parent)
        {
            position = parent.ToWorld(localPosition);
            rotation = parent.rotation * localRotation;
            scale = parent.scale * localScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }
        return this;
    }

    private void InvalidatePose()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in Children)
            child.InvalidatePose();
    }
}
