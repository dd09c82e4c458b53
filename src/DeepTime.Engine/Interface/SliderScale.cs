namespace DeepTime.Engine.Interface;

/// <summary>How the values of a <see cref="Slider"/> lie along its track.</summary>
public sealed record SliderScale(float Min, float Max)
{
    public bool WholeNumbers { get; init; }

    /// <summary>At 1 the values are evenly spread. More gives those near <see cref="Max"/> more of the track.</summary>
    public float Taper { get; init; } = 1;

    public float ValueAt(float share)
    {
        var value = Max - (Max - Min) * MathF.Pow(1 - share, Taper);
        return WholeNumbers ? MathF.Round(value) : value;
    }

    public float ShareOf(float value) => 1 - MathF.Pow((Max - value) / (Max - Min), 1 / Taper);
}
