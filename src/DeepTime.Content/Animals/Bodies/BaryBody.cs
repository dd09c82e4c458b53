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
                // Deep from side to side for most of its length, tapering evenly rather than into a whip.
                new(-13.6f, 7.1f, 0.17f, 0.12f),
                new(-11.2f, 7, 0.4f, 0.26f),
                new(-8.2f, 6.9f, 0.68f, 0.43f),
                new(-5.2f, 6.85f, 0.92f, 0.62f),
                new(-2.5f, 6.75f, 1.25f, 1.02f),
            ],
            Trunk =
            [
                new(0, 6.5f, 1.6f, 1.28f),
                new(2.2f, 6.05f, 2, 1.4f),
                new(4.1f, 5.95f, 1.9f, 1.3f),
                new(5.6f, 6.35f, 1.38f, 1),
            ],
            // The neck is thick-based and nearly straight, rising at an even slope from the shoulders with hardly a bend
            // under the head, which it carries low and out ahead.
            Neck = [new(6.6f, 6.88f, 0.98f, 0.76f), new(7.65f, 7.34f, 0.8f, 0.62f), new(8.7f, 7.8f, 0.66f, 0.51f)],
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
                // Held nearly in line with the neck, so that the two make one straight reach rather than an S.
                Pitch = 5,
                // The rosette and the notch behind it, as Spinosaurus has, on a deeper snout.
                Slices =
                [
                    new(0, 0.19f, 0, -0.12f, 0.125f),
                    new(0.2f, 0.21f, 0, -0.155f, 0.128f),
                    new(0.45f, 0.145f, -0.005f, -0.11f, 0.076f),
                    new(0.7f, 0.112f, 0.008f, -0.074f, 0.055f),
                    new(0.8f, 0.1f, 0.014f, -0.064f, 0.044f),
                    new(0.9f, 0.088f, -0.022f, -0.094f, 0.064f),
                    new(1, 0.058f, -0.048f, -0.108f, 0.056f),
                ],
                Notch = new(Z: 0.8f, Length: 0.13f, Height: 0.045f),
                // Many slim cones along the whole length of both jaws, of many sizes as new ones grow in between the
                // old, and longest in the rosette, growing from gums inside lips that close over them.
                Teeth = new(Count: 14, From: 0.3f, Length: 0.05f, Radius: 0.012f)
                {
                    Fangs = 3,
                    FangLength = 1.6f,
                    Stagger = 0.4f,
                },
                Eye = (0.235f, 0.14f, 0.033f),
                Iris = Colour.Hex(0xE8862C),
                // A small, thin crest along the top of the snout, ahead of the eyes, highest over the nostrils, that
                // grows out of the bone and sinks back into it rather than sitting on it as a lump.
                Ornaments =
                [
                    new(
                        new((0.29f, 0.14f), (0.29f, 0.146f), 0.008f) { Bluntness = 0.5f },
                        new((0.37f, 0.125f), (0.375f, 0.178f), 0.018f) { Bluntness = 0.5f },
                        new((0.47f, 0.108f), (0.475f, 0.178f), 0.02f) { Bluntness = 0.5f },
                        new((0.57f, 0.094f), (0.575f, 0.152f), 0.017f) { Bluntness = 0.5f },
                        new((0.66f, 0.087f), (0.665f, 0.118f), 0.012f) { Bluntness = 0.5f },
                        new((0.73f, 0.085f), (0.735f, 0.094f), 0.006f) { Bluntness = 0.5f }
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
                    // The fingers run on nearly in line with the forearm, palm facing palm, since the wrist cannot
                    // bend the hand down.
                    Droop = 25,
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
                        // The thigh swells outward rather than up, or its top would show above the back from behind.
                        var (deeper, broader) = index == 0 ? (1, 1.3f) : (1.15f, 1.15f);
                        return joint with { Radius = joint.Radius * deeper, Width = joint.Width * broader };
                    }
                ),
            ],
        };
}
