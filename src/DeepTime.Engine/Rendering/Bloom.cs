namespace DeepTime.Engine.Rendering;

/// <summary>Makes bright things glow in what the main camera, on the same node, draws while this is enabled.</summary>
public sealed class Bloom : Component
{
    /// <summary>The brightness, in 0..1, above which a pixel spills its light.</summary>
    public float Threshold { get; init; } = 0.6f;

    public float Intensity { get; init; } = 0.7f;
}
