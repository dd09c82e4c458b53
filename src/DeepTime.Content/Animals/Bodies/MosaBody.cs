using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Mosasaurus: a long, low lizard's skull with conical teeth, four broad paddle flippers, and a tail whose end bends down into the
/// lower lobe of a crescent fluke, with a smaller lobe of soft flesh above the bend.
/// </summary>
public static class MosaBody
{
    /// <summary>
    /// A flipper shaped as a hydrofoil: narrow at the wrist, broadest near its middle and tapering from there to a
    /// rounded point, thin towards its trailing edge, so that it reads as a fin and not a plank.
    /// </summary>
    private static readonly FinShape Flipper = new(0.1f, 1.1f, 0.45f, 0.85f, 1, 0.96f, 0.8f, 0.56f, 0.26f, 0.04f);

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
            // The neck narrows to the back of the skull, so that the head grows from it without a collar and the line of
            // the back runs on straight into the top of the skull.
            Neck = [new(9.7f, 2.72f, 2.25f, 2f), new(11.2f, 2.58f, 2.15f, 1.92f)],
            Masses = [new(new(7.6f, 1.7f, 1.2f, 0.8f, 0.6f), new(6, 1.5f, 1.3f, 0.8f, 0.65f))],
            Skull = new()
            {
                Length = 7.7f,
                Seat = (0.08f, 0.01f),
                Squareness = 3.4f,
                MouthCorner = 0.28f,
                // A deep, robust skull whose top runs in one straight line from the back of the skull down to a short,
                // blunt snout, with no rise over the eye and no long rostrum before the teeth; the lower jaw is
                // deepest at its back and stays deep to its front.
                Slices =
                [
                    new(0, 0.33f, 0, -0.33f, 0.29f),
                    new(0.2f, 0.3f, 0, -0.3f, 0.26f),
                    new(0.45f, 0.255f, -0.005f, -0.245f, 0.205f),
                    new(0.7f, 0.205f, -0.01f, -0.18f, 0.152f),
                    new(0.88f, 0.17f, -0.012f, -0.135f, 0.118f),
                    new(1, 0.135f, -0.01f, -0.098f, 0.088f),
                ],
                Eye = (0.3f, 0.21f, 0.042f),
                Iris = Colour.Hex(0xE8C84A),
                // Round cones of many sizes, new ones growing in beside old, set inside scaly lips.
                Teeth = new(Count: 12, From: 0.3f, Length: 0.075f, Radius: 0.038f) { IsStout = true, Stagger = 0.6f },
                Masses =
                [
                    // The jaw muscles, filling the temple behind and below the eye without rising over the skull's top.
                    new(new(0.03f, 0.1f, 0.23f, 0.09f, 0.05f), new(0.17f, 0.09f, 0.21f, 0.07f, 0.04f)),
                    new(new(0.62f, 0.165f, 0.035f, 0.012f, 0.013f), new(0.78f, 0.135f, 0.028f, 0.012f, 0.013f))
                    {
                        IsHollow = true,
                    },
                ],
                JawMasses = [new(new(0.14f, -0.11f, 0.11f, 0.09f, 0.06f), new(0.4f, -0.09f, 0.09f, 0.05f, 0.04f))],
            },
            // The fore flippers sit back on the chest behind the neck and are smaller than a paddle, as a hydrofoil's are.
            ForeLimb = Limb.OfFin((6.2f, 1.2f, 1.45f), (1.6f, -1.3f, 6.6f), 5.4f, Flipper),
            HindLimb = Limb.OfFin((-3, 1.3f, 1.1f), (-8.8f, -0.5f, 6.6f), 5, Flipper),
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
