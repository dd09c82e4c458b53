using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Kentrosaurus: a small stegosaur whose narrow plates give way at the hips to long spikes, with another on each shoulder.</summary>
public static class KentBody
{
    private const float Size = 0.78f;

    private static readonly BodyPlan Kin = StegBody.Plan;
    private static readonly Colour Bone = Colour.Hex(0xF4E6C4);

    public static BodyPlan Plan { get; } =
        Kin with
        {
            Name = "Kent",
            FeetOffset = -0.3f,
            // Dead, it slumps on its belly, tipped only a little, its spikes still standing from its back: rolled over on
            // to its flank, the spikes would stand up from a trunk twisted under them and those of the lower side would
            // run into the ground.
            DeadRoll = 15,
            // Its rows of plates and spikes are dear, so the hide is a little coarser.
            HideShare = 0.92f,
            Tail = Kin.Tail.Scaled(Size),
            Trunk =
            [
                new(0, 4.45f, 1.55f, 1.25f),
                new(1.5f, 3.9f, 1.75f, 1.45f),
                new(2.9f, 3.25f, 1.58f, 1.22f),
                new(4.05f, 2.9f, 0.98f, 0.82f),
            ],
            Neck = [new(5.1f, 2.75f, 0.62f, 0.48f), new(5.9f, 2.85f, 0.42f, 0.33f), new(6.65f, 3, 0.26f, 0.22f)],
            Masses = Kin.Masses.Scaled(Size),
            HindLimb = Kin.HindLimb.Scaled(Size),
            ForeLimb = Kin.ForeLimb.Scaled(Size),
            // A small, low head that tapers to a narrow, pointed beak: shorter than its kin's and wedge-shaped, deepest
            // at the back of the skull.
            Skull = Kin.Skull with
            {
                Length = 0.74f,
                Pitch = 14,
                Slices =
                [
                    new(0, 0.33f, 0, -0.22f, 0.22f),
                    new(0.3f, 0.32f, -0.01f, -0.25f, 0.21f),
                    new(0.58f, 0.21f, -0.03f, -0.18f, 0.14f),
                    new(0.82f, 0.11f, -0.045f, -0.13f, 0.08f),
                    new(1, 0.015f, -0.05f, -0.095f, 0.035f),
                ],
                Eye = (0.42f, 0.17f, 0.075f),
                Beak = Kin.Skull.Beak! with { From = 0.78f, Hook = 0.015f },
                Masses =
                [
                    new(new(0.18f, 0.27f, 0.17f, 0.04f, 0.045f), new(0.42f, 0.23f, 0.13f, 0.035f, 0.04f))
                    {
                        Softness = 0.8f,
                    },
                    new(new Section(0.74f, 0.075f, 0.07f, 0.026f, 0.024f)) { IsHollow = true },
                ],
            },
            // Paired plates, flat and upright, that rise from small, broad triangles over the neck to tall, narrow
            // pointed ones over the back, never as tall as the spikes, and end over the hips, where spikes take over;
            // each is narrower than the one before it, and the last, a blade halfway to a spike, so that the plates
            // grade into the spikes with no bare stretch of back between them. Those of the neck are short enough to
            // stay clear of one another as it bends.
            Plates = new(
                Splay: 10,
                new(6.0f, 0.4f, 0.5f),
                new(5.2f, 0.58f, 0.6f),
                new(4.35f, 0.84f, 0.7f),
                new(3.45f, 1.1f, 0.8f),
                new(2.5f, 1.36f, 0.72f),
                new(1.5f, 1.56f, 0.48f),
                new(0.6f, 1.64f, 0.34f),
                new(-0.3f, 1.74f, 0.24f)
            )
            {
                Rays = 0,
                // Thin at the root as well, and flat-faced, and the front ones as long as they are tall, so that even
                // the small plates over the neck read as sheets, not pegs.
                Thickness = 0.035f,
                Thinning = 1.8f,
                Dome = 0.12f,
            },
            // A long spike on each shoulder, rising out of the shoulder blade just above the foreleg with its root deep
            // in the muscle there, then pairs over the hips and down the tail, their roots sunk well into its top, each
            // set on its own side of the back and leaning out as far as back, so that from behind the pairs part in a
            // wide V; the nearer the tip they stand, the further back and out they lean, so that the last sweep out and
            // back past it.
            Horns =
            [
                Spike(new(0.8f, 3.4f, 3.4f), new(2.95f, 4.55f, 1.4f), radius: 0.3f),
                Spike(new(0.28f, 5.35f, -1.1f), new(1.5f, 6.9f, -2.55f), radius: 0.25f),
                Spike(new(0.25f, 4.95f, -2.6f), new(1.34f, 6.17f, -3.96f), radius: 0.23f),
                Spike(new(0.22f, 4.42f, -4.1f), new(1.34f, 5.49f, -5.59f), radius: 0.21f),
                Spike(new(0.19f, 3.9f, -5.6f), new(1.34f, 4.77f, -7.21f), radius: 0.19f),
                Spike(new(0.16f, 3.62f, -6.9f), new(1.3f, 4.3f, -8.64f), radius: 0.17f),
            ],
            TailWeaponRadius = 0.9f,
            Hide = new(Colour.Hex(0xF0DDB8), Colour.Hex(0xB4683A), Colour.Hex(0x3E2420), Colour.Hex(0xC89860))
            {
                Stripes = 28,
                StripeReach = 0.7f,
                Blotching = 0.2f,
            },
        };

    private static Horn Spike(Vector3 root, Vector3 tip, float radius) =>
        new(root, tip, radius) { Bow = new(0, 0.06f, 0.08f), Colour = Bone };
}
