namespace DeepTime.Engine.Audio;

/// <summary>
/// A layer of the mix with headroom of its own, so that a loud moment in one, such as a herd that calls at once, never
/// turns another down.
/// </summary>
internal enum Bus
{
    /// <summary>One-shots and clips that end: voices, steps, blows and the interface.</summary>
    Sounds,

    /// <summary>Loops of the world: wind, water, weather and wildlife.</summary>
    Ambience,

    Music,
}
