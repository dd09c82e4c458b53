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
    /// The share of its breadth that it keeps along the bone when furled: a soft fold along the finger and the arm,
    /// from which the rest drapes to the flank; less, and the finger stands bare over a thin seam of skin.
    /// </summary>
    private const float Furled = 0.2f;

    /// <summary>
    /// The same for the skin along the first joint of the finger, which the skeleton hangs behind the forearm, at the
    /// knuckle and by the elbow: a narrow fold by the hand, widening a little up the arm, so that the finger and the
    /// furled skin along the forearm read as one slim dark band beside it. Broader by the elbow, the skin stands out
    /// behind the arm as a flat four-sided sheet from the hand to the flank.
    /// </summary>
    private const float AlongForearm = 0.03f;

    private const float ByElbow = 0.08f;

    /// <summary>
    /// How much more and less of it each rib along the flank keeps by turns, so that the furled edge hangs in soft
    /// scallops between the ribs as slack skin does, rather than as the straight edge of a board. Spread, every rib is
    /// drawn out to its full breadth whatever it kept.
    /// </summary>
    private const float Scallop = 0.45f;

    /// <summary>
    /// The same for the skin behind the upper arm, which is drawn in tight against it rather than slung to the flank.
    /// At the share along the flank it would stand out behind the elbow as a flat plank.
    /// </summary>
    private const float Tucked = 0.06f;

    /// <summary>
    /// How deep the fold is creased, as a share of the chord, and how far each crease turns the skin's facing. The
    /// skin between the finger and the trailing edge rises and falls across its breadth, so that the furled wing is a
    /// gathered sheet that catches the light in bands rather than a flat plank; spread, the same creases are no more
    /// than a slackness in the skin.
    /// </summary>
    private const float CreaseDepth = 0.012f;

    private const float CreaseTilt = 1.1f;

    /// <summary>
    /// The long finger's radius against the wrist's, and how much more its knuckle swells. It is skin over bone with the
    /// furled skin rolled about it, a little thicker than the wrist, so that the folded wing reads as a soft, rounded
    /// fold of flesh along the arm; slimmer, the finger and the skin beside it read as a thin flat strap.
    /// </summary>
    private const float FingerGirth = 1.1f;

    private const float KnuckleSwell = 1.3f;

    /// <summary>
    /// How bright the finger is against the skin it carries: as bright, so that the finger and the furled sheet read as
    /// one fold of the same living skin. Darker, the fold shows as a separate dark plank laid beside the arm.
    /// </summary>
    private const float FingerShade = 1;

    /// <summary>How thick the finger is near its tip, against its girth at the knuckle.</summary>
    private const float TipGirth = 0.25f;

    /// <summary>How far back over the knuckle the end of the finger begins to round off, and how thick it is there.</summary>
    private const float Rounding = 0.7f;

    /// <summary>
    /// How much each later joint of the finger swells against the finger's girth there, how slim the shafts are
    /// beside it, and how far along them the swelling runs, in the finger's radii.
    /// </summary>
    private const float JointSwell = 1.45f;

    private const float ShaftShare = 0.8f;

    private const float JointLength = 3;

    /// <summary>
    /// How far the shading rounds the sheet over from leading edge to trailing one, as a share of the chord.
    /// </summary>
    private const float Camber = 0.05f;

    /// <summary>
    /// How far the middle of the sheet bows out of the line from its leading edge to its trailing one, as a share of
    /// the chord: out from the body and the arm while furled, so that the fold is a soft rounded roll of skin that
    /// catches the light across it rather than a flat board, and in flight a slight belly beneath the wing. It bows
    /// half as far behind the upper arm, where the skin is drawn in tight.
    /// </summary>
    private const float Billow = 0.16f;

    /// <summary>
    /// How much of the billow each spar's skin takes: half behind the upper arm, hardly any along the forearm, where a
    /// bowed strip stands out below the arm as a plank, and all of it along the flank.
    /// </summary>
    private static float BillowShare(int spar) =>
        spar switch
        {
            < 2 => 0.5f,
            2 => 0.1f,
            _ => 1,
        };

    /// <summary>
    /// The breadth of a rib, in chords, below which its billow shrinks with it. Towards the tip of the finger the skin
    /// is narrow, and a billow as deep as the broad inner wing's stands up from it as a flat square flap, so that the
    /// tapering blade seems to end in a plank's sawn-off end.
    /// </summary>
    private const float FullBillowBreadth = 0.5f;

    /// <summary>How much the underside is shaded as the outside of a furled fold rather than as the spread sheet.</summary>
    private const float FoldShading = 0.7f;

    /// <summary>How far up the fold faces by the finger, and down where it is tucked under, against its outward facing.</summary>
    private const float FoldTop = 0.9f;

    private const float FoldUnder = -0.7f;

    /// <summary>How many times the fold turns over from the finger to the trailing edge, in waves of shade.</summary>
    private const float Creases = 3;

    /// <summary>How much lighter the skin is where it is thinnest.</summary>
    private const float Thinning = 0.35f;

    /// <summary>How open the skin is to the sky, and how much its creases darken it: a fold is shadowed within.</summary>
    private const float Openness = 0.78f;

    private const float CreaseShade = 0.5f;

    /// <summary>
    /// How much the pleats of the skin furled along the flank darken and lighten it, and how far they turn its outer
    /// face along the finger. The skin between two ribs folds out and back in, so that the furled wing reads as a soft,
    /// creased drape from the finger to the thigh rather than a flat sheet; the pleats fade out at the finger and at
    /// the seam with the flank, where the skin is held taut.
    /// </summary>
    private const float PleatShade = 0.4f;

    private const float PleatTilt = 0.35f;

    /// <summary>How far the hide's pattern and its wrinkles run on across the fold, so that they lie along it.</summary>
    private const float FoldPattern = 0.04f;

    /// <summary>
    /// How far down the thigh towards the knee the seam with the flank runs: far enough that the spread wing joins the
    /// leg, and no further, since the furled skin between the arm and the seam would hang as a panel across the thigh.
    /// </summary>
    private const float DownThigh = 0.4f;

    /// <summary>
    /// Where in the hide's run from belly to back the skin takes its colours: on top as the upper flank is, underneath
    /// paler, as the lower flank is, and the finger as the arm it lies along. The membrane is living skin in the
    /// hide's own scales and markings; in the dark of the saddle it would read as a flat black board along the arm.
    /// </summary>
    private const float TopTone = 0.55f;

    private const float UnderTone = 0.5f;

    /// <summary>
    /// How much nearer the back the underside is than the top, up to a limit, where the stripes leave room: it is the
    /// outer face of the fold while the wing is furled, and a shade darker than the flank behind it, it stands out
    /// from the flank as a furled wing rather than melting into it.
    /// </summary>
    private const float FoldDarkening = 0.04f;

    private const float FoldTone = 0.62f;

    /// <summary>
    /// How far the top is kept below the saddle for each share of the flank that the hide's stripes reach down, so
    /// that they cross the spread wing as faint bands. Drawn at full strength, they would bar it like a wasp.
    /// </summary>
    private const float StripeClearance = 0.75f;

    private const float StripeShare = 1.45f;

    /// <summary>
    /// How far it is marked as a limb's skin rather than the trunk's: partly, so that it takes a little of the warmth
    /// of the detail colour, as thin skin with blood beneath it does, and reads as living skin rather than grey board.
    /// </summary>
    private const float MembraneLimb = 0.5f;

    /// <summary>
    /// How bright the skin of the wing is, and how far the detail colour warms it: bright and barely warmed, so that
    /// furled against the body and along the arm it reads as the same skin tucked in a soft fold rather than a flap
    /// laid on it. Dim and warm, it shows as a brown board beside the arm.
    /// </summary>
    private const float MembraneShade = 0.95f;

    private const float Warmth = 0.03f;

    /// <summary>How fine its grain is against the hide's, as the arm's is: the skin is thin and finely wrinkled.</summary>
    private const float Fineness = 0.7f;

    /// <summary>
    /// From the body outward: the spar, the place along it, and the breadth behind and ahead of it in chords. The
    /// spread wing narrows steadily from the body to the tip of the finger, so that the long outer wing reads as a
    /// tapering blade rather than the wing ending in a broad square panel at the wrist. The long first joint of the
    /// finger carries four, so that the trailing edge along it curves rather than running in two straight cuts.
    /// </summary>
    private static readonly (int Spar, float Along, float Behind, float Ahead)[] Ribs =
    [
        (0, 0.55f, 1.04f, 0.16f),
        (0, 1, 0.9f, 0.27f),
        (2, 0, 0.8f, 0),
        (2, 0.25f, 0.73f, 0),
        (2, 0.5f, 0.66f, 0),
        (2, 0.75f, 0.6f, 0),
        (3, 0, 0.54f, 0),
        (3, 0.25f, 0.47f, 0),
        (3, 0.5f, 0.41f, 0),
        (4, 0, 0.34f, 0),
        (4, 0.28f, 0.26f, 0),
        (4, 0.55f, 0.17f, 0),
        (4, 1, 0.02f, 0),
    ];

    /// <summary>
    /// The breadth of the spread wing at the knuckle, in chords, and how it narrows from there to the tip of the
    /// finger: the skin behind the finger narrows fast at first and then ever more slowly, so that the trailing edge
    /// curves in as slack skin does, from the broad inner wing to a long thin point at the tip. Narrowed evenly, the
    /// edge is the straight side of a board; cut off where the finger's outer joints begin, it ends in a blunt square
    /// panel, since those joints are short beside the first.
    /// </summary>
    private const float AtKnuckle = 0.7f;

    private const float Narrowing = 2.2f;

    private IReadOnlyList<Spar> Spars => skeleton.RightWing;

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a smooth surface.</param>
    public void Add(int detail)
    {
        // Close up there are columns enough across for each crease of the fold to catch the light and fall into
        // shade; in the distance two keep the outline.
        var columns = detail > 1 ? 3 * detail : 2;
        var last = columns - 1f;
        // In the distance the trailing edge along the first joint of the finger needs no curve, only its ends.
        int[] rows = [.. Enumerable.Range(0, Ribs.Length + 1).Where(row => detail > 1 || !CurvesEdge(row))];
        // The two faces meet along every edge, so each place across is reckoned the same way on both.
        mesh.Sheet(columns, rows.Length, (column, row) => At(rows[row], (last - column) / last, face: 1));
        mesh.Sheet(columns, rows.Length, (column, row) => At(rows[row], column / last, face: -1));
        if (detail > 1)
            AddFinger(sides: 4 * detail);
    }

    /// <param name="across">From 0 at the leading edge to 1 at the trailing one.</param>
    /// <param name="face">1 on top and -1 underneath.</param>
    private Vertex At(int row, float across, float face)
    {
        var (position, up, weights) = row == 0 ? OnFlank(across) : OnRib(row - 1, across);
        // The membrane is living skin in the hide's grain and wrinkles. It is darkest along the bones and lighter
        // towards the trailing edge and the tip, where it is thinnest, and the creases of the fold shade it in bands
        // along the finger.
        var outward = row / (float)Ribs.Length;
        var thinness = across * across * (0.6f + 0.4f * outward);
        var crease = MathF.Sin(across * Creases * MathF.PI);
        var pleat = Pleat(row) * MathF.Sin(across * MathF.PI);
        var sky = (Openness + CreaseShade * crease) * (1 + Thinning * thinness) * (1 + PleatShade * pleat);
        var under = MathF.Max(UnderTone, MathF.Min(FoldTone, Top + FoldDarkening));
        var tone = (face > 0 ? MathF.Max(Top, UnderTone) : under) - Thinning * thinness * 0.5f;
        var shade = MembraneShade * (1 + CreaseShade * crease) * (1 + Thinning * thinness) * (1 + PleatShade * pleat);
        return Skin(position, across, tone, sky, shade, thinness) with
        {
            Position = position with { Y = MathF.Max(position.Y, 0) },
            Normal = face > 0 ? up : Pleated(Underside(up, across), row, pleat),
            Weights = weights,
        };
    }

    /// <summary>Where in the hide's run from belly to back the top of the skin lies, clear of the stripes.</summary>
    private float Top => MathF.Min(TopTone, StripeClearance - StripeShare * plan.Hide.StripeReach);

    /// <summary>
    /// Thin skin has no scales: it is smooth, darker than the flank it lies against and warm with the blood in it,
    /// lightest where it is thinnest, so that the furled fold stands out from the body as a wing rather than melting
    /// into the flank as more of the hide.
    /// </summary>
    private Vertex Skin(Vector3 position, float across, float tone, float sky, float shade, float thinness)
    {
        var pattern = skinner.OnBackbone(position).Along + across * FoldPattern;
        var skin = SkinChannels.Hide(pattern, MathF.Max(tone, Wing.SkinTone), sky, mouth: 0, MembraneLimb, Fineness);
        return SkinChannels.Feather(skin, Scalar.Clamp01(shade), Warmth * (0.8f + 0.4f * thinness));
    }

    /// <summary>
    /// The underside of the skin faces out from the flank while the wing is furled, and down when it is spread. It
    /// is shaded partly as the outside of a fold, rounded from the finger over to the edge tucked under it, so that at
    /// rest it reads as soft skin; seen from below in flight it faces the ground as before, and the light it catches
    /// there hardly changes. Its creases are shaded in its colour rather than its facing, which would turn the skin
    /// between them away from the flank.
    /// </summary>
    private static Vector3 Underside(Vector3 up, float across)
    {
        var fold = Vectors.Right + Vectors.Up * float.Lerp(FoldTop, FoldUnder, across);
        return Vector3.Lerp(-up, fold.Normalized(), FoldShading).Normalized();
    }

    /// <summary>Whether a rib only bends the trailing edge between the knuckle and the finger's second joint.</summary>
    private static bool CurvesEdge(int row) => row > 0 && Ribs[row - 1] is (2, 0.25f or 0.75f, _, _);

    /// <summary>Which way the skin at a rib is pleated: out and in by turns along the finger, and not at all before it.</summary>
    private static float Pleat(int row) => row > 0 && Ribs[row - 1].Spar > 2 ? (row % 2 == 0 ? 1 : -1) : 0;

    /// <summary>Turns the outer face of a pleat towards the finger's root or its tip, so that its folds catch the light by turns.</summary>
    private Vector3 Pleated(Vector3 normal, int row, float pleat)
    {
        if (pleat == 0)
            return normal;
        var spar = Spars[Ribs[row - 1].Spar];
        var along = Vector3.Normalize(spar.End - spar.Bone.Position);
        return (normal + along * (PleatTilt * pleat)).Normalized();
    }

    /// <summary>
    /// It joins the body on a line from the shoulder past the hip and partway down the thigh. Were it to run on down
    /// the shin, the folded skin would hang as a panel between the legs, and the shin would cut through it at every
    /// stride.
    /// </summary>
    private (Vector3, Vector3, BoneWeights) OnFlank(float across)
    {
        var (hip, knee) = (plan.HindLimb.Joints[0], plan.HindLimb.Joints[1]);
        var thigh = knee with { Centre = Vector3.Lerp(hip.Centre, knee.Centre, DownThigh) };
        var seam = new Curve(plan.ForeLimb.Joints[0], hip, thigh);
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
        var alongArm = index < 2;
        var tucked = index switch
        {
            < 2 => Tucked,
            2 => float.Lerp(AlongForearm, ByElbow, along),
            _ => Furled * (1 + Scallop * Pleat(rib + 1)),
        };
        var drawn = aft * (1 - tucked);
        var rest = spar.Aft * (aft - drawn) * wing.Chord + spar.Hang * drawn;
        var spread = float.Lerp(-ahead, SpreadBreadth(index, along, behind), across);
        var taken = Taken(spar, rest, spread);
        // The creases die away at both edges, where the skin is held by the finger and by the vane, and are shallow
        // where the skin is drawn in tight along the forearm.
        var (wave, slope) = MathF.SinCos(across * Creases * MathF.PI);
        var gathered = MathF.Sin(across * MathF.PI);
        var depth = gathered * CreaseDepth * wing.Chord * (alongArm ? Tucked : 1);
        return (
            Vector3.Lerp(spar.Bone.Position, spar.End, along)
                + rest
                + up
                    * (
                        wave * depth
                        - gathered * Billow * wing.Chord * BillowShare(index) * MathF.Min(1, behind / FullBillowBreadth)
                    ),
            (up + spar.Aft * (rise * Camber * MathF.Tau - slope * CreaseTilt * gathered)).Normalized(),
            new((byte)spar.Bone.Index, (byte)spar.Vane.Index, 0, 0, new(1 - taken, taken, 0, 0))
        );
    }

    /// <summary>
    /// How far behind the finger the spread skin at a rib reaches, in chords. Over the arm it is the breadth it
    /// furls from; along the finger it narrows by the share of the whole wing passed, not by the joint, since the
    /// first joint of the finger is far the longest.
    /// </summary>
    private float SpreadBreadth(int index, float along, float furled)
    {
        if (index < 2)
            return furled;
        var lengths = Spars.Select(spar => Vector3.Distance(spar.Bone.Position, spar.End)).ToArray();
        var (knuckle, whole) = (lengths[..2].Sum(), lengths.Sum());
        var passed = (lengths[..index].Sum() + along * lengths[index] - knuckle) / (whole - knuckle);
        return MathF.Min(furled, AtKnuckle * MathF.Pow(Scalar.Clamp01(1 - passed), Narrowing));
    }

    /// <summary>
    /// How much of a rib's skin the vane carries, so that the wing spreads to the breadth asked of it while it furls
    /// as it always did. The vane draws the skin out a full chord behind the spar and takes up its hang; a rib whose
    /// spread breadth is less than its furled skin would hang is carried only part of the way, as near to that
    /// breadth as the vane's one line of travel allows, and the rest of the skin stays with the spar.
    /// </summary>
    private float Taken(Spar spar, Vector3 rest, float breadth)
    {
        var travel = spar.Aft * wing.Chord - spar.Hang;
        var wanted = spar.Aft * breadth * wing.Chord - rest;
        return Scalar.Clamp01(Vector3.Dot(wanted, travel) / travel.LengthSquared());
    }

    private void AddFinger(int sides)
    {
        var radius = FingerGirth * Spars[2].Bone.Radius;
        var (knuckle, first) = (Spars[2].Bone.Position, Spars[2].End);
        var along = Vector3.Normalize(first - knuckle);
        var length = Spars.Skip(2).Sum(spar => Vector3.Distance(spar.Bone.Position, spar.End));
        (Vertex, float) Ring(Spar spar, Vector3 at, float share)
        {
            var reached = Vector3.Distance(spar.Bone.Position, at) + Passed(spar);
            var taper = float.Lerp(1, TipGirth, Scalar.Clamp01(reached / length));
            var skin = Skin(
                at,
                across: 0,
                MathF.Max(Top, UnderTone),
                Openness,
                MembraneShade * FingerShade,
                thinness: 0
            );
            return (skin with { Position = at, Weights = spar.Bone.Alone() }, radius * share * taper);
        }

        float Passed(Spar spar) =>
            Spars
                .Skip(2)
                .TakeWhile(before => before != spar)
                .Sum(before => Vector3.Distance(before.Bone.Position, before.End));

        // Each joint of the finger swells a little between the slimmer shafts of the bones either side of it, so that
        // the folded finger reads as a run of jointed bones rather than one rod.
        IEnumerable<(Vertex, float)> Joint(Spar spar)
        {
            var (at, before) = (spar.Bone.Position, Vector3.Normalize(spar.End - spar.Bone.Position) * radius);
            yield return Ring(spar, at - before * JointLength, ShaftShare);
            yield return Ring(spar, at, JointSwell);
            yield return Ring(spar, at + before * JointLength, ShaftShare);
        }

        // The knuckle swells where the finger turns back on itself, and the tube closes before it, rounded over as a
        // knuckle is; from there the finger thins all the way to a point at the tip.
        mesh.Tube(
            [
                Ring(Spars[2], knuckle - along * radius * KnuckleSwell, 0),
                Ring(Spars[2], knuckle - along * radius * KnuckleSwell * Rounding, KnuckleSwell * Rounding),
                Ring(Spars[2], knuckle, KnuckleSwell),
                Ring(Spars[2], Vector3.Lerp(knuckle, first, 0.15f), 1),
                .. Spars.Skip(3).SelectMany(Joint),
                Ring(Spars[^1], Spars[^1].End, 0),
            ],
            sides
        );
    }
}
