using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the appendages of the right side of a body.</summary>
internal sealed class Strands(Skeleton skeleton, Skinner skinner, MeshBuilder mesh)
{
    /// <summary>How much of the hide's pattern runs down a strand.</summary>
    private const float PatternSpan = 0.3f;

    /// <summary>How far the shades of neighbouring facets differ, as a share of their colour.</summary>
    private const float FacetShade = 0.16f;

    /// <summary>
    /// How far each facet's light leans from the smooth round of the strand towards its own flat face: a little, so
    /// that the facets glint apart while the whole still shades as one glossy dome rather than as a coarse mesh.
    /// </summary>
    private const float FacetTilt = 0.3f;

    /// <summary>
    /// How many facets a faceted strand has for each corner of a plain one, round it and along it: a compound eye reads
    /// by its many small facets, where a few large ones read as a coarse mesh.
    /// </summary>
    private const int FacetsPerCorner = 2;

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a smooth surface.</param>
    public void Add(int detail)
    {
        foreach (var (appendage, _, bones) in skeleton.Appendages)
        {
            var (course, step) = (new Sweep(appendage.Strands[0].Sections), appendage.DistanceOf(1));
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

    /// <summary>Gives each face of a closed sheet its own corners, with normals leant towards its own and a shade of its own.</summary>
    private void AddFacets(int sides, int rings, Func<int, int, Vertex> vertexAt)
    {
        for (var ring = 0; ring < rings - 1; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                Vertex[] corners =
                [
                    vertexAt(side, ring),
                    vertexAt((side + 1) % sides, ring),
                    vertexAt((side + 1) % sides, ring + 1),
                    vertexAt(side, ring + 1),
                ];
                // The diagonals stay apart where a row of corners closes to a point.
                var normal = Vector3
                    .Cross(corners[2].Position - corners[0].Position, corners[3].Position - corners[1].Position)
                    .Normalized();
                var shade = FacetShade * (Noise.Hash(side, ring) - 0.5f);
                var first = mesh.VertexCount;
                foreach (var corner in corners)
                {
                    var leant = Vector3.Lerp(corner.Normal, normal, FacetTilt).Normalized();
                    mesh.Add(corner with { Normal = leant, Colour = corner.Colour * (1 + shade) });
                }
                mesh.Quad(first, first + 1, first + 2, first + 3);
            }
        }
    }

    /// <summary>A short, plump strand such as an eye shows its corners most.</summary>
    private static int SidesAt(Strand strand, int detail)
    {
        if (strand.Sides is { } finest)
            return Math.Max(3, finest * detail / 3);
        var isPlump = strand.Sections.Max(section => section.Girth) > new Curve(strand.Sections).Length / 4;
        return Math.Max(3, detail * (isPlump ? 4 : 2) * (strand.IsFaceted ? FacetsPerCorner : 1));
    }

    private static Section[] Rings(Strand strand, int detail)
    {
        var keys = strand.Sections;
        if (strand.IsBristle)
            return keys;

        var steps = (detail - 1) * (strand.IsFaceted ? FacetsPerCorner : 1);
        Section[] between = detail == 1 ? [keys[(keys.Length - 1) / 2]] : new Curve(keys).Subdivided(steps)[1..^1];
        return [new(keys[0].Centre, 0, 0), .. between, new(keys[^1].Centre, 0, 0)];
    }

    private static Vertex Look(Strand strand, float along, float upward) =>
        strand.Colours is var (root, tip)
            ? SkinChannels.Part(Colour.Lerp(root, tip, along * along), gloss: 0.45f)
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
        var across = Vector3.Cross(Vectors.Up, start).Normalized().Rotated(Rotations.About(start, strand.Roll));
        if (strand.IsFaceted)
            AddFacets(sides, rings.Length, At);
        else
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
            var normal =
                section.Girth > 0 ? (level * cos / section.Width + up * sin / section.Radius).Normalized()
                : ring == 0 ? -way
                : way;
            return Look(strand, ring / (rings.Length - 1f), normal.Y) with
            {
                Position = section.Centre + level * cos * section.Width + up * sin * section.Radius,
                Normal = normal,
                Weights = weightsAt(section.Centre),
            };
        }
    }
}
