namespace DeepTime.Content.Animals.Anatomy;

/// <summary>A fin or flipper: a blade that curves back from a root buried in the body. One off the midline has a twin.</summary>
/// <param name="Chord">Its greatest extent from front to back.</param>
public sealed record Fin(Vector3 Root, Vector3 Tip, float Chord, FinShape Shape)
{
    /// <summary>Above 1, a fin leaves the body squarely and sweeps back more towards its tip.</summary>
    private const float Curl = 1.5f;

    /// <summary>A fin on the midline.</summary>
    public Fin((float Z, float Y) root, (float Z, float Y) tip, float chord, FinShape? shape = null)
        : this(new Vector3(0, root.Y, root.Z), new Vector3(0, tip.Y, tip.Z), chord, shape ?? FinShape.Sickle) { }

    /// <summary>
    /// A fin stretched over ribs of its own, in order along it, each running from a root buried in the body out to the
    /// fin's edge. It suits a fin that grows along a bend, such as a fluke whose tail turns down into its lower lobe.
    /// </summary>
    public static Fin Over(params Rib[] ribs) => new(ribs[0].Root, ribs[^1].Tip, 0, FinShape.Sickle) { Ribs = ribs };

    /// <summary>The ribs of a fin made <see cref="Over"/> them.</summary>
    public Rib[]? Ribs { get; private init; }

    /// <summary>Its cross-sections from root to tip, each running from the leading edge to the trailing one.</summary>
    public Ornament Blade =>
        Ribs is { } ribs
            ? new(ribs)
            : new([
                .. Shape.Chords.Select(
                    (share, i) =>
                    {
                        var (centre, half) = (At(i / (Shape.Chords.Length - 1f)), Vectors.Forward * Chord * share / 2);
                        return new Rib(centre + half, centre - half, Chord * Shape.Thickness * Shape.Taper(i));
                    }
                ),
            ]);

    /// <summary>A point on its middle line, from 0 at the root to 1 at the tip.</summary>
    public Vector3 At(float share)
    {
        var span = MathF.Sin(share * Shape.Bluntness) / MathF.Sin(Shape.Bluntness);
        return Vector3.Lerp(Root, Tip, span) with { Z = float.Lerp(Root.Z, Tip.Z, MathF.Pow(span, Curl)) };
    }
}

/// <summary>The outline of a fin.</summary>
/// <param name="Thickness">Half its thickness at the root, as a share of its chord.</param>
/// <param name="Bluntness">Towards a quarter turn, in radians, its sections crowd to the tip and round it off.</param>
/// <param name="Chords">Its extent from front to back at each section, as shares of the greatest.</param>
public sealed record FinShape(float Thickness, float Bluntness, params float[] Chords)
{
    public static FinShape Sickle { get; } = new(0.085f, 0.9f, 1, 0.66f, 0.42f, 0.22f, 0.02f);
    public static FinShape Paddle { get; } = new(0.24f, 1.2f, 0.62f, 0.74f, 1, 0.62f, 0.04f);
    public static FinShape Lobe { get; } = new(0.07f, 1.45f, 1, 0.92f, 0.72f, 0.44f, 0.06f);

    public float Taper(int section) => MathF.Pow(1 - section / (float)Chords.Length, 1.4f);
}
