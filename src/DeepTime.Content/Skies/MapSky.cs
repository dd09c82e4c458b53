/*
 * Describes one climate for all maps and builds a sky from it. Weathers are kept by number, and
 * the climate receives them as a plain list, with seasons naming them by those same numbers. Build
 * joins that shared climate to one map's air, then gives the resulting sky to the parts that make
 * rain, snow and lightning. Static initialisers run from the top down, so the presets and season
 * looks must stay above Climate, and BoltGlow above BoltCore.
 */
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Particles;
using DeepTime.Engine.Rendering;
using static DeepTime.Game.Core.WeatherNumbers;

namespace DeepTime.Content.Skies;

/// <summary>The sky over every map: its weathers, its seasons, and what falls from it.</summary>
public static class MapSky
{
    /// <summary>
    /// The keys are the weather numbers, and sorting by them puts Values in number order. Only the
    /// values reach the climate, so the numbers must run from zero without gaps for a number to
    /// find its weather by position. A repeated key would silently replace the earlier entry.
    /// Inside an entry, names such as Fog, Rain and Snow are properties of the weather, not the
    /// numbers.
    /// </summary>
    private static readonly SortedList<int, Weather> Presets = new()
    {
        [Clear] = new() { Clouds = -1, Wind = 0.7f },
        [Fair] = new(),
        [Still] = new()
        {
            Clouds = -0.15f,
            Fog = 0.0003f,
            Wind = 0.4f,
        },
        [Breezy] = new() { Clouds = 0.08f, Wind = 1.7f },
        [Cloudy] = new()
        {
            Clouds = 0.25f,
            Overcast = 0.3f,
            Wind = 1.2f,
        },
        [Fog] = new()
        {
            Clouds = -1,
            Overcast = 0.85f,
            Fog = 0.0065f,
            Wind = 0.3f,
        },
        [Rain] = new()
        {
            Clouds = 0.4f,
            Overcast = 0.88f,
            Gloom = 0.2f,
            Fog = 0.0014f,
            Wind = 1.4f,
            Rain = 0.55f,
        },
        [Downpour] = new()
        {
            Clouds = 1,
            Overcast = 1,
            Gloom = 0.28f,
            Fog = 0.0028f,
            Wind = 2.1f,
            Rain = 1,
        },
        [Snow] = new()
        {
            Clouds = 0.3f,
            Overcast = 0.5f,
            Fog = 0.0008f,
            Wind = 0.8f,
            Snow = 0.6f,
        },
        [Blizzard] = new()
        {
            Clouds = 1,
            Overcast = 1,
            Gloom = 0.08f,
            Fog = 0.0055f,
            Wind = 3.2f,
            Snow = 1,
        },
        [Storm] = new()
        {
            Clouds = 1,
            Overcast = 1,
            Gloom = 0.46f,
            Fog = 0.0018f,
            Wind = 3,
            Rain = 0.9f,
            StrikesPerMinute = 6,
        },
    };

    /// <summary>
    /// Spring is the baseline, white for both leaves and turf. The other looks depart from it
    /// channel by channel and may pass 1, as Autumn's leaves do with 1.55 in red.
    /// </summary>
    private static readonly SeasonLook Spring = new(Leaves: Colour.White, Turf: Colour.White);
    private static readonly SeasonLook Summer = new(Leaves: new(0.94f, 0.93f, 0.85f), Turf: new(1.07f, 0.95f, 0.95f));
    private static readonly SeasonLook Autumn = new(Leaves: new(1.55f, 0.87f, 0.75f), Turf: new(1.14f, 0.85f, 0.95f));
    /// <summary>
    /// The only look that sets SnowCover, matching the season list below, where Snow and Blizzard
    /// occur in Winter alone.
    /// </summary>
    private static readonly SeasonLook Winter = new(
        Leaves: new(0.8f, 0.82f, 0.88f),
        Turf: new(1.05f, 0.74f, 1),
        SnowCover: 1
    );

    /// <summary>
    /// Repeating a number gives that weather more of its season's list: Snow holds three of
    /// Winter's eight places. With spells of 150 to 300 seconds, a season of 1200 has room for four
    /// to eight of them.
    /// </summary>
    private static readonly Climate Climate = new()
    {
        Day = Daylight.Cycle,
        Presets = [.. Presets.Values],
        OpeningPreset = Fair,
        Seasons =
        [
            (Spring, [Clear, Fair, Fair, Still, Breezy, Cloudy, Fog, Rain, Rain]),
            (Summer, [Clear, Clear, Fair, Fair, Still, Breezy, Downpour, Storm]),
            (Autumn, [Fair, Still, Breezy, Breezy, Cloudy, Fog, Rain, Downpour, Storm]),
            (Winter, [Clear, Fair, Still, Cloudy, Snow, Snow, Snow, Blizzard]),
        ],
        SpellSeconds = (150, 300),
        SeasonSeconds = 1200,
    };

    private static readonly Spray Raindrops = new(ParticleShape.Puff, 2600, Colour.Hex(0xE4F0FF, 0.6f) * 1.15f)
    {
        Speed = 1.1f,
        Size = (0.0009f, 0.0016f),
        Trail = 0.045f,
    };

    /// <summary>
    /// Flakes move at a tenth of the raindrops' speed, with a third of their trail and at least
    /// twice their size.
    /// </summary>
    private static readonly Spray Snowflakes = new(ParticleShape.Puff, 3200, Colour.White * 1.3f)
    {
        Speed = 0.11f,
        Size = (0.0018f, 0.0042f),
        Trail = 0.015f,
    };

    // They are smallest on land and largest on water.
    private static readonly Spray Ripples = new(ParticleShape.Ring, 500, Colour.Hex(0xF0F8FF, 1.2f))
    {
        Life = 0.7f,
        Size = (0.014f, 0.04f),
        IsLevel = true,
    };

    private static readonly Spray BoltGlow = new(ParticleShape.Glow, 26, Colour.Hex(0x9CA8FF, 0.5f))
    {
        Size = (3, 8),
        Radiance = 1,
    };

    /// <summary>
    /// Copies everything it does not name from BoltGlow, including the count of 26 and the
    /// radiance, so a change there reaches the core as well.
    /// </summary>
    private static readonly Spray BoltCore = BoltGlow with
    {
        Shape = ParticleShape.Puff,
        Colour = Colour.Hex(0xFFFFFF, 2),
        Size = (0.4f, 0.9f),
    };

    /// <summary>Makes the sky, on a node of its own, over a map's air.</summary>
    public static Sky Build(Atmosphere air)
    {
        // The sky has to exist before its node, since precipitation and lightning both take it as
        // they are made.
        var sky = new Sky(Climate, air);
        // Add returns the component it was given, so the caller gets the sky itself, already on
        // its node.
        return new Node(
            "Sky",
            new Precipitation(sky, Raindrops, Snowflakes, Ripples),
            new Lightning(sky, BoltGlow, BoltCore)
        ).Add(sky);
    }
}
