using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>A natural bridge of rock, wide enough to pass under.</summary>
/// <param name="Cap">The colour of what lies or grows on top.</param>
public sealed record Arch(float Span, float Height, float Thickness, Colour Stone, Colour Cap) : Form
{
    /// <summary>How far round the feet carry on below the ground, in degrees.</summary>
    private const float Footing = 16;

    public override Shading Shading => Shading.Rock;

    public override IEnumerable<Trunk> Trunks =>
        [new(Vectors.Right * Span / 2, Height / 2, Thickness), new(-Vectors.Right * Span / 2, Height / 2, Thickness)];

    protected override void Grow(Growth growth)
    {
        var (rings, sides) = growth.IsFine ? (21, 9) : (11, 5);
        growth.Mesh.Tube([.. Enumerable.Range(0, rings).Select(ring => Ring(ring / (rings - 1f)))], sides);
        growth.Mesh.Edit(vertex =>
        {
            var wear = Noise.Smooth(vertex.Position * new Vector3(0.6f, 1.3f, 0.6f) / Thickness, growth.Seed);
            var colour = Colour.Lerp(Stone, Cap, Scalar.SmoothStep(0.3f, 0.9f, vertex.Normal.Y + wear * 0.5f));
            return new(vertex.Position + vertex.Normal * wear * Thickness * 0.6f, colour * (0.95f + 0.3f * wear));
        });
    }

    private (Vertex Centre, float Radius) Ring(float along)
    {
        var (sin, cos) = MathF.SinCos(float.Lerp(-Footing, 180 + Footing, along) * Angle.ToRadians);
        var rise = sin * (1.35f - 0.35f * MathF.Abs(sin)) * (1 + 0.12f * cos);
        return (new(new(cos * Span / 2, rise * Height, 0), Stone), Thickness * (1.4f - 0.75f * sin + 0.2f * cos));
    }
}
