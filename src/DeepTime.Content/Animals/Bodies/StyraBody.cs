using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Styracosaurus: a smaller Triceratops with bare brows, one great horn on its nose and a crown of spikes.</summary>
public static class StyraBody
{
    private const float Size = 0.86f;

    private static readonly BodyPlan Kin = TricBody.Plan;
    private static readonly Colour Bone = Colour.Hex(0xE8DCC4);

    /// <summary>
    /// A shield no broader than its kin's that slopes back over the neck from the back of the skull, rising only a
    /// little, and reaches well behind the head; it is sunk on each side over a large opening across which the skin is
    /// drawn tight, and spikes radiate back and out from its back edge.
    /// </summary>
    private static readonly Frill Shield = new(
        Crown: (0.27f, 0.37f),
        Rim: (-0.56f, 0.56f),
        Breadth: 0.48f,
        Thickness: 0.035f
    )
    {
        Widest = 0.5f,
        Thinning = 0.6f,
        Bead = 0.25f,
        Opening = 0.2f,
        Curl = 0.03f,
        Sweep = 3,
        Root = 3,
    };

    /// <summary>
    /// How far its spikes rise out of the plane of the frill, as a share of their length, on the midline and at the
    /// side: all of them run on nearly in its plane, so that they stand clear of its outline from in front and from
    /// behind alike, and neither side's hide behind the shield.
    /// </summary>
    private const float MidLift = 0.15f;

    private const float SideLift = -0.15f;

    /// <summary>
    /// How far those on the sides turn back along the frill rather than straight out, as a share of their length, so
    /// that the spikes at the sides fan out behind the shield rather than straight out sideways.
    /// </summary>
    private const float SideSweep = 0.35f;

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
                    new(0, 0.34f, 0, -0.17f, 0.24f),
                    new(0.25f, 0.38f, -0.02f, -0.21f, 0.24f),
                    // The snout is narrow and deep, its sides flat under the nose horn down to the beak.
                    new(0.52f, 0.34f, -0.04f, -0.18f, 0.15f),
                    new(0.8f, 0.3f, -0.05f, -0.16f, 0.095f),
                    new(1, 0.13f, -0.08f, -0.15f, 0.05f),
                ],
                Eye = (0.32f, 0.225f, 0.04f),
                Beak = new(From: 0.85f, Colour.Hex(0x3E3A3C))
                {
                    Hook = 0.015f,
                    Curl = 0.06f,
                    Thickness = 0.022f,
                },
                Masses =
                [
                    Kin.Skull.Masses[0],
                    // The swollen base of the nose horn, so that the horn rises out of the snout rather than sits on it.
                    new(
                        new Section(0.55f, 0.27f, 0.05f, 0.08f),
                        new Section(0.635f, 0.29f, 0.075f, 0.13f),
                        new Section(0.655f, 0.36f, 0.05f, 0.1f)
                    )
                    {
                        Softness = 0.8f,
                    },
                    new(new Section(0.32f, 0.32f, 0.15f, 0.05f, 0.055f)),
                    .. Kin.Skull.Masses[2..],
                ],
                Frill = Shield,
                // The shield keeps the warm colours of the face, front and back, rather than darkening to a dish.
                RoofTone = 0.5f,
                Horns =
                [
                    Spike(new(0, 0.24f, 0.64f), new(0, 0.84f, 0.72f), radius: 0.09f, bow: new(0, 0, 0.02f)),
                    // Small horns over the brows, and the cheek spike.
                    Spike(new(0.13f, 0.33f, 0.33f), new(0.15f, 0.38f, 0.35f), radius: 0.04f),
                    Spike(new(0.24f, 0.01f, 0.2f), new(0.34f, -0.07f, 0.16f), radius: 0.04f),
                    // Three long spikes on each side grow from the back edge of the frill and fan back and out
                    // round it, the middle pair longest; a small knob lies between the pair nearest the midline,
                    // and more stud the sides.
                    Rayed(0.03f, 0.08f, 0.03f),
                    Rayed(0.13f, 0.66f, 0.056f),
                    Rayed(0.34f, 0.72f, 0.056f),
                    Rayed(0.56f, 0.6f, 0.05f),
                    Rayed(0.78f, 0.1f, 0.035f),
                    Rayed(0.94f, 0.07f, 0.03f),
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

    private static Horn Rayed(float share, float length, float radius)
    {
        var root = Shield.Edge(share);
        var lift = Shield.Up * float.Lerp(MidLift, SideLift, share);
        var sweep = Shield.Back * SideSweep * share;
        return Spike(root, root + Vector3.Normalize(Shield.Outward(share) + lift + sweep) * length, radius);
    }

    private static Horn Spike(Vector3 root, Vector3 tip, float radius, Vector3 bow = default) =>
        new(root, tip, radius) { Bow = bow, Colour = Bone };
}
