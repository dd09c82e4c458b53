using DeepTime.Content.Animals.Anatomy;
using static DeepTime.Engine.Maths.Vectors;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Ouranosaurus: a slighter Iguanodon on lighter arms, with a sail from the shoulders to the base of the tail that stands highest over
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
            // A neck as stout as its kin's, deep where it leaves the shoulders.
            Neck = [new(6.6f, 4.75f, 0.86f, 0.68f), new(7.45f, 5.3f, 0.68f, 0.54f), new(8.1f, 5.9f, 0.57f, 0.46f)],
            Masses = [Kin.Masses[1], new(new(3.7f, 5.3f, 0.8f, 0.45f, 0.35f), new(5, 4.2f, 0.8f, 0.62f, 0.45f))],
            // The sail stands on the tall spines of the back and hips: a low, long ridge, thick where the spines leave
            // the back and thinning to its rim, that rises from behind the shoulders to its greatest height over the
            // hips, little more than half as tall as the body is deep, and sinks gently onto the tail, whose
            // spines shorten one after another, until it is only a low keel along the top of it well behind the hips.
            Ornaments =
            [
                new(
                    new((-8.8f, 5.1f), (-8.9f, 5.68f), 0.05f),
                    new((-7.4f, 5.2f), (-7.5f, 6.3f), 0.1f),
                    new((-6, 5.25f), (-6.1f, 6.9f), 0.17f),
                    new((-4.5f, 5.05f), (-4.65f, 7.7f), 0.25f),
                    new((-2.8f, 4.6f), (-3, 8.25f), 0.36f),
                    new((-0.8f, 4.25f), (-0.9f, 8.45f), 0.46f),
                    new((1.3f, 3.75f), (1.3f, 8.05f), 0.48f),
                    new((3, 3.55f), (3.1f, 7.45f), 0.42f),
                    new((4.4f, 3.8f), (4.6f, 6.65f), 0.32f),
                    new((5.5f, 4.2f), (5.7f, 5.55f), 0.14f)
                )
                {
                    // The skin sags between the spines that hold it up, and stands out over each of them in a ridge.
                    Scallop = 0.1f,
                    Relief = 0.8f,
                },
            ],
            Skull = Kin.Skull with
            {
                Length = 2.5f,
                Pitch = 20,
                Seat = (0.1f, 0.05f),
                // The bill thins and broadens to its end, into a flat spoon with a sharp rim rather than a drooping knob.
                Slices =
                [
                    new(0, 0.23f, 0, -0.14f, 0.145f),
                    new(0.24f, 0.27f, -0.01f, -0.19f, 0.16f),
                    new(0.52f, 0.16f, -0.03f, -0.16f, 0.11f),
                    new(0.78f, 0.065f, -0.045f, -0.125f, 0.13f),
                    new(0.9f, 0.04f, -0.045f, -0.112f, 0.165f),
                    new(1, 0.012f, -0.04f, -0.095f, 0.19f),
                ],
                Eye = (0.26f, 0.155f, 0.04f),
                Beak = new(From: 0.72f, Colour.Hex(0x33281E)) { Thickness = 0.01f, BodyTone = 0.45f },
                Masses =
                [
                    // The pair of low domes over the nose before the eyes, small enough to read as bumps rather than
                    // a crest; then the cheek and the nostril.
                    new(
                        new Section(0.35f, 0.235f, 0.06f, 0.08f, 0.075f),
                        new Section(0.48f, 0.21f, 0.055f, 0.07f, 0.065f)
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
                    new(4.8f, 4.1f, 0.95f, 0.6f, 0.38f),
                    new(4.15f, 2.4f, 1.15f, 0.34f, 0.28f),
                    new(4.8f, 0.85f, 1.05f, 0.21f, 0.2f),
                ],
                Pad = new(5, 0.22f, 1.05f, 0.23f, 0.24f),
                // The thumb is a short, thick finger on the inner side of the hand, sheathed in a stout cone of dark
                // horn rooted deep in the end of the thumb's flesh, that rises steeply up, forward and a little in,
                // close over the hand and clear of the ground, as the claw of the thumb; the small fifth finger
                // reaches out from the outer side.
                Masses =
                [
                    new(new Section(4.9f, 0.62f, 1.0f, 0.25f, 0.23f), new Section(5.08f, 0.54f, 0.82f, 0.22f, 0.21f))
                    {
                        Softness = 0.5f,
                    },
                    new(
                        new(4.88f, 0.42f, 1.2f, 0.13f, 0.12f),
                        new(4.97f, 0.3f, 1.5f, 0.1f, 0.09f),
                        new(5.07f, 0.19f, 1.72f, 0.075f, 0.07f),
                        new(5.18f, 0.12f, 1.86f, 0.055f, 0.055f)
                    )
                    {
                        Softness = 0.3f,
                    },
                ],
                Horns = [new(new(0.88f, 0.54f, 5.04f), new(0.66f, 1.1f, 5.36f), Radius: 0.18f)],
                Digits = Kin.ForeLimb.Digits with { Length = 0.68f, Radius = 0.16f, Claw = 0.18f },
            },
            Hide = new(Colour.Hex(0xF0E2C0), Colour.Hex(0xC48A4C), Colour.Hex(0x52321F), Colour.Hex(0xD0703A))
            {
                Stripes = 26,
                StripeReach = 0.62f,
                Blotching = 0.1f,
            },
        };
}
