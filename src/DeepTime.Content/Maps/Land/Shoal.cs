namespace DeepTime.Content.Maps.Land;

/// <summary>A platform in the sea, on which banks of rock stand between channels of sand.</summary>
public sealed record Shoal(Patch Area, float Depth) : Landform
{
    /// <summary>The banks, as the patches of a <see cref="Habitat"/>.</summary>
    public static readonly (float Size, float Share) Banks = (34, 0.58f);

    private const float FlankWidth = 70;
    private const float BankHeight = 3.5f;

    public override float Shape(Vector2 point, float altitude)
    {
        var share = Scalar.SmoothStep(-FlankWidth, 0, Area.Inside(point));
        if (share <= 0)
            return altitude;

        var floor = float.Lerp(altitude, MathF.Max(altitude, -Depth), share);
        return floor + BankHeight * share * Habitat.InPatch(point, Banks) * Scalar.SmoothStep(-6, -14, floor);
    }
}
