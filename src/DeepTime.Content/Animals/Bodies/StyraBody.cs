using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Styracosaurus: a smaller Triceratops with bare brows, one great horn on its nose and a crown of spikes.</summary>
public static class StyraBody
{
    private const float Size = 0.86f;

    private static readonly BodyPlan Kin = TricBody.Plan;
    private static readonly Colour Bone = Colour.Hex(0xE8DCC4);

    /// <summary>
    /// A short, stout shield of bone, no broader than the shoulders, that slopes back over the neck from the back of the
    /// skull at a moderate slant, so that from the side it shows as one piece with the head beneath its spikes rather
    /// than a plate stood up behind it; it keeps nearly its full depth out to a swollen rim,
    /// from which its long spikes grow, so that it reads as bone rather than a sheet, and is sunk only a little over
    /// the openings beneath its skin. It leaves the roof behind the brow horns and is broadest well back over the neck,
    /// so that its front edge runs down behind the eye towards the cheek spike and the eye stands clear in front of it.
    /// </summary>
    private static readonly Frill Shield = new(
        Crown: (0.17f, 0.37f),
        Rim: (-0.33f, 0.5f),
        Breadth: 0.55f,
        Thickness: 0.05f
    )
    {
        Widest = 0.6f,
        Thinning = 0.65f,
        Bead = 0.25f,
        Opening = 0.08f,
        Curl = 0.03f,
        Sweep = 3,
        Root = 2,
    };

    /// <summary>
    /// How far its spikes turn out of the plane of the shield, as a share of their length, on the midline and at the
    /// side: those on top tip up out of it and those at the side less, so that they rise from the low shield and fan
    /// out from the rim as a crown, their roots sunk in its thickness rather than lying along its face, and none points down into
    /// the shoulders when the head is lowered.
    /// </summary>
    private const float MidLift = 0.3f;

    private const float SideLift = 0.15f;

    public static BodyPlan Plan { get; } =
        Kin with
        {
            Name = "Styra",
            Tail = Kin.Tail.Scaled(Size),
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
                Slices =
                [
                    new(0, 0.3f, 0, -0.12f, 0.24f),
                    new(0.25f, 0.33f, -0.02f, -0.145f, 0.24f),
                    // The snout is narrow, its sides flat under the nose horn down to the beak, and its roof falls
                    // steadily from the brows to the nose rather than running on level to a blunt wedge.
                    new(0.52f, 0.27f, -0.04f, -0.14f, 0.15f),
                    new(0.8f, 0.21f, -0.05f, -0.135f, 0.095f),
                    new(1, 0.08f, -0.065f, -0.12f, 0.05f),
                ],
                Eye = (0.32f, 0.225f, 0.04f),
                // The jaw turns under the eye, so that the gape stays short.
                Joint = 0.31f,
                MouthCorner = 0.54f,
                Beak = new(From: 0.85f, Colour.Hex(0x4A3422))
                {
                    Hook = 0.012f,
                    Curl = 0.04f,
                    Thickness = 0.022f,
                },
                Masses =
                [
                    // The muscle of the neck runs up under the shield only as far as its root, so that from behind
                    // the shield stands clear of it as a thin shelf rather than a rounded lump.
                    new(
                        new Section(0.25f, 0.2f, 0.16f, 0.22f),
                        new Section(0.08f, 0.24f, 0.14f, 0.2f),
                        new Section(-0.02f, 0.22f, 0.06f, 0.1f)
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
                    // Three long spikes on each side grow from the back edge of the shield and fan out round it
                    // like the rays of a crown, from back over the neck to out across the shoulders, the middle pair
                    // longest, and small knobs stud the sides further forward.
                    Rayed(0.1f, fan: 16, 0.5f, 0.045f),
                    Rayed(0.3f, fan: 42, 0.64f, 0.045f),
                    Rayed(0.52f, fan: 68, 0.56f, 0.04f),
                    Rayed(0.74f, fan: 80, 0.12f, 0.035f),
                    Rayed(0.92f, fan: 90, 0.08f, 0.03f),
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
