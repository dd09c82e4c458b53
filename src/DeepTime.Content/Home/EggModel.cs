using DeepTime.Content.Props;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Home;

/// <summary>
/// The shell of an egg one unit tall, in two parts that meet along a zigzag crack: the cup it stands in and the cap
/// that lifts off it. Each is a thin wall, so that the inside shows once it is open.
/// </summary>
internal static class EggModel
{
    public const float Height = 1;

    /// <summary>The widest radius, as a share of the height.</summary>
    private const float Girth = 0.37f;

    /// <summary>How much broader the bottom is than the top.</summary>
    private const float Taper = 0.14f;

    private const float Wall = 0.025f;

    /// <summary>Where the crack runs, as an angle from the bottom, and how far its teeth reach either side, in radians.</summary>
    private const float CrackAngle = 1.75f;

    private const float ToothReach = 0.16f;

    private const int Teeth = 7;

    private static readonly Colour Shell = Colour.Hex(0xF0E6CE);
    private static readonly Colour Speckle = Colour.Hex(0xA8743A);
    private static readonly Colour SpeckleDark = Colour.Hex(0x6A4424);

    /// <summary>How bright the bottom of the shell is, in the shade of the nest, as a share of the top.</summary>
    private const float BottomShade = 0.72f;
    private static readonly Colour Inside = Colour.Hex(0xFBF5E8);

    /// <summary>The height of the crack, above which the cap begins, on average.</summary>
    public static float CrackHeight => OnShell(CrackAngle, 0).Y;

    public static Mesh[] Cup { get; } = Modelling.Levels((mesh, detail) => Part(mesh, detail, isCap: false));

    public static Mesh[] Cap { get; } = Modelling.Levels((mesh, detail) => Part(mesh, detail, isCap: true));

    /// <summary>A chip of shell, a small curved flake.</summary>
    public static Mesh[] Chip { get; } =
        Modelling.Levels(detail => Modelling.Stone(new(0.16f, 0.03f, 0.12f), 2.4f, Shell, Speckle, seed: 3, detail));

    /// <summary>A point of the outer surface at an angle from the bottom (0) to the top (π), and a bearing in radians.</summary>
    private static Vector3 OnShell(float angle, float bearing)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var radius = Girth * Height * sin * (1 + Taper * cos);
        return new(MathF.Sin(bearing) * radius, Height / 2 * (1 - cos), MathF.Cos(bearing) * radius);
    }

    private static void Part(MeshBuilder mesh, Detail detail, bool isCap)
    {
        var sides = Teeth * 2 * (detail == Detail.Fine ? 4 : 2);
        var rows = detail == Detail.Fine ? 16 : 6;
        // Outside from the pole to the crack, then back inside from the crack to the pole.
        mesh.Sheet(sides, rows * 2, VertexAt, closed: true);

        Vertex VertexAt(int side, int row)
        {
            // The cap's rows run downwards, so its bearings run the other way to keep its faces outward.
            var bearing = MathF.Tau * side / sides * (isCap ? -1 : 1);
            var crack = CrackAngle + ToothReach * Zigzag(side * Teeth * 2f / sides);
            var pole = isCap ? MathF.PI : 0;
            var isInside = row >= rows;
            var along = (isInside ? rows * 2 - 1 - row : row) / (rows - 1f);
            var outer = OnShell(float.Lerp(pole, crack, along), bearing);
            var normal = Vector3.Normalize(outer - Vectors.Up * (Height / 2));
            return isInside
                ? new(outer - normal * Wall, Inside, Normal: -normal)
                : new(outer, Mottled(outer), Normal: normal);
        }
    }

    /// <summary>A triangle wave between −1 and 1 with a period of 2.</summary>
    private static float Zigzag(float x) => 1 - 2 * MathF.Abs(x % 2 - 1);

    /// <summary>Soft blotches and small dark speckles, a little shaded toward the bottom, where it sits in the nest.</summary>
    private static Colour Mottled(Vector3 point)
    {
        var blotch = Scalar.SmoothStep(0.05f, 0.4f, Noise.Smooth(point * 5, seed: 21)) * 0.35f;
        var speckle = Scalar.SmoothStep(0.3f, 0.42f, Noise.Smooth(point * 15, seed: 5)) * 0.7f;
        var shade = float.Lerp(BottomShade, 1, Scalar.SmoothStep(0, 0.45f, point.Y / Height));
        return Colour.Lerp(Colour.Lerp(Shell, Speckle, blotch), SpeckleDark, speckle) * shade;
    }
}
