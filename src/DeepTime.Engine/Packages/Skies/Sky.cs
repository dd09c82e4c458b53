using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Packages.Skies;

/// <summary>
/// Keeps the hour, the weather and the season, and sets an <see cref="Atmosphere"/> by them. It takes the
/// atmosphere as it is handed over for the place's fine spring morning, so every place keeps its character.
/// </summary>
public sealed class Sky(Climate climate, Atmosphere air) : Component, IFrameHandler
{
    // A change that was asked for shows at once, while one that comes by itself creeps up.
    private const float ChosenBlendSeconds = 2.5f;
    private const float NaturalBlendSeconds = 30;

    private const float NightSaturation = 0.48f;
    private const float OvercastSaturation = 0.86f;

    private static readonly Colour Steel = new(0.8f, 1, 1.25f);
    private static readonly Colour Moonlit = new(0.58f, 0.95f, 1.85f);
    private static readonly Colour FlashLight = Colour.Hex(0xDDE4FF);

    private readonly Blend<Weather> weather = new(climate.Presets[climate.OpeningPreset]);
    private readonly Blend<SeasonLook> land = new(climate.Seasons[0].Look);
    private readonly (Lighting Lighting, Vector3 ToSun, float Fog, float Clouds, float Wind) own = (
        Lighting.Of(air),
        air.ToSun,
        air.FogDensity,
        air.CloudCover,
        air.Wind
    );
    private float spellLeft = climate.SpellSeconds.Max;
    private float seasonLeft = climate.SeasonSeconds;

    public static Sky? Instance => Sole<Sky>.Instance;

    /// <summary>The time of day, from 0 up to 24.</summary>
    public float Hour
    {
        get;
        set => field = value % DayCycle.Hours;
    } = climate.Day.Opening;

    /// <summary>The number of the weather that holds, or is on its way.</summary>
    public int Preset { get; private set; } = climate.OpeningPreset;

    public Season Season { get; private set; }
    public bool ChangesWeather { get; set; } = true;
    public bool ChangesSeason { get; set; } = true;

    /// <summary>Whom the weather gathers round.</summary>
    public Node? Player { get; set; }

    /// <summary>The weather of this frame, which may be part of the way between presets.</summary>
    public Weather Weather => weather.Value;

    /// <summary>From 0 by day to 1 at dead of night.</summary>
    public float Night { get; private set; }

    /// <summary>How brightly lightning lights the scene, in 0..1.</summary>
    internal float Flash { get; set; }

    /// <summary>The sky's own chance, which leaves the game's random numbers alone.</summary>
    internal RandomSource Random { get; } = new(App.Settings.Seed + (int)App.Clock.Frame);

    /// <summary>Brings on a weather. A number that has no preset changes nothing.</summary>
    public void SetWeather(int preset)
    {
        if (preset >= 0 && preset < climate.Presets.Count)
            BeginSpell(preset, ChosenBlendSeconds);
    }

    public void SetSeason(Season season) => BeginSeason(season, ChosenBlendSeconds);

    public void Frame()
    {
        PassTime(App.Clock.Delta);
        var moment = climate.Day.At(Hour, own.Lighting);
        Night = moment.Night;
        Light(moment);
        Dress(moment);
    }

    protected override void OnWake() => Sole<Sky>.Instance = this;

    private void PassTime(float seconds)
    {
        var day = climate.Day;
        Hour += seconds / (day.IsSunUp(Hour) ? day.SecondsPerDayHour : day.SecondsPerNightHour);
        if (ChangesSeason && (seasonLeft -= seconds) <= 0)
        {
            BeginSeason((Season)(((int)Season + 1) % climate.Seasons.Count), NaturalBlendSeconds);
            spellLeft = 0;
        }
        if (ChangesWeather && (spellLeft -= seconds) <= 0)
            BeginSpell(Random.Pick(climate.Seasons[(int)Season].Presets), NaturalBlendSeconds);

        weather.Advance(seconds);
        land.Advance(seconds);
    }

    private void BeginSpell(int preset, float blendSeconds)
    {
        (Preset, spellLeft) = (preset, Random.Range(climate.SpellSeconds.Min, climate.SpellSeconds.Max));
        weather.HeadFor(climate.Presets[preset], blendSeconds);
    }

    private void BeginSeason(Season season, float blendSeconds)
    {
        (Season, seasonLeft) = (season, climate.SeasonSeconds);
        land.HeadFor(climate.Seasons[(int)season].Look, blendSeconds);
    }

    private void Light(in Moment moment)
    {
        var lighting = moment.Lighting.Under(Weather, Night);
        var struck = lighting with { Horizon = FlashLight, Cloud = FlashLight, AmbientSky = FlashLight * 1.1f };
        Lighting.Lerp(lighting, struck, Flash).ApplyTo(air);

        var (openSky, isSunUp) = (1 - Weather.Overcast, climate.Day.IsSunUp(Hour));
        air.ToSun = climate.Day.ToLight(Hour, own.ToSun);
        var disc = openSky * Scalar.Progress(0, 0.04f, air.ToSun.Y);
        (air.SunDisc, air.MoonDisc, air.Stars) = (isSunUp ? disc : 0, isSunUp ? 0 : disc, Night * Night * openSky);

        // In dim light the eye loses colour, and sees blue in its place. Snow is blue enough by moonlight already.
        var snow = land.Value.SnowCover;
        air.Saturation = Scalar.Lerp(1, NightSaturation, Night) * Scalar.Lerp(1, OvercastSaturation, Weather.Overcast);
        air.Grey = Colour.Lerp(Steel, Moonlit, Night * (1 - 0.7f * snow));

        // Snow throws light back up.
        air.AmbientGround = Colour.Lerp(air.AmbientGround, air.AmbientSky, snow);
    }

    private void Dress(in Moment moment)
    {
        air.FogDensity = own.Fog + moment.Mist + Weather.Fog;
        air.CloudCover = Scalar.Clamp01(own.Clouds + Weather.Clouds);
        air.Wind = own.Wind * Weather.Wind;
        (air.LeafTint, air.TurfTint, air.SnowCover) = land.Value;
    }
}
