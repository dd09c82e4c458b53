using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dryosaurus: a dappled, long-legged runner carried level on long shins, with a slim, shallow body, a neck of ordinary build, a small, short, triangular head ending in a narrow, pointed horny beak, large eyes, short arms with small five-fingered hands and a long tail held a little above level, stiffened by bony tendons.</summary>
public static class DryoBody
{
    public static BodyPlan Plan { get; } =
        TrooBody.Plan with
        {
            Name = "Dryo",
            // Bony tendons hold the tail stiff and carry it rising a little from the hips. It is deep at its root, but
            // narrower than the hips so that it reads as a tail rather than a wedge, and tapers evenly, never to a whip.
            Tail =
            [
                new(-6.5f, 4.05f, 0.08f, 0.07f),
                new(-5.3f, 4.01f, 0.2f, 0.15f),
                new(-4f, 3.97f, 0.34f, 0.25f),
                new(-2.7f, 3.93f, 0.5f, 0.35f),
                new(-1.3f, 3.85f, 0.72f, 0.5f),
            ],
            // A slim, shallow body with a nearly straight back, carried high on the legs, so that the whole of the thigh
            // stands out below the flank rather than being buried in the belly.
            Trunk = [new(0, 3.8f, 0.8f, 0.66f), new(1.25f, 3.68f, 0.84f, 0.76f), new(2.45f, 3.72f, 0.64f, 0.58f)],
            // A neck of an ordinary ornithopod's build, a little longer than the head, rising from the shoulders in a
            // gentle curve and slimming towards the head to no deeper than the back of the skull, so that it carries
            // the head rather than hanging it on a stalk, and the head stands out from it rather than sitting in a
            // thick throat.
            Neck =
            [
                new(2.9f, 3.86f, 0.5f, 0.42f),
                new(3.3f, 4.14f, 0.38f, 0.32f),
                new(3.68f, 4.4f, 0.27f, 0.23f),
                new(4.06f, 4.58f, 0.2f, 0.18f),
            ],
            Feathers = [],
            Plumage = null,
            HideShare = 1,
            // A small, short, deep head, a wedge in side view and from above: its roof slopes down in a straight line
            // from the back of the skull past a great eye near its middle to a narrow, pointed beak with no teeth in
            // it, a sheath of dark horn over the front of both jaws; a long gap of bare gum parts the beak from the
            // few cheek teeth at the back of the mouth.
            Skull = new()
            {
                Length = 1.05f,
                Pitch = 8,
                Seat = (0.16f, 0.08f),
                Squareness = 2.6f,
                // The roof of the short face keeps near the colour of its sides, so that the brow reads as one with the
                // head rather than as a dark cap over the eye.
                RoofTone = 0.35f,
                JawWidth = 0.9f,
                MouthCorner = 0.5f,
                Joint = 0.27f,
                // Deep at the back and broad over the eyes, the roof and the chin then close in two straight lines on
                // a narrow, sharp point at the bite, so that the short face is a triangle in side view and from above rather
                // than a tube or a spoon, and its end lies on the line of the mouth rather than below it.
                Slices =
                [
                    new(0, 0.16f, 0, -0.23f, 0.22f),
                    new(0.3f, 0.215f, 0, -0.24f, 0.24f),
                    new(0.52f, 0.21f, -0.012f, -0.215f, 0.195f),
                    new(0.7f, 0.15f, -0.024f, -0.17f, 0.13f),
                    new(0.85f, 0.085f, -0.032f, -0.13f, 0.085f),
                    new(0.94f, 0.03f, -0.04f, -0.11f, 0.042f),
                    new(1, -0.035f, -0.05f, -0.09f, 0.016f),
                ],
                // A large eye, a quarter of the depth of the skull across, sunk in its orbit so that a rim of skin rings
                // it rather than a bead standing out, and set low enough that the mound which holds it, and the far eye
                // across the roof, stay under the line of the brow.
                Eye = (0.47f, 0.075f, 0.088f),
                EyeRing = Colour.Hex(0x6A5434),
                Socket = 0.1f,
                // The eyes look out to the sides, so that neither stands out past the narrow snout seen from ahead.
                Gaze = 4,
                Iris = Colour.Hex(0x8A5420),
                IsEyeHooded = false,
                // A short row of small cheek teeth, each a leaf, set deep inside the cheek at the back of the mouth,
                // so that the open mouth shows them only as a line far behind the toothless beak.
                Teeth = new(Count: 5, From: 0.44f, Length: 0.02f, Radius: 0.015f) { Reach = 0.16f, Breadth = 1.8f },
                // The horn covers the front of the face and is thin, so that it keeps the snout's own outline rather
                // than capping it with a bulb, and dark, so that the beak reads at a distance. Its point dips a little
                // past the bite, so that the narrow beak ends in a point rather than a cut edge.
                Beak = new(From: 0.74f, Colour.Hex(0x140E0A))
                {
                    Thickness = 0.009f,
                    BodyTone = 0.2f,
                    Hook = 0.02f,
                    Rounding = 1,
                },
                Masses =
                [
                    // The cheek, which bulges out over the row of cheek teeth and closes the back of the mouth.
                    new(new(0.24f, 0.0f, 0.23f, 0.11f, 0.08f), new(0.56f, -0.008f, 0.14f, 0.055f, 0.045f)),
                ],
                // The lower jaw's deep back corner and its edge, which outline the jaw under the cheek.
                JawMasses = [new(new(0.34f, -0.15f, 0.16f, 0.07f, 0.055f), new(0.62f, -0.12f, 0.09f, 0.04f, 0.035f))],
            },
            // A runner's long, slender shins and feet under a deep, muscular thigh that swells out below the flank from
            // the hip to the knee.
            HindLimb = new()
            {
                Joints =
                [
                    new(0.05f, 3.73f, 0.4f, 0.58f, 0.32f),
                    new(0.74f, 2.6f, 0.66f, 0.37f, 0.27f),
                    new(-0.4f, 1.12f, 0.56f, 0.2f, 0.17f),
                    new(0.1f, 0.17f, 0.48f, 0.17f, 0.17f),
                ],
                Swell = [0.04f, 0.2f, -0.15f],
                Digits = new(Count: 3, Length: 0.8f, Radius: 0.08f, Spread: 24, Claw: 0.12f),
                // The thigh muscle, from the hip down to the knee, and the drumstick of the shin behind it.
                Masses =
                [
                    new(
                        new(0.15f, 3.45f, 0.5f, 0.68f, 0.36f),
                        new(0.45f, 2.95f, 0.58f, 0.56f, 0.33f),
                        new(0.72f, 2.58f, 0.68f, 0.37f, 0.29f)
                    ),
                    new(new(0.55f, 2.35f, 0.64f, 0.26f, 0.22f), new(-0.15f, 1.55f, 0.57f, 0.16f, 0.14f)),
                ],
            },
            // Slender arms, shorter than the shin, bent at the elbow so that the forearm reaches forward and the small
            // hands hang loosely before the chest, rather than stubs held out or sticks hung straight down.
            ForeLimb = new()
            {
                Joints =
                [
                    new(2.5f, 3.45f, 0.47f, 0.18f, 0.13f),
                    new(2.32f, 2.95f, 0.56f, 0.1f, 0.085f),
                    new(2.68f, 2.7f, 0.52f, 0.07f, 0.06f),
                ],
                Swell = [0, 0.12f],
                // Five short, straight fingers, spread in a small open hand, with blunt little claws rather than hooks.
                Digits = new(Count: 5, Length: 0.24f, Radius: 0.03f, Spread: 40, Claw: 0.04f) { Droop = 25 },
            },
            Hide = new(Colour.Hex(0xF2E8D0), Colour.Hex(0x8E7442), Colour.Hex(0x2E3A22), Colour.Hex(0xF4E6B4))
            {
                Stripes = 18,
                StripeReach = 0.42f,
                Blotching = 0.6f,
                Spots = 0.9f,
                Coarseness = 0.8f,
            },
        };
}
