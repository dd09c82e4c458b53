using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Troodon: slight and long-legged, with a big braincase, huge forward-looking eyes over a long slender snout, a raised
/// sickle claw, and a coat of feathers with wings on the arms and a frond along the tail.
/// </summary>
public static class TrooBody
{
    private static readonly Limb Arm = new()
    {
        // Long and folded in front of the chest, as a maniraptor holds its arms: the upper arm back and down along
        // the ribs, the elbow bent so that the forearm runs forward and down below the chest, and the hand hanging
        // from the wrist with its three clawed fingers clear of the body, so that the whole limb reads as an arm.
        Joints =
        [
            new(2.1f, 3.95f, 0.42f, 0.26f, 0.16f),
            new(1.5f, 3.3f, 0.66f, 0.14f, 0.11f),
            new(2.55f, 3.1f, 0.6f, 0.09f, 0.075f),
        ],
        Swell = [0, 0.12f],
        Digits = new(Count: 3, Length: 0.62f, Radius: 0.042f, Spread: 18, Claw: 0.17f)
        {
            Droop = 60,
            Roll = Digits.PalmIn,
        },
    };

    // A fringe of short, narrow vanes trailing back and down from the forearm and hand, layered along the arm, so that
    // the wing follows the limb rather than covering the flank as a panel.
    private static readonly FoldedWing Wing = new(Length: 1.2f, Width: 0.11f)
    {
        Count = (10, 7),
        Display = 0.7f,
        Sweep = (88, 72),
        Tip = 0.2f,
        ByElbow = 0.4f,
        Splay = 0.25f,
        Reach = 0.7f,
    };

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Troo",
            Rig = Rig.SmallBiped,
            Bones = (Spine: 6, Neck: 4, Tail: 12),
            Tail =
            [
                new(-7.75f, 4.8f, 0.05f, 0.04f),
                new(-5.5f, 4.5f, 0.14f, 0.1f),
                new(-3.3f, 4.35f, 0.28f, 0.2f),
                new(-1.4f, 4.25f, 0.52f, 0.36f),
            ],
            Trunk = [new(0, 4.05f, 0.8f, 0.5f), new(1.1f, 3.9f, 0.9f, 0.62f), new(2.2f, 4.1f, 0.68f, 0.52f)],
            Neck =
            [
                // Short and stout for the size of the head, in an S-curve.
                new(2.85f, 4.5f, 0.5f, 0.39f),
                new(3.1f, 4.95f, 0.39f, 0.31f),
                new(3.33f, 5.25f, 0.33f, 0.28f),
                new(3.6f, 5.4f, 0.3f, 0.26f),
            ],
            Feathers =
            [
                // The wings; then the frond along the whole tail from its root, and its fan at the tip.
                .. Wing.Rows(Arm),
                new(
                    new(new(0.06f, 4.3f, -1.7f), new(0.6f, 4.28f, -2.25f)),
                    new(new(0.03f, 4.6f, -6.4f), new(0.82f, 4.56f, -7.3f)),
                    Count: 12,
                    Width: 0.32f
                )
                {
                    // Broad, blunt vanes that overlap, so that the frond has one soft edge rather than a comb of points.
                    Display = 0.45f,
                    Facing = Vectors.Up,
                    Slat = 1,
                    Tip = 0.9f,
                },
                new(
                    new(new(0.02f, 4.63f, -6.6f), new(0.72f, 4.6f, -7.65f)),
                    new(new(0.01f, 4.72f, -7.2f), new(0.08f, 4.76f, -8.35f)),
                    Count: 4,
                    Width: 0.19f
                )
                {
                    Display = 0.45f,
                    Facing = Vectors.Up,
                    Slat = 1,
                    Tip = 0.8f,
                },
            ],
            // Many small feathers lying close and overlapping, so that the outline is soft rather than broken by
            // shards, and shaded and marked feather by feather, so that the coat reads as plumage rather than as bare
            // skin.
            Plumage = FeatherCoat.Contour(0.55f, 505) with
            {
                Belly = 0.7f,
                // A short, close coat over the crown, brow and throat and on over the top of the face to the middle of
                // the snout, so that only the ring round the eye and the front of the snout are bare, and a
                // close-feathered neck.
                Ruff = 0.2f,
                Crown = 2.0f,
                Cheek = 0.03f,
                Head = 0.6f,
                HeadGrain = 0.8f,
                HeadStand = 0.045f,
                BareAroundEye = 1.02f,
                FlatOnThin = 0.45f,
                // The folded wing brings its own coverts, and long down on the upper arm stands up out of the back
                // above the shoulder as spikes whenever the arm is drawn back, as in lying down.
                ArmPlume = 0,
            },
            HideShare = 0.5f,
            Skull = new()
            {
                Length = 1.5f,
                Pitch = 8,
                Seat = (0.1f, 0.08f),
                // Oval in section, so that the slender snout narrows to a rounded nose rather than ending as a box.
                Squareness = 1.9f,
                JawWidth = 0.85f,
                // The cheeks close the gape forward to the front of the eye, as a hunter's lips do.
                MouthCorner = 0.42f,
                // A broad braincase behind the eyes, wide across the front of the sockets so that the great eyes are
                // set into the skull rather than bulging from it, and before them a low snout that narrows steadily
                // from the eyes to a slim nose, rounded and as deep as it is wide, so that the eyes see past it and it
                // reads as a hunter's muzzle rather than a bill.
                Slices =
                [
                    new(0, 0.29f, 0.01f, -0.08f, 0.19f),
                    new(0.26f, 0.33f, 0.01f, -0.105f, 0.23f),
                    new(0.46f, 0.27f, -0.005f, -0.1f, 0.15f),
                    new(0.62f, 0.18f, -0.012f, -0.084f, 0.085f),
                    new(0.77f, 0.135f, -0.015f, -0.07f, 0.068f),
                    new(0.9f, 0.108f, -0.016f, -0.054f, 0.054f),
                    new(1, 0.064f, -0.018f, -0.036f, 0.036f),
                ],
                // Large eyes that look well forward, as a hunter of the dusk that judges its leap, sunk deep in their
                // sockets under a low brow, so that a rim of lid rings each and only the front of the ball shows, as
                // a living eye does rather than a bead set on the face.
                Eye = (0.35f, 0.17f, 0.132f),
                IsEyeHooded = false,
                Socket = 0.24f,
                Gaze = 34,
                // The dark of the back runs on along the roof of the snout to the nose, over flanks of the face's
                // warmer tone and a pale lower jaw, so that the snout wears the head's pattern rather than one plain
                // colour that reads as a bird's bill.
                RoofTone = 0.5f,
                JawPallor = 0.4f,
                Iris = Colour.Hex(0xD89A34),
                // Many coarse blades of uneven size, the row stopping just short of the nose where the narrow tip
                // could not close its lips over them.
                Teeth = new(Count: 17, From: 0.42f, Length: 0.05f, Radius: 0.014f) { Reach = 0.94f, Stagger = 0.3f },
                Masses =
                [
                    // The hollow before the eye, and the nostril.
                    new(new(0.6f, 0.1f, 0.058f, 0.022f, 0.013f), new(0.72f, 0.07f, 0.04f, 0.015f, 0.011f))
                    {
                        IsHollow = true,
                        Softness = 0.8f,
                    },
                    new(new Section(0.9f, 0.04f, 0.016f, 0.01f, 0.01f)) { IsHollow = true },
                ],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.05f, 4.05f, 0.4f, 0.62f, 0.32f),
                    new(0.7f, 2.8f, 0.6f, 0.3f, 0.23f),
                    new(-0.4f, 1.35f, 0.52f, 0.12f, 0.1f),
                    new(0.1f, 0.16f, 0.48f, 0.15f, 0.15f),
                ],
                Swell = [0.2f, 0.22f, -0.15f],
                Digits = new(Count: 2, Length: 0.72f, Radius: 0.085f, Spread: 13, Claw: 0.16f),
                // The second toe, raised off the ground on the inner side of the foot, which carries the sickle claw.
                Masses =
                [
                    new(
                        new Section(0.05f, 0.24f, 0.41f, 0.085f, 0.07f),
                        new Section(0.28f, 0.4f, 0.37f, 0.062f, 0.055f)
                    ),
                ],
                Horns =
                [
                    // A small sickle claw at the end of that toe, far smaller than a dromaeosaur's, hooked forward and
                    // down, and of the same smooth dark horn as the claws of the toes that bear the weight.
                    new(new(0.37f, 0.42f, 0.3f), new(0.35f, 0.36f, 0.6f), Radius: 0.05f)
                    {
                        Bow = new(0, 0.14f, -0.03f),
                        Colour = Colour.Hex(0x2A221C),
                        IsTooth = true,
                    },
                ],
            },
            ForeLimb = Arm,
            Hide = new(Colour.Hex(0xEDE3C8), Colour.Hex(0xB89A5E), Colour.Hex(0x2F3A40), Colour.Hex(0x7A4A2A))
            {
                Stripes = 26,
                StripeReach = 0.55f,
                Blotching = 0.2f,
                Coarseness = 0.6f,
                // Fine scales show on the bare snout and feet, softened under the feathers.
                Smoothness = 0.35f,
                // The fine stripes are the coat's: they would ring the slender bare shins as seams.
                PlainLimbs = 1,
            },
        };
}
