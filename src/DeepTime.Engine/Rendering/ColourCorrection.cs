namespace DeepTime.Engine.Rendering;

/// <summary>Grades what the camera on the same node draws, while it is enabled.</summary>
public sealed class ColourCorrection : Component
{
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public float Saturation { get; set; } = 1.1f;

    /// <summary>Multiplies red, green and blue.</summary>
    public Vector3 Gain { get; set; } = new(1.025f, 1.005f, 0.975f);

    public Vector3 Apply(Vector3 colour)
    {
        colour *= Gain;
        return Vector3.Lerp(new(Vector3.Dot(colour, Luminance)), colour, Saturation);
    }
}
