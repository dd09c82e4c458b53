namespace DeepTime.Engine.Rendering;

/// <summary>Shows level water at its node's height, out to the horizon, wherever the ground lies lower.</summary>
public sealed class WaterSurface : Component
{
    public Colour Shallow { get; set; } = Colour.Hex(0x3FB8AE);
    public Colour Deep { get; set; } = Colour.Hex(0x14527A);

    /// <summary>The depth at which the bed is all but hidden from above.</summary>
    public float Clarity { get; set; } = 9;

    /// <summary>How rough the surface is: 0 is a mirror and 1 a breezy sea.</summary>
    public float Choppiness { get; set; } = 1;

    /// <summary>The share of the remaining light lost in each unit of distance beneath the surface.</summary>
    public float UnderwaterFogDensity { get; set; } = 0.018f;

    public float Level => Node.Position.Y;
}
