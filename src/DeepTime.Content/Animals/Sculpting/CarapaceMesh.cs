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

    // The height of a leathery shell's ridges, as a share of its dome's, and their half breadth across it: low, as
    // skin drawn over the ribs, since high ones read as a shell of bone.
    private const float RidgeHeight = 0.11f;
    private const float RidgeBreadth = 0.075f;

    /// <summary>
    /// How far the rim of a leathery shell draws in between two ribs' ends, as a share of its breadth: a little, as
    /// skin sags between them, since deep notches turn the rim into a saw.
    /// </summary>
    private const float Notch = 0.05f;

    /// <summary>The share of the way from the middle to the tail at which the ribs end.</summary>
    private const float RibReach = 0.75f;

    /// <summary>How far out across a leathery shell its outermost ridge starts to fall away into the rim.</summary>
    private const float RimRidgeFrom = 0.8f;

    /// <summary>How high the ribs lift the skin between the ridges, as a share of the dome's height.</summary>
    private const float RibHeight = 0.035f;

    /// <summary>Rows along a leathery shell at each level of detail, squared, enough for a few to each rib close up.</summary>
    private const int RowsPerDetail = 6;

    /// <summary>Where the middle of a leathery shell falls on the hide's pattern, and how far the shell spans of it.</summary>
    private const float SkinAlong = 0.5f;

    private const float SkinSpan = 0.2f;

    /// <param name="detail">1 leaves the dome smooth.</param>
    public void Add(int detail)
    {
        if (shell.Ridges > 0)
        {
            AddLeathery(detail, isUnder: true);
            AddLeathery(detail, isUnder: false);
            return;
        }

        var rim = Circle(detail == 1 ? 12 : RimCorners);
        AddDome(rim, isUnder: true);
        if (detail == 1)
            AddDome([.. rim.Reverse()], isUnder: false);
        else
            Array.ForEach(Seeds, seed => AddScute(CellOf(seed, rim)));
    }

    /// <summary>
    /// A leathery shell, or the plate beneath it, laid out in columns across it and rows along it, so that each ridge
    /// follows a column and narrows towards the ends, as the ribs beneath draw it. The skin of the shell is the hide's,
    /// with its grain and markings, stretched over the ribs, which stand out across it between the ridges.
    /// </summary>
    private void AddLeathery(int detail, bool isUnder)
    {
        // A crest falls on a column at every level of detail. The plate beneath is flat, and needs columns only to
        // meet the rim. Rows crowd in close up, where the ribs and the notches between them show.
        var (columns, rows) = (2 * shell.Ridges * (isUnder ? 1 : detail + 1) + 1, RowsPerDetail * detail * detail + 1);
        mesh.Sheet(columns, rows, At);

        Vertex At(int column, int row)
        {
            var across = 2f * (isUnder ? column : columns - 1 - column) / (columns - 1) - 1;
            var along = 2f * row / (rows - 1) - 1;
            var place = new Vector2(across * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
            var crest = MathF.Abs(across) * shell.Ridges;
            var ridge = MathF.Max(0, 1 - MathF.Abs(crest - MathF.Round(crest)) / (RidgeBreadth * shell.Ridges));
            // The outer ridge stands just inside the rim, where the shell and the plate beneath meet edge to edge.
            ridge *= 1 - Scalar.SmoothStep(RimRidgeFrom, 1, MathF.Abs(across));
            var rib = detail == 1 ? 0 : RibAt(along) * Scalar.SmoothStep(0.1f, 0.3f, MathF.Abs(across));
            var rise = RidgeHeight * ridge * (1 - along * along) + RibHeight * rib * (1 - MathF.Abs(across));
            var height = isUnder ? 0 : rise * shell.Extents.Y;
            // The notches draw the rim in without lowering it, so that the plate closes them from beneath.
            var position = shell.At(place, isUnder) + Vectors.Up * height;
            position.X = shell.Centre.X + (position.X - shell.Centre.X) * Notching(along, detail);
            var skin = SkinAlong + SkinSpan * along;
            // The plate beneath wears the belly's skin, but as a part of its own: the hide itself is closed without it.
            var look = isUnder
                ? SkinChannels.Sheath(
                    SkinChannels.Hide(skin, dorsal: -1, openness: 0.8f, mouth: 0, limb: 0, fineness: 0.5f),
                    horn: 0
                )
                : SkinChannels.Ornament(skin, standing: 0.6f * ridge, sky: float.Lerp(0.8f, 1, ridge));
            return look with { Position = position, Weights = weights };
        }
    }

    /// <summary>How far a rib beneath lifts the skin at a place along the shell, in 0..1, highest over the rib.</summary>
    private float RibAt(float along)
    {
        if (MathF.Abs(along) > RibReach)
            return 0;
        var between = (along + RibReach) / (2 * RibReach) * shell.Ribs;
        return MathF.Pow((1 + MathF.Cos(MathF.Tau * between)) / 2, 3);
    }

    /// <summary>How far a leathery shell's rim is drawn in at a place along it, as a share of its full breadth.</summary>
    private float Notching(float along, int detail)
    {
        if (detail == 1 || MathF.Abs(along) > RibReach)
            return 1;

        // The ribs' ends stand at the rim, and the skin between them draws in.
        var between = (along + RibReach) / (2 * RibReach) * shell.Ribs;
        return 1 - Notch * (1 - MathF.Cos(MathF.Tau * between)) / 2;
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
