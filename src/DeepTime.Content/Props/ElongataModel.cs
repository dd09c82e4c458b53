/*
 * Builds the meshes of a snapping plant once, as the class is first used: a rosette at each level
 * of detail, and a stalk whose vertices carry bone weights. The stem, its thorns and its two
 * leaves are weighted by height so that they bend, and then the ruff and two copies of one jaw are
 * fixed rigidly to the head and jaw bones. That order matters, because the weighting by height
 * runs over the whole mesh as it stands. OnPod gives the jaw's surface, from which shell, lining,
 * lip, teeth and thorns are all placed.
 */
using DeepTime.Engine.Rendering;
using static DeepTime.Content.Props.Modelling;

namespace DeepTime.Content.Props;

/// <summary>A giant snapping plant: a toothed pod on a thorny stalk, in a rosette. The stalk is modelled straight up.</summary>
internal static class ElongataModel
{
    public const float SegmentLength = 1.3f;
    public const float JawLength = 3.8f;
    /// <summary>
    /// Measured from the middle to one side, since OnPod applies it both ways: the pod is 2.9
    /// across at its widest.
    /// </summary>
    public const float JawWidth = 1.45f;

    // The stalk's bones come first, from the ground up, and then these.
    public const int Head = 6;
    public const int UpperJaw = 7;
    public const int LowerJaw = 8;
    public const int BoneCount = 9;

    /// <summary>
    /// Six segments of 1.3 put the head joint at 7.8, where the ruff and both jaws hinge.
    /// </summary>
    private const float HeadHeight = Head * SegmentLength;

    /// <summary>
    /// The colours must stay above Rosette and Stalk, whose initialisers read them; placed below,
    /// they would still be unset when the meshes are built.
    /// </summary>
    private static readonly Colour Green = Colour.Hex(0x4E8A34);
    private static readonly Colour Lime = Colour.Hex(0xA9C94E);
    private static readonly Colour Crimson = Colour.Hex(0xC8283C);
    private static readonly Colour Plum = Colour.Hex(0x7A1F4E);
    private static readonly Colour Flesh = Colour.Hex(0xF0708A);
    private static readonly Colour Saffron = Colour.Hex(0xFFC040);
    private static readonly Colour Ivory = Colour.Hex(0xFFF6DC);

    /// <summary>The leaves at its foot, at each level of detail.</summary>
    public static Mesh[] Rosette { get; } = Levels(AddRosette);

    public static Mesh Stalk { get; } = Model(AddStalk);

    /// <summary>How high a bone is in the modelled pose.</summary>
    public static float HeightOf(int bone) => Math.Min(bone, Head) * SegmentLength;

    private static void AddRosette(MeshBuilder mesh, Detail detail)
    {
        for (var i = 0; i < 17; i++)
        {
            // Runs from exactly 0 at the first leaf to 1 at the seventeenth, taking the blade's
            // first measure from 6 down to 3.4 and its second from 2.3 to 1.7.
            var inner = i / 16f;
            var leaf = Blade(
                6 - 2.6f * inner,
                2.3f - 0.6f * inner,
                (38 + 45 * inner, -35 + 45 * inner),
                Green,
                Plum,
                detail
            );
            // The left matrix applies first, so a leaf is moved out by 0.6 and then swung round
            // the stalk. Steps of 137.5 degrees, the golden angle, keep leaves from lining up
            // above one another.
            mesh.Append(leaf, At(Vectors.Forward * 0.6f) * At(Vector3.Zero, y: i * 137.5f));
        }
        for (var i = 0; i < 7; i++)
            mesh.Append(
                Blade(2.8f, 1.7f, (95, 35), Crimson, Saffron, detail),
                At(Vectors.Forward) * At(Vectors.Up * 0.3f, y: i * 360f / 7)
            );
        mesh.Append(
            Lathe(detail.Sides(12), (1.2f, -1, Green), (1.5f, 0.6f, Plum), (1, 1.5f, Crimson), (0, 1.2f, Plum * 0.4f)),
            At(default)
        );
    }

    private static void AddStalk(MeshBuilder mesh)
    {
        const int Rings = 19;
        mesh.Sheet(12, Rings, OnStem, closed: true);
        for (var i = 0; i < 22; i++)
        {
            // Thorns climb from 1.5 to 6.96, which stops them short of the head.
            var height = 1.5f + i * 0.26f;
            // The root sits 0.1 inside the stem so that no gap shows. A spike is modelled pointing
            // up, so 105 degrees tips it outwards and 15 degrees below level.
            var outward =
                At(Vectors.Forward * (StemRadius(height) - 0.1f), x: 105) * At(Vectors.Up * height, y: i * 137.5f);
            mesh.Append(Spike(0.7f, 0.15f, Lime, Crimson), outward);
        }
        foreach (var side in (int[])[-1, 1])
            mesh.Append(Blade(3.2f, 1.4f, (60, -30), Green, Lime), At(Vectors.Up * (3.6f + 0.5f * side), y: side * 85));
        // Must precede the calls to Attach, or it would overwrite their rigid weights. Each vertex
        // goes by its own height, so a leaf's tip may follow another bone than its root.
        mesh.Edit(vertex => vertex with { Weights = AlongStalk(vertex.Position.Y) });

        Attach(mesh, Model(AddRuff), Head, turn: 0);
        var jaw = Model(AddJaw);
        // The same half serves for both jaws; turned 180 degrees, it bulges the other way and
        // closes the pod.
        Attach(mesh, jaw, UpperJaw, turn: 180);
        Attach(mesh, jaw, LowerJaw, turn: 0);

        static Vertex OnStem(int side, int ring)
        {
            // The last ring lies at 8.1, 0.3 above the head joint, so the stem's open end is
            // tucked inside the head.
            var height = (HeadHeight + 0.3f) * ring / (Rings - 1);
            var colour = Colour.Lerp(Green, Lime, (side % 2) * 0.45f + 0.4f * ring / Rings);
            return new(
                Towards(side * 30) * StemRadius(height) * (1 + 0.12f * (side % 2)) + Vectors.Up * height,
                colour
            );
        }
    }

    /// <summary>
    /// Tapers from 0.8 at the ground to about 0.47 at 6.8, then swells over the last unit to 0.72
    /// under the head.
    /// </summary>
    private static float StemRadius(float height) =>
        float.Lerp(0.8f, 0.42f, height / HeadHeight) + 0.3f * Scalar.SmoothStep(HeadHeight - 1, HeadHeight, height);

    private static BoneWeights AlongStalk(float height)
    {
        // The half segment taken off makes the bones on either side of a joint share it equally:
        // at 2.6, the joint of bone 2, this gives 1.5, half bone 1 and half bone 2. Midway up a
        // segment one bone has full weight. The clamp keeps vertices below the ground on bone 0.
        var along = Math.Clamp(height / SegmentLength - 0.5f, 0, Head);
        var (bone, share) = ((byte)along, Scalar.Fraction(along));
        // Without the cap, a vertex clamped to the head would name the upper jaw as its second
        // bone.
        return new(bone, (byte)Math.Min(bone + 1, Head), 0, 0, new(1 - share, share, 0, 0));
    }

    private static void Attach(MeshBuilder mesh, Mesh part, byte bone, float turn)
    {
        // Taken before the append, so that the edit reaches just the new vertices and leaves the
        // stalk's weights alone.
        var first = mesh.VertexCount;
        mesh.Append(part, At(Vectors.Up * HeadHeight, y: turn));
        mesh.Edit(vertex => vertex with { Weights = new(bone, 0, 0, 0, Vector4.UnitX) }, first);
    }

    /// <summary>The collar of petals behind the jaws, and the tongue between them.</summary>
    private static void AddRuff(MeshBuilder mesh)
    {
        for (var i = 0; i < 11; i++)
            mesh.Append(
                Blade(2.5f, 1.25f, (10, -45), Saffron, Crimson),
                At(Vectors.Forward * 0.4f) * At(default, y: i * 360f / 11)
            );
        // The tongue ends at 2.6, short of the jaws' 3.8, so it fits inside the pod.
        mesh.Append(
            Lathe(8, (0.6f, 0, Plum), (0.25f, 1, Flesh), (0.3f, 1.9f, Saffron), (0, 2.6f, Saffron)),
            At(default)
        );
    }

    /// <summary>Half of the pod, hinged at the origin and bulging towards +Z.</summary>
    private static void AddJaw(MeshBuilder mesh)
    {
        const int Columns = 13;
        const int Rows = 15;
        mesh.Sheet(Columns, Rows, (column, row) => Rind(column / (Columns - 1f), row / (Rows - 1f)));
        // The columns run backwards so that the lining faces inwards. Its depth is cut to 0.6, but
        // the rims lie at zero depth, so it still meets the shell there.
        mesh.Sheet(Columns, Rows, (column, row) => Palate(1 - column / (Columns - 1f), row / (Rows - 1f)));

        // Follows one rim from the hinge at -12 to the tip at 0 and back down the other. The tip
        // has no girth, so changing sides there leaves no jump.
        var lip = Enumerable
            .Range(-12, 25)
            .Select(i => (new Vertex(OnPod(i < 0 ? 0 : 1, 1 - Ease(i / 12f)), Crimson), 0.13f));
        mesh.Tube([.. lip], sides: 6);
        for (var i = -7; i <= 7; i++)
        {
            // Set off centre, so that the two jaws' teeth mesh.
            var place = (i + 0.25f) / 8.5f;
            // A quarter step off centre puts teeth at 0.25, 1.25 and so on along one rim and at
            // 0.75, 1.75 along the other. Turning the second jaw swaps its rims, so its teeth fall
            // halfway between the first's.
            var root = OnPod(place < 0 ? 0 : 1, 1 - Ease(place)) * new Vector3(0.92f, 0.98f, 1);
            mesh.Append(Spike(i % 2 == 0 ? 0.95f : 0.65f, 0.16f, Flesh, Ivory), At(root, x: -90));
        }

        var thorn = Spike(3, 1, Plum, Crimson);
        for (var i = 0; i < 17; i++)
        {
            // The ranges, 0.14 to 0.86 across and 0.22 to 0.9 along, keep thorns off the rims, the
            // hinge and the tip.
            var place = OnPod(0.14f + 0.72f * Scalar.Fraction(i * 0.618f), 0.22f + 0.68f * i / 16);
            // Approximates the direction in which the shell faces, measured from a point 45% of
            // the way up the jaw.
            var outward = (place - Vectors.Up * JawLength * 0.45f) * new Vector3(1, 0.45f, 1.4f);
            var facing = Matrix4x4.CreateFromQuaternion(Rotations.Between(Vectors.Up, outward.Normalized()));
            // Scaling comes first; applied after the move, it would draw the thorn's place towards
            // the hinge as well.
            mesh.Append(thorn, Matrix4x4.CreateScale(0.1f + 0.1f * Noise.Hash(i, 4)) * facing * At(place));
        }

        // Crowds points towards the tip, where the outline turns fastest: the first step of 1/12
        // becomes about 0.024.
        static float Ease(float fromTip) => MathF.Pow(MathF.Abs(fromTip), 1.5f);

        static Vertex Rind(float across, float along) =>
            new(OnPod(across, along), Colour.Lerp(Green, Lime, along + MathF.Abs(across - 0.5f) - 0.3f));

        static Vertex Palate(float across, float along) =>
            new(
                OnPod(across, along) * new Vector3(1, 1, 0.6f),
                Colour.Lerp(Plum, Flesh, along * 0.7f + MathF.Abs(across - 0.5f))
            );
    }

    private static Vector3 OnPod(float across, float along)
    {
        // Gives about 0.28 at the hinge, 1 near the middle and 0 at the tip. Rounding can take the
        // sine of pi just below zero, and a negative number raised to 0.62 is NaN, so it is held
        // at 0 first.
        var girth = MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * (0.04f + 0.96f * along))), 0.62f);
        return Towards(across * 180 - 90) * girth * new Vector3(JawWidth, 0, 1.15f) + Vectors.Up * JawLength * along;
    }
}
