using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// The soft parts that look out of a cephalopod's shell: a head roofed by a leathery hood and sitting back in the shell's
/// mouth, a small eye on each side under the hood's edge, a funnel, and a ring of slender arms about a beak.
/// </summary>
public static class CephalopodBody
{
    /// <summary>The height of the middle of its head.</summary>
    public const float Level = 1.6f;

    private const float CrownZ = 2.3f;
    private const float SkullLength = 1.5f;

    /// <summary>The length that an eye's size is a share of.</summary>
    private const float EyeScale = 2.1f;
    private const float DegreesBetweenArms = 26;

    /// <summary>How far the arms' tips hang below their roots, as a share of their length.</summary>
    private const float Droop = 0.14f;

    /// <summary>How far an arm's tip swings aside from its neighbours', as a share of its length.</summary>
    private const float Lean = 0.16f;

    /// <summary>How much further the longer pair of arms reaches than the rest.</summary>
    private const float LongArmReach = 1.6f;

    /// <summary>Arms thinner than this beside the usual are slender.</summary>
    private const float SlenderGirth = 0.6f;

    /// <summary>
    /// How far from the middle of the crown slender arms grow: out at the edge of the head's front, so that their roots
    /// make up the whole of it about the beak rather than growing from a bare face.
    /// </summary>
    private const float SlenderRing = 0.7f;

    /// <summary>The radius of a slender arm's root, beside the usual, where the arms are many.</summary>
    private const float SlenderRoot = 0.3f;

    /// <summary>How far the roots of a few slender arms close up the round between them, where 1 would just meet.</summary>
    private const float RootCrowding = 0.32f;

    /// <summary>How far an arm's tip curls back in towards the mouth, beside its reach, where it curls most.</summary>
    private const float CurlIn = 0.1f;

    /// <summary>
    /// A tentacle's radius from where it leaves the head to its tip, beside the usual: it thins steadily to a fine, soft
    /// tip over its whole length, rather than holding its girth as a rod, or closing over one short step as a claw.
    /// </summary>
    /// <remarks>Many short steps, so that it bends as one smooth curve rather than at joints, as a crab's leg does.</remarks>
    private static readonly float[] TentacleGirths = [0.2f, 0.168f, 0.138f, 0.11f, 0.084f, 0.06f, 0.04f];

    /// <summary>How far a tentacle turns towards the way it slumps at each step near its tip, where it curls most.</summary>
    private const float TentacleRoll = 0.6f;

    /// <summary>How much a tentacle hangs and rolls over beyond the curl of its place in its bundle.</summary>
    private const float TentacleLimpness = 0.45f;

    /// <summary>How far back into the head a tentacle's root lies, so that no end of it shows.</summary>
    private const float TentacleRootDepth = 0.4f;

    /// <summary>How far a hanging tentacle leans in towards the mouth, beside how far it leans down.</summary>
    private const float TentacleGather = 0.35f;

    /// <summary>How far a hanging tentacle's tip turns back under the crown, beside how far it leans down.</summary>
    private const float TentacleCurlBack = 0.12f;

    /// <summary>How far a slender arm wanders to and fro along its length, beside its length.</summary>
    private const float Wander = 0.1f;

    /// <summary>How many half-waves a slender arm's wandering makes along its length.</summary>
    private const float WanderWaves = 1.6f;

    /// <summary>How far above the middle of the head the hood's leather begins, clear of the eyes.</summary>
    private const float HoodFrom = 0.42f;

    /// <summary>
    /// Where the eye sits in the head: forward of the shell's rim, where it sees out, and high, just under the hood's
    /// edge, as a small dome rather than a great disc that fills the side of the head.
    /// </summary>
    private static readonly (float Z, float Y) EyeAt = (0.56f, 0.24f);

    /// <summary>
    /// The head rounds under from the neck that carries it into the ring of arms, so that its underside is one smooth
    /// swell with nothing hanging below it as a chin, nor a corner at the shell's rim that a withdrawn head would press
    /// out through the wall. Its back is narrower than the shell's mouth, so that its boxy lower corners clear the flanks
    /// of a shell that narrows behind the mouth as it withdraws. The line of the bite runs along the very bottom of it,
    /// where the funnel and the lower arms hide it, never across the side of the head under the eye, where it would
    /// read as a mouth.
    /// </summary>
    private static readonly Slice[] HeadSlices =
    [
        new(0, 0.62f, -0.6f, -0.62f, 0.56f),
        new(0.3f, 0.63f, -0.62f, -0.65f, 0.59f),
        new(0.6f, 0.58f, -0.5f, -0.54f, 0.57f),
        new(0.85f, 0.46f, -0.3f, -0.4f, 0.45f),
        new(1, 0.16f, -0.07f, -0.13f, 0.15f),
    ];

    /// <summary>
    /// The furthest forward the mantle's front reaches: the jaw's joint lies just ahead of it, and flesh of the mantle
    /// over the joint would take the jaw's part of the face.
    /// </summary>
    private const float MantleReach = 1.35f;

    /// <summary>
    /// How much darker the hood's leather is than the soft skin: a shade of the same flesh, so that it reads as part of
    /// the body rather than a cap of another stuff.
    /// </summary>
    private const float HoodShade = 0.88f;

    /// <param name="splay">How far the arms spread from one another towards their tips, as a share of their length.</param>
    /// <param name="girth">The arms' thickness beside the usual.</param>
    /// <param name="arms">How many arms grow from each bundle.</param>
    /// <param name="bundles">How many bundles of arms grow on a side.</param>
    /// <param name="eye">The eye's radius, as a share of a length a little beyond the head's, and its iris.</param>
    /// <param name="isPinholeEye">Whether the eye is an open cup with no lens.</param>
    /// <param name="beakSink">How much deeper in the crown the beak sits than usual, behind a ring of few arms.</param>
    /// <param name="isHooded">
    /// Whether a leathery hood roofs the head, as a nautiloid's does, closing the top of the opening when it withdraws.
    /// </param>
    /// <param name="hang">
    /// How much further the crown of arms hangs below the head towards its tips than usual, as a share of their length.
    /// </param>
    /// <param name="head">
    /// The head's depth and breadth beside the usual, which a shell with a wide mouth needs more of to fill it.
    /// </param>
    /// <param name="longBundle">
    /// The bundle, counted down from the top of the crown, whose arms reach further than the rest, or -1 for none.
    /// </param>
    public static BodyPlan Of(
        string name,
        Conch shell,
        float armLength,
        Hide hide,
        (float Radius, Colour Iris) eye,
        float splay = 0,
        float girth = 1,
        int arms = 2,
        int bundles = 3,
        bool isHooded = false,
        bool isPinholeEye = false,
        float beakSink = 0,
        float head = 1,
        float hang = 0,
        int longBundle = -1
    ) =>
        new()
        {
            Name = name,
            Rig = Rig.Cephalopod,
            Bones = (Spine: 1, Neck: 1, Tail: 1),
            Tail = [new(-0.6f, Level, 0.5f, 0.45f), new(-0.3f, Level, 0.7f, 0.6f)],
            Trunk = [new(0, Level, 0.9f, 0.8f), new(0.6f, Level, 1.12f, 1)],
            // The neck ends within the head, so that no rim of it shows across the head's side or under it, and stays
            // clear of the shell's wall when it withdraws.
            Neck = [new(0.9f, Level, 0.98f * head, 0.92f * head), new(1.2f, Level, 0.88f * head, 0.84f * head)],
            Ridge = 0,
            Masses = [Mantle(shell.Opening), .. isHooded ? [Hood(shell.Opening, head)] : Array.Empty<Mass>()],
            Armour = isHooded ? HoodEdge(shell.Opening, head) : [],
            ArmourShade = HoodShade,
            // A short, blunt head whose front is the crown of arms, with the mouth in the middle of it: no muzzle, lips
            // or cheeks, which would read as a fish's or a turtle's face. The jaws are a small bud hinged just behind
            // the roots of the arms, so that no line of a bite runs back along the face below the eye.
            Skull = new()
            {
                Length = SkullLength,
                Seat = (0.1f, 0),
                Squareness = 2.1f,
                Stoutness = 0.3f,
                JawWidth = 0.45f,
                MouthCorner = 0.97f,
                Joint = 0.74f,
                Slices = [.. HeadSlices.Select(slice => Scaled(slice, head))],
                Eye = (EyeAt.Z, EyeAt.Y * head, eye.Radius * EyeScale / SkullLength),
                Iris = eye.Iris,
                // An open cup of an eye shows only a small round hole in its middle: a slit across it reads as a
                // lidded eye half shut. A lensed eye has a slit of a pupil across a bronze iris.
                IsEyeHooded = false,
                IsPupilBarred = !isPinholeEye,
                // The eye swells from the side of the head as a low dome within a rim of skin, as a cephalopod's does:
                // one sunk flush reads as a disc painted on, and one standing out as a whole ball as a goggle.
                Socket = -0.2f,
                IsEyePinhole = isPinholeEye,
                // The eyes look straight out to the sides, so that the side of the head shows the iris whole round the
                // pupil, not the dark back of the ball.
                Gaze = 0,
                Teeth = Teeth.None,
            },
            ForeLimb = Limb.None,
            HindLimb = Limb.None,
            Appendages =
            [
                .. Enumerable
                    .Range(0, bundles)
                    .Select(bundle =>
                        Arms(
                            bundle,
                            bundles,
                            arms,
                            armLength * (bundle == longBundle ? LongArmReach : 1),
                            splay,
                            girth,
                            (head, hang)
                        )
                    ),
                Beak(beakSink),
                Funnel(head),
            ],
            Shell = shell,
            HideShare = 0.42f,
            Hide = hide,
        };

    /// <summary>A slice of the head grown deeper and broader by a share, as long as before.</summary>
    private static Slice Scaled(Slice slice, float share) =>
        slice with
        {
            Top = slice.Top * share,
            Lip = slice.Lip * share,
            Chin = slice.Chin * share,
            Width = slice.Width * share,
        };

    /// <summary>The soft body swelling to fill the shell's mouth, so that no dark hollow shows around the head.</summary>
    private static Mass Mantle(Section opening) =>
        new(
            new(opening.Centre.Z - 0.7f, Level, 0.5f * opening.Radius, 0.5f * opening.Width),
            // It fills the mouth to the lining all round, so that no dark hollow opens under the head, but lies no
            // further back than that, where it would show through a narrowing shell or the grooves between its ribs.
            new(
                MathF.Min(opening.Centre.Z - 0.1f, MantleReach - 0.3f),
                Level - 0.06f * opening.Radius,
                0.9f * opening.Radius,
                0.82f * opening.Width
            ),
            // Its front tapers under the head just past the rim, clear of the eye, whose dome it would otherwise bury,
            // and of the jaw's joint, under a rim that reaches forward over the face.
            new(
                MathF.Min(opening.Centre.Z + 0.2f, MantleReach),
                Level - 0.14f * opening.Radius,
                0.66f * opening.Radius,
                0.6f * opening.Width
            )
        )
        {
            Softness = 0.3f,
        };

    /// <summary>
    /// A shield of thick skin that roofs the head from inside the top of the opening and overhangs the roots of the
    /// upper arms. It is a little broader than the head beneath it, so that its edge stands as a rim over the eyes, and
    /// thins to a rounded front edge, so that it never juts out as a snout would.
    /// </summary>
    private static Mass Hood(Section opening, float head) =>
        new(
            // It narrows behind, where it lies in the shell, so that it stays within the narrower tube further in as
            // the head withdraws. It lies on the crown of the head, whatever its size, and runs forward past the front
            // of it as a lip over the roots of the upper arms. At the rim it lies low enough to slide back under the
            // shell's roof.
            new(opening.Centre.Z - 0.15f, Level + 0.7f * head, 0.2f * opening.Radius, 0.56f * opening.Width),
            new(opening.Centre.Z + 0.4f, Level + 0.74f * head, 0.22f * opening.Radius, 0.64f * opening.Width),
            new(CrownZ - 0.3f, Level + 0.72f * head, 0.2f * opening.Radius, 0.6f * opening.Width),
            // Its front rounds down over the roots of the upper arms, as thick flesh does, rather than standing out
            // level as the peak of a cap, and reaches far enough forward over them to read as a hood over the crown.
            new(CrownZ + 0.3f, Level + 0.5f * head, 0.2f * opening.Radius, 0.52f * opening.Width)
        )
        {
            // It swells out of the head rather than lying on it as a separate piece.
            Softness = 0.45f,
        };

    /// <summary>
    /// Where the hood's thick skin gives way to the soft skin of the head: all over the top of the head, above the eyes,
    /// from inside the shell to the arms. It wears a plain, dark, knotted leather of its own, free of the soft skin's
    /// stripes and dapples, so that it reads as a hood rather than as a visor of the head's own skin.
    /// </summary>
    private static (float Z, float Y)[] HoodEdge(Section opening, float head) =>
        [(opening.Centre.Z - 0.3f, Level + HoodFrom * head + 0.02f), (CrownZ + 10, Level + HoodFrom * head)];

    /// <summary>
    /// One of the two folds that roll together into the funnel, the tube under the head that jets water out below the
    /// arms. It stands clear of the head with a crease between them, so that it reads as a tube and not as a chin.
    /// </summary>
    private static Appendage Funnel(float head) =>
        new(
            Bones: 1,
            new Strand(
                new Section(new Vector3(0.13f, Level - 0.74f * head, 0.6f), 0.22f, 0.12f),
                new Section(new Vector3(0.12f, Level - 0.86f * head, 1.5f), 0.18f, 0.11f),
                new Section(new Vector3(0.11f, Level - 0.96f * head, 2.35f), 0.15f, 0.1f),
                // Its mouth flares a little, as a tube's lip does.
                new Section(new Vector3(0.12f, Level - 1.02f * head, 2.75f), 0.18f, 0.11f)
            )
            {
                Sides = 6,
            }
        )
        {
            // It draws back into the shell with the head.
            IsOnHead = true,
        };

    /// <summary>
    /// One half of the horny beak in the middle of the ring of arms, hooked down at its tip like a parrot's, dark and
    /// glossy against the soft skin about it. The two halves part as the arms open, so that a gaping animal shows its
    /// beak among them rather than a jaw below the eye.
    /// </summary>
    /// <param name="sink">How much further back in the crown it sits.</param>
    private static Appendage Beak(float sink) =>
        new(
            Bones: 1,
            new Strand(
                // Each half keeps to its own side of the midline, which the bones of the other side move, close
                // enough to its fellow that the two read as one beak, thick at the root and curved down to a point.
                // It sits deep in the crown, so that only its hooked tip shows among the roots of the arms rather than
                // a claw standing out at the side of the head.
                new Section(new Vector3(0.1f, Level + 0.06f, CrownZ - 0.4f - sink), 0.15f, 0.09f),
                new Section(new Vector3(0.1f, Level + 0.08f, CrownZ - 0.05f - sink), 0.15f, 0.085f),
                new Section(new Vector3(0.08f, Level + 0.02f, CrownZ + 0.18f - sink), 0.11f, 0.06f),
                new Section(new Vector3(0.055f, Level - 0.1f, CrownZ + 0.31f - sink), 0.07f, 0.04f),
                new Section(new Vector3(0.03f, Level - 0.22f, CrownZ + 0.3f - sink), 0.025f, 0.02f)
            )
            {
                Colours = (Colour.Hex(0x4A3626), Colour.Hex(0x141010)),
                Sides = 8,
            }
        )
        {
            IsOnHead = true,
            Opening = new(0, 0.35f, 0),
        };

    /// <summary>Neighbouring arms that sway as one, counted down from the top of the crown.</summary>
    private static Appendage Arms(
        int bundle,
        int bundles,
        int count,
        float length,
        float splay,
        float girth,
        (float Head, float Hang) crown
    )
    {
        // The bundles share the round of a side between them, whatever their number.
        var span = 6 * DegreesBetweenArms / bundles;
        var step = span / count;
        var degrees = span * bundle + step / 2 + DegreesBetweenArms / 2;
        var outward = Outward(degrees + DegreesBetweenArms / 2);
        var opening = new Vector3(-outward.Y, outward.X, 0);
        // The first of a bundle reaches furthest and lies straightest; the others curl in below it.
        // Four bones let each arm bend softly along its length as the wave of a stroke runs out along it, rather than
        // swinging stiffly from its root.
        return new(
            Bones: 4,
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(arm =>
                    {
                        var share = count == 1 ? 0 : arm / (count - 1f);
                        var reach = length * (1 - 0.18f * bundle / bundles) * float.Lerp(1, 0.65f, share);
                        // A lone arm curls by its place in the crown instead, so that a ring of them does not stand out
                        // as a row of straight tubes.
                        var curl =
                            count == 1
                                ? float.Lerp(0.3f, 0.8f, bundle / (bundles - 1f))
                                : float.Lerp(0.1f, 0.75f, share);
                        return Arm(
                            degrees + step * arm,
                            reach,
                            curl,
                            arm % 2 == 0 ? Lean : -Lean,
                            splay,
                            girth,
                            bundles * count,
                            crown
                        );
                    }),
            ]
        )
        {
            IsOnHead = true,
            // The turns are shared among the four bones, so that the whole arm opens and sways no further than a stiffer
            // one would.
            Opening = opening * 0.375f,
            Sway = opening * 12 + Vectors.Right * 4,
            Lag = 0.36f * bundle / bundles,
        };
    }

    /// <param name="crowd">How many arms share the round of a side.</param>
    private static Strand Arm(
        float degrees,
        float length,
        float curl,
        float lean,
        float splay,
        float girth,
        int crowd,
        (float Head, float Hang) crown
    )
    {
        // A few slender arms swell at their roots until they meet about the mouth, so that the beak lies sunk in a
        // ring of flesh rather than on the bare front of the head between them.
        var root = MathF.Max(SlenderRoot, RootCrowding * MathF.PI * SlenderRing / crowd / girth);
        if (girth < SlenderGirth)
            return Tentacle(degrees, length, curl, lean, splay, girth, root, crown);

        // Each arm flares out from the ring about the mouth, so that the crown opens as a loose ring rather than a
        // bundle of rods.
        return new(
            // Their roots lie out at the edge of the head's front, so that the crown, not a bare face, fills it.
            At(-0.15f, 0.78f, 0.24f),
            At(0.35f, 0.9f, 0.23f),
            // They hold their girth to blunt, rounded tips, closed over a short last step: a tip that tapers over a
            // long one comes to a point, which reads as a claw.
            At(0.88f, 0.9f + curl * 0.05f, 0.18f),
            At(1, 0.88f + curl * 0.1f, 0.15f)
        );

        // Soft arms spread apart soonest near their roots, so that none runs beside its neighbour, hang a little under
        // their own weight, and curl aside and back in towards the mouth at their tips, each its own way, rather than
        // standing out straight as spikes.
        Section At(float share, float spread, float radius)
        {
            var bend = MathF.Max(0, share);
            var flare = bend * (1.5f - 0.5f * bend) * (1 - CurlIn * curl * bend * bend);
            var reach = spread * crown.Head + splay * length * flare;
            var centre =
                new Vector3(0, Level, CrownZ + share * length * (1 - 0.12f * bend * bend))
                + Outward(degrees) * reach
                + Vectors.Down * ((Droop + crown.Hang + 0.05f * curl) * length * MathF.Pow(bend, 1.2f))
                + Outward(degrees + 90) * (lean * length * bend * bend);
            return new(centre, radius * girth, radius * girth);
        }
    }

    /// <summary>
    /// A slender tentacle, grown step by step from its root: it leaves the ring about the mouth heading forward, and
    /// turns gently towards its tip, down under its own weight and a little in under the crown, so that it bends along
    /// its whole length as a limp tentacle does rather than standing out as a straight rod or hooking over at its end
    /// as a claw.
    /// </summary>
    /// <param name="root">Its radius where it leaves the head, beside the usual.</param>
    private static Strand Tentacle(
        float degrees,
        float length,
        float curl,
        float lean,
        float splay,
        float girth,
        float root,
        (float Head, float Hang) crown
    )
    {
        var (outward, aside) = (Outward(degrees), Outward(degrees + 90));
        var step = length / (TentacleGirths.Length - 1);
        var heading = (
            Vectors.Forward + outward * splay + Vectors.Down * (Droop + crown.Hang) + aside * lean
        ).Normalized();
        // Down, a little in towards the mouth, so that the crown bunches as it hangs, and a little back under the crown,
        // so that each tip bends over rather than hanging straight as the tooth of a comb, yet never into a hook.
        var slump = (Vectors.Down - outward * TentacleGather + Vectors.Back * TentacleCurlBack).Normalized();
        var centre = new Vector3(0, Level, CrownZ) + outward * (SlenderRing * crown.Head);
        var sections = new Section[TentacleGirths.Length + 2];
        // The root lies inside the head, so that the tentacle grows out of the ring of flesh with no seam.
        sections[0] = new(centre + Vectors.Back * TentacleRootDepth, root * girth, root * girth);
        for (var i = 0; i < TentacleGirths.Length; i++)
        {
            var share = i / (TentacleGirths.Length - 1f);
            // Each wanders to and fro by its own phase, so that neighbours part and cross as limp tentacles do,
            // rather than running side by side as the teeth of a comb.
            var wander = Wander * MathF.Sin(MathF.PI * WanderWaves * share + 3 * degrees * Angle.ToRadians);
            sections[i + 1] = new(
                centre + aside * (wander * length * share),
                TentacleGirths[i] * girth,
                TentacleGirths[i] * girth
            );
            // Even the straightest of a bundle hangs and rolls over a little at its end.
            var turn = MathF.Min(1, TentacleRoll * (TentacleLimpness + curl) * share * share);
            heading = Vector3.Lerp(heading, slump, turn).Normalized();
            centre += heading * step;
        }
        // It ends in a rounded tip just beyond its last girth, rather than tapering to a point as a thorn does.
        var tip = sections[^2];
        sections[^1] = new(tip.Centre + heading * tip.Radius, tip.Radius * 0.6f, tip.Width * 0.6f);
        // They are too fine for more than five corners to show, which leaves room for more of them.
        return new(sections) { Sides = 5 };
    }

    private static Vector3 Outward(float degrees) => Vectors.Up.Rotated(Rotations.About(Vectors.Back, degrees));
}
