namespace DeepTime.Content.Animals.Anatomy;

/// <summary>A dark line on the flank, such as a gill slit or the edge of a plate, through points as seen from the side.</summary>
/// <param name="Width">Half its breadth at the middle; 0 leaves no line, only the groove that <see cref="Depth"/> cuts.</param>
public sealed record Seam(float Width, params (float Z, float Y)[] Points)
{
    /// <summary>
    /// How deep a groove it lies in, cut into the surface where it runs; 0 leaves it drawn on smooth skin. Grooves
    /// between plates of bone set each plate apart in relief.
    /// </summary>
    public float Depth { get; init; }

    /// <summary>
    /// How broadly the lips of its groove are rounded, as a share of its depth: a low one leaves each plate a crisp,
    /// raised edge that steps down into the groove.
    /// </summary>
    public float Rounding { get; init; } = 0.5f;

    /// <summary>A row of bowed slits that shorten towards the tail.</summary>
    /// <param name="height">Half the height of the first.</param>
    public static Seam[] Gills(int count, float z, float y, float spacing, float height) =>
        [
            .. from slit in Enumerable.Range(0, count)
            let place = z - slit * spacing
            let reach = height * (1 - 0.07f * slit)
            select new Seam(
                spacing * 0.13f,
                (place, y + reach),
                (place - reach * 0.22f, y),
                (place + reach * 0.08f, y - reach)
            ),
        ];
}
