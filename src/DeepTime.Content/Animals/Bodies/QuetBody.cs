using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Quetzalcoatlus: as tall as a giraffe on its four long limbs, with a stiff pole of a neck, a huge spear of a bill and a low crest.</summary>
public static class QuetBody
{
    public static BodyPlan Plan { get; } =
        new BodyPlan
        {
            Name = "Quet",
            Rig = Rig.Flyer,
            Bones = (Spine: 2, Neck: 7, Tail: 2),
            Tail = [new(-1.6f, 3.7f, 0.1f, 0.1f), new(-0.9f, 4.05f, 0.58f, 0.6f)],
            // A deep, broad trunk, well bigger than the root of the neck, whose hips ride far lower than the high
            // shoulders, so that the back slopes steeply down from the withers, as a giraffe's does, rather than
            // standing upright; the rump is carried high and short, so that the back runs straight rather than
            // rounding down into a hunch. Slighter, it is lost between the long limbs and the great neck.
            Trunk = [new(0, 4.25f, 1.1f, 1.02f), new(2.0f, 5.1f, 1.8f, 1.7f), new(3.85f, 6.2f, 1.62f, 1.58f)],
            Neck =
            [
                // Thick where it leaves the withers, and tapering up to the slender pole of the neck.
                new(4.55f, 7.8f, 1.0f, 0.88f),
                new(5.75f, 9.45f, 0.72f, 0.64f),
                new(7.0f, 11.2f, 0.5f, 0.44f),
                new(8.5f, 12.7f, 0.43f, 0.37f),
            ],
            Skull = new()
            {
                Length = 10,
                Pitch = 20,
                Seat = (0.064f, 0.016f),
                Stoutness = 0.42f,
                Squareness = 2.1f,
                JawWidth = 0.92f,
                MouthCorner = 0.17f,
                // The bill runs straight from the cheeks to a needle point, three times the length of the braincase.
                Slices =
                [
                    new(0, 0.088f, 0, -0.04f, 0.044f),
                    new(0.18f, 0.123f, 0, -0.051f, 0.046f),
                    new(0.38f, 0.095f, 0, -0.044f, 0.034f),
                    new(0.7f, 0.046f, 0, -0.023f, 0.018f),
                    new(1, 0.01f, 0, -0.008f, 0.007f),
                ],
                Eye = (0.104f, 0.048f, 0.0143f),
                Teeth = Teeth.None,
                Beak = new(From: 0.335f, Colour.Hex(0xDDC9A0)),
                Masses =
                [
                    new(new(0.19f, 0.052f, 0.049f, 0.028f, 0.0127f), new(0.3f, 0.036f, 0.041f, 0.0143f, 0.0096f))
                    {
                        IsHollow = true,
                    },
                ],
                // A low, smooth ridge of bone along the top of the skull, rising from the line of the bill to a
                // gentle rounded hump over the eyes and rounding off behind the head: the skull stays the outline,
                // not a sail over it. The bill's horn runs on over its front.
                Ornaments =
                [
                    new(
                        new((0.52f, 0.07f), (0.52f, 0.076f), 0.007f),
                        new((0.38f, 0.088f), (0.37f, 0.108f), 0.011f),
                        new((0.25f, 0.1f), (0.24f, 0.132f), 0.014f),
                        new((0.13f, 0.098f), (0.12f, 0.128f), 0.014f),
                        new((0.04f, 0.088f), (0.03f, 0.104f), 0.01f)
                    )
                    {
                        Horn = 0.35f,
                    },
                ],
            },
            // The fuzz and the wings take a share of the triangles that the hide would have.
            HideShare = 0.48f,
            // A short coat of fine fuzz over the body, neck and limbs, standing a little off the skin so that it
            // softens the outline as fur does rather than lying flat as scales. Each tuft is darker at its root and
            // wears the pattern of the skin it grows from, so that the coat shows as pile, not as smooth skin; the
            // slender neck keeps much of the shag of the back. The legs keep only a short pile over the thighs and
            // bare shins, with no plumes behind, so that they stand neat under the hips rather than as shaggy haunches.
            Plumage = FeatherCoat.Fuzz(1.3f, 640, lift: 0.95f) with
            {
                ThighPlume = 0,
                LegBones = 1,
            },
            HindLimb = new()
            {
                Joints =
                [
                    // Shorter than the arms, but long and sturdy, and stood on nearly straight: they bear half the
                    // weight of the giant when it walks.
                    new(0, 4.1f, 0.66f, 0.58f, 0.34f),
                    new(0.5f, 2.4f, 1.0f, 0.31f, 0.26f),
                    new(-0.2f, 0.25f, 0.95f, 0.19f, 0.16f),
                ],
                Swell = [0.1f, 0.15f],
                // The thigh is thick with muscle down to the knee, and the calf swells below the back of it.
                Masses =
                [
                    new(new(0.05f, 3.9f, 0.78f, 0.5f, 0.36f), new(0.42f, 2.72f, 0.97f, 0.36f, 0.29f)),
                    new(new(0.36f, 2.18f, 0.99f, 0.3f, 0.24f), new(0.02f, 1.1f, 0.97f, 0.2f, 0.17f)),
                ],
                Digits = new(Count: 4, Length: 0.8f, Radius: 0.085f, Spread: 20, Claw: 0.15f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    // The upper arm runs back and down from the shoulder, so that the elbow sits close beside the
                    // chest rather than standing out behind it.
                    new(3.7f, 6.75f, 0.85f, 0.72f, 0.46f),
                    // A stout forearm and long hand, which stand far taller and thicker than the legs, as a pillar
                    // down to a hand planted well ahead of the chest, so that from the side the animal plainly
                    // stands on four legs rather than on its hind legs alone.
                    new(3.6f, 4.85f, 1.8f, 0.46f, 0.36f),
                    new(5.5f, 0.32f, 1.9f, 0.27f, 0.23f),
                ],
                Swell = [0.12f, -0.05f],
                // The muscles that work the wing bulk out the upper arm and the top of the forearm below the elbow,
                // so that the arm reads as jointed flesh over bone rather than a uniform tube.
                Masses =
                [
                    new(new(3.67f, 6.2f, 1.13f, 0.66f, 0.5f), new(3.62f, 5.2f, 1.66f, 0.46f, 0.38f)),
                    new(new(3.89f, 4.17f, 1.82f, 0.5f, 0.4f), new(4.31f, 3.16f, 1.84f, 0.38f, 0.3f)),
                    // The knob of the wrist partway down, where the forearm meets the long bone of the hand.
                    new(new(4.45f, 2.83f, 1.85f, 0.42f, 0.35f), new(4.62f, 2.41f, 1.86f, 0.42f, 0.35f))
                    {
                        Softness = 0.7f,
                    },
                ],
                Digits = new(Count: 3, Length: 0.7f, Radius: 0.08f, Spread: 30, Claw: 0.2f),
                // The arm wears the tan of the upper flank, as the furled skin of the wing along it does.
                Tone = Wing.SkinTone,
            },
            // The long finger runs up the back of the forearm, pressed against it, to the elbow, and from there on back
            // and up, well out from the flank, to a tip standing over the hips above the line of the back, so that it
            // is nearly as long as the rest of the arm. Laid back along the flank at the height of the hips, it runs
            // through the thigh.
            Wing = new(Fold: new(2.85f, 4.9f, 2.85f), Tip: new(1.6f, 6.1f, 0.3f), Chord: 4.5f),
            Hide = new(Colour.Hex(0xF4E9D0), Colour.Hex(0xD2B07C), Colour.Hex(0x54382A), Colour.Hex(0xB4533A))
            {
                Stripes = 18,
                StripeReach = 0.3f,
                Blotching = 0.7f,
                Coarseness = 0.3f,
                // Fuzz over the skin, not scales: the hide is left smooth beneath the coat.
                Smoothness = 0.8f,
            },
        }.FlyingAlongTrunk();
}
