using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the sheets that lie over the right side of a body: its ornaments and its beak.</summary>
internal sealed class Adornments(BodyPlan plan, Skeleton skeleton, Sculpture body, Skinner skinner, MeshBuilder mesh)
{
    /// <summary>The face has the detail colour too, so what grows from it starts out bright.</summary>
    private const float FaceFlush = 0.22f;

    /// <summary>The scales of a sail or fin on the back, as coarse as those of the flank beneath.</summary>
    private const float BackFineness = 0.5f;

    /// <summary>How much further forward a beak starts on top than at the lip, as a share of the way to its point.</summary>
    private const float BeakSlant = 0.5f;

    /// <summary>How much further along a cropping lower beak turns to horn, as a share of the way to its point.</summary>
    private const float LowerHornDelay = 0.35f;

    // These are shares of the skull's length.
    private const float BeakOverbite = 0.012f;
    private const float ClearOfLip = 0.03f;

    // These are shares of the way from the back of a beak to its point. It turns to horn only once it stands clear
    // of the skin, which would otherwise show through in patches of another colour, and then over a band long enough
    // that the skin shades into it with no seam, yet short enough that the sheath reads as horn of its own rather than
    // as skin that darkens only at the tip.
    private const float RootTaper = 0.45f;
    private const float HornFrom = 0.08f;
    private const float HornReach = 0.42f;

    /// <summary>How deep under the skin a sheath starts, as a share of its thickness.</summary>
    private const float Sunk = 0.5f;

    /// <summary>How far clear of the body an ornament of bone starts to bare it, as a share of its height.</summary>
    private const float BoneFrom = 0.1f;

    /// <summary>How far clear of the body an ornament of bone is as bare as it gets, as a share of its height.</summary>
    private const float BoneFull = 0.6f;

    /// <summary>Where the horn over a casque starts to fade into skin, as a share of the way back that it runs.</summary>
    private const float HornFade = 0.5f;

    // The bevel inside a beak's cutting edge, and how far the edge flares out, in the beak's thicknesses.
    private const float BevelWidth = 2.5f;
    private const float EdgeFlare = 0.6f;

    // These shape a curled beak. Its curl starts this share of the way to its point, the upper point drops by the
    // curl and runs forward by the beak's own share of it, the lower one runs forward and turns up by shares of it,
    // and each narrows by a share of its width at its point.
    private const float CurlFrom = 0.35f;
    private const float LowerReach = 0.55f;
    private const float LowerRise = 0.4f;
    private const float Pinch = 0.6f;

    /// <summary>How much less the crown of a curled beak drops than its cutting edge, so that its top stays round.</summary>
    private const float CrownDrop = 0.45f;

    // How steeply, in radians, and in how many steps the line to the point of a beak may dip towards the lip.
    private const float MaxTipDip = 0.6f;
    private const int TipDips = 6;

    /// <summary>How many of its own widths from the nose a beak is still found from one point.</summary>
    private const float SlenderTip = 5;

    private float Stoutness => plan.Skull.Stoutness;

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a smooth surface.</param>
    public void AddOrnaments(int detail)
    {
        foreach (var ornament in plan.Ornaments)
            AddOrnament(ornament, Matrix4x4.Identity, detail, flush: 0, _ => BackFineness, skinner.OnBackbone);
        // A crest that grows from the head has scales as fine as those of the skin it leaves, or it would look set on
        // rather than grown.
        foreach (var ornament in plan.Skull.Ornaments)
            AddOrnament(
                ornament,
                skeleton.Backbone.SkullToBody,
                detail,
                FaceFlush,
                root => SkinChannels.Read(skinner.VertexAt(root, Vectors.Up)).Fineness,
                _ => (1, skeleton.Head.Alone())
            );
    }

    public void AddBeak(int detail)
    {
        if (plan.Skull.Beak is not { } beak)
            return;

        AddSheath(beak, body.Head.Upper, body.Head.Skull, skeleton.Head, Vectors.Up, detail, hornDelay: 0);
        // A plant-eater that chews with cheek teeth crops with a lower beak whose horn caps only the front of the jaw,
        // its cutting edge and chin, so that the jaw behind it reads as one deep blade of skin and bone rather than as
        // a long scoop of horn. A toothless jaw is horn to its end.
        var isCropping = plan.Skull.IsCheeked && plan.Skull.Teeth is { Count: > 0, IsPalatal: false };
        var delay = isCropping ? LowerHornDelay : 0;
        AddSheath(beak with { Hook = 0 }, body.Head.Lower, body.Head.Jaw, skeleton.Jaw, Vectors.Down, detail, delay);
    }

    /// <param name="flush">How far it has brightened already where it leaves the body, in 0..1.</param>
    /// <param name="seatAt">The place in the hide's pattern, and the bones, of a rib that is rooted at a point.</param>
    private void AddOrnament(
        Ornament ornament,
        Matrix4x4 toBody,
        int detail,
        float flush,
        Func<Vector3, float> finenessAt,
        Func<Vector3, (float Along, BoneWeights Weights)> seatAt
    )
    {
        var loft = new Loft(ornament);
        var reach = ornament.Ribs.Max(rib => body.Distance(Vector3.Transform(rib.Tip, toBody)));
        var facesTwin = ornament.Ribs.All(rib => !rib.IsOnMidline);
        loft.Cover(mesh, detail, At);

        Vertex At(float along, float round)
        {
            var point = loft.PointAt(along, round);
            var normal = loft.NormalAt(along, round);
            var position = Vector3.Transform(point, toBody);
            var rib = loft.RibAt(along);
            var root = Vector3.Transform(rib.Root, toBody);
            var (pattern, weights) = seatAt(root);
            if (ornament.Rays > 0)
                pattern += along * ornament.Rays / plan.Hide.Stripes;
            var standing = MathF.Max(0, body.Distance(position)) / reach;
            var skin = SkinChannels.Ornament(
                pattern,
                float.Lerp(flush, 1, standing),
                facesTwin ? SkyBetweenTwins(point, normal, rib) : 1,
                finenessAt(root)
            );
            if (ornament.Horn > 0)
                skin = SkinChannels.Sheath(skin, 1 - Scalar.SmoothStep(ornament.Horn * HornFade, ornament.Horn, along));
            if (ornament.Bone > 0)
                skin = SkinChannels.Bared(skin, ornament.Bone * Scalar.SmoothStep(BoneFrom, BoneFull, standing));
            return skin with
            {
                Position = position,
                Normal = Vector3.TransformNormal(normal, toBody).Normalized(),
                Weights = weights,
            };
        }
    }

    /// <summary>
    /// How much of the sky the face of a crest sees past its twin across the midline, whose rim hides more of it the
    /// deeper below the rim the face lies, beside the width of the gap between them.
    /// </summary>
    /// <param name="point">On the crest, in its own space, as is all else.</param>
    private static float SkyBetweenTwins(Vector3 point, Vector3 normal, Rib rib)
    {
        var towardsTwin = MathF.Max(0, -MathF.Sign(point.X) * normal.X);
        var upright = (rib.Tip - rib.Root).Normalized();
        var depth = MathF.Max(0, Vector3.Dot(rib.Tip - point, upright));
        var hidden = MathF.Atan2(depth, 2 * MathF.Abs(point.X)) / (MathF.PI / 2);
        return 1 - towardsTwin * hidden;
    }

    /// <summary>
    /// Wraps the end of a jaw in horn, by finding its surface along a fan of lines from the back of the beak. The
    /// sheath rises out of the skin and takes on its pattern where it starts, and turns to horn towards its point.
    /// </summary>
    /// <param name="flesh">The half of the head that the jaw belongs to, as it is sculpted.</param>
    /// <param name="hornDelay">How much of the way to its point it stays skin, before it turns to horn as usual.</param>
    private void AddSheath(Beak beak, Muzzle jaw, Flesh flesh, Bone bone, Vector3 crown, int detail, float hornDelay)
    {
        // A bevel inside the mouth, the cutting edge once for the bevel and once for the face, and round to the crown.
        const int Around = 3;
        var rounding = detail > 2 ? beak.Rounding : 0;
        var (columns, rows) = (detail + Around + 2 + rounding, detail + (int)(4 / Stoutness) + 1 + rounding);
        var (clear, thickness) = (ClearOfLip * Stoutness * Stoutness, beak.Thickness * Stoutness);
        var toBody = skeleton.Backbone.SkullToBody;
        // The skin as sculpted, with its brows, nostrils and fillets, so that none of it shows through.
        var face = new InSkull(body, flesh.ToBody, plan.Skull.Length, jaw.Bounds);
        // The fan's origin travels down a long bill, whose sides would otherwise be met at too shallow an angle.
        var lastOrigin = Stoutness < 1 ? 1 - SlenderTip * plan.Skull.Slices[^1].Width : beak.From;
        var ahead = Ahead(face, new Vector3(0, jaw.Lip(lastOrigin), lastOrigin) + crown * clear, crown, clear);
        // The bevel is a sheet of its own, so that the cutting edge is a crease.
        mesh.Sheet(Around - 1, rows, (column, row) => At(crown.Y < 0 ? Around - 2 - column : column, row));
        mesh.Sheet(
            columns - Around + 1,
            rows,
            (column, row) => At(Around - 1 + (crown.Y < 0 ? columns - Around - column : column), row)
        );

        Vertex At(int column, int row)
        {
            var roll = MathF.Max(column - Around, 0) / (columns - Around - 1f) * MathF.PI / 2;
            // Rows crowd towards the point, where the snout curves most and would otherwise show through.
            var forward = 1 - MathF.Pow(1 - row / (rows - 1f), 1.6f);
            var outward = Vectors.Right * MathF.Cos(roll) + crown * MathF.Sin(roll);
            var (sin, cos) = MathF.SinCos(float.Lerp(BeakSlant * roll, MathF.PI / 2, forward));
            var z = float.Lerp(beak.From, lastOrigin, forward);
            var skin = face.Exit(new Vector3(0, jaw.Lip(z), z) + crown * clear, outward * cos + ahead * sin, clear);
            var normal = face.Slope(skin + crown * clear, clear).Normalized();
            // It starts under the skin and thickens to its full depth, so that it grows out of the face with no step.
            var growth = Scalar.SmoothStep(0, RootTaper, forward);
            var point = skin + normal * thickness * float.Lerp(-Sunk, 1, growth);
            var horn = Scalar.SmoothStep(
                float.Lerp(HornFrom, 1, hornDelay),
                float.Lerp(HornReach, 1, hornDelay),
                forward
            );
            if (column < Around)
            {
                // The hook draws the cutting edge down along the front of the beak as a straight blade, rather than
                // hanging from its very tip as a knob.
                var bite =
                    jaw.Lip(point.Z)
                    - crown.Y * (BeakOverbite * Stoutness * Stoutness * growth + beak.Hook * MathF.Pow(forward, 3));
                // The edge flares a little, so that it hangs clear of the lip, which is widest where the jaws meet.
                skin = point = point with { Y = bite };
                point += new Vector3(cos, 0, sin) * thickness * EdgeFlare * growth;
                if (column < Around - 1)
                {
                    // The bevel behind the cutting edge runs up into the palate, as high as the fan's origin, which is
                    // always inside, so the sheath is never seen hollow.
                    var inward = -new Vector3(cos, 0, sin);
                    var (across, rise) = (thickness * BevelWidth, clear - crown.Y * (point.Y - jaw.Lip(point.Z)));
                    normal = (inward * rise - crown * across).Normalized();
                    if (column == 0)
                        point += inward * across + crown * rise;
                    horn = MathF.Sqrt(horn);
                }
            }
            if (beak.Curl > 0)
                point = Curled(point, forward, column < Around ? 0 : roll, column == 0, crown, beak.Curl);
            var sculpted = skinner.VertexAt(
                Vector3.Transform(skin, flesh.ToBody),
                Vector3.TransformNormal(normal, flesh.ToBody)
            );
            return SkinChannels.Sheath(sculpted, horn) with
            {
                Position = Vector3.Transform(point, toBody),
                Normal = Vector3.TransformNormal(normal, toBody).Normalized(),
                Weights = bone.Alone(),
            };
        }
    }

    /// <summary>
    /// The way from the fan's origin to the point of the jaw. Straight ahead, unless a snout that tapers to a point
    /// below the origin, which stands clear of the lip, would let that line leave through its roof and leave the point
    /// bare; the line then dips towards the lip, in the step that carries it furthest forward.
    /// </summary>
    private static Vector3 Ahead(InSkull face, Vector3 origin, Vector3 crown, float clear)
    {
        var (best, reach) = (Vectors.Forward, face.Exit(origin, Vectors.Forward, clear).Z);
        for (var step = 1; step <= TipDips; step++)
        {
            var (sin, cos) = MathF.SinCos(step * MaxTipDip / TipDips);
            var way = Vectors.Forward * cos - crown * sin;
            var exit = face.Exit(origin, way, clear).Z;
            if (exit > reach + clear)
                (best, reach) = (way, exit);
        }
        return best;
    }

    /// <summary>
    /// Bends the point of a sheath into a parrot's beak: the upper half curls forward and down into a narrow hook
    /// that hangs below the bite, its cutting edge more than its crown, and the lower half narrows to a point that
    /// turns up inside it. Every place moves away from the snout, so no skin shows through.
    /// </summary>
    /// <param name="forward">From 0 at the back of the sheath to 1 at its point.</param>
    /// <param name="roll">From 0 at the cutting edge to a right angle at the crown.</param>
    /// <param name="isInside">Whether it is on the inner edge of the bevel, which closes up towards the point, so that
    /// the point is solid horn rather than a shell open behind.</param>
    private static Vector3 Curled(Vector3 point, float forward, float roll, bool isInside, Vector3 crown, float curl)
    {
        var bend = Scalar.SmoothStep(CurlFrom, 1, forward);
        var atEdge = 1 - roll / (MathF.PI / 2);
        var narrowed = point with { X = point.X * (1 - (isInside ? bend : Pinch * bend * bend)) };
        if (crown.Y > 0)
            return narrowed
                + Vectors.Forward * (curl * Beak.CurlReach * bend)
                - crown * (curl * bend * bend * float.Lerp(1 - CrownDrop, 1, atEdge));
        return narrowed + Vectors.Forward * (curl * LowerReach * bend) - crown * (curl * LowerRise * bend * bend);
    }

    /// <summary>The whole body, seen from the space of one half of the head as it is sculpted.</summary>
    private sealed class InSkull(Sculpture body, Matrix4x4 toBody, float length, Bounds bounds) : IShape
    {
        public Bounds Bounds => bounds;

        public float Distance(Vector3 point) => body.Distance(Vector3.Transform(point, toBody)) / length;
    }
}
