using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Compsognathus: tiny and slight under a fine fuzz, with a long, low, pointed head and a large eye on a short, thick
/// neck, short arms whose hands bear two fingers, the first stout and big-clawed, and a tail longer than all the rest.
/// </summary>
public static class CompBody
{
    public static BodyPlan Plan { get; } =
        TrooBody.Plan with
        {
            Name = "Comp",
            HideShare = 0.75f,
            Bones = (Spine: 6, Neck: 4, Tail: 9),
            Tail =
            [
                new(-4.3f, 1.86f, 0.024f, 0.02f),
                new(-3.0f, 1.7f, 0.064f, 0.05f),
                new(-1.65f, 1.62f, 0.118f, 0.088f),
                new(-0.55f, 1.6f, 0.195f, 0.14f),
            ],
            Trunk = [new(0, 1.55f, 0.24f, 0.15f), new(0.4f, 1.5f, 0.255f, 0.175f), new(0.78f, 1.59f, 0.205f, 0.155f)],
            // A short neck, thick for so slight an animal, raised in a shallow curve.
            Neck =
            [
                new(1.0f, 1.72f, 0.18f, 0.14f),
                new(1.13f, 1.87f, 0.155f, 0.122f),
                new(1.27f, 1.98f, 0.134f, 0.108f),
                new(1.42f, 2.05f, 0.12f, 0.1f),
            ],
            Feathers = [],
            // A short, fuzzy coat of many simple feathers, raised a little off the skin so that the neck, back, thighs
            // and tail have a soft outline rather than a fringe of shards, and shaded and marked feather by feather so
            // that it reads as a coat rather than as bare skin. The feathers are slim filaments rather than vanes, as
            // befits so small an animal.
            Plumage = new(Length: 0.22f, Count: 640)
            {
                Relief = 1,
                Lift = 0.45f,
                Breadth = 0.16f,
                Grain = 0.55f,
                Tracts = 0.45f,
                Belly = 0.7f,
                Ruff = 0.2f,
                // The fuzz runs on over the crown and throat and over the face nearly to the nostril and down the
                // cheek below the eye, short and close on the head so that its shape shows through, while the slender
                // neck keeps some of the shag of the back.
                Crown = 4.2f,
                Cheek = 0.06f,
                Head = 0.22f,
                HeadGrain = 0.8f,
                HeadStand = 0.04f,
                BareAroundEye = 1.02f,
                FlatOnThin = 0.4f,
                Haunches = 0.4f,
                // No wings, but enough down on the arms that they read as clothed like the rest, short enough that
                // none hangs below the chest.
                ArmPlume = 0.6f,
                // Short plumes behind the thighs: long ones stand up over the back as the thigh swings high at a sprint.
                ThighPlume = 0.2f,
            },
            Skull = TrooBody.Plan.Skull with
            {
                // Low and tapering in a gently arched wedge from a broad, deep back about the large eye to a narrow,
                // blunt tip, with a round nostril near it. The snout is short and deep, as a hunter's, so that it does
                // not read as a wading bird's bill.
                Length = 0.45f,
                Pitch = 5,
                // The gape of so small a head runs back under the eye.
                MouthCorner = 0.36f,
                Squareness = 2.0f,
                Slices =
                [
                    new(0, 0.28f, 0.012f, -0.138f, 0.168f),
                    new(0.28f, 0.305f, 0.012f, -0.156f, 0.168f),
                    new(0.55f, 0.245f, -0.006f, -0.13f, 0.122f),
                    new(0.8f, 0.17f, -0.012f, -0.1f, 0.078f),
                    new(0.93f, 0.108f, -0.014f, -0.066f, 0.048f),
                    new(1, 0.058f, -0.016f, -0.036f, 0.028f),
                ],
                // A large eye under a low brow, not bare as a night hunter's.
                Eye = (0.4f, 0.155f, 0.08f),
                IsEyeHooded = true,
                Socket = 0.05f,
                Gaze = 14,
                Iris = Colour.Hex(0x8A4A1C),
                // The snout wears the face's own drab brown to its tip, with the lower jaw barely paler, so that no
                // dark cap over a pale jaw makes it read as a bird's bill.
                RoofTone = 0.25f,
                JawPallor = 0.1f,
                // A close row of small, sharp, recurved teeth that runs nearly to the tip of the snout.
                Teeth = new(Count: 14, From: 0.38f, Length: 0.042f, Radius: 0.011f) { Reach = 0.92f },
                // The nostril, and a shallow hollow before the eye, whose shadow marks the snout as a hunter's skull
                // rather than a smooth bill.
                Masses =
                [
                    new(new Section(0.86f, 0.05f, 0.026f, 0.012f, 0.01f)) { IsHollow = true },
                    new(
                        new Section(0.6f, 0.1f, 0.092f, 0.03f, 0.016f),
                        new Section(0.71f, 0.08f, 0.074f, 0.02f, 0.012f)
                    )
                    {
                        IsHollow = true,
                        Softness = 0.8f,
                    },
                ],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.02f, 1.54f, 0.135f, 0.21f, 0.11f),
                    new(0.24f, 1.08f, 0.21f, 0.105f, 0.08f),
                    new(-0.13f, 0.54f, 0.175f, 0.044f, 0.038f),
                    new(0.04f, 0.055f, 0.16f, 0.05f, 0.05f),
                ],
                Swell = [0.2f, 0.22f, -0.15f],
                Digits = new(Count: 3, Length: 0.28f, Radius: 0.028f, Spread: 26, Claw: 0.055f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(0.78f, 1.5f, 0.13f, 0.078f, 0.052f),
                    new(0.7f, 1.3f, 0.2f, 0.046f, 0.037f),
                    new(0.88f, 1.23f, 0.19f, 0.032f, 0.027f),
                ],
                Swell = [0, 0.12f],
                // A short hand of only two working fingers: a stout first one, set apart and turned in, whose claw is
                // the largest, and a slender second one. The claws are short hooks, not talons, small enough that the
                // far hand seen past the near one does not read as a third clawed finger.
                Digits = new(Count: 2, Length: 0.17f, Radius: 0.026f, Spread: 20, Claw: 0.06f)
                {
                    Droop = 48,
                    // Turned a little less than its kin's hands, so that the coat at the wrist lies smooth over the
                    // root of the finger below the thumb.
                    Roll = 60,
                    Thumb = 0.65f,
                },
            },
            // A drab, mottled brown, darker along the back, with a dark mask through the eye and the long tail ringed
            // in dark bands.
            Hide = new(Colour.Hex(0xE6DCC4), Colour.Hex(0x9C8460), Colour.Hex(0x54452F), Colour.Hex(0xA8683A))
            {
                Stripes = 40,
                StripeReach = 0.22f,
                Blotching = 1,
                Coarseness = 0.8f,
                TailBands = 13,
                Mask = 0.5f,
                // Soft under the feathers, with no scales showing between them.
                Smoothness = 0.8f,
            },
        };
}
