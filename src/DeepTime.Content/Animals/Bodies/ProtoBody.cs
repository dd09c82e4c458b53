using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Protoceratops: small and hornless, with an outsized, deep-beaked head, a plain frill and a leaf-shaped tail.</summary>
public static class ProtoBody
{
    private static readonly Skull Kin = TricBody.Plan.Skull;

    /// <summary>
    /// A plain sheet of bone, about as broad as the skull is deep and half again as long as it is broad behind the
    /// crown, that runs on level with the roof of the skull behind the eyes and sweeps up and back over the neck at
    /// some forty degrees to the line of the skull as the head is carried, as the skull roof's own continuation, so
    /// that from behind it lies over the neck as the back of the head rather than standing on it as a separate disc.
    /// Its sides bend down only a little, more in front, where they run down with the bars into the cheeks; bent
    /// further, it would cup forward like an ear. It is a thin plate, thickening only to a low, rounded rim. The
    /// openings in its sides are shallow hollows, with the skin drawn over them, so no daylight shows through the
    /// shield.
    /// </summary>
    private static readonly Frill Shield = new(
        Crown: (0.12f, 0.46f),
        Rim: (-0.48f, 0.7f),
        Breadth: 0.41f,
        Thickness: 0.035f
    )
    {
        // Broadest well back, so that its rear edge is a broad, open curve rather than a point standing up like an ear.
        Widest = 0.7f,
        Thinning = 0.35f,
        Curl = 0.012f,
        Sweep = 4.5f,
        // It blends broadly into the skull and neck, so that the plate grows out of the head rather than sitting on
        // it as a hood.
        Root = 4.5f,
        // The rim of bone swells a little proud of the thin plate inside it.
        Bead = 0.1f,
        Opening = 0.07f,
    };

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Proto",
            Rig = Rig.Quadruped,
            Bones = (Spine: 5, Neck: 4, Tail: 9),
            // Short of what its rules add, as the solver folds legs this short further than it needs to.
            FeetOffset = -0.21f,
            Tail =
            [
                new(-4.9f, 1.85f, 0.07f, 0.05f),
                new(-3.9f, 2.05f, 0.34f, 0.12f),
                new(-2.6f, 2.3f, 0.62f, 0.22f),
                new(-1.2f, 2.35f, 0.68f, 0.42f),
            ],
            Trunk =
            [
                new(0, 2.3f, 0.8f, 0.62f),
                new(0.9f, 2.02f, 0.95f, 0.82f),
                new(1.8f, 1.82f, 0.82f, 0.72f),
                new(2.5f, 1.8f, 0.6f, 0.54f),
            ],
            Neck = [new(2.9f, 1.9f, 0.55f, 0.46f), new(3.3f, 2.06f, 0.5f, 0.41f)],
            Ridge = 0.22f,
            Masses =
            [
                new(new(-0.4f, 2.1f, 0.3f, 0.4f, 0.3f), new(-2.2f, 2.1f, 0.08f, 0.2f, 0.13f)),
                // Tall spines over the first half of the tail stand it up as a deep, narrow ridge of flesh.
                new(
                    new(-0.9f, 3f, 0.16f, 0.1f),
                    new(-2.1f, 3.18f, 0.34f, 0.07f),
                    new(-3.1f, 2.96f, 0.28f, 0.06f),
                    new(-4.3f, 2.15f, 0.07f, 0.04f)
                ),
            ],
            Skull = Kin with
            {
                Length = 2.45f,
                Pitch = 6,
                // The frill reaches far back over the neck, so the head is raised less than its kin's before the rim
                // meets it.
                Rise = 4,
                Slices =
                [
                    new(0, 0.47f, 0, -0.25f, 0.25f),
                    // The lower jaw is deep and runs straight beneath the cheek, so that it reads as a deep bone rather
                    // than a rounded pouch hung under the skull.
                    new(0.25f, 0.47f, -0.02f, -0.26f, 0.27f),
                    new(0.52f, 0.42f, -0.04f, -0.255f, 0.17f),
                    // The snout narrows to the keel of the beak, and the jaw beneath it tapers up to the lower beak.
                    new(0.8f, 0.34f, -0.05f, -0.22f, 0.095f),
                    new(1, 0.1f, -0.07f, -0.12f, 0.04f),
                ],
                Eye = (0.33f, 0.26f, 0.058f),
                // The lower beak ends tucked under the hook of the upper rather than jutting past it, so that the two
                // close as one.
                JawReach = 0.88f,
                ChinRounding = 0.15f,
                JawWidth = 0.96f,
                // The lower jaw keeps the tone of the face and cheek above the mouth line, paling only a little
                // towards the throat, so that it reads as the bone of the jaw rather than a pouch of skin hung under it.
                JawPallor = -0.2f,
                // The jaw turns under the back of the eye, so that it gapes no further back than the cheek.
                Joint = 0.28f,
                MouthCorner = 0.5f,
                // A thin sheath of dull brown horn over the bone, with a sharp point that hooks only a little; it lies
                // close on the snout and takes much of the face's tone, so that it reads as the tip of the face grown
                // hard rather than a grey cap set on it, and the deep lower jaw closes under it.
                Beak = new(From: 0.78f, Colour.Hex(0x4A3C2E))
                {
                    BodyTone = 0.55f,
                    Hook = 0.02f,
                    Curl = 0.04f,
                    // Thick enough that the knob over the nostrils does not show through it.
                    Thickness = 0.022f,
                    Rounding = 1,
                },
                Masses =
                [
                    // The muscle of the neck runs up broadly under it and fills the underside of the shield's front,
                    // so that from behind the shield grows out of the neck with no hollow or narrow stalk beneath, but
                    // stays under the shield rather than humping up through its middle.
                    new(
                        new Section(0.2f, 0.28f, 0.2f, 0.29f),
                        new Section(0.02f, 0.34f, 0.21f, 0.38f),
                        new Section(-0.16f, 0.36f, 0.19f, 0.32f),
                        new Section(-0.3f, 0.42f, 0.12f, 0.2f)
                    ),
                    // The bar of bone on each side that runs the shield down behind the eye to the cheek, so that
                    // the frill and the face are one; its top lies under the shield rather than standing up as a knob.
                    new(
                        new(-0.08f, 0.36f, 0.36f, 0.09f, 0.07f),
                        new(0.06f, 0.26f, 0.34f, 0.1f, 0.08f),
                        new(0.2f, 0.1f, 0.28f, 0.09f, 0.075f)
                    )
                    {
                        Softness = 0.8f,
                    },
                    // The squamosal, a deep, thin flange of bone on each side that carries the shield's edge down
                    // to the back of the cheek, so that the side of the shield grows out of the face with no notch
                    // between the eye and the frill.
                    new(
                        new(0.12f, 0.16f, 0.27f, 0.1f, 0.07f),
                        new(-0.12f, 0.3f, 0.25f, 0.13f, 0.09f),
                        new(-0.3f, 0.42f, 0.2f, 0.09f, 0.08f)
                    )
                    {
                        Softness = 1,
                    },
                    // The arch of the nose, rising to a low knob over the nostrils, well ahead of the eyes so that it
                    // cannot be taken for a brow, and the cheek flaring out and down to a blunt boss.
                    new(new Section(0.64f, 0.38f, 0.03f, 0.04f), new Section(0.74f, 0.36f, 0.042f, 0.045f)),
                    new(new(0.3f, 0.14f, 0.17f, 0.13f, 0.1f), new(0.22f, -0.01f, 0.29f, 0.07f, 0.06f))
                    {
                        Softness = 0.9f,
                    },
                    new(new Section(0.74f, 0.17f, 0.11f, 0.035f, 0.03f)) { IsHollow = true },
                ],
                // The blunt flare at the corner of each cheek, pointing out and down beneath the eye.
                Horns =
                [
                    new(new(0.28f, 0.02f, 0.22f), new(0.46f, -0.08f, 0.18f), Radius: 0.055f)
                    {
                        Colour = Colour.Hex(0xD8C8A4),
                    },
                ],
                Frill = Shield,
                // Its frill and roof keep the colour of the face, so that the shield reads as one sheet with the head.
                RoofTone = 0.25f,
            },
            HindLimb = new()
            {
                Joints =
                [
                    new(0, 2.42f, 0.48f, 0.6f, 0.33f),
                    new(0.32f, 1.35f, 0.66f, 0.33f, 0.26f),
                    new(-0.12f, 0.42f, 0.62f, 0.19f, 0.17f),
                ],
                Swell = [0.08f, 0.1f],
                Pad = new(0, 0.13f, 0.62f, 0.2f, 0.2f),
                Digits = new(Count: 4, Length: 0.5f, Radius: 0.1f, Spread: 32, Claw: 0.09f),
            },
            ForeLimb = new()
            {
                Joints =
                [
                    new(2.12f, 1.95f, 0.5f, 0.38f, 0.24f),
                    new(1.9f, 1.05f, 0.64f, 0.25f, 0.21f),
                    new(2.15f, 0.3f, 0.6f, 0.165f, 0.15f),
                ],
                Swell = [0.06f, 0.08f],
                Pad = new(2.22f, 0.1f, 0.6f, 0.16f, 0.17f),
                Digits = new(Count: 4, Length: 0.32f, Radius: 0.08f, Spread: 42, Claw: 0.05f),
            },
            // The face is flushed with a warmer brown of the body's own, so that the head wears the body's tones
            // rather than a mask of another colour.
            Hide = new(Colour.Hex(0xF4E8CC), Colour.Hex(0xD0A668), Colour.Hex(0x7A4A2C), Colour.Hex(0x9C6238))
            {
                Stripes = 26,
                StripeReach = 0.4f,
                Blotching = 0.9f,
                Spots = 0.55f,
            },
        };
}
