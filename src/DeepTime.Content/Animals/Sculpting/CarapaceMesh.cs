using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds a turtle's shell to a whole body. Each scute covers the part of the dome that is nearest to its seed.</summary>
internal sealed class CarapaceMesh(Carapace shell, BoneWeights weights, MeshBuilder mesh)
{
    private const int RimScutes = 20;
    private const int RimCorners = 40;
    private const float Gloss = 0.35f;

    private static readonly Vector2[] Seeds =
    [
        .. from y in (float[])[-0.66f, -0.34f, 0, 0.34f, 0.66f] select new Vector2(0, y),
        .. from seed in (Vector2[])[new(0.42f, -0.52f), new(0.56f, -0.18f), new(0.56f, 0.18f), new(0.42f, 0.52f)]
        from side in (int[])[-1, 1]
        select seed with
        {
            X = seed.X * side,
        },
        .. Circle(RimScutes).Select(seed => seed * 1.04f),
    ];

    /// <summary>From its seam to its middle: how far out each ring is, how high it stands, and its colouring.</summary>
    private static readonly (float Spread, float Rise, float Tint, float Light)[] Rings =
    [
        (1, 0, 0.25f, 0.85f),
        (0.88f, 0.04f, 1, 0.55f),
        (0.5f, 0.07f, 0.95f, 1),
        (0, 0.13f, 0.7f, 1),
    ];

    /// <param name="detail">1 leaves the dome smooth.</param>
    public void Add(int detail)
    {
        var rim = Circle(detail == 1 ? 12 : RimCorners);
        AddDome(rim, isUnder: true);
        if (detail == 1)
            AddDome([.. rim.Reverse()], isUnder: false);
        else
            Array.ForEach(Seeds, seed => AddScute(CellOf(seed, rim)));
    }

    private static Vector2[] Circle(int corners) =>
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i => float.SinCos(MathF.Tau * i / corners))
                .Select(p => new Vector2(p.Sin, p.Cos)),
        ];

    private static Vector2[] CellOf(Vector2 seed, Vector2[] rim) =>
        Seeds
            .Where(other => other != seed)
            .Aggregate(rim, (cell, other) => [.. Clipped(cell, (seed + other) / 2, other - seed)]);

    /// <summary>The part of an outline that lies behind a line.</summary>
    private static IEnumerable<Vector2> Clipped(Vector2[] outline, Vector2 onLine, Vector2 ahead)
    {
        foreach (var (from, to) in Edges(outline))
        {
            var (start, end) = (Vector2.Dot(from - onLine, ahead), Vector2.Dot(to - onLine, ahead));
            if (start <= 0)
                yield return from;
            if (start <= 0 != end <= 0)
                yield return Vector2.Lerp(from, to, start / (start - end));
        }
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] outline) =>
        outline.Zip(outline.Skip(1).Append(outline[0]));

    private void AddDome(Vector2[] rim, bool isUnder)
    {
        float[] spreads = [0, 0.7f, 0.93f, 1];
        var look = SkinChannels.Part(shell.Pale * 0.85f, Gloss, tint: isUnder ? 0 : 0.9f) with { Weights = weights };
        mesh.Sheet(
            rim.Length,
            spreads.Length,
            (corner, ring) => look with { Position = shell.At(rim[corner] * spreads[ring], isUnder) },
            closed: true
        );
    }

    private void AddScute(Vector2[] cell)
    {
        // Long edges are halved to follow the dome. A neighbour halves the same ones, so no gap opens between them.
        Vector2[] outline =
        [
            .. Edges(cell)
                .SelectMany(edge =>
                    Vector2.Distance(edge.From, edge.To) > 0.23f
                        ? [edge.From, (edge.From + edge.To) / 2]
                        : new[] { edge.From }
                ),
        ];
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        mesh.Sheet(outline.Length, Rings.Length, At, closed: true);

        Vertex At(int corner, int ring)
        {
            var (spread, rise, tint, light) = Rings[ring];
            var ray = ring == 2 && corner % 2 == 0 ? 0.65f : 1;
            return SkinChannels.Part(shell.Pale * light * ray, Gloss, tint) with
            {
                Position =
                    shell.At(Vector2.Lerp(middle, outline[corner], spread))
                    + Vectors.Up * rise * shell.Extents.Y * 0.6f,
                Weights = weights,
            };
        }
    }
}
