namespace DeepTime.Content.Maps.Land;

/// <summary>The cross-section of fresh water: a soft bank, shallows to drink at, then the deep.</summary>
internal static class Waterside
{
    /// <summary>How far from the water its valley may still lower the ground.</summary>
    public const float ValleyReach = 240;

    /// <summary>The rise of a bank for each unit, near the water.</summary>
    public const float BankGradient = 0.035f;

    private const float ShallowsDepth = 0.85f;

    /// <summary>Cuts the ground down to the section, for a point some way inside the water's edge.</summary>
    public static float Carve(float altitude, float inside, float shallowsWidth, float depth)
    {
        if (inside > 0)
        {
            var shallows = Scalar.Progress(0, shallowsWidth, inside);
            var deep = Scalar.SmoothStep(shallowsWidth * 0.85f, shallowsWidth * 3.2f, inside);
            return MathF.Min(altitude, -shallows * (2 - shallows) * ShallowsDepth - deep * (depth - ShallowsDepth));
        }

        return Bank(altitude, -inside);
    }

    /// <summary>Cuts the ground down to the side of the valley, some way from the water's edge.</summary>
    public static float Bank(float altitude, float ashore)
    {
        var bank = 0.9f * (1 - MathF.Exp(-ashore / 7)) + BankGradient * ashore + 1.5e-5f * ashore * ashore * ashore;
        return Shapes.SoftMin(altitude, bank, 0.01f + MathF.Min(ashore * 0.08f, MathF.Max(altitude, 0)));
    }
}
