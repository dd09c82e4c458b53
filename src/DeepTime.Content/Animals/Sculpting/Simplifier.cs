/*
 * Reduces a triangle mesh by merging the two ends of an edge into one vertex, again and again. The
 * constructor gives each vertex a quadric that prices moving it, and ReduceTo runs rounds until
 * the count is met or nothing more can collapse. A round ranks the edges by cost, collapses those
 * whose ends are unused and whose loss folds no triangle, then squeezes out the flattened
 * triangles. Only the first cornerCount entries of the indices are live, and vertices at X = 0
 * stay in that plane.
 */
namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Thins a surface by collapsing the edges whose loss changes its shape least, in rounds.</summary>
internal sealed class Simplifier
{
    /// <summary>How much more an error counts where the grain is fine; at 4, scale would not matter at all.</summary>
    private const float GrainPower = 2.4f;

    /// <summary>The price of long triangles, which would be harmless on a straight neck but cannot bend.</summary>
    private const float Evenness = 0.0025f;

    /// <summary>The share of the edges, cheapest first, that a round may collapse.</summary>
    private const float RoundShare = 0.3f;

    /// <summary>The cosine of the most that a collapse may turn a triangle.</summary>
    private const float LeastAlignment = 0.35f;

    private readonly Vector3[] positions;
    private readonly float[] grain;
    private readonly Quadric[] quadrics;
    private readonly int[] indices;

    // The corners at each vertex, as linked lists of places in the indices.
    private readonly int[] firstCorner;
    private readonly int[] nextCorner;
    private readonly bool[] isTouched;
    private readonly float[] costs;
    private readonly int[] edges;
    private int cornerCount;

    public Simplifier(HalfSurface surface)
    {
        (positions, grain, indices) = ([.. surface.Positions], surface.Grain, [.. surface.Indices]);
        cornerCount = indices.Length;
        (quadrics, firstCorner, isTouched) = (new Quadric[grain.Length], new int[grain.Length], new bool[grain.Length]);
        (nextCorner, costs, edges) = (new int[cornerCount], new float[cornerCount], new int[cornerCount]);

        var weights = new float[grain.Length];
        for (var corner = 0; corner < cornerCount; corner += 3)
        {
            // The length of this cross product is twice the triangle's area, a factor common to
            // them all, so the ranking of edges is unaffected.
            var (vertex, face) = (indices[corner], FaceAt(corner, positions[indices[corner]]));
            var area = face.Length();
            var weight = area / MathF.Pow(grain[vertex], GrainPower);
            var plane = area > 0 ? Quadric.FromPlane(face / area, positions[vertex], weight) : default;
            foreach (var member in indices.AsSpan(corner, 3))
            {
                quadrics[member] += plane;
                weights[member] += weight;
            }
        }
        for (var vertex = 0; vertex < weights.Length; vertex++)
            quadrics[vertex] += Quadric.FromPoint(positions[vertex], weights[vertex] * Evenness);
    }

    /// <summary>Carries on from the last result, so ask for the finest first.</summary>
    public HalfSurface ReduceTo(int triangles)
    {
        // Collapsing an inner edge removes two triangles, hence half the excess, rounded up: going
        // from 100 to 91 asks for 5 collapses and may end at 90.
        while (cornerCount / 3 > triangles && CollapseRound((cornerCount / 3 - triangles + 1) / 2))
            DropFlattened();

        var used = indices[..cornerCount];
        int[] kept = [.. used.Distinct()];
        // Numbers follow the order of first use, so corners 7, 3, 7, 9 become 0, 1, 0, 2.
        var renumbered = kept.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new(
            [.. kept.Select(v => positions[v])],
            [.. kept.Select(v => grain[v])],
            [.. used.Select(v => renumbered[v])]
        );
    }

    private static int Following(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private bool CollapseRound(int wanted)
    {
        var count = RankEdges();
        Array.Clear(isTouched);
        var done = 0;
        // Past its share a round goes on only until one collapse succeeds, so it fails just when
        // no edge at all can go, which is what ends the loop in ReduceTo.
        for (var i = 0; i < count && done < wanted && (i < count * RoundShare || done == 0); i++)
        {
            if (TryCollapse(indices[edges[i]], indices[Following(edges[i])]))
                done++;
        }
        return done > 0;
    }

    private int RankEdges()
    {
        Array.Fill(firstCorner, -1);
        var count = 0;
        for (var corner = 0; corner < cornerCount; corner++)
        {
            var (a, b) = (indices[corner], indices[Following(corner)]);
            (nextCorner[corner], firstCorner[a]) = (firstCorner[a], corner);
            // An edge appears once each way round, except along the midline.
            if (a < b || positions[a].X == 0 && positions[b].X == 0)
                (costs[count], edges[count++]) = (Merged(a, b).Error, corner);
        }
        Array.Sort(costs, edges, 0, count);
        return count;
    }

    private (Vector3 Position, float Error) Merged(int a, int b)
    {
        var (from, to, quadric) = (positions[a], positions[b], quadrics[a] + quadrics[b]);
        // With one end on the midline the merged vertex must take that end's place, or the edge
        // shared with the other half would shift.
        if (from.X == 0 != (to.X == 0))
        {
            var onMidline = from.X == 0 ? from : to;
            return (onMidline, (float)quadric.ErrorAt(onMidline));
        }

        // Along the edge the error is a parabola, which three samples fix.
        var (start, middle, end) = (quadric.ErrorAt(from), quadric.ErrorAt((from + to) / 2), quadric.ErrorAt(to));
        // Samples of 4, 1 and 2 give a bend of 8 and a slope of -10, so the least error, 0.875,
        // lies 0.625 of the way along. Without a bend the midpoint serves.
        var bend = 2 * (start + end - 2 * middle);
        var slope = end - start - bend;
        var share = bend > 0 ? Math.Clamp(-slope / (2 * bend), 0, 1) : 0.5;
        return (Vector3.Lerp(from, to, (float)share), (float)(start + share * (slope + share * bend)));
    }

    private bool TryCollapse(int a, int b)
    {
        if (isTouched[a] || isTouched[b])
            return false;

        var merged = Merged(a, b).Position;
        if (WouldFold(a, b, merged) || WouldFold(b, a, merged))
            return false;

        positions[a] = merged;
        quadrics[a] += quadrics[b];
        for (var corner = firstCorner[b]; corner >= 0; corner = nextCorner[corner])
            indices[corner] = a;
        // The list of a now lacks the corners taken over from b, and the costs of edges at either
        // are stale, so both sit out until RankEdges starts afresh.
        isTouched[a] = isTouched[b] = true;
        return true;
    }

    private bool WouldFold(int moved, int partner, Vector3 target)
    {
        for (var corner = firstCorner[moved]; corner >= 0; corner = nextCorner[corner])
        {
            var (second, third) = (indices[Following(corner)], indices[Following(Following(corner))]);
            // Triangles that hold both ends vanish in the collapse, and those with a repeated
            // corner already have, so neither can fold.
            if (second == partner || third == partner || second == third)
                continue;

            var (before, after) = (FaceAt(corner, positions[moved]), FaceAt(corner, target));
            var liesOnMidline = target.X == 0 && positions[second].X == 0 && positions[third].X == 0;
            // Scaling by both lengths spares normalising; the limit is a turn of about 70 degrees.
            // A triangle wholly at X = 0 is refused whatever its turn.
            if (liesOnMidline || Vector3.Dot(before, after) < LeastAlignment * before.Length() * after.Length())
                return true;
        }
        return false;
    }

    private Vector3 FaceAt(int corner, Vector3 position) =>
        Vector3.Cross(
            positions[indices[Following(corner)]] - position,
            positions[indices[Following(Following(corner))]] - position
        );

    private void DropFlattened()
    {
        // Packing in place works because the write position never passes the triangle being read.
        var kept = 0;
        for (var corner = 0; corner < cornerCount; corner += 3)
        {
            var (a, b, c) = (indices[corner], indices[corner + 1], indices[corner + 2]);
            if (a != b && b != c && c != a)
                (indices[kept++], indices[kept++], indices[kept++]) = (a, b, c);
        }
        cornerCount = kept;
    }
}
