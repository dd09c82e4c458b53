using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Onchopristis: a sawskate, flat from the saw to the hips, its broad pectoral fins running forward into the sides of
/// its head, a thick-based tail tapering back to two small dorsal fins and a shark's tail fin, and a long flat saw set
/// along each edge with a row of barbed teeth that shrink towards its tip.
/// </summary>
public static class OnchoBody
{
    /// <summary>
    /// The teeth along each side of the saw, in a close row whose teeth are longest near the head and shorten towards
    /// the saw's tip, as a sawskate's grow.
    /// </summary>
    private const int SawTeeth = 10;

    // The saw in skull space: where its teeth start and end, and its half width there.
    private const float SawFrom = 1.15f;
    private const float SawTo = 2.62f;
    private const float SawWidthAtFrom = 0.26f;
    private const float SawWidthAtTo = 0.18f;

    /// <summary>The height of the middle of the saw's edge, in which its teeth are set.</summary>
    private const float SawMidHeight = 0.02f;

    /// <summary>How far inside the saw's edge a tooth's root lies, where the blade is as thick as the tooth.</summary>
    private const float ToothSetting = 0.04f;

    /// <summary>
    /// The radius of a tooth's root, in shares of the skull's length: slender, for a stout one reads as a flat wedge
    /// rather than a hook.
    /// </summary>
    private const float ToothRadius = 0.022f;

    /// <summary>How far back a tooth's point lies behind its root, for each unit that it reaches out.</summary>
    private const float ToothRake = 0.3f;

    /// <summary>The degrees between a barb and the tooth it leaves, pointing back towards the saw.</summary>
    private const float BarbAngle = 45;

    /// <summary>How thick a tooth of the saw is from above to below, as a share of its breadth in the blade's plane.</summary>
    private const float ToothFlatness = 0.55f;

    private static readonly Colour Ivory = Colour.Hex(0xE4D2AE);

    /// <summary>
    /// A broad pectoral fin, long at its base and narrowing to a rounded tip, held flat as a ray's is, and at its root
    /// as thick as the thin edge of the flank it carries on, so that body and fins make one flattened front.
    /// </summary>
    private static readonly FinShape Pectoral = new(0.03f, 1, 1, 0.8f, 0.58f, 0.36f, 0.1f);

    /// <summary>A low dorsal fin with a blunt apex, as a sawskate's, rather than a shark's tall sickle.</summary>
    private static readonly FinShape Dorsal = new(0.09f, 1.15f, 1, 0.74f, 0.5f, 0.3f, 0.08f);

    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Oncho",
            Rig = Rig.Swimmer,
            Bones = (Spine: 4, Neck: 3, Tail: 9),
            Tail =
            [
                new(-9.6f, 1, 0.08f, 0.06f),
                new(-8, 0.86f, 0.26f, 0.28f),
                new(-5.4f, 0.76f, 0.5f, 0.56f),
                new(-2.6f, 0.74f, 0.7f, 0.85f),
            ],
            // A broad, flat front, three or four times as wide as it is deep, whose thin sides run out into the roots of
            // the pectoral fins; behind the hips it rounds into a thick-based tail that tapers all the way back.
            Trunk = [new(0, 0.8f, 0.76f, 1.55f), new(2, 0.64f, 0.6f, 2), new(3.4f, 0.46f, 0.42f, 2.2f)],
            Neck = [new(4.3f, 0.34f, 0.28f, 2.1f), new(5, 0.32f, 0.24f, 1.9f)],
            Ridge = 0.3f,
            Skull = new()
            {
                Length = 3,
                Seat = (0.12f, -0.02f),
                Squareness = 2.1f,
                // A small mouth under the flat head, behind the saw: a short, thin lower jaw, hinged beneath the
                // eyes, that lies flush under the head as a slit when shut. Thin lips and a slight tongue keep the jaw a
                // plate of gum rather than a hanging lip.
                Stoutness = 0.15f,
                MouthCorner = 0.8f,
                Joint = 0.6f,
                JawReach = 0.98f,
                JawWidth = 0.75f,
                Slices =
                [
                    new(0, 0.1f, -0.085f, -0.1f, 0.6f),
                    new(0.25f, 0.095f, -0.085f, -0.1f, 0.53f),
                    new(0.5f, 0.08f, -0.08f, -0.094f, 0.42f),
                    new(0.75f, 0.06f, -0.06f, -0.08f, 0.31f),
                    // The snout thins to the saw's own depth, so that the saw runs on out of it without a step.
                    new(1, 0.045f, -0.03f, -0.042f, 0.26f),
                ],
                // Set on the flat roof of the head near its midline, looking up and out, with no brow over them.
                // Sunk to its upper rim in the roof, so that it looks out over the head rather than sitting on it.
                Eye = (0.62f, 0.048f, 0.02f),
                IsEyeHooded = false,
                // Small, close-set, blunt-pointed teeth in both jaws, for seizing fish stunned by the saw.
                Teeth = new(Count: 10, From: 0.8f, Length: 0.022f, Radius: 0.008f) { Reach = 0.9f, Stagger = 0.3f },
                // The front of the jaw sweeps up into the underside of the snout rather than ending in a flat face.
                ChinRounding = 0.15f,
                JawPallor = 0,
                Masses =
                [
                    new(
                        new(0.85f, 0.01f, 0.05f, 0.16f),
                        new(1, 0.01f, 0.042f, 0.26f),
                        new(SawFrom, 0.015f, 0.035f, SawWidthAtFrom + 0.01f),
                        new(SawTo + 0.08f, 0.03f, 0.026f, SawWidthAtTo - 0.005f)
                    ),
                    .. Enumerable.Range(0, SawTeeth).Select(Socket),
                    // The thin margin of the flat head, which overhangs the corners of the mouth beneath it.
                    new(
                        new(0.68f, -0.07f, 0.22f, 0.03f, 0.07f),
                        new(0.87f, -0.06f, 0.17f, 0.03f, 0.06f),
                        new(0.98f, -0.032f, 0.09f, 0.02f, 0.07f)
                    ),
                ],
                Horns = [.. Enumerable.Range(0, SawTeeth).SelectMany(SawTooth)],
            },
            // The broad pectoral fins spread from the widest line of the flanks, from just behind the head, over a low
            // back so that both wings show from above, and wear the back's colours, so that they read as one flat front
            // with the head, as a ray's do; the pelvic fins spread from low on the flanks.
            ForeLimb = Limb.OfFin((2.6f, 0.5f, 1.3f), (0, 0.42f, 4.9f), 5.4f, Pectoral, tone: 0.1f),
            HindLimb = Limb.OfFin((-1.5f, 0.24f, 0.9f), (-3, 0.16f, 2.4f), 1.8f, FinShape.Lobe),
            Fins =
            [
                new((-2.6f, 1.36f), (-3.7f, 2.4f), 1.6f, Dorsal),
                new((-5.6f, 1.16f), (-6.5f, 1.9f), 1.2f, Dorsal),
                // A shark's tail fin, its upper lobe longer than the short lower one, as a sawskate's is.
                new((-8.9f, 1), (-10.8f, 1.75f), 1.3f),
                new((-9, 0.95f), (-9.9f, 0.35f), 0.8f),
            ],
            HideShare = 0.8f,
            Hide = new(Colour.Hex(0xF2E8D4), Colour.Hex(0xB08C5C), Colour.Hex(0x74563A), Colour.Hex(0xA88050))
            {
                StripeReach = 0,
                Blotching = 1,
                Spots = 0.55f,
                Coarseness = 0.4f,
            },
        };

    /// <summary>The swelling of the blade's edge round the root of a tooth, which sits in it as in a socket.</summary>
    private static Mass Socket(int index)
    {
        var share = index / (SawTeeth - 1f);
        var z = float.Lerp(SawFrom, SawTo, share);
        var x = float.Lerp(SawWidthAtFrom, SawWidthAtTo, share);
        return new(
            new(z - 0.025f, SawMidHeight, x - 0.01f, 0.022f, 0.022f),
            new(z + 0.025f, SawMidHeight, x - 0.01f, 0.022f, 0.022f)
        );
    }

    /// <summary>
    /// A tooth set in the edge of the saw at the blade's mid-height, pressed flat in the blade's plane: a slender spike
    /// that leaves the saw nearly square and hooks back towards the tail to its point, with barbs along its rear edge
    /// that point back towards the saw, as a harpoon's do.
    /// </summary>
    private static Horn[] SawTooth(int index)
    {
        var share = index / (SawTeeth - 1f);
        var z = float.Lerp(SawFrom, SawTo, share);
        var root = new Vector3(float.Lerp(SawWidthAtFrom, SawWidthAtTo, share) - ToothSetting, SawMidHeight, z);
        var reach = float.Lerp(0.34f, 0.15f, share);
        var tip = root + new Vector3(reach, -0.05f * reach, -ToothRake * reach);
        // The middle bows forward, so that the spike curves back into its point.
        var bow = new Vector3(0, 0.02f * reach, 0.16f * reach);
        var outward = Vector3.Normalize(tip - root);
        var rear = Vector3.Normalize(Vector3.Cross(Vectors.Up, outward));
        var (sin, cos) = MathF.SinCos(BarbAngle * Angle.ToRadians);
        // Turned up off the blade's plane, so that the barbs show from the side as well as from above.
        var barbWay = Vector3.Normalize(rear * sin - outward * cos + Vectors.Up * 0.3f);
        return
        [
            new(root, tip, ToothRadius * float.Lerp(1, 0.7f, share))
            {
                Bow = bow,
                Colour = Ivory,
                IsTooth = true,
                Thickness = ToothFlatness,
                Facing = Vectors.Up,
            },
            Barb(0.36f, 0.46f),
            Barb(0.64f, 0.36f),
        ];

        // A barb grows from the rear edge of the tooth and points back along it towards the saw, so that the tooth's
        // outline is notched as a harpoon's is.
        Horn Barb(float at, float length)
        {
            var from = Vector3.Lerp(root, tip, at) + bow * 4 * at * (1 - at) + rear * ToothRadius * (1 - at) * 0.6f;
            return new(from, from + barbWay * length * reach, ToothRadius * (1 - at))
            {
                Colour = Ivory,
                IsTooth = true,
                Thickness = ToothFlatness,
                Facing = Vectors.Up,
            };
        }
    }
}
