/*
 * Builds meshes from lathed profiles and bevelled blocks: a large coin, an open chest, and the
 * gold in and around it. The three models are made by static initialisers, each passing a builder
 * method that appends parts to a mesh. The chest and the hoard take a level of detail, and the
 * coin does not. Both are laid out from the same width, depth and height and share an origin at
 * the middle of the chest's base, so they fit when drawn at the same place.
 */
using DeepTime.Engine.Rendering;
using static DeepTime.Content.Props.Modelling;

namespace DeepTime.Content.Props;

/// <summary>The models of the coin and of the chest that is heaped with them.</summary>
internal static class Treasure
{
    private const float Width = 3;
    private const float Depth = 2;
    private const float PlankHeight = 0.5f;
    private const int Planks = 3;
    private const float Height = Planks * PlankHeight;
    private const int LidPlanks = 5;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours and straps must stay above the
    /// models, whose builders read them.
    /// </summary>
    private static readonly Colour Gleam = Colour.Hex(0xFFEC9E);
    private static readonly Colour Gold = Colour.Hex(0xF7BB32);
    private static readonly Colour Bronze = Colour.Hex(0xB8701A);
    private static readonly Colour Timber = Colour.Hex(0x96582E);
    private static readonly float[] Straps = [-1.05f, 1.05f];

    /// <summary>Standing on its edge, with a radius of 1 and a footprint struck on each face.</summary>
    public static Mesh Coin { get; } = Model(AddCoin);

    /// <summary>Open, and facing +Z.</summary>
    public static Mesh[] Chest { get; } = Levels(AddChest);

    /// <summary>What lies in and around the chest.</summary>
    public static Mesh[] Hoard { get; } = Levels(AddHoard);

    private static void AddCoin(MeshBuilder mesh)
    {
        // Only half a coin: the profile runs from the rim at height 0 in to the centre, and the
        // second half, turned by 180 degrees, meets it at the rim.
        var face = Lathe(
            24,
            (1, 0, Bronze),
            (1, 0.1f, Gold * 0.9f),
            (0.94f, 0.16f, Gleam),
            (0.83f, 0.16f, Gleam),
            (0.78f, 0.09f, Bronze),
            (0.68f, 0.09f, Gold),
            (0, 0.11f, Colour.Lerp(Gold, Gleam, 0.5f))
        );
        var toe = Lathe(8, (0, 0, Bronze), (0.15f, 0.18f, Bronze), (0.14f, 0.45f, Bronze), (0, 1, Bronze * 0.8f));
        foreach (var turn in (float[])[0, 180])
        {
            var side = At(Vector3.Zero, y: turn);
            mesh.Append(face, At(Vector3.Zero, x: 90) * side);
            foreach (var spread in (float[])[-36, 0, 36])
            {
                // Flattened before it is turned, so a toe stays thin along the coin's axis
                // whatever its spread. The middle one reaches from -0.5 to 0.6, inside the recess
                // of radius 0.68.
                var flattened = Matrix4x4.CreateScale(1, spread == 0 ? 1.1f : 0.9f, 0.3f);
                mesh.Append(toe, flattened * At(new(0, -0.5f, 0.12f), z: spread) * side);
            }
        }
    }

    private static void AddChest(MeshBuilder mesh, Detail detail)
    {
        for (var i = 0; i < Planks; i++)
            mesh.Append(
                Block(new(Width, PlankHeight, Depth), 0.08f, Grain(i), detail),
                At(Vectors.Up * (i + 0.5f) * PlankHeight)
            );
        foreach (var x in Straps)
            mesh.Append(
                Block(new(0.32f, Height + 0.08f, Depth + 0.12f), 0.05f, Gold, detail),
                At(new(x, Height / 2, 0))
            );

        mesh.Append(Block(new(Width + 0.14f, 0.2f, Depth + 0.16f), 0.06f, Gold, detail), At(Vectors.Up * 0.1f));
        mesh.Append(Block(new(0.55f, 0.65f, 0.2f), 0.09f, Gleam, detail), At(new(0, Height - 0.35f, Depth / 2)));
        // Shares the lock plate's centre in depth but is 0.04 deeper, so it shows 0.02 proud of
        // it.
        mesh.Append(
            Block(new(0.12f, 0.3f, 0.24f), 0.05f, Timber * 0.3f, detail),
            At(new(0, Height - 0.38f, Depth / 2))
        );
        // The first move brings the lid's back edge to the origin, so that the turn swings it
        // about its hinge; the second sets that hinge on the chest's top back edge.
        mesh.Append(
            Model(lid => AddLid(lid, detail)),
            At(Vectors.Forward * Depth / 2) * At(new(0, Height, -Depth / 2), x: -78)
        );
    }

    private static void AddLid(MeshBuilder mesh, Detail detail)
    {
        for (var i = 0; i < LidPlanks; i++)
        {
            // Moved out by 0.9 and then turned, which bends the planks into a half barrel: five of
            // them stand at -72, -36, 0, 36 and 72 degrees.
            var round = At(Vectors.Up * (Depth / 2 - 0.1f)) * At(Vector3.Zero, x: 180 * (i + 0.5f) / LidPlanks - 90);
            mesh.Append(Block(new(Width, 0.16f, 0.64f), 0.05f, Grain(i), detail), round);
            foreach (var x in Straps)
                mesh.Append(Block(new(0.32f, 0.28f, 0.69f), 0.05f, Gold, detail), At(Vectors.Right * x) * round);
        }

        foreach (var end in (float[])[-1, 1])
        {
            var panel = Block(new(0.14f, 0.8f, Depth * 0.85f), 0.06f, Timber * 0.85f, detail);
            // Read before the panel is appended, so that the edit reshapes its vertices alone.
            var first = mesh.VertexCount;
            mesh.Append(panel, At(new(end * (Width / 2 - 0.1f), 0.4f, 0)));
            // Tapers the panel to follow the curve of the lid: its depth is scaled by 1.1 at the
            // bottom and by 0.54 at the top, where Y is 0.8.
            mesh.Edit(
                vertex =>
                    vertex with
                    {
                        Position = vertex.Position * new Vector3(1, 1, 1.1f - 0.7f * vertex.Position.Y),
                    },
                first
            );
        }
    }

    /// <param name="detail">From afar, every other coin is left out and the rest are cruder, but none moves.</param>
    private static void AddHoard(MeshBuilder mesh, Detail detail)
    {
        var random = new RandomSource(seed: 3);
        var dropped = 0;
        var heap = Lathe(detail.Sides(12), (1, 0, Bronze * 0.8f), (0.6f, 0.32f, Bronze), (0, 0.5f, Gold));
        mesh.Append(heap, Matrix4x4.CreateScale(Width * 0.47f, 1, Depth * 0.46f) * At(Vectors.Up * Height));
        for (var i = 0; i < 46; i++)
        {
            // The square root spreads the coins evenly by area, and the turn of 137.5 degrees
            // keeps them from lining up in spokes.
            var outward = MathF.Sqrt((i + 0.5f) / 46);
            var place = Towards(i * 137.5f) * outward * new Vector3(Width * 0.41f, 0, Depth * 0.4f);
            // Coins lie lower towards the edge, as the mound does: from about 2.11 in the middle
            // to 1.63 at the rim.
            Drop(place + Vectors.Up * (Height + 0.62f - 0.5f * outward * outward));
        }
        for (var i = 0; i < 7; i++)
            Drop(new(random.Range(-1.7f, 1.7f), 0.2f, random.Range(1.3f, 2)));

        void Drop(Vector3 place)
        {
            // Shine and tilt are drawn before a coin can be skipped, so each level takes the same
            // random numbers and the coins that remain keep their places.
            var shine = Colour.Lerp(Gold, Gleam, random.Range(0f, 1));
            var tilt = At(place, x: random.Range(-30f, 30), z: random.Range(-30f, 30));
            if (detail == Detail.Coarse && dropped++ % 2 == 1)
                return;

            var coin = Lathe(
                detail.Sides(8),
                (0.25f, -0.07f, Bronze),
                (0.25f, 0, Gold),
                (0.19f, 0.01f, shine),
                (0, 0.01f, shine)
            );
            mesh.Append(coin, tilt);
        }
    }

    private static Colour Grain(int plank) => Timber * (0.85f + 0.35f * Noise.Hash(plank, 1));
}
