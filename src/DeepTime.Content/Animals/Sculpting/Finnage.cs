using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the fins and the seams of the right side of a swimmer.</summary>
internal sealed class Finnage(BodyPlan plan, Skeleton skeleton, Sculpture body, Skinner skinner, MeshBuilder mesh)
{
    private const float Openness = 0.76f;

    // Places between the belly (-1) and the back (1) whose colours a fin takes.
    private const float UndersideTone = -0.45f;
    private const float RootTone = 0.3f;
    private const float TipTone = 0.68f;

    private static readonly Colour SeamColour = Colour.Hex(0x1C1E22);

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a smooth surface.</param>
    public void AddFins(int detail)
    {
        foreach (var fin in plan.Fins)
        {
            // A fin over ribs of its own moves with the bones where each rib is rooted.
            var ribs = new Loft(fin.Blade);
            Add(
                fin,
                detail,
                (along, position) =>
                    skinner
                        .OnBackbone(fin.Ribs is null ? fin.Root with { Z = position.Z } : ribs.RibAt(along).Root)
                        .Weights
            );
        }
        AddPaired(plan.ForeLimb, skeleton.RightArm, detail);
        AddPaired(plan.HindLimb, skeleton.RightLeg, detail);
    }

    public void AddSeams()
    {
        // A seam of no width is a groove alone, shaded only by its own hollow.
        foreach (var seam in plan.Seams.Where(seam => seam.Width > 0))
        {
            var course = new Curve([.. seam.Points.Select(point => new Section(point.Z, point.Y, 0, 0))]).Subdivided(3);
            mesh.Tube([.. course.Select((point, i) => Ring(point.Centre, seam.Width, i / (course.Length - 1f)))], 3);
        }
    }

    private (Vertex, float) Ring(Vector3 inside, float width, float share)
    {
        var point = body.Exit(inside, Vectors.Right, width);
        var look = SkinChannels.Part(SeamColour, gloss: 0) with
        {
            Position = point,
            Weights = skinner.VertexAt(point, Vectors.Right).Weights,
        };
        return (look, width * (0.3f + 2.8f * share * (1 - share)));
    }

    private void AddPaired(Limb limb, IReadOnlyList<Bone> bones, int detail)
    {
        if (limb.Fin is not { } fin)
            return;

        var step = 1f / bones.Count;
        var chain = new BoneChain(
            skeleton.Bones[bones[0].Parent],
            bones.Select((bone, i) => (bone, MathF.Max(i, 0.2f) * step, i == 0 ? step / 5 : step))
        );
        Add(fin, detail, (along, _) => skinner.OnChain(chain, along));
    }

    private void Add(Fin fin, int detail, Func<float, Vector3, BoneWeights> weightsAt)
    {
        var loft = new Loft(fin.Blade);
        var rootTone = fin.Tip.X == 0 && fin.Tip.Y < fin.Root.Y ? 0 : RootTone;
        loft.Cover(mesh, detail, At);

        Vertex At(float along, float round)
        {
            var (position, normal) = (loft.PointAt(along, round), loft.NormalAt(along, round));
            // Over ribs of its own, a fin darkens out along each rib rather than along the row of them.
            var tone = float.Lerp(rootTone, fin.TipTone ?? TipTone, fin.Ribs is null ? along : MathF.Abs(round));
            if (fin.Tip.X != 0)
                tone = float.Lerp(tone, UndersideTone, Scalar.SmoothStep(-0.1f, -0.6f, normal.Y));
            var pattern = skinner.OnBackbone(fin.Root).Along;
            return SkinChannels.Hide(pattern, tone, Openness, mouth: 0, limb: 0.6f, fineness: 0.3f) with
            {
                Position = position,
                Normal = normal,
                Weights = weightsAt(along, position),
            };
        }
    }
}
