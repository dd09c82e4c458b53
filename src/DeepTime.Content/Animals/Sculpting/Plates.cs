using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the plates of both sides of a back, which need not be alike.</summary>
internal sealed class Plates(BodyPlan plan, Skeleton skeleton, Sculpture body, Skinner skinner, MeshBuilder mesh)
{
    // These are shares of a plate's height.
    private const float Sunk = 0.12f;
    private const float Rake = 0.16f;

    /// <summary>How far the columns of a plate's faces are drawn out towards its rim: the less, the further.</summary>
    private const float FlatFaces = 0.15f;

    /// <summary>
    /// How far plates differ from one another, as shares: how much fuller or more slender each outline is, and how much
    /// more or less its top leans back. Cut to one outline, the plates read as a single kite repeated down the back.
    /// </summary>
    private const float Fullness = 0.4f,
        LeanVariety = 0.8f;

    /// <summary>How far a plate turns to bare bone, in 0..1, once it stands this share of its height clear.</summary>
    private const float BareBone = 0.75f;

    private const float BareFrom = 0.35f;

    /// <summary>How far round from the top of the back each row stands.</summary>
    private const float SeatDegrees = 9;

    /// <summary>
    /// The outline from root to tip, as shares of a plate's height and length: a diamond of bone, which widens from a
    /// narrower root to its broadest below the middle, and closes in along nearly straight edges to a point.
    /// </summary>
    private static readonly (float Up, float Length)[] Outline =
    [
        (-Sunk, 0.6f),
        (0.1f, 0.84f),
        (0.26f, 0.98f),
        (0.4f, 1),
        (0.56f, 0.8f),
        (0.72f, 0.56f),
        (0.87f, 0.3f),
        (1, 0.05f),
    ];

    /// <summary>
    /// The outline of a rounded diamond: it widens from a narrow root to its broadest a little below the middle, and
    /// closes in along nearly straight edges whose corners are rounded off, to a blunt top.
    /// </summary>
    private static readonly (float Up, float Length)[] RoundedOutline =
    [
        (-Sunk, 0.5f),
        (0.1f, 0.74f),
        (0.27f, 0.94f),
        (0.43f, 1),
        (0.58f, 0.9f),
        (0.74f, 0.7f),
        (0.89f, 0.44f),
        (1, 0.16f),
    ];

    private static readonly (float Up, float Length)[] RoughOutline = [Outline[0], Outline[3], Outline[^1]];

    private static readonly (float Up, float Length)[] RoughRoundedOutline =
    [
        RoundedOutline[0],
        RoundedOutline[3],
        RoundedOutline[^1],
    ];

    /// <param name="detail">1 gives flat shapes, and 3 rounded ones.</param>
    public void Add(int detail)
    {
        var outline = (plan.Plates.IsRounded, detail == 1) switch
        {
            (true, true) => RoughRoundedOutline,
            (true, false) => RoundedOutline,
            (false, true) => RoughOutline,
            (false, false) => Outline,
        };
        foreach (var (index, plate) in plan.Plates.Plates.Index())
        {
            int[] sides = plan.Plates.IsStaggered ? [index % 2 * 2 - 1] : [1, -1];
            foreach (var side in sides)
                Add(plate, index, side, outline, columns: 2 * detail);
        }
    }

    private void Add(Plate plate, int index, int side, (float Up, float Length)[] outline, int columns)
    {
        // Twins across the back are alike, and each differs from the plates before and after it.
        var fullness = 1 + Fullness * Noise.Signed(index, 1);
        var rake = Rake * (1 + LeanVariety * Noise.Signed(index, 2));
        var curve = skeleton.Backbone.Curve;
        var along = curve.DistanceAtZ(plate.Z);
        var section = curve.At(along);
        var back = Rotations.Look(TopAt(along + plate.Length) - TopAt(along - plate.Length));
        var outward = Vectors.Up.Rotated(back * Rotations.About(Vectors.Back, side * SeatDegrees));
        var seat = body.Exit(section.Centre, outward, section.Girth / 4);
        var frame = back * Rotations.About(Vectors.Back, side * plan.Plates.Splay);
        var (pattern, weights) = skinner.OnBackbone(section.Centre);
        // Every plate has its rays in the same places, whatever the stripes beneath it. Rays fall where the pattern
        // is whole, so an even count, or none, needs the middle of the plate halfway between two.
        var rays = plan.Plates.Rays;
        var middle = MathF.Floor(pattern * plan.Hide.Stripes) + (rays % 2 == 0 ? 0.5f : 0);
        mesh.Sheet(columns, outline.Length, At, closed: true);

        Vector3 TopAt(float distance) => curve.At(distance).Centre + Vectors.Up * curve.At(distance).Radius;

        Vertex At(int column, int row)
        {
            var (up, length) = outline[row];
            length = MathF.Pow(length, fullness);
            var (across, round) = MathF.SinCos(MathF.Tau * column / columns);
            // A plate is thin, so its faces run flat almost to its rim: the columns off the edge are drawn out towards
            // it and face nearly square across, and only the narrow band round the rim turns.
            var forward = MathF.CopySign(MathF.Pow(MathF.Abs(round), FlatFaces), round);
            // Thick at the root where it grows from the back, it thins quickly to a keen rim.
            var thin = MathF.Pow(1 - Scalar.Clamp01(up), plan.Plates.Thinning);
            var offset = new Vector3(across * plan.Plates.Thickness * thin, up, -rake * up * up) * plate.Height;
            // Each face bulges a little, so its shading turns towards the rims rather than lying flat as card does.
            var dome = plan.Plates.Dome;
            var normal = new Vector3(
                across,
                0.1f + 0.2f * up + dome * MathF.Abs(across) * (up - 0.4f),
                0.4f * round * round * round + dome * MathF.Abs(across) * forward * length
            );
            // Bone under a thin skin, it loses the scales of the back as it rises clear of it.
            var skin = SkinChannels.Ornament((middle + forward * rays / 2) / plan.Hide.Stripes, standing: up);
            return SkinChannels.Bared(skin, BareBone * Scalar.SmoothStep(0, BareFrom, up)) with
            {
                Position = seat + (offset + Vectors.Forward * forward * length * plate.Length / 2).Rotated(frame),
                Normal = normal.Normalized().Rotated(frame),
                Weights = weights,
            };
        }
    }
}
