using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Helicoprion: a slender, long-bodied fish with a long, pointed snout and a long, low upper tail lobe, whose long,
/// narrow lower jaw holds a whorl of teeth, a flat spiral on its midline that fills the front half of the jaw. The coil
/// is set in the jaw so that only the upper and front edge of its outer turn stands clear: a row of blades rises along
/// the top of the jaw, growing towards the front, where it curls down round a rounded chin and shrinks back into the
/// jaw, while the older turns within stay hidden in the cartilage. The upper lip lifts a little along the coil, so that
/// the blades' points show with the mouth shut, and rows of small, blunt teeth pave its edges, against which the whorl
/// cuts.
/// </summary>
public static class HeliBody
{
    /// <summary>The centre of the coil, low in the front half of the lower jaw.</summary>
    private static readonly Vector3 WhorlCentre = new(0, -0.1f, 0.71f);

    /// <summary>Half the coil's length along the jaw and half its height, at its outer turn.</summary>
    private const float WhorlReach = 0.2f;
    private const float WhorlRise = 0.065f;

    /// <summary>
    /// Above 2 the turn is squarer than an ellipse, so that its upper arc runs level along the top of the jaw before it
    /// curls down round the chin.
    /// </summary>
    private const float WhorlSquareness = 3;

    /// <summary>How fast the coil tightens, in shares of its size per radian, as it winds forward and down.</summary>
    private const float WhorlTightening = 0.05f;

    // Degrees round the coil from straight ahead towards the top: the blades that stand clear of the jaw run from the
    // back of its upper edge, over the top and down the front of the chin to its middle; those further round lie within.
    private const float NewestTooth = 150;
    private const float OldestShown = 24;
    private const int WhorlTeeth = 16;

    /// <summary>The height of the tallest blade, where the row turns down the front of the chin.</summary>
    private const float BladeHeight = 0.17f;

    /// <summary>How far each blade leans towards the chin, as a share of its height, midway along the row.</summary>
    private const float BladeLean = 0.45f;

    /// <summary>
    /// The highest that a point may reach above the bite, so that with the mouth shut the tall blades at the front
    /// stay within the snout rather than through its top.
    /// </summary>
    private const float BladeReach = 0.05f;

    /// <summary>How much of the gap to the next blade a blade's root spans, leaving a notch between them.</summary>
    private const float RootShare = 1.4f;

    /// <summary>Where along the coil each shown blade stands, in degrees, at equal steps along its edge.</summary>
    private static readonly float[] BladePlaces = SpacedAlongCoil();

    /// <summary>The small teeth along each side of the upper jaw.</summary>
    private const int PavingTeeth = 7;

    /// <summary>The upper tail lobe, broad along most of its length and ending in a blunt tip.</summary>
    private static readonly FinShape LongLobe = new(0.07f, 1.1f, 1, 0.72f, 0.5f, 0.36f, 0.2f);

    private static readonly Notch Slit = new(Z: 0.68f, Length: 0.72f, Height: 0.07f);

    private static readonly Colour Ivory = Colour.Hex(0xFFF0CC);

    /// <summary>
    /// A long snout that narrows to a point, over a long, slender lower jaw that keeps its depth under the coil and
    /// rounds up at the front into a chin about it.
    /// </summary>
    private static readonly Slice[] Outline =
    [
        new(0, 0.32f, -0.05f, -0.29f, 0.25f),
        new(0.25f, 0.3f, -0.05f, -0.27f, 0.24f),
        new(0.5f, 0.26f, -0.04f, -0.225f, 0.19f),
        new(0.75f, 0.19f, -0.03f, -0.205f, 0.13f),
        new(0.84f, 0.157f, -0.026f, -0.185f, 0.105f),
        new(0.9f, 0.13f, -0.023f, -0.13f, 0.088f),
        new(0.95f, 0.11f, -0.021f, -0.05f, 0.076f),
        new(1, 0.09f, -0.02f, -0.03f, 0.065f),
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
                // The chin stops a little short of the snout, rounded about the front of the coil.
                JawReach = 0.97f,
                // A low, even lift of the upper lip over the coil leaves a slit along the mouth in which the tips of the
                // saw show with the mouth shut.
                Notch = Slit,
                ChinRounding = 0.14f,
                Slices = Outline,
                // The point of the snout, reaching on past the chin.
                Masses =
                [
                    new(
                        new(0.86f, 0.07f, 0.09f, 0.1f),
                        new(1.04f, 0.04f, 0.06f, 0.06f),
                        new(1.13f, 0.015f, 0.025f, 0.025f)
                    ),
                ],
                Eye = (0.55f, 0.15f, 0.05f),
                Iris = Colour.Hex(0x7FD0B8),
                Teeth = Teeth.None,
                Horns = [.. Enumerable.Range(0, PavingTeeth).Select(PavingTooth)],
                JawHorns = [.. Enumerable.Range(0, WhorlTeeth).Select(WhorlTooth)],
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

    /// <summary>
    /// Each tooth is a blade flat to the flanks, standing out from the coil and leaning towards the chin. Their roots
    /// nearly meet, so that together they make one saw-edged band notched between its points. The newest, at the back,
    /// are still low as they rise from the jaw; the row grows towards the front and shrinks again as it curls down the
    /// chin into the jaw.
    /// </summary>
    private static Horn WhorlTooth(int index)
    {
        var degrees = BladePlaces[index];
        var root = Coil(degrees);
        var chinward = Vector3.Normalize(Coil(degrees - 1) - root);
        var outward = Vector3.Cross(chinward, Vectors.Right);
        if (Vector3.Dot(outward, root - WhorlCentre) < 0)
            outward = -outward;
        var share = index / (WhorlTeeth - 1f);
        var growth =
            share < 0.8f ? 0.3f + 0.7f * MathF.Pow(share / 0.8f, 3) : 1 - 0.5f * MathF.Pow((share - 0.8f) / 0.2f, 2);
        // The blades rake further forward towards the chin, as the coil turns them.
        var rake = Vector3.Normalize(outward + chinward * BladeLean * (0.6f + share));
        var height = BladeHeight * growth;
        if (rake.Y > 0)
            height = MathF.Min(height, (BladeReach - root.Y) / rake.Y);
        var gap =
            Vector3.Distance(
                Coil(BladePlaces[Math.Max(index - 1, 0)]),
                Coil(BladePlaces[Math.Min(index + 1, WhorlTeeth - 1)])
            ) / 2;
        // Sunk a little, so that the jaw's flesh closes about its root.
        var seat = root - outward * 0.012f;
        return new(seat, root + rake * height, gap * RootShare)
        {
            Bow = chinward * height * 0.1f,
            Colour = Ivory,
            Thickness = 0.25f,
            IsTooth = true,
        };
    }

    /// <summary>The root line of the coil's outer turn, tightening as it winds forward and down.</summary>
    private static Vector3 Coil(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Angle.ToRadians);
        var size = MathF.Exp(WhorlTightening * (degrees - NewestTooth) * Angle.ToRadians);
        var power = 2 / WhorlSquareness;
        return WhorlCentre
            + new Vector3(
                0,
                MathF.CopySign(MathF.Pow(MathF.Abs(sin), power), sin) * WhorlRise,
                MathF.CopySign(MathF.Pow(MathF.Abs(cos), power), cos) * WhorlReach
            ) * size;
    }

    private static float[] SpacedAlongCoil()
    {
        const int Samples = 600;
        var travelled = new float[Samples + 1];
        for (var i = 1; i <= Samples; i++)
            travelled[i] = travelled[i - 1] + Vector3.Distance(Coil(Place(i - 1)), Coil(Place(i)));
        var places = new float[WhorlTeeth];
        for (int tooth = 0, i = 0; tooth < WhorlTeeth; tooth++)
        {
            var wanted = travelled[^1] * tooth / (WhorlTeeth - 1f);
            while (i < Samples - 1 && travelled[i + 1] < wanted)
                i++;
            places[tooth] = float.Lerp(Place(i), Place(i + 1), Scalar.Progress(travelled[i], travelled[i + 1], wanted));
        }
        return places;

        static float Place(int sample) => float.Lerp(NewestTooth, OldestShown, sample / (float)Samples);
    }

    /// <summary>
    /// A small, blunt tooth on the edge of the upper jaw, set out beyond the narrower lower jaw so that with the mouth
    /// shut it closes beside it.
    /// </summary>
    private static Horn PavingTooth(int index)
    {
        var z = float.Lerp(0.42f, 0.84f, index / (PavingTeeth - 1f));
        float[] places = [.. Outline.Select(slice => slice.Z)];
        var width = Curve.Interpolate(places, i => Outline[i].Width, z);
        var across = (z - Slit.Z) / (Slit.Length / 2);
        var lift = MathF.Abs(across) < 1 ? Slit.Height * (1 + MathF.Cos(MathF.PI * across)) / 2 : 0;
        var lip = Curve.Interpolate(places, i => Outline[i].Lip, z) + lift;
        var root = new Vector3(0.72f * width, lip + 0.02f, z);
        return new(root, root + new Vector3(0, -0.03f, 0.005f), 0.022f) { Colour = Ivory };
    }
}
