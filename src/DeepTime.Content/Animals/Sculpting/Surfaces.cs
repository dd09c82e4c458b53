namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Ways of finding the surface of a shape.</summary>
internal static class Surfaces
{
    /// <summary>The way the distance grows, measured over a span that smooths away anything smaller.</summary>
    public static Vector3 Slope(this IShape shape, Vector3 point, float span)
    {
        return new Vector3(Along(Vectors.Right), Along(Vectors.Up), Along(Vectors.Forward)) / (2 * span);

        float Along(Vector3 axis) => shape.Distance(point + axis * span) - shape.Distance(point - axis * span);
    }

    /// <summary>Where a line from inside first leaves the shape, sought in steps of a length.</summary>
    public static Vector3 Exit(this IShape shape, Vector3 inside, Vector3 direction, float step)
    {
        while (shape.Distance(inside + direction * step) < 0)
            inside += direction * step;

        for (var halving = 0; halving < 8; halving++)
        {
            step /= 2;
            if (shape.Distance(inside + direction * step) < 0)
                inside += direction * step;
        }
        return inside;
    }
}
