using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Dimorphodon: small and low, with a deep, narrow head, fangs, short wings and a long, stiff tail.</summary>
public static class DimoBody
{
    /// <summary>Each half of the vane: broadest at its root on the tail and tapering to a rounded corner.</summary>
    private static readonly FinShape Vane = new(0.08f, 1.1f, 1, 0.8f, 0.56f, 0.3f, 0.04f);

    /// <summary>
    /// How far out from the midline the hollows of the snout's openings are centred, behind the bar and ahead of it,
    /// and how far across they reach, in shares of the skull's length: each cuts well into the side of the snout but
    /// stops short of the midline. The one ahead is centred further out, since the snout there is narrow and its rim
    /// would cut through to the other side.
    /// </summary>
    private static readonly (float Behind, float Ahead, float Width) Openings = (0.062f, 0.061f, 0.051f);

    public static BodyPlan Plan { get; } =
        new BodyPlan
        {
            Name = "Dimo",
            Rig = Rig.Flyer,
            Bones = (Spine: 2, Neck: 4, Tail: 6),
            Tail =
            [
                new(-3.9f, 0.93f, 0.035f, 0.035f),
                new(-2.6f, 1.0f, 0.05f, 0.05f),
                new(-1.3f, 1.06f, 0.08f, 0.075f),
                new(-0.45f, 1.1f, 0.16f, 0.15f),
            ],
            Trunk = [new(0, 1.15f, 0.27f, 0.25f), new(0.65f, 1.2f, 0.39f, 0.34f), new(1.25f, 1.3f, 0.38f, 0.34f)],
            // A short neck held low and forward, rising only a little from the shoulders to the head.
            // Slender beside the great head, which is light for its size and needs no thick neck to carry it.
            Neck = [new(1.52f, 1.49f, 0.22f, 0.19f), new(1.71f, 1.66f, 0.18f, 0.155f), new(1.87f, 1.83f, 0.2f, 0.17f)],
            // A great, deep, narrow, lightly built skull, longer than the neck and nearly as long as the trunk, its top
            // arched as a puffin's bill is: highest over the eye and falling in a curve to a short, deep, blunt nose.
            // The great openings before the eye are shallow hollows in its sides, and a few fangs at the front of the
            // jaws lead a row of small teeth.
            Skull = new()
            {
                Length = 1.15f,
                Pitch = 8,
                Seat = (0.1f, 0.1f),
                Stoutness = 0.7f,
                Squareness = 1.45f,
                MouthCorner = 0.28f,
                Slices =
                [
                    new(0, 0.3f, 0, -0.1f, 0.09f),
                    new(0.15f, 0.42f, 0, -0.115f, 0.084f),
                    new(0.34f, 0.45f, -0.005f, -0.12f, 0.066f),
                    new(0.55f, 0.42f, -0.01f, -0.115f, 0.054f),
                    new(0.75f, 0.36f, -0.015f, -0.105f, 0.045f),
                    new(0.9f, 0.27f, -0.018f, -0.095f, 0.036f),
                    new(1, 0.12f, -0.02f, -0.055f, 0.022f),
                ],
                // The eye sits in its own round socket in the bone, a little behind the great opening and well
                // ahead of the back of the skull, rather than at the corner where the head meets the neck.
                Eye = (0.29f, 0.29f, 0.095f),
                Socket = 0.1f,
                // The great round eye fills its socket with no brow over it, as a bird's does.
                IsEyeHooded = false,
                // The roof of the skull keeps the face's colour and grain rather than darkening to a flat band.
                RoofTone = 0.45f,
                // A few long fangs at the front of the jaws, and a row of small, close-set teeth behind them. The row
                // stops short of the rounded nose, so that the fangs stand down from the jaw within its line rather than
                // jutting forward off its tip as a comb.
                Teeth = new(Count: 12, From: 0.36f, Length: 0.027f, Radius: 0.011f)
                {
                    Fangs = 3,
                    FangLength = 4.2f,
                    Reach = 0.82f,
                },
                Masses =
                [
                    // Before the eye the side of the snout is one great rounded triangle, tall behind and pointed in
                    // front, split by a slim bar of bone that slants back from the jaw to the roof: the opening for
                    // the air sacs behind it and the nostril ahead. Each is a hollow of skin drawn over the
                    // gap in the bone, a shade darker than the bone, with a crisp rim, so that it shows as a recessed
                    // window framed by bony struts. With a soft rim and a dark floor it reads as a painted patch, and in
                    // the bone's own tone the skull reads as a solid box.
                    new(
                        new(0.46f, 0.21f, Openings.Behind, 0.11f, Openings.Width),
                        new(0.53f, 0.19f, Openings.Behind, 0.085f, Openings.Width),
                        new(0.58f, 0.15f, Openings.Behind, 0.05f, Openings.Width)
                    )
                    {
                        IsHollow = true,
                        Softness = 0.3f,
                        Tone = 0.8f,
                    },
                    new(
                        new(0.7f, 0.225f, Openings.Ahead, 0.06f, Openings.Width),
                        new(0.77f, 0.19f, Openings.Ahead, 0.048f, Openings.Width),
                        new(0.85f, 0.16f, Openings.Ahead, 0.022f, Openings.Width)
                    )
                    {
                        IsHollow = true,
                        Softness = 0.3f,
                        Tone = 0.8f,
                    },
                    // A low, rounded ridge along the top of the snout, from the brow to the nose.
                    new(
                        new(0.2f, 0.43f, 0, 0.03f, 0.016f),
                        new(0.5f, 0.38f, 0, 0.03f, 0.014f),
                        new(0.85f, 0.21f, 0, 0.025f, 0.011f)
                    )
                    {
                        Softness = 0.8f,
                    },
                ],
            },
            // A diamond of stiff skin at the end of the tail, as a vane, in the flank's colours rather than the dark
            // of the back, which would make a hard black cut-out of it.
            Fins =
            [
                new((-3.6f, 0.95f), (-3.66f, 1.12f), 0.4f, Vane) { Tone = 0.35f },
                new((-3.6f, 0.93f), (-3.66f, 0.76f), 0.4f, Vane) { Tone = 0.35f },
            ],
            // The fuzz and the wings take a share of the triangles that the hide would have.
            HideShare = 0.38f,
            // A short coat of fine fuzz over the body, neck and limbs, standing a little off the skin so that it
            // softens the outline as fur does rather than lying flat as scales. Each tuft is darker at its root and
            // wears the pattern of the skin it grows from, so that the coat shows as pile, not as smooth skin; the
            // slender neck keeps much of the shag of the back. It runs on over the back of the skull nearly to the
            // eye, so that the head is furred as the body is rather than bare. The tufts are short and lie close for so
            // small a body: longer and raised, each stands out close up as a flat shard, and the neck and trunk look cut
            // in facets.
            Plumage = FeatherCoat.Fuzz(0.34f, 640, lift: 0.95f) with
            {
                Head = 0.6f,
                Crown = 0.85f,
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 1.12f, 0.2f, 0.24f, 0.14f),
                    new(0.52f, 0.74f, 0.38f, 0.11f, 0.09f),
                    new(-0.18f, 0.11f, 0.37f, 0.06f, 0.055f),
                ],
                Swell = [0.1f, 0.15f],
                // The thigh is thick with muscle from the hip to above the knee, swelling before the hip and behind it,
                // and the calf swells below the back of the knee.
                Masses =
                [
                    new(
                        new(-0.08f, 1.1f, 0.24f, 0.2f, 0.15f),
                        new(0.22f, 0.96f, 0.3f, 0.18f, 0.14f),
                        new(0.46f, 0.8f, 0.36f, 0.09f, 0.085f)
                    ),
                    new(new(0.44f, 0.62f, 0.385f, 0.1f, 0.075f), new(0.18f, 0.36f, 0.375f, 0.05f, 0.045f)),
                ],
                Digits = new(Count: 4, Length: 0.4f, Radius: 0.032f, Spread: 26, Claw: 0.09f),
            },
            ForeLimb = new()
            {
                // A slim upper arm, so that the limb stood on reads as a folded wing rather than a second thigh. It
                // runs back and down from the shoulder to an elbow close beside the chest, and the forearm stands
                // down from there to a hand a little ahead of the shoulder, rather than raking forward as a stilt.
                Joints =
                [
                    new(1.25f, 1.4f, 0.29f, 0.16f, 0.12f),
                    new(0.75f, 0.95f, 0.55f, 0.095f, 0.08f),
                    new(1.55f, 0.12f, 0.7f, 0.08f, 0.075f),
                ],
                Swell = [0.1f, 0.05f],
                // The muscles of the wing bulk out the arm below the elbow, and the wrist swells as a knob low down,
                // where the forearm meets the short bone of the hand, so that the arm stood on reads as a jointed
                // limb rather than one straight stilt from the elbow to the ground.
                Masses =
                [
                    new(new(0.79f, 0.91f, 0.56f, 0.15f, 0.115f), new(1.07f, 0.62f, 0.61f, 0.1f, 0.08f)),
                    new(new(1.35f, 0.33f, 0.66f, 0.115f, 0.095f), new(1.43f, 0.24f, 0.68f, 0.115f, 0.095f))
                    {
                        Softness = 0.7f,
                    },
                ],
                Digits = new(Count: 3, Length: 0.32f, Radius: 0.03f, Spread: 30, Claw: 0.12f),
                // The arm wears the green of the upper flank, as the furled skin of the wing along it does.
                Tone = Wing.SkinTone,
            },
            // The long finger runs up the back of the forearm, pressed against it, to the elbow, and from there on back
            // and up, well out from the flank, to a tip standing over the hips above the line of the back, with the
            // furled skin bunched beneath it. Laid back along the flank at the height of the hips, it runs through the
            // thigh at every stride.
            Wing = new(Fold: new(0.66f, 1.22f, 0.62f), Tip: new(0.52f, 1.6f, -0.2f), Chord: 1.4f),
            Hide = new(Colour.Hex(0xEFE2BC), Colour.Hex(0x6F8248), Colour.Hex(0x26301F), Colour.Hex(0xF0A024))
            {
                Stripes = 22,
                StripeReach = 0.35f,
                Spots = 0.15f,
                Coarseness = 0.25f,
                // Fuzz over the skin, not scales: the hide is left smooth beneath the coat.
                Smoothness = 0.8f,
            },
        }.FlyingAlongTrunk();
}
