using DeepTime.Engine.Audio;

namespace DeepTime.Engine.Packages.Skies;

/// <summary>Plays what the <see cref="Sky"/> sounds like: rain, gale, thunder, and the creatures of the day or the night.</summary>
public sealed class WeatherAudio(SkyAudio audio) : Component, IFrameHandler
{
    private const float GaleFromWind = 1.2f;
    private const float FullGaleWind = 3.2f;

    public required Speaker NightLife { get; init; }
    public required Speaker Rain { get; init; }
    public required Speaker Gale { get; init; }
    public required Speaker Thunder { get; init; }

    public void Frame()
    {
        var (weather, night) = Sky.Instance is { } sky ? (sky.Weather, sky.Night) : (new(), 0);

        // Birds and insects fall quiet in foul weather.
        var liveliness = Scalar.Progress(0.7f, 0, weather.Rain + weather.Snow);
        audio.AmbienceShare = liveliness * (1 - night);
        NightLife.Volume = audio.AmbienceLevel * liveliness * night;
        Rain.Volume = audio.WeatherLevel * weather.Rain;
        Gale.Volume = audio.WeatherLevel * Scalar.Progress(GaleFromWind, FullGaleWind, weather.Wind);
        Thunder.Volume = audio.WeatherLevel;
    }

    protected override void OnStart() => App.World.Find<Lightning>()?.Thundered += Roll;

    private void Roll()
    {
        Thunder.Pitch = Sky.Instance?.Random.Range(0.75f, 1.15f) ?? 1;
        Thunder.PlayOnce(Thunder.Clip);
    }
}
