using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the crisp parts of the right side of a body: eye, teeth, claws, horns and scutes.</summary>
internal sealed class HardParts(BodyPlan plan, Skeleton skeleton, Sculpture body, Skinner skinner, MeshBuilder mesh)
{
    private static readonly Colour Pupil = Colour.Hex(0x080605);

    private static readonly Colour Ivory = Colour.Hex(0xFFF0CC);
    private static readonly Colour Keratin = Colour.Hex(0x3A322B);

    /// <summary>Bare bone worn at the edge of a jaw, duller and darker than enamel.</summary>
    private static readonly Colour WornBone = Colour.Hex(0xCCBC9C);

    /// <summary>How many more sides a plate has than a spike, since its broad oval would show their corners.</summary>
    private const int PlateSides = 2;

    /// <summary>How far in from the edge of the jaw a spur on the palate stands, as a share of its radius.</summary>
    private const float PalatalInset = 2.5f;
    private const float CheekToothInset = 3.6f;

    /// <summary>
    /// How far in from the lip a lipped jaw's teeth stand, as a share of their radius: far enough that the narrower
    /// lower jaw covers the upper row when the mouth shuts, and a band of lip shows outside each row when it opens.
    /// </summary>
    private const float LippedToothInset = 2.1f;

    /// <summary>How far in from the lip bare teeth stand, as a share of their radius: at the very edge of the jaw.</summary>
    private const float BareToothInset = 1.05f;

    /// <summary>How far in from the lip a lipped row may stand, as a share of the way to the jaw's midline there.</summary>
    private const float DeepestGum = 0.5f;

    /// <summary>How many steps a lipped row takes inward from its least inset to its deepest, seeking one that hides it.</summary>
    private const int GumSteps = 8;

    /// <summary>Points down a tooth, as shares of its height, that must lie inside the other jaw for the shut mouth to hide it.</summary>
    private static readonly float[] Covered = [0.3f, 0.65f, 1];

    /// <summary>
    /// How far inside the other jaw those points must lie, as a share of the tooth's radius: clear of its girth near the
    /// root, and at the point clear of the coarser skin of the distant levels, which cuts the curve of a chin.
    /// </summary>
    private const float Cover = 0.8f;

    /// <summary>
    /// The longest tooth, as a share of the depth of the other jaw, that the shut mouth takes in: one longer reaches
    /// so near the chin or the snout that the coarse skin of the distant levels would cut through it.
    /// </summary>
    private const float LongestHidden = 0.5f;

    /// <summary>
    /// How short a tooth too long for the shut mouth to hide may be worn, as a share of its length, and how much each
    /// try shortens it: worn further, a big hunter's teeth would look like a plant-eater's pegs.
    /// </summary>
    private const float ShortestWorn = 0.7f;

    private const float WearStep = 0.92f;

    /// <summary>
    /// How many more sides a tile has than a spike. A few corners suit bony tiles, and leave room in the budget for a
    /// shield of many.
    /// </summary>
    private const int TileSides = 1;

    /// <summary>The shoulder of a round plate's dome.</summary>
    private const float RoundDome = 2;

    /// <summary>The shoulder of a keeled tile, square enough that its top lies nearly flat.</summary>
    private const float TileDome = 4;

    /// <summary>A tile needs more rings than a dome to turn from its steep edge to its flat top.</summary>
    private const int TileRings = 4;

    /// <summary>How far a dome's upper rings are drawn up towards its top.</summary>
    private const float DomeCrowding = 0.9f;

    /// <summary>The share of a tile's height above which its top narrows to the keel.</summary>
    private const float KeelFoot = 0.3f;

    /// <summary>A horn no thicker than this share of its breadth is a blade.</summary>
    private const float ThinBlade = 0.5f;

    private const int FlatHornSides = 6;

    private const int RoundHornSides = 7;

    /// <summary>How many rings run up a grown horn from where it leaves the skin to its point.</summary>
    private const int HornRings = 4;

    /// <summary>How much broader a horn's collar is where it meets the skin than the horn above it.</summary>
    private const float CollarFlare = 1.55f;

    /// <summary>A horn shorter than this many times its radius is a stub, whose collar flares less.</summary>
    private const float StubLength = 5;

    /// <summary>How far up a horn, as a share of its length above the skin, its collar leans to the skin's slope.</summary>
    private const float CollarReach = 0.3f;

    /// <summary>
    /// How far up a horn, as a share of its length above the skin, its collar has taken on the colours of the skin
    /// where the horn leaves it, from those of the skin at its foot.
    /// </summary>
    private const float CollarSourced = 0.15f;

    /// <summary>How far a horn's rings crowd towards its collar, where its breadth changes fastest.</summary>
    private const float CollarCrowding = 1.4f;

    /// <summary>How far up a horn, as a share of its length above the skin, it has turned wholly to horn or bone.</summary>
    private const float HornFrom = 0.4f;

    /// <summary>A horn pressed flat needs only enough sides for its faces and edges.</summary>
    private const int BladeSides = 4;

    /// <summary>
    /// A blunt knob is small and rounded, and is one of a crowd, so it needs fewer sides and rings than a horn's taper.
    /// </summary>
    private const int KnobSides = 6;

    private const int KnobRings = 3;

    /// <summary>A blade's outer root and shoulder, the two lips of its edge, and its inner root.</summary>
    private const int BladeCorners = 5;

    /// <summary>Half the breadth of the flat ground along a blade's edge, as a share of its teeth's radius.</summary>
    private const float EdgeFlat = 0.35f;

    /// <summary>
    /// How far the point of a blade's cusp stands back from the front of the jaw, in shares of its fangs' span: none,
    /// so that the blades of the two sides rise together to one point at the middle of the jaw, a beak of bone.
    /// </summary>
    private const float CuspFront = 0;

    /// <summary>
    /// How far back of its point a blade's cusp begins to rise, in shares of its fangs' span: far, so that the edge
    /// sweeps down into the point along much of the blade's front.
    /// </summary>
    private const float CuspRamp = 2.2f;

    /// <summary>How far ahead of its point a blade's cusp has fallen back to the edge, in shares of its fangs' span.</summary>
    private const float CuspDrop = 0.7f;

    /// <summary>
    /// How concave the flanks of a blade's cusp are: a little under 1 they bow out, so that the point rises from the
    /// blade as a broad-rooted wedge of the same plate rather than a thin spike standing loose from its edge.
    /// </summary>
    private const float CuspTaper = 0.9f;

    /// <summary>How long the notch before a blade's cusp is, in shares of its fangs' span.</summary>
    private const float CuspNotch = 1.5f;

    /// <summary>How far the edge dips in the notch before a blade's cusp, as a share of its height.</summary>
    private const float NotchDepth = 0.55f;

    /// <summary>How high the edge runs on round the front of the jaw ahead of the cusp, as a share of its height.</summary>
    private const float FrontEdge = 0.6f;

    /// <summary>
    /// How far behind the upper cusp the lower one stands, in shares of its fangs' span: none, for the lower blade
    /// stands further in than the upper, so that its point rises just behind the upper one as the jaw shuts rather
    /// than meeting it tip to tip.
    /// </summary>
    private const float LowerCuspBack = 0;

    /// <summary>
    /// How much further in from its lip the lower of two shearing blades stands, in its teeth's radii: none, for the
    /// lower jaw is narrower than the upper and passes inside it as it shuts, so that its blade is its own edge rather
    /// than a bar standing in the mouth behind the lip.
    /// </summary>
    private const float ShearInset = 0;

    /// <summary>Half the breadth of a shearing blade's edge, as a share of its teeth's radius: all but a line.</summary>
    private const float KeenEdgeFlat = 0.04f;

    /// <summary>
    /// How high up a shearing blade its outer face turns in towards the edge, as a share of its height, and how far
    /// out it stands there, in its teeth's radii: low and well in, so that the blade is a wedge thinning to its edge.
    /// </summary>
    private const float KeenShoulder = 0.4f;

    private const float KeenShoulderOut = 0.55f;

    /// <summary>How thick a broad tooth is across the jaw, as a share of a round one's breadth.</summary>
    private const float BroadToothThickness = 0.55f;

    /// <summary>
    /// How far a tooth's point hooks back, as a share of its height, for a broad blade, a stout tooth and a slender
    /// spike. The same hook decides where the shut mouth must take a lipped tooth in.
    /// </summary>
    private const float BroadHook = 0.06f;

    private const float StoutHook = 0.4f;

    private const float SlenderHook = 0.22f;

    /// <summary>
    /// Rings enough for a couple of notches up each edge of a serrated tooth, and few enough that a mouthful of them
    /// stays within the body's budget.
    /// </summary>
    private const int SerratedToothRings = 5;

    /// <summary>How deep a serration bites into the edge, as a share of the tooth's breadth there.</summary>
    private const float SerrationDepth = 0.16f;

    /// <summary>
    /// The cusps of a forked tooth: how far each root stands along the jaw from the tooth's middle, in radii; how far
    /// its point leans that way, as a share of the tooth's height; and its height, as a share of the tooth's.
    /// </summary>
    private static readonly (float Offset, float Splay, float Height)[] ForkedCusps =
    [
        (-0.45f, -0.75f, 1),
        (0.45f, 0.75f, 1),
        (0, 0, 0.35f),
    ];

    /// <summary>Enough sides that an eye's rim and the ball's outline round off in a close-up.</summary>
    private const int EyeSides = 16;

    /// <summary>
    /// An eye whose radius is less than this share of its skull's length is a speck even close up, and takes
    /// <see cref="SmallEyeSides"/>.
    /// </summary>
    private const float SmallEye = 0.055f;

    private const int SmallEyeSides = 12;

    /// <summary>
    /// An eye whose radius is more than this share of its skull's length fills a close-up, and takes
    /// <see cref="LargeEyeSides"/> so that its rim shows no corners, as does one ringed with bone.
    /// </summary>
    private const float LargeEye = 0.15f;

    private const int LargeEyeSides = 24;

    /// <summary>How long and how tall a barred pupil is beside a round one.</summary>
    private const float SlitLength = 1.35f;

    private const float SlitHeight = 0.32f;

    /// <summary>How far the plates of a ring of bone about the eye stand out from the ball, as a share of its radius.</summary>
    private const float PlateRise = 1.06f;

    public void AddEye()
    {
        var iris = plan.Skull.Iris;
        // The skin meets the ball about 60 degrees out from its middle. A ring of bone, where there is one, takes the
        // outer part of what shows, and leaves a smaller iris and pupil within it. Rings between the skin and the
        // ball's widest round keep its outline curved where it bulges from the lids. The ring is a circlet of plates
        // that stands a little proud of the ball, each plate pale at its middle and dark at its seams.
        (float Degrees, Colour Colour, bool Plated)[] rings =
            plan.Skull.EyeRing is { } bone
                ?
                [
                    (95, Pupil, false),
                    (80, Pupil, false),
                    (66, bone * 0.55f, false),
                    (60, bone * 0.85f, true),
                    (48, bone, true),
                    (38, bone * 0.8f, true),
                    (34, iris * 0.45f, false),
                    (18, iris, false),
                    (15, Pupil, false),
                    (0, Pupil, false),
                ]
            : plan.Skull.IsEyePinhole
                ?
                [
                    (95, Pupil, false),
                    (64, iris * 0.4f, false),
                    (50, iris * 0.6f, false),
                    (38, iris, false),
                    (26, iris * 0.9f, false),
                    (22, iris * 0.35f, false),
                    (19, Pupil, false),
                    (0, Pupil, false),
                ]
            :
            [
                (95, Pupil, false),
                (72, Pupil, false),
                (56, Pupil, false),
                (50, iris * 0.55f, false),
                (24, iris, false),
                (20, Pupil, false),
                (0, Pupil, false),
            ];
        var centre = skeleton.Backbone.FromSkull(body.Head.EyeCentre);
        var radius = plan.Skull.Eye.Radius * plan.Skull.Length;
        var gaze = Rotations.Look(new(1, 0.08f, MathF.Tan(plan.Skull.Gaze * Angle.ToRadians)));
        var sides =
            plan.Skull.Eye.Radius > LargeEye || plan.Skull.EyeRing is not null ? LargeEyeSides
            : plan.Skull.Eye.Radius < SmallEye ? SmallEyeSides
            : EyeSides;
        mesh.Sheet(sides, rings.Length, OnBall, closed: true);

        Vertex OnBall(int side, int ring)
        {
            var round = 360f * side / sides;
            var turn =
                gaze * Rotations.About(Vectors.Forward, round) * Rotations.About(Vectors.Up, Opening(ring, round));
            var outward = Vectors.Forward.Rotated(turn);
            var (_, colour, plated) = rings[ring];
            var seam = plated && side % 2 == 1;
            return SkinChannels.Part(
                colour * (seam ? 0.6f : 1) * (0.85f - 0.5f * outward.Y),
                gloss: plated ? 0.3f
                    : plan.Skull.IsEyePinhole ? 0.35f
                    : 1
            ) with
            {
                Position = centre + outward * radius * (plated ? PlateRise : 1),
                Normal = outward,
                Weights = skeleton.Head.Alone(),
            };
        }

        // A barred pupil is wider than a round one, and narrowed from above and below to an oval slot.
        float Opening(int ring, float round)
        {
            var degrees = rings[ring].Degrees;
            if (!plan.Skull.IsPupilBarred || degrees > 24)
                return degrees;
            var (sin, cos) = MathF.SinCos(round * Angle.ToRadians);
            return degrees / MathF.Sqrt(MathF.Pow(cos / SlitLength, 2) + MathF.Pow(sin / SlitHeight, 2));
        }
    }

    public void AddTeeth()
    {
        Action<Muzzle, Bone, Vector3, float> addRow = plan.Skull.Teeth.IsFused ? AddBlade : AddToothRow;
        addRow(body.Head.Upper, skeleton.Head, Vectors.Down, 1);
        if (!plan.Skull.Teeth.IsPalatal)
            addRow(body.Head.Lower, skeleton.Jaw, Vectors.Up, 0.75f);
    }

    public void AddClaws()
    {
        var limbs = DigitsOf(plan.HindLimb).Concat(DigitsOf(plan.ForeLimb));
        foreach (var (digit, (limb, index)) in body.Members.Where(member => member.IsDigit).Zip(limbs))
        {
            // A digit without a claw ends in the blunt pad of its own flesh.
            if (limb.Digits.Claw <= 0)
                continue;
            var (end, length) = (digit.Core.Sections[^1], ClawLength(limb.Digits, index));
            var forward = (end.Centre - digit.Core.Sections[0].Centre).Normalized();
            // The claw of a hand turned on edge curls towards its palm, in towards the body's midline, as the claws
            // of a hand that cannot turn palm down do, rather than hooking down as if the palm faced the ground.
            var down = Vector3.Cross(Vectors.Right, forward).Normalized().Rotated(limb.PalmTurn);
            var root = end.Centre + forward * end.Radius * 0.3f;
            var look = SkinChannels.Part(Keratin, gloss: 0.5f, isBony: true) with
            {
                Weights = skinner.VertexAt(end.Centre, forward).Weights,
            };
            if (limb.Digits.IsHoofed)
            {
                // A hoof wraps the end of the digit, as wide as it is, and closes in a rounded front that turns a
                // little down, but no further than the sole of the digit, which stands on the ground.
                AddSpike(
                    look,
                    end.Centre - forward * end.Radius * 0.2f,
                    forward * (length + end.Radius * 0.6f),
                    down * end.Radius * 0.15f,
                    end.Radius,
                    sides: 8,
                    rings: 4,
                    dome: 2.5f
                );
                continue;
            }
            AddSpike(
                look,
                root,
                forward * (length + end.Radius * 0.7f),
                down * end.Radius * 0.6f,
                end.Radius * 0.85f,
                sides: 6
            );
        }

        static IEnumerable<(Limb Limb, int Index)> DigitsOf(Limb limb) =>
            Enumerable.Range(0, limb.Digits.Count).Select(index => (limb, index));
    }

    /// <summary>How much longer the claw of a thumb set apart from the fingers is than the claw the hand is given.</summary>
    private const float ThumbClaw = 1.6f;

    /// <summary>How much shorter the claws of the fingers beside such a thumb are.</summary>
    private const float FingerClaw = 0.7f;

    /// <summary>
    /// The claw of a stout thumb set apart from the fingers is the largest of the hand, as a grasping hand's is, and
    /// the fingers' are smaller, so that the hand reads as a thumb and its fingers rather than a row of alike talons.
    /// </summary>
    private static float ClawLength(Digits digits, int digit) =>
        digits.Claw
        * (
            digits.IsThumb(digits.Fan(digit)) ? ThumbClaw
            : digits.Thumb > 0 ? FingerClaw
            : 1
        );

    public void AddHorns()
    {
        foreach (var horn in plan.Skull.Horns)
            AddHorn(horn, skeleton.Backbone.SkullToBody, plan.Skull.Length, skeleton.Head.Alone());
        foreach (var horn in plan.Skull.JawHorns)
            AddHorn(horn, skeleton.Backbone.SkullToBody, plan.Skull.Length, skeleton.Jaw.Alone());
        foreach (var horn in plan.Horns)
            AddHorn(horn, Matrix4x4.Identity, 1, skinner.OnBackbone(horn.Root).Weights);
        foreach (var horn in plan.HindLimb.Horns.Concat(plan.ForeLimb.Horns))
            AddHorn(horn, Matrix4x4.Identity, 1, skinner.VertexAt(horn.Root, Vectors.Up).Weights);
    }

    public void AddScutes(int sides)
    {
        foreach (var row in plan.Scutes)
        {
            for (var i = 0; i < row.Count; i++)
                AddScute(row, (i + 0.5f) / row.Count, sides);
        }
    }

    private void AddToothRow(Muzzle jaw, Bone bone, Vector3 bite, float scale)
    {
        var (teeth, toBody) = (plan.Skull.Teeth, skeleton.Backbone.SkullToBody);
        // A beak's spurs are bone under the horn of the palate, dull and of the beak's tone, not enamel: white, they
        // read as a tooth inside a toothless mouth.
        var look = (
            teeth.IsPalatal && plan.Skull.Beak is { } beak
                ? SkinChannels.Part(beak.Colour, gloss: 0.2f, isBony: true, isSheathed: true)
                : SkinChannels.Part(Ivory, gloss: 0.5f)
        ) with
        {
            Weights = bone.Alone(),
        };
        for (var i = 0; i < teeth.Count; i++)
        {
            var share = (i + 0.5f) / teeth.Count;
            // The longest are in the middle of the row, or are the fangs at its front, and no two are alike.
            var length = i >= teeth.Count - teeth.Fangs ? teeth.FangLength : 0.55f + 0.45f * MathF.Sin(share * 2.7f);
            var size = scale * length * (0.8f + 0.35f * Noise.Hash(i, bone.Index));
            if ((i + bone.Index) % 2 == 1)
                size *= 1 - teeth.Stagger;
            var sunk = teeth.Radius;
            var place = teeth.Reach * share;
            // Spurs on the palate stand well in from the edge of the jaw, where the beak's horn does not cover them.
            var inset = teeth.Radius * (teeth.IsPalatal ? PalatalInset : ToothInset());
            var height = teeth.Length * size;
            var isBroad = teeth.Breadth > 1;
            // A broad blade stands nearly upright; only a slender spike hooks back. A stout tooth is rounder, with
            // more sides, bends further back along its length, and is stained unlike its neighbours, so that the row
            // does not read as one set of cut blades.
            var hookShare =
                isBroad ? BroadHook
                : teeth.IsStout ? StoutHook
                : SlenderHook;
            if (IsLipped)
                (inset, height) = LippedInsetAndHeight(jaw, bite, place, inset, height, hookShare);
            var root = jaw.Gum(teeth.From, place, inset) - bite * sunk;
            var radius = teeth.Radius * plan.Skull.Length * MathF.Sqrt(size);
            var along = (
                jaw.Gum(teeth.From, place + 0.01f, teeth.Radius) - jaw.Gum(teeth.From, place - 0.01f, teeth.Radius)
            ) with
            {
                Y = 0,
            };
            along = along.Normalized();
            if (teeth.IsForked)
            {
                AddForkedTooth(look, root, bite, along, height, sunk, radius, toBody);
                continue;
            }
            var first = mesh.VertexCount;
            var (reach, hook) = (bite * (height + sunk), Vectors.Back * height * hookShare);
            AddSpike(
                look with
                {
                    Colour = look.Colour * (teeth.IsStout ? 0.9f + 0.12f * Noise.Hash(bone.Index, i) : 1),
                },
                Vector3.Transform(root, toBody),
                Vector3.TransformNormal(reach, toBody),
                Vector3.TransformNormal(hook, toBody),
                radius * teeth.Breadth,
                sides: teeth.Dome > 0 ? 6
                    : teeth.IsStout ? 7
                    : 4,
                rings: teeth.IsSerrated ? SerratedToothRings
                    : teeth.Dome > 0 ? 4
                    : 3,
                notches: teeth.IsSerrated ? SerrationDepth : 0,
                dome: teeth.Dome
            );
            if (!isBroad)
                continue;
            // Broad along the jaw and thin across it, so that it shows its flat face from the side.
            var outward = Vector3.Cross(Vectors.Up, along).Normalized();
            Flatten(
                first,
                Vector3.Transform(root, toBody),
                Vector3.TransformNormal(reach, toBody),
                Vector3.TransformNormal(hook, toBody),
                Vector3.TransformNormal(outward, toBody),
                BroadToothThickness / teeth.Breadth
            );
        }
    }

    /// <summary>
    /// How far in from the lip a row of teeth stands, as a share of their radius. A beaked plant-eater's cheek teeth
    /// stand deep inside the cheeks, so that the lips and cheeks hide them with the mouth shut and they show only
    /// across the open mouth; lipped teeth grow from the gums inside the lips, and only bare teeth stand at the edge.
    /// </summary>
    private float ToothInset() =>
        plan.Skull.Beak is not null ? CheekToothInset
        : IsLipped ? LippedToothInset
        : BareToothInset;

    private bool IsLipped => plan.Skull.Beak is null && !plan.Skull.Teeth.IsBare && !plan.Skull.Teeth.IsPalatal;

    /// <summary>
    /// A lipped row's inset and the height of a tooth in it: the least inset that lets the other jaw take the tooth in
    /// whole when the mouth shuts, so that the lips close over it, held to a share of the way to the jaw's midline, so
    /// that along a slender snout the row keeps to its own side of the jaw rather than crossing the middle. A tooth too
    /// long to hide even there is worn down until the shut mouth hides it, if a little wear does so.
    /// </summary>
    private (float Inset, float Height) LippedInsetAndHeight(
        Muzzle jaw,
        Vector3 bite,
        float place,
        float inset,
        float height,
        float hookShare
    )
    {
        var teeth = plan.Skull.Teeth;
        var other = ReferenceEquals(jaw, body.Head.Upper) ? body.Head.Lower : body.Head.Upper;
        var z = jaw.Gum(teeth.From, place, teeth.Radius * BareToothInset).Z;
        var deepest = MathF.Max(teeth.Radius * BareToothInset, jaw.Inset(new(0, jaw.Lip(z), z)) * DeepestGum);
        var least = MathF.Min(inset, deepest);
        for (var step = 0; step < GumSteps; step++)
        {
            var tried = float.Lerp(least, deepest, step / (float)GumSteps);
            if (IsHidden(jaw.Gum(teeth.From, place, tried), height))
                return (tried, height);
        }
        var gum = jaw.Gum(teeth.From, place, deepest);
        for (var worn = height; worn > height * ShortestWorn; worn *= WearStep)
        {
            if (IsHidden(gum, worn))
                return (deepest, worn);
        }
        // Along a snout too slender to take it in, a tooth inside the lips would come out through the chin or the
        // snout, so it stands at the edge of the jaw as bare teeth do.
        return (teeth.Radius * BareToothInset, height);

        bool IsHidden(Vector3 root, float length) =>
            length < LongestHidden * other.Depth(root.Z)
            && Covered.All(point =>
                other.Burial(root + (bite + Vectors.Back * hookShare) * length * point) > teeth.Radius * Cover
            );
    }

    /// <summary>
    /// Two slender cusps that splay fore and aft along the jaw from one root, and a small one between them. Each is a
    /// straight cone, so that the three cost no more than one curved spike.
    /// </summary>
    private void AddForkedTooth(
        Vertex look,
        Vector3 root,
        Vector3 bite,
        Vector3 along,
        float height,
        float sunk,
        float radius,
        Matrix4x4 toBody
    )
    {
        foreach (var (offset, splay, share) in ForkedCusps)
        {
            var cuspRoot = root + along * radius / plan.Skull.Length * offset;
            AddSpike(
                look,
                Vector3.Transform(cuspRoot, toBody),
                Vector3.TransformNormal(bite * (height * share + sunk) + along * height * splay, toBody),
                Vector3.Zero,
                radius * (share < 1 ? 0.5f : 0.65f),
                sides: 4,
                rings: 2
            );
        }
    }

    /// <summary>
    /// A blade of bone along the edge of a jaw, its outer face flush with the lip. It rises out of the gum at the back
    /// to an even edge, and at the front into a pointed fang.
    /// </summary>
    private void AddBlade(Muzzle jaw, Bone bone, Vector3 bite, float scale)
    {
        var (teeth, toBody) = (plan.Skull.Teeth, skeleton.Backbone.SkullToBody);
        var (stations, fangs) = (2 * teeth.Count + 1, teeth.Fangs / (float)teeth.Count);
        var look = SkinChannels.Part(WornBone, gloss: 0.3f, tint: 0.3f) with { Weights = bone.Alone() };
        // Round the blade: the root and shoulder of its outer face, the two lips of its ground edge, and the root of its
        // inner face.
        mesh.Sheet(
            BladeCorners,
            stations,
            (corner, station) => At(bite.Y < 0 ? BladeCorners - 1 - corner : corner, station),
            closed: true
        );

        Vertex At(int corner, int station)
        {
            // A row that stops short of the nose, as a plant-eater's grinding battery does behind its beak, tapers
            // away at its front as at its back.
            var share = station / (stations - 1f) * teeth.Reach;
            var front = teeth.Reach < 1 ? Scalar.SmoothStep(teeth.Reach, teeth.Reach - 0.2f, share) : 1;
            // Round the front of the jaw the blade draws further in from the lip, so that it stays beneath the snout
            // and within the chin rather than standing out past them. The lower of two shearing blades stands as far
            // in as its shear inset says.
            var isLowerShear = fangs > 0 && bite.Y > 0;
            var inset = teeth.Radius * (1 + 0.8f * Scalar.SmoothStep(0.7f, 1, share) + (isLowerShear ? ShearInset : 0));
            var gum = jaw.Gum(teeth.From, share, inset);
            var along = jaw.Gum(teeth.From, share + 0.01f, inset) - jaw.Gum(teeth.From, share - 0.01f, inset);
            var outward = Vector3.Cross(Vectors.Up, along).Normalized();
            // The edge rises out of the gum at the back of the row, and runs on at the height of the blade's profile.
            var height =
                teeth.Length
                * Scalar.SmoothStep(0, 0.2f, share)
                * front
                * BladeProfile(share, fangs, scale, teeth.FangLength, isLowerShear);
            var (face, isEdge, isShoulder) = (corner < 3 ? 1 : -1, corner is 2 or 3, corner == 1);
            // A blade that ends in a fang shears past its twin, and is ground from a thick root to a keen edge, its
            // inner face as pale as the edge, for it shows across the open mouth. One without grinds, and keeps a
            // broad flat along its edge.
            var (flat, shoulder, shoulderOut, inner) =
                fangs > 0
                    ? (KeenEdgeFlat, KeenShoulder, KeenShoulderOut, 0.8f)
                    : (EdgeFlat, 0.82f, EdgeFlat + 0.25f, 0.45f);
            // The outer face rises from just within the lip, so that the blade grows out of the jaw's edge, hiding the
            // skin's ragged rim, rather than lying over the face as a strip pasted on it. It keeps within the lip round
            // the front too, where the blade draws in, or its root breaks out through the curve of the snout and chin.
            var root =
                face > 0
                    ? gum + outward * teeth.Radius * 0.8f - bite * teeth.Radius * 0.2f
                    : gum - outward * teeth.Radius - bite * teeth.Radius;
            // A grinding edge is a broad flat, bevelled down into the outer face at a shoulder high up, so that the
            // blade shows its thickness at its edge and reads as a bar of bone rather than a sheet; a shearing one
            // turns in low down and thins to a wedge.
            var point =
                isEdge ? gum + bite * height + outward * face * teeth.Radius * flat
                : isShoulder ? gum + bite * height * shoulder + outward * teeth.Radius * shoulderOut
                : root;
            // Bone worn unevenly along its length, pale where the edge has been ground bright and darker down its
            // weathered outer face, so that the light edge stands out as the blade's thickness.
            var wear = 0.9f + 0.1f * MathF.Sin(share * 53) * MathF.Sin(share * 19 + 1);
            // Its faces lean towards the edge and the root, so that it shades as a rounded bar, and the flat of the
            // edge faces the way it bites. The outer face stands upright at its root, where the lip shades it, or the
            // sliver showing beneath the lip catches the sky as a bright, ragged line. A keen edge's two faces meet
            // at a crease, so that it catches the light as a line, and its inner face looks a little up into the
            // open mouth, where the light reaches it.
            var lean =
                isEdge ? outward * face * (fangs > 0 ? 1.2f : 0.35f) + bite
                : isShoulder ? outward + bite * 0.25f
                : face > 0 ? outward
                : -outward + bite * (fangs > 0 ? 0.3f : -0.4f);
            return look with
            {
                Position = Vector3.Transform(point, toBody),
                Normal = Vector3.TransformNormal(lean, toBody).Normalized(),
                Colour =
                    look.Colour
                    * wear
                    * (
                        isEdge ? 1.1f
                        : face > 0 ? 0.55f
                        : inner
                    ),
            };
        }
    }

    /// <summary>
    /// The height of a blade's edge at a share of the way along its row, as a share of its teeth's length. Without
    /// fangs it runs level. With them it rises to one point, the cusp that the opposing blade grinds sharp as they
    /// shear past each other: a level edge, a notch before the point, a steep rise into it with hollow flanks, and a
    /// short drop from it to a lower edge that runs on round the front of the jaw, so that the point stands out as a
    /// fang. The lower blade is lower along its edge, but its cusp, just behind the upper one's, rises as high.
    /// </summary>
    private static float BladeProfile(float share, float fangs, float scale, float fangLength, bool isLower)
    {
        if (fangs <= 0)
            return scale;
        var peak = 1 - fangs * (CuspFront + (isLower ? LowerCuspBack : 0));
        var (rise, fall) = (peak - fangs * CuspRamp, peak + fangs * CuspDrop);
        if (share >= fall)
            return scale * FrontEdge;
        if (share >= peak)
        {
            var ahead = MathF.Pow((fall - share) / (fall - peak), CuspTaper);
            return float.Lerp(scale * FrontEdge, fangLength, ahead);
        }
        var cusp = MathF.Pow(Scalar.Clamp01((share - rise) / (peak - rise)), CuspTaper);
        var notch = Scalar.SmoothStep(rise - fangs * CuspNotch, rise, share) * (1 - cusp);
        return float.Lerp(scale * (1 - NotchDepth * notch), fangLength, cusp);
    }

    private void AddHorn(Horn horn, Matrix4x4 toBody, float scale, BoneWeights weights)
    {
        var (root, tip) = (Vector3.Transform(horn.Root, toBody), Vector3.Transform(horn.Tip, toBody));
        var hook = Vector3.TransformNormal(horn.Bow, toBody) * -4;
        var facing = Vector3.TransformNormal(horn.Facing, toBody);
        // A blunt knob is one of a crowd, too small for a collar to show, and keeps the fewer triangles of a plain
        // dome of bone.
        if (!horn.IsTooth && horn.Dome <= 0)
        {
            AddGrownHorn(horn, root, tip - root - hook, hook, facing, horn.Radius * scale, weights);
            return;
        }
        var look = (
            horn.IsTooth
                ? SkinChannels.Part(horn.Colour ?? Ivory, gloss: 0.5f)
                : SkinChannels.Part(horn.Colour ?? Keratin, gloss: 0.4f, isBony: true, isCoarse: horn.IsRough)
        ) with
        {
            Weights = weights,
        };
        var first = mesh.VertexCount;
        AddSpike(
            look,
            root,
            tip - root - hook,
            hook,
            horn.Radius * scale,
            horn.Thickness < 1 ? BladeSides
                : horn.Dome > 0 ? KnobSides
                : 7,
            rings: horn.Dome > 0 ? KnobRings : 5,
            horn.Dome
        );
        Flatten(first, root, tip - root - hook, hook, facing, horn.Thickness);
    }

    /// <summary>
    /// A horn that grows out of the skin: its root swells into a collar of the skin around it, which rises from the
    /// surface at a shallow slope so that no rim shows where the horn meets the body, and it turns from the skin's
    /// colours and scales to horn, or to bare bone if it is rough, only as it stands clear.
    /// </summary>
    private void AddGrownHorn(
        Horn horn,
        Vector3 root,
        Vector3 reach,
        Vector3 hook,
        Vector3 facing,
        float radius,
        BoneWeights weights
    )
    {
        // Only a thin blade makes do with the few sides of its faces and edges; a thick horn pressed flat keeps enough
        // to round its sides.
        var sides =
            horn.Thickness <= ThinBlade ? BladeSides
            : horn.Thickness < 1 ? FlatHornSides
            : RoundHornSides;
        // A point buried in the flesh, which closes the root, a ring where the skin is met, and the rest up the horn.
        var rings = HornRings + 1;
        var length = reach.Length();
        var axis = reach / length;
        facing = facing.Normalized();
        var thickness = MathF.Min(horn.Thickness, 1);
        // A stub is already broad for its length, and a collar as broad again would bury it in a mound.
        var flare = 1 + (CollarFlare - 1) * Scalar.Clamp01(length / (radius * StubLength));
        // Where the axis leaves the skin, as a share of the way to the point.
        var skin =
            body.Distance(root) < 0
                ? Scalar.Clamp01(Vector3.Dot(body.Exit(root, axis, radius * 0.5f) - root, axis) / length)
                : 0;
        var shares = new float[rings];
        for (var ring = 1; ring < rings; ring++)
        {
            var up = (ring - 1f) / (rings - 2);
            shares[ring] = float.Lerp(skin, 1, MathF.Pow(up, CollarCrowding));
        }
        var frames = new Quaternion[rings];
        var frame = Quaternion.Identity;
        for (var ring = 0; ring < rings; ring++)
        {
            var tangent = reach + hook * (2 * shares[ring]);
            frames[ring] = frame = Rotations.Between(Vectors.Forward.Rotated(frame), tangent.Normalized()) * frame;
        }
        var seats = new Vertex[sides];
        // A horn grows from one place, and above its collar it wears the skin's colours as they are where its axis
        // leaves the body all round; the skin beneath one side of a collar broader than the edge it grows from may be
        // another part's, such as the neck beneath a shield, whose dark back would otherwise run up that side.
        var source = skinner.VertexAt(root + reach * skin, axis);
        mesh.Sheet(sides, rings, At, closed: true);

        Vertex At(int side, int ring)
        {
            var share = shares[ring];
            var up = ring == 0 ? 0 : Scalar.Progress(skin, 1, share);
            var centre = root + reach * share + hook * share * share;
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var outward = new Vector3(cos, sin, 0).Rotated(frames[ring]);
            var tangent = (reach + hook * (2 * share)).Normalized();
            var size = ring == 0 ? 0 : Profile(up);
            var offset = outward * radius * size;
            offset += facing * Vector3.Dot(offset, facing) * (thickness - 1);
            var slope = radius * (Profile(MathF.Min(up + 0.05f, 1)) - Profile(MathF.Max(up - 0.05f, 0))) / 0.1f;
            var normal = outward + tangent * (-slope / (length * (1 - skin) + 1e-4f));
            normal = (normal + facing * Vector3.Dot(normal, facing) * (1 / thickness - 1)).Normalized();
            var position = centre + offset;
            // The collar lies on the skin: its lowest ring is drawn along the horn to just beneath the surface, and its
            // faces lean towards the skin's own way out, so that it rises out of the body rather than standing on it.
            var settle = 1 - Scalar.SmoothStep(0, CollarReach, up);
            if (ring == 1)
                position = OnSkin(position, tangent, radius * 0.04f, length);
            if (settle > 0)
            {
                var skinward = body.Slope(position, radius * 0.5f);
                if (skinward.LengthSquared() > 1e-8f)
                    normal = Vector3.Lerp(normal, skinward.Normalized(), settle * 0.7f).Normalized();
            }
            if (ring <= 1)
                seats[side] = skinner.VertexAt(position, normal);
            var grown = Scalar.SmoothStep(0.05f, HornFrom, up);
            var sourced = Scalar.SmoothStep(0, CollarSourced, up);
            var hide = seats[side] with
            {
                Coordinate = Vector2.Lerp(seats[side].Coordinate, source.Coordinate, sourced),
                Colour = Colour.Lerp(seats[side].Colour, source.Colour, sourced),
            };
            var look = horn.IsRough ? SkinChannels.Bared(hide, grown) : SkinChannels.Sheath(hide, grown);
            return look with { Position = position, Normal = normal, Weights = weights };
        }

        // The horn's breadth up its length, from the flare of its collar to its point.
        float Profile(float up)
        {
            var swell = 1 + (flare - 1) * MathF.Pow(1 - up, 3);
            var taper = MathF.Pow(1 - up, 0.85f) * (1 + 0.35f * up);
            return swell * taper;
        }
    }

    /// <summary>
    /// A point moved along a way, forwards or back, to lie a depth beneath the surface of the body, if the surface is
    /// near enough; otherwise where it was.
    /// </summary>
    private Vector3 OnSkin(Vector3 point, Vector3 way, float depth, float reach)
    {
        float Height(float t) => body.Distance(point + way * t) + depth;
        var (low, high) = (-reach, reach);
        if (Height(low) > 0 || Height(high) < 0)
            return point;
        // Inside at the low end and outside at the high one: halve the gap to where the depth is met.
        for (var halving = 0; halving < 12; halving++)
        {
            var middle = (low + high) / 2;
            if (Height(middle) < 0)
                low = middle;
            else
                high = middle;
        }
        return point + way * low;
    }

    /// <summary>Presses a spike flat across a way, about its own axis.</summary>
    private void Flatten(int first, Vector3 root, Vector3 reach, Vector3 hook, Vector3 facing, float thickness)
    {
        if (thickness >= 1)
            return;

        facing = facing.Normalized();
        mesh.Edit(
            vertex =>
            {
                var share = Scalar.Clamp01(Vector3.Dot(vertex.Position - root, reach) / reach.LengthSquared());
                return ScaledAlong(vertex, root + reach * share + hook * share * share, facing, thickness);
            },
            first
        );
    }

    /// <summary>
    /// A vertex moved as a scaling along one way about a centre would move it, with its normal tilted to match.
    /// </summary>
    /// <param name="way">A unit vector.</param>
    private static Vertex ScaledAlong(Vertex vertex, Vector3 centre, Vector3 way, float factor) =>
        vertex with
        {
            Position = vertex.Position + way * Vector3.Dot(vertex.Position - centre, way) * (factor - 1),
            Normal = (vertex.Normal + way * Vector3.Dot(vertex.Normal, way) * (1 / factor - 1)).Normalized(),
        };

    private void AddScute(ScuteRow row, float share, int sides)
    {
        var curve = skeleton.Backbone.Curve;
        var along = float.Lerp(curve.DistanceAtZ(row.From), curve.DistanceAtZ(row.To), share);
        var section = curve.At(along);
        var frame = Rotations.Look(curve.At(along + row.Radius).Centre - curve.At(along - row.Radius).Centre);
        var outward = Vectors.Up.Rotated(frame * Rotations.About(Vectors.Back, row.Angle));

        var size =
            (1 - row.Taper + row.Taper * MathF.Sin(share * MathF.PI))
            * (0.85f + 0.3f * Noise.Hash((int)(along * 16), row.Count));
        var radius = row.Radius * size;
        var seat = body.Exit(section.Centre, outward, section.Girth / 4);
        var normal = body.Slope(seat, radius).Normalized();
        var look = (
            row.Colour is { } colour
                ? SkinChannels.Part(colour, gloss: 0.15f, isBony: true)
                : SkinChannels.Part(Colour.White * 0.85f, gloss: 0.15f, tint: 1, isBony: true)
        ) with
        {
            Weights = skinner.VertexAt(seat, normal).Weights,
        };
        var sunk = normal * radius * 0.3f;
        var (first, isTile) = (mesh.VertexCount, row.Keel > 0);
        var isPlate = isTile || row.Stretch != 1;
        var reach = normal * row.Height * size + sunk;
        AddSpike(
            look,
            seat - sunk,
            reach,
            isTile ? Vector3.Zero : Vectors.Back.Rotated(frame) * row.Height * size * 0.4f,
            radius,
            isTile && !row.IsRounded ? sides + TileSides
                : isPlate ? sides + PlateSides
                : sides,
            isTile ? TileRings : 3,
            dome: isTile && !row.IsRounded ? TileDome
                : isPlate ? RoundDome
                : 0
        );
        if (!isPlate)
            return;

        // Drawn out or squeezed along the back in the plane of the skin, with its faces tilted to match.
        var forward = Vectors.Forward.Rotated(frame);
        var lengthwise = (forward - normal * Vector3.Dot(forward, normal)).Normalized();
        mesh.Edit(vertex => ScaledAlong(vertex, seat, lengthwise, row.Stretch), first);
        if (!isTile)
            return;

        // The top narrows across, and not along, so that the keel runs with the back.
        var across = Vector3.Cross(normal, lengthwise).Normalized();
        mesh.Edit(
            vertex =>
            {
                var height = Scalar.Clamp01(Vector3.Dot(vertex.Position - seat + sunk, reach) / reach.LengthSquared());
                var factor = 1 - row.Keel * Scalar.SmoothStep(KeelFoot, 1, height);
                return ScaledAlong(vertex, seat + reach * height - sunk, across, factor);
            },
            first
        );
    }

    /// <summary>Adds a curved cone that darkens towards its root.</summary>
    /// <param name="hook">How far the point curves away from the straight.</param>
    /// <param name="dome">
    /// How square the shoulder is of the dome that a plate swells to: 2 is round, and more gives a flat top on steep
    /// edges. With none, it tapers to a point.
    /// </param>
    /// <param name="notches">How far every other ring draws in, as a share of its radius, to saw the outline.</param>
    private void AddSpike(
        Vertex look,
        Vector3 root,
        Vector3 reach,
        Vector3 hook,
        float radius,
        int sides,
        int rings = 3,
        float dome = 0,
        float notches = 0
    )
    {
        var first = mesh.VertexCount;
        // A dome's upper rings crowd towards its top, where it turns fastest; spread evenly, the last would close it in
        // a faceted point. Those low on its flank stay where they are, for a keel narrows only the top.
        mesh.Tube(
            [
                .. Enumerable
                    .Range(0, rings)
                    .Select(ring => ring / (rings - 1f))
                    .Select(share => Ring(dome > 0 ? share + DomeCrowding * share * share * (1 - share) : share)),
            ],
            sides
        );
        // A tube's normals are square to its axis, but a cone's lean towards the point.
        var lean = reach * radius / reach.LengthSquared();
        mesh.Edit(vertex => vertex with { Normal = (vertex.Normal + lean).Normalized() }, first);

        (Vertex, float) Ring(float share) =>
            (
                look with
                {
                    Position = root + reach * share + hook * share * share,
                    Colour = look.Colour * float.Lerp(0.6f, 1.1f, share),
                },
                radius
                    * (dome > 0 ? MathF.Pow(1 - MathF.Pow(share, dome), 1 / dome) : (1 - share) * (1 + 0.7f * share))
                    * Notch(share)
            );

        // Every other ring of a notched spike draws in, which saws its outline.
        float Notch(float share)
        {
            var ring = (int)MathF.Round(share * (rings - 1));
            return ring % 2 == 1 && ring < rings - 1 ? 1 - notches : 1;
        }
    }
}
