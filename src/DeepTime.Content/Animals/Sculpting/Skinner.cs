using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Works out, for a point on a sculpture, the bones that move it and how the hide lies there.</summary>
internal sealed class Skinner
{
    /// <summary>Scales are at their finest on flesh this many halvings thinner than the trunk.</summary>
    private const float FinenessOctaves = 4;

    /// <summary>How far beyond a toned mass of the skull its tone has faded out, as a share of its girth.</summary>
    private const float MassFade = 0.12f;

    /// <summary>
    /// How far the floor of a hollow lies outside its shape, where the blend into the skull lifts it, as a share of the
    /// width of the blend.
    /// </summary>
    private const float FloorLift = 0.3f;

    /// <summary>How deep a hollow of the skull is sunk where it has taken its full tone, as a share of its girth.</summary>
    private const float HollowDepth = 0.4f;

    /// <summary>How far the pattern runs on along the skull, from its back to the nose.</summary>
    private const float PatternAlongSkull = 0.08f;

    /// <summary>
    /// How much a limb's fore face counts beside its upper face in wearing the limb's own tone: half, so that the front
    /// of an arm held down the flank still wears it.
    /// </summary>
    private const float ForeFacing = 0.5f;

    /// <summary>
    /// Between which facings, up and fore together, a limb's tone fades in: from nothing on faces turned well down and
    /// back to all of it a little above level, so that it pales behind and beneath without a hard edge.
    /// </summary>
    private const float PaleFacing = -0.7f;

    private const float TonedFacing = 0.3f;

    private readonly Sculpture body;
    private readonly Skeleton skeleton;
    private readonly BoneChain backbone;
    private readonly Skull skull;
    private readonly float thickest;
    private readonly float[] distances;
    private readonly float[] paces;
    private readonly (float Z, float Y)[] armour;
    private readonly float armourShade;

    /// <summary>The armour's edge runs from top to bottom, so these, the depths below the midline, rise along it.</summary>
    private readonly float[] armourDepths;

    /// <summary>The masses of the skull with a tone of their own, each with the width over which the tone fades out.</summary>
    private readonly (Sweep Shape, float Fade, float Tone, float Depth)[] toned;

    public Skinner(Sculpture body, Skeleton skeleton, Skull skull, (float Z, float Y)[] armour, float armourShade = 0)
    {
        (this.body, this.skeleton, this.skull, this.armour) = (body, skeleton, skull, armour);
        this.armourShade = armourShade;
        armourDepths = [.. armour.Select(place => -place.Y)];
        toned =
        [
            .. skull
                .Masses.Where(mass => mass.Tone is not null)
                .Select(mass =>
                    (
                        new Sweep(mass.Sections),
                        (MassFade + FloorLift * mass.Softness) * mass.Sections.Max(section => section.Girth),
                        mass.Tone!.Value,
                        mass.IsHollow ? HollowDepth * mass.Sections.Max(section => section.Girth) : 0
                    )
                ),
        ];
        backbone = BoneChain.AlongBackbone(skeleton, body.Core);

        var sections = body.Core.Sections;
        thickest = sections.Max(section => section.Girth);
        (distances, paces) = (new float[sections.Length], new float[sections.Length]);
        for (var i = 1; i < sections.Length; i++)
        {
            var step = Vector3.Distance(sections[i - 1].Centre, sections[i].Centre);
            distances[i] = distances[i - 1] + step;
            // Stripes crowd together where the body thins.
            paces[i] = paces[i - 1] + step / MathF.Sqrt(sections[i].Radius + thickest * 0.1f);
        }
    }

    /// <summary>The vertex for a point of the sculpted surface, with the mouth shut.</summary>
    public Vertex VertexAt(Vector3 point, Vector3 normal)
    {
        var weights = new float[skeleton.Bones.Count];
        var spine = body.Core.Nearest(point);
        backbone.Bind(spine.Along, 1, weights);
        var blend = new Blend(weights, body.Trunk.Distance(point), Dorsal(spine, point), spine.Section.Girth);

        var (head, bulk) = (body.Head, skull.Length * skull.Stoutness);
        var (inSkull, inJaw) = (head.Skull.ToOwn(point), head.Jaw.ToOwn(point));
        var (upperTone, lowerTone) = (
            MathF.Min(head.Upper.Elevation(inSkull) * 0.85f - 0.1f, skull.RoofTone),
            0.05f - skull.JawPallor - head.Lower.Elevation(inJaw) * 0.55f
        );
        upperTone = TonedBy(inSkull, head.Upper.Distance(inSkull), upperTone);
        var toHead = blend.Admit(head.Skull.Distance(point), bulk * 0.1f, upperTone, skull.Length * 0.1f);
        weights[skeleton.Head.Index] += toHead;
        var toJaw = blend.Admit(head.Jaw.Distance(point), bulk * 0.07f, lowerTone, skull.Length * 0.1f);
        weights[skeleton.Jaw.Index] += toJaw;
        var (limb, downLimb) = BindMembers(point, normal, blend, weights);

        var along = Curve.Interpolate(distances, i => paces[i], spine.Along);
        // The pattern runs on down a limb, so that stripes and wrinkles ring it.
        along = (along - downLimb / MathF.Sqrt(thickest * 0.5f)) / paces[^1];
        along +=
            MathF.Max(inSkull.Z, 0) * PatternAlongSkull * (weights[skeleton.Head.Index] + weights[skeleton.Jaw.Index]);
        // A frill lies back over the neck, but it is the skull's own bone and skin, so it wears the face's colours
        // as they are where it leaves the roof rather than the neck's stripes beneath it.
        if (skull.Frill is { } frill)
            along = float.Lerp(along, MathF.Max(along, 1 + frill.Crown.Z * PatternAlongSkull), toHead);
        var fineness = Scalar.Clamp01(MathF.Log2(thickest / blend.Girth) / FinenessOctaves);
        var jaw = weights[skeleton.Jaw.Index];
        var mouth = head.Mouth(point);
        var isPlate = mouth < 0.5f && limb < 0.5f && IsArmoured(point);
        return SkinChannels.Hide(
            along,
            blend.Dorsal,
            Openness(point, normal, blend.Girth) * (isPlate ? 1 - armourShade : 1),
            mouth,
            limb,
            fineness,
            isPlate
        ) with
        {
            Position = Vector3.Lerp(point, Vector3.Transform(point, head.Shutting), jaw),
            Normal = Vector3.Lerp(normal, Vector3.TransformNormal(normal, head.Shutting), jaw).Normalized(),
            Weights = Strongest(weights),
        };
    }

    /// <summary>
    /// The tone at a point of the skull, drawn towards that of any toned mass it lies on. The tone fades out just beyond
    /// a hollow's rim, since the floor of a hollow lies a little outside its shape where the two are blended.
    /// </summary>
    /// <param name="uncarved">The distance from the skull without its masses, which is less than none in a hollow.</param>
    private float TonedBy(Vector3 inSkull, float uncarved, float tone)
    {
        foreach (var (shape, fade, own, depth) in toned)
        {
            // A hollow takes its tone only where it is sunk, so that the bone of its rim keeps the skull's and
            // frames it, shading into the skin over the opening rather than ending at a hard line.
            var sunk = depth > 0 ? Scalar.SmoothStep(depth * 0.45f, depth, -uncarved) : 1;
            tone = float.Lerp(tone, own, Scalar.SmoothStep(fade, 0, shape.Distance(inSkull)) * sunk);
        }
        return tone;
    }

    /// <summary>Whether a point lies before the rear edge of the armour, as seen from the side.</summary>
    private bool IsArmoured(Vector3 point)
    {
        if (armour.Length < 2)
            return false;
        // Beyond either end of the edge, it runs on level.
        var depth = Math.Clamp(-point.Y, armourDepths[0], armourDepths[^1]);
        return point.Z > Curve.Interpolate(armourDepths, i => armour[i].Z, depth);
    }

    /// <summary>The place in the pattern, and the bones, of something that grows from the backbone near a point.</summary>
    public (float Along, BoneWeights Weights) OnBackbone(Vector3 point)
    {
        var (weights, along) = (new float[skeleton.Bones.Count], body.Core.Nearest(point).Along);
        backbone.Bind(along, 1, weights);
        return (Curve.Interpolate(distances, i => paces[i], along) / paces[^1], Strongest(weights));
    }

    public BoneWeights OnChain(BoneChain chain, float along)
    {
        var weights = new float[skeleton.Bones.Count];
        chain.Bind(along, 1, weights);
        return Strongest(weights);
    }

    private static float Dorsal(Sweep.Place place, Vector3 point)
    {
        var offset = point - place.Section.Centre;
        var height = Vector3.Dot(offset, Vector3.Cross(place.Direction, Vectors.Right));
        return MathF.Atan2(height / place.Section.Radius, offset.X / place.Section.Width) / (MathF.PI / 2);
    }

    private static BoneWeights Strongest(float[] weights)
    {
        byte[] bones =
        [
            .. weights.Index().OrderByDescending(entry => entry.Item).Take(4).Select(entry => (byte)entry.Index),
        ];
        var shares = new Vector4(weights[bones[0]], weights[bones[1]], weights[bones[2]], weights[bones[3]]);
        return new(bones[0], bones[1], bones[2], bones[3], shares / Vector4.Sum(shares));
    }

    /// <summary>Gives how much of the point belongs to limbs, and how far below the trunk it is on them.</summary>
    private (float Share, float Down) BindMembers(Vector3 point, Vector3 normal, Blend blend, float[] weights)
    {
        if (body.Members.Length == 0)
            return (0, 0);

        // Limbs keep the colour of the flank however low they reach, paler on the inside and darker at the foot.
        var sock = Scalar.SmoothStep(0.35f, 0.02f, point.Y / skeleton.Root.Position.Y);
        var (tone, inside) = (
            MathF.Max(blend.Dorsal, 0.03f + 0.1f * sock),
            0.3f * Scalar.SmoothStep(0.1f, -0.9f, normal.X)
        );
        // A limb with a tone of its own wears it on its upper and fore faces, and pales behind and beneath.
        var facing = Scalar.SmoothStep(PaleFacing, TonedFacing, normal.Y + ForeFacing * normal.Z);
        // The two halves share the midline, so it must not follow either side's limbs.
        var offMidline = Scalar.SmoothStep(
            0,
            body.Members.Min(member => member.Core.Sections[0].Centre.X) * 0.6f,
            point.X
        );
        var (total, down) = (0f, 0f);
        foreach (var member in body.Members)
        {
            var place = member.Core.Nearest(point);
            var reach = place.Section.Girth * 0.55f;
            var own = MathF.Max(tone, member.Tone * facing) - inside;
            var share = blend.Admit(member.Flesh.Distance(point), reach, own, place.Section.Girth, offMidline);
            member.Chain.Bind(place.Along, share, weights);
            total = float.Lerp(total, 1, share);
            if (!member.IsDigit)
                down +=
                    share * MathF.Max(member.Core.Sections[0].Centre.Y - member.Core.Sections[0].Radius - point.Y, 0);
        }
        return (total, down);
    }

    /// <summary>How clear of other flesh the space just above the skin is.</summary>
    private float Openness(Vector3 point, Vector3 normal, float girth)
    {
        var clear = 0f;
        foreach (var height in (ReadOnlySpan<float>)[girth * 0.15f, girth * 0.4f, girth * 0.9f])
            clear += Scalar.Clamp01(body.Distance(point + normal * height) / height / 0.95f);
        var lashes = Vector3.Distance(body.Head.Skull.ToOwn(point), body.Head.EyeCentre) / skull.Eye.Radius;
        return clear
            / 3
            * Relief(point, normal, girth * 0.5f)
            * float.Lerp(0.45f, 1, Scalar.SmoothStep(1, 2.4f, lashes));
    }

    /// <summary>1 on ridges and less in hollows, which brings out forms too shallow to cast shade.</summary>
    private float Relief(Vector3 point, Vector3 normal, float span)
    {
        var frame = Rotations.Look(normal);
        var fall = -4 * body.Distance(point);
        foreach (var way in (ReadOnlySpan<Vector3>)[Vectors.Left, Vectors.Right, Vectors.Up, Vectors.Down])
            fall += body.Distance(point + way.Rotated(frame) * span);
        return Math.Clamp(0.72f + 0.7f * fall / span, 0.45f, 1);
    }

    /// <summary>What a point has taken so far from the pieces of the body near it.</summary>
    private sealed class Blend(float[] weights, float nearest, float dorsal, float girth)
    {
        public float Dorsal => dorsal;
        public float Girth => girth;

        /// <summary>Makes room in the weights for a piece at some distance, and gives the share that it is due.</summary>
        public float Admit(float distance, float reach, float pieceDorsal, float pieceGirth, float limit = 1)
        {
            var share = Scalar.SmoothStep(reach, -reach, distance - nearest) * limit;
            for (var i = 0; i < weights.Length; i++)
                weights[i] *= 1 - share;
            nearest = MathF.Min(nearest, distance);
            (dorsal, girth) = (float.Lerp(dorsal, pieceDorsal, share), float.Lerp(girth, pieceGirth, share));
            return share;
        }
    }
}
