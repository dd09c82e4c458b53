using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>One plant being built. The same seed gives the same plant at both levels of detail.</summary>
/// <param name="isFine">Whether this is the level seen close up.</param>
public sealed class Growth(int seed, bool isFine)
{
    /// <summary>The turn, in degrees, between successive leaves that keeps any two from lining up.</summary>
    public const float GoldenAngle = 137.5f;

    public MeshBuilder Mesh { get; } = new();
    public RandomSource Random { get; } = new(seed);
    public int Seed => seed;
    public bool IsFine => isFine;

    /// <summary>The direction at a compass heading and an elevation, both in degrees.</summary>
    public static Vector3 Direction(float heading, float elevation) =>
        Vectors.Forward.Rotated(Rotations.Euler(-elevation, heading, 0));

    /// <summary>Adds wood along a line of points, each with its radius.</summary>
    public void Limb(Colour bark, int sides, params (Vector3 Point, float Radius)[] rings)
    {
        var first = Mesh.VertexCount;
        Mesh.Tube([.. rings.Select(ring => (new Vertex(ring.Point, bark with { A = 0 }), ring.Radius))], sides);

        // The bark runs to and fro, round the limb and along it, so that it has no seam.
        var index = 0;
        Mesh.Edit(
            vertex =>
            {
                var (ring, side) = Math.DivRem(index++, sides);
                var across = MathF.Abs(2f * side / sides - 1);
                return vertex with { Coordinate = LeafAtlas.Coordinate(Leaf.Bark, across, ring % 2) };
            },
            first
        );
    }

    /// <summary>Adds a tapering trunk that flares into the ground.</summary>
    /// <param name="spine">Its centre at each share of its height.</param>
    public void Trunk(Colour bark, Func<float, Vector3> spine, float radius, float topRadius)
    {
        float[] shares = isFine ? [0.025f, 0.09f, 0.3f, 0.55f, 0.8f, 1] : [0.07f, 0.55f, 1];
        Limb(
            bark,
            isFine ? 8 : 4,
            [
                (spine(0) + Vectors.Down * radius, radius * 2),
                .. shares.Select(share =>
                    (spine(share), float.Lerp(radius, topRadius, share) * (share < 0.05f ? 1.2f : 1))
                ),
            ]
        );
    }

    /// <summary>A gently leaning and bowed line from the origin up to a height.</summary>
    public Func<float, Vector3> Spine(float height, float sway)
    {
        var lean = Direction(Random.Range(0, 360), 0) * sway;
        var bow = Direction(Random.Range(0, 360), 0) * sway / 2;
        return share => Vectors.Up * height * share + lean * share * share + bow * MathF.Sin(share * MathF.PI);
    }

    /// <summary>Adds an arching leaf, darker toward its root and lit as part of a rounded crown.</summary>
    public void Add(Frond frond, int segments)
    {
        var outward = Direction(frond.Heading, 0);
        var side = Direction(frond.Heading + 90, 0);
        var spine = new Vector3[segments + 1];
        spine[0] = frond.Root;
        for (var i = 0; i < segments; i++)
            spine[i + 1] = spine[i] + Direction(frond.Heading, ElevationAt(i + 0.5f)) * frond.Length / segments;

        var columns = frond.Fold == 0 ? 2 : 3;
        Mesh.Sheet(columns, segments + 1, VertexAt);

        float ElevationAt(float row) => frond.Elevation - frond.Arch * row / segments;

        Vertex VertexAt(int column, int row)
        {
            var (across, along) = (column / (columns - 1f), row / (float)segments);
            var aside = across * 2 - 1;
            var face = Direction(frond.Heading, ElevationAt(row) + 90);
            return new(
                spine[row] + (side * aside + face * MathF.Abs(aside) * frond.Fold) * frond.Width / 2,
                frond.Colour * float.Lerp(0.6f, 1.08f, MathF.Sqrt(along)),
                LeafAtlas.Coordinate(frond.Leaf, across, along),
                Vectors.Up * 0.75f + outward * (0.2f + 0.6f * along) + side * aside * 0.3f
            );
        }
    }

    /// <summary>Adds a billow of foliage: cards that face every way, lit as one soft mass within its crown.</summary>
    public void Billow(Leaf leaf, Colour colour, Vector3 centre, Vector3 radii, Vector3 crownCentre)
    {
        var cards = isFine ? 6 : 3;
        var turn = Random.Range(0, 360);
        for (var card = 0; card < cards; card++)
        {
            var (heading, elevation) = (turn + card * GoldenAngle, card % 3 == 2 ? 68 : 8 + card * 6);
            var middle = Direction(heading, elevation) * (isFine ? 0.36f : 0.1f);
            var (right, up) = (Direction(heading + 90, 0), Direction(heading, elevation + 90));
            Mesh.Sheet(
                2,
                2,
                (x, y) => Corner(middle + (right * (x * 2 - 1) + up * (y * 2 - 1)) * (isFine ? 1 : 1.2f), x, y)
            );
        }

        Vertex Corner(Vector3 offset, int x, int y)
        {
            var position = centre + offset * radii;
            var normal = offset * 0.4f + (position - crownCentre).Normalized() * 0.7f + Vectors.Up * 0.55f;
            return new(position, colour * (0.9f + 0.2f * offset.Y), LeafAtlas.Coordinate(leaf, x, y), normal);
        }
    }
}
