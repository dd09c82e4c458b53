using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Archelon: a broad shell of leathery skin over ribs, ridged from front to back, a hooked beak, and fore flippers that
/// span more than its length.
/// </summary>
public static class ArcheBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Arche",
            Rig = Rig.Swimmer,
            Bones = (Spine: 1, Neck: 3, Tail: 2),
            Tail = [new(-4.5f, 0.7f, 0.08f, 0.08f), new(-3.4f, 0.75f, 0.32f, 0.5f), new(-2.2f, 0.8f, 0.55f, 1.55f)],
            Trunk = [new(0, 0.9f, 0.7f, 1.9f), new(1.5f, 0.9f, 0.72f, 2.2f), new(2.6f, 1, 0.66f, 1.2f)],
            // A short, thick neck under a massive head, deep and broad as a parrot's, about a fifth of the body's
            // length.
            Neck = [new(3.3f, 1.15f, 0.64f, 0.76f), new(3.95f, 1.3f, 0.64f, 0.7f)],
            Skull = new()
            {
                Length = 2.3f,
                Seat = (0.1f, 0.06f),
                Squareness = 2.4f,
                Slices =
                [
                    new(0, 0.38f, 0, -0.22f, 0.31f),
                    new(0.25f, 0.46f, 0, -0.26f, 0.37f),
                    // The bite line curves down to the hook, so that the upper jaw is as deep as its beak all the
                    // way, and the horn covers bone rather than hanging below it as a thin skirt.
                    new(0.52f, 0.44f, -0.01f, -0.26f, 0.33f),
                    new(0.78f, 0.4f, -0.07f, -0.28f, 0.25f),
                    new(1, 0.25f, -0.17f, -0.25f, 0.11f),
                ],
                Eye = (0.5f, 0.24f, 0.065f),
                Iris = Colour.Hex(0x3A2A1C),
                Teeth = Teeth.None,
                // The lower beak closes inside the hook of the upper, whose thick horn edge it meets all along the bite.
                JawReach = 0.9f,
                ChinRounding = 0.18f,
                MouthCorner = 0.42f,
                // Horn over the front third of the jaws only, on the bone rather than standing off it as a shell, with a
                // short hook.
                Beak = new(From: 0.66f, Colour.Hex(0x5E6254))
                {
                    Hook = 0.06f,
                    Curl = 0.045f,
                    Thickness = 0.04f,
                    // Enough rows that the rear edge of the lower half covers the lip, which would otherwise show
                    // through it as a pink fleck.
                    Rounding = 2,
                },
            },
            ForeLimb = Limb.OfFin(
                (2, 0.8f, 1.6f),
                (0.2f, 0.35f, 6.8f),
                1.85f,
                FinShape.Paddle with
                {
                    Thickness = 0.2f,
                }
            ),
            // Broad hind paddles, half the fore flippers' span, that steer and brake.
            HindLimb = Limb.OfFin(
                (-2.2f, 0.7f, 1.1f),
                (-4.9f, 0.3f, 4.0f),
                2.2f,
                FinShape.Paddle with
                {
                    Thickness = 0.17f,
                }
            ),
            Shell = new Carapace(new(0, 0.95f, -0.35f), new(3.5f, 0.95f, 3.9f), Depth: 0.4f, Colour.Hex(0xC8C8B0))
            {
                Ridges = 3,
                Ribs = 8,
                Roll = 0.25f,
            },
            HideShare = 0.55f,
            Hide = new(Colour.Hex(0xE8E0BC), Colour.Hex(0x7C9080), Colour.Hex(0x34484A), Colour.Hex(0x647C58))
            {
                Stripes = 12,
                StripeReach = 0.3f,
                Blotching = 1,
                Spots = 0.8f,
                Coarseness = 1.6f,
            },
        };
}
