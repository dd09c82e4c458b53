using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Helicoprion: a slender, long-bodied fish with a long, pointed snout and a long, low upper tail lobe, whose narrow
/// lower jaw holds a whorl of teeth, a flat spiral on its midline that fills the front half of the jaw. The coil is set
/// in the jaw so that its outer turn stands out as a saw: the newest and largest blades rise from the top of the jaw,
/// and the row runs forward over the top and down round the front of the chin, shrinking as the coil winds in, while the
/// older turns within stay hidden in the cartilage. The upper jaw arches clear over the saw, so that its blades show in
/// the gap with the mouth shut, and rows of small, blunt teeth pave its edges, against which the whorl cuts.
/// </summary>
public static class HeliBody
{
    /// <summary>The radius of the coil at its newest, largest tooth, at the back of the whorl.</summary>
    private const float WhorlRadius = 0.2f;

    /// <summary>How fast the coil tightens, in shares of its radius per radian.</summary>
    private const float WhorlTightening = 0.07f;

    /// <summary>The height of a blade above its root on the coil, as a share of the coil's radius there.</summary>
    private const float BladeHeight = 0.65f;

    /// <summary>How far each blade leans towards the chin, as a share of its height.</summary>
    private const float BladeLean = 0.45f;

    /// <summary>How much of the gap to the next blade a blade's root spans, leaving a notch between them.</summary>
    private const float RootShare = 1.5f;

    // Degrees round the coil, from straight ahead towards the top: the blades run from the back of the saw over the top
    // and down the front of the coil to the underside of the chin; those further round lie within the jaw.
    private const float NewestTooth = 150;
    private const float ToothSpacing = 10;
    private const float OldestShown = 0;

    /// <summary>The small teeth along each side of the upper jaw.</summary>
    private const int PavingTeeth = 7;

    /// <summary>The upper tail lobe, broad along most of its length and ending in a blunt tip.</summary>
    private static readonly FinShape LongLobe = new(0.07f, 1.1f, 1, 0.72f, 0.5f, 0.36f, 0.2f);

    private static readonly Vector3 WhorlCentre = new(0, -0.2f, 0.71f);

    private static readonly Notch Arch = new(Z: 0.68f, Length: 0.56f, Height: 0.13f);

    private static readonly Colour Ivory = Colour.Hex(0xFFF0CC);

    /// <summary>
    /// A long snout that narrows to a point, overhanging a lower jaw deep enough to hold the coil, whose underside sweeps
    /// up to a rounded chin.
    /// </summary>
    private static readonly Slice[] Outline =
    [
        new(0, 0.32f, -0.05f, -0.29f, 0.25f),
        new(0.25f, 0.3f, -0.05f, -0.27f, 0.24f),
        new(0.5f, 0.26f, -0.04f, -0.26f, 0.19f),
        new(0.75f, 0.19f, -0.03f, -0.23f, 0.13f),
        new(1, 0.09f, -0.02f, -0.1f, 0.065f),
    ];

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Heli",
            Rig = Rig.Swimmer,
            Bones = (Spine: 8, Neck: 0, Tail: 9),
            Tail =
            [
                new(-9.6f, 2, 0.2f, 0.1f),
                new(-8.2f, 1.8f, 0.34f, 0.3f),
                new(-5.8f, 1.7f, 0.62f, 0.5f),
                new(-3, 1.65f, 1.06f, 0.86f),
            ],
            Trunk = [new(0, 1.65f, 1.24f, 0.98f), new(2.4f, 1.62f, 1.22f, 0.98f), new(4, 1.6f, 1.14f, 0.92f)],
            Neck = [new(5.1f, 1.6f, 1.04f, 0.86f)],
            Skull = new()
            {
                Length = 3.3f,
                Seat = (0.06f, 0),
                Squareness = 2.2f,
                Stoutness = 0.55f,
                JawWidth = 0.6f,
                MouthCorner = 0.3f,
                // The chin stops short of the snout and rounds up under it, deep enough to hold the front of the
                // coil.
                JawReach = 0.88f,
                // The upper jaw arches clear over the coil, so that its blades stand in the gap with the mouth shut.
                Notch = Arch,
                Slices = Outline,
                // The point of the snout, reaching on past the chin.
                Masses =
                [
                    new(
                        new(0.86f, 0.07f, 0.09f, 0.1f),
                        new(1.04f, 0.04f, 0.06f, 0.06f),
                        new(1.2f, 0.01f, 0.02f, 0.02f)
                    ),
                ],
                Eye = (0.55f, 0.15f, 0.05f),
                Iris = Colour.Hex(0x7FD0B8),
                Teeth = Teeth.None,
                Horns = [.. Enumerable.Range(0, PavingTeeth).Select(PavingTooth)],
                JawHorns = [.. Enumerable.Range(0, CoilTeeth).Select(WhorlTooth)],
            },
            ForeLimb = Limb.OfFin((3, 1, 0.8f), (0.3f, -0.7f, 4.3f), 2.3f),
            HindLimb = Limb.None,
            Fins =
            [
                new((0.6f, 2.6f), (-1.5f, 4.9f), 2.8f),
                // A long, low upper tail lobe over a small lower one, as a shark's is, not a tuna's crescent.
                new((-8.8f, 2.05f), (-13.2f, 3.5f), 2, LongLobe),
                new((-9.2f, 1.85f), (-10.7f, 0.5f), 1.3f),
            ],
            Seams = Seam.Gills(5, z: 5.2f, y: 1.55f, spacing: 0.27f, height: 0.6f),
            // Dusky above and pale below, with a mottling of pale spots and no bands.
            Hide = new(Colour.Hex(0xE8E0CC), Colour.Hex(0x7A6E5C), Colour.Hex(0x3E3830), Colour.Hex(0xD4C8A8))
            {
                StripeReach = 0,
                Blotching = 1,
                Spots = 0.5f,
                Coarseness = 0.3f,
            },
        };

    private static int CoilTeeth => (int)((NewestTooth - OldestShown) / ToothSpacing) + 1;

    /// <summary>
    /// Each tooth is a blade flat to the flanks, pointing out from the coil and leaning towards the chin. Their roots
    /// nearly meet, so that together they make one saw-edged band notched between its points, and they shrink as the
    /// coil winds in.
    /// </summary>
    private static Horn WhorlTooth(int index)
    {
        var degrees = NewestTooth - ToothSpacing * index;
        var radius = WhorlRadius * MathF.Exp(WhorlTightening * (degrees - NewestTooth) * Angle.ToRadians);
        var turn = Rotations.About(Vectors.Right, -degrees);
        var (outward, chinward) = (Vectors.Forward.Rotated(turn), Vectors.Down.Rotated(turn));
        var root = WhorlCentre + outward * radius * 0.8f;
        var height = radius * BladeHeight;
        return new(
            root,
            root + (outward + chinward * BladeLean) * height,
            radius * ToothSpacing * Angle.ToRadians * RootShare
        )
        {
            Bow = chinward * height * 0.1f,
            Colour = Ivory,
            Thickness = 0.25f,
            IsTooth = true,
        };
    }

    /// <summary>
    /// A small, blunt tooth on the edge of the upper jaw, set in from the lip so that with the mouth shut it closes
    /// inside the narrower lower jaw.
    /// </summary>
    private static Horn PavingTooth(int index)
    {
        var z = float.Lerp(0.42f, 0.84f, index / (PavingTeeth - 1f));
        float[] places = [.. Outline.Select(slice => slice.Z)];
        var width = Curve.Interpolate(places, i => Outline[i].Width, z);
        var across = (z - Arch.Z) / (Arch.Length / 2);
        var arching = MathF.Abs(across) < 1 ? Arch.Height * (1 + MathF.Cos(MathF.PI * across)) / 2 : 0;
        var lip = Curve.Interpolate(places, i => Outline[i].Lip, z) + arching;
        var root = new Vector3(0.55f * width, lip + 0.02f, z);
        return new(root, root + new Vector3(0, -0.035f, 0.005f), 0.026f) { Colour = Ivory };
    }
}
