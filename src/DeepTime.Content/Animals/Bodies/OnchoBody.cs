using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Onchopristis: a flat-bellied ray with two tall dorsal fins and a long saw set with barbed teeth.</summary>
public static class OnchoBody
{
    private const int SawTeeth = 10;

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Oncho",
            Rig = Rig.Swimmer,
            Bones = (Spine: 4, Neck: 3, Tail: 9),
            Tail =
            [
                new(-9.6f, 1.4f, 0.14f, 0.08f),
                new(-8, 1.05f, 0.3f, 0.3f),
                new(-5.4f, 1, 0.58f, 0.62f),
                new(-2.6f, 1, 0.88f, 1.05f),
            ],
            Trunk = [new(0, 1.02f, 1.02f, 1.4f), new(2, 0.95f, 0.92f, 1.6f), new(3.4f, 0.85f, 0.78f, 1.5f)],
            Neck = [new(4.3f, 0.8f, 0.68f, 1.35f), new(5, 0.75f, 0.58f, 1.15f)],
            Ridge = 0.3f,
            Skull = new()
            {
                Length = 3,
                Seat = (0.12f, 0.02f),
                Squareness = 2.1f,
                MouthCorner = 0.48f,
                Slices =
                [
                    new(0, 0.21f, -0.04f, -0.17f, 0.41f),
                    new(0.25f, 0.2f, -0.04f, -0.17f, 0.39f),
                    new(0.5f, 0.17f, -0.04f, -0.16f, 0.33f),
                    new(0.75f, 0.13f, -0.04f, -0.14f, 0.25f),
                    new(1, 0.09f, -0.04f, -0.12f, 0.17f),
                ],
                Eye = (0.6f, 0.1f, 0.042f),
                Teeth = Teeth.None,
                JawPallor = 0.4f,
                Masses =
                [
                    new(
                        new(0.85f, 0.04f, 0.06f, 0.16f),
                        new(1.3f, 0.05f, 0.04f, 0.125f),
                        new(2.7f, 0.08f, 0.035f, 0.095f)
                    ),
                ],
                Horns = [.. Enumerable.Range(0, SawTeeth).Select(SawTooth)],
            },
            ForeLimb = Limb.OfFin((2.6f, 0.65f, 1), (0.7f, 0, 4.4f), 4),
            HindLimb = Limb.OfFin((-2, 0.6f, 0.7f), (-3.3f, 0.05f, 2.6f), 2.3f),
            Fins =
            [
                new((-1.9f, 1.6f), (-3.3f, 3.9f), 2.1f),
                new((-5.6f, 1.3f), (-6.9f, 3.3f), 1.8f),
                new((-8.9f, 1.1f), (-11.2f, 3.4f), 1.8f),
                new((-8.9f, 1.25f), (-9.9f, -0.2f), 1.6f),
            ],
            Hide = new(Colour.Hex(0xF2E8D4), Colour.Hex(0xB08C5C), Colour.Hex(0x74563A), Colour.Hex(0xA88050))
            {
                StripeReach = 0.25f,
                Blotching = 1,
                Spots = 0.55f,
                Coarseness = 0.4f,
            },
        };

    private static Horn SawTooth(int index)
    {
        var root = Vector3.Lerp(new(0.1f, 0.05f, 1.2f), new(0.07f, 0.08f, 2.68f), index / (SawTeeth - 1f));
        return new(root, root + new Vector3(0.17f, -0.05f, -0.04f), 0.03f) { Colour = Colour.Hex(0xFFF0CC) };
    }
}
