namespace DeepTime.Engine.Rendering;

/// <summary>Shows level water at its node's height, out to the horizon, wherever the ground lies lower.</summary>
public sealed class WaterSurface : Component
{
    private const float SightInFogLengths = 2.2f;

    // Small enough that nothing in the widest view passes the far plane.
    private const float MirrorDepthScale = 0.3f;

    public Colour Shallow { get; set; } = Colour.Hex(0x3FB8AE);
    public Colour Deep { get; set; } = Colour.Hex(0x14527A);

    /// <summary>The depth at which the bed is all but hidden from above.</summary>
    public float Clarity { get; set; } = 9;

    /// <summary>How rough the surface is: 0 is a mirror and 1 a breezy sea.</summary>
    public float Choppiness { get; set; } = 1;

    /// <summary>The share of the remaining light lost in each unit of distance beneath the surface.</summary>
    public float UnderwaterFogDensity { get; set; } = 0.018f;

    public WaterFinish Finish { get; set; } = new(WaterQuality.Medium, BlendsEdge: false, Heaves: true);
    public Reflection Reflection { get; set; }
    public Submersion Submersion { get; set; }

    public float Level => Node.Position.Y;

    /// <summary>How far the eye sees beneath the surface.</summary>
    public float SightRange => SightInFogLengths / UnderwaterFogDensity;

    /// <summary>
    /// A view of the world as the surface mirrors it. Its near plane is the surface itself, so that nothing that lies
    /// under water shows in the reflection.
    /// </summary>
    public Matrix4x4 Mirrored(in Matrix4x4 viewProjection)
    {
        var mirrored = Matrix4x4.CreateReflection(new(Vectors.Up, -Level)) * viewProjection;
        var columns = Matrix4x4.Transpose(mirrored);
        columns.Z = new Vector4(0, 1, 0, Reflection.ClipOffset - Level) * MirrorDepthScale;
        return Matrix4x4.Transpose(columns);
    }
}
