namespace DeepTime.Engine.Interface;

/// <summary>Cuts quads down to a box of the screen, each keeping its picture where it lay.</summary>
internal static class Clipping
{
    /// <summary>A quad can have four more corners once each edge of the box has cut it.</summary>
    private const int MostCorners = 8;

    private const float NoArea = 1e-6f;

    /// <summary>Replaces the quads from an index on by their parts within a box of pixels.</summary>
    /// <param name="spare">Holds the quads meanwhile, so that nothing is allocated once it has grown.</param>
    public static void Clip(List<Quad> quads, int first, in PixelBox box, List<Quad> spare)
    {
        if (first == quads.Count)
            return;
        spare.Clear();
        for (var i = first; i < quads.Count; i++)
            spare.Add(quads[i]);
        quads.RemoveRange(first, quads.Count - first);

        foreach (var quad in spare)
        {
            if (box.Holds(quad))
                quads.Add(quad);
            else if (!box.Misses(quad))
                AddCut(quads, quad, box);
        }
    }

    private static void AddCut(List<Quad> quads, in Quad quad, in PixelBox box)
    {
        if (UvMap.Of(quad) is not { } uvs)
            return;

        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        Span<Vector2> cut = stackalloc Vector2[MostCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (
            quad.A.Position,
            quad.B.Position,
            quad.C.Position,
            quad.D.Position
        );
        var count = 4;
        for (var edge = 0; edge < 4 && count > 0; edge++)
        {
            count = CutAlong(corners[..count], cut, box, edge);
            cut[..count].CopyTo(corners);
        }

        // A fan of quads, two triangles at a time; a triangle left over repeats its last corner.
        for (var i = 1; i + 1 < count; i += 2)
        {
            var last = Math.Min(i + 2, count - 1);
            quads.Add(
                quad with
                {
                    A = uvs.At(corners[0]),
                    B = uvs.At(corners[i]),
                    C = uvs.At(corners[i + 1]),
                    D = uvs.At(corners[last]),
                }
            );
        }
    }

    /// <summary>Keeps the part of a convex outline on the inner side of one edge of the box.</summary>
    private static int CutAlong(ReadOnlySpan<Vector2> outline, Span<Vector2> kept, in PixelBox box, int edge)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (fromDepth, toDepth) = (box.Depth(from, edge), box.Depth(to, edge));
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth >= 0 != toDepth >= 0 && count < kept.Length)
                kept[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }

    /// <summary>The picture's coordinates across the plane of a quad, which are affine in its corners.</summary>
    private readonly record struct UvMap(
        Corner Origin,
        Vector2 Across,
        Vector2 Up,
        Vector2 UvAcross,
        Vector2 UvUp,
        float Det
    )
    {
        public static UvMap? Of(in Quad quad)
        {
            // The third corner may be the first that repeats, in a quad that is a triangle.
            var (across, up) = (quad.B.Position - quad.A.Position, quad.C.Position - quad.A.Position);
            var det = across.X * up.Y - across.Y * up.X;
            if (MathF.Abs(det) < NoArea)
                return null;
            return new(quad.A, across, up, quad.B.Uv - quad.A.Uv, quad.C.Uv - quad.A.Uv, det);
        }

        public Corner At(Vector2 point)
        {
            var offset = point - Origin.Position;
            var s = (offset.X * Up.Y - offset.Y * Up.X) / Det;
            var t = (Across.X * offset.Y - Across.Y * offset.X) / Det;
            return new(point, Origin.Uv + s * UvAcross + t * UvUp);
        }
    }
}
