using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Anomalocaris: a flat segmented body fringed with flaps, a fan of a tail, faceted eyes on stalks, two jointed and
/// spined arms, and beneath the head a round mouth ringed with plates.
/// </summary>
public static class AnomBody
{
    private const int FlapCount = 9;

    /// <summary>Half the length of a segment's lobe, a little less than half their spacing, so that a crease parts each.</summary>
    private const float SegmentHalfLength = 0.3f;

    /// <summary>
    /// How far a flap's tip hangs below its root, beside its reach: enough that the row of flaps shows from the side as
    /// a fringe lapping down over the flank, not so much that it reads as a skirt hanging under the body.
    /// </summary>
    private const float FlapDroop = 0.22f;
    private const float Level = 0.7f;

    /// <summary>The degrees by which the blades of the tail fan are tilted, their outer edges raised.</summary>
    private const float TailRoll = -25;

    private const int Podomeres = 13;

    /// <summary>The stout segments at the root of an arm, which bear no spines.</summary>
    private const int ShaftPodomeres = 2;

    /// <summary>
    /// The sections that shape each segment of an arm, by share of its length and girth: narrow at the joint, swelling
    /// quickly and widest just short of the next joint, where it steps in at once.
    /// </summary>
    private static readonly (float Share, float Girth)[] RingShape = [(0, 0.6f), (0.22f, 0.92f), (0.78f, 1)];

    /// <summary>The point the spines of an arm lean towards, inside its curl.</summary>
    private static readonly Vector3 CurlCentre = new(0.4f, 0.03f, 4.68f);

    /// <summary>How far the two spines of a pair lean apart, for each unit they reach inward.</summary>
    private const float SpineSplay = 0.45f;

    /// <summary>The plates of the mouth on each side, from the front round to the back.</summary>
    private const int MouthPlates = 8;

    /// <summary>The radius of the ring of plates at their outer ends, in shares of the head's length.</summary>
    private const float MouthRadius = 0.2f;

    /// <summary>The radius of the opening in the middle of the ring, in shares of the head's length.</summary>
    private const float MouthOpening = 0.05f;

    /// <summary>
    /// How far below their outer ends the plates' inner ends lie, in shares of the head's length: enough that the ring
    /// stands as a low cone under the head, which shows from the side, yet not so much that it hangs below as a disc.
    /// </summary>
    private const float MouthDrop = 0.06f;

    /// <summary>How much broader each plate of the mouth is than its share of the ring.</summary>
    private const float PlateOverlap = 1.25f;

    /// <summary>How far below the middle of the cushion the plates' outer ends lie, on its underside.</summary>
    private const float PlateSeat = 0.035f;

    /// <summary>
    /// The middle of the mouth, in the head's own space: just within the underside, so that the ring of plates grows
    /// from it as a low cone rather than hanging below as a disc. It lies behind the roots of the frontal appendages,
    /// which pass their prey back to it.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, -0.165f, 0.3f);

    /// <summary>The plates are cuticle, a little paler than the underside about them but never white.</summary>
    private static readonly Colour PlateColour = Colour.Hex(0xE0A070);

    /// <summary>
    /// Where an eye's stalk is rooted, inside the top of the head at the back corner of its shield, and the way that it
    /// reaches: out to the side and up, a little back, so that the eyes stand clear behind the shield.
    /// </summary>
    private static readonly Vector3 StalkRoot = new(0.3f, Level + 0.16f, 3.5f);

    private static readonly Vector3 StalkWay = Vector3.Normalize(new(1, 0.5f, -0.05f));

    /// <summary>The length of an eye's stalk from its root to the eye.</summary>
    private const float StalkLength = 0.66f;

    /// <summary>The rings of an eye's stalk, and how much narrower it is between two than within one.</summary>
    private const int StalkSegments = 2;

    private const float StalkPinch = 0.42f;

    /// <summary>Enough sections along a stalk to round each of its rings.</summary>
    private const int StalkSections = 10;

    private static readonly Colour Rust = Colour.Hex(0xB8482C);

    /// <summary>
    /// A spine is the arm's own cuticle where it grows from a segment, and pales to a hard, pale point, so that it reads
    /// as part of the arm rather than a spike driven through it.
    /// </summary>
    private static readonly Colour SpineRoot = Colour.Hex(0xC05A34);

    private static readonly Colour SpineTip = Colour.Hex(0xF8E2B8);
    private static readonly Colour Amber = Colour.Hex(0xF4C078);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Anom",
            Rig = Rig.Swimmer.Framing(Rig.Frame(y: Vectors.Right, z: Vectors.Down), "Jaw"),
            Bones = (Spine: 5, Neck: 3, Tail: 9),
            // The tail ends bluntly between the roots of its fan, broad enough to hold them, with nothing of it
            // reaching past the blades.
            // The body is wider than it is deep, as a swimmer that glides on the beat of its side flaps, yet deep
            // enough to show a rounded back and belly from the side rather than the edge of a plank.
            Tail = [new(-4.5f, Level, 0.1f, 0.3f), new(-3.3f, Level, 0.22f, 0.5f), new(-1.7f, Level, 0.34f, 0.98f)],
            Trunk = [new(0, Level, 0.4f, 1.25f), new(1.2f, Level, 0.4f, 1.25f), new(2.3f, Level, 0.36f, 1f)],
            Neck = [new(2.7f, Level, 0.32f, 0.8f), new(3.1f, Level, 0.28f, 0.68f)],
            Masses = [.. Enumerable.Range(0, FlapCount).Select(Segment)],
            // The head is a shield with a thin plate beneath it, closed at the sides, which carries the mouth.
            Skull = new()
            {
                Length = 1.5f,
                Seat = (0.1f, -0.08f),
                Squareness = 2,
                Stoutness = 0.5f,
                MouthCorner = 1,
                Slices =
                [
                    // Deep enough to sit on a body of some depth as its head rather than a lid laid on its front.
                    new(0, 0.16f, -0.14f, -0.18f, 0.4f),
                    new(0.25f, 0.2f, -0.15f, -0.19f, 0.49f),
                    new(0.5f, 0.19f, -0.15f, -0.19f, 0.5f),
                    new(0.75f, 0.14f, -0.13f, -0.165f, 0.43f),
                    new(1, 0.03f, -0.07f, -0.11f, 0.24f),
                ],
                // The eye of the skull is only a seat for the stalked eye, small and hidden under the root of its stalk.
                Eye = (0.27f, 0.1f, 0.012f),
                // The shield over the front of the head, an oval plate that stands a little proud of the roof with a
                // crisp rim, between and before the eyes.
                Masses =
                [
                    new(
                        new Section(0.3f, 0.18f, 0.025f, 0.16f),
                        new Section(0.46f, 0.19f, 0.035f, 0.3f),
                        new Section(0.7f, 0.15f, 0.035f, 0.28f),
                        new Section(0.9f, 0.065f, 0.02f, 0.12f)
                    )
                    {
                        Softness = 0.12f,
                    },
                ],
                Teeth = Teeth.None,
                // There is no jaw: the plate that carries the mouth is narrow, hidden by the ring of plates, so that no
                // flat face of it shows between the roots of the arms.
                JawWidth = 0.5f,
                // The plates sit on a round, low cushion under the head, pierced in its middle by the mouth.
                JawMasses =
                [
                    new(
                        new Section(Mouth + new Vector3(0, 0.01f, -0.2f), 0.02f, 0.15f),
                        new Section(Mouth + new Vector3(0, -0.005f, -0.08f), 0.03f, 0.26f),
                        new Section(Mouth + new Vector3(0, -0.005f, 0.08f), 0.03f, 0.26f),
                        new Section(Mouth + new Vector3(0, 0.01f, 0.2f), 0.02f, 0.15f),
                        // It runs on, thinning, to the chin, between the roots of the arms, so that the front of the
                        // head's underside moves with the mouth and the arms that it carries.
                        new Section(Mouth + new Vector3(0, 0.02f, 0.34f), 0.02f, 0.1f),
                        new Section(Mouth + new Vector3(0, 0, 0.58f), 0.02f, 0.08f)
                    )
                    {
                        Softness = 0.3f,
                    },
                    new(new Section(Mouth + Vectors.Down * (PlateSeat + MouthDrop), 0.06f, 0.06f)) { IsHollow = true },
                ],
                JawHorns = [.. Enumerable.Range(0, MouthPlates).Select(MouthPlate)],
            },
            ForeLimb = Limb.None,
            HindLimb = Limb.None,
            Appendages =
            [
                Arm(),
                Eye(),
                .. Enumerable.Range(0, FlapCount).Select(Flap),
                .. Enumerable.Range(0, 3).Select(Vane),
            ],
            HideShare = 0.27f,
            // The underside is a warm tan rather than cream, so that where the light catches it beneath the head it
            // reads as cuticle rather than as a white part sticking out.
            Hide = new(Colour.Hex(0xD49060), Colour.Hex(0xD0603C), Colour.Hex(0x70241E), Colour.Hex(0xE08040))
            {
                // No bands of colour across the segments, which read as paint: the creases between them shade each.
                Stripes = 0,
                Blotching = 0.12f,
                Coarseness = 0.4f,
                // Cuticle is a smooth, unscaled shell.
                Smoothness = 1,
            },
        };

    /// <summary>The place of a segment along the body, and its size beside the largest.</summary>
    private static (float Z, float Size) Station(int index) =>
        (2.3f - 0.68f * index, 0.3f + 0.7f * MathF.Sin(0.75f + 0.265f * index));

    /// <summary>
    /// A segment is a lobe that swells proud of the back and sides and pinches in at its ends, so that the body reads
    /// as a row of rounded rings with a crease between each, rather than a smooth tube painted with bands.
    /// </summary>
    private static Mass Segment(int index)
    {
        var (z, size) = Station(index);
        return new(
            new Section(z + SegmentHalfLength, Level + 0.12f * size, 0.2f * size, 0.8f * size),
            new Section(z, Level + 0.16f * size, 0.38f * size, 1.18f * size),
            new Section(z - SegmentHalfLength, Level + 0.12f * size, 0.2f * size, 0.8f * size)
        )
        {
            Softness = 0.06f,
        };
    }

    private static Appendage Flap(int index)
    {
        var (z, size) = Station(index);
        return Blade(
            new(0.85f * size, Level - 0.02f, z),
            new Vector3(2.1f, -2.1f * FlapDroop, -0.75f) * size,
            // Broad enough that each laps over the one behind it.
            breadth: 0.86f,
            thickness: 0.03f
        ) with
        {
            // A beat small enough that ashore the flaps rise only a little off the ground their drooping tips rest on.
            Sway = new(-10, 0, 14),
            Lag = 0.13f * index,
        };
    }

    /// <summary>
    /// A blade of the tail fan, one of three on each side: a broad, thin lobe turned a little up from its root, nearly
    /// level with the tail it grows from, so that the pairs open as a fan behind the body and, seen from behind, as a
    /// V. The foremost reaches out furthest to the side and the hindmost sweeps back beside the end of the tail, each
    /// lapping a little over the next.
    /// </summary>
    private static Appendage Vane(int index) =>
        Blade(
            new(0.2f - 0.04f * index, Level + 0.04f, -3.75f - 0.32f * index),
            new(1.3f - 0.3f * index, 0.14f + 0.05f * index, -0.4f - 0.5f * index),
            breadth: 0.32f - 0.03f * index,
            thickness: 0.03f,
            roll: TailRoll,
            isBlunt: true
        ) with
        {
            Sway = new(0, 0, 7),
        };

    /// <param name="isBlunt">
    /// Whether it holds its breadth to a rounded end, as the vanes of the tail fan do, which seen edge on would
    /// otherwise read as spikes.
    /// </param>
    private static Appendage Blade(
        Vector3 root,
        Vector3 reach,
        float breadth,
        float thickness = 0.07f,
        float roll = 0,
        bool isBlunt = false
    )
    {
        Section[] sections = isBlunt
            ? [At(0, 0.5f), At(0.4f, 1), At(0.75f, 0.92f), At(0.93f, 0.62f), At(1, 0.12f)]
            : [At(0, 0.5f), At(0.4f, 1), At(0.8f, 0.72f), At(1, 0.1f)];
        return new(Bones: 1, new Strand(sections) { Colours = (Rust, Amber), Roll = roll });

        Section At(float share, float width) =>
            new(root + reach * share * new Vector3(1, 1, share), thickness * width, breadth * width);
    }

    private static Appendage Eye()
    {
        // A short stalk, swollen where it leaves the side of the head, reaches out and a little up and forward in ringed
        // segments that narrow towards the eye. Its root lies inside the head, so only about an eye's length shows.
        var stalk = new Strand([.. Enumerable.Range(0, StalkSections).Select(StalkAt)]) { Sides = 12 };
        // It ends in an eye longer than it is broad, an egg whose blunt end faces out, smooth in outline and finely
        // faceted over its surface.
        var ball = new Strand(
            At(StalkLength - 0.03f, 0),
            At(StalkLength, 0.085f),
            At(StalkLength + 0.09f, 0.105f),
            At(StalkLength + 0.2f, 0.1f),
            At(StalkLength + 0.26f, 0)
        )
        {
            Colours = (Colour.Hex(0x5A6A5E), Colour.Hex(0xA8BCA8)),
            IsFaceted = true,
            Sides = 14,
        };
        return new(Bones: 1, ball, stalk) { IsOnHead = true, Sway = new(0, 4, 0) };

        Section StalkAt(int index)
        {
            var share = index / (StalkSections - 1f);
            var pinch = 0.5f - 0.5f * MathF.Cos(MathF.Tau * StalkSegments * share);
            return At(share * StalkLength, float.Lerp(0.12f, 0.065f, share) * (1 - StalkPinch * pinch));
        }

        Section At(float distance, float radius) => new(StalkRoot + StalkWay * distance, radius, radius);
    }

    /// <summary>
    /// Plates round the mouth, large and small by turns, each a smooth, flat lobe that narrows from the rim of the ring
    /// to a rounded end at the opening in its middle, and is tipped down towards it, so that together they make a low,
    /// round cone that faces the sea floor and shows below the head.
    /// </summary>
    private static Horn MouthPlate(int index)
    {
        var degrees = 180 * (index + 0.5f) / MouthPlates;
        var outward = Vectors.Forward.Rotated(Rotations.About(Vectors.Up, degrees));
        var size = index % 2 == 0 ? 1.15f : 0.85f;
        var rim = Mouth + outward * MouthRadius + Vectors.Down * PlateSeat;
        var inner = Mouth + outward * MouthOpening + Vectors.Down * (PlateSeat + MouthDrop);
        // A little more than half of the rim's arc that each plate spans, so that neighbours overlap edge to edge.
        var breadth = PlateOverlap * MathF.PI * MouthRadius / (2 * MouthPlates);
        var around = Vector3.Cross(Vectors.Up, outward);
        return new(rim, inner, breadth * size)
        {
            Colour = PlateColour,
            Dome = 2,
            Thickness = 0.5f,
            Facing = Vector3.Normalize(Vector3.Cross(inner - rim, around)),
            IsTooth = true,
        };
    }

    /// <summary>
    /// It reaches forward from beneath the head and curls down and back, about as long as the head when curled, jointed
    /// into segments that each widen towards their far end and step in sharply at the next joint, as the rings of a
    /// shell do. Past the few stout segments of its root, each carries a pair of spines on the inside of the curl,
    /// splayed apart and long and short by turns, and the long ones bear a spinelet each on their way.
    /// </summary>
    private static Appendage Arm()
    {
        var course = new Curve(
            new(3.9f, 0.6f, 0.3f, 0.11f, 0.095f),
            new(4.45f, 0.67f, 0.36f, 0.12f, 0.1f),
            new(5.04f, 0.54f, 0.43f, 0.105f, 0.09f),
            new(5.37f, 0.12f, 0.46f, 0.085f, 0.07f),
            new(5.22f, -0.3f, 0.43f, 0.06f, 0.05f),
            new(4.86f, -0.42f, 0.4f, 0.025f, 0.025f)
        );
        var step = course.Length / Podomeres;
        var arm = new Strand([
            .. Enumerable.Range(0, Podomeres).SelectMany(Podomere),
            course.At(course.Length) with
            {
                Radius = 0.015f,
            },
        ])
        {
            Sides = 9,
        };
        return new(Bones: 4, [arm, .. Enumerable.Range(ShaftPodomeres, Podomeres - ShaftPodomeres).SelectMany(Spines)])
        {
            IsOnHead = true,
            Opening = new(-0.5f, 0.12f, 0),
            Sway = new(4, 0, 0),
        };

        IEnumerable<Section> Podomere(int segment) =>
            RingShape.Select(place =>
            {
                var section = course.At((segment + place.Share) * step);
                return section with { Radius = section.Radius * place.Girth, Width = section.Width * place.Girth };
            });

        IEnumerable<Strand> Spines(int segment)
        {
            var middle = course.At((segment + 0.55f) * step);
            var inward = (CurlCentre - middle.Centre).Normalized();
            var across = Vector3.Cross(inward, course.At((segment + 1) * step).Centre - middle.Centre).Normalized();
            var isLong = (segment - ShaftPodomeres) % 2 == 0;
            var length = (isLong ? 0.37f : 0.2f) * (1 - 0.035f * segment);
            foreach (var side in new[] { -1f, 1 })
            {
                var root = middle.Centre + inward * middle.Radius * 0.7f + across * side * middle.Width * 0.55f;
                var way = (inward + across * side * SpineSplay).Normalized();
                var tip = root + way * length;
                yield return new(new(root, 0.036f, 0.036f), new(tip, 0, 0)) { Colours = (SpineRoot, SpineTip) };
                if (isLong)
                {
                    // A spinelet leans from partway up the spine towards the tip of the arm.
                    var from = Vector3.Lerp(root, tip, 0.45f);
                    var forward = (course.At((segment + 1.5f) * step).Centre - middle.Centre).Normalized();
                    yield return new(
                        new(from, 0.014f, 0.014f),
                        new(from + (forward + way * 0.4f) * length * 0.28f, 0, 0)
                    )
                    {
                        Colours = (SpineRoot, SpineTip),
                    };
                }
            }
        }
    }
}
