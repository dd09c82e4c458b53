using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Pteranodon: a sea bird's colours, long narrow wings, and a toothless spear of a bill balanced by a backswept crest.</summary>
public static class PteraBody
{
    public static BodyPlan Plan { get; } =
        new BodyPlan
        {
            Name = "Ptera",
            Rig = Rig.Flyer,
            Bones = (Spine: 2, Neck: 7, Tail: 2),
            Tail = [new(-1.2f, 1.65f, 0.05f, 0.05f), new(-0.6f, 1.9f, 0.22f, 0.22f)],
            // A short, compact trunk, a little deeper in the chest where the flight muscles sit, sloping down from the
            // shoulders to hips carried well clear of the ground on nearly straight legs, so that the back runs in one
            // straight incline. Carried lower, the rump sags into a hunch between the legs.
            Trunk = [new(0, 2.28f, 0.4f, 0.36f), new(1.15f, 2.65f, 0.56f, 0.48f), new(2.3f, 3.2f, 0.52f, 0.46f)],
            Neck =
            [
                // Short and moderately slender, a little thicker at the shoulders to carry the long head.
                new(2.75f, 3.68f, 0.38f, 0.34f),
                new(3.1f, 3.98f, 0.31f, 0.28f),
                new(3.42f, 4.21f, 0.27f, 0.24f),
                new(3.68f, 4.35f, 0.24f, 0.21f),
            ],
            Skull = new()
            {
                Length = 4.3f,
                Pitch = 16,
                Seat = (0.08f, 0.02f),
                Stoutness = 0.42f,
                Squareness = 2.1f,
                JawWidth = 0.92f,
                MouthCorner = 0.22f,
                Slices =
                [
                    new(0, 0.115f, 0, -0.05f, 0.062f),
                    new(0.2f, 0.125f, 0, -0.065f, 0.064f),
                    new(0.45f, 0.07f, -0.003f, -0.05f, 0.04f),
                    new(0.75f, 0.043f, 0.003f, -0.026f, 0.024f),
                    new(1, 0.034f, 0.018f, 0.003f, 0.012f),
                ],
                Eye = (0.17f, 0.07f, 0.024f),
                Teeth = Teeth.None,
                Beak = new(From: 0.3f, Colour.Hex(0xE8B44E)),
                // The crest carries on the line of the bill back past the skull, rising only a little, as a long
                // blade of bone, thickest over the skull, where it swells out of the roof of the head, that narrows
                // to a point. Its rim is rounded bone rather than a sharp edge, and the bill's horn runs on over its
                // front, so that it grows out of the skull rather than sitting on it.
                Ornaments =
                [
                    new(
                        new((0.34f, 0.06f), (0.33f, 0.1f), 0.024f),
                        new((0.12f, 0.05f), (0.13f, 0.16f), 0.05f),
                        new((-0.1f, 0.05f), (-0.08f, 0.15f), 0.042f),
                        new((-0.32f, 0.04f), (-0.31f, 0.1f), 0.028f),
                        new((-0.56f, 0.025f), (-0.57f, 0.035f), 0.01f)
                    )
                    {
                        Rays = 0,
                        Horn = 0.4f,
                        Bluntness = 0.6f,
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
            Plumage = FeatherCoat.Fuzz(0.9f, 640, lift: 0.95f) with
            {
                ThighPlume = 0,
                LegBones = 1,
            },
            HindLimb = new()
            {
                Joints =
                [
                    // Short beside the arms, but stood on nearly straight, with a short shin and a small foot set flat
                    // on the ground.
                    new(0, 2.13f, 0.34f, 0.3f, 0.2f),
                    new(0.25f, 1.13f, 0.46f, 0.19f, 0.16f),
                    new(-0.12f, 0.16f, 0.46f, 0.13f, 0.12f),
                ],
                Swell = [0.1f, 0.12f],
                // The thigh is thick with muscle from the hip to above the knee, swelling before the hip and behind
                // it, and the calf swells below the back of the knee, so that the hind end reads as jointed legs
                // under the hips rather than one hunched lump of fuzz.
                Masses =
                [
                    new(
                        new(-0.1f, 2.1f, 0.38f, 0.26f, 0.19f),
                        new(0.13f, 1.62f, 0.43f, 0.21f, 0.16f),
                        new(0.24f, 1.23f, 0.46f, 0.13f, 0.12f)
                    ),
                    new(new(0.22f, 0.99f, 0.465f, 0.13f, 0.1f), new(0.04f, 0.54f, 0.46f, 0.08f, 0.07f)),
                ],
                Digits = new(Count: 4, Length: 0.38f, Radius: 0.06f, Spread: 22, Claw: 0.1f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    // The short, stout humerus runs out and back from the shoulder, low on the chest, so that the elbow
                    // sits beside the flank below the shoulder rather than standing up over the back, and the forearm
                    // stands down from it to a hand a little ahead of the shoulder rather than raking forward as a
                    // stilt. The arm tapers from the great flight muscles at the shoulder to the wrist.
                    new(2.2f, 3.0f, 0.45f, 0.27f, 0.22f),
                    new(1.6f, 2.3f, 0.85f, 0.18f, 0.15f),
                    new(3.3f, 0.22f, 1.14f, 0.16f, 0.14f),
                ],
                Swell = [0.1f, -0.1f],
                // The muscles that work the wing bulk out the upper arm and the top of the forearm below the elbow,
                // so that the arm reads as jointed flesh over bone rather than a uniform tube.
                Masses =
                [
                    new(new(2.11f, 2.9f, 0.53f, 0.29f, 0.23f), new(1.74f, 2.46f, 0.76f, 0.22f, 0.18f)),
                    new(new(1.74f, 2.13f, 0.87f, 0.22f, 0.18f), new(2.18f, 1.59f, 0.95f, 0.14f, 0.12f)),
                    // The knob of the wrist partway down, where the forearm meets the long bone of the hand.
                    new(new(2.26f, 1.49f, 0.96f, 0.17f, 0.14f), new(2.43f, 1.28f, 0.99f, 0.16f, 0.13f))
                    {
                        Softness = 0.7f,
                    },
                ],
                Digits = new(Count: 3, Length: 0.5f, Radius: 0.05f, Spread: 30, Claw: 0.16f),
                // The arm wears the grey of the upper flank, as the furled skin of the wing along it does.
                Tone = Wing.SkinTone,
            },
            // The long finger runs up the back of the forearm, pressed against it, to just above the elbow, and from
            // there on back and up, well out from the flank, to a tip standing over the hips above the line of the
            // back, with the furled skin bunched beneath it. Laid back along the flank at the height of the hips, it
            // runs through the thigh. It is far longer than the forearm, so that the wings spread long and narrow.
            Wing = new(Fold: new(1.02f, 2.36f, 1.54f), Tip: new(0.85f, 2.95f, 0.0f), Chord: 3),
            Hide = new(Colour.Hex(0xF3EEE2), Colour.Hex(0xB9BDBC), Colour.Hex(0x3A4654), Colour.Hex(0xD2502E))
            {
                Stripes = 14.5f,
                StripeReach = 0.15f,
                Coarseness = 0.3f,
                // Fuzz over the skin, not scales: the hide is left smooth beneath the coat.
                Smoothness = 0.8f,
            },
        }.FlyingAlongTrunk();
}
