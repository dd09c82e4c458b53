/*
 * Adds a cone to the ground, with distances divided by the foot's radius so that the profile keeps
 * its proportions at any size.
 */
namespace DeepTime.Content.Maps.Land;

/// <summary>A cone that steepens toward a broken crater rim, furrowed by gullies.</summary>
public sealed record Volcano(Patch Foot, float Height) : Landform
{
    private const float CraterShare = 0.12f;
    private const float ShoulderRounding = 0.25f;

    public override float Shape(Vector2 point, float altitude)
    {
        if (Foot.Inside(point) < 0)
            return altitude;

        var offset =
            (Shapes.Wander(point, Foot.Radius * 0.22f, Foot.Radius * 0.04f, seed: 17) - Foot.Centre) / Foot.Radius;
        // The floor avoids dividing by zero at the very centre.
        var distance = MathF.Max(offset.Length(), 1e-4f);
        var bearing = offset / distance;
        var rise = Scalar.Progress(0.95f, CraterShare, distance);
        // The factor rise * (1 - rise * rise) is zero at the foot and at the rim, so gullies cut
        // only the flank between.
        var gullies = (Shapes.Crests(bearing * (2.5f + distance), seed: 19) - 0.6f) * rise * (1 - rise * rise) * 0.2f;
        var flank = 0.56f * rise * rise + 0.52f * MathF.Pow(rise, 5) + gullies;
        var rim = 1 + 0.03f * Noise.Smooth(bearing * 1.3f, seed: 23) * rise;
        var crater = Scalar.SmoothStep(CraterShare, CraterShare * 0.2f, distance) * 0.09f;
        // Where rise reaches 1, flank is 0.56 + 0.52 = 1.08, which SoftMin eases to about 0.95
        // before the crater takes off up to 0.09.
        return altitude + Height * (Shapes.SoftMin(flank, 0.97f, ShoulderRounding) * rim - crater);
    }
}
