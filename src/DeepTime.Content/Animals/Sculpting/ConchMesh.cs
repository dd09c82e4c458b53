using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds a cephalopod's shell to a whole body.</summary>
internal sealed class ConchMesh(Conch conch, BoneWeights weights, MeshBuilder mesh)
{
    private const float Gloss = 0.5f;
    private const float LipShare = 0.9f;

    private static readonly Colour Pearl = Colour.Hex(0xF0D8D0);

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a ribbed surface.</param>
    public void Add(int detail)
    {
        var (sides, rings) = detail switch
        {
            3 => (conch.Sides, 3 * conch.Ribs),
            2 => (8, conch.Ribs),
            _ => (6, 40),
        };
        var relief = detail == 3 ? conch.Relief : 0;
        mesh.Sheet(
            sides,
            rings + 1,
            (side, ring) => Outside(Round(side), 1 - ring / (float)rings, relief),
            closed: true
        );

        // The lip turns in, and the lining runs back into the dark.
        (float Share, float Size, float Light)[] lining =
        [
            (0, 1 + relief, 1),
            (0, LipShare, 0.8f),
            (0.05f, 0.6f, 0.1f),
            (0.06f, 0, 0),
        ];
        mesh.Sheet(sides, lining.Length, Inside, closed: true);

        float Round(int side) => MathF.Tau * side / sides;

        Vertex Inside(int side, int ring) =>
            SkinChannels.Part(Pearl * lining[ring].Light, Gloss) with
            {
                Position = PointAt(Round(side), lining[ring].Share, lining[ring].Size),
                Weights = weights,
            };
    }

    private Vertex Outside(float round, float share, float relief)
    {
        var rib = MathF.Cos(MathF.Tau * conch.Ribs * share);
        // Bands zigzag across the flanks like flames.
        var flame = 0.16f * MathF.Cos(4 * round) * MathF.Abs(MathF.Cos(round)) + 0.3f * MathF.Sin(round);
        var band = Scalar.SmoothStep(-0.45f, 0.15f, MathF.Cos(MathF.Tau * (conch.Bands * share + flame)));
        var groove = relief > 0 ? 0.86f + 0.14f * rib : 0.86f;
        return SkinChannels.Part(conch.Pale * groove, Gloss, tint: float.Lerp(0.08f, 1, band)) with
        {
            Position = PointAt(round, share, 1 + relief * rib),
            Weights = weights,
        };
    }

    private Vector3 PointAt(float round, float share, float size)
    {
        const float Step = 0.001f;
        var section = conch.At(share);
        var up = Vector3.Cross(section.Centre - conch.At(share + Step).Centre, Vectors.Right).Normalized();
        var (sin, cos) = MathF.SinCos(round);
        return section.Centre + (Vectors.Right * cos * section.Width + up * sin * section.Radius) * size;
    }
}
