namespace DeepTime.Engine.Rendering;

/// <summary>A lamp at its node. It is drawn as a halo, which brightens whatever is seen through it.</summary>
public sealed class PointLight : Component
{
    public Colour Colour { get; init; } = Colour.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How far its light reaches, in world units.</summary>
    public float Range { get; init; } = 10;
}
