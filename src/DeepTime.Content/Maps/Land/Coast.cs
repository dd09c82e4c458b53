namespace DeepTime.Content.Maps.Land;

/// <summary>The outline of the land, with the beaches, the shelf and the deep sea that follow it.</summary>
/// <param name="Land">Patches that merge into the land mass.</param>
public sealed record Coast(params Patch[] Land)
{
    private const float BeachWidth = 45;
    private const float BeachAltitude = 2.4f;
    private const float ShelfWidth = 70;
    private const float ShelfDepth = 9;
    private const float DropWidth = 85;
    private const float SeaDepth = 45;
    private const float SeaBedRelief = 4;

    /// <summary>The altitude of the plain behind the beaches.</summary>
    public float Plain { get; init; } = 7;

    /// <summary>The distance from the sea; negative offshore.</summary>
    public float Inland(Vector2 point) => Patch.Inside(Land, Shapes.Wander(point, 260, 105, seed: 3), rounding: 70);

    public float Altitude(Vector2 point)
    {
        var inland = Inland(point);
        if (inland > 0)
            return Scalar.Progress(0, BeachWidth, inland) * BeachAltitude
                + Scalar.SmoothStep(BeachWidth / 2, BeachWidth * 4, inland) * (Plain - BeachAltitude);

        var shelf = Scalar.Progress(0, ShelfWidth, -inland);
        var drop = Scalar.SmoothStep(0, DropWidth, -inland - ShelfWidth * 0.8f);
        return -shelf * (0.35f + 0.65f * shelf) * ShelfDepth
            - drop * (SeaDepth - ShelfDepth)
            + Noise.Fractal(point / 55, 3, seed: 5) * SeaBedRelief * shelf * shelf;
    }
}
