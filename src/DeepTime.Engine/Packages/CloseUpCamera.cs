namespace DeepTime.Engine.Packages;

/// <summary>A second viewpoint that an <see cref="OrbitCamera"/> can blend to. Without a target it is its node's pose.</summary>
public sealed class CloseUpCamera : Component
{
    /// <summary>What it follows and looks at.</summary>
    public Node? Target { get; set; }

    /// <summary>Where it stands from the target, along the world's axes.</summary>
    public Vector3 Offset { get; set; } = new(0, 4, 10);

    /// <summary>Where it looks from the target, along the world's axes.</summary>
    public Vector3 AimOffset { get; set; } = Vectors.Up;

    internal (Vector3 Position, Quaternion Rotation) Pose =>
        Target is { IsDestroyed: false }
            ? (Target.Position + Offset, Rotations.Look(AimOffset - Offset))
            : (Node.Position, Node.Rotation);
}
