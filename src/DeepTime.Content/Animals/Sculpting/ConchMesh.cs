using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds a cephalopod's shell to a whole body.</summary>
internal sealed class ConchMesh(Conch conch, BoneWeights weights, MeshBuilder mesh)
{
    /// <summary>A living shell is glazed, not lacquered: a high gloss reads as plastic.</summary>
    private const float Gloss = 0.5f;

    /// <summary>How far in the lip's inner edge lies, as a share of the radius, which gives it its thickness.</summary>
    private const float LipShare = 0.93f;

    /// <summary>How far the lip flares out beyond the ribs, as a share of the radius, as a grown shell's mouth thickens.</summary>
    private const float Flare = 0.035f;

    /// <summary>How far back into the shell the lip slopes, as a share of its length, so that it faces no flat ring forward.</summary>
    private const float LipDepth = 0.003f;

    /// <summary>The rings of the lining that make up the lip.</summary>
    private const int LipRings = 2;

    /// <summary>
    /// Close up each bold rib is a crest one ring wide with a flat space behind it. Fine growth lines need only a crest
    /// and a groove, which leaves room for more of them.
    /// </summary>
    private int RingsPerRib => conch.Relief > FineRelief ? 3 : 2;

    /// <summary>The share of the way to the apex beyond which the ribs fade, where the tube is too thin to carry them.</summary>
    private const float RibsFadeFrom = 0.8f;

    /// <summary>How much darker a shell is between fine ribs than on them, and the relief up to which ribs are fine.</summary>
    private const float GrooveShade = 0.28f;

    /// <summary>The deepest shade between bold ribs, which should not read as stripes.</summary>
    private const float DeepestGroove = 0.45f;

    private const float FineRelief = 0.03f;

    private const int MiddleSides = 10;
    private const int FarSides = 6;
    private const int FarRings = 40;

    private static readonly Colour Pearl = Colour.Hex(0xF0D8D0);

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a ribbed surface.</param>
    public void Add(int detail)
    {
        var (sides, rings) = detail switch
        {
            3 => (conch.Sides, RingsPerRib * conch.Ribs),
            2 => (MiddleSides, conch.Ribs),
            _ => (FarSides, FarRings),
        };
        var relief = detail == 3 ? conch.Relief : 0;
        mesh.Sheet(
            sides,
            rings + 1,
            (side, ring) => Outside(Round(side), 1 - ring / (float)rings, relief),
            closed: true
        );

        // The lip slopes in, in the shell's own colour, and the pearly lining runs back into the dark. Only the rim
        // is glossy: a gloss within would catch the sky in the hollow under the head and light it as a loose plate.
        (float Share, float Size, float Light)[] lining =
        [
            (0, 1 + relief + Flare, 0.8f),
            (LipDepth, LipShare, 0.25f),
            (0.03f, 0.78f, 0.15f),
            (0.05f, 0.6f, 0.05f),
            (0.06f, 0, 0),
        ];
        mesh.Sheet(sides, lining.Length, Inside, closed: true);

        float Round(int side) => MathF.Tau * side / sides;

        // The lip carries the bands of the shell round its rim, with the grain of its growth.
        Vertex Inside(int side, int ring) =>
            (
                ring < LipRings
                    ? SkinChannels.Part(
                        conch.Pale * lining[ring].Light,
                        ring == 0 ? Gloss : 0,
                        tint: Tint(Round(side), 0),
                        isBony: true
                    )
                    : SkinChannels.Part(Pearl * lining[ring].Light, 0)
            ) with
            {
                Position = PointAt(Round(side), lining[ring].Share, lining[ring].Size),
                Weights = weights,
            };
    }

    private Vertex Outside(float round, float share, float relief)
    {
        // Squaring the cosine's crests leaves the rings between them on the smooth surface of the shell.
        relief *= 1 - Scalar.SmoothStep(RibsFadeFrom, 1, share);
        var rib = MathF.Pow(MathF.Max(0, MathF.Cos(MathF.Tau * conch.Ribs * share)), 2);
        // Bolder ribs cast deeper shade between them.
        var shade = MathF.Min(DeepestGroove, GrooveShade * MathF.Max(1, relief / FineRelief));
        var groove = relief > 0 ? 1 - shade * (1 - rib) : 0.95f;
        return SkinChannels.Part(conch.Pale * groove, Gloss, tint: Tint(round, share)) with
        {
            Position = PointAt(round, share, 1 + relief * rib + (share == 0 ? Flare : 0)),
            Normal = NormalAt(round, share, relief),
            Weights = weights,
        };
    }

    /// <summary>How far the hide's detail colour stains the shell at a place, in bands.</summary>
    private float Tint(float round, float share)
    {
        // Bands sweep back across the flanks in gentle waves, which the few sides can follow without jagging.
        var flame = 0.3f * MathF.Sin(round) + 0.08f * MathF.Cos(2 * round);
        var band = Scalar.SmoothStep(-0.45f, 0.15f, MathF.Cos(MathF.Tau * (conch.Bands * share + flame)));
        return float.Lerp(0.08f, 1, band);
    }

    /// <summary>
    /// The normal of the smooth shell, so that its few sides shade as a round tube, leant beside each rib as the faces
    /// there lean.
    /// </summary>
    private Vector3 NormalAt(float round, float share, float relief)
    {
        const float Step = 0.001f;
        var here = PointAt(round, share, 1);
        var around = PointAt(round + Step, share, 1) - PointAt(round - Step, share, 1);
        var along = PointAt(round, share + Step, 1) - PointAt(round, share - Step, 1);
        var ring = along.Length() / (2 * Step * RingsPerRib * conch.Ribs);
        var lean = Vector3.Distance(PointAt(round, share, 1 + relief), here) / (2 * ring);
        // Between a crest and a groove alone the faces lean both ways at once, and the shade shows the line.
        var side = RingsPerRib < 3 ? 0 : MathF.Sin(MathF.Tau * conch.Ribs * share) / MathF.Sin(MathF.Tau / RingsPerRib);
        return (Vector3.Cross(along, around).Normalized() + along.Normalized() * lean * side).Normalized();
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
