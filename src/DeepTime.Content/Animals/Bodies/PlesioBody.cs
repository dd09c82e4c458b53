using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Plesiosaurus: a small head on a neck about as long as its body and held out ahead of it, a broad, flattish body,
/// four long flippers and a short tail.
/// </summary>
public static class PlesioBody
{
    /// <summary>
    /// A long flipper shaped as a wing, broadest a third of the way out and tapering from there to a narrow tip, so
    /// that seen end on in a stroke it still reads as a blade rather than a square-ended paddle.
    /// </summary>
    private static readonly FinShape Flipper = new(0.2f, 1.15f, 0.8f, 1, 0.94f, 0.78f, 0.58f, 0.36f, 0.06f);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Plesio",
            Rig = Rig.Swimmer,
            Bones = (Spine: 4, Neck: 12, Tail: 5),
            Tail =
            [
                new(-7, 1.5f, 0.1f, 0.07f),
                new(-5.6f, 1.52f, 0.34f, 0.3f),
                new(-4.1f, 1.5f, 0.68f, 0.85f),
                new(-2.6f, 1.47f, 1.05f, 1.7f),
            ],
            // A broad, flattened teardrop from above, broadest a little ahead of the middle and still broad at the
            // shoulders, where the slender neck leaves it at once: seen from any side the body is a plump disc that the
            // neck and tail grow from, not one tube with them.
            Trunk = [new(-0.4f, 1.5f, 1.42f, 2.15f), new(1.4f, 1.56f, 1.62f, 2.45f), new(3.2f, 1.62f, 1.3f, 1.95f)],
            // The neck springs from the shoulders in a smooth cone, with no step where it leaves the body, and narrows
            // quickly to its slender length, half as long again as the body: a broad root reads as a thick neck.
            Neck =
            [
                new(4.3f, 1.72f, 0.8f, 1.02f),
                new(5.5f, 1.86f, 0.6f, 0.66f),
                new(6.9f, 2.02f, 0.53f, 0.55f),
                new(8.4f, 2.17f, 0.47f, 0.46f),
                new(9.9f, 2.32f, 0.42f, 0.4f),
                new(11.4f, 2.44f, 0.39f, 0.36f),
                new(12.4f, 2.5f, 0.37f, 0.34f),
            ],
            Skull = new()
            {
                Length = 1.3f,
                Pitch = 5,
                Seat = (0.12f, 0.04f),
                Squareness = 2.4f,
                Slices =
                [
                    new(0, 0.26f, 0, -0.17f, 0.22f),
                    new(0.3f, 0.29f, 0, -0.19f, 0.25f),
                    new(0.55f, 0.23f, 0, -0.16f, 0.21f),
                    new(0.8f, 0.17f, -0.01f, -0.13f, 0.16f),
                    new(1, 0.11f, -0.005f, -0.1f, 0.11f),
                ],
                Eye = (0.45f, 0.135f, 0.058f),
                // Many long, slender, needle-like teeth that interlock as a trap for fish and squid.
                Teeth = new(Count: 18, From: 0.46f, Length: 0.075f, Radius: 0.008f) { IsBare = true },
            },
            // The front pair is the larger, and reaches out more to the side than back, so that seen from ahead its
            // blade stands clear of the hind one rather than lying over it. Both pairs slope only a little down from
            // roots low on the flanks, so that a body lying on its belly holds them on the ground rather than pressed
            // down into it.
            ForeLimb = Limb.OfFin((2.1f, 1.05f, 1.8f), (0.1f, 0.68f, 7.6f), 1.9f, Flipper),
            // The hind pair is nearly as long and as broad, and reaches out to the side rather than trailing behind.
            HindLimb = Limb.OfFin((-2.4f, 1.05f, 1.5f), (-3.5f, 0.66f, 6.1f), 2, Flipper),
            Fins = [new((-5.9f, 1.5f), (-7, 2.4f), 1.4f, FinShape.Lobe)],
            Hide = new(Colour.Hex(0xEEE8C8), Colour.Hex(0x5E9474), Colour.Hex(0x24483E), Colour.Hex(0x9CAC58))
            {
                Stripes = 30,
                StripeReach = 0.35f,
                Blotching = 0.9f,
                Spots = 0.5f,
                Coarseness = 0.5f,
            },
        };
}
