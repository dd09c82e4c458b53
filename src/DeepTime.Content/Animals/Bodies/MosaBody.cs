using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Mosasaurus: a long, deep lizard's skull with conical teeth, four flippers, and a tail whose end bends down into the
/// lower lobe of a crescent fluke, with a smaller lobe of soft flesh above the bend.
/// </summary>
public static class MosaBody
{
    /// <summary>A long, flat flipper that narrows to a rounded point.</summary>
    private static readonly FinShape Flipper = new(0.13f, 1.15f, 0.62f, 0.9f, 1, 0.82f, 0.5f, 0.06f);

    /// <summary>
    /// Ribs from the tail out to the rim of the fluke, front to back: up the leading edge of the upper lobe, down its
    /// trailing edge to the notch, and on down the crescent of the lower lobe, whose leading edge is the tail itself.
    /// </summary>
    private static readonly Fin Fluke = Fin.Over(
        new((-14.6f, 2.2f), (-14.9f, 3.05f), 0.08f),
        new((-15.4f, 2f), (-16.8f, 3.9f), 0.11f),
        new((-16.1f, 1.75f), (-18.1f, 4.7f), 0.12f),
        new((-16.7f, 1.48f), (-19.2f, 4.95f), 0.12f),
        new((-17.2f, 1.25f), (-18.3f, 2.1f), 0.13f),
        new((-17.9f, 0.75f), (-19.9f, 1.45f), 0.13f),
        new((-18.6f, 0.2f), (-21.1f, 0.3f), 0.12f),
        new((-19.3f, -0.38f), (-22.1f, -1.35f), 0.1f),
        new((-19.85f, -0.86f), (-23.1f, -3.4f), 0.05f)
    );

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Mosa",
            Rig = Rig.Swimmer,
            Bones = (Spine: 4, Neck: 3, Tail: 9),
            Tail =
            [
                new(-19.9f, -0.9f, 0.1f, 0.05f),
                new(-18.6f, 0.2f, 0.3f, 0.13f),
                new(-17.2f, 1.25f, 0.5f, 0.21f),
                new(-15.6f, 1.95f, 0.7f, 0.29f),
                new(-13.4f, 2.3f, 0.95f, 0.42f),
                new(-9.5f, 2.45f, 1.3f, 0.8f),
                new(-4.5f, 2.55f, 1.8f, 1.45f),
            ],
            // A long, lizard's chest, deepest just behind the flippers, that tapers back into the tail.
            Trunk = [new(0, 2.65f, 2.25f, 1.95f), new(4, 2.85f, 2.5f, 2.2f), new(7.8f, 2.85f, 2.25f, 1.95f)],
            // The neck stays as thick as the back of the skull, so that the head grows from it without a collar.
            Neck = [new(9.7f, 2.75f, 2.25f, 1.95f), new(11.2f, 2.7f, 2.3f, 1.95f)],
            Masses = [new(new(7.6f, 1.7f, 1.2f, 0.8f, 0.6f), new(6, 1.5f, 1.3f, 0.8f, 0.65f))],
            Skull = new()
            {
                Length = 7.2f,
                Seat = (0.08f, 0.01f),
                Squareness = 3.4f,
                MouthCorner = 0.28f,
                // A deep, flat-sided wedge, as broad and deep at the back as the neck it sits on, tapering in straight
                // lines in both views to a short, blunt snout whose teeth run right to its tip; the lower jaw is deepest
                // at its back, under the high eye.
                Slices =
                [
                    new(0, 0.34f, 0, -0.355f, 0.28f),
                    new(0.2f, 0.34f, 0, -0.36f, 0.265f),
                    new(0.45f, 0.26f, -0.005f, -0.27f, 0.19f),
                    new(0.7f, 0.18f, -0.012f, -0.18f, 0.12f),
                    new(0.88f, 0.135f, -0.014f, -0.125f, 0.088f),
                    new(1, 0.085f, -0.01f, -0.075f, 0.058f),
                ],
                Eye = (0.3f, 0.2f, 0.03f),
                Iris = Colour.Hex(0xE8C84A),
                // Heavy, round cones rather than a comb of blades.
                Teeth = new(Count: 12, From: 0.3f, Length: 0.085f, Radius: 0.042f) { IsStout = true },
                Masses =
                [
                    // The ridge of bone over the eye, which stands out along the top of the side of the skull.
                    new(
                        new(0.16f, 0.27f, 0.2f, 0.035f, 0.04f),
                        new(0.3f, 0.265f, 0.215f, 0.042f, 0.045f),
                        new(0.44f, 0.22f, 0.17f, 0.03f, 0.035f)
                    ),
                    // The jaw muscles, bulging from the temple behind and below the eye.
                    new(new(0.02f, 0.13f, 0.245f, 0.11f, 0.06f), new(0.18f, 0.1f, 0.24f, 0.08f, 0.045f)),
                    new(new(0.62f, 0.13f, 0.035f, 0.012f, 0.013f), new(0.78f, 0.1f, 0.028f, 0.012f, 0.013f))
                    {
                        IsHollow = true,
                    },
                ],
                JawMasses = [new(new(0.14f, -0.13f, 0.12f, 0.1f, 0.07f), new(0.4f, -0.1f, 0.1f, 0.06f, 0.045f))],
            },
            ForeLimb = Limb.OfFin((7.2f, 1.2f, 1.5f), (1.8f, -1.2f, 7.5f), 3.8f, Flipper),
            HindLimb = Limb.OfFin((-3, 1.3f, 1.1f), (-7.8f, -0.2f, 5.6f), 3.1f, Flipper),
            Fins = [Fluke],
            Hide = new(Colour.Hex(0xE6E4D0), Colour.Hex(0x58808A), Colour.Hex(0x1C303E), Colour.Hex(0x6E9488))
            {
                // The last saddle falls short of the head, so that the neck ends in a pale gap and not a dark band.
                Stripes = 18,
                StripeReach = 0.5f,
                Blotching = 0.5f,
                Spots = 0.55f,
                Coarseness = 0.8f,
            },
        };
}
