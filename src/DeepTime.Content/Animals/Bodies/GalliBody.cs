using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Gallimimus: an ostrich with a tail, all neck and legs, with a small head, a short, blunt, toothless beak and long
/// dangling arms whose hands bear three long fingers.
/// </summary>
public static class GalliBody
{
    private static readonly Limb Arm = new()
    {
        // Long and slender, about half the leg, folded as a bird's wing: the upper arm back and down along the ribs,
        // the forearm forward beside the chest, and the hand turned down with its three fingers below the chest, so
        // that the wing lies back along the flank above the thigh rather than hanging before it.
        Joints =
        [
            new(2.3f, 5.0f, 0.48f, 0.27f, 0.16f),
            new(1.75f, 4.2f, 0.8f, 0.13f, 0.1f),
            new(2.9f, 3.75f, 0.75f, 0.085f, 0.075f),
        ],
        Swell = [0, 0.1f],
        // Three long fingers of nearly one length, fanned apart in the plane of the palm, which faces in, so that
        // each shows with its claw from the side.
        Digits = new(Count: 3, Length: 1.1f, Radius: 0.05f, Spread: 20, Claw: 0.26f)
        {
            Droop = 60,
            Roll = Digits.PalmIn,
            SideShortening = 0.05f,
        },
    };

    // Only a short fringe laid back close along the forearm and hand, its vanes overlapping, so that the long arm and
    // its fingers show and the fringe reads as the arm's own soft edge rather than a comb of spikes.
    private static readonly FoldedWing Wing = new(Length: 0.55f, Width: 0.12f)
    {
        Count = (11, 5),
        Display = 0.4f,
        Sweep = (100, 90),
        Splay = 0.15f,
        Tip = 0.5f,
        Reach = 0.5f,
    };

    public static BodyPlan Plan { get; } =
        TrooBody.Plan with
        {
            Name = "Galli",
            HideShare = 0.65f,
            Tail =
            [
                new(-7.4f, 5.2f, 0.05f, 0.04f),
                new(-5.4f, 5.2f, 0.17f, 0.12f),
                new(-3.3f, 5.3f, 0.36f, 0.26f),
                new(-1.45f, 5.3f, 0.68f, 0.46f),
            ],
            Trunk = [new(0, 5.15f, 0.98f, 0.62f), new(1.2f, 5.0f, 1.08f, 0.76f), new(2.35f, 5.2f, 0.76f, 0.58f)],
            // Long, but carried forward in an open curve rather than straight up.
            Neck =
            [
                new(3.2f, 5.6f, 0.46f, 0.37f),
                new(3.85f, 6.3f, 0.36f, 0.3f),
                new(4.4f, 6.9f, 0.3f, 0.26f),
                new(4.95f, 7.25f, 0.25f, 0.22f),
            ],
            Feathers =
            [
                .. Wing.Rows(Arm),
                // A short, pale frond to either side of the end of the tail, laid flat and fanned back to its tip.
                new(
                    new(new(0.04f, 5.22f, -5.1f), new(0.42f, 5.21f, -5.6f)),
                    new(new(0.02f, 5.2f, -6.95f), new(0.08f, 5.2f, -7.7f)),
                    Count: 9,
                    Width: 0.32f
                )
                {
                    // Broad and close enough that each vane overlaps the next, so that the frond is one sheet with a
                    // soft edge rather than a row of separate chips.
                    Display = 0.15f,
                    Facing = Vectors.Up,
                    Tip = 0.9f,
                    Slat = 1,
                },
            ],
            // Many small feathers, so that so large an animal is not shingled with a few broad ones. Their tips lie
            // back close over the next, so that the outline of the back is soft rather than a saw of points, and
            // their roots lie in shadow and the markings step a little along the tracts, so that the pale coat still
            // reads as layered feathers rather than as paint.
            Plumage = TrooBody.Plan.Plumage! with
            {
                Count = 600,
                Length = 0.7f,
                Grain = 0.6f,
                // A short coat over the crown and throat and over the face to the root of the beak, bare only round the
                // eye and on the beak, and a neck whose feathers lie closer than the trunk's, so that they do not break
                // its outline.
                Crown = 2.2f,
                Cheek = 0.05f,
                Head = 0.45f,
                HeadGrain = 0.8f,
                HeadStand = 0.02f,
                BareAroundEye = 1.02f,
                FlatOnThin = 0.5f,
                // A full coat on the neck, of feathers longer than the trunk's that lie close along it.
                Ruff = 0.3f,
                NeckRise = 0.3f,
                NeckStand = 0.018f,
                // Sleek thighs, as a runner's are: long plumes behind them hang below the belly as the leg swings.
                ThighPlume = 0,
            },
            Skull = new()
            {
                Length = 1.15f,
                Pitch = 6,
                Seat = (0.12f, 0.06f),
                // A small, rounded head, whose short beak is drawn as a bill's is.
                Stoutness = 0.5f,
                Squareness = 2.1f,
                // As wide as the upper, so that the halves of the beak meet along their edges.
                JawWidth = 0.97f,
                // The gape ends close behind the jaw joint, so that no fold of cheek shows in it.
                MouthCorner = 0.26f,
                Slices =
                [
                    new(0, 0.26f, 0, -0.1f, 0.16f),
                    new(0.38f, 0.34f, 0, -0.13f, 0.2f),
                    new(0.6f, 0.22f, -0.012f, -0.1f, 0.12f),
                    // A short, toothless beak, shallow and flat, about as wide as it is deep, that narrows to a blunt
                    // point, its upper edge running down in one straight, gentle slope, as an ostrich's is.
                    new(0.73f, 0.155f, -0.016f, -0.075f, 0.09f),
                    new(0.85f, 0.1f, -0.018f, -0.058f, 0.07f),
                    new(0.94f, 0.056f, -0.02f, -0.044f, 0.046f),
                    new(1, 0.026f, -0.022f, -0.034f, 0.022f),
                ],
                // A great eye, as a runner's that keeps watch over open ground.
                Eye = (0.42f, 0.16f, 0.088f),
                // The eye sits bare and round in a smooth head, with no brow jutting over it.
                IsEyeHooded = false,
                Iris = Colour.Hex(0x7A4A20),
                Teeth = Teeth.None,
                // One horn sheath over both jaws, which thins into the skin where it starts.
                Beak = new(From: 0.68f, Colour.Hex(0x5A5048)) { Thickness = 0.014f },
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0.05f, 5.1f, 0.5f, 0.66f, 0.31f),
                    new(0.85f, 3.7f, 0.7f, 0.48f, 0.34f),
                    new(-0.5f, 1.9f, 0.56f, 0.2f, 0.16f),
                    new(0.1f, 0.17f, 0.5f, 0.18f, 0.18f),
                ],
                Swell = [0.08f, 0.2f, -0.2f],
                Digits = new(Count: 3, Length: 0.7f, Radius: 0.11f, Spread: 22, Claw: 0.14f),
            },
            ForeLimb = Arm,
            Hide = new(Colour.Hex(0xFAF2E6), Colour.Hex(0xD8B896), Colour.Hex(0x56404C), Colour.Hex(0xA88A74))
            {
                Stripes = 17,
                // Far enough down the flank, and broken enough, that the coat's tracts step the markings over the
                // trunk; no further, or they run on down the bare shins.
                StripeReach = 0.48f,
                Blotching = 0.3f,
                Coarseness = 0.5f,
                // Soft under the feathers, with no scales showing between them.
                Smoothness = 0.8f,
            },
        };
}
