namespace DeepTime.Engine.Audio;

/// <summary>One volume control over a family of speakers.</summary>
public sealed class Mixer
{
    public const float SilentDecibels = -80;

    public static Mixer Sounds => Soundscape.Current.Sounds;
    public static Mixer Music => Soundscape.Current.Music;

    /// <summary>The volume in decibels, from <see cref="SilentDecibels"/> up to 0, which changes nothing.</summary>
    public float AudioValue { get; set; }

    internal float Gain => AudioValue > SilentDecibels ? MathF.Pow(10, MathF.Min(AudioValue, 0) / 20) : 0;
}
