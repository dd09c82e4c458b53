using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Anomalocaris: a flat segmented body fringed with flaps, a fan of a tail, faceted eyes on stalks, two jointed and
/// spined arms, and beneath the head a round mouth ringed with plates.
/// </summary>
public static class AnomBody
{
    private const int FlapCount = 9;
    private const float Level = 0.7f;

    private const int Podomeres = 12;

    /// <summary>The sections that shape each segment of an arm, from one joint to the next.</summary>
    private const int PlacesPerPodomere = 3;

    /// <summary>How much thinner an arm is at each joint than in the middle of a segment.</summary>
    private const float JointPinch = 0.6f;

    /// <summary>The plates of the mouth on each side, from the front round to the back.</summary>
    private const int MouthPlates = 7;

    /// <summary>The radius of the ring of plates, in shares of the head's length.</summary>
    private const float MouthRadius = 0.25f;

    /// <summary>How far below their roots the plates meet, in shares of the head's length: little, so that the ring lies
    /// nearly flat under the head and opens downwards.</summary>
    private const float MouthDrop = 0.06f;

    /// <summary>The middle of the mouth, under the head in its own space.</summary>
    private static readonly Vector3 Mouth = new(0, -0.225f, 0.5f);

    /// <summary>How far an eye's stalk bows upwards, for each unit of its length.</summary>
    private const float StalkArch = 0.08f;

    /// <summary>The rings of an eye's stalk, and how much narrower it is between two than within one.</summary>
    private const int StalkSegments = 3;

    private const float StalkPinch = 0.3f;

    /// <summary>Enough sections along a stalk to round each of its rings.</summary>
    private const int StalkSections = 10;

    private static readonly Colour Plate = Colour.Hex(0xF2D6A8);

    private static readonly Colour Rust = Colour.Hex(0xB8482C);
    private static readonly Colour Amber = Colour.Hex(0xF4C078);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Anom",
            Rig = Rig.Swimmer.Framing(Rig.Frame(y: Vectors.Right, z: Vectors.Down), "Jaw"),
            Bones = (Spine: 5, Neck: 3, Tail: 9),
            Tail = [new(-5, Level, 0.12f, 0.14f), new(-3.4f, Level, 0.32f, 0.45f), new(-1.7f, Level, 0.5f, 0.82f)],
            Trunk = [new(0, Level, 0.6f, 1.05f), new(1.2f, Level, 0.6f, 1.05f), new(2.3f, Level, 0.52f, 0.82f)],
            Neck = [new(2.7f, Level, 0.46f, 0.66f), new(3.1f, Level, 0.42f, 0.58f)],
            Masses = [.. Enumerable.Range(0, FlapCount).Select(Segment)],
            // The head is a shield with a thin plate beneath it, closed at the sides, which carries the mouth.
            Skull = new()
            {
                Length = 1.5f,
                Seat = (0.1f, -0.08f),
                Squareness = 2.3f,
                Stoutness = 0.5f,
                MouthCorner = 1,
                Slices =
                [
                    new(0, 0.16f, -0.17f, -0.2f, 0.38f),
                    new(0.25f, 0.23f, -0.17f, -0.21f, 0.47f),
                    new(0.5f, 0.23f, -0.17f, -0.215f, 0.49f),
                    new(0.75f, 0.17f, -0.17f, -0.21f, 0.42f),
                    new(1, 0.04f, -0.16f, -0.19f, 0.24f),
                ],
                Eye = (0.5f, 0.1f, 0.03f),
                Teeth = Teeth.None,
                JawWidth = 0.75f,
                JawMasses = [new(new Section(Mouth, 0.04f, 0.04f)) { IsHollow = true }],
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
            HideShare = 0.47f,
            Hide = new(Colour.Hex(0xF0CCA0), Colour.Hex(0xD0603C), Colour.Hex(0x70241E), Colour.Hex(0xE08040))
            {
                Stripes = 13,
                StripeReach = 0.8f,
                Blotching = 0,
                Coarseness = 0.25f,
            },
        };

    /// <summary>The place of a segment along the body, and its size beside the largest.</summary>
    private static (float Z, float Size) Station(int index) =>
        (2.3f - 0.68f * index, 0.3f + 0.7f * MathF.Sin(0.75f + 0.265f * index));

    private static Mass Segment(int index)
    {
        var (z, size) = Station(index);
        return new(new Section(z, Level + 0.24f * size, 0.45f * size, 0.95f * size)) { Softness = 0.15f };
    }

    private static Appendage Flap(int index)
    {
        var (z, size) = Station(index);
        return Blade(new(0.7f * size, Level - 0.1f, z), new Vector3(2.3f, -0.5f, -0.65f) * size, breadth: 0.5f) with
        {
            Sway = new(-10, 0, 22),
            Lag = 0.13f * index,
        };
    }

    /// <summary>
    /// A blade of the tail fan, spread flat beside the tail: the foremost reaches out furthest to the side and the
    /// hindmost sweeps back along the tail, so that each side makes a fan that opens in the plane of the body.
    /// </summary>
    private static Appendage Vane(int index) =>
        Blade(
            new(0.3f - 0.04f * index, Level + 0.02f, -3.95f - 0.3f * index),
            new(1.15f - 0.28f * index, 0.04f, -1.05f - 0.3f * index),
            breadth: 0.38f
        ) with
        {
            Sway = new(0, 0, 7),
        };

    private static Appendage Blade(Vector3 root, Vector3 reach, float breadth)
    {
        return new(
            Bones: 1,
            new Strand(At(0, 0.5f), At(0.4f, 1), At(0.8f, 0.72f), At(1, 0.1f)) { Colours = (Rust, Amber) }
        );

        Section At(float share, float width) =>
            new(root + reach * share * new Vector3(1, 1, share), 0.07f * width, breadth * width);
    }

    private static Appendage Eye()
    {
        var (root, way) = (new Vector3(0.45f, Level + 0.12f, 3.72f), new Vector3(0.78f, 0.2f, 0.2f));
        // A stalk as long as the eye, swollen where it leaves the side of the head, reaches out and up in ringed
        // segments that narrow towards the eye.
        var stalk = new Strand([.. Enumerable.Range(0, StalkSections).Select(StalkAt)]) { Colours = (Rust, Amber) };
        // It ends in an eye longer than it is broad, an egg whose blunt end faces out.
        // Its ends are rounded off steeply, or the facets there would close to a glinting point.
        var ball = new Strand(At(0.82f, 0), At(0.86f, 0.12f), At(1.13f, 0.165f), At(1.4f, 0.12f), At(1.44f, 0))
        {
            Colours = (Colour.Hex(0x141A1E), Colour.Hex(0x2C5058)),
            IsFaceted = true,
        };
        return new(Bones: 1, ball, stalk) { IsOnHead = true, Sway = new(0, 4, 0) };

        Section StalkAt(int index)
        {
            var distance = index / (StalkSections - 1f);
            var pinch = 0.5f - 0.5f * MathF.Cos(MathF.Tau * StalkSegments * distance);
            return At(distance * 0.9f, float.Lerp(0.12f, 0.07f, distance) * (1 - StalkPinch * pinch));
        }

        Section At(float distance, float radius) =>
            new(root + way * distance + Vectors.Up * StalkArch * distance * (1.6f - distance), radius, radius);
    }

    /// <summary>
    /// Plates round the mouth that meet towards a small opening in the middle, large and small by turns, and tipped down
    /// only a little, so that together they make a round, flat ring that faces the sea floor.
    /// </summary>
    private static Horn MouthPlate(int index)
    {
        var degrees = 180 * (index + 0.5f) / MouthPlates;
        var outward = Vectors.Forward.Rotated(Rotations.About(Vectors.Up, degrees));
        var size = index % 2 == 0 ? 1 : 0.75f;
        var root = Mouth + outward * MouthRadius;
        return new(root, Mouth + outward * MouthRadius * 0.28f + Vectors.Down * MouthDrop, 0.07f * size)
        {
            Bow = Vectors.Down * 0.02f,
            Colour = Plate,
            Thickness = 0.3f,
            Facing = Vectors.Up,
        };
    }

    /// <summary>
    /// It reaches forward and curls down and back under the head, jointed into segments, each with a spine on the
    /// inside of the curl, long and short by turns.
    /// </summary>
    private static Appendage Arm()
    {
        var course = new Curve(
            new(3.9f, 0.6f, 0.3f, 0.19f, 0.16f),
            new(4.8f, 0.72f, 0.4f, 0.23f, 0.18f),
            new(5.8f, 0.5f, 0.52f, 0.2f, 0.16f),
            new(6.35f, -0.2f, 0.56f, 0.16f, 0.13f),
            new(6.1f, -0.9f, 0.52f, 0.11f, 0.09f),
            new(5.5f, -1.1f, 0.46f, 0.04f, 0.04f)
        );
        var step = course.Length / Podomeres;
        var arm = new Strand([.. Enumerable.Range(0, PlacesPerPodomere * Podomeres + 1).Select(Place)])
        {
            Colours = (Rust, Amber),
        };
        return new(Bones: 4, [arm, .. Enumerable.Range(1, Podomeres - 1).Select(Spine)])
        {
            IsOnHead = true,
            Opening = new(-0.5f, 0.12f, 0),
            Sway = new(4, 0, 0),
        };

        // Each segment swells from a pinched joint to its middle and back, so that it reads as a rounded ring.
        Section Place(int place)
        {
            var section = course.At(place * step / PlacesPerPodomere);
            var phase = MathF.Tau * place / PlacesPerPodomere;
            var girth = float.Lerp(JointPinch, 1, MathF.Pow((1 - MathF.Cos(phase)) / 2, 0.5f));
            return section with { Radius = section.Radius * girth, Width = section.Width * girth };
        }

        Strand Spine(int segment)
        {
            var root = course.At((segment + 0.5f) * step).Centre;
            var inward = (new Vector3(0.4f, -0.35f, 5.2f) - root).Normalized();
            var length = (segment % 2 == 0 ? 0.75f : 0.4f) * (1 - 0.04f * segment);
            return new(new(root, 0.09f, 0.09f), new(root + inward * length, 0, 0)) { Colours = (Amber, Colour.White) };
        }
    }
}
