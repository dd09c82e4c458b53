using DeepTime.Engine.Audio;

namespace DeepTime.Engine.Packages.Skies;

/// <summary>The sounds of the open air: the ambience of living things, and the weather.</summary>
public sealed class SkyAudio : Component, IFrameHandler
{
    public static SkyAudio? Instance => Sole<SkyAudio>.Instance;

    public required Speaker Ambience { get; init; }
    public required Speaker Weather { get; init; }

    public float AmbienceVolume { get; set; } = 1;

    /// <summary>Added to <see cref="AmbienceVolume"/>: 0 changes nothing and -1 silences it.</summary>
    public float AmbienceModifier { get; set; }

    /// <summary>Added to the weather's volume: 0 changes nothing and -1 silences it.</summary>
    public float WeatherModifier { get; set; }

    /// <summary>The share of <see cref="AmbienceLevel"/> that goes to the creatures of the day.</summary>
    public float AmbienceShare { get; set; } = 1;

    /// <summary>Whether the listener is where none of the open air is heard.</summary>
    public bool IsShutOut { get; set; }

    /// <summary>The volume at which living things are heard.</summary>
    public float AmbienceLevel => IsShutOut ? 0 : Scalar.Clamp01(AmbienceVolume + AmbienceModifier);

    /// <summary>The volume at which the weather is heard.</summary>
    public float WeatherLevel => IsShutOut ? 0 : Scalar.Clamp01(1 + WeatherModifier);

    public void Frame()
    {
        Ambience.Volume = AmbienceLevel * AmbienceShare;
        Weather.Volume = WeatherLevel;
    }

    protected override void OnWake() => Sole<SkyAudio>.Instance = this;
}
