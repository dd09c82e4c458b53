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
            Tail = [new(-4.5f, 0.7f, 0.08f, 0.08f), new(-3.4f, 0.75f, 0.32f, 0.5f), new(-2.2f, 0.8f, 0.55f, 2.2f)],
            // The flanks swell out to the rim of the shell all round, so that the leathery shell reads as the body's
            // own back rather than a lid laid over it.
            Trunk = [new(0, 0.87f, 0.72f, 3.3f), new(1.5f, 0.89f, 0.74f, 3.12f), new(2.6f, 1, 0.66f, 2.2f)],
            // A short neck, as thick as the big head it carries, which is longer than deep, its hook at the very tip.
            Neck = [new(3.3f, 1.13f, 0.74f, 1), new(3.9f, 1.22f, 0.67f, 0.9f)],
            Skull = new()
            {
                Length = 2.4f,
                Seat = (0.1f, 0.06f),
                // Squarish sections, which give a flat crown that the brows do not rise above.
                Squareness = 2.5f,
                // Thick lips, which keep the lining of the mouth off the narrow inner face of the hook.
                Stoutness = 1.4f,
                Slices =
                [
                    // A wedge, longer than high: broad and flat-crowned behind the eyes, tapering in height and
                    // breadth to the snout along a nearly straight crown.
                    new(0, 0.3f, 0, -0.23f, 0.38f),
                    new(0.22f, 0.32f, 0, -0.24f, 0.37f),
                    new(0.5f, 0.27f, -0.04f, -0.25f, 0.29f),
                    new(0.74f, 0.215f, -0.09f, -0.26f, 0.19f),
                    // The crown and the bite line both turn down into a short hook that hangs a little below the
                    // chin, grown from the snout itself in the face's own skin, rather than a sheet of horn laid over
                    // its end: a deep, narrow one reads as a bird's bill.
                    new(0.88f, 0.18f, -0.13f, -0.275f, 0.14f),
                    new(0.95f, 0.1f, -0.2f, -0.28f, 0.1f),
                    new(1, -0.12f, -0.3f, -0.31f, 0.06f),
                ],
                Eye = (0.52f, 0.13f, 0.085f),
                Iris = Colour.Hex(0x3A2A1C),
                // A turtle has no brow to hang over its eye; a hood there stands off the flat crown as a lump.
                IsEyeHooded = false,
                Teeth = Teeth.None,
                // The lower beak runs to a thin point tucked up inside the hook, which hides the hook's inner face.
                ChinRounding = 0.18f,
                MouthCorner = 0.42f,
            },
            // The fore flippers grow from under the front of the shell's rim, low on the flanks: rooted higher, they
            // would seem to come out of the top of the rim and pass through its edge.
            ForeLimb = Limb.OfFin(
                (2.4f, 0.55f, 1.5f),
                (0.2f, 0.2f, 7.4f),
                1.85f,
                // Thick with the bones of the arm along its front edge, as a flipper is, not a blade of skin.
                FinShape.Paddle with
                {
                    Thickness = 0.34f,
                }
            ),
            // Broad hind paddles, about half the fore flippers' reach, that steer and brake.
            HindLimb = Limb.OfFin(
                (-2.2f, 0.6f, 1.1f),
                (-4.3f, 0.3f, 3.5f),
                2.5f,
                FinShape.Paddle with
                {
                    Thickness = 0.28f,
                }
            ),
            // The rim sits low on the flanks and its plate reaches down them, so that no band of flank shows beneath it.
            Shell = new Carapace(new(0, 0.85f, -0.35f), new(3.5f, 1.05f, 3.9f), Depth: 0.5f, Colour.Hex(0x8C9C8C))
            {
                Ridges = 3,
                Ribs = 8,
                Roll = 0.25f,
            },
            HideShare = 0.55f,
            Hide = new(Colour.Hex(0xA8B8AC), Colour.Hex(0x7C9080), Colour.Hex(0x34484A), Colour.Hex(0x647C58))
            {
                Stripes = 12,
                StripeReach = 0.3f,
                Blotching = 1,
                Spots = 0.8f,
                Coarseness = 1.6f,
            },
        };
}
