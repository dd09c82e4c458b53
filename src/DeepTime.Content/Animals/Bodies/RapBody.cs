using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Velociraptor: low and level, with a long, low, dished snout, broad wings, a rod of a tail and a great sickle claw.
/// </summary>
public static class RapBody
{
    private static readonly Limb Arm = new()
    {
        // Folded as a bird's wing: the upper arm back along the ribs, the elbow bent sharply so that the forearm runs
        // forward and up beside the chest, and the hand turned down and back along the flank with its claws by the chest.
        Joints =
        [
            new(2.3f, 3.7f, 0.52f, 0.34f, 0.2f),
            new(1.65f, 2.95f, 0.8f, 0.18f, 0.13f),
            new(2.8f, 2.75f, 0.75f, 0.11f, 0.09f),
        ],
        Swell = [0, 0.12f],
        Digits = new(Count: 3, Length: 0.8f, Radius: 0.055f, Spread: 16, Claw: 0.28f)
        {
            Droop = 60,
            Roll = Digits.PalmIn,
        },
    };

    // A fringe of vanes trailing back and down from the forearm and hand, layered along the arm, so that the wing
    // follows the long arm rather than covering the flank as a pad.
    private static readonly FoldedWing Wing = new(Length: 1.5f, Width: 0.13f)
    {
        Count = (11, 8),
        Display = 0.15f,
        Sweep = (88, 72),
        ByElbow = 0.4f,
        Splay = 0.25f,
        Tip = 0.2f,
    };

    public static BodyPlan Plan { get; } =
        TrooBody.Plan with
        {
            Name = "Rap",
            // The hide gives way to the raised toes and the close rows of teeth.
            HideShare = 0.46f,
            Tail =
            [
                new(-8.75f, 4.5f, 0.06f, 0.05f),
                new(-6.2f, 4.4f, 0.15f, 0.12f),
                new(-3.6f, 4.3f, 0.3f, 0.22f),
                new(-1.5f, 4.15f, 0.6f, 0.42f),
            ],
            Trunk = [new(0, 3.9f, 0.95f, 0.58f), new(1.2f, 3.7f, 1.02f, 0.72f), new(2.4f, 3.8f, 0.85f, 0.62f)],
            Neck =
            [
                new(3.2f, 4.15f, 0.6f, 0.46f),
                new(3.6f, 4.7f, 0.47f, 0.38f),
                new(3.95f, 5.1f, 0.39f, 0.32f),
                new(4.35f, 5.22f, 0.33f, 0.28f),
            ],
            Feathers =
            [
                // The wings; then the frond along the tail and its fan at the tip.
                .. Wing.Rows(Arm),
                new(
                    new(new(0.05f, 4.28f, -3.2f), new(0.4f, 4.24f, -3.85f)),
                    new(new(0.03f, 4.44f, -7.4f), new(0.95f, 4.4f, -8.4f)),
                    Count: 18,
                    Width: 0.34f
                )
                {
                    // Pale only at the tips, so that the barring of the tail runs out along the fan. The vanes are
                    // broad and blunt, so that they overlap and their ends merge into the soft edge of a frond.
                    Display = 0.5f,
                    Facing = Vectors.Up,
                    Slat = 1,
                    Tip = 0.9f,
                },
                new(
                    new(new(0.02f, 4.46f, -7.6f), new(0.8f, 4.44f, -8.75f)),
                    new(new(0.01f, 4.49f, -8.2f), new(0.1f, 4.53f, -9.38f)),
                    Count: 5,
                    Width: 0.26f
                )
                {
                    Display = 0.5f,
                    Facing = Vectors.Up,
                    Slat = 1,
                    Tip = 0.8f,
                },
            ],
            Plumage = FeatherCoat.Contour(0.6f, 620) with
            {
                Tracts = 0.35f,
                Belly = 0.7f,
                // The head is feathered past the eye with a short coat over the crown and throat, and only the ring
                // round the eye and the snout before it are bare and scaly; the neck's feathers lie close.
                Crown = 0.6f,
                Ruff = 0.35f,
                Head = 0.6f,
                HeadGrain = 0.8f,
                HeadStand = 0.06f,
                BareAroundEye = 1.02f,
                FlatOnThin = 0.45f,
            },
            Skull = new()
            {
                Length = 2.0f,
                Pitch = 7,
                Seat = (0.09f, 0.05f),
                Squareness = 2.7f,
                JawWidth = 0.86f,
                MouthCorner = 0.3f,
                // The bare snout keeps the warm tone of the cheeks rather than greying towards the dark of the back.
                RoofTone = 0.1f,
                Slices =
                [
                    new(0, 0.25f, 0.01f, -0.11f, 0.14f),
                    new(0.25f, 0.3f, 0, -0.135f, 0.155f),
                    // A long, low, narrow snout, deep along its length, whose top sags a little behind the nostrils and
                    // rises again, so that the upper profile is straight to concave, and which ends bluntly, lipped and
                    // as deep as the lower jaw beneath it, rather than drooping to a bill's point.
                    new(0.52f, 0.185f, -0.02f, -0.12f, 0.09f),
                    new(0.66f, 0.135f, -0.025f, -0.11f, 0.07f),
                    new(0.8f, 0.116f, -0.022f, -0.1f, 0.056f),
                    new(0.9f, 0.12f, -0.018f, -0.088f, 0.038f),
                    new(0.96f, 0.098f, -0.014f, -0.064f, 0.03f),
                    new(1, 0.05f, -0.01f, -0.032f, 0.018f),
                ],
                Eye = (0.31f, 0.17f, 0.055f),
                Iris = Colour.Hex(0xF2D020),
                // Flat blades curved back, of uneven size, long enough to show past the lips all along the edge, in a
                // close row that runs to the tip.
                Teeth = new(Count: 13, From: 0.42f, Length: 0.075f, Radius: 0.015f) { Breadth = 1.6f, Stagger = 0.35f },
                Masses =
                [
                    // The scowling brow; then the hollow before the eye, and the nostril.
                    new(
                        new(0.19f, 0.24f, 0.095f, 0.025f, 0.03f),
                        new(0.32f, 0.23f, 0.108f, 0.026f, 0.042f),
                        new(0.45f, 0.18f, 0.07f, 0.018f, 0.022f)
                    ),
                    new(new(0.51f, 0.08f, 0.1f, 0.04f, 0.022f), new(0.7f, 0.05f, 0.062f, 0.022f, 0.016f))
                    {
                        IsHollow = true,
                    },
                    new(new Section(0.88f, 0.07f, 0.034f, 0.015f, 0.013f)) { IsHollow = true },
                    // Lips of scaly skin along the tooth row, which sheathe the roots of the teeth.
                    new(
                        new(0.44f, -0.023f, 0.09f, 0.022f, 0.02f),
                        new(0.66f, -0.032f, 0.062f, 0.022f, 0.018f),
                        new(0.86f, -0.026f, 0.046f, 0.02f, 0.016f),
                        new(0.94f, -0.02f, 0.026f, 0.011f, 0.01f)
                    ),
                ],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.05f, 3.85f, 0.46f, 0.78f, 0.38f),
                    new(0.8f, 2.55f, 0.68f, 0.42f, 0.3f),
                    new(-0.4f, 1.1f, 0.58f, 0.17f, 0.14f),
                    new(0.1f, 0.19f, 0.54f, 0.18f, 0.18f),
                ],
                Swell = [0.2f, 0.3f, -0.12f],
                Digits = new(Count: 2, Length: 0.78f, Radius: 0.1f, Spread: 13, Claw: 0.2f),
                // The second toe, raised off the ground on the inner side of the foot, which carries the sickle claw.
                Masses =
                [
                    new(new Section(0.06f, 0.28f, 0.47f, 0.1f, 0.085f), new Section(0.34f, 0.5f, 0.42f, 0.08f, 0.07f)),
                ],
                Horns =
                [
                    // The great sickle claw at the end of that toe: hooked in a high arc forward and down to its point,
                    // and smooth, glossy dark horn like the other claws rather than a spike of the hide's tone.
                    new(new(0.42f, 0.52f, 0.36f), new(0.39f, 0.4f, 0.88f), Radius: 0.066f)
                    {
                        Bow = new(0, 0.26f, -0.04f),
                        Colour = Colour.Hex(0x221B17),
                        IsTooth = true,
                    },
                ],
            },
            ForeLimb = Arm,
            Hide = new(Colour.Hex(0xE8CFA6), Colour.Hex(0xB4502A), Colour.Hex(0x351C16), Colour.Hex(0xEFE6D6))
            {
                Stripes = 15,
                StripeReach = 0.62f,
                Blotching = 0.4f,
                Coarseness = 1.1f,
                // Fine scales show on the bare snout and feet, softened under the feathers.
                Smoothness = 0.5f,
            },
        };
}
