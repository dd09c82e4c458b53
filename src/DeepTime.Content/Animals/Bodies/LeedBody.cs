using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Leedsichthys: a giant bony filter-feeder, deep and scaled, with a gaping mouth under a great gill cover, scythes
/// for fins and a forked tail.
/// </summary>
public static class LeedBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Leed",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            Tail =
            [
                new(-17, 3.9f, 0.55f, 0.22f),
                new(-14.8f, 3.9f, 0.85f, 0.42f),
                new(-10.5f, 3.9f, 2.1f, 1.05f),
                new(-5.4f, 3.9f, 3.4f, 1.9f),
            ],
            Trunk = [new(0, 3.9f, 4.1f, 2.35f), new(4, 3.9f, 4.25f, 2.45f), new(7, 3.9f, 3.95f, 2.4f)],
            Neck = [new(9, 3.9f, 3.55f, 2.25f)],
            Skull = new()
            {
                Length = 8.6f,
                Seat = (0.04f, 0.01f),
                Squareness = 2.2f,
                JawWidth = 1,
                MouthCorner = 0.38f,
                Slices =
                [
                    new(0, 0.42f, -0.06f, -0.4f, 0.25f),
                    new(0.25f, 0.4f, -0.07f, -0.4f, 0.25f),
                    new(0.5f, 0.34f, -0.06f, -0.35f, 0.23f),
                    new(0.75f, 0.25f, -0.02f, -0.26f, 0.2f),
                    new(1, 0.14f, 0.02f, -0.13f, 0.15f),
                ],
                Eye = (0.76f, 0.12f, 0.042f),
                Iris = Colour.Hex(0xD8DCD0),
                Teeth = Teeth.None,
                JawPallor = 0.3f,
            },
            ForeLimb = Limb.OfFin((5.6f, 2, 1.7f), (-2.6f, -1.6f, 10.5f), 3.2f),
            HindLimb = Limb.None,
            // A single dorsal fin far back, over the anal fin, and two equal lobes about the end of the spine.
            Fins =
            [
                new((-6.8f, 6.3f), (-9.3f, 8.8f), 3.2f),
                new((-8.6f, 1.6f), (-11.2f, -1.1f), 2.8f),
                new((-16.3f, 4.2f), (-21.4f, 10.9f), 3.6f),
                new((-16.3f, 3.6f), (-21.4f, -3.1f), 3.6f),
            ],
            // The gill cover and the bone before it, and the lateral line from there to the tail.
            Seams =
            [
                new(0.1f, (9.6f, 7.2f), (8, 6), (7.4f, 4), (7.9f, 1.8f), (9.4f, 0.6f)),
                new(0.06f, (11.6f, 6.4f), (10.6f, 5.2f), (10.4f, 3.6f), (10.9f, 2.2f)),
                new(0.035f, (7.2f, 5.6f), (2, 5.3f), (-4, 4.9f), (-10, 4.4f), (-15.6f, 4)),
            ],
            Hide = new(Colour.Hex(0xE4EAEA), Colour.Hex(0x8CA2B4), Colour.Hex(0x2C3C56), Colour.Hex(0xB4C2CC))
            {
                StripeReach = 0.1f,
                Blotching = 0.5f,
                Coarseness = 1.7f,
            },
        };
}
