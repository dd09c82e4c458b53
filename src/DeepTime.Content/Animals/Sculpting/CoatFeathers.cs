using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>
/// Lays the small feathers of a <see cref="FeatherCoat"/> over the right half of a body, spread evenly over its
/// surface. Each is a broad-ended kite of two triangles, combed back and down, whose root is buried in the skin and
/// whose tip lies a little off it. Each part of a feather wears the pattern of the skin beneath it and is lit as that
/// skin is, and they overlap several deep, so that together they read as one soft covering whose markings and shading
/// run on unbroken rather than as chips laid on the hide.
/// </summary>
internal sealed class CoatFeathers
{
    /// <summary>The way that feathers lie before they are laid flat on the skin: back towards the tail, and down.</summary>
    private static readonly Vector3 Flow = new Vector3(0, -0.45f, -1).Normalized();

    /// <summary>
    /// Degrees that each feather may stray from the flow: enough that the coat is not combed stiff, and little enough
    /// that it lies one way, as a pelt does.
    /// </summary>
    private const float StrayDegrees = 12;

    /// <summary>
    /// How much shorter feathers are where the flesh is at its thinnest, so that a slender neck or the end of the tail
    /// is not swamped by them.
    /// </summary>
    private const float ShortOnThin = 0.6f;

    /// <summary>
    /// How much narrower feathers are where the flesh is at its thinnest. Each is a flat vane, and one as broad over a
    /// slender neck as over the trunk spans a chord of its curve: the skin bulges through its middle and only its
    /// corners show, standing out of the outline as flat shards.
    /// </summary>
    private const float NarrowOnThin = 0.45f;

    /// <summary>How far the tips of feathers on the belly stand off, as a share of those on the back.</summary>
    private const float SleekBelly = 0.35f;

    /// <summary>A feather's length varies by up to this share either way.</summary>
    private const float LengthJitter = 0.28f;

    /// <summary>
    /// Where along it it is broadest, as a share of its length: well towards its end, so that it ends in a short,
    /// blunt point as a contour feather does, and its narrow root is hidden under the feathers before it. A long,
    /// slender tip gives the coat a jagged edge of shards. A contour feather in relief is broadest nearer its end
    /// still, so that the end of each, raised over the one beneath, is rounded rather than a point.
    /// </summary>
    private const float Broadest = 0.68f;

    private const float ReliefBroadest = 0.8f;

    /// <summary>
    /// The shortest a feather may be, as a share of the spacing between feathers, so that each overlaps the next and no
    /// skin shows between them where they are short.
    /// </summary>
    private const float Overlap = 2.2f;

    /// <summary>
    /// How much longer they grow where a feathered animal is fullest: on the arms, behind the thighs and towards the
    /// end of the tail.
    /// </summary>
    private const float Plume = 0.45f;

    /// <summary>
    /// The shares of the tail, from its root, past which its feathers lengthen, and at which they are longest. Beyond
    /// that they shorten again, so that they do not trail past the tip as a brush.
    /// </summary>
    private const float TailPlumeFrom = 0.45f;

    private const float TailPlumePeak = 0.8f;

    /// <summary>
    /// The shade of a feather at its edges and at its tip, as a share of the skin's colour; its root's is the coat's
    /// own.
    /// </summary>
    private const float EdgeShade = 0.96f;
    private const float TipShade = 1;

    /// <summary>
    /// The shade of a neck feather at its root, as a share of the skin's colour. A head seen close shows each feather
    /// of the neck large, and one shaded from root to tip reads as a flat shard laid on it; nearly as bright as the
    /// skin, they merge into it as one soft covering and only a faint grain of them shows.
    /// </summary>
    private const float NeckRootShade = 0.94f;

    /// <summary>How much of the tips' sheen is left on the neck, for the same reason.</summary>
    private const float NeckSheen = 0.3f;

    /// <summary>
    /// How far the edges of a neck feather stand off the skin at the least, and how deep its root sinks, as shares of
    /// its length. Its ends step the outline by as much, which shows as a saw of shards where the head is seen close;
    /// since it is shaded as the skin is, the skin may show through its middle unseen, and it can lie nearly flush.
    /// </summary>
    private const float NeckEdgeLift = 0.012f;

    private const float NeckBurial = 0.01f;

    /// <summary>
    /// How much of a vane's barbs are left on the neck and head. The barbs run the whole length of the shaft, and on
    /// the narrow feathers of a neck seen close they read as the streaks of a texture stretched along it.
    /// </summary>
    private const float NeckBarbs = 0.4f;

    /// <summary>
    /// How far the root of a feather in relief is lifted from the coat's own shade towards the skin's, and the shade
    /// of its edges, as a share of the skin's colour: its base is in the soft shadow of the one that overlaps it, so
    /// that each shows as a small tuft lit towards its tip. Only a little darker: a deep shadow under each draws the
    /// razor-straight edge of the one above it, and the coat reads as flat, sharp-edged shards rather than as plumage.
    /// </summary>
    private const float ReliefRootLift = 0.45f;

    private const float ReliefEdgeShade = 0.88f;

    /// <summary>
    /// How high the edges and the tip of a feather in relief stand off the skin, as shares of the lift that the coat
    /// gives it there: the whole vane is raised, its tip a little more, so that it stands proud of the one beneath and
    /// the outline is broken by soft, blunt tufts rather than by a fringe of points.
    /// </summary>
    private const float ReliefEdgeStand = 0.16f;

    private const float ReliefTipStand = 0.22f;

    /// <summary>How much the tips' shade varies, so that the coat has a sheen but no chequer of light and dark.</summary>
    private const float ShadeJitter = 0.08f;

    /// <summary>
    /// How high its tip lies, as a share of the height of its broad end: well lower, so that the tip tucks down into the
    /// coat and the outline is softly scalloped by the blunt ends of the feathers rather than stepped by the end of
    /// each, or fringed by their points.
    /// </summary>
    private const float TipTuck = 0.4f;

    /// <summary>
    /// How high its tip lies over a neck whose coat stands off the skin, as a share of that coat's height: well lower,
    /// so that its point tucks into the coat and the outline dips softly between feathers rather than showing the end
    /// of each as a shard standing out of it.
    /// </summary>
    private const float ShellTuck = 0.3f;

    /// <summary>
    /// How far its broad end stands off the skin, as a share of how far its tip would stand on a straight shaft. Low,
    /// so that each feather lies close over the next rather than standing proud of it and shading it in patches.
    /// </summary>
    private const float EdgeRise = 0.15f;

    /// <summary>How far its edges stand off the skin, as a share of its length, so that they do not sink into it.</summary>
    private const float EdgeLift = 0.05f;

    /// <summary>
    /// How far the normals at its edges lean outward, which shades the fold along its shaft. Hardly at all: a crease
    /// lit along every feather reads as the facet of a cut stone rather than a soft vane.
    /// </summary>
    private const float Fold = 0.01f;

    /// <summary>How many more steps bring each corner of a feather on the head down onto the skin.</summary>
    private const int CrownSettling = 3;

    /// <summary>How far round a point, as a share of a feather's length, the lie of the skin beneath it is taken.</summary>
    private const float SlopeReach = 0.15f;

    /// <summary>
    /// How deep a root sinks into the skin, as a share of the length: only just, since the deeper it sinks the steeper
    /// the feather rises out of the one before and the higher the step that it leaves in the outline.
    /// </summary>
    private const float Burial = 0.04f;

    /// <summary>
    /// How far right of the midline every corner stays, as a share of the length, so that a feather on the midline
    /// and its twin on the left each move with their own side.
    /// </summary>
    private const float MidlineGap = 0.01f;

    /// <summary>A place whose bare bones move more than this share of it grows no feathers.</summary>
    private const float BareShare = 0.35f;

    /// <summary>Candidates are first spread this much more closely than the feathers, to measure the area they cover.</summary>
    private const float Oversampling = 2;

    /// <summary>
    /// The share of the even spacing that keeps feathers apart. Scattered points fill a surface less tightly than a
    /// grid, so this is less than 1, and a few more are found than are wanted.
    /// </summary>
    private const float Crowding = 0.7f;

    /// <summary>
    /// How much wider than the coat's share of the eye's radius the ring of bare skin round it is, as a share of the
    /// skull's length: the skin round the eye has no feathers.
    /// </summary>
    private const float EyeRing = 0.035f;

    /// <summary>
    /// Over how far the down on the skin of the head fades out at the edges of the crown, in the skull's own measure,
    /// in which it is 1 long.
    /// </summary>
    private const float CrownFade = 0.03f;

    /// <summary>
    /// The share of a place's carrying by bare bones, as a share of that at which it grows no feathers, past which the
    /// skin's down begins to fade, so that it ends over a band rather than at the edge of a triangle.
    /// </summary>
    private const float DownFade = 0.5f;

    /// <summary>How far behind the back of the skull, as a share of its length, its feathers may still be found.</summary>
    private const float NeckReach = 0.6f;

    /// <summary>
    /// The share of the tail, from its root, whose feathers stand off as fully as those over the thighs: the root of
    /// the tail is as deep as the hips and wears their coat.
    /// </summary>
    private const float HaunchTail = 0.3f;

    /// <summary>
    /// How much further those on the sides and undersides of the haunches stand off than those on the back, as a share
    /// of theirs: the outline of a thigh runs along the lie of its feathers, so that they must stand further off for it
    /// to read as shaggy. Those along the top of the tail stand as the back's do, or its outline breaks into a saw.
    /// </summary>
    private const float HaunchLift = 1;

    /// <summary>
    /// How full those over the haunches grow, as a share of the fullest: longer than the flank's, and no thinner where
    /// the tail narrows, but short enough that none hangs free before the thigh as it swings forward.
    /// </summary>
    private const float HaunchFullness = 0.5f;

    /// <summary>How far out to the side the skin of a thigh faces, as the sideways share of its normal, where it is fully fluffed.</summary>
    private const float OuterThigh = 0.5f;

    /// <summary>The shares of the feathers that are kept at each level of detail, from the farthest.</summary>
    private static readonly float[] KeptAtDetail = [0, 0, 0.25f, 1];

    private readonly List<Feather> feathers = [];
    private readonly FeatherCoat coat;
    private readonly Skinner skinner;
    private readonly Sculpture body;
    private readonly Skull skull;
    private readonly HashSet<int> bare;
    private readonly HashSet<int> head;

    public CoatFeathers(
        FeatherCoat coat,
        Skull skull,
        HalfSurface surface,
        Sculpture body,
        Skinner skinner,
        Skeleton skeleton
    )
    {
        (this.coat, this.skinner, this.body, this.skull) = (coat, skinner, body, skull);
        // A wing's arm carries the membrane, and fuzz on it would stand through the furled skin; the hand is bare
        // on any arm.
        var bareArm =
            skeleton.RightWing.Count > 0
                ? skeleton.RightArm.Concat(skeleton.RightWing.SelectMany(spar => new[] { spar.Bone, spar.Vane }))
                : skeleton.RightArm.Skip(skeleton.RightArm.Count - 1);
        bare = new HashSet<int>(
            skeleton.RightLeg.Skip(coat.LegBones).Concat(bareArm).Append(skeleton.Jaw).Select(bone => bone.Index)
        );
        head = [skeleton.Head.Index];
        var neck = skeleton.Neck.Select(bone => bone.Index).ToHashSet();
        var tailRoot = skeleton
            .Tail.Take((int)MathF.Ceiling(skeleton.Tail.Count * HaunchTail))
            .Select(bone => bone.Index)
            .ToHashSet();
        var thighs = new HashSet<int> { skeleton.RightLeg[0].Index };
        var area = surface
            .Indices.Chunk(3)
            .Sum(t =>
                Vector3
                    .Cross(
                        surface.Positions[t[1]] - surface.Positions[t[0]],
                        surface.Positions[t[2]] - surface.Positions[t[0]]
                    )
                    .Length() / 2
            );

        // Candidates a little closer than the feathers show how much of the surface is feathered at all.
        var spacing = MathF.Sqrt(area / coat.Count);
        var candidates = Spread(surface, [.. Enumerable.Range(0, surface.Positions.Length)], spacing / Oversampling);
        var feathered = Places(candidates).Where(place => !IsOnHead(place.Root)).ToList();
        var coveredArea = area * feathered.Count / candidates.Count;
        var between = Crowding * MathF.Sqrt(coveredArea / coat.Count);

        // The feathers on the head are short, so they grow as much closer together as they are shorter, to cover it
        // as fully, and are paid for by the rest.
        var nearHead = Enumerable
            .Range(0, surface.Positions.Length)
            .Where(i => IsBehindSnout(body.Head.Skull.ToOwn(surface.Positions[i])))
            .ToArray();
        var crown = Places(Spread(surface, nearHead, between * coat.Head / Oversampling))
            .Where(place => IsOnHead(place.Root) && IsCrown(place.Point))
            .ToList();
        var (plumed, thigh) = (Plumed(skeleton, coat.Ruff, coat.ArmPlume), skeleton.RightLeg[0].Index);
        var downLeg = skeleton
            .RightLeg.Take(Math.Min(coat.LegBones, skeleton.RightLeg.Count - 1))
            .Index()
            .ToDictionary(
                bone => bone.Item.Index,
                bone => (skeleton.RightLeg[bone.Index + 1].Position - bone.Item.Position).Normalized()
            );
        var legs = downLeg.Keys.ToHashSet();
        var onCrown = Laid(crown, between * coat.Head, int.MaxValue);
        feathers.AddRange(Laid(feathered, between, coat.Count - onCrown.Count));
        feathers.AddRange(onCrown);

        List<Feather> Laid(List<(int Index, Vector3 Point, Vector3 Normal, Vertex Root)> places, float apart, int most)
        {
            var byIndex = places.ToDictionary(place => place.Index);
            var laid = new List<Feather>();
            foreach (var i in Spread(surface, [.. byIndex.Keys], apart).TakeWhile(_ => laid.Count < most))
            {
                var place = byIndex[i];
                // Only the outer face of the thigh is fluffed: those on its inner face hang free below the belly as
                // loose tufts whenever the legs part in a stride.
                var fluff =
                    coat.Haunches
                    * (
                        BareShareOf(place.Root.Weights, tailRoot)
                        + BareShareOf(place.Root.Weights, thighs) * Scalar.SmoothStep(0, OuterThigh, place.Normal.X)
                    );
                var fullness = MathF.Max(
                    Fullness(place.Root.Weights, place.Normal, plumed, thigh, coat.ThighPlume),
                    HaunchFullness * fluff
                );
                var onHead = BareShareOf(place.Root.Weights, head);
                var scale = float.Lerp(1, coat.Head, onHead);
                var onNeck = BareShareOf(place.Root.Weights, neck);
                var rise = float.Lerp(1, coat.NeckRise, onNeck);
                // The head and neck are what a close view sees, so both are laid soft.
                // Those on the leg are combed down it, as a bird's are, rather than back across it, where they would
                // reach over its edge into the air and be left out, and the leg would read as bare.
                var lie =
                    Flow * (1 - coat.Relief * BareShareOf(place.Root.Weights, legs))
                    + coat.Relief * Down(place.Root.Weights);
                var (feather, over) = Grow(
                    lie.Normalized(),
                    Scalar.Clamp01(onNeck + onHead),
                    onHead >= BareShare,
                    i,
                    place.Point,
                    place.Normal,
                    Trousered(place.Root),
                    fullness,
                    scale,
                    between * scale,
                    coat.HeadStand * onHead,
                    rise,
                    coat.NeckStand * onNeck,
                    fluff
                );
                // One that would lie over the jaw or into the mouth, as at the corner of the mouth, is left out, or
                // it stands out of the gape when the mouth opens.
                if (!over.Any(skin => BareShareOf(skin.Weights, bare) >= BareShare || SkinChannels.Read(skin).InMouth))
                    laid.Add(feather);
            }
            return laid;
        }

        List<(int Index, Vector3 Point, Vector3 Normal, Vertex Root)> Places(IEnumerable<int> chosen) =>
            [
                .. chosen
                    .Select(i =>
                    {
                        var point = surface.Positions[i];
                        var normal = body.Slope(point, surface.Grain[i] * 0.8f).Normalized();
                        return (Index: i, Point: point, Normal: normal, Root: skinner.VertexAt(point, normal));
                    })
                    .Where(place =>
                        BareShareOf(place.Root.Weights, bare) < BareShare && !SkinChannels.Read(place.Root).InMouth
                    ),
            ];

        // A contour feather on the leg wears the trunk's markings rather than the limb's plain tone, so that the coat
        // runs on unbroken down the leg and it does not read as bare skin under the belly.
        Vertex Trousered(Vertex root) =>
            root with
            {
                Colour = root.Colour with { B = root.Colour.B * (1 - coat.Relief * BareShareOf(root.Weights, legs)) },
            };

        Vector3 Down(BoneWeights weights) =>
            downLeg.GetValueOrDefault(weights.A) * weights.Shares.X
            + downLeg.GetValueOrDefault(weights.B) * weights.Shares.Y
            + downLeg.GetValueOrDefault(weights.C) * weights.Shares.Z
            + downLeg.GetValueOrDefault(weights.D) * weights.Shares.W;

        bool IsOnHead(Vertex root) => BareShareOf(root.Weights, head) >= BareShare;

        // In skull space, which runs from 0 at the back of the head to 1 at the nose.
        bool IsBehindSnout(Vector3 inSkull) =>
            inSkull.Z < CrownFront() && inSkull.Z > -NeckReach && MathF.Abs(inSkull.Y) < NeckReach;

        bool IsCrown(Vector3 point)
        {
            var inSkull = body.Head.Skull.ToOwn(point);
            return inSkull.Z < CrownFront()
                && (inSkull.Z < body.Head.EyeCentre.Z || inSkull.Y > CheekLine())
                && Vector3.Distance(inSkull, body.Head.EyeCentre) > EyeClearing();
        }
    }

    private float EyeClearing() => coat.BareAroundEye * skull.Eye.Radius + EyeRing;

    private float CrownFront() => body.Head.EyeCentre.Z + coat.Crown * skull.Eye.Radius;

    private float CheekLine() => body.Head.EyeCentre.Y - coat.Cheek;

    /// <summary>
    /// How far a point of the head lies within its feathered crown, in 0..1. The crown and the back of the head are
    /// feathered, but not the snout, the ring of skin round the eye, or the cheek before it and below the coat's cheek
    /// line, whose feathers would lie over the corner of the mouth. It fades over a short band, so that the skin's down
    /// ends softly.
    /// </summary>
    private float Crowned(Vector3 point)
    {
        var inSkull = body.Head.Skull.ToOwn(point);
        var behind = Scalar.SmoothStep(CrownFront() + CrownFade, CrownFront() - CrownFade, inSkull.Z);
        var cheek = Scalar.SmoothStep(
            CrownFade,
            -CrownFade,
            MathF.Min(inSkull.Z - body.Head.EyeCentre.Z, CheekLine() - inSkull.Y)
        );
        var ring = EyeClearing();
        var clear = Scalar.SmoothStep(
            ring - CrownFade,
            ring + CrownFade,
            Vector3.Distance(inSkull, body.Head.EyeCentre)
        );
        return behind * cheek * clear;
    }

    /// <summary>
    /// The hide's vertex marked with how far the coat covers it, so that the shader paints the skin between and under
    /// the feathers with fine down rather than scales: the feathers of the head and neck are small and lie close, and
    /// any scale that shows between them reads as bare skin.
    /// </summary>
    public Vertex Downy(Vertex hide)
    {
        if (SkinChannels.Read(hide).InMouth)
            return hide;
        var covered = 1 - Scalar.SmoothStep(BareShare * DownFade, BareShare, BareShareOf(hide.Weights, bare));
        var onHead = Scalar.SmoothStep(0, BareShare, BareShareOf(hide.Weights, head));
        return SkinChannels.Downy(hide, covered * float.Lerp(1, Crowned(hide.Position), onHead));
    }

    /// <summary>
    /// How much of its full length each bone lends to the feathers that it carries, from 0 where they are plain to 1
    /// where they are longest; the thigh lends it only to those that face back.
    /// </summary>
    private static Dictionary<int, float> Plumed(Skeleton skeleton, float ruff, float arm)
    {
        var plumed = skeleton.RightArm.SkipLast(1).ToDictionary(bone => bone.Index, _ => arm);
        foreach (var bone in skeleton.Neck)
            plumed[bone.Index] = ruff;
        foreach (var (i, bone) in skeleton.Tail.Index())
        {
            var along = i / (skeleton.Tail.Count - 1f);
            plumed[bone.Index] = Scalar.Clamp01(
                MathF.Min((along - TailPlumeFrom) / (TailPlumePeak - TailPlumeFrom), (1 - along) / (1 - TailPlumePeak))
            );
        }
        return plumed;
    }

    private static float Fullness(
        BoneWeights weights,
        Vector3 normal,
        Dictionary<int, float> plumed,
        int thigh,
        float thighPlume
    )
    {
        var behind = Scalar.SmoothStep(0.1f, -0.6f, normal.Z) * thighPlume;
        return Scalar.Clamp01(
            Lent(weights.A, weights.Shares.X)
                + Lent(weights.B, weights.Shares.Y)
                + Lent(weights.C, weights.Shares.Z)
                + Lent(weights.D, weights.Shares.W)
        );

        float Lent(byte bone, float share) => share * (bone == thigh ? behind : plumed.GetValueOrDefault(bone));
    }

    public void Add(MeshBuilder mesh, int detail)
    {
        var count = (int)(feathers.Count * KeptAtDetail[Math.Clamp(detail, 0, KeptAtDetail.Length - 1)]);
        foreach (var feather in feathers.Take(count))
        {
            var (root, left, right, tip) = (
                mesh.Add(feather.Root),
                mesh.Add(feather.Left),
                mesh.Add(feather.Right),
                mesh.Add(feather.Tip)
            );
            mesh.Triangle(root, left, tip);
            mesh.Triangle(root, tip, right);
        }
    }

    /// <param name="lie">The way that it lies before it is laid flat on the skin.</param>
    /// <param name="scale">How long it is, as a share of what the coat would grow there.</param>
    /// <param name="spacing">How far apart the feathers around it grow.</param>
    /// <param name="stand">The least that its edges stand off the skin, as a share of its length.</param>
    /// <param name="rise">How far its tip stands off the skin, as a share of what the coat would give it there.</param>
    /// <param name="shell">The least that all of it but its root stands off the skin, as a share of its length.</param>
    /// <param name="onNeck">How much of it grows on the neck or head, in 0..1.</param>
    /// <param name="fluff">How far it stands off and grows as fully as on the back, in 0..1.</param>
    /// <param name="isOnHead">Whether its root is carried by the head.</param>
    private (Feather Laid, Vertex[] Over) Grow(
        Vector3 lie,
        float onNeck,
        bool isOnHead,
        int index,
        Vector3 point,
        Vector3 normal,
        Vertex root,
        float fullness,
        float scale,
        float spacing,
        float stand,
        float rise,
        float shell,
        float fluff
    )
    {
        var (dorsal, _, fineness) = SkinChannels.Read(root);
        var upper = Scalar.Clamp01((dorsal + 1) / 2);
        var onBack = MathF.Max(upper, fluff);
        var grown = MathF.Max(
            coat.Length
                * scale
                * float.Lerp(coat.Belly, 1, MathF.Max(onBack, fullness))
                * (1 - ShortOnThin * fineness * (1 - fullness))
                * (1 + Plume * fullness),
            Overlap * spacing
        );
        var length = grown * (1 + LengthJitter * (2 * Noise.Hash(index, 7) - 1));
        var flat = lie - normal * Vector3.Dot(lie, normal);
        if (flat.LengthSquared() < 0.04f)
            flat = -Vectors.Up - normal * Vector3.Dot(-Vectors.Up, normal);
        var back = flat.Normalized().Rotated(Rotations.About(normal, StrayDegrees * (2 * Noise.Hash(index, 8) - 1)));
        var across =
            Vector3.Cross(normal, back) * (coat.Breadth * length * (1 - NarrowOnThin * fineness * (1 - fullness)));

        // The outline of the back is fringed, and the flanks and belly sleek. How far a feather stands off follows
        // what the coat grows there rather than its own length, so that neighbours of uneven length lie at one
        // height and the outline runs on smoothly over them rather than stepping at each.
        var lift =
            coat.Lift
            * rise
            * scale
            * grown
            * float.Lerp(SleekBelly, 1, onBack * onBack)
            * (1 - coat.FlatOnThin * fineness * (1 - fluff))
            * (1 + HaunchLift * fluff * (1 - upper));
        var relief = coat.Relief;
        var middle = point + back * (float.Lerp(Broadest, ReliefBroadest, relief) * length);
        // A coat in relief is shaded as tufts on the neck and head as on the trunk, so that it covers them as one.
        var soft = onNeck * (1 - relief);
        var sheen = TipShade + ShadeJitter * float.Lerp(1, NeckSheen, soft) * (Noise.Hash(index, 9) - 0.5f);
        var (rootShade, edgeShade) = (
            float.Lerp(
                float.Lerp(coat.Grain, isOnHead ? coat.HeadGrain : NeckRootShade, onNeck),
                float.Lerp(coat.Grain, 1, ReliefRootLift),
                relief
            ),
            float.Lerp(float.Lerp(EdgeShade, TipShade, onNeck), ReliefEdgeShade, relief)
        );
        var edgeLift = float.Lerp(EdgeLift, NeckEdgeLift, soft);
        // The neck and head are seen close, where a feather whose markings differ at all from the skin beside it reads
        // as a pale or dark shard where the back's colour meets the throat's, so there the markings run on unstepped.
        var tracts = coat.Tracts * (1 - onNeck);
        var edgeHeight = MathF.Max(
            MathF.Max(MathF.Max(edgeLift, MathF.Max(stand, shell)) * grown, lift * EdgeRise),
            relief * ReliefEdgeStand * lift
        );
        var (left, leftSkin) = Over(middle - across, edgeHeight, -1, edgeShade);
        var (right, rightSkin) = Over(middle + across, edgeHeight, 1, edgeShade);
        var (tip, tipSkin) = Over(
            point + back * length,
            MathF.Max(
                float.Lerp(TipTuck * edgeHeight, MathF.Max(ReliefTipStand * lift, edgeHeight), relief),
                ShellTuck * shell * grown
            ),
            0,
            sheen
        );
        return (
            new(
                Feathered(
                    root,
                    point - normal * (float.Lerp(Burial, NeckBurial, onNeck) * length),
                    root.Normal,
                    rootShade,
                    vane: 0
                ),
                left,
                right,
                tip
            ),
            [leftSkin, rightSkin, tipSkin]
        );

        // Each part of the feather lies at its height over the skin beneath it, so that it wraps round a slender neck
        // or tail rather than standing off it as a flat card, and it takes that skin's pattern and lie, so that the
        // markings run on across the coat and it is lit as the body is.
        (Vertex, Vertex Skin) Over(Vector3 position, float height, float side, float shade)
        {
            var facing = body.Slope(position, length * SlopeReach).Normalized();
            var onSkin = position - facing * body.Distance(position);
            // Blended with broad fillets, the skull's field is no true distance over the tight curve of the crown, so
            // one step leaves a corner there standing off the skin and the feather stands up from the top of the
            // head as a spike; a few more bring it down onto the skin.
            for (var step = 0; isOnHead && step < CrownSettling; step++)
            {
                facing = body.Slope(onSkin, length * SlopeReach).Normalized();
                onSkin -= facing * body.Distance(onSkin);
            }
            var skin = skinner.VertexAt(onSkin, facing);
            var outward = Vector3.Normalize(across) * (side * Fold);
            // Over the trunk, neck and tail it bends with the skin beneath each part, so that it lies along the
            // outline however the spine is bent rather than standing off the outside of a bend as a stiff card, and
            // one that grows at the root of an arm or a thigh and lies back over the trunk stays on it as the limb
            // swings rather than lifting off as a flake. Over a limb it moves with its root, whose bone alone it
            // should follow, so that none is drawn down onto the bare foot.
            var onBody = skin.Colour.B < 0.5f;
            var laid = Feathered(
                root with
                {
                    Coordinate = Vector2.Lerp(skin.Coordinate, root.Coordinate, tracts),
                    Colour = root.Colour with { R = SkinChannels.Openness(skin) },
                    Weights = onBody ? skin.Weights : root.Weights,
                },
                onSkin + facing * height,
                (facing + outward).Normalized(),
                shade,
                vane: relief * float.Lerp(1, NeckBarbs, onNeck) * MathF.Abs(side)
            );
            return (laid, skin);
        }

        // It is as bright as the skin it lies over is open to the sky, so that one that lies in the shade of the eye's
        // socket or a fold of the neck is shaded with it rather than showing on it as a pale flake. A contour feather
        // in relief is streaked with barbs from its shaft to its edges; a pelt of filaments is plain.
        Vertex Feathered(Vertex skin, Vector3 position, Vector3 facing, float shade, float vane) =>
            SkinChannels.Feather(skin, shade * SkinChannels.Openness(skin), display: 0, vane) with
            {
                Position = position with { X = MathF.Max(position.X, MidlineGap * length) },
                Normal = facing,
            };
    }

    private readonly record struct Feather(Vertex Root, Vertex Left, Vertex Right, Vertex Tip);

    /// <summary>Picks vertices in a scattered order, keeping each that lies no nearer than the spacing to one kept.</summary>
    private static List<int> Spread(HalfSurface surface, int[] order, float spacing)
    {
        var cells = new Dictionary<(int, int, int), List<Vector3>>();
        var kept = new List<int>();
        foreach (var i in order.OrderBy(i => Noise.Hash(i, 3)))
        {
            var point = surface.Positions[i];
            var cell = CellOf(point);
            var crowded = false;
            for (var n = 0; n < 27 && !crowded; n++)
            {
                var near = (cell.Item1 + n % 3 - 1, cell.Item2 + n / 3 % 3 - 1, cell.Item3 + n / 9 - 1);
                crowded =
                    cells.TryGetValue(near, out var others) && others.Any(o => Vector3.Distance(o, point) < spacing);
            }
            if (crowded)
                continue;
            kept.Add(i);
            if (!cells.TryGetValue(cell, out var list))
                cells[cell] = list = [];
            list.Add(point);
        }
        return kept;

        (int, int, int) CellOf(Vector3 point) =>
            (
                (int)MathF.Floor(point.X / spacing),
                (int)MathF.Floor(point.Y / spacing),
                (int)MathF.Floor(point.Z / spacing)
            );
    }

    private static float BareShareOf(BoneWeights weights, HashSet<int> bare) =>
        (bare.Contains(weights.A) ? weights.Shares.X : 0)
        + (bare.Contains(weights.B) ? weights.Shares.Y : 0)
        + (bare.Contains(weights.C) ? weights.Shares.Z : 0)
        + (bare.Contains(weights.D) ? weights.Shares.W : 0);
}
