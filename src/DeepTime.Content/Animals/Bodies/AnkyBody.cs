using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Ankylosaurus: broad and low, its belly slung between short, splayed legs, under a shield of smooth
/// plates set close in bands, with spikes along its flanks, a triangle of a head broader than it is long, horned at its
/// back corners, and a club held clear of the ground on a level tail.
/// </summary>
public static class AnkyBody
{
    /// <summary>The stretch of the back that the bands of plates cover, and how many bands there are.</summary>
    private static readonly (float From, float To, int Count) Back = (-2.25f, 4.25f, 6);

    /// <summary>
    /// The horn-sheathed plates of the back, a little paler than the hide about them: much paler, and the shield breaks
    /// up into scattered chips on dark skin rather than reading as one armoured surface.
    /// </summary>
    private static readonly Colour PlateHorn = Colour.Hex(0x8E7458);

    /// <summary>
    /// The club is bone grown through the skin all round, so it keeps the back's dark tone even underneath: with the
    /// belly's pallor below, it reads from the side as a pale lump rather than as part of the armour.
    /// </summary>
    private const float ClubTone = 1;

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Anky",
            Rig = Rig.Quadruped,
            Bones = (Spine: 5, Neck: 4, Tail: 6),
            FeetOffset = -0.4f,
            // Dead, it tips only a little towards its left flank: its hips stand so far out on such thick thighs
            // that, tipped further, the lower thigh would prop the body back up off its belly on to bent legs, and
            // rolled further still about its high hips, it would float on the edge of its belly like a wheel. Its chin
            // laid on the ground sets it apart from an animal at rest.
            DeadRoll = 4,
            Tail =
            [
                new(-8.88f, 2.72f, 0.22f, 0.25f),
                new(-7.18f, 2.74f, 0.26f, 0.32f),
                new(-5.39f, 2.78f, 0.44f, 0.6f),
                new(-3.59f, 2.84f, 0.74f, 1.25f),
                new(-1.8f, 2.86f, 1.0f, 2.8f),
            ],
            Trunk =
            [
                new(0, 2.9f, 1.34f, 4.73f),
                new(1.65f, 2.72f, 1.4f, 5.28f),
                new(3.3f, 2.52f, 1.26f, 4.51f),
                new(4.55f, 2.15f, 1.0f, 2.75f),
            ],
            Neck = [new(5.5f, 2.1f, 0.85f, 1.3f), new(6.4f, 2.08f, 0.6f, 0.92f)],
            Ridge = 0,
            Masses =
            [
                // The club: two great, rounded osteoderms side by side, one each side of the tail's end and parted by a
                // groove down the middle, with a knob closing it behind; as wide as the hips are deep and some half as
                // deep as it is wide, so that it reads as a heavy, two-lobed mace from behind and from the side alike.
                // Each osteoderm swells and rounds off again as an egg does, so that no steep end face folds over on
                // itself when seen from behind.
                new(
                    new(-7.85f, 2.73f, 0.5f, 0.3f, 0.28f),
                    new(-8.15f, 2.72f, 0.7f, 0.57f, 0.52f),
                    new(-8.55f, 2.72f, 0.76f, 0.66f, 0.6f),
                    new(-8.95f, 2.72f, 0.7f, 0.57f, 0.52f),
                    new(-9.25f, 2.72f, 0.5f, 0.3f, 0.28f)
                )
                {
                    Softness = 0.2f,
                    Tone = ClubTone,
                },
                new(new(-8.15f, 2.72f, 0.46f, 0.5f), new(-8.9f, 2.72f, 0.48f, 0.5f), new(-9.35f, 2.72f, 0.26f, 0.3f))
                {
                    Softness = 0.2f,
                    Tone = ClubTone,
                },
                new(new(5.75f, 2.45f, 0.5f, 0.9f), new(5.83f, 2.45f, 0.5f, 0.9f)) { Softness = 0.2f },
                // The two half rings of fused bone that lie across the top of the neck, each a band swelling only a
                // little above the skin under its plates: standing higher, the ring behind the head rises over the
                // skull's roof as a slab.
                new(new Section(4.95f, 2.28f, 0.82f, 1.45f), new Section(5.3f, 2.28f, 0.82f, 1.45f))
                {
                    Softness = 0.5f,
                },
                new(new Section(5.8f, 2.12f, 0.73f, 1.02f), new Section(6.15f, 2.1f, 0.7f, 0.98f)) { Softness = 0.5f },
            ],
            HideShare = 0.23f,
            // Close-packed bands of smooth, low oval plates, each with a low keel, run across the back from the hips to
            // the shoulders and on down the flank, with small rounded ossicles in the furrows between them, to a row of
            // great spikes at its edge that stand out sideways, clear of the ground when it lies down; two half
            // rings guard the neck, and keeled plates line the tail. The plates low on the neck, seen edge on, go
            // without keels, the tail has few, and the hide takes a small share, which pays for the many rounded plates
            // of the bands, the tiles and horns of the head and a finer beak.
            Scutes =
            [
                Band(8),
                Band(26),
                Band(44),
                Band(62),
                Band(79),
                Between(17),
                // One spike at the end of each band, set on the very edge of the back so that the flank bristles in an
                // even rank pointing straight out sideways: lower down, where the body curves under, they would point
                // down at the ground.
                new(Back.From, Back.To, Back.Count, Angle: 90, Radius: 0.46f, Height: 0.56f)
                {
                    Stretch = 1.3f,
                    Taper = 0.15f,
                    Keel = 0.75f,
                    IsRounded = true,
                    Colour = PlateHorn,
                },
                HalfRing(6),
                HalfRing(22),
                HalfRing(38),
                HalfRing(54, keel: 0.5f),
                HalfRing(70, keel: 0),
                new(From: -7.37f, To: -2.05f, Count: 4, Angle: 72, Radius: 0.3f, Height: 0.26f) { Stretch = 1.5f },
                new(From: -6.79f, To: -2.52f, Count: 4, Angle: 24, Radius: 0.28f, Height: 0.1f)
                {
                    Stretch = 1.4f,
                    Taper = 0.4f,
                    Keel = 0.9f,
                    IsRounded = true,
                },
            ],
            TailWeaponRadius = 1.6f,
            // Broader than it is long and low, a wedge from above that narrows from the horned back corners to a wide,
            // blunt beak, flat on top and flat down the sides under the overhanging brow.
            Skull = new()
            {
                Length = 1.75f,
                Pitch = 10,
                Seat = (0.12f, -0.02f),
                Squareness = 4.2f,
                JawWidth = 0.84f,
                ChinRounding = 0.35f,
                MouthCorner = 0.6f,
                Joint = 0.24f,
                Slices =
                [
                    new(0, 0.36f, 0, -0.2f, 1.42f),
                    new(0.25f, 0.35f, -0.024f, -0.2f, 1.26f),
                    new(0.52f, 0.28f, -0.047f, -0.17f, 0.94f),
                    new(0.8f, 0.2f, -0.059f, -0.145f, 0.54f),
                    new(0.9f, 0.14f, -0.066f, -0.12f, 0.38f),
                    new(1, 0.04f, -0.074f, -0.09f, 0.26f),
                ],
                Eye = (0.44f, 0.15f, 0.078f),
                // Small, leaf-shaped cheek teeth in a short row behind the beak, hidden by the cheeks with the mouth shut.
                Teeth = new(Count: 5, From: 0.3f, Length: 0.022f, Radius: 0.024f) { Reach = 0.62f },
                // A dark sheath, far from the face's tone, so that the beak reads as horn round the front of the mouth
                // rather than as more of the snout's skin.
                Beak = new(From: 0.73f, Colour.Hex(0x30241A))
                {
                    Hook = 0.04f,
                    Thickness = 0.03f,
                    BodyTone = 0.1f,
                    Rounding = 2,
                },
                RoofTone = 0.45f,
                Masses =
                [
                    // Tiles of the flat roof, each a low slab whose edges blend into the skin, and the nostril, which opens to the side
                    // at the front corner of the snout.
                    new(new Section(0.16f, 0.345f, 0.8f, 0.035f, 0.22f)) { Softness = 1 },
                    new(new Section(0.2f, 0.35f, 0.3f, 0.035f, 0.2f)) { Softness = 1 },
                    new(new Section(0.4f, 0.315f, 0.62f, 0.035f, 0.19f)) { Softness = 1 },
                    new(new Section(0.46f, 0.305f, 0.18f, 0.035f, 0.16f)) { Softness = 1 },
                    new(new Section(0.64f, 0.255f, 0.4f, 0.032f, 0.16f)) { Softness = 1 },
                    new(new Section(0.78f, 0.205f, 0.15f, 0.032f, 0.14f)) { Softness = 1 },
                    new(new Section(0.9f, 0.065f, 0.31f, 0.053f, 0.053f)) { IsHollow = true },
                ],
                // Thick pyramids of bone at the back corners of the skull, which mark its breadth: one at the top
                // that points out and back, clear of the neck, and one below it, behind the eye, that points down and
                // back; and a small, low one over each eye, at the edge of the flat roof. They are sheathed in the horn of
                // the back's plates, as bone grown from the skull: paler, they read as pieces set on the head.
                Horns =
                [
                    new(new(1.02f, 0.1f, 0.16f), new(1.68f, -0.01f, -0.26f), Radius: 0.23f) { Colour = PlateHorn },
                    new(new(1.12f, 0.06f, 0.26f), new(1.34f, -0.36f, 0.06f), Radius: 0.16f) { Colour = PlateHorn },
                    new(new(0.9f, 0.26f, 0.52f), new(1.0f, 0.31f, 0.47f), Radius: 0.1f) { Colour = PlateHorn },
                ],
                // A tongue that fills the floor of the mouth between the rows of cheek teeth.
                JawMasses = [new(new Section(0.46f, -0.024f, 0.055f, 0.2f), new Section(0.72f, -0.035f, 0.05f, 0.14f))],
            },
            HindLimb = new()
            {
                Joints =
                [
                    // The thigh is thick and set high, so the leg swells out of the body's side rather than standing
                    // under a lip of it; the leg is short, though long enough to hold the belly a third of the hip's
                    // height clear of the ground, and its foot stands out wider than its hip, so the body hangs low
                    // between the legs rather than resting on them as a table does. The shin narrows to the ankle, so
                    // that the leg reads as a limb rather than a block.
                    new(0, 2.8f, 1.85f, 1.45f, 0.95f),
                    new(0.5f, 1.4f, 2.0f, 0.78f, 0.66f),
                    new(-0.05f, 0.55f, 1.98f, 0.4f, 0.42f),
                ],
                Swell = [0.2f, 0.14f],
                Pad = new(0.05f, 0.24f, 1.98f, 0.6f, 0.6f),
                Digits = new(Count: 3, Length: 0.5f, Radius: 0.22f, Spread: 36, Claw: 0.08f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(3.85f, 2.55f, 1.65f, 1.05f, 0.78f),
                    new(3.45f, 1.35f, 1.85f, 0.66f, 0.58f),
                    new(3.76f, 0.5f, 1.82f, 0.36f, 0.37f),
                ],
                Swell = [0.22f, 0.12f],
                Pad = new(3.83f, 0.2f, 1.82f, 0.5f, 0.52f),
                Digits = new(Count: 4, Length: 0.55f, Radius: 0.16f, Spread: 48, Claw: 0.06f),
            },
            Hide = new(Colour.Hex(0xD8C49C), Colour.Hex(0x74563E), Colour.Hex(0x3E2C22), Colour.Hex(0xA8906C))
            {
                Stripes = 20,
                StripeReach = 0.12f,
                Blotching = 0.05f,
                Coarseness = 1.9f,
            },
        };

    /// <summary>
    /// One plate of each band across the back, at some degrees down the flank. The plates of a band nearly meet side to
    /// side, but each is a little shorter than the bands are apart, so that furrows of skin part the bands.
    /// </summary>
    private static ScuteRow Band(float angle) =>
        new(Back.From, Back.To, Back.Count, angle, Radius: 0.66f, Height: 0.14f)
        {
            Stretch = 0.82f,
            Taper = 0.1f,
            Keel = 0.35f,
            IsRounded = true,
            Colour = PlateHorn,
        };

    /// <summary>
    /// One small plate in each furrow between the bands, at some degrees down the flank, so that the larger plates of the
    /// bands stand out among smaller ones, as a shield of bone does.
    /// </summary>
    private static ScuteRow Between(float angle)
    {
        var halfGap = (Back.To - Back.From) / (Back.Count - 1) / 2;
        return new(Back.From + halfGap, Back.To - halfGap, Back.Count - 1, angle, Radius: 0.24f, Height: 0.045f)
        {
            // A little longer than broad, so that each swells as a rounded ossicle rather than rising to a point.
            Stretch = 1.15f,
            Taper = 0.2f,
        };
    }

    /// <summary>One plate of each of the two half rings over the neck, at some degrees down its side.</summary>
    private static ScuteRow HalfRing(float angle, float keel = 0.7f) =>
        new(From: 5.12f, To: 5.98f, Count: 2, angle, Radius: 0.28f, Height: 0.1f)
        {
            Stretch = 0.75f,
            Taper = 0,
            Keel = keel,
            IsRounded = true,
            Colour = PlateHorn,
        };
}
