/*
 * Turns each strand of the skeleton's appendages into a closed tube in the mesh. The public Add
 * builds one bone chain per appendage and passes on the strands that the detail allows; the
 * private one picks rings and sides, then has the mesh builder call back for the vertex at each
 * side and ring. Look supplies the colour channels there, to which position, normal and bone
 * weights are added.
 */
using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the appendages of the right side of a body.</summary>
internal sealed class Strands(Skeleton skeleton, Skinner skinner, MeshBuilder mesh)
{
    /// <summary>How much of the hide's pattern runs down a strand.</summary>
    private const float PatternSpan = 0.3f;

    /// <summary>A compound eye has the wet sheen of its lenses.</summary>
    private const float CompoundGloss = 0.8f;

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a smooth surface.</param>
    public void Add(int detail)
    {
        foreach (var (appendage, _, bones) in skeleton.Appendages)
        {
            var (course, step) = (new Sweep(appendage.Strands[0].Sections), appendage.DistanceOf(1));
            // Counting comes before the skip, so the second bone sits at one step and the third at
            // two. Every strand is bound by its nearest place on the first strand's course, so
            // that they bend together.
            var chain = new BoneChain(
                bones[0],
                bones.Index().Skip(1).Select(bone => (bone.Item, bone.Index * step, step * 0.6f))
            );
            foreach (var strand in appendage.Strands.Take(detail == 1 ? 1 : int.MaxValue))
            {
                if (detail == 3 || !strand.IsBristle)
                    Add(strand, detail, point => skinner.OnChain(chain, course.Nearest(point).Along));
            }
        }
    }

    /// <summary>A short, plump strand such as an eye shows its corners most.</summary>
    private static int SidesAt(Strand strand, int detail)
    {
        // Eight sides at the finest become 5 at detail 2, and at detail 1 the 2 that division
        // leaves are raised to 3, the fewest that enclose a space.
        if (strand.Sides is { } finest)
            return Math.Max(3, finest * detail / 3);
        var isPlump = strand.Sections.Max(section => section.Girth) > new Curve(strand.Sections).Length / 4;
        return Math.Max(3, detail * (isPlump ? 4 : 2));
    }

    private static Section[] Rings(Strand strand, int detail)
    {
        var keys = strand.Sections;
        if (strand.IsBristle)
            return keys;

        var steps = detail - 1;
        Section[] between = detail == 1 ? [keys[(keys.Length - 1) / 2]] : new Curve(keys).Subdivided(steps)[1..^1];
        // Ends of no size close the tube to a point, so even the coarsest strand has three rings.
        return [new(keys[0].Centre, 0, 0), .. between, new(keys[^1].Centre, 0, 0)];
    }

    private static Vertex Look(Strand strand, float along, float upward) =>
        strand.Colours is var (root, tip)
            ? SkinChannels.Part(
                Colour.Lerp(root, tip, along * along),
                gloss: strand.IsFaceted ? CompoundGloss : 0.45f,
                isCompound: strand.IsFaceted
            )
            : SkinChannels.Hide(
                0.9f - PatternSpan * along,
                0.1f + 0.45f * upward,
                openness: 0.75f,
                mouth: 0,
                limb: 0,
                fineness: 1
            );

    private void Add(Strand strand, int detail, Func<Vector3, BoneWeights> weightsAt)
    {
        var (rings, sides) = (Rings(strand, detail), strand.IsBristle ? 3 : SidesAt(strand, detail));
        var start = (rings[1].Centre - rings[0].Centre).Normalized();
        // One sideways direction serves all the rings, which keeps the tube from twisting between
        // them.
        var across = Vector3.Cross(Vectors.Up, start).Normalized().Rotated(Rotations.About(start, strand.Roll));
        mesh.Sheet(sides, rings.Length, At, closed: true);

        Vertex At(int side, int ring)
        {
            var section = rings[ring];
            var way = (
                rings[Math.Min(ring + 1, rings.Length - 1)].Centre - rings[Math.Max(ring - 1, 0)].Centre
            ).Normalized();
            var up = Vector3.Cross(way, across).Normalized();
            var level = Vector3.Cross(up, way);
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            // Dividing by the half-axes, where the position multiplies by them, gives an ellipse's
            // true normal. A ring of no size would divide by zero, so it faces outwards along the
            // strand.
            var normal =
                section.Girth > 0 ? (level * cos / section.Width + up * sin / section.Radius).Normalized()
                : ring == 0 ? -way
                : way;
            // The share along counts rings rather than distance, while weights come from the
            // ring's centre, so that a ring moves as one.
            return Look(strand, ring / (rings.Length - 1f), normal.Y) with
            {
                Position = section.Centre + level * cos * section.Width + up * sin * section.Radius,
                Normal = normal,
                Weights = weightsAt(section.Centre),
            };
        }
    }
}
