namespace DeepTime.Engine.Packages.Skies;

/// <summary>One kind of weather, as a change to a place's own fine day. Shares are in 0..1.</summary>
public readonly record struct Weather() : IBlendable<Weather>
{
    /// <summary>Added to the share of the sky that is clouded.</summary>
    public float Clouds { get; init; }

    /// <summary>The share of the sun, and of the sky's colour, that cloud takes.</summary>
    public float Overcast { get; init; }

    /// <summary>How dark that cloud is.</summary>
    public float Gloom { get; init; }

    /// <summary>Added to the density of the haze.</summary>
    public float Fog { get; init; }

    /// <summary>Multiplies the sway of plants.</summary>
    public float Wind { get; init; } = 1;

    public float Rain { get; init; }
    public float Snow { get; init; }
    public float StrikesPerMinute { get; init; }

    public static Weather Lerp(Weather from, Weather to, float factor) =>
        new()
        {
            Clouds = Scalar.Lerp(from.Clouds, to.Clouds, factor),
            Overcast = Scalar.Lerp(from.Overcast, to.Overcast, factor),
            Gloom = Scalar.Lerp(from.Gloom, to.Gloom, factor),
            Fog = Scalar.Lerp(from.Fog, to.Fog, factor),
            Wind = Scalar.Lerp(from.Wind, to.Wind, factor),
            Rain = Scalar.Lerp(from.Rain, to.Rain, factor),
            Snow = Scalar.Lerp(from.Snow, to.Snow, factor),
            StrikesPerMinute = Scalar.Lerp(from.StrikesPerMinute, to.StrikesPerMinute, factor),
        };
}
