/*
 * Adds a scree skirt, a steep wall and a noisy top to the altitude, all measured by how far the
 * wandered point lies inside the merged towers.
 */
namespace DeepTime.Content.Maps.Land;

/// <summary>Sheer towers of rock with rounded tops, each on a skirt of scree.</summary>
public sealed record Crags(float Height, params Patch[] Towers) : Landform
{
    private const float SkirtWidth = 55;
    private const float WallWidth = 20;

    public override float Shape(Vector2 point, float altitude)
    {
        if (Patch.Inside(Towers, point, rounding: 1) < -SkirtWidth * 1.4f)
            return altitude;

        var inside = Patch.Inside(Towers, Shapes.Wander(point, 42, 17, seed: 29), rounding: 6);
        var skirt = Scalar.Progress(-SkirtWidth, 0, inside);
        var wall = Scalar.SmoothStep(-WallWidth / 3, WallWidth * 2 / 3, inside);
        var top = 0.55f + 0.009f * inside + 0.25f * Noise.Fractal(point / 70, 3, seed: 31);
        // Twenty units inside, skirt and wall are both 1, so the sum is 0.24 + 0.55 + 0.18 = 0.97
        // of Height before the noise.
        return altitude + Height * (0.24f * skirt * skirt + wall * top);
    }
}
