using DeepTime.Content.Animals.Anatomy;
using static DeepTime.Engine.Maths.Vectors;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Iguanodon: a bulky body on stout arms, whose hands bear hoof-like middle fingers, a raised thumb spike and a grasping
/// fifth finger, and a long, horse-like head with a beak.
/// </summary>
public static class IguaBody
{
    /// <summary>
    /// The flesh of the thumb: a short, thick finger that swells from the inner side of the wrist and runs forward and
    /// in over the foot of its spike, so that the spike grows out of the hand as the claw of a finger rather than
    /// standing on it, and rides high enough on it to be seen as part of the hand rather than a cone by the fingers.
    /// </summary>
    private static readonly Mass Thumb = new(
        new Section(4.84f, 0.98f, 1.12f, 0.3f, 0.28f),
        new Section(5.02f, 0.9f, 0.95f, 0.27f, 0.26f)
    )
    {
        Softness = 0.5f,
    };

    /// <summary>
    /// The horn of the thumb: one stout cone, rooted deep in the end of the thumb's flesh on the inner side of the hand,
    /// that rises steeply up, forward and a little in, close over the hand, so that it reads as the spike the hand
    /// itself ends in on that side rather than a loose cone held out sideways towards the other leg, sheathed in the
    /// horn of the beak.
    /// </summary>
    private static readonly Horn ThumbSpike = new(new(1.0f, 0.8f, 5.0f), new(0.72f, 1.5f, 5.4f), Radius: 0.24f);

    /// <summary>
    /// The pad of flesh that binds the three middle fingers into one blunt, hoof-like grip, flat beneath where it
    /// stands and running out nearly to their hooves.
    /// </summary>
    private static readonly Mass Grip = new(
        new Section(5.1f, 0.3f, 1.22f, 0.26f, 0.4f),
        new Section(5.6f, 0.2f, 1.22f, 0.17f, 0.36f)
    )
    {
        Softness = 0.4f,
    };

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Igua",
            // The neck is turned about Y and Z at once, so the upright lies midway between them.
            Rig = Rig.Quadruped.Framing(
                Rig.Frame(y: Back + Down, z: (Down + Forward).Normalized()),
                ["Neck0", "Neck1", "Neck2", "Neck3", "Head"]
            ),
            Bones = (Spine: 5, Neck: 4, Tail: 9),
            FeetOffset = -0.5f,
            Tail =
            [
                new(-11, 5.1f, 0.09f, 0.07f),
                new(-9, 5.15f, 0.33f, 0.2f),
                new(-6.8f, 5.3f, 0.68f, 0.4f),
                new(-4.5f, 5.45f, 1.08f, 0.68f),
                new(-2.2f, 5.5f, 1.45f, 1),
            ],
            Trunk =
            [
                new(0, 5.35f, 1.8f, 1.35f),
                new(2, 4.85f, 2.15f, 1.75f),
                new(3.9f, 4.65f, 1.9f, 1.55f),
                new(5.4f, 4.7f, 1.35f, 1.1f),
            ],
            // A neck of moderate length, deep where it leaves the shoulders and slimming towards the head.
            Neck = [new(6.7f, 5.1f, 0.88f, 0.66f), new(7.75f, 5.85f, 0.66f, 0.5f), new(8.55f, 6.4f, 0.55f, 0.43f)],
            Ridge = 0.24f,
            Masses =
            [
                // The ridge of the spine, the muscle from thigh to tail, the shoulder blade and the dewlap.
                new(
                    new(-6, 5.9f, 0.25f, 0.15f),
                    new(-1, 6.75f, 0.45f, 0.3f),
                    new(2, 6.7f, 0.45f, 0.3f),
                    new(5, 5.9f, 0.3f, 0.25f)
                ),
                new(new(-0.8f, 5, 0.7f, 0.9f, 0.65f), new(-5.2f, 5.25f, 0.25f, 0.42f, 0.32f)),
                new(new(3.6f, 5.5f, 0.95f, 0.5f, 0.4f), new(5, 4.2f, 0.9f, 0.7f, 0.5f)),
                new(new(6.1f, 4.15f, 0.48f, 0.3f), new(7.6f, 4.95f, 0.4f, 0.2f), new(8.05f, 5.5f, 0.28f, 0.18f)),
            ],
            // A long but deep, horse-like head, with a gentle arch over the nose, whose deep snout keeps its depth well
            // forward before it narrows in front into a straight, toothless beak no wider than the snout behind it,
            // whose edge runs on level with the bite to its point rather than drooping, and nothing like a duck's bill.
            Skull = new()
            {
                Length = 3.9f,
                Pitch = 18,
                Seat = (0.12f, 0.07f),
                Squareness = 2.8f,
                JawWidth = 0.92f,
                // The jaw hinges under the back of the eye, and the cheeks close the mouth back from well in front
                // of it, so that the line of the mouth is short, behind the beak.
                MouthCorner = 0.42f,
                Joint = 0.2f,
                Slices =
                [
                    new(0, 0.25f, 0, -0.17f, 0.15f),
                    new(0.22f, 0.27f, -0.01f, -0.2f, 0.155f),
                    new(0.5f, 0.23f, -0.03f, -0.185f, 0.105f),
                    new(0.76f, 0.165f, -0.045f, -0.155f, 0.074f),
                    new(0.92f, 0.055f, -0.05f, -0.115f, 0.056f),
                    new(1, -0.035f, -0.05f, -0.09f, 0.044f),
                ],
                Eye = (0.25f, 0.18f, 0.033f),
                Iris = Colour.Hex(0xB87424),
                // A short row of small, leaf-shaped cheek teeth at the back of each jaw, set in behind the cheeks, with
                // a long gap of bare gum before the beak.
                Teeth = new(Count: 6, From: 0.36f, Length: 0.02f, Radius: 0.011f) { Reach = 0.24f, Breadth = 2 },
                Beak = new(From: 0.76f, Colour.Hex(0x2A231C)) { Thickness = 0.01f, BodyTone = 0.45f },
                Masses =
                [
                    // The brow and the cheek; the arch of the nose, which runs on under the front of the beak so that
                    // the top of the snout passes into the horn without a step; then the nostril and the temple.
                    new(
                        new(0.18f, 0.22f, 0.12f, 0.03f, 0.035f),
                        new(0.28f, 0.23f, 0.115f, 0.03f, 0.038f),
                        new(0.4f, 0.21f, 0.085f, 0.022f, 0.026f)
                    )
                    {
                        Softness = 0.8f,
                    },
                    new(new(0.2f, 0.03f, 0.13f, 0.06f, 0.045f), new(0.5f, 0.02f, 0.09f, 0.035f, 0.03f)),
                    new(new Section(0.42f, 0.235f, 0.035f, 0.045f), new Section(0.82f, 0.13f, 0.025f, 0.04f)),
                    new(new(0.64f, 0.115f, 0.07f, 0.03f, 0.04f), new(0.84f, 0.06f, 0.058f, 0.026f, 0.036f))
                    {
                        IsHollow = true,
                        Softness = 0.3f,
                    },
                    new(new Section(0.13f, 0.13f, 0.15f, 0.045f, 0.028f)) { IsHollow = true },
                ],
                JawMasses = [new(new(0.25f, -0.1f, 0.1f, 0.08f, 0.065f), new(0.5f, -0.1f, 0.07f, 0.05f, 0.04f))],
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 5.2f, 1.05f, 1.45f, 0.75f),
                    new(0.95f, 2.95f, 1.4f, 0.78f, 0.62f),
                    new(-0.45f, 1.4f, 1.3f, 0.36f, 0.33f),
                ],
                Swell = [0.18f, 0.14f],
                // The foot stands on its toes: the long bones of the foot rise steeply from a small pad under their
                // ends to an ankle well clear of the ground.
                Pad = new(0.1f, 0.3f, 1.3f, 0.4f, 0.44f),
                Digits = new(Count: 3, Length: 1.05f, Radius: 0.22f, Spread: 28, Claw: 0.16f),
                Masses =
                [
                    new(
                        new(0.45f, 3.1f, 1.35f, 0.5f, 0.42f),
                        new(0, 2.3f, 1.36f, 0.55f, 0.46f),
                        new(-0.5f, 1.6f, 1.3f, 0.22f, 0.2f)
                    ),
                ],
            },
            // The hand stands on its three stout middle fingers, bound close in one pad and each capped with a broad,
            // blunt hoof of its own.
            // The thumb is a short, thick finger on the inner side of the wrist, sheathed in a cone of horn that
            // rises up, forward and a little in, clear of the ground; the fifth finger reaches out from the outer side
            // to grasp.
            ForeLimb = new()
            {
                Joints =
                [
                    new(4.8f, 4.1f, 1.1f, 0.85f, 0.56f),
                    new(4.15f, 2.5f, 1.35f, 0.58f, 0.48f),
                    new(4.75f, 1.2f, 1.22f, 0.34f, 0.32f),
                ],
                Swell = [0.14f, 0.2f],
                Pad = new(4.95f, 0.3f, 1.22f, 0.34f, 0.38f),
                Digits = new(Count: 3, Length: 0.86f, Radius: 0.17f, Spread: 9, Claw: 0.2f)
                {
                    // The outer fingers reach as far forward as the middle one, so that their hooves stand in one
                    // blunt row.
                    SideShortening = 0,
                    IsHoofed = true,
                },
                Masses =
                [
                    new(
                        new(4.82f, 0.55f, 1.42f, 0.17f, 0.15f),
                        new(4.92f, 0.4f, 1.8f, 0.13f, 0.12f),
                        new(5.05f, 0.26f, 2.08f, 0.1f, 0.09f),
                        new(5.2f, 0.16f, 2.28f, 0.07f, 0.07f)
                    )
                    {
                        Softness = 0.3f,
                    },
                    Thumb,
                    Grip,
                ],
                Horns = [ThumbSpike],
            },
            Hide = new(Colour.Hex(0xDDD6AC), Colour.Hex(0x74804A), Colour.Hex(0x2B3826), Colour.Hex(0xC89A3C))
            {
                Stripes = 22,
                StripeReach = 0.55f,
                Blotching = 0.35f,
                Spots = 0.2f,
            },
        };
}
