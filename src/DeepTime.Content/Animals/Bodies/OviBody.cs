using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Oviraptor: plump, level-backed and feathered, with a short, deep, toothless beak under a tall rounded crest that
/// rises from the snout, winged arms, and a short tail that ends in a fan.
/// </summary>
public static class OviBody
{
    private static readonly Limb Arm = new()
    {
        // Folded as a bird's wing: the upper arm back along the ribs, the elbow bent sharply so that the forearm runs
        // forward and up beside the chest, and the hand turned down and back along the flank with its claws by the chest.
        Joints =
        [
            new(1.9f, 4.25f, 0.54f, 0.3f, 0.18f),
            new(1.3f, 3.45f, 0.9f, 0.16f, 0.12f),
            new(2.45f, 3.2f, 0.85f, 0.11f, 0.085f),
        ],
        Swell = [0, 0.12f],
        // A large grasping hand, whose long fingers and hooked claws show below the folded wing.
        Digits = new(Count: 3, Length: 1.0f, Radius: 0.06f, Spread: 16, Claw: 0.32f)
        {
            Droop = 60,
            Roll = Digits.PalmIn,
        },
    };

    // A fringe of broad vanes trailing back and down from the forearm and hand, layered along the arm, so that the
    // wing follows the arm rather than lying on the flank as a panel.
    private static readonly FoldedWing Wing = new(Length: 1.6f, Width: 0.15f)
    {
        Count = (11, 8),
        Sweep = (88, 72),
        // Bright only towards the tips, so that the wing reads as the arm's own feathers ending in a band of colour
        // rather than as a painted panel.
        Display = 0.55f,
        ByElbow = 0.45f,
        Splay = 0.25f,
        Tip = 0.2f,
    };

    public static BodyPlan Plan { get; } =
        TrooBody.Plan with
        {
            Name = "Ovi",
            // The hide gives way to the long wings and the full frond of the tail.
            HideShare = 0.6f,
            // The tail keeps nearly its full length, since the distant bodies grow no fan and must keep the same
            // span, but runs out thin to its tip among the fan's last quills, so that little of it shows past them.
            Tail =
            [
                new(-4.9f, 4.34f, 0.05f, 0.045f),
                new(-3.7f, 4.27f, 0.19f, 0.15f),
                new(-2.4f, 4.18f, 0.38f, 0.28f),
                new(-1.2f, 4.1f, 0.66f, 0.46f),
            ],
            Trunk = [new(0, 4.0f, 0.95f, 0.62f), new(1.0f, 3.95f, 1.1f, 0.78f), new(2.05f, 4.0f, 0.82f, 0.62f)],
            Neck =
            [
                // Short, deep and thick with feathers right up to the head, and carried forward in an open curve
                // rather than raised tall and upright.
                new(2.6f, 4.4f, 0.68f, 0.54f),
                new(3.1f, 4.68f, 0.6f, 0.49f),
                new(3.5f, 5.02f, 0.52f, 0.43f),
                new(3.85f, 5.28f, 0.42f, 0.34f),
            ],
            Feathers =
            [
                // The wings; then the fan at the end of the tail.
                .. Wing.Rows(Arm),
                // Its vanes are broad enough to overlap, so that the fan spreads as one sheet rather than a comb.
                new(
                    new(new(0.06f, 4.23f, -3.2f), new(1.0f, 4.08f, -3.75f)),
                    new(new(0.03f, 4.28f, -3.9f), new(1.3f, 4.25f, -4.9f)),
                    Count: 10,
                    Width: 0.3f
                )
                {
                    // Blunt, overlapping vanes, so that the fan reads as one soft frond rather than a few spikes.
                    Tip = 0.75f,
                    Slat = 2,
                },
                new(
                    new(new(0.03f, 4.29f, -3.95f), new(1.15f, 4.44f, -5.05f)),
                    new(new(0.01f, 4.33f, -4.6f), new(0.12f, 4.95f, -5.32f)),
                    Count: 7,
                    Width: 0.3f
                )
                {
                    Tip = 0.75f,
                    Slat = 2,
                },
            ],
            // Many small feathers lying close and overlapping, so that the trunk reads as feathered and its outline is
            // soft rather than broken by shards.
            // A short coat runs on over the crown and throat behind the crest, the neck's lying closer.
            Plumage = FeatherCoat.Contour(0.55f, 475) with
            {
                Lift = 0.4f,
                Belly = 0.75f,
                // Broad enough that they close over the skin between them, so that none of its scales show.
                Breadth = 0.26f,
                // The neck's own flesh is deep, so that its feathers can be short and lie close and still give it a
                // full ruff whose outline is smooth.
                Ruff = 0.1f,
                NeckRise = 0.25f,
                NeckStand = 0.018f,
                Crown = 0.4f,
                Head = 0.6f,
                HeadGrain = 0.8f,
                HeadStand = 0.06f,
                BareAroundEye = 1.02f,
                FlatOnThin = 0.7f,
                // The folded wing brings its own coverts, and long down on the upper arm stands up out of the back
                // above the shoulder as spikes whenever the arm is drawn back, as in lying down.
                ArmPlume = 0,
            },
            Skull = new()
            {
                Length = 1.2f,
                Pitch = 10,
                Seat = (0.16f, 0.06f),
                Squareness = 2.1f,
                // The crest is the face's own bone, so its top keeps the face's colour rather than darkening to the
                // back's as a bare crown would.
                RoofTone = 0.35f,
                // The lower jaw is narrower, so that the upper beak closes over it.
                JawWidth = 0.82f,
                // The lower jaw keeps the face's colours rather than the throat's pallor, so that it reads as part of
                // the head under the beak rather than a pale lump.
                JawPallor = -0.3f,
                // The cheeks close the mouth up to the horn, so that the two halves of the beak meet along their edge
                // rather than gaping behind it.
                MouthCorner = 0.6f,
                // The lower beak is short and deep, and its front sweeps up in a curve to an upturned tip inside the
                // hook of the upper.
                JawReach = 0.94f,
                ChinRounding = 0.4f,
                // A short, deep head, whose toothless beak curves steeply down to a parrot's hook over a short, deep
                // lower beak that sweeps up to its tip. The underside of the lower jaw is one even curve, deepest under
                // the beak, so that the jaw reads as one massive bone rather than a small beak over a sagging throat.
                Slices =
                [
                    new(0, 0.34f, 0, -0.16f, 0.19f),
                    new(0.27f, 0.43f, 0, -0.27f, 0.215f),
                    new(0.5f, 0.43f, 0, -0.31f, 0.17f),
                    new(0.66f, 0.39f, -0.015f, -0.315f, 0.13f),
                    new(0.8f, 0.31f, -0.035f, -0.29f, 0.09f),
                    new(0.9f, 0.2f, -0.05f, -0.2f, 0.062f),
                    new(1, 0.04f, -0.07f, -0.12f, 0.03f),
                ],
                Eye = (0.34f, 0.23f, 0.115f),
                // The nostril lies high on the snout, behind the horn of the beak and under the front of the crest.
                Masses =
                [
                    new(new Section(0.7f, 0.24f, 0.05f, 0.026f, 0.02f)) { IsHollow = true },
                    // A tall, rounded, thin, thick-rimmed blade of bone that grows out of the top of the snout in a prow,
                    // with no step where it leaves the beak, peaks before the eye and tapers back low over the eye,
                    // so that beak and crest make one profile. It is the skull's own bone, blended into it,
                    // and narrower than the snout beneath it at every point.
                    new(
                        new Section(0.95f, 0.07f, 0.05f, 0.026f),
                        new Section(0.88f, 0.2f, 0.11f, 0.03f),
                        new Section(0.8f, 0.31f, 0.16f, 0.032f),
                        new Section(0.73f, 0.38f, 0.19f, 0.032f),
                        new Section(0.66f, 0.42f, 0.2f, 0.032f),
                        new Section(0.59f, 0.43f, 0.18f, 0.032f),
                        new Section(0.51f, 0.42f, 0.14f, 0.03f),
                        new Section(0.43f, 0.41f, 0.09f, 0.028f),
                        new Section(0.35f, 0.41f, 0.055f, 0.026f),
                        new Section(0.27f, 0.4f, 0.03f, 0.024f)
                    )
                    {
                        // In the tone of the face it grows from, so that it reads as the skull's own bone rather
                        // than a dark hat laid on it, and blended a little wider than its thin girth so that no seam
                        // shows.
                        Softness = 1,
                    },
                ],
                // No teeth, but a pair of bony spurs on the roof of the mouth.
                Teeth = new(Count: 1, From: 0.48f, Length: 0.045f, Radius: 0.022f)
                {
                    IsPalatal = true,
                    IsStout = true,
                    Reach = 0.1f,
                    Dome = 2,
                },
                // Horn only over the front of the jaws, thin on the bone, the upper half hooked just over the front of
                // the shorter lower one, so that the two halves shut on one another rather than the lower jutting out
                // beneath as a knob.
                Beak = new(From: 0.7f, Colour.Hex(0xC4AE92))
                {
                    Hook = 0.02f,
                    Curl = 0.04f,
                    Thickness = 0.03f,
                    // Deep and curved, so that its outline shows corners close up without more faces.
                    Rounding = 1,
                    // Pale horn that takes a share of the face's tone, so that it fades out of the face rather than
                    // ending at the edge of a cap.
                    BodyTone = 0.5f,
                },
                // A low keel of rough bone along the crest's rim, proud of it up the prow, where the beak's horn runs on
                // and fades into skin behind, and sunk into it over the peak, whose colour it would otherwise break.
                Ornaments =
                [
                    new(
                        new((0.95f, 0.07f), (0.965f, 0.16f), 0.014f),
                        new((0.8f, 0.39f), (0.805f, 0.49f), 0.017f),
                        new((0.7f, 0.52f), (0.7f, 0.56f), 0.018f),
                        new((0.58f, 0.5f), (0.57f, 0.57f), 0.017f),
                        new((0.47f, 0.44f), (0.46f, 0.51f), 0.015f),
                        new((0.36f, 0.41f), (0.36f, 0.46f), 0.014f)
                    )
                    {
                        Horn = 0.55f,
                        Bluntness = 1,
                        Bone = 0.7f,
                    },
                ],
            },
            ForeLimb = Arm,
            HindLimb = new()
            {
                Joints =
                [
                    new(0.05f, 3.95f, 0.5f, 0.72f, 0.36f),
                    new(0.7f, 2.75f, 0.68f, 0.38f, 0.28f),
                    new(-0.35f, 1.3f, 0.56f, 0.14f, 0.12f),
                    new(0.1f, 0.16f, 0.5f, 0.15f, 0.15f),
                ],
                Swell = [0.2f, 0.28f, -0.15f],
                // Spread no wider than its kin's toes: splayed further, the skin of a toe's tip is dragged out along
                // the ground as the body turns over the planted foot.
                Digits = new(Count: 3, Length: 0.74f, Radius: 0.085f, Spread: 18, Claw: 0.17f),
            },
            Hide = new(Colour.Hex(0xC9D6E6), Colour.Hex(0x4A66A0), Colour.Hex(0x1A2050), Colour.Hex(0xF0562C))
            {
                Stripes = 24,
                // Mottled far down the flanks, which the feathers break into flecks.
                StripeReach = 0.55f,
                Blotching = 0.9f,
                PlateKnots = 0.8f,
                Coarseness = 0.45f,
                // Fine scales show on the bare face and feet, softened under the feathers.
                Smoothness = 0.4f,
            },
        };
}
