using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Olorotitan: a long-necked duck-bill with a great crest like a hatchet that points back from its head over the neck, broadest behind.</summary>
public static class OlorotitanBody
{
    public static BodyPlan Plan { get; } =
        ParaBody.Plan with
        {
            Name = "Olorotitan",
            // A deep neck that rises from the shoulders in an S: low and forward at its root, steep in its middle
            // and bending forward again under the head.
            Neck =
            [
                new(6.6f, 4.85f, 1.26f, 0.86f),
                new(7.45f, 5.4f, 1.12f, 0.77f),
                new(8.15f, 6.35f, 0.98f, 0.68f),
                new(8.9f, 7.1f, 0.84f, 0.6f),
            ],
            Skull = ParaBody.Plan.Skull with
            {
                // A large head, to carry the crest.
                Length = 2.75f,
                Pitch = 12,
                // The neck meets the skull low under the back of the head, so that the crest's overhang stands clear
                // of the neck even when the head is bowed to feed.
                Seat = (0.22f, -0.07f),
                // The bill is long, low and flat, and broadens at its end into a wide, blunt spoon like a duck's.
                Slices =
                [
                    new(0, 0.27f, 0, -0.17f, 0.16f),
                    new(0.25f, 0.33f, -0.01f, -0.23f, 0.18f),
                    new(0.52f, 0.2f, -0.03f, -0.18f, 0.125f),
                    new(0.78f, 0.075f, -0.042f, -0.105f, 0.2f),
                    new(0.9f, 0.035f, -0.04f, -0.08f, 0.24f),
                    new(1, 0.012f, -0.035f, -0.062f, 0.25f),
                ],
                // Thin horn over the end of the bill, following the spoon's own outline rather than standing off it.
                // The cheek teeth are packed edge to edge into a dense grinding battery along each jaw, which stops
                // short of the toothless bill.
                Teeth = new(Count: 7, From: 0.38f, Length: 0.032f, Radius: 0.013f) { Reach = 0.38f, Breadth = 3 },
                Beak = new(From: 0.78f, Colour.Hex(0x8A7A6E)) { Thickness = 0.014f, Rounding = 1 },
                // A large eye, open under a low brow, and wide enough to be seen beneath the crest.
                Eye = (0.28f, 0.18f, 0.088f),
                IsEyeHooded = false,
                // The crest's foot: a narrow, low swelling of the roof of the skull from over the snout back to the
                // back of the head, which the crest rises out of, so that it is fused along the head rather than set on
                // it.
                Masses =
                [
                    .. ParaBody.Plan.Skull.Masses,
                    new(
                        new Section(0.58f, 0.18f, 0.06f, 0.05f),
                        new Section(0.42f, 0.28f, 0.11f, 0.08f),
                        new Section(0.22f, 0.32f, 0.12f, 0.09f),
                        new Section(0.02f, 0.3f, 0.1f, 0.08f)
                    )
                    {
                        Softness = 0.7f,
                    },
                ],
                // The crest keeps near the tones of the head, darkening only a little towards its rim.
                RoofTone = 0.35f,
                Ornaments =
                [
                    // A hollow fan of bone, larger than the skull, that grows out of the whole roof of the skull from
                    // over the snout to the back of the head and spreads up and back over the neck. Its front edge
                    // rises from over the snout, its top arches up and back to a broad, rounded lobe that overhangs
                    // the neck, and its back edge curves down and then forward under that lobe, hollowed a little like
                    // the blade of a hatchet, to the back of the head, so that the blade is rooted along the whole
                    // skull and has no stalk. Its roots lie deep in the skull, and its foot is a little narrower than
                    // the roof, so that the head's sides run on up into it rather than it capping the head like a
                    // helmet. It is a thin plate, flattened from side to side, thinning a little to a rim that is
                    // rounded rather than sharp, and reaching far back behind the skull.
                    new(
                        new((0.68f, 0.1f), (0.64f, 0.35f), 0.03f),
                        new((0.6f, 0.1f), (0.38f, 0.47f), 0.038f),
                        new((0.52f, 0.1f), (0.13f, 0.58f), 0.044f),
                        new((0.44f, 0.1f), (-0.13f, 0.7f), 0.048f),
                        new((0.37f, 0.1f), (-0.39f, 0.81f), 0.05f),
                        new((0.3f, 0.1f), (-0.68f, 0.79f), 0.05f),
                        new((0.24f, 0.1f), (-0.95f, 0.73f), 0.05f),
                        new((0.2f, 0.1f), (-1.19f, 0.63f), 0.048f),
                        new((0.17f, 0.1f), (-1.36f, 0.47f), 0.046f),
                        new((0.14f, 0.1f), (-1.38f, 0.25f), 0.044f),
                        new((0.11f, 0.11f), (-1.31f, 0.04f), 0.042f),
                        new((0.08f, 0.12f), (-1.14f, -0.13f), 0.04f),
                        new((0.05f, 0.13f), (-0.92f, -0.17f), 0.04f),
                        new((0.02f, 0.14f), (-0.68f, -0.1f), 0.04f),
                        new((-0.01f, 0.15f), (-0.39f, -0f), 0.04f),
                        new((-0.03f, 0.16f), (-0.1f, 0.1f), 0.038f)
                    )
                    {
                        Rays = 2,
                        Bluntness = 0.5f,
                    },
                ],
            },
            // Sturdy arms that carry a share of the weight, with the three middle fingers bound together in one narrow
            // mitten that ends in small hooves side by side.
            ForeLimb = ParaBody.Plan.ForeLimb with
            {
                Joints =
                [
                    new(4.8f, 4.1f, 0.95f, 0.6f, 0.38f),
                    new(4.15f, 2.4f, 1.12f, 0.38f, 0.3f),
                    new(4.8f, 0.85f, 1.05f, 0.2f, 0.19f),
                ],
                Pad = new(5, 0.18f, 1.05f, 0.15f, 0.15f),
                Digits = ParaBody.Plan.ForeLimb.Digits with { Radius = 0.08f, Spread = 4, SideShortening = 0.04f },
            },
            Hide = new(Colour.Hex(0xF0E6D4), Colour.Hex(0x9C7864), Colour.Hex(0x3A2838), Colour.Hex(0xA27A62))
            {
                Stripes = 30,
                StripeReach = 0.42f,
                Blotching = 0.8f,
                Spots = 0.5f,
            },
        };
}
