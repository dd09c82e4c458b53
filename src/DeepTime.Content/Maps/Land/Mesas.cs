namespace DeepTime.Content.Maps.Land;

/// <summary>
/// Flat-topped tables of rock, in two cliffs over a skirt of scree. They stand back from low ground, so a river or a
/// wash that is already there runs through them in a canyon.
/// </summary>
public sealed record Mesas(float Height, params Patch[] Tables) : Landform
{
    private const float SkirtWidth = 34;
    private const float WallWidth = 9;
    private const float LedgeWidth = 8;

    /// <summary>The altitude of a canyon's floor at the foot of its walls.</summary>
    private const float FloorAltitude = 2.9f;

    public override float Shape(Vector2 point, float altitude)
    {
        if (altitude < 1 || Patch.Inside(Tables, point, rounding: 1) < -SkirtWidth * 2.5f)
            return altitude;

        var outline = Patch.Inside(Tables, Shapes.Wander(point, 120, 42, seed: 71), rounding: 20);
        var buttresses = (Shapes.Crests(point / 46, seed: 73) - 0.6f) * 11;
        var inside = MathF.Min(outline, (altitude - FloorAltitude) / Waterside.BankGradient) + buttresses;
        var skirt = Scalar.Progress(-SkirtWidth, 2, inside);
        var lower = Scalar.SmoothStep(0, WallWidth, inside);
        var upper = Scalar.SmoothStep(0, WallWidth, inside - WallWidth - LedgeWidth);
        return altitude + Height * (0.24f * skirt * skirt + 0.42f * lower + 0.34f * upper);
    }
}
