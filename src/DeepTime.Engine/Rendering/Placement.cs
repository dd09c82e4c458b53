namespace DeepTime.Engine.Rendering;

/// <summary>Where one of many copies of a mesh stands in the world.</summary>
/// <param name="Yaw">Its turn about the vertical, in degrees.</param>
/// <param name="Tint">Multiplies the mesh's colours.</param>
public readonly record struct Placement(Vector3 Position, float Yaw, float Scale, Colour Tint);
