using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Leedsichthys: a giant, spotted filter-feeder with a toothless gape, great gill covers and scythes for fins.</summary>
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
                new(-17, 3.9f, 0.5f, 0.22f),
                new(-14.8f, 3.9f, 0.8f, 0.5f),
                new(-10.5f, 3.9f, 1.9f, 1.25f),
                new(-5.4f, 3.9f, 3.1f, 2.15f),
            ],
            Trunk = [new(0, 3.9f, 3.8f, 2.7f), new(4, 3.9f, 3.9f, 2.85f), new(7, 3.9f, 3.7f, 2.8f)],
            Neck = [new(9, 3.9f, 3.3f, 2.6f)],
            Skull = new()
            {
                Length = 8.6f,
                Seat = (0.04f, 0.01f),
                Squareness = 2.2f,
                JawWidth = 1,
                MouthCorner = 0.46f,
                Slices =
                [
                    new(0, 0.39f, -0.06f, -0.37f, 0.31f),
                    new(0.25f, 0.37f, -0.07f, -0.37f, 0.315f),
                    new(0.5f, 0.32f, -0.06f, -0.33f, 0.29f),
                    new(0.75f, 0.25f, -0.01f, -0.25f, 0.25f),
                    new(1, 0.16f, 0.03f, -0.14f, 0.19f),
                ],
                Eye = (0.76f, 0.115f, 0.034f),
                Iris = Colour.Hex(0xD8DCC8),
                Teeth = Teeth.None,
                JawPallor = 0.25f,
            },
            ForeLimb = Limb.OfFin((5.6f, 2, 1.8f), (-1.6f, -2.2f, 10.5f), 3.5f),
            HindLimb = Limb.None,
            Fins =
            [
                new((-2.6f, 6.8f), (-6, 10.6f), 4.6f),
                new((-9, 2.2f), (-11.6f, -0.5f), 2.8f),
                new((-16.2f, 3.6f), (-21.6f, 11), 3.8f),
                new((-16.2f, 4.2f), (-21.6f, -3.2f), 3.8f),
            ],
            Seams =
            [
                new(0.09f, (9.2f, 6.7f), (7.6f, 5.5f), (7.1f, 3.8f), (7.8f, 2), (9.4f, 1)),
                new(0.06f, (11.4f, 6), (10.3f, 5), (10, 3.7f), (10.5f, 2.4f)),
            ],
            Hide = new(Colour.Hex(0xE8ECE8), Colour.Hex(0x4C6C94), Colour.Hex(0x26385C), Colour.Hex(0x7090B0))
            {
                StripeReach = 0.1f,
                Spots = 0.62f,
                Coarseness = 1.3f,
            },
        };
}
