namespace DeepTime.Engine.Rendering;

public enum WaterQuality
{
    /// <summary>Ripples under a plain sky.</summary>
    Low,

    /// <summary>Calm water also has a likeness of its far bank.</summary>
    Medium,

    /// <summary>A true reflection, drawn afresh each frame.</summary>
    High,
}

/// <summary>How much work goes into the water's surface.</summary>
/// <param name="BlendsEdge">Whether it thins out and laps at the shore, rather than ending in a line.</param>
/// <param name="Heaves">Whether the swell moves the surface itself.</param>
public readonly record struct WaterFinish(WaterQuality Quality, bool BlendsEdge, bool Heaves);

/// <summary>What the water mirrors at <see cref="WaterQuality.High"/>.</summary>
/// <param name="Mask">The layers that show in it beside the sky.</param>
/// <param name="Size">The width and height of its picture, in pixels.</param>
/// <param name="ClipOffset">How far beneath the surface things still count, so that no gap shows at the waterline.</param>
/// <param name="IsPlain">Whether ground and plants go without their shadows in it.</param>
/// <param name="Strength">How clearly it shows, in 0..1.</param>
public readonly record struct Reflection(int Mask, int Size, float ClipOffset, bool IsPlain, float Strength);

/// <summary>How far the main camera has gone under the water.</summary>
/// <param name="Cover">The share of the screen's height that is below the waterline.</param>
/// <param name="Depth">How far the fog has turned from the colour of the shallows to that of the deep, in 0..1.</param>
/// <param name="Caustics">The net of light that the waves throw on things at this moment.</param>
public readonly record struct Submersion(float Cover, float Depth, Picture? Caustics)
{
    public bool IsUnder => Cover > 0.5f;
}
