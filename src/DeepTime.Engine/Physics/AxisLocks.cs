namespace DeepTime.Engine.Physics;

/// <summary>The motions a body is denied: position along the world's axes, rotation about its own.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Rotation = RotationX | RotationY | RotationZ,
    All = PositionX | PositionY | PositionZ | Rotation,
}
