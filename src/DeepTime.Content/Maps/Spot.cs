namespace DeepTime.Content.Maps;

/// <summary>A place in the world and a compass heading, in degrees.</summary>
public readonly record struct Spot(Vector3 Position, float Heading)
{
    public Quaternion Rotation => Rotations.Euler(0, Heading, 0);
}
