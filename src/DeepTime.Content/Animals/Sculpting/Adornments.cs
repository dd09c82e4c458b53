using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the sheets that lie over the right side of a body: its ornaments and its beak.</summary>
internal sealed class Adornments(BodyPlan plan, Skeleton skeleton, Sculpture body, Skinner skinner, MeshBuilder mesh)
{
    /// <summary>The face has the detail colour too, so what grows from it starts out bright.</summary>
    private const float FaceFlush = 0.22f;

    /// <summary>How much further forward a beak starts on top than at the lip, as a share of the way to its point.</summary>
    private const float BeakSlant = 0.5f;

    // These are shares of the skull's length.
    private const float BeakOverbite = 0.012f;
    private const float ClearOfLip = 0.03f;

    /// <summary>How many of its own widths from the nose a beak is still found from one point.</summary>
    private const float SlenderTip = 5;

    private float Stoutness => plan.Skull.Stoutness;

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a smooth surface.</param>
    public void AddOrnaments(int detail)
    {
        foreach (var ornament in plan.Ornaments)
            AddOrnament(ornament, Matrix4x4.Identity, detail, flush: 0, skinner.OnBackbone);
        foreach (var ornament in plan.Skull.Ornaments)
            AddOrnament(ornament, skeleton.Backbone.SkullToBody, detail, FaceFlush, _ => (1, skeleton.Head.Alone()));
    }

    public void AddBeak(int detail)
    {
        if (plan.Skull.Beak is not { } beak)
            return;

        AddSheath(beak, body.Head.Upper, skeleton.Head, Vectors.Up, detail);
        AddSheath(beak with { Hook = 0 }, body.Head.Lower, skeleton.Jaw, Vectors.Down, detail);
    }

    /// <param name="flush">How far it has brightened already where it leaves the body, in 0..1.</param>
    /// <param name="seatAt">The place in the hide's pattern, and the bones, of a rib that is rooted at a point.</param>
    private void AddOrnament(
        Ornament ornament,
        Matrix4x4 toBody,
        int detail,
        float flush,
        Func<Vector3, (float Along, BoneWeights Weights)> seatAt
    )
    {
        var loft = new Loft(ornament);
        var reach = ornament.Ribs.Max(rib => body.Distance(Vector3.Transform(rib.Tip, toBody)));
        loft.Cover(mesh, detail, At);

        Vertex At(float along, float round)
        {
            var position = Vector3.Transform(loft.PointAt(along, round), toBody);
            var (pattern, weights) = seatAt(Vector3.Transform(loft.RibAt(along).Root, toBody));
            if (ornament.Rays > 0)
                pattern += along * ornament.Rays / plan.Hide.Stripes;
            return SkinChannels.Ornament(
                pattern,
                float.Lerp(flush, 1, MathF.Max(0, body.Distance(position)) / reach)
            ) with
            {
                Position = position,
                Normal = Vector3.TransformNormal(loft.NormalAt(along, round), toBody).Normalized(),
                Weights = weights,
            };
        }
    }

    /// <summary>Wraps the end of a jaw, by finding its surface along a fan of lines from the back of the beak.</summary>
    private void AddSheath(Beak beak, Muzzle jaw, Bone bone, Vector3 crown, int detail)
    {
        var (columns, rows, toBody) = (detail + 3, detail + (int)(4 / Stoutness), skeleton.Backbone.SkullToBody);
        var (clear, thickness) = (ClearOfLip * Stoutness * Stoutness, beak.Thickness * Stoutness);
        // The fan's origin travels down a long bill, whose sides would otherwise be met at too shallow an angle.
        var lastOrigin = Stoutness < 1 ? 1 - SlenderTip * plan.Skull.Slices[^1].Width : beak.From;
        mesh.Sheet(columns, rows, (column, row) => At(crown.Y < 0 ? columns - 1 - column : column, row));

        // The first column is the cutting edge, and the first row is sunk in the skin.
        Vertex At(int column, int row)
        {
            var roll = MathF.Max(column - 1, 0) / (columns - 2f) * MathF.PI / 2;
            // Rows crowd towards the point, where the snout curves most and would otherwise show through.
            var forward = 1 - MathF.Pow(1 - row / (rows - 1f), 1.6f);
            var sideways = Vectors.Right * MathF.Cos(roll) + crown * MathF.Sin(roll);
            var (sin, cos) = MathF.SinCos(float.Lerp(BeakSlant * roll, MathF.PI / 2, forward));
            var z = float.Lerp(beak.From, lastOrigin, forward);
            var point = jaw.Exit(
                new Vector3(0, jaw.Lip(z), z) + crown * clear,
                sideways * cos + Vectors.Forward * sin,
                clear
            );
            var normal = jaw.Slope(point + crown * clear, clear).Normalized();
            point += normal * thickness * (row == 0 ? 0.2f : 1);
            if (column == 0)
                point.Y =
                    jaw.Lip(point.Z)
                    - crown.Y * BeakOverbite * Stoutness * Stoutness
                    - beak.Hook * MathF.Pow(forward, 6);
            return SkinChannels.Part(beak.Colour * float.Lerp(0.7f, 1.1f, forward), gloss: 0.4f) with
            {
                Position = Vector3.Transform(point, toBody),
                Normal = Vector3.TransformNormal(normal, toBody).Normalized(),
                Weights = bone.Alone(),
            };
        }
    }
}
