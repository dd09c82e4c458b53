using DeepTime.Engine.Rendering;
using static DeepTime.Content.Props.Modelling;

namespace DeepTime.Content.Props;

/// <summary>A piece of a breakable prop, modelled round its own middle so that it tumbles about it.</summary>
/// <param name="Levels">Its mesh at each level of detail, finest first.</param>
internal sealed record Fragment(Mesh[] Levels, Vector3 Position, float Heading)
{
    /// <summary>From the fragment's own space to the prop's.</summary>
    public Matrix4x4 Placement =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, Heading, 0)) * Matrix4x4.CreateTranslation(Position);
}

/// <summary>
/// The fragments of a prop, and all of them as one mesh. A prop is drawn whole until it breaks, which costs one draw
/// rather than one for each fragment.
/// </summary>
internal sealed class Pieces(Fragment[] fragments)
{
    public Fragment[] Fragments => fragments;

    /// <summary>At each level of detail, finest first.</summary>
    public Mesh[] Whole { get; } =
    [.. Enumerable.Range(0, fragments[0].Levels.Length).Select(level => Merged(fragments, level))];

    private static Mesh Merged(Fragment[] fragments, int level)
    {
        var mesh = new MeshBuilder();
        foreach (var fragment in fragments)
            mesh.Append(fragment.Levels[level], fragment.Placement);
        return mesh.Build();
    }
}

/// <summary>The models of the props that break.</summary>
internal static class Breakables
{
    private const int Staves = 7;

    private static readonly Colour Sandstone = Colour.Hex(0xCDB08A);
    private static readonly Colour Slate = Colour.Hex(0x9A9C98);
    private static readonly Colour Moss = Colour.Hex(0x7E9A48);
    private static readonly Colour Bark = Colour.Hex(0x86603E);
    private static readonly Colour Heartwood = Colour.Hex(0xE0B070);
    private static readonly Colour Fungus = Colour.Hex(0xE8772E);

    /// <summary>A tapering stack of stones on a ring of others.</summary>
    public static Pieces Cairn { get; } =
        new([
            .. Enumerable
                .Range(0, 4)
                .Select(i => Cobble(new(1.5f, 1, 1.3f), Towards(i * 90) * 0.95f + Vectors.Up * 0.35f, i)),
            Cobble(new(2.3f, 0.75f, 1.9f), new(0, 1.15f, 0.05f), 4),
            Cobble(new(1.6f, 0.8f, 1.45f), new(0.12f, 1.86f, 0), 5),
            Cobble(new(1.35f, 0.55f, 1.1f), new(-0.1f, 2.48f, 0.05f), 6),
            Cobble(new(0.75f, 0.8f, 0.7f), new(0.04f, 3.1f, 0), 7),
        ]);

    /// <summary>A hollow, rotten stump, which falls into staves.</summary>
    public static Pieces Stump { get; } = new([.. Enumerable.Range(0, Staves).Select(Stave)]);

    private static Fragment Cobble(Vector3 size, Vector3 position, int seed)
    {
        var colour = seed % 2 == 0 ? Sandstone : Slate;
        return new(Levels(detail => Stone(size, squareness: 2.6f, colour, Moss, seed, detail)), position, seed * 77);
    }

    private static Fragment Stave(int index)
    {
        const int Round = 10;
        var height = 2.7f + 0.9f * MathF.Cos(MathF.Tau * index / Staves) + 0.5f * Noise.Hash(index, 2);
        var middle = new Vector3(0, height / 2, 1);
        var levels = Levels(
            (mesh, detail) =>
            {
                // The flare at the foot needs rows; from afar the splintered top is enough.
                var rows = detail == Detail.Fine ? 7 : 3;
                mesh.Sheet(
                    Round,
                    rows,
                    (corner, row) => VertexAt(corner, row / (rows - 1f), row == rows - 1),
                    closed: true
                );
                if (index % 2 == 0)
                    AddShelves(mesh, index, detail);
            }
        );
        var heading = 360f * index / Staves;
        return new(levels, middle.Rotated(Rotations.Euler(0, heading, 0)), heading);

        // The outline runs along the bark and back along the inside, and the two meet in splinters at the top.
        Vertex VertexAt(int corner, float up, bool isTop)
        {
            var isBark = corner < Round / 2;
            var column = isBark ? corner : Round - 1 - corner;
            var ridge = column % 2;
            var flare = MathF.Pow(1 - up, 4) * (column == 2 ? 1.2f : 0.45f);
            var radius = isTop ? 0.95f : (isBark ? 1.05f + 0.1f * ridge + flare : 0.75f);
            var top = height + 0.8f * Noise.Hash(index, column);
            var colour = isBark
                ? Colour.Lerp(Bark * (0.7f + 0.45f * ridge), Moss, flare * 1.3f)
                : Heartwood * (0.3f + 0.6f * up);
            return new(
                Towards((column / 4f - 0.5f) * 360 / Staves) * radius + Vectors.Up * (up * top - 0.3f) - middle,
                isTop ? Heartwood : colour
            );
        }
    }

    private static void AddShelves(MeshBuilder mesh, int seed, Detail detail)
    {
        var cream = Colour.Hex(0xFBE8C0);
        var shelf = Lathe(
            detail.Sides(10),
            (0, -0.2f, cream * 0.7f),
            (0.45f, 0, cream),
            (0.36f, 0.08f, Fungus),
            (0, 0.16f, Fungus * 0.6f)
        );
        for (var i = 0; i < 2; i++)
            mesh.Append(shelf, At(new(0.25f * i - 0.1f, 0.38f * i - 0.6f * Noise.Hash(seed, 5), 0.22f - 0.1f * i)));
    }
}
