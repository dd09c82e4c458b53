/*
 * Builds each card as a flat sheet of four vertices, spaced evenly around the middle with some
 * random turn. Every card leans outward, and its picture comes from LeafAtlas.
 */
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>Upright cards that cross and splay: grass, horsetails, flowers or weed. It is lit like the ground.</summary>
public sealed record Tuft(Leaf Leaf, float Height, float Width, Colour Foot, Colour Tips) : Form
{
    public int Cards { get; init; } = 3;

    protected override void Grow(Growth growth)
    {
        for (var card = 0; card < Cards; card++)
        {
            var heading = 360f * card / Cards + growth.Random.Range(-20, 20);
            // The root is a tenth of the width off centre and slightly below the ground, which
            // hides the lower edge.
            var root = Growth.Direction(heading, 0) * Width * 0.1f + Vectors.Down * Height * 0.05f;
            var up = Growth.Direction(heading, growth.Random.Range(70, 86)) * Height * growth.Random.Range(0.8f, 1.15f);
            // At right angles to the heading, so the card faces the way it leans.
            var across = Growth.Direction(heading + 90, 0) * Width;
            growth.Mesh.Sheet(
                2,
                2,
                (x, y) =>
                    new Vertex(
                        root + across * (x - 0.5f) + up * y,
                        y == 0 ? Foot : Tips,
                        LeafAtlas.Coordinate(Leaf, x, y),
                        Vectors.Up
                    )
            );
        }
    }
}
