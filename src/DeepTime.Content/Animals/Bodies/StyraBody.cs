using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Styracosaurus: a smaller Triceratops with bare brows, one great horn on its nose and a crown of spikes.</summary>
public static class StyraBody
{
    private const float Size = 0.86f;

    private static readonly BodyPlan Kin = TricBody.Plan;
    private static readonly Colour Bone = Colour.Hex(0xE8DCC4);

    public static BodyPlan Plan { get; } =
        Kin with
        {
            Name = "Styra",
            Tail = Kin.Tail.Scaled(Size),
            Trunk = Kin.Trunk.Scaled(Size),
            Neck = Kin.Neck.Scaled(Size),
            Masses = Kin.Masses.Scaled(Size),
            HindLimb = Kin.HindLimb.Scaled(Size),
            ForeLimb = Kin.ForeLimb.Scaled(Size),
            // Its crown of spikes and its beak are dear, so the hide is a little coarser.
            HideShare = 0.97f,
            Skull = Kin.Skull with
            {
                Length = 4.6f,
                Slices =
                [
                    new(0, 0.34f, 0, -0.19f, 0.24f),
                    new(0.25f, 0.38f, -0.02f, -0.24f, 0.24f),
                    new(0.52f, 0.33f, -0.04f, -0.23f, 0.17f),
                    new(0.8f, 0.29f, -0.05f, -0.2f, 0.12f),
                    new(1, 0.12f, -0.08f, -0.17f, 0.06f),
                ],
                Eye = (0.32f, 0.225f, 0.04f),
                Beak = new(From: 0.79f, Colour.Hex(0x3E3A3C)) { Hook = 0.09f },
                Masses =
                [
                    Kin.Skull.Masses[0],
                    new(new Section(0.32f, 0.32f, 0.15f, 0.05f, 0.055f)),
                    .. Kin.Skull.Masses[2..],
                ],
                Horns =
                [
                    Spike(new(0, 0.24f, 0.64f), new(0, 0.7f, 0.76f), radius: 0.08f, bow: new(0, 0, 0.03f)),
                    // The long spikes radiate from the back edge of the frill, in its own plane.
                    Spike(new(0.14f, 0.59f, -0.41f), new(0.19f, 0.95f, -0.6f), radius: 0.055f),
                    Spike(new(0.3f, 0.56f, -0.38f), new(0.47f, 0.85f, -0.64f), radius: 0.055f),
                    Spike(new(0.41f, 0.46f, -0.33f), new(0.66f, 0.57f, -0.57f), radius: 0.05f),
                    Spike(new(0.45f, 0.32f, -0.24f), new(0.6f, 0.32f, -0.43f), radius: 0.04f),
                    Spike(new(0.44f, 0.18f, -0.13f), new(0.5f, 0.18f, -0.21f), radius: 0.032f),
                    Spike(new(0.24f, 0.01f, 0.2f), new(0.34f, -0.07f, 0.16f), radius: 0.04f),
                ],
                Ornaments =
                [
                    // Broad and rising back over the neck from behind the eyes, as its kin's does, but shorter.
                    Frill.WithRim(
                        new(0, 0.6f, -0.42f),
                        new(0.26f, 0.58f, -0.4f),
                        new(0.42f, 0.45f, -0.32f),
                        new(0.46f, 0.24f, -0.18f),
                        new(0.34f, 0.02f, 0.02f)
                    ) with
                    {
                        Rays = 2,
                    },
                ],
            },
            Hide = new(Colour.Hex(0xD8DAC8), Colour.Hex(0x5E7C80), Colour.Hex(0x1F2C38), Colour.Hex(0xEC9A28))
            {
                Stripes = 21,
                StripeReach = 0.66f,
                Blotching = 0.15f,
                Coarseness = 1.2f,
            },
        };

    private static Horn Spike(Vector3 root, Vector3 tip, float radius, Vector3 bow = default) =>
        new(root, tip, radius) { Bow = bow, Colour = Bone };
}
