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

    /// <summary>
    /// A tail fin of two lobes that is one blade with the end of the tail: its ribs are rooted along the tail from
    /// <paramref name="from"/> back to <paramref name="end"/>, where the tail stops inside the fork, and fan out up
    /// the leading edge of the upper lobe, down its trailing edge to the notch, and on round the lower lobe. So no
    /// gap opens between the lobes, and the tail's tip never shows behind them. A tail that bends down into its lower
    /// lobe, as a marine reptile's does, runs from <paramref name="from"/> down to <paramref name="end"/>.
    /// </summary>
    /// <param name="notch">The deepest point of the fork, a little behind the tail's end.</param>
    /// <param name="hollow">How far each trailing edge bows forward between a lobe's tip and the notch.</param>
    /// <param name="thickness">Half the blade's thickness along its longest rib.</param>
    public static Fin Forked(
        (float Z, float Y) from,
        (float Z, float Y) end,
        (float Z, float Y) upper,
        (float Z, float Y) notch,
        (float Z, float Y) lower,
        float hollow,
        float thickness
    )
    {
        const int Steps = 4;
        var longest = MathF.Max(Span(from, upper), Span(from, lower));
        var ribs = new List<Rib> { Ray(from, upper) };
        for (var step = 1; step <= Steps; step++)
            ribs.Add(Ray(Lerp(from, end, step / (float)Steps), Edge(upper, notch, step / (float)Steps)));
        for (var step = 1; step <= Steps; step++)
            ribs.Add(Ray(Lerp(end, from, step / (float)Steps), Edge(notch, lower, step / (float)Steps)));
        return Over([.. ribs]);

        Rib Ray((float Z, float Y) root, (float Z, float Y) tip) =>
            new(root, tip, thickness * MathF.Max(0.35f, Span(root, tip) / longest));

        (float Z, float Y) Edge((float Z, float Y) a, (float Z, float Y) b, float share)
        {
            var point = Lerp(a, b, share);
            return (point.Z + hollow * MathF.Sin(MathF.PI * share), point.Y);
        }

        static (float Z, float Y) Lerp((float Z, float Y) a, (float Z, float Y) b, float share) =>
            (float.Lerp(a.Z, b.Z, share), float.Lerp(a.Y, b.Y, share));

        static float Span((float Z, float Y) a, (float Z, float Y) b) =>
            MathF.Sqrt(MathF.Pow(a.Z - b.Z, 2) + MathF.Pow(a.Y - b.Y, 2));
    }

    /// <summary>
    /// Where between the belly (-1) and the back (1) lies the colour that its upper face wears from root to tip, for a
    /// fin that is one flat disc with the body, as a ray's is, or a vane of skin that keeps the flank's colour. Without
    /// one, it darkens out towards its tip.
    /// </summary>
    public float? Tone { get; init; }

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
