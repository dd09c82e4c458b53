using System.Runtime.InteropServices;

namespace DeepTime.Engine.Rendering;

/// <summary>One copy of a mesh that is about to be drawn, laid out as shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Instance(Placement placement)
{
#pragma warning disable CA1051 // These are copied to the graphics device byte for byte.
    public Vector3 Position = placement.Position;
    public float Scale = placement.Scale;
    public Vector3 Tint = placement.Tint.Rgb;

    /// <summary>The share of sunlight that the hills let through.</summary>
    public float Sun = 1;

    /// <summary>The sine and cosine of its yaw.</summary>
    public Vector2 Turn = new(MathF.Sin(placement.Yaw * Angle.ToRadians), MathF.Cos(placement.Yaw * Angle.ToRadians));

    /// <summary>The share of sunlight that plants let through, for use where there is no shadow map.</summary>
    public float Openness = 1;
#pragma warning restore CA1051
}
