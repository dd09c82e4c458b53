using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Parasaurolophus: a high-backed duck-bill on slender arms, with a long tube sweeping back from its snout past its head.</summary>
public static class ParaBody
{
    private static readonly BodyPlan Kin = IguaBody.Plan;

    /// <summary>
    /// The pad of flesh that binds the fingers, flat beneath where it stands on the ground, as broad as the spread
    /// fingers and running out nearly to their hooves, so that the hand ends in one blunt, rounded front.
    /// </summary>
    private static readonly Mass Mitten = new(
        new Section(5.02f, 0.2f, 1.0f, 0.17f, 0.25f),
        new Section(5.36f, 0.13f, 1.0f, 0.12f, 0.24f)
    )
    {
        Softness = 0.4f,
    };

    public static BodyPlan Plan { get; } =
        Kin with
        {
            Name = "Para",
            // A deep, flat-sided tail, stiffened by bony tendons, that stays tall to near its blunt end.
            Tail =
            [
                new(-11, 5.3f, 0.3f, 0.1f),
                new(-9, 5.35f, 0.66f, 0.2f),
                new(-6.8f, 5.48f, 1.02f, 0.32f),
                new(-4.5f, 5.58f, 1.36f, 0.5f),
                new(-2.2f, 5.65f, 1.62f, 0.9f),
            ],
            Trunk =
            [
                new(0, 5.5f, 1.9f, 1.22f),
                new(2, 5.25f, 1.98f, 1.5f),
                new(3.8f, 4.6f, 1.82f, 1.36f),
                new(5.3f, 4.2f, 1.55f, 1.0f),
            ],
            // The back slopes gently down from the hips to deep shoulders, and the neck runs on from them as one
            // smooth arch, deep at its root and slimming only under the head, with no dip where it leaves the chest.
            Neck = [new(6.5f, 4.75f, 1.25f, 0.82f), new(7.4f, 5.6f, 1.0f, 0.66f), new(8.15f, 6.3f, 0.63f, 0.47f)],
            Ridge = 0.32f,
            Masses =
            [
                // The muscle from thigh to tail, and the shoulder blade.
                new(new(-0.8f, 5, 0.55f, 0.62f, 0.42f), new(-5.2f, 5.3f, 0.22f, 0.4f, 0.28f)),
                new(new(3.7f, 5.3f, 0.75f, 0.45f, 0.35f), new(5, 4.2f, 0.8f, 0.62f, 0.45f)),
            ],
            Skull = Kin.Skull with
            {
                // A long head, carried with the bill nearly level, which lays the tube back low over the neck.
                Length = 2.5f,
                Pitch = 10,
                // The bill flattens and turns up a little at its end, broadening into a wide, blunt spoon.
                Slices =
                [
                    new(0, 0.27f, 0, -0.17f, 0.16f),
                    new(0.25f, 0.33f, -0.01f, -0.23f, 0.18f),
                    new(0.52f, 0.23f, -0.03f, -0.19f, 0.125f),
                    new(0.78f, 0.1f, -0.045f, -0.12f, 0.22f),
                    new(1, 0.06f, -0.035f, -0.085f, 0.29f),
                ],
                Eye = (0.28f, 0.18f, 0.046f),
                // The tube tips down over the shoulders as the nose comes up, so the head is raised no further than
                // keeps its end clear of the back.
                Rise = 20,
                Beak = new(From: 0.7f, Colour.Hex(0x5C5244)) { Rounding = 1 },
                // The cheek teeth are packed edge to edge into a dense grinding battery at the back of each jaw, behind
                // the fleshy cheeks, and stop far short of the toothless bill.
                Teeth = new(Count: 7, From: 0.34f, Length: 0.016f, Radius: 0.011f) { Reach = 0.2f, Breadth = 2.6f },
                Masses =
                [
                    // The cheek and the nostril.
                    new(new(0.22f, 0.04f, 0.15f, 0.06f, 0.05f), new(0.5f, 0.02f, 0.1f, 0.035f, 0.035f)),
                    new(new(0.66f, 0.1f, 0.095f, 0.018f, 0.022f), new(0.75f, 0.055f, 0.1f, 0.025f, 0.03f))
                    {
                        IsHollow = true,
                    },
                    // The tube's foot: a ridge of the bones of the snout, a little broader than the tube, that swells
                    // up its sides from the top of the bill back over the eyes, so that the skin of the face runs on up
                    // into the tube and it grows out of the skull rather than lying on it.
                    new(
                        new Section(0.86f, 0.07f, 0.035f, 0.05f),
                        new Section(0.7f, 0.15f, 0.06f, 0.08f),
                        new Section(0.5f, 0.23f, 0.075f, 0.095f),
                        new Section(0.28f, 0.3f, 0.08f, 0.1f),
                        new Section(0.08f, 0.32f, 0.06f, 0.075f)
                    )
                    {
                        Softness = 0.8f,
                    },
                ],
                Ornaments =
                [
                    // The hollow tube leaves the snout, rises clear of it as it runs up over the eyes, so that it stands
                    // out of the nasal bones all along the skull's roof, and runs on back, well past the
                    // back of the head, at a slant that keeps its end clear of the neck when the head is laid down in
                    // sleep. It is flattened from side to side, taller than
                    // it is wide, and narrows steadily over its back half into a rounded tip, so that it reads as a crest of bone rather than
                    // the cut end of a pipe.
                    new(
                        new((0.88f, 0.03f), (0.87f, 0.12f), 0.026f),
                        new((0.7f, 0.07f), (0.68f, 0.26f), 0.042f),
                        new((0.5f, 0.14f), (0.47f, 0.37f), 0.048f),
                        new((0.2f, 0.22f), (0.17f, 0.47f), 0.05f),
                        new((-0.15f, 0.27f), (-0.17f, 0.5f), 0.048f),
                        new((-0.5f, 0.26f), (-0.52f, 0.46f), 0.046f),
                        new((-0.85f, 0.255f), (-0.87f, 0.43f), 0.042f),
                        new((-1.1f, 0.255f), (-1.12f, 0.405f), 0.036f),
                        new((-1.25f, 0.265f), (-1.27f, 0.385f), 0.03f),
                        new((-1.34f, 0.285f), (-1.35f, 0.36f), 0.02f),
                        new((-1.38f, 0.315f), (-1.38f, 0.33f), 0.006f)
                    )
                    {
                        Rays = 6,
                        Bluntness = 0.6f,
                    },
                ],
            },
            // Long, slender hind legs under a thigh that is muscular but not swollen, built for a long, easy stride.
            HindLimb = Kin.HindLimb with
            {
                Joints =
                [
                    new(0, 5.2f, 1.05f, 1.18f, 0.66f),
                    new(0.95f, 2.95f, 1.4f, 0.62f, 0.52f),
                    new(-0.45f, 1.4f, 1.3f, 0.3f, 0.28f),
                ],
                Masses =
                [
                    new(
                        new(0.45f, 3.1f, 1.35f, 0.42f, 0.36f),
                        new(0, 2.3f, 1.36f, 0.44f, 0.38f),
                        new(-0.5f, 1.6f, 1.3f, 0.19f, 0.18f)
                    ),
                ],
                Pad = new(0.1f, 0.28f, 1.3f, 0.34f, 0.38f),
                Digits = Kin.HindLimb.Digits with { Radius = 0.18f, Claw = 0.14f },
            },
            // Arms long and stout enough to walk on, yet lighter than the legs, under a chest carried lower than the hips: they
            // take a share of the weight at rest, on a hand without a thumb, whose three fingers are bound in one fleshy
            // mitten, broad and round in front, from which only their small hooves show.
            ForeLimb = OuraBody.Plan.ForeLimb with
            {
                Joints =
                [
                    new(4.85f, 3.35f, 0.95f, 0.56f, 0.38f),
                    new(4.3f, 2.05f, 1.05f, 0.34f, 0.28f),
                    new(4.85f, 0.75f, 1.0f, 0.22f, 0.2f),
                ],
                Pad = new(5, 0.2f, 1.0f, 0.19f, 0.24f),
                Digits = new(Count: 3, Length: 0.52f, Radius: 0.11f, Spread: 11, Claw: 0.07f)
                {
                    SideShortening = 0.04f,
                    IsHoofed = true,
                },
                Masses = [Mitten],
                Horns = [],
            },
            Hide = new(Colour.Hex(0xEAE2C8), Colour.Hex(0x6C8C88), Colour.Hex(0x22363E), Colour.Hex(0xD8482C))
            {
                Stripes = 16,
                StripeReach = 0.5f,
                Blotching = 0.2f,
                Spots = 0.2f,
            },
        };
}
