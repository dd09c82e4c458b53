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
                Length = 3.1f,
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
                Masses = [new(new Section(0.32f, 0.32f, 0.15f, 0.05f, 0.055f)), .. Kin.Skull.Masses[1..]],
                Horns =
                [
                    Spike(new(0, 0.24f, 0.64f), new(0, 0.92f, 0.8f), radius: 0.095f, bow: new(0, 0, 0.035f)),
                    // The long spikes radiate from the back edge of the frill, in its own plane.
                    Spike(new(0.15f, 0.59f, -0.54f), new(0.22f, 1.06f, -0.82f), radius: 0.07f),
                    Spike(new(0.34f, 0.55f, -0.52f), new(0.58f, 0.95f, -0.92f), radius: 0.07f),
                    Spike(new(0.45f, 0.45f, -0.45f), new(0.8f, 0.6f, -0.8f), radius: 0.06f),
                    Spike(new(0.5f, 0.3f, -0.34f), new(0.66f, 0.3f, -0.6f), radius: 0.05f),
                    Spike(new(0.47f, 0.16f, -0.22f), new(0.55f, 0.17f, -0.32f), radius: 0.04f),
                    Spike(new(0.24f, 0.01f, 0.2f), new(0.37f, -0.1f, 0.15f), radius: 0.05f),
                ],
                Ornaments =
                [
                    // Broad and swept back over the neck, as its kin's is, but shorter.
                    Frill.WithRim(
                        new(0, 0.62f, -0.6f),
                        new(0.3f, 0.6f, -0.6f),
                        new(0.5f, 0.45f, -0.49f),
                        new(0.54f, 0.22f, -0.31f),
                        new(0.37f, 0, -0.07f)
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
