namespace DeepTime.Engine.Rendering;

/// <summary>Grades what the camera on the same node draws, while it is enabled.</summary>
public sealed class ColourCorrection : Component
{
    private const float MidTone = 0.45f;

    public float Saturation { get; set; } = 1.1f;
    public float Contrast { get; set; } = 1.06f;

    /// <summary>Multiplies red, green and blue.</summary>
    public Vector3 Gain { get; set; } = new(1.03f, 1, 0.96f);

    /// <summary>The whole grade, as a transform of colours taken as points.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var grey = new Vector3(0.3f, 0.59f, 0.11f) * (1 - Saturation);
            var saturate = Matrix4x4.Create(
                new Vector4(new Vector3(grey.X) + Vector3.UnitX * Saturation, 0),
                new Vector4(new Vector3(grey.Y) + Vector3.UnitY * Saturation, 0),
                new Vector4(new Vector3(grey.Z) + Vector3.UnitZ * Saturation, 0),
                Vector4.UnitW
            );
            return saturate * Matrix4x4.CreateScale(Contrast, new Vector3(MidTone)) * Matrix4x4.CreateScale(Gain);
        }
    }
}
