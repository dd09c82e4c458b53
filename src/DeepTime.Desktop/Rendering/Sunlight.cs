namespace DeepTime.Desktop.Rendering;

/// <summary>What breaks up the sun's light in a pass. Each costs a look-up at every pixel, so each is a shader variant.</summary>
[Flags]
internal enum Sunlight
{
    Plain = 0,
    Shadowed = 1,

    /// <summary>Gathered by the waves overhead into a moving net.</summary>
    Dappled = 2,
}

internal static class SunlightDefines
{
    public static string[] Defines(this Sunlight sunlight) =>
        [
            sunlight.HasFlag(Sunlight.Shadowed) ? "SHADOWED" : "UNSHADOWED",
            sunlight.HasFlag(Sunlight.Dappled) ? "DAPPLED" : "UNDAPPLED",
        ];
}
