using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Effects;

/// <summary>
/// The net of light on a sea bed, as a loop of tiling pictures. Evenly spaced rays are bent by a few waves, and each
/// picture counts where they land.
/// </summary>
public static class Caustics
{
    private const int FrameCount = 48;
    private const int Side = 256;
    private const int RaysPerSide = Side * 2;
    private const int WaveCount = 14;

    // How hard each wave gathers the light. At 1 it would come to a focus by itself.
    private const float Focus = 0.5f;

    // The value of a pixel that has its fair share of the rays.
    private const float EvenLight = 0.2f;

    private static readonly Lazy<Picture[]> Loop = new(() =>
        [.. Enumerable.Range(0, FrameCount).AsParallel().AsOrdered().Select(Draw)]
    );

    public static IReadOnlyList<Picture> Frames => Loop.Value;

    private static Picture Draw(int frame)
    {
        var ripples = Enumerable.Range(0, WaveCount).Select(index => new Ripple(index, frame)).ToArray();
        var light = new float[Side * Side];
        for (var y = 0; y < RaysPerSide; y++)
        {
            for (var x = 0; x < RaysPerSide; x++)
            {
                var landing = new Vector2(x, y) * Side / RaysPerSide;
                foreach (var ripple in ripples)
                    landing += ripple.BendAt(x, y);
                Land(light, landing + new Vector2(Side));
            }
        }
        return ToPicture(light);
    }

    /// <summary>Shares a ray among the four pixels round it.</summary>
    private static void Land(float[] light, Vector2 point)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        var (across, up) = (point.X - x, point.Y - y);
        light[y % Side * Side + x % Side] += (1 - across) * (1 - up);
        light[y % Side * Side + (x + 1) % Side] += across * (1 - up);
        light[(y + 1) % Side * Side + x % Side] += (1 - across) * up;
        light[(y + 1) % Side * Side + (x + 1) % Side] += across * up;
    }

    private static Picture ToPicture(float[] light)
    {
        const float raysPerPixel = RaysPerSide * RaysPerSide / (Side * Side);
        var picture = new Picture(Side, Side) { Repeats = true };
        for (var i = 0; i < light.Length; i++)
            picture[i % Side, i / Side] = new(light[i] / raysPerPixel * EvenLight, 0, 0);
        return picture;
    }

    /// <summary>A wave that fits a whole number of times into the tile and into the loop.</summary>
    private sealed class Ripple
    {
        private const float GoldenAngle = 2.39996f;

        private readonly int across;
        private readonly int up;
        private readonly Vector2[] bends = new Vector2[RaysPerSide];

        public Ripple(int index, int frame)
        {
            var (sin, cos) = MathF.SinCos(index * GoldenAngle);
            var crests = Vector2.Round(new Vector2(cos, sin) * float.Lerp(5, 12, Noise.Hash(index, 1)));
            (across, up) = ((int)crests.X, (int)crests.Y);

            var reach = crests / crests.LengthSquared() * Focus * Side / MathF.Tau;
            var phase = Noise.Hash(index, 2) + frame / (float)FrameCount;
            for (var step = 0; step < RaysPerSide; step++)
                bends[step] = reach * MathF.Sin((phase + step / (float)RaysPerSide) * MathF.Tau);
        }

        public Vector2 BendAt(int x, int y) => bends[(across * x + up * y) & (RaysPerSide - 1)];
    }
}
