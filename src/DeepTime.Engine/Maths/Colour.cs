namespace DeepTime.Engine.Maths;

/// <summary>A colour as it appears on screen (sRGB), with straight alpha; each channel is in 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>How light it looks.</summary>
    public float Brightness => 0.3f * R + 0.59f * G + 0.11f * B;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float factor)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(factor));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>Brightens or darkens, keeping alpha.</summary>
    public static Colour operator *(Colour colour, float gain) =>
        new(colour.R * gain, colour.G * gain, colour.B * gain, colour.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
