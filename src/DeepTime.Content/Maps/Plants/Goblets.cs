using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>A cluster of cups on narrow feet: tube sponges when they are tall, table corals when they are wide.</summary>
public sealed record Goblets(float Height, float Radius, int Count, Colour Foot, Colour Rim) : Form
{
    /// <summary>A cup's outline up the outside and down into its mouth, as shares of its radius and height.</summary>
    private static readonly Vector2[] Outline =
    [
        new(0.25f, -0.1f),
        new(0.5f, 0.55f),
        new(1, 0.93f),
        new(0.9f, 1),
        new(0, 0.8f),
    ];

    public override Shading Shading => Shading.Solid;

    protected override void Grow(Growth growth)
    {
        var sides = growth.IsFine ? 11 : 5;
        for (var cup = 0; cup < Count; cup++)
        {
            var size = 1 - 0.6f * cup / Count;
            var outward = Growth.Direction(cup * Growth.GoldenAngle + growth.Random.Range(-30, 30), 0);
            var axis = (Vectors.Up + outward * 0.22f) * Height * size;
            growth.Mesh.Sheet(sides, Outline.Length, VertexAt, closed: true);

            Vertex VertexAt(int side, int row)
            {
                var around = Growth.Direction(360f * side / sides, 0);
                var radius =
                    Radius * size * Outline[row].X * (1 + 0.4f * Noise.Smooth(around * 1.5f, growth.Seed + cup));
                var position = outward * Radius * 0.7f + axis * Outline[row].Y + around * radius;
                return new(position, Colour.Lerp(Foot, Rim, Outline[row].X));
            }
        }
    }
}
