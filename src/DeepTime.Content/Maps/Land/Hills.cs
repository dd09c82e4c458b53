namespace DeepTime.Content.Maps.Land;

/// <summary>Rolling ground over all the land, dying away toward the beaches.</summary>
public sealed record Hills(float Height, float Wavelength) : Landform
{
    public override float Shape(Vector2 point, float altitude)
    {
        if (altitude <= 1)
            return altitude;

        var swell = Scalar.SmoothStep(-0.45f, 0.7f, Noise.Fractal(point / Wavelength, 3, seed: (int)Wavelength));
        return altitude + (swell - 0.2f) * Height * Scalar.SmoothStep(1, 8, altitude);
    }
}
