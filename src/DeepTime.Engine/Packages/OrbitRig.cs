namespace DeepTime.Engine.Packages;

/// <summary>One of the rings that an <see cref="OrbitCamera"/> travels on, in world units from its target.</summary>
public sealed class OrbitRig(float height, float radius)
{
    public float Height { get; set; } = height;
    public float Radius { get; set; } = radius;

    /// <summary>The point that is circled and looked at. It turns with the target's heading.</summary>
    public Vector3 AimOffset { get; set; }
}
