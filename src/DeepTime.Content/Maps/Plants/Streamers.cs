/*
 * Grows three stems as chains of four kelp fronds, each starting where the last one's step ended.
 * The stems head different ways, and each is shorter than the one before.
 */
namespace DeepTime.Content.Maps.Plants;

/// <summary>Giant kelp: leafy stems that rise from one holdfast and trail over in the current.</summary>
public sealed record Streamers(float Height, float Width, Colour Foot, Colour Tips) : Form
{
    private const int Stems = 3;
    private const int Lengths = 4;

    protected override void Grow(Growth growth)
    {
        for (var stem = 0; stem < Stems; stem++)
        {
            var heading = stem * Growth.GoldenAngle;
            var length = Height / Lengths * (1 - 0.18f * stem);
            var root = Growth.Direction(heading, 0) * Width * 0.2f + Vectors.Down * 0.3f;
            for (var piece = 0; piece < Lengths; piece++)
            {
                var rise = piece / (Lengths - 1f);
                // Before the random part, the pieces stand at about 88, 85, 76 and 60 degrees, so
                // the bend gathers near the top.
                var elevation = 88 - 28 * rise * rise + growth.Random.Range(-7, 7);
                var frond = new Frond(Leaf.Kelp, Colour.Lerp(Foot, Tips, rise), root, heading, elevation)
                {
                    Length = length * 1.2f,
                    Width = Width,
                };
                growth.Add(frond, segments: 1);
                // The step leaves out the frond's extra fifth, so neighbours overlap and the bends
                // show no gaps.
                root += Growth.Direction(heading, elevation) * length;
            }
        }
    }
}
