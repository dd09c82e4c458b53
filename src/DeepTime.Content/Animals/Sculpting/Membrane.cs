using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>
/// Adds the right wing, furled. It is a run of ribs from the leading edge to the trailing one, and each rib is shared
/// between a spar and its vane, so that it lengthens as the vane slides out.
/// </summary>
internal sealed class Membrane(BodyPlan plan, Wing wing, Skeleton skeleton, Skinner skinner, MeshBuilder mesh)
{
    /// <summary>
    /// The share of its breadth that it has when furled: little more than a fold along the finger and the arm, so
    /// that it neither stands off them as a board nor hangs over the legs.
    /// </summary>
    private const float Furled = 0.04f;

    /// <summary>
    /// The finger is skin over bone, in the hide's colours as the arm is, a little darker than the skin it carries,
    /// so that it reads as the wing's leading edge; much darker, it stands out beside the arm as a rod.
    /// </summary>
    private const float FingerTone = 0.15f;

    /// <summary>The long finger's radius against the wrist's, and how much more its knuckle swells.</summary>
    private const float FingerGirth = 0.7f;

    private const float KnuckleSwell = 1.3f;

    /// <summary>
    /// How far the shading rounds the sheet over from leading edge to trailing one, as a share of the chord. The sheet
    /// itself stays flat: its rest shape is the furled fold, and a camber built into it would stand out of that fold
    /// by a twentieth of the chord, as a board along the forearm.
    /// </summary>
    private const float Camber = 0.05f;

    /// <summary>How much the underside is shaded as the outside of a furled fold rather than as the spread sheet.</summary>
    private const float FoldShading = 0.7f;

    /// <summary>How far up the fold faces by the finger, and down where it is tucked under, against its outward facing.</summary>
    private const float FoldTop = 0.9f;

    private const float FoldUnder = -0.7f;

    /// <summary>How many creases run along the fold, and how far each tips its facing.</summary>
    private const float Creases = 5;

    private const float Crease = 0.3f;

    /// <summary>Where in the hide's colours, from belly to back, the top and underside lie, and the thin trailing edge.</summary>
    private const float TopTone = 0.55f;

    private const float UnderTone = 0.2f;

    private const float EdgeTone = 0.05f;

    /// <summary>How open the skin is to the sky, and how much its creases darken it: a fold is shadowed within.</summary>
    private const float Openness = 0.78f;

    private const float CreaseShade = 0.14f;

    /// <summary>How far the hide's pattern and its wrinkles run on across the fold, so that they lie along it.</summary>
    private const float FoldPattern = 0.04f;

    /// <summary>The skin of the membrane is thin, and its grain finer than the body's.</summary>
    private const float Fineness = 0.9f;

    /// <summary>From the body outward: the spar, the place along it, and the breadth behind and ahead of it in chords.</summary>
    private static readonly (int Spar, float Along, float Behind, float Ahead)[] Ribs =
    [
        (0, 0.55f, 1.08f, 0.16f),
        (0, 1, 0.86f, 0.27f),
        (2, 0, 1, 0),
        (2, 0.5f, 0.93f, 0),
        (3, 0, 0.85f, 0),
        (3, 0.5f, 0.7f, 0),
        (4, 0, 0.52f, 0),
        (4, 0.55f, 0.27f, 0),
        (4, 1, 0.02f, 0),
    ];

    private IReadOnlyList<Spar> Spars => skeleton.RightWing;

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a smooth surface.</param>
    public void Add(int detail)
    {
        // Enough columns across that the creases of the fold are shaded as bands, not lost between two of them.
        var columns = (int)Creases * detail;
        var last = columns - 1f;
        mesh.Sheet(columns, Ribs.Length + 1, (column, row) => At(row, 1 - column / last, face: 1));
        mesh.Sheet(columns, Ribs.Length + 1, (column, row) => At(row, column / last, face: -1));
        if (detail > 1)
            AddFinger(sides: 4 * detail);
    }

    /// <param name="across">From 0 at the leading edge to 1 at the trailing one.</param>
    /// <param name="face">1 on top and -1 underneath.</param>
    private Vertex At(int row, float across, float face)
    {
        var (position, up, weights) = row == 0 ? OnFlank(across) : OnRib(row - 1, across);
        // The membrane is living skin, in the hide's own colours, grain and wrinkles: darker on top, as the back is,
        // and paler underneath, as the belly is. It is darkest along the bones and lighter towards the trailing edge
        // and the tip, where it is thinnest, and the creases of the fold shade it in bands along the finger.
        var outward = row / (float)Ribs.Length;
        var thinness = across * across * (0.6f + 0.4f * outward);
        var crease = MathF.Sin(across * Creases * MathF.PI);
        var pattern = skinner.OnBackbone(position).Along + across * FoldPattern;
        var tone = face > 0 ? float.Lerp(TopTone, EdgeTone, thinness) : float.Lerp(UnderTone, EdgeTone, thinness);
        return SkinChannels.Hide(pattern, tone, Openness + CreaseShade * crease, 0, 1, Fineness) with
        {
            Position = position with { Y = MathF.Max(position.Y, 0) },
            Normal = face > 0 ? up : Underside(up, across),
            Weights = weights,
        };
    }

    /// <summary>
    /// The underside of the skin faces out from the flank while the wing is furled, and down when it is spread. It
    /// is shaded partly as the outside of a fold, rounded from the finger over to the edge tucked under it, and
    /// rippled by the creases along it, so that at rest it reads as soft skin; seen from below in flight it faces
    /// the ground as before, and the light it catches there hardly changes.
    /// </summary>
    private static Vector3 Underside(Vector3 up, float across)
    {
        var crease = Crease * MathF.Sin(across * Creases * MathF.PI);
        var fold = Vectors.Right + Vectors.Up * (float.Lerp(FoldTop, FoldUnder, across) + crease);
        return Vector3.Lerp(-up, fold.Normalized(), FoldShading).Normalized();
    }

    /// <summary>
    /// It joins the body on a line from the shoulder past the hip and down the thigh to the knee. Were it to run on
    /// down the shin, the folded skin would hang as a panel between the legs, and the shin would cut through it at
    /// every stride.
    /// </summary>
    private (Vector3, Vector3, BoneWeights) OnFlank(float across)
    {
        var seam = new Curve(plan.ForeLimb.Joints[0], plan.HindLimb.Joints[0], plan.HindLimb.Joints[1]);
        var point = seam.At(across * seam.Length).Centre;
        var up = Vectors.Up.Rotated(Rotations.About(Vectors.Right, -plan.TrunkSlope));
        return (point, up, skinner.VertexAt(point, up).Weights);
    }

    private (Vector3, Vector3, BoneWeights) OnRib(int rib, float across)
    {
        var (index, along, behind, ahead) = Ribs[rib];
        var spar = Spars[index];
        var (aft, up) = (float.Lerp(-ahead, behind, across), Vectors.Up.Rotated(spar.Opened.Inverse()));
        var rise = MathF.Cos(across * MathF.PI);
        // The skin ahead of a spar is furled as tightly as that behind it, and the same vane draws it out the other
        // way. Left at its full breadth, it would stand off the elbow as a board beside the legs.
        var drawn = aft * (1 - Furled);
        return (
            Vector3.Lerp(spar.Bone.Position, spar.End, along)
                + spar.Aft * (aft - drawn) * wing.Chord
                + spar.Hang * drawn,
            (up - spar.Aft * rise * Camber * MathF.Tau).Normalized(),
            new((byte)spar.Bone.Index, (byte)spar.Vane.Index, 0, 0, new(1 - drawn, drawn, 0, 0))
        );
    }

    private void AddFinger(int sides)
    {
        var radius = FingerGirth * Spars[2].Bone.Radius;
        var (knuckle, first) = (Spars[2].Bone.Position, Spars[2].End);
        var along = Vector3.Normalize(first - knuckle);
        (Vertex, float) Ring(Spar spar, Vector3 at, float share) =>
            (
                SkinChannels.Hide(skinner.OnBackbone(at).Along, FingerTone, Openness, 0, 1, Fineness) with
                {
                    Position = at,
                    Weights = spar.Bone.Alone(),
                },
                radius * share
            );

        // The knuckle swells where the finger turns back on itself, rounded off before it so that the tube is closed.
        mesh.Tube(
            [
                Ring(Spars[2], knuckle - along * radius * KnuckleSwell, 0.3f),
                Ring(Spars[2], knuckle, KnuckleSwell),
                Ring(Spars[2], Vector3.Lerp(knuckle, first, 0.15f), 1),
                .. Spars.Skip(3).Select((spar, joint) => Ring(spar, spar.Bone.Position, 0.85f - 0.25f * joint)),
                Ring(Spars[^1], Spars[^1].End, 0.1f),
            ],
            sides
        );
    }
}
