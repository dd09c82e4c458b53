using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dryosaurus: a dappled, long-legged runner carried level on long shins, with a slim, shallow body, a slender neck, a short face ending in a small, pointed beak, large eyes, short arms with small hands and a long, stiff tail held straight out.</summary>
public static class DryoBody
{
    public static BodyPlan Plan { get; } =
        TrooBody.Plan with
        {
            Name = "Dryo",
            Tail =
            [
                new(-8.2f, 3.95f, 0.05f, 0.04f),
                new(-5.8f, 3.98f, 0.22f, 0.14f),
                new(-3.4f, 4.05f, 0.48f, 0.3f),
                new(-1.5f, 4.05f, 0.72f, 0.46f),
            ],
            // A slim body, shallow at the hips and belly, carried high on the legs.
            Trunk = [new(0, 3.88f, 0.9f, 0.6f), new(1.25f, 3.78f, 0.88f, 0.68f), new(2.5f, 3.8f, 0.7f, 0.54f)],
            Neck =
            [
                new(3.15f, 4f, 0.6f, 0.46f),
                new(3.6f, 4.3f, 0.45f, 0.34f),
                new(4f, 4.55f, 0.33f, 0.26f),
                new(4.35f, 4.7f, 0.26f, 0.21f),
            ],
            Feathers = [],
            Plumage = null,
            HideShare = 1,
            // A short, deep face behind a big eye set flush in its socket, which tapers evenly from the eye to a narrow,
            // pointed beak with no teeth in it, a thin sheath of horn in the hide's own tones; a gap of bare gum parts
            // the beak from the cheek teeth.
            Skull = new()
            {
                Length = 0.7f,
                Pitch = 12,
                Seat = (0.14f, 0.08f),
                Squareness = 2.3f,
                // The roof of the short face keeps near the colour of its sides, so that the brow reads as one with the
                // head rather than as a dark cap over the eye.
                RoofTone = 0.35f,
                JawWidth = 0.9f,
                MouthCorner = 0.52f,
                Joint = 0.26f,
                Slices =
                [
                    new(0, 0.34f, 0, -0.22f, 0.25f),
                    new(0.34f, 0.39f, 0, -0.25f, 0.25f),
                    new(0.6f, 0.31f, -0.012f, -0.19f, 0.18f),
                    new(0.78f, 0.19f, -0.025f, -0.13f, 0.1f),
                    new(0.91f, 0.1f, -0.035f, -0.085f, 0.055f),
                    new(1, 0.012f, -0.045f, -0.055f, 0.02f),
                ],
                // A big eye, which fills most of the side of the short face.
                // The eye sits low enough that the mound which holds it stays under the line of the brow.
                Eye = (0.42f, 0.2f, 0.12f),
                Socket = 0.06f,
                Iris = Colour.Hex(0x8A5420),
                IsEyeHooded = false,
                // Small, leaf-shaped cheek teeth, set in from the edge of the jaw and stopping well short of the beak.
                Teeth = new(Count: 9, From: 0.36f, Length: 0.032f, Radius: 0.02f) { Reach = 0.42f },
                Beak = new(From: 0.76f, Colour.Hex(0x8A7A50)) { Hook = 0.01f, Thickness = 0.006f },
                Masses =
                [
                    // The cheek, which bulges out over the row of cheek teeth and closes the back of the mouth.
                    new(new(0.22f, 0.0f, 0.21f, 0.1f, 0.07f), new(0.54f, -0.005f, 0.13f, 0.05f, 0.04f)),
                ],
                // The lower jaw's deep back corner and its edge, which outline the jaw under the cheek.
                JawMasses = [new(new(0.28f, -0.13f, 0.14f, 0.065f, 0.05f), new(0.6f, -0.1f, 0.08f, 0.035f, 0.03f))],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.05f, 3.88f, 0.44f, 0.6f, 0.34f),
                    new(0.74f, 2.72f, 0.78f, 0.41f, 0.3f),
                    new(-0.4f, 1.25f, 0.56f, 0.16f, 0.135f),
                    new(0.1f, 0.17f, 0.48f, 0.17f, 0.17f),
                ],
                Swell = [0.08f, 0.28f, -0.15f],
                Digits = new(Count: 3, Length: 0.72f, Radius: 0.1f, Spread: 22, Claw: 0.13f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(2.5f, 3.4f, 0.52f, 0.26f, 0.16f),
                    new(2.42f, 3.0f, 0.72f, 0.12f, 0.095f),
                    new(2.7f, 2.86f, 0.64f, 0.08f, 0.07f),
                ],
                Swell = [0, 0.12f],
                Digits = new(Count: 5, Length: 0.2f, Radius: 0.032f, Spread: 36, Claw: 0.05f) { Droop = 45 },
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
