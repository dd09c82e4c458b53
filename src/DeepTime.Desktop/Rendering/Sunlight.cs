namespace DeepTime.Desktop.Rendering;

/// <summary>What breaks up the sun's light in a pass. Each costs a look-up at every pixel, so each is a shader variant.</summary>
[Flags]
internal enum Sunlight
{
    Plain = 0,
    Shadowed = 1,

    /// <summary>Gathered by the waves overhead into a moving net.</summary>
    Dappled = 2,

    /// <summary>
    /// Shadowed, looked up at each corner rather than at each pixel. A tuft of ground cover is small on the screen and
    /// stirred by the wind, so a shadow's edge across it looks the same, at a small share of the cost of its many
    /// overlapping pixels.
    /// </summary>
    AtCorners = 4,
}

internal static class SunlightDefines
{
    public static string[] Defines(this Sunlight sunlight) =>
        [
            sunlight.HasFlag(Sunlight.Shadowed) ? "SHADOWED" : "UNSHADOWED",
            sunlight.HasFlag(Sunlight.Dappled) ? "DAPPLED" : "UNDAPPLED",
            sunlight.HasFlag(Sunlight.AtCorners) ? "SHADOWED_AT_CORNERS" : "SHADOWED_AT_PIXELS",
        ];
}
