using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Olorotitan: a long-necked duck-bill with a great crest like a hatchet that points back from its head over the neck, broadest behind.</summary>
public static class OlorotitanBody
{
    public static BodyPlan Plan { get; } =
        ParaBody.Plan with
        {
            Name = "Olorotitan",
            // The great crest costs a share of the hide.
            HideShare = 0.92f,
            // Dead, it lies only half over on its flank, so that the great crest stands clear of the ground beside the
            // head rather than being laid flat into it.
            DeadRoll = 50,
            // The chest is carried a little higher than its kin's, so that the long neck brings the broad bill down to
            // the grass.
            Trunk =
            [
                new(0, 5.5f, 1.9f, 1.22f),
                new(2, 5.25f, 1.98f, 1.5f),
                new(3.8f, 4.65f, 1.82f, 1.36f),
                new(5.3f, 4.35f, 1.55f, 1.02f),
            ],
            // A deep neck, longer than any other duck-bill's for the extra bones in it, that runs on from the
            // shoulders in one smooth arch, rising steeply at its root and levelling under the head, and broad up to
            // the head, so that from behind it carries the crest on a stout stem rather than a thin one.
            Neck =
            [
                new(6.6f, 4.8f, 1.35f, 0.88f),
                new(7.55f, 5.75f, 1.15f, 0.78f),
                new(8.45f, 6.6f, 0.98f, 0.72f),
                new(9.35f, 7.2f, 0.82f, 0.68f),
            ],
            Skull = ParaBody.Plan.Skull with
            {
                // A large head, to carry the crest.
                Length = 2.75f,
                Pitch = 12,
                // The neck meets the skull low under the back of the head, so that the crest's overhang stands clear
                // of the neck even when the head is bowed to feed.
                Seat = (0.22f, -0.07f),
                // The bill is long and broad all along, widening at its end into a blunt spoon like a duck's rather
                // than pinching in behind it, and deep enough at its rim that the rim rounds into its roof. The back of the skull is broad,
                // so that from behind the crest stands on a head nearly as wide as its foot rather than on the neck alone.
                Slices =
                [
                    new(0, 0.27f, 0, -0.17f, 0.23f),
                    new(0.25f, 0.33f, -0.01f, -0.23f, 0.25f),
                    new(0.52f, 0.2f, -0.03f, -0.18f, 0.16f),
                    new(0.78f, 0.1f, -0.044f, -0.11f, 0.21f),
                    new(0.9f, 0.07f, -0.042f, -0.095f, 0.235f),
                    new(1, 0.05f, -0.036f, -0.075f, 0.245f),
                ],
                // Thin, dark horn over the end of the bill, following the spoon's own outline rather than standing of
                // it, and dark enough that it reads as one sheath of horn rather than a pale cap.
                // The cheek teeth are packed edge to edge into a dense grinding battery at the back of each jaw, behind
                // the fleshy cheeks, and stop far short of the toothless bill.
                Teeth = new(Count: 6, From: 0.34f, Length: 0.018f, Radius: 0.012f) { Reach = 0.2f, Breadth = 3 },
                Beak = new(From: 0.78f, Colour.Hex(0x4A3E36)) { Thickness = 0.022f, Rounding = 1 },
                // The long lower bill swings about a joint under the back of the eye, a little ahead of the
                // Iguanodon's, so that the horn of its spoon still covers its tip when the mouth shuts.
                Joint = 0.18f,
                // The great crest tips back over the shoulders as the nose comes up, so the head is raised no further than
                // keeps its lobe clear of the back.
                Rise = 16,
                // A large eye, open under a low brow, and wide enough to be seen beneath the crest.
                Eye = (0.28f, 0.18f, 0.088f),
                IsEyeHooded = false,
                // The crest's foot: a broad swelling of the roof of the skull from the top of the bill back to the back
                // of the head, as wide as the crest where it leaves it, whose sides rise up into the crest's faces,
                // so that it grows out of the bones of the snout rather than being set on them. It keeps within the
                // crest's outline seen from the side and clear of the eye, so that no dome of the skull stands before
                // the crest over the eye.
                Masses =
                [
                    // The cheek, and a nostril long and deep enough to be seen as a hollow in the side of the broad
                    // bill rather than a speck.
                    ParaBody.Plan.Skull.Masses[0],
                    new(new(0.63f, 0.1f, 0.1f, 0.028f, 0.03f), new(0.76f, 0.06f, 0.1f, 0.034f, 0.04f))
                    {
                        IsHollow = true,
                    },
                    new(
                        new Section(0.72f, 0.09f, 0.05f, 0.07f),
                        new Section(0.5f, 0.21f, 0.09f, 0.13f),
                        new Section(0.3f, 0.34f, 0.13f, 0.17f),
                        new Section(0.08f, 0.41f, 0.16f, 0.19f),
                        new Section(-0.1f, 0.38f, 0.13f, 0.15f)
                    )
                    {
                        Softness = 0.8f,
                    },
                ],
                // The crest keeps near the tones of the head, darkening only a little towards its rim.
                RoofTone = 0.35f,
                Ornaments =
                [
                    // A hollow blade of bone, about as tall as the skull is deep behind the eyes, that grows out of
                    // the top of the bill and out of the whole roof of the skull back to the back of the head, and
                    // leans back over the neck, widening as it goes, so that it is broadest at its top and back, like
                    // the blade of a hatchet, rather than a board standing on the head. Its front edge runs on from
                    // the line of the bill and leans steeply back over the eye; its top rises gently back to a corner
                    // behind the head, and its lower edge runs forward to the back of the head high enough to stay
                    // clear of the neck when the head is laid down. It is thickest where it leaves the roof, nearly as
                    // wide as the head there, and thins only towards its rounded rim. A few dark rays follow the
                    // struts of bone that fan out through it.
                    new(
                        new((0.8f, 0.05f), (0.77f, 0.13f), 0.057f),
                        new((0.7f, 0.05f), (0.605f, 0.34f), 0.103f),
                        new((0.6f, 0.05f), (0.43f, 0.5f), 0.138f),
                        new((0.5f, 0.06f), (0.25f, 0.645f), 0.172f),
                        new((0.41f, 0.08f), (0.055f, 0.76f), 0.184f),
                        new((0.33f, 0.09f), (-0.19f, 0.8f), 0.19f),
                        new((0.25f, 0.09f), (-0.45f, 0.87f), 0.19f),
                        new((0.18f, 0.09f), (-0.695f, 0.925f), 0.178f),
                        new((0.12f, 0.09f), (-0.92f, 0.96f), 0.167f),
                        new((0.07f, 0.09f), (-1.095f, 0.91f), 0.138f),
                        new((0.03f, 0.1f), (-1.2f, 0.765f), 0.127f),
                        new((0, 0.12f), (-1.2f, 0.545f), 0.115f),
                        new((-0.04f, 0.13f), (-1.12f, 0.14f), 0.13f),
                        new((-0.08f, 0.1f), (-0.75f, -0.15f), 0.12f)
                    )
                    {
                        Rays = 3,
                        Bluntness = 0.7f,
                    },
                ],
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
