namespace DeepTime.Content.Maps;

/// <summary>Where something is found, as limits on the conditions of a <see cref="Site"/>.</summary>
public sealed record Habitat
{
    public Band? Altitude { get; init; }
    public Band? Slope { get; init; }
    public Band? Inland { get; init; }
    public Band? Shore { get; init; }
    public Band? Moisture { get; init; }
    public Band? Forest { get; init; }

    /// <summary>Limits the distance from a point (x, z).</summary>
    public (Vector2 Centre, Band Distance)? Around { get; init; }

    /// <summary>Breaks it into patches about this far across, which cover about this share of the ground.</summary>
    public (float Size, float Share)? Patches { get; init; }

    /// <summary>Another habitat that does as well.</summary>
    public Habitat? Or { get; init; }

    /// <summary>How far a point lies within some <see cref="Patches"/>, in 0..1.</summary>
    public static float InPatch(Vector2 point, (float Size, float Share) patches)
    {
        var noise = Noise.Fractal(point / patches.Size, 2, seed: (int)(patches.Size * 10));
        return Scalar.SmoothStep(-0.14f, 0.14f, noise + (patches.Share - 0.5f) * 0.8f);
    }

    /// <summary>How well a site suits, in 0..1.</summary>
    public float Suits(in Site site) => Or is null ? Share(site) : MathF.Max(Share(site), Or.Suits(site));

    private float Share(in Site site)
    {
        var share = 1f;
        var isWithinLimits =
            Narrow(ref share, Altitude, site.Altitude)
            && Narrow(ref share, Slope, site.Slope)
            && Narrow(ref share, Forest, site.Forest)
            && Narrow(ref share, Inland, site.Inland)
            && Narrow(ref share, Shore, site.Shore)
            && Narrow(ref share, Moisture, site.Moisture)
            && (
                Around is not var (centre, distance)
                || Narrow(ref share, distance, Vector2.Distance(centre, site.Point))
            );
        return isWithinLimits && Patches is { } patches ? share * InPatch(site.Point, patches) : share;
    }

    private static bool Narrow(ref float share, Band? band, float value) =>
        band is null || (share *= band.Share(value)) > 0;
}
