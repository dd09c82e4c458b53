using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Stegosaurus: an arched back under great staggered plates, a tiny head held low, and four spikes on the tail.</summary>
public static class StegBody
{
    private static readonly Colour Bone = Colour.Hex(0xD6C49C);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Steg",
            Rig = Rig.Quadruped,
            Bones = (Spine: 5, Neck: 4, Tail: 6),
            FeetOffset = -0.5f,
            // Dead, it slumps on its belly, tipped only a little, its plates still standing from its back: rolled over on
            // to its flank, the plates would stand up from a trunk twisted under them and the lower ones run into the
            // ground.
            DeadRoll = 15,
            Tail =
            [
                new(-11.4f, 4.7f, 0.13f, 0.11f),
                new(-9.4f, 4.65f, 0.38f, 0.3f),
                new(-7, 4.95f, 0.68f, 0.46f),
                new(-4.6f, 5.5f, 1.05f, 0.7f),
                new(-2.3f, 5.95f, 1.5f, 1.05f),
            ],
            Trunk =
            [
                new(0, 5.75f, 2.15f, 1.55f),
                new(1.9f, 5.05f, 2.5f, 1.85f),
                new(3.7f, 4.2f, 2.15f, 1.55f),
                new(5.2f, 3.7f, 1.3f, 1.05f),
            ],
            Neck = [new(6.5f, 3.3f, 0.84f, 0.64f), new(7.6f, 3.1f, 0.54f, 0.42f), new(8.45f, 3.0f, 0.32f, 0.26f)],
            Ridge = 0.26f,
            Masses =
            [
                // The muscle from thigh to tail, and the shoulder blade.
                new(new(-0.8f, 5.4f, 0.75f, 0.95f, 0.7f), new(-5.2f, 5.2f, 0.25f, 0.42f, 0.32f)),
                new(new(3.5f, 4.8f, 0.95f, 0.55f, 0.42f), new(4.7f, 3.4f, 0.95f, 0.75f, 0.5f)),
            ],
            // Small plates on the neck grow into great broad diamonds over the hips, and shrink to low, long ones down
            // the tail that end short of its spikes. Each plate is shorter than the gap to the next of its own row, so
            // that no two of a row cut into each other where the back bends, and those of the neck are short enough
            // to clear their neighbours of the other row too, where the neck is too narrow to part the rows. Tall and
            // broad ones take turns, so that the rows do not read as one cut-out shape repeated.
            Plates = new(
                Splay: 11,
                new(7.7f, 0.28f, 0.4f),
                new(7.1f, 0.4f, 0.5f),
                new(6.45f, 0.58f, 0.68f),
                new(5.75f, 0.84f, 0.98f),
                new(5f, 1.12f, 1.28f),
                new(4.15f, 1.48f, 1.5f),
                new(3.2f, 1.7f, 1.92f),
                new(2.2f, 2.16f, 1.84f),
                new(1.1f, 2.32f, 2.3f),
                new(-0.1f, 2.82f, 2.08f),
                new(-1.35f, 2.68f, 2.45f),
                new(-2.65f, 2.58f, 2.12f),
                new(-3.9f, 1.94f, 2.25f),
                new(-5.1f, 1.54f, 1.78f),
                new(-6.2f, 0.96f, 1.55f),
                new(-7.25f, 0.6f, 1.1f)
            )
            {
                IsStaggered = true,
                // Broad, thin, pointed sheets, thick only at the root and thinning fast to a keen rim, their faces flat
                // and of one colour, so that they read as plates of bone: rounded, with a swelling face and dark rays
                // running up it like veins, they read as leaves. Each plate in one row is short enough to clear the next.
                Thickness = 0.024f,
                Thinning = 4,
                Rays = 0,
                Dome = 0,
            },
            Horns =
            [
                // Two pairs alike in length that splay out sideways and back and rise well over halfway to upright, the
                // rear pair leaning further back, so that they read as a raised thagomizer rather than a comb trailing
                // level behind, and stay clear of the ground when the tail lies along it. Each is bowed a little so that
                // its point turns back, and rough with the grooves and knots of bone.
                new(new(0.1f, 4.7f, -9.3f), new(1.7f, 6.7f, -10.5f), Radius: 0.24f)
                {
                    Colour = Bone,
                    Bow = new(0, -0.05f, 0.1f),
                    IsRough = true,
                },
                new(new(0.05f, 4.65f, -10.5f), new(1.3f, 6.5f, -12.2f), Radius: 0.22f)
                {
                    Colour = Bone,
                    Bow = new(0, -0.04f, 0.08f),
                    IsRough = true,
                },
            ],
            TailWeaponRadius = 1,
            // A tiny head, low and narrow, carried near the ground on a neck that tapers into it: a wedge that falls
            // from the brow to a short beak, rather than a snout that runs on level.
            Skull = new()
            {
                Length = 1.15f,
                Pitch = 20,
                Seat = (0.1f, 0.03f),
                JawWidth = 0.9f,
                // Fleshy cheeks close the mouth to well forward of the eye, so that it opens only at the beak.
                MouthCorner = 0.6f,
                Joint = 0.18f,
                Squareness = 2.4f,
                Slices =
                [
                    new(0, 0.22f, 0, -0.15f, 0.17f),
                    new(0.25f, 0.23f, -0.01f, -0.17f, 0.17f),
                    new(0.52f, 0.15f, -0.025f, -0.15f, 0.12f),
                    new(0.78f, 0.085f, -0.035f, -0.125f, 0.085f),
                    new(1, 0.025f, -0.045f, -0.1f, 0.05f),
                ],
                Eye = (0.4f, 0.12f, 0.085f),
                Teeth = Teeth.None,
                Beak = new(From: 0.76f, Colour.Hex(0x5A4E3C)) { Hook = 0.012f },
                Masses =
                [
                    // The brow and the nostril.
                    new(new(0.2f, 0.17f, 0.135f, 0.035f, 0.04f), new(0.42f, 0.15f, 0.11f, 0.03f, 0.035f))
                    {
                        Softness = 0.8f,
                    },
                    new(new Section(0.74f, 0.06f, 0.08f, 0.026f, 0.024f)) { IsHollow = true },
                ],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 5.6f, 1.2f, 1.5f, 0.78f),
                    new(0.75f, 2.85f, 1.45f, 0.76f, 0.62f),
                    new(-0.1f, 0.9f, 1.35f, 0.47f, 0.44f),
                ],
                Swell = [0.14f, 0.12f],
                Pad = new(0, 0.28f, 1.35f, 0.6f, 0.58f),
                Digits = new(Count: 3, Length: 0.72f, Radius: 0.24f, Spread: 34, Claw: 0.08f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(4.5f, 3.8f, 1, 0.9f, 0.56f),
                    new(3.9f, 2.05f, 1.42f, 0.56f, 0.48f),
                    new(4.5f, 0.7f, 1.28f, 0.38f, 0.36f),
                ],
                Swell = [0.12f, 0.12f],
                Pad = new(4.58f, 0.22f, 1.28f, 0.44f, 0.46f),
                Digits = new(Count: 4, Length: 0.5f, Radius: 0.16f, Spread: 48, Claw: 0.06f),
            },
            Hide = new(Colour.Hex(0xE2DAA8), Colour.Hex(0x86884A), Colour.Hex(0x2C3E28), Colour.Hex(0xD2502A))
            {
                Stripes = 18,
                StripeReach = 0.48f,
                Blotching = 0.5f,
                Spots = 0.3f,
            },
        };
}
