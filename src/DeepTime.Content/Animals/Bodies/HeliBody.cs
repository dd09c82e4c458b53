using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Helicoprion: a slender shark-like fish whose lower jaw holds a whorl of teeth, a flat spiral on its midline. The
/// coil is centred on the line of the bite, so that its lower half is buried in the jaw and its upper half stands in
/// the mouth, turn within turn.
/// </summary>
public static class HeliBody
{
    /// <summary>The radius of the coil at its newest, largest tooth, at the back of the jaw.</summary>
    private const float WhorlRadius = 0.185f;

    /// <summary>How fast the coil tightens, in shares of its radius per radian.</summary>
    private const float WhorlTightening = 0.13f;

    // Degrees round the coil, from straight ahead towards the top.
    private const float NewestTooth = 178;
    private const float ToothSpacing = 13;
    private const int CoilTeeth = 42;

    private static readonly Vector3 WhorlCentre = new(0, 0, 0.68f);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Heli",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            Tail =
            [
                new(-9.6f, 2, 0.2f, 0.1f),
                new(-8.2f, 1.8f, 0.34f, 0.3f),
                new(-5.8f, 1.7f, 0.75f, 0.58f),
                new(-3, 1.65f, 1.28f, 1),
            ],
            Trunk = [new(0, 1.65f, 1.62f, 1.28f), new(2.4f, 1.62f, 1.58f, 1.28f), new(4, 1.6f, 1.42f, 1.15f)],
            Neck = [new(5.1f, 1.6f, 1.22f, 1)],
            Skull = new()
            {
                Length = 3.8f,
                Seat = (0.06f, 0),
                Squareness = 2.1f,
                JawWidth = 0.8f,
                MouthCorner = 0.44f,
                Slices =
                [
                    new(0, 0.3f, -0.05f, -0.3f, 0.245f),
                    new(0.25f, 0.3f, -0.06f, -0.3f, 0.245f),
                    new(0.5f, 0.28f, -0.04f, -0.29f, 0.21f),
                    new(0.75f, 0.24f, 0.02f, -0.27f, 0.16f),
                    new(1, 0.2f, 0.06f, -0.14f, 0.1f),
                ],
                Eye = (0.66f, 0.14f, 0.04f),
                Iris = Colour.Hex(0x7FD0B8),
                Teeth = Teeth.None,
                JawPallor = 0.2f,
                Masses = [new(new(0.8f, 0.14f, 0.085f, 0.12f), new(1.3f, 0.15f, 0.025f, 0.035f))],
                JawHorns = [.. Enumerable.Range(0, CoilTeeth).Where(IsInMouth).Select(WhorlTooth)],
            },
            ForeLimb = Limb.OfFin((3, 1, 0.8f), (0.3f, -0.7f, 4.3f), 2.3f),
            HindLimb = Limb.None,
            Fins =
            [
                new((0.4f, 2.8f), (-1.9f, 5.9f), 3.2f),
                new((-9, 1.75f), (-12, 5.4f), 2.1f),
                new((-9, 1.95f), (-11.4f, -1.3f), 2),
            ],
            Seams = Seam.Gills(5, z: 5.2f, y: 1.55f, spacing: 0.27f, height: 0.6f),
            Hide = new(Colour.Hex(0xF0E6D2), Colour.Hex(0xAE946A), Colour.Hex(0x4E3C2C), Colour.Hex(0x9C7448))
            {
                Stripes = 17,
                StripeReach = 0.5f,
                Blotching = 0.35f,
                Coarseness = 0.3f,
            },
        };

    private static float DegreesOf(int tooth) => NewestTooth - ToothSpacing * tooth;

    /// <summary>Only the teeth of the upper half of each turn stand out of the jaw.</summary>
    private static bool IsInMouth(int tooth) => MathF.Sin(DegreesOf(tooth) * Angle.ToRadians) > -0.15f;

    /// <summary>
    /// Each tooth is a blade flat to the flanks, pointing out from the coil and as broad at its root as the gap to the
    /// next, so that together they make one saw. They shrink as the coil winds in.
    /// </summary>
    private static Horn WhorlTooth(int index)
    {
        var degrees = DegreesOf(index);
        var radius = WhorlRadius * MathF.Exp(WhorlTightening * (degrees - NewestTooth) * Angle.ToRadians);
        var outward = Vectors.Forward.Rotated(Rotations.About(Vectors.Right, -degrees));
        var root = WhorlCentre + outward * radius;
        return new(root, root + outward * radius * 0.42f, radius * ToothSpacing * Angle.ToRadians * 0.62f)
        {
            Bow = Vector3.Cross(outward, Vectors.Right) * radius * 0.03f,
            Colour = Colour.Hex(0xFFF0CC),
            Thickness = 0.3f,
        };
    }
}
