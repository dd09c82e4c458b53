using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Baryonyx: a long, low snout on a slender neck, a bare back, and a great hook on each thumb.</summary>
public static class BaryBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Bary",
            Rig = Rig.LargeBiped,
            Bones = (Spine: 3, Neck: 3, Tail: 8),
            Tail =
            [
                new(-13.6f, 7.2f, 0.08f, 0.07f),
                new(-11.2f, 7, 0.3f, 0.2f),
                new(-8.2f, 6.9f, 0.6f, 0.38f),
                new(-5.2f, 6.85f, 0.92f, 0.62f),
                new(-2.5f, 6.75f, 1.25f, 0.9f),
            ],
            Trunk =
            [
                new(0, 6.5f, 1.6f, 1.02f),
                new(2.2f, 6.05f, 2, 1.4f),
                new(4.1f, 5.95f, 1.9f, 1.3f),
                new(5.6f, 6.35f, 1.38f, 1),
            ],
            // The neck is long and runs straight forward and a little up from the shoulders, carrying the head low
            // and well out ahead, with none of the S of other hunters.
            Neck = [new(6.85f, 6.85f, 0.88f, 0.7f), new(8.05f, 7.3f, 0.72f, 0.57f), new(9.25f, 7.72f, 0.62f, 0.49f)],
            Ridge = 0.3f,
            Masses =
            [
                // The muscle from thigh to tail, and the heavy shoulder.
                new(new(-0.7f, 6.4f, 0.58f, 0.88f, 0.6f), new(-6, 6.8f, 0.25f, 0.42f, 0.32f)),
                new(new(4, 6.8f, 0.72f, 0.48f, 0.38f), new(5.3f, 5.8f, 0.72f, 0.7f, 0.46f)),
            ],
            Skull = SpinoBody.Plan.Skull with
            {
                Length = 3.9f,
                Pitch = 10,
                // The rosette and the notch behind it, as Spinosaurus has, on a deeper snout.
                Slices =
                [
                    new(0, 0.19f, 0, -0.12f, 0.125f),
                    new(0.2f, 0.21f, 0, -0.155f, 0.128f),
                    new(0.45f, 0.145f, -0.005f, -0.11f, 0.076f),
                    new(0.7f, 0.112f, 0.008f, -0.074f, 0.055f),
                    new(0.8f, 0.1f, 0.012f, -0.064f, 0.046f),
                    new(0.9f, 0.09f, -0.014f, -0.086f, 0.068f),
                    new(1, 0.064f, -0.032f, -0.094f, 0.06f),
                ],
                Eye = (0.235f, 0.14f, 0.033f),
                Iris = Colour.Hex(0xE8862C),
                // A low ridge along the top of the snout, ahead of the eyes, that rises out of it and sinks back in.
                Ornaments =
                [
                    new(
                        new((0.3f, 0.15f), (0.3f, 0.19f), 0.014f),
                        new((0.38f, 0.135f), (0.39f, 0.215f), 0.026f),
                        new((0.47f, 0.12f), (0.48f, 0.21f), 0.028f),
                        new((0.57f, 0.105f), (0.58f, 0.175f), 0.024f),
                        new((0.66f, 0.097f), (0.67f, 0.135f), 0.014f),
                        new((0.72f, 0.094f), (0.73f, 0.108f), 0.006f)
                    ),
                ],
            },
            HindLimb = Stout(CarnBody.Plan.HindLimb.Scaled(0.82f)),
            ForeLimb = new()
            {
                Joints =
                [
                    new(5.2f, 5.6f, 0.88f, 0.66f, 0.45f),
                    new(4.8f, 4.3f, 1.3f, 0.38f, 0.32f),
                    new(5.85f, 3.7f, 1.15f, 0.25f, 0.21f),
                ],
                Swell = [0.15f, 0.22f],
                Digits = new(Count: 2, Length: 0.8f, Radius: 0.11f, Spread: 24, Claw: 0.36f)
                {
                    Droop = 58,
                    Roll = Digits.PalmIn,
                },
                // The thumb's claw, a great fish-hook: broad at its root, curling down and back to its point.
                Horns =
                [
                    new(new(1.05f, 3.75f, 5.9f), new(0.92f, 2.75f, 7.15f), Radius: 0.25f) { Bow = new(0, 0.55f, 0.3f) },
                ],
            },
            Hide = new(Colour.Hex(0xE8E0B4), Colour.Hex(0x7C8446), Colour.Hex(0x2C3622), Colour.Hex(0xD9A62E))
            {
                Stripes = 30,
                StripeReach = 0.7f,
                Blotching = 0.55f,
                Spots = 0.35f,
            },
        };

    /// <summary>Legs as long as its kin's for their size, but thicker, to carry a heavier body, most of all at the thigh.</summary>
    private static Limb Stout(Limb limb) =>
        limb with
        {
            Joints =
            [
                .. limb.Joints.Select(
                    (joint, index) =>
                    {
                        var thickening = index == 0 ? 1.35f : 1.15f;
                        return joint with { Radius = joint.Radius * thickening, Width = joint.Width * thickening };
                    }
                ),
            ],
        };
}
