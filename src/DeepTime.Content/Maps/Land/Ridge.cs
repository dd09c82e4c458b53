namespace DeepTime.Content.Maps.Land;

/// <summary>A range with spurs and gullies down its flanks.</summary>
/// <param name="Reach">The distance from the crest to the foot.</param>
/// <param name="Crest">Stations (x, height, z) along the top.</param>
public sealed record Ridge(float Reach, params Vector3[] Crest) : Landform
{
    public override float Shape(Vector2 point, float altitude)
    {
        if (Shapes.Nearest(Crest, point).Distance > Reach * 1.4f)
            return altitude;

        var (distance, height) = Shapes.Nearest(Crest, Shapes.Wander(point, Reach, Reach * 0.35f, seed: 11));
        var rise = Scalar.Progress(Reach, 0, float.Hypot(distance, Reach * 0.05f));
        return altitude + height * rise * rise * (0.62f + 0.5f * Shapes.Crests(point / (Reach * 0.7f), seed: 13));
    }
}
