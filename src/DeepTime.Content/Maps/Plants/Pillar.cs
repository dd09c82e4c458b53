using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>A hoodoo or a sea stack: beds of hard and soft rock, worn into bulges and waists under a capstone.</summary>
public sealed record Pillar(float Radius, float Height, Colour Hard, Colour Soft, Colour Cap) : Form
{
    /// <summary>Its outline from foot to top, as shares of its radius and height.</summary>
    private static readonly Vector2[] Outline =
    [
        new(1.9f, -0.08f),
        new(1.25f, 0.08f),
        new(0.95f, 0.2f),
        new(1.05f, 0.25f),
        new(0.98f, 0.36f),
        new(0.72f, 0.42f),
        new(0.7f, 0.5f),
        new(0.86f, 0.55f),
        new(0.76f, 0.66f),
        new(0.5f, 0.73f),
        new(0.44f, 0.83f),
        new(0.86f, 0.87f),
        new(0.88f, 0.94f),
        new(0.55f, 0.99f),
        new(0, 1),
    ];

    public override Shading Shading => Shading.Rock;

    public override (float Radius, float Height)? Column => (Radius, Height);

    protected override void Grow(Growth growth)
    {
        var sides = growth.IsFine ? 10 : 5;
        var spine = growth.Spine(Height * growth.Random.Range(0.8f, 1.1f), Radius * 0.4f);
        growth.Mesh.Sheet(sides, Outline.Length, VertexAt, closed: true);

        Vertex VertexAt(int side, int row)
        {
            var (girth, rise) = (Outline[row].X, Outline[row].Y);
            var around = Growth.Direction(360f * side / sides, 0);
            var wear = Noise.Smooth(around * 1.1f + Vectors.Up * rise * 4, growth.Seed);
            var bed = row % 4 is 1 or 2 ? Soft : Hard;
            return new(
                spine(rise + 0.025f * wear) + around * Radius * girth * (1 + 0.5f * wear),
                (row >= Outline.Length - 3 ? Cap : bed) * (1 + 0.15f * wear)
            );
        }
    }
}
