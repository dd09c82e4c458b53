using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Mosasaurus: a long wedge of a skull, four broad paddles, and a tail that bends down into a fluke.</summary>
public static class MosaBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Mosa",
            Rig = Rig.Swimmer,
            Bones = (Spine: 4, Neck: 3, Tail: 9),
            Tail =
            [
                new(-18.2f, 0.6f, 0.16f, 0.08f),
                new(-16.4f, 1.7f, 0.55f, 0.24f),
                new(-14, 2.3f, 0.85f, 0.42f),
                new(-9.5f, 2.4f, 1.35f, 0.85f),
                new(-4.5f, 2.35f, 1.85f, 1.5f),
            ],
            Trunk = [new(0, 2.25f, 2.2f, 1.95f), new(4, 2.25f, 2.25f, 2.05f), new(7.8f, 2.35f, 1.9f, 1.75f)],
            Neck = [new(9.7f, 2.45f, 1.55f, 1.42f), new(11.2f, 2.5f, 1.25f, 1.2f)],
            Masses = [new(new(7.6f, 1.7f, 1.2f, 0.8f, 0.6f), new(6, 1.5f, 1.3f, 0.8f, 0.65f))],
            Skull = new()
            {
                Length = 6.6f,
                Seat = (0.08f, 0.01f),
                Squareness = 2.5f,
                MouthCorner = 0.3f,
                Slices =
                [
                    new(0, 0.18f, 0, -0.15f, 0.165f),
                    new(0.24f, 0.205f, 0, -0.2f, 0.18f),
                    new(0.48f, 0.17f, -0.005f, -0.16f, 0.14f),
                    new(0.74f, 0.12f, -0.02f, -0.125f, 0.098f),
                    new(1, 0.06f, -0.01f, -0.08f, 0.056f),
                ],
                Eye = (0.35f, 0.115f, 0.03f),
                Iris = Colour.Hex(0xE8C84A),
                Teeth = new(Count: 13, From: 0.38f, Length: 0.058f, Radius: 0.014f),
                Masses =
                [
                    new(new(0.26f, 0.17f, 0.09f, 0.03f, 0.035f), new(0.45f, 0.15f, 0.07f, 0.02f, 0.025f)),
                    new(new(0.7f, 0.125f, 0.03f, 0.012f, 0.013f), new(0.8f, 0.105f, 0.026f, 0.012f, 0.013f))
                    {
                        IsHollow = true,
                    },
                ],
                JawMasses = [new(new(0.16f, -0.08f, 0.1f, 0.08f, 0.06f), new(0.38f, -0.06f, 0.085f, 0.045f, 0.035f))],
            },
            ForeLimb = Limb.OfFin((6.8f, 1.5f, 1.3f), (3.6f, 0.7f, 5.9f), 2.5f, FinShape.Paddle),
            HindLimb = Limb.OfFin((-3, 1.5f, 1.1f), (-6.1f, 0.9f, 4.4f), 2.05f, FinShape.Paddle),
            Fins = [new((-15.6f, 1.8f), (-18.4f, 5.2f), 3.6f), new((-15.7f, 2.1f), (-19.8f, -1.2f), 3.8f)],
            Scutes = [new(From: -12, To: 10, Count: 18, Angle: 2, Radius: 0.26f, Height: 0.3f)],
            Hide = new(Colour.Hex(0xE6E4D0), Colour.Hex(0x58808A), Colour.Hex(0x1C303E), Colour.Hex(0x6E9488))
            {
                Stripes = 19,
                StripeReach = 0.5f,
                Blotching = 0.5f,
                Spots = 0.55f,
                Coarseness = 0.8f,
            },
        };
}
