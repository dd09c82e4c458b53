using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Ichthyosaurus: the shape of a dolphin, with a long, narrow, toothy snout, large eyes, big front flippers and small hind ones, a dorsal fin and an upright tail.</summary>
public static class IchthyBody
{
    /// <summary>A broad, flat paddle, wide from its root for most of its length and rounded at its tip.</summary>
    private static readonly FinShape Paddle = new(0.12f, 1.3f, 0.9f, 1, 1, 0.92f, 0.68f, 0.08f);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Ichthy",
            Rig = Rig.Swimmer,
            Bones = (Spine: 4, Neck: 3, Tail: 9),
            // A stout stock that runs back to the bend, and past it a backbone hardly thicker than the lobe it stiffens,
            // so that the lobe's leading edge reads as the fin's own rim and not a rod laid along it.
            Tail =
            [
                new(-5.8f, -1.05f, 0.02f, 0.016f),
                new(-5.25f, -0.4f, 0.04f, 0.028f),
                new(-4.7f, 0.35f, 0.085f, 0.058f),
                new(-4.05f, 0.95f, 0.2f, 0.14f),
                new(-2.8f, 1.05f, 0.42f, 0.32f),
                new(-1.4f, 1.04f, 0.72f, 0.58f),
            ],
            Trunk = [new(0, 1.02f, 0.9f, 0.72f), new(1.1f, 1.02f, 0.88f, 0.71f), new(2, 1.02f, 0.74f, 0.6f)],
            Neck = [new(2.5f, 1.02f, 0.6f, 0.5f), new(2.9f, 1.02f, 0.46f, 0.4f)],
            Skull = new()
            {
                Length = 2.6f,
                Seat = (0.1f, 0.04f),
                Squareness = 2.1f,
                MouthCorner = 0.36f,
                JawPallor = 0.35f,
                // The snout grows out of the skull in one long taper, deep and broad under the great eye and
                // narrowing steadily to a slender beak, rather than a rod set on the front of a round head.
                Slices =
                [
                    new(0, 0.23f, -0.02f, -0.15f, 0.17f),
                    new(0.2f, 0.215f, -0.02f, -0.14f, 0.16f),
                    new(0.36f, 0.17f, -0.022f, -0.12f, 0.125f),
                    new(0.52f, 0.118f, -0.025f, -0.097f, 0.088f),
                    new(0.76f, 0.066f, -0.027f, -0.074f, 0.05f),
                    new(1, 0.028f, -0.028f, -0.054f, 0.024f),
                ],
                Eye = (0.28f, 0.07f, 0.105f),
                IsEyeHooded = false,
                // So great an eye sits deep in its ring of bone, flush with the side of the skull; half out of it, it
                // stands off the head like a goggle.
                Socket = 0.2f,
                Iris = Colour.Hex(0x8AA0A0),
                EyeRing = Colour.Hex(0xD8D0B8),
                // Small cones set along the very edge of so slender a snout, which has no room inside to take them in.
                Teeth = new(Count: 13, From: 0.45f, Length: 0.026f, Radius: 0.007f) { IsBare = true },
            },
            // The fore flippers leave the flanks low down and reach out more than down, so that from one side the far
            // one stays hidden behind the belly rather than hanging below it as a lump.
            ForeLimb = Limb.OfFin((1.6f, 0.62f, 0.56f), (0.6f, 0.05f, 2.05f), 1.45f, Paddle),
            HindLimb = Limb.OfFin((-1.45f, 0.62f, 0.42f), (-2.2f, 0.05f, 1.2f), 0.42f, FinShape.Paddle),
            Fins =
            [
                // A low, fleshy triangle swept back along the back, not a shark's tall blade.
                new((-0.1f, 1.7f), (-1.05f, 2.62f), 1.75f),
                // The backbone bends down into the lower lobe, whose leading edge it is, and runs on almost to its tip,
                // so that the lobe reads as the tail turned down; the upper lobe is flesh alone, a little the shorter.
                Fin.Forked(
                    from: (-3.55f, 1.04f),
                    end: (-5.8f, -1.05f),
                    upper: (-5.5f, 2.15f),
                    notch: (-5.05f, 0.8f),
                    lower: (-6.2f, -1.45f),
                    hollow: 0.14f,
                    thickness: 0.045f
                ),
            ],
            Hide = new(Colour.Hex(0xF4F4EE), Colour.Hex(0x6C98BC), Colour.Hex(0x1E3458), Colour.Hex(0x5488B4))
            {
                Stripes = 6,
                StripeReach = 0.25f,
                Blotching = 0.1f,
                Coarseness = 0.25f,
                // The skin is smooth and unscaled, as a dolphin's is.
                Smoothness = 1,
            },
        };
}
