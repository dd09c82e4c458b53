namespace DeepTime.Content.Maps.Land;

/// <summary>Level ground, which blends into its surroundings over as far again as its radius.</summary>
public sealed record Terrace(Patch Area, float Altitude) : Landform
{
    public override float Shape(Vector2 point, float altitude) =>
        float.Lerp(altitude, Altitude, Scalar.SmoothStep(-Area.Radius, 0, Area.Inside(point)));
}
