/*
 * Models the portal's stones, runes, crystals and film, and paints the whirl shown on the film.
 * The meshes are built once, when the type is initialised, while the whirl waits until Whirl is
 * first read. Arch and runes share OnRing, which keeps each mark on its stone. Sizes are in world
 * units, with the ground at height 0 and the ring's centre above it; the film alone is centred on
 * the origin.
 */
using DeepTime.Engine.Rendering;
using static DeepTime.Content.Props.Modelling;

namespace DeepTime.Content.Props;

/// <summary>A ring of standing stones, sunk in the ground and filled with a whirl of light. It faces along Z.</summary>
internal static class PortalModel
{
    /// <summary>The radius of the opening.</summary>
    public const float Radius = 9;

    /// <summary>
    /// Less than Radius, so the lowest 2.5 of the opening lies below the ground.
    /// </summary>
    public const float CentreHeight = 6.5f;
    public const float Thickness = 3.4f;

    private const int Stones = 15;
    private const float DegreesPerStone = 19.5f;
    private const int WhirlPixels = 256;

    /// <summary>
    /// Granite, Moss and Light must stay above Arch and Runes, whose initialisers read them.
    /// </summary>
    private static readonly Colour Granite = Colour.Hex(0xB9B2A0);
    private static readonly Colour Moss = Colour.Hex(0x6F9444);

    // Painting is parallel, and its workers would wait for ever on a type that is still being initialised.
    private static readonly Lazy<Picture> LazyWhirl = new(() => Picture.Generate(WhirlPixels, WhirlPixels, WhirlAt));

    public static Colour Light { get; } = Colour.Hex(0x6FF2E0);

    /// <summary>The stones, at each level of detail.</summary>
    public static Mesh[] Arch { get; } = Levels(AddArch);

    /// <summary>The glowing marks on the stones, and the crystals at their feet, at each level of detail.</summary>
    public static Mesh[] Runes { get; } = Levels(AddRunes);

    /// <summary>A disc round the origin, seen from both sides.</summary>
    public static Mesh Film { get; } = Model(AddFilm);

    public static Picture Whirl => LazyWhirl.Value;

    /// <summary>
    /// Moves a stone out to the ring, 9 + 1.7 - 0.3 = 10.4 from the middle, then turns it about the
    /// middle, and only then lifts it to CentreHeight. Stone 7 stands at the top, and stones 0 and
    /// 14 at 136.5 degrees either side, where their centres are about 1 below the ground.
    /// </summary>
    private static Matrix4x4 OnRing(int stone) =>
        At(Vectors.Up * (Radius + Thickness / 2 - 0.3f))
        * At(Vectors.Up * CentreHeight, z: (stone - Stones / 2) * DegreesPerStone);

    private static void AddArch(MeshBuilder mesh, Detail detail)
    {
        for (var i = 0; i < Stones; i++)
        {
            // The top stone is the tallest, and odd stones stand out from even ones. Moving each
            // outwards by half its extra height keeps the inner faces level, so the opening stays
            // round.
            var height = i == Stones / 2 ? 2.4f : (i % 2 == 1 ? 1.2f : 0);
            var size = new Vector3(3.75f, Thickness + height, Thickness + (i % 2 == 1 ? 0.3f : 0));
            var stone = Stone(size, squareness: 7, Granite * (0.85f + 0.25f * Noise.Hash(i, 0)), Moss, i, detail);
            mesh.Append(stone, At(Vectors.Up * height / 2) * OnRing(i));
        }

        foreach (var side in (int[])[-1, 1])
        {
            mesh.Append(
                Stone(new(6, 6.5f, 6), 3.5f, Granite * 0.85f, Moss, side + 30, detail),
                At(new(side * 12.2f, 0.6f, 0), y: 20)
            );
            mesh.Append(
                Stone(new(3.4f, 3, 3.4f), 3, Granite, Moss, side + 40, detail),
                At(new(side * 15.4f, 0.2f, side * 2), y: 50)
            );
        }
    }

    private static void AddRunes(MeshBuilder mesh, Detail detail)
    {
        var stroke = Block(new(0.24f, 1.35f, 0.5f), 0.1f, Light, detail);
        for (var i = 0; i < Stones; i++)
        {
            // Marks are set to stand out 0.18 on both faces. A diamond reaches 1.68 + 0.2 = 1.88
            // on a stone 1.7 deep from its middle; a track is pushed out by 1.06, to 1.78 + 0.25 =
            // 2.03, because odd stones are 1.85 deep.
            foreach (var face in (float[])[-1.68f, 1.68f])
            {
                // Three-toed tracks alternate with diamonds.
                if (i % 2 == 0)
                    mesh.Append(
                        Block(new(0.7f, 0.7f, 0.4f), 0.1f, Light, detail),
                        At(Vectors.Forward * face, z: 45) * OnRing(i)
                    );
                else
                    AddTrack(mesh, stroke, At(new(0, -0.3f, face * 1.06f)) * OnRing(i));
            }
        }

        var crystal = Lathe(5, (0.35f, -1, Light * 0.3f), (0.55f, 2, Light * 0.85f), (0, 3, Colour.White));
        // The crystals go round four corners in turn. The first four are the largest and nearly
        // upright; the other twelve lean by 38 degrees, three to a corner, about a third of a turn
        // apart. Scaling comes before placing, so it does not shift the foot.
        for (var i = 0; i < 16; i++)
        {
            var foot = new Vector3(i % 2 == 0 ? 10.5f : -10.5f, 0, i % 4 < 2 ? 3.4f : -3.4f);
            var size = Matrix4x4.CreateScale(1.15f - 0.045f * i);
            mesh.Append(crystal, size * At(foot, x: i < 4 ? 6 : 38, y: i / 4 * 120 + i * 17));
        }
    }

    private static void AddTrack(MeshBuilder mesh, Mesh stroke, Matrix4x4 heel)
    {
        // Each stroke is lifted before it is turned, so its lower end stays near the heel and the
        // three fan out from there.
        foreach (var spread in (float[])[-35, 0, 35])
            mesh.Append(stroke, At(Vectors.Up * 0.75f) * At(Vector3.Zero, z: spread) * heel);
    }

    private static void AddFilm(MeshBuilder mesh)
    {
        // Wider than the opening, so that the rim is buried in the stones.
        const float Reach = Radius + 0.8f;
        var face = Lathe(32, (Reach, 0, Colour.White), (0, 0, Colour.White));
        mesh.Append(face, At(Vector3.Zero, x: 90));
        mesh.Append(face, At(Vector3.Zero, x: -90));
        // This must follow both turns, which bring the disc into the XY plane: only then do X and
        // Y from -9.8 to 9.8 map to 0 to 1.
        mesh.Edit(vertex => vertex with { Coordinate = vertex.Position.AsVector2() / (2 * Reach) + new Vector2(0.5f) });
    }

    private static Colour WhirlAt(Vector2 point)
    {
        var offset = point * 2 - Vector2.One;
        var radius = offset.Length();
        // The direction is wound further the farther out it lies, by 3 radians at radius 0.25 and
        // 7 at radius 1, which bends the streaks into spirals. Sampling noise on a circle, not by
        // angle, leaves no seam where the turn closes.
        var wound = Vector2.Transform(offset / radius, Matrix3x2.CreateRotation(5 * MathF.Sqrt(radius) + 2 * radius));
        var streaks = 0.5f + 0.6f * Noise.Fractal(wound * 1.5f + new Vector2(radius * 0.8f), octaves: 3);
        var body = Colour.Lerp(Colour.Hex(0x1B3C8C), Colour.Hex(0x25B6CC), streaks + 0.35f - 0.6f * radius);
        body = Colour.Lerp(
            body,
            Light,
            Scalar.SmoothStep(0.55f, 0.9f, streaks) + Scalar.SmoothStep(0.76f, 0.95f, radius)
        );
        // The edges are given in reverse, so the pale core is full at the middle and gone by about
        // 0.5; the streaks make its border ragged.
        return Colour.Lerp(body, Colour.Hex(0xF4FFF4), Scalar.SmoothStep(0.5f, 0, radius + 0.3f * (0.6f - streaks)));
    }
}
