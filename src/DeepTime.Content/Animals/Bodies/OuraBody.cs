using DeepTime.Content.Animals.Anatomy;
using static DeepTime.Engine.Maths.Vectors;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Ouranosaurus: a slighter Iguanodon, with a sail from the shoulders to the base of the tail that stands highest over
/// the hips, and a long, flat bill.
/// </summary>
public static class OuraBody
{
    private static readonly BodyPlan Kin = IguaBody.Plan;

    public static BodyPlan Plan { get; } =
        Kin with
        {
            Name = "Oura",
            Rig = Rig.Quadruped.Framing(Rig.Frame(y: Down, z: Forward), ["Neck0", "Neck1", "Neck2", "Neck3", "Head"]),
            Trunk =
            [
                new(0, 5.35f, 1.7f, 1.2f),
                new(2, 4.9f, 1.9f, 1.45f),
                new(3.9f, 4.65f, 1.65f, 1.3f),
                new(5.4f, 4.55f, 1.1f, 0.92f),
            ],
            Neck = [new(6.6f, 4.7f, 0.72f, 0.56f), new(7.5f, 5.3f, 0.57f, 0.44f), new(8.15f, 5.95f, 0.5f, 0.4f)],
            Masses = [Kin.Masses[1], new(new(3.7f, 5.3f, 0.8f, 0.45f, 0.35f), new(5, 4.2f, 0.8f, 0.62f, 0.45f))],
            Ornaments =
            [
                new(
                    new((-5.6f, 5.2f), (-5.6f, 5.95f), 0.05f),
                    new((-4, 4.6f), (-4.1f, 7.1f), 0.16f),
                    new((-2, 4.4f), (-2.2f, 8.1f), 0.26f),
                    new((0, 4.2f), (-0.2f, 8.6f), 0.32f),
                    new((1.8f, 3.6f), (1.8f, 8.5f), 0.34f),
                    new((3.2f, 3.5f), (3.5f, 7.95f), 0.33f),
                    new((4.4f, 3.8f), (4.8f, 6.7f), 0.28f),
                    new((5.5f, 4.2f), (5.8f, 5.2f), 0.16f)
                )
                {
                    // The skin sags a little between the spines that hold it up.
                    Scallop = 0.05f,
                },
            ],
            Skull = Kin.Skull with
            {
                Length = 2.5f,
                Pitch = 20,
                Seat = (0.1f, 0.05f),
                Slices =
                [
                    new(0, 0.23f, 0, -0.14f, 0.145f),
                    new(0.24f, 0.27f, -0.01f, -0.19f, 0.16f),
                    new(0.52f, 0.16f, -0.03f, -0.16f, 0.11f),
                    new(0.78f, 0.065f, -0.045f, -0.125f, 0.125f),
                    new(1, 0.025f, -0.055f, -0.125f, 0.165f),
                ],
                Eye = (0.26f, 0.155f, 0.04f),
                Beak = new(From: 0.72f, Colour.Hex(0x52402E)),
                Masses =
                [
                    // The pair of low domes over the nose before the eyes, the cheek and the nostril.
                    new(
                        new Section(0.37f, 0.225f, 0.05f, 0.06f, 0.05f),
                        new Section(0.47f, 0.2f, 0.045f, 0.05f, 0.045f)
                    )
                    {
                        Softness = 0.6f,
                    },
                    new(new(0.2f, 0.035f, 0.13f, 0.05f, 0.045f), new(0.48f, 0.02f, 0.085f, 0.03f, 0.03f)),
                    new(new(0.6f, 0.09f, 0.085f, 0.018f, 0.022f), new(0.7f, 0.055f, 0.09f, 0.025f, 0.03f))
                    {
                        IsHollow = true,
                    },
                ],
                JawMasses = [],
            },
            ForeLimb = Kin.ForeLimb with
            {
                Joints =
                [
                    new(4.8f, 4.1f, 0.95f, 0.68f, 0.42f),
                    new(4.15f, 2.4f, 1.15f, 0.4f, 0.32f),
                    new(4.8f, 0.85f, 1.05f, 0.24f, 0.22f),
                ],
                Pad = new(5, 0.22f, 1.05f, 0.26f, 0.27f),
                // The small fifth finger lies hidden in the flesh of the hand, and the thumb is a short spike on its
                // inner side, just below the wrist, pointing in towards the other hand and up.
                Masses =
                [
                    new(new Section(4.95f, 0.5f, 0.9f, 0.16f, 0.14f), new Section(5.0f, 0.64f, 0.78f, 0.12f, 0.11f))
                    {
                        Softness = 0.4f,
                    },
                ],
                Horns =
                [
                    new(new(0.84f, 0.55f, 5.0f), new(0.52f, 0.88f, 5.13f), Radius: 0.15f)
                    {
                        Colour = IguaBody.ThumbSpike.Colour,
                    },
                ],
            },
            Hide = new(Colour.Hex(0xF0E2C0), Colour.Hex(0xBC9458), Colour.Hex(0x52321F), Colour.Hex(0xDC6428))
            {
                Stripes = 26,
                StripeReach = 0.62f,
                Blotching = 0.1f,
            },
        };
}
