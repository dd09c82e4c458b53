using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>
/// Lays the small feathers of a <see cref="FeatherCoat"/> over the right half of a body, spread evenly over its
/// surface. Each is a kite of two triangles folded along its shaft, swept back and down, whose root is buried in the
/// skin and whose tip stands off it.
/// </summary>
internal sealed class CoatFeathers
{
    /// <summary>The way that feathers lie before they are laid flat on the skin: back towards the tail, and down.</summary>
    private static readonly Vector3 Flow = new Vector3(0, -0.45f, -1).Normalized();

    /// <summary>Degrees that each feather may stray from the flow, so that the coat looks ruffled rather than combed.</summary>
    private const float StrayDegrees = 22;

    /// <summary>
    /// How much shorter feathers are where the flesh is at its thinnest, so that a slender neck or the end of the tail
    /// is not swamped by them.
    /// </summary>
    private const float ShortOnThin = 0.8f;

    /// <summary>How far the tips of feathers on the belly stand off, as a share of those on the back.</summary>
    private const float SleekBelly = 0.35f;

    /// <summary>A feather's length varies by up to this share either way.</summary>
    private const float LengthJitter = 0.28f;

    /// <summary>Half the breadth of a feather, as a share of its length.</summary>
    private const float Breadth = 0.28f;

    /// <summary>Where along it it is broadest, as a share of its length.</summary>
    private const float Broadest = 0.45f;

    /// <summary>How far its edges stand off the skin, as a share of its length, so that they do not sink into it.</summary>
    private const float EdgeLift = 0.06f;

    /// <summary>How far the normals at its edges lean outward, which shades the fold along its shaft.</summary>
    private const float Fold = 0.6f;

    /// <summary>How deep a root sinks into the skin, as a share of the length.</summary>
    private const float Burial = 0.12f;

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

    /// <summary>The shares of the feathers that are kept at each level of detail, from the farthest.</summary>
    private static readonly float[] KeptAtDetail = [0, 0, 0.25f, 1];

    private readonly List<(Vector3 Point, Vector3 Normal, Vertex Root)> places = [];
    private readonly FeatherCoat coat;

    public CoatFeathers(FeatherCoat coat, HalfSurface surface, Sculpture body, Skinner skinner, Skeleton skeleton)
    {
        this.coat = coat;
        var bare = new HashSet<int>(
            skeleton
                .RightLeg.Skip(coat.LegBones)
                .Concat(skeleton.RightArm.Skip(skeleton.RightArm.Count - 1))
                .Append(skeleton.Head)
                .Append(skeleton.Jaw)
                .Select(bone => bone.Index)
        );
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
        var feathered = candidates
            .Select(i =>
            {
                var point = surface.Positions[i];
                var normal = body.Slope(point, surface.Grain[i] * 0.8f).Normalized();
                return (Index: i, Point: point, Normal: normal, Root: skinner.VertexAt(point, normal));
            })
            .Where(place => BareShareOf(place.Root.Weights, bare) < BareShare && !SkinChannels.Read(place.Root).InMouth)
            .ToList();
        var coveredArea = area * feathered.Count / candidates.Count;
        var kept = Spread(
                surface,
                [.. feathered.Select(place => place.Index)],
                Crowding * MathF.Sqrt(coveredArea / coat.Count)
            )
            .Take(coat.Count)
            .ToHashSet();
        places.AddRange(feathered.Where(place => kept.Contains(place.Index)).Select(p => (p.Point, p.Normal, p.Root)));
    }

    public void Add(MeshBuilder mesh, int detail)
    {
        var count = (int)(places.Count * KeptAtDetail[Math.Clamp(detail, 0, KeptAtDetail.Length - 1)]);
        for (var i = 0; i < count; i++)
            AddFeather(mesh, i);
    }

    private void AddFeather(MeshBuilder mesh, int index)
    {
        var (point, normal, root) = places[index];
        var (dorsal, _, fineness) = SkinChannels.Read(root);
        var onBack = Scalar.Clamp01((dorsal + 1) / 2);
        var length =
            coat.Length
            * float.Lerp(coat.Belly, 1, onBack)
            * (1 - ShortOnThin * fineness)
            * (1 + LengthJitter * (2 * Noise.Hash(index, 7) - 1));
        var flat = Flow - normal * Vector3.Dot(Flow, normal);
        if (flat.LengthSquared() < 0.04f)
            flat = -Vectors.Up - normal * Vector3.Dot(-Vectors.Up, normal);
        var back = flat.Normalized().Rotated(Rotations.About(normal, StrayDegrees * (2 * Noise.Hash(index, 8) - 1)));
        var across = Vector3.Cross(normal, back) * (Breadth * length);

        var sunk = point - normal * (Burial * length);
        // The outline of the back is shaggy, and the belly sleek.
        var tip = point + back * length + normal * (coat.Lift * length * float.Lerp(SleekBelly, 1, onBack));
        var middle = point + back * (Broadest * length) + normal * (EdgeLift * length);
        var brightness = 0.9f + 0.15f * Noise.Hash(index, 9);
        var (start, left, right, end) = (
            mesh.Add(Feathered(sunk, root.Normal, shade: 0.6f)),
            mesh.Add(Feathered(middle - across, (root.Normal - across.Normalized() * Fold).Normalized(), shade: 0.8f)),
            mesh.Add(Feathered(middle + across, (root.Normal + across.Normalized() * Fold).Normalized(), shade: 0.8f)),
            mesh.Add(Feathered(tip, root.Normal, shade: brightness))
        );
        mesh.Triangle(start, left, end);
        mesh.Triangle(start, end, right);

        Vertex Feathered(Vector3 position, Vector3 facing, float shade) =>
            SkinChannels.Feather(root, shade, display: 0) with
            {
                Position = position with { X = MathF.Max(position.X, MidlineGap * length) },
                Normal = facing,
            };
    }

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
