/*
 * Holds the sky's colours and sun strength as one immutable value, so that they can be mixed
 * without touching the scene. Of reads the set from an atmosphere, Lerp and Under return new sets,
 * and only ApplyTo writes one back. DayCycle.At uses Lerp to mix a place's own set with the
 * authored moments.
 */
using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Packages.Skies;

/// <summary>The colours of one moment of the day. Each means what it does in an <see cref="Atmosphere"/>.</summary>
public readonly record struct Lighting(
    Colour Sun,
    float SunStrength,
    Colour Zenith,
    Colour Horizon,
    Colour AmbientSky,
    Colour AmbientGround,
    Colour Cloud
)
{
    // Cloud spreads the sunlight that it takes over the whole sky.
    private const float ScatteredSun = 0.24f;

    /// <summary>
    /// Scaled by a colour's brightness in Greyed, this gives a grey that leans to blue.
    /// </summary>
    private static readonly Colour Slate = new(0.87f, 1, 1.13f);

    public static Lighting Of(Atmosphere air) =>
        new(
            air.SunColour,
            air.SunStrength,
            air.Zenith,
            air.Horizon,
            air.AmbientSky,
            air.AmbientGround,
            air.CloudColour
        );

    /// <summary>
    /// At factor 0 the result is the first set, which is how a Moment with Share 0 keeps the
    /// place's own colours.
    /// </summary>
    public static Lighting Lerp(in Lighting from, in Lighting to, float factor) =>
        new(
            Colour.Lerp(from.Sun, to.Sun, factor),
            Scalar.Lerp(from.SunStrength, to.SunStrength, factor),
            Colour.Lerp(from.Zenith, to.Zenith, factor),
            Colour.Lerp(from.Horizon, to.Horizon, factor),
            Colour.Lerp(from.AmbientSky, to.AmbientSky, factor),
            Colour.Lerp(from.AmbientGround, to.AmbientGround, factor),
            Colour.Lerp(from.Cloud, to.Cloud, factor)
        );

    /// <summary>The same moment beneath a weather's cloud. Gloom spares the night, which has no light to lose.</summary>
    public Lighting Under(in Weather weather, float night)
    {
        // Full night leaves 30% of the gloom: 0.5 by day becomes 0.15.
        var gloom = weather.Gloom * (1 - 0.7f * night);
        var greyness = 0.85f - 0.6f * night;
        var haze = Greyed(Horizon, greyness) * (1 - gloom);
        // With SunStrength 1, ambient light rises to 1.24 without gloom and falls to 0.31 at gloom
        // 1.
        var ambient = (1 + ScatteredSun * SunStrength) * (1 - gloom * 0.75f);
        Lighting overcast = new(
            Greyed(Sun, greyness),
            SunStrength * 0.13f,
            haze * (0.94f - gloom),
            haze,
            Greyed(AmbientSky, greyness * 0.5f) * ambient,
            Greyed(AmbientGround, greyness * 0.5f) * ambient * 0.9f,
            haze * (1.08f - gloom * 0.25f)
        );
        return Lerp(this, overcast, weather.Overcast);
    }

    /// <summary>
    /// Overwrites what Of reads, so a place's own colours must be taken before the first call.
    /// </summary>
    public void ApplyTo(Atmosphere air)
    {
        (air.SunColour, air.SunStrength, air.CloudColour) = (Sun, SunStrength, Cloud);
        (air.Zenith, air.Horizon, air.AmbientSky, air.AmbientGround) = (Zenith, Horizon, AmbientSky, AmbientGround);
    }

    private static Colour Greyed(Colour colour, float share) => Colour.Lerp(colour, Slate * colour.Brightness, share);
}
