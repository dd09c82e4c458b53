using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Styracosaurus: a smaller Triceratops with bare brows, one great horn on its nose and a crown of spikes.</summary>
public static class StyraBody
{
    private const float Size = 0.86f;

    private static readonly BodyPlan Kin = TricBody.Plan;
    private static readonly Colour Bone = Colour.Hex(0xE8DCC4);

    /// <summary>
    /// A short shield of bone, no broader than the shoulders, that runs on from the back of the skull and lies back
    /// over the neck at a modest slant, so that from the side it grows out of the head as one piece and from behind shows
    /// its sheet of bone, and its spikes point back over the shoulders rather than standing round it like a raised fan. It is a thin
    /// plate, so that from behind it reads as a frill rather than a helmet, thickening only to a swollen rim that is set
    /// with a row of small points of bone between the roots of its long spikes, which read as separate rays rather than
    /// fingers of one plate. It is broadest well back over the neck, so that its front edge runs down behind the eye
    /// towards the cheek spike and the eye stands clear in front of it.
    /// </summary>
    private static readonly Frill Shield = new(
        Crown: (0.13f, 0.35f),
        Rim: (-0.36f, 0.515f),
        Breadth: 0.56f,
        Thickness: 0.045f
    )
    {
        Widest = 0.6f,
        Thinning = 0.35f,
        Bead = 0.35f,
        Curl = 0.03f,
        Sweep = 3,
        Root = 3,
        Scallops = 4,
        ScallopDepth = 0.05f,
    };

    /// <summary>
    /// How far its spikes turn up out of the plane of the shield, as a share of their length, on the midline and at the
    /// side: the pair by the midline rise above the shield and the outer ones bend down below it, so that from the side
    /// they stand apart as rays fanning back over the neck rather than running on along its slant as one bundle, their
    /// roots sunk in its thickness rather than lying along its face.
    /// </summary>
    private const float MidLift = 0.5f;

    private const float SideLift = -0.6f;

    /// <summary>A tail a fifth shorter than the Triceratops's, as short as a horned dinosaur's usually is.</summary>
    private static readonly Section[] ShortTail =
    [
        new(-5.1f, 3.3f, 0.12f, 0.1f),
        new(-4.2f, 3.6f, 0.42f, 0.34f),
        new(-3.2f, 4.1f, 0.86f, 0.68f),
        new(-2, 4.75f, 1.42f, 1.15f),
    ];

    public static BodyPlan Plan { get; } =
        Kin with
        {
            Name = "Styra",
            Tail = ShortTail.Scaled(Size),
            Trunk = Kin.Trunk.Scaled(Size),
            Neck = Kin.Neck.Scaled(Size),
            Masses = Kin.Masses.Scaled(Size),
            HindLimb = Kin.HindLimb.Scaled(Size),
            ForeLimb = Kin.ForeLimb.Scaled(Size),
            // Its crown of spikes and its beak are dear, so the hide is a little coarser.
            HideShare = 0.97f,
            Skull = Kin.Skull with
            {
                Length = 5.7f,
                // The nose is carried nearer level than its kin's, so that the beak points ahead rather than down.
                Pitch = 3,
                Slices =
                [
                    new(0, 0.3f, 0, -0.12f, 0.24f),
                    new(0.25f, 0.33f, -0.02f, -0.145f, 0.24f),
                    // The snout is narrow, its sides flat under the nose horn down to the beak, and its roof falls
                    // steadily from the brows to the nose rather than running on level to a blunt wedge; it narrows
                    // further to the beak, so that the beak is a narrow, hooked point rather than a broad bill.
                    new(0.52f, 0.27f, -0.04f, -0.14f, 0.15f),
                    new(0.8f, 0.18f, -0.05f, -0.125f, 0.065f),
                    new(1, 0.07f, -0.065f, -0.125f, 0.022f),
                ],
                Eye = (0.32f, 0.225f, 0.04f),
                // The jaw turns under the eye, so that the gape stays short.
                Joint = 0.31f,
                MouthCorner = 0.54f,
                // The lower beak stops short of the nose, inside the hook of the upper.
                JawReach = 0.93f,
                // Dark horn, little of the face's colour in it, so that it reads as a sharp beak and not a bulb.
                Beak = new(From: 0.85f, Colour.Hex(0x4A3422))
                {
                    // Toned well towards the face, so that the horn reads as the snout's own tip grown hard rather
                    // than a dark cone set on it.
                    BodyTone = 0.75f,
                    Hook = 0.03f,
                    Curl = 0.04f,
                    Thickness = 0.012f,
                },
                Masses =
                [
                    // The muscle of the neck rises back under the shield to meet its underside, so that from behind
                    // the shield grows out of the neck with no dark crease beneath it.
                    new(
                        new Section(0.25f, 0.2f, 0.16f, 0.22f),
                        new Section(0.08f, 0.26f, 0.14f, 0.22f),
                        new Section(-0.04f, 0.31f, 0.09f, 0.18f),
                        new Section(-0.1f, 0.36f, 0.05f, 0.1f)
                    ),
                    // The swollen base of the nose horn, over the nostrils, so that the horn rises out of the snout
                    // rather than sits on it.
                    new(
                        new Section(0.64f, 0.19f, 0.05f, 0.08f),
                        new Section(0.725f, 0.21f, 0.07f, 0.12f),
                        new Section(0.745f, 0.265f, 0.05f, 0.09f)
                    )
                    {
                        Softness = 0.8f,
                    },
                    new(new Section(0.32f, 0.29f, 0.15f, 0.05f, 0.055f)),
                    .. Kin.Skull.Masses[2..],
                ],
                Frill = Shield,
                // The shield keeps the warm colours of the face, front and back, rather than darkening to a dish.
                RoofTone = 0.5f,
                Horns =
                [
                    Spike(new(0, 0.16f, 0.74f), new(0, 0.68f, 0.8f), radius: 0.07f, bow: new(0, 0, 0.02f)),
                    // Small horns over the brows, and the cheek spike.
                    Spike(new(0.13f, 0.3f, 0.33f), new(0.16f, 0.385f, 0.34f), radius: 0.05f),
                    Spike(new(0.24f, 0.01f, 0.2f), new(0.34f, -0.07f, 0.16f), radius: 0.04f),
                    // Three long spikes on each side grow from the back edge of the shield, spaced apart along the rim
                    // so that their bases do not crowd, and all point back and up over the neck, each turned further
                    // out than the one nearer the midline, the second longest; none grows from the shield's flanks.
                    Rayed(0.12f, fan: 8, 0.55f, 0.036f),
                    Rayed(0.34f, fan: 32, 0.62f, 0.036f),
                    Rayed(0.56f, fan: 56, 0.46f, 0.032f),
                ],
            },
            Hide = new(Colour.Hex(0xD8DAC8), Colour.Hex(0x5E7C80), Colour.Hex(0x324854), Colour.Hex(0xEC9A28))
            {
                Stripes = 21,
                StripeReach = 0.66f,
                Blotching = 0.15f,
                Coarseness = 1.2f,
            },
        };

    /// <param name="share">Where on the rim it grows, from 0 on the midline at the back to 1 where the shield is broadest.</param>
    /// <param name="fan">Degrees that it points out to the side from straight back along the shield.</param>
    private static Horn Rayed(float share, float fan, float length, float radius)
    {
        var root = Shield.Edge(share);
        var (sideways, back) = MathF.SinCos(fan * Angle.ToRadians);
        var lift = float.Lerp(MidLift, SideLift, share);
        var way = Vector3.Normalize(Shield.Back * back + Vectors.Right * sideways + Shield.Up * lift);
        // Each is a round cone of bone, thickest where it grows from the rim and tapering to a point.
        return Spike(root, root + way * length, radius);
    }

    private static Horn Spike(Vector3 root, Vector3 tip, float radius, Vector3 bow = default) =>
        new(root, tip, radius) { Bow = bow, Colour = Bone };
}
