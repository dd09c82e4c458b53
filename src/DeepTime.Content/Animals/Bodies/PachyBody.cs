using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Pachycephalosaurus: a dome of bone in a crown of knobs, over a small beak, a broad belly and a stiff tail.</summary>
public static class PachyBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Pachy",
            Rig = Rig.LargeBiped.Framing(Rig.Quadruped.Backbone, "Jaw"),
            Bones = (Spine: 3, Neck: 3, Tail: 8),
            Tail =
            [
                new(-10.6f, 6.3f, 0.1f, 0.09f),
                new(-8.8f, 6.15f, 0.44f, 0.38f),
                new(-6.5f, 6.05f, 0.82f, 0.74f),
                new(-4.2f, 6, 1.12f, 1.08f),
                new(-2, 5.9f, 1.42f, 1.5f),
            ],
            // A barrel that is broadest at the hips and the belly behind the ribs, and no deeper at the chest than a
            // plant-eater's gut needs, so that from above and behind it widens back to the thighs.
            Trunk =
            [
                new(0, 5.68f, 1.64f, 2.25f),
                new(1.4f, 5.45f, 1.64f, 2.2f),
                new(2.9f, 5.68f, 1.24f, 1.5f),
                new(4.05f, 6.02f, 1.02f, 1.08f),
            ],
            // A short neck, narrower than the back of the skull, that leans forward from the shoulders in a shallow
            // curve and carries the head out ahead of the chest rather than stacked on top of it.
            Neck = [new(4.55f, 6.2f, 0.9f, 0.9f), new(5.1f, 6.5f, 0.76f, 0.76f), new(5.6f, 6.78f, 0.68f, 0.68f)],
            Ridge = 0.1f,
            Masses =
            [
                // The muscle from thigh to tail, and the shoulder.
                new(new(-0.6f, 5.6f, 1.08f, 0.82f, 0.66f), new(-4.8f, 5.95f, 0.45f, 0.46f, 0.4f)),
                new(new(2.9f, 6.1f, 0.8f, 0.42f, 0.34f), new(3.8f, 5.3f, 0.78f, 0.55f, 0.4f)),
            ],
            Skull = new()
            {
                Length = 2.4f,
                Pitch = 18,
                Seat = (0.18f, 0.08f),
                Squareness = 2.3f,
                // The dome is the face's own bone grown thick, so it keeps the face's colour.
                RoofTone = DomeTone,
                MouthCorner = 0.5f,
                Joint = 0.3f,
                Butts = true,
                // The back of the skull is as broad as the dome, so that the dome's sides run up out of the head's,
                // and the snout stays broad out to a blunt beak rather than narrowing to a point.
                Slices =
                [
                    new(0, 0.38f, 0, -0.14f, 0.29f),
                    new(0.28f, 0.43f, -0.01f, -0.21f, 0.3f),
                    new(0.55f, 0.39f, -0.02f, -0.18f, 0.22f),
                    new(0.8f, 0.24f, -0.03f, -0.14f, 0.15f),
                    new(1, 0.07f, -0.04f, -0.11f, 0.1f),
                ],
                Eye = (0.5f, 0.25f, 0.056f),
                // Small leaf-shaped cheek teeth at the back of the mouth, set in behind the cheeks and stopping well
                // short of the beak.
                Teeth = new(Count: 6, From: 0.5f, Length: 0.02f, Radius: 0.02f) { Reach = 0.3f },
                // A small, pointed sheath of dark horn, far from the face's tone so that it reads as horn rather than
                // as more of the snout, with a short hook that stays on the line of the jaw rather than hanging below it.
                Beak = new(From: 0.84f, Colour.Hex(0x2A221C))
                {
                    Hook = 0.014f,
                    Thickness = 0.012f,
                    BodyTone = 0.25f,
                },
                Masses =
                [
                    // The dome is the roof of the skull itself, thickened into a high, rounded mass of bone. It is no
                    // broader than the head and swells from low on its sides, so that the cheeks, the brow and the back
                    // of the head run up into it as one surface, in the same skin. Its front slopes on down into the
                    // top of the snout with no step, and roofs the eye, which sits under its front edge.
                    new(
                        new Section(-0.12f, 0.35f, 0.14f, 0.22f),
                        new Section(0.05f, 0.37f, 0.25f, 0.29f),
                        new Section(0.26f, 0.39f, 0.3f, 0.3f),
                        new Section(0.44f, 0.37f, 0.25f, 0.26f),
                        new Section(0.58f, 0.33f, 0.13f, 0.18f),
                        new Section(0.66f, 0.3f, 0.05f, 0.1f)
                    )
                    {
                        Softness = 1,
                    },
                    // The shelf of bone that juts back and out from the foot of the dome round the back of the skull
                    // and along its sides, which bears the knobs. It is deep rather than a thin plate, so that its
                    // top runs up into the dome's flank and its underside slopes down into the back of the head, and
                    // it reads as the thickened back of the skull rather than a brim with a shadow under it.
                    new(
                        new(-0.15f, 0.33f, 0, 0.12f, 0.1f),
                        new(-0.1f, 0.325f, 0.15f, 0.12f, 0.09f),
                        new(0.01f, 0.31f, 0.24f, 0.11f, 0.07f),
                        new(0.16f, 0.29f, 0.28f, 0.09f, 0.05f),
                        new(0.34f, 0.26f, 0.25f, 0.06f, 0.04f)
                    )
                    {
                        Softness = 1,
                        Tone = DomeTone,
                    },
                    new(new(0.24f, 0.04f, 0.23f, 0.07f, 0.06f), new(0.52f, 0.04f, 0.17f, 0.04f, 0.04f)),
                    new(new Section(0.83f, 0.08f, 0.13f, 0.028f, 0.028f)) { IsHollow = true },
                    .. Enumerable.Range(0, RimKnobs).Select(RimKnob),
                    .. Enumerable.Range(0, CheekKnobs).Select(CheekKnob),
                    // Bosses of bone crowded over the top and sides of the snout, from before the dome to above the
                    // nostrils, swelling out of its skin.
                    Knob(new(0.035f, 0.37f, 0.67f), 0.06f),
                    Knob(new(0.115f, 0.335f, 0.69f), 0.055f),
                    Knob(new(0.16f, 0.25f, 0.68f), 0.05f),
                    Knob(new(0.01f, 0.34f, 0.735f), 0.056f),
                    Knob(new(0.095f, 0.31f, 0.76f), 0.054f),
                    Knob(new(0.15f, 0.21f, 0.75f), 0.046f),
                    Knob(new(0.035f, 0.28f, 0.8f), 0.055f),
                    Knob(new(0.115f, 0.25f, 0.82f), 0.05f),
                    Knob(new(0.14f, 0.16f, 0.81f), 0.042f),
                    Knob(new(0.02f, 0.24f, 0.855f), 0.05f),
                    Knob(new(0.1f, 0.19f, 0.875f), 0.044f),
                ],
            },
            // Stout legs set wide apart under the broad hips.
            HindLimb = new()
            {
                Joints =
                [
                    new(0.1f, 5.7f, 1.4f, 1.56f, 0.9f),
                    new(1, 3.65f, 1.52f, 0.8f, 0.66f),
                    new(-0.45f, 1.7f, 1.4f, 0.42f, 0.36f),
                    new(0.14f, 0.27f, 1.37f, 0.38f, 0.42f),
                ],
                Swell = [0.22f, 0.15f, -0.1f],
                Masses =
                [
                    new(
                        new(0.6f, 3.85f, 1.45f, 0.46f, 0.4f),
                        new(0.15f, 3.05f, 1.47f, 0.52f, 0.44f),
                        new(-0.47f, 1.95f, 1.42f, 0.26f, 0.23f)
                    ),
                ],
                Digits = new(Count: 3, Length: 1.08f, Radius: 0.21f, Spread: 28, Claw: 0.22f),
            },
            // Short arms with small hands, tucked under the chest rather than held out to grasp.
            ForeLimb = new()
            {
                Joints =
                [
                    new(3.75f, 5.2f, 0.9f, 0.42f, 0.3f),
                    new(3.6f, 4.42f, 1.18f, 0.22f, 0.19f),
                    new(4.12f, 4.1f, 1.04f, 0.14f, 0.12f),
                ],
                Swell = [0.08f, 0.15f],
                Digits = new(Count: 4, Length: 0.42f, Radius: 0.065f, Spread: 36, Claw: 0.09f) { Droop = 50 },
            },
            HideShare = 0.85f,
            Hide = new(Colour.Hex(0xEBDDC0), Colour.Hex(0x86706C), Colour.Hex(0x3C2C40), Colour.Hex(0xDCB49C))
            {
                Stripes = 14,
                StripeReach = 0.45f,
                Blotching = 0.4f,
                Spots = 0.4f,
                PlateKnots = 1,
            },
        };

    /// <summary>
    /// The hide's tone over the dome and the shelf, in the hide's terms, so that the bone they are grown from reads as
    /// one piece rather than a cap on a band of another colour.
    /// </summary>
    private const float DomeTone = 0.65f;

    /// <summary>The knobs in the row along the back and sides of the shelf, on each side.</summary>
    private const int RimKnobs = 7;

    /// <summary>Degrees round the shelf, from straight back, of the first knob of the row and of its last, behind the eye.</summary>
    private const float RimFrom = 12,
        RimTo = 110;

    /// <summary>
    /// A knob of the row along the rim of the shelf, evenly spaced round it from beside the midline at the back to
    /// behind the eye, a little larger at the back than along the sides. Each is low and broad, sunk in the shelf below
    /// the foot of the dome and spread into it, so that it reads as a boss of the shelf's own bone rather than a bead
    /// laid round the dome. The row falls as it runs forward, so that it rims the cheek rather than ringing the dome.
    /// </summary>
    private static Mass RimKnob(int index)
    {
        var share = index / (RimKnobs - 1f);
        var (sin, cos) = MathF.SinCos(float.Lerp(RimFrom, RimTo, share) * Angle.ToRadians);
        var outward = new Vector3(sin, 0.15f, -cos);
        var root = new Vector3(0.35f * sin, 0.3f - 0.06f * share, 0.12f - 0.36f * cos) + outward * RimKnobOffset;
        var girth = index < 3 ? 0.08f : 0.07f;
        return new(new Section(root, girth * RimKnobHeight, girth)) { Softness = RimKnobBlend, Tone = DomeTone };
    }

    /// <summary>How high a knob of the shelf's row stands, as a share of its breadth.</summary>
    private const float RimKnobHeight = 0.7f;

    /// <summary>How far a knob of the shelf's row spreads into the shelf, as a share of its girth.</summary>
    private const float RimKnobBlend = 0.7f;

    /// <summary>The knobs along the cheek on each side, from the back corner of the skull to below the eye.</summary>
    private const int CheekKnobs = 5;

    /// <summary>
    /// A knob of the row along the cheek, below the shelf, that carries the crown of knobs on down the side of the
    /// face, the largest at the back corner of the skull.
    /// </summary>
    private static Mass CheekKnob(int index)
    {
        var share = index / (CheekKnobs - 1f);
        var root = new Vector3(
            float.Lerp(0.33f, 0.29f, share),
            float.Lerp(0.22f, 0.12f, share),
            float.Lerp(0, 0.44f, share)
        );
        return Knob(root, float.Lerp(0.06f, 0.045f, share));
    }

    /// <summary>
    /// How far out from the rim of the shelf a knob's centre sits, in skull lengths: it is sunk in the shelf for most
    /// of its girth, so that only a low cap rises out of it.
    /// </summary>
    private const float RimKnobOffset = -0.025f;

    /// <summary>
    /// A rounded node of bone grown in the skin, blended into the surface about it so that its foot spreads into the
    /// skin rather than meeting it at a rim.
    /// </summary>
    private static Mass Knob(Vector3 centre, float radius) =>
        new(new Section(centre, radius, radius)) { Softness = KnobBlend, Tone = DomeTone };

    /// <summary>How far a knob's blend into the skin spreads, as a share of its girth.</summary>
    private const float KnobBlend = 0.45f;
}
