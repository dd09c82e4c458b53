namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>
/// One utterance, apart from the <see cref="Voice"/> that makes it. Lists are <see cref="Curve"/>s over its length.
/// Vary a preset with <c>Call.Roar with { Seconds = 3 }</c>.
/// </summary>
public sealed record Call
{
    public static readonly Call Roar = new()
    {
        Seconds = 2.2f,
        Pitch = [0.7f, 1.35f, 1.45f, 1.3f, 1.05f, 0.6f],
        Mouth = [0.2f, 0.9f, 1, 0.9f, 0.6f, 0.1f],
        Rasp = 0.55f,
        Breath = 0.35f,
        Strain = 3,
    };

    public static readonly Call Bellow = new()
    {
        Seconds = 2.4f,
        Pitch = [0.8f, 1.25f, 1.35f, 1.3f, 1.15f, 0.75f],
        Mouth = [0, 0.5f, 0.8f, 0.7f, 0.3f, 0],
        Rasp = 0.1f,
        Strain = 2,
    };

    public static readonly Call Moan = new()
    {
        Seconds = 2,
        Pitch = [1, 1.15f, 1.05f, 0.8f],
        Loudness = [0.3f, 1, 0.8f, 0.2f],
        Mouth = [0, 0.3f, 0.1f],
        Rasp = -0.2f,
    };

    public static readonly Call Growl = new()
    {
        Seconds = 1.5f,
        Pitch = [0.5f, 0.62f, 0.55f, 0.45f],
        Mouth = [0.1f, 0.4f, 0.1f],
        Rasp = 0.8f,
        Breath = 0.3f,
    };

    public static readonly Call Snarl = Roar with { Seconds = 0.7f, Pitch = [0.8f, 1.4f, 1.1f, 0.7f], Rasp = 0.75f };

    public static readonly Call Honk = new()
    {
        Seconds = 0.6f,
        Pitch = [1.1f, 1.5f, 1.52f, 1.5f, 1.3f],
        Mouth = [0.3f, 0.7f, 0.7f, 0.4f],
        Rasp = -0.3f,
        Breath = 0.05f,
        Strain = 2.5f,
        Repeats = 2,
    };

    public static readonly Call Shriek = new()
    {
        Seconds = 0.9f,
        Pitch = [1.5f, 2.7f, 2.6f, 2.4f, 1.7f],
        Mouth = [0.6f, 1, 1, 0.7f],
        Rasp = 0.35f,
        Breath = 0.3f,
        Strain = 3,
    };

    public static readonly Call Chirp = new()
    {
        Seconds = 0.12f,
        Pitch = [1.6f, 2.8f, 2.1f],
        Loudness = [0.3f, 1, 0.9f, 0.4f],
        Rasp = -1,
        Breath = 0.03f,
        Strain = 0.5f,
        Repeats = 4,
        Organ = Organ.Syrinx,
    };

    /// <summary>A warbling whistle that the voice box breaks into a trill.</summary>
    public static readonly Call Trill = new()
    {
        Seconds = 0.8f,
        Pitch = [1.4f, 1.9f, 1.6f, 2, 1.5f],
        Loudness = [0.3f, 1, 0.9f, 1, 0.5f],
        Rasp = 0.6f,
        Breath = 0.05f,
        Strain = 0.8f,
        Organ = Organ.Syrinx,
    };

    /// <summary>A long, round note through a shut mouth.</summary>
    public static readonly Call Hoot = new()
    {
        Seconds = 1.6f,
        Pitch = [0.85f, 1.05f, 1.1f, 1, 0.8f],
        Loudness = [0.2f, 0.9f, 1, 0.8f, 0.2f],
        Mouth = [0, 0.2f, 0.1f],
        Rasp = -0.5f,
        Breath = 0.08f,
        Strain = 1.3f,
        Organ = Organ.Pipe,
    };

    /// <summary>A short heave of slack folds, as a heavy animal gives when it moves or warns.</summary>
    public static readonly Call Grunt = new()
    {
        Seconds = 0.32f,
        Pitch = [0.9f, 1.1f, 0.85f],
        Loudness = [0.5f, 1, 0.7f, 0.2f],
        Mouth = [0.1f, 0.35f, 0.1f],
        Rasp = 0.3f,
        Breath = 0.2f,
        Strain = 2,
        Repeats = 2,
        Organ = Organ.Fry,
    };

    public static readonly Call Croak = new()
    {
        Seconds = 0.6f,
        Pitch = [1.1f, 1.4f, 1.3f, 1],
        Mouth = [0.4f, 0.8f, 0.5f],
        Rasp = 0.4f,
        Breath = 0.15f,
        Strain = 2.5f,
        Organ = Organ.Fry,
    };

    /// <summary>A blast of air through the nose.</summary>
    public static readonly Call Snort = new()
    {
        Seconds = 0.4f,
        Loudness = [0.3f, 1, 0.5f, 0.1f],
        Mouth = [0.2f, 0.4f, 0.1f],
        Breath = 1,
        Strain = 1.5f,
    };

    public static readonly Call Clicking = new()
    {
        Seconds = 0.8f,
        Pitch = [1, 1.4f, 0.8f],
        Loudness = [1, 1, 0.9f, 0.7f],
        Breath = 0.3f,
        Strain = 0.5f,
        Organ = Organ.Clicks,
    };

    public static readonly Call Bubbling = new()
    {
        Seconds = 1,
        Loudness = [0.5f, 1, 0.8f, 0.3f],
        Rasp = 0.3f,
        Strain = 0.5f,
        Organ = Organ.Bubbles,
    };

    public static readonly Call Thumping = new()
    {
        Seconds = 1.2f,
        Pitch = [0.8f, 1.2f, 1],
        Loudness = [1, 1, 0.8f, 0.5f],
        Breath = 0.25f,
        Strain = 1.2f,
        Organ = Organ.Thumps,
    };

    public static readonly Call Hiss = new()
    {
        Seconds = 1.2f,
        Mouth = [1, 1.8f, 1.6f, 1.2f],
        Breath = 1,
        Strain = 0.5f,
    };

    /// <summary>The length of one repeat.</summary>
    public float Seconds { get; init; } = 1;

    public int Repeats { get; init; } = 1;

    /// <summary>Multiples of the voice's natural pitch.</summary>
    public float[] Pitch { get; init; } = [1];

    public float[] Loudness { get; init; } = [0.4f, 1, 1, 0.85f, 0.6f, 0.1f];

    /// <summary>From 0, closed and dark, to 1, gaping and bright; more is air forced through the teeth.</summary>
    public float[] Mouth { get; init; } = [0.5f];

    /// <summary>Added to the voice's natural roughness, which runs from 0 to 1.</summary>
    public float Rasp { get; init; }

    /// <summary>The share of air in the sound, from 0, a pure tone, to 1, no tone at all.</summary>
    public float Breath { get; init; } = 0.15f;

    /// <summary>How hard it is forced: up to 1 is gentle, and 3 blares.</summary>
    public float Strain { get; init; } = 1;

    public Organ Organ { get; init; }
}
