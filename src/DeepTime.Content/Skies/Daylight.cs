/*
 * Builds the single day cycle that MapSky hands to its climate: a run of moments, each tying an
 * hour to a palette of light, that palette's share, and any night and mist. The palettes are made
 * first, through Of, and Cycle then strings them together in order of the clock. They must stay
 * above Cycle, because static initialisers run from the top down and it would otherwise take unset
 * values.
 */
using DeepTime.Engine.Packages.Skies;

namespace DeepTime.Content.Skies;

/// <summary>The colours of the hours. Through the middle of the day they give way to each map's own.</summary>
internal static class Daylight
{
    /// <summary>
    /// Hours are decimals, so 5.6 is 5:36 and 19.1 is 19:06. Each constant serves both as a
    /// moment's hour and as a setting of the cycle, which keeps the two in step.
    /// </summary>
    private const float Sunrise = 5.6f;
    private const float Sunset = 19.1f;
    private const float Opening = 9.5f;

    // The sun and its strength, then zenith, horizon, ambient from the sky and from the ground, and cloud.
    private static readonly Lighting Moonlight = Of(0xB4CCFF, 0.62f, 0x0A1640, 0x2C4C88, 0x7484BC, 0x5C6898, 0x6880B8);
    /// <summary>
    /// The strength is zero here and in Afterglow, so direct light has faded out at both ends of
    /// the day, where the palettes pass between moonlight and sunlight.
    /// </summary>
    private static readonly Lighting FirstLight = Of(0xFF9868, 0, 0x34488C, 0xE89C88, 0xB8B0DC, 0x9084A0, 0xE8908C);
    private static readonly Lighting Dawn = Of(0xFFB068, 1.9f, 0x5C7CC0, 0xFFC4A0, 0xB8B0D4, 0xA8908C, 0xFFCCB4);
    private static readonly Lighting Morning = Of(0xFFD8A0, 1.35f, 0x4C84CC, 0xF0DCC4, 0xA0A8C4, 0x94846C, 0xFFF0DC);
    private static readonly Lighting Noon = Of(0xFFF8E8, 1, 0x3078D0, 0xC4DEEE, 0xA0B4CC, 0x9A9478, 0xFFFFFF);
    private static readonly Lighting Afternoon = Of(0xFFD490, 1.3f, 0x4480C4, 0xF0DCB4, 0xA4A8BC, 0x9C8864, 0xFFEED0);
    private static readonly Lighting Evening = Of(0xFF9848, 2, 0x5064A8, 0xFFAC70, 0xBCA8C8, 0xA88474, 0xFFB488);
    private static readonly Lighting Afterglow = Of(0xFF7850, 0, 0x303878, 0xF09470, 0xC4B0E0, 0x98809C, 0xC87088);

    /// <summary>
    /// The first and last moments hold the same moonlight, share and night, so the cycle closes at
    /// midnight without a jump.
    /// </summary>
    public static DayCycle Cycle { get; } =
        new(
            new Moment(0, Moonlight, Share: 1) { Night = 1 },
            new Moment(4.6f, Moonlight, Share: 1) { Night = 1, Mist = 0.0005f },
            new Moment(Sunrise, FirstLight, Share: 1) { Night = 0.35f, Mist = 0.0009f },
            new Moment(6, Dawn, Share: 0.95f) { Mist = 0.0009f },
            new Moment(7.4f, Morning, Share: 0.8f) { Mist = 0.0004f },
            Moment.Plain(Opening),
            new Moment(12.5f, Noon, Share: 0.45f),
            new Moment(16.2f, Afternoon, Share: 0.7f),
            new Moment(18.5f, Evening, Share: 0.95f) { Mist = 0.0004f },
            new Moment(Sunset, Afterglow, Share: 1) { Night = 0.35f, Mist = 0.0004f },
            new Moment(20, Moonlight, Share: 1) { Night = 1, Mist = 0.0003f },
            new Moment(DayCycle.Hours, Moonlight, Share: 1) { Night = 1 }
        )
        {
            // The left side is the cycle's own property and the right side this class's constant.
            Sunrise = Sunrise,
            Sunset = Sunset,
            Opening = Opening,
            SecondsPerDayHour = 150,
            SecondsPerNightHour = 50,
        };

    private static Lighting Of(int sun, float strength, int zenith, int horizon, int above, int below, int cloud) =>
        new(
            Colour.Hex(sun),
            strength,
            Colour.Hex(zenith),
            Colour.Hex(horizon),
            Colour.Hex(above),
            Colour.Hex(below),
            Colour.Hex(cloud)
        );
}
