namespace DeepTime.Content.Maps.Land;

/// <summary>Breaks the ground above some altitude into ribs and clefts, leaving the lowlands smooth.</summary>
public sealed record Weathering(float Above, float Depth) : Landform
{
    private const float RibSpacing = 44;

    public override float Shape(Vector2 point, float altitude) =>
        altitude <= Above
            ? altitude
            : altitude
                + (Shapes.Crests(point / RibSpacing, seed: 43) - 0.55f)
                    * Depth
                    * Scalar.SmoothStep(Above, Above * 2.2f, altitude);
}
