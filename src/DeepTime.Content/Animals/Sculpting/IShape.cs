namespace DeepTime.Content.Animals.Sculpting;

/// <summary>A solid, known by how far each point is from its surface.</summary>
internal interface IShape
{
    Bounds Bounds { get; }

    /// <summary>Roughly the distance to the surface; negative inside.</summary>
    float Distance(Vector3 point);
}

/// <summary>Joins and cuts of distances, rounded where the two surfaces are within a width of each other.</summary>
internal static class Blends
{
    public static float Union(float a, float b, float width)
    {
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - overlap * overlap / (4 * width);
    }

    public static float Intersection(float a, float b, float width) => -Union(-a, -b, width);
}
