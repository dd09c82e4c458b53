/*
 * Turns a pitch and a held time into a wave, adding to the held time a tail of the instrument's
 * own. The struck and plucked instruments hand Ring a table of partials, while the blown, bowed
 * and bass ones shape and fade a Tone. They all fit the Instrument delegate, so Play can lay a
 * phrase's notes into one wave with any of them, and Piece can mix them in a loop.
 */
using static DeepTime.Content.Sounds.Synthesis.Sources;

namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>Plays one note, held for some seconds. The wave goes on for as long as the note then rings.</summary>
public delegate Wave Instrument(float hertz, float seconds);

public static class Instruments
{
    public static Wave WoodBlock(float hertz, float seconds) =>
        Ring(
            seconds + 0.06f,
            hertz,
            [new(1, 1, 1), new(1.58f, 0.35f, 0.6f), new(2.76f, 0.22f, 0.35f), new(4.9f, 0.08f, 0.2f)]
        );

    public static Wave Marimba(float hertz, float seconds) =>
        Ring(seconds + 0.45f, hertz, [new(1, 1, 1), new(3.99f, 0.22f, 0.3f), new(9.2f, 0.04f, 0.08f)]);

    public static Wave Kalimba(float hertz, float seconds) =>
        Ring(
            seconds + 1.8f,
            hertz,
            [new(1, 1, 1), new(2, 0.16f, 0.5f), new(3.01f, 0.06f, 0.3f), new(5.9f, 0.1f, 0.07f)]
        );

    public static Wave Chime(float hertz, float seconds) =>
        Ring(
            seconds + 0.7f,
            hertz,
            [new(1, 1, 1), new(1.004f, 0.3f, 1), new(2.76f, 0.18f, 0.4f), new(5.4f, 0.05f, 0.2f)]
        );

    public static Wave Harp(float hertz, float seconds) =>
        Ring(
            seconds + 2.8f,
            hertz,
            [
                new(1, 0.8f, 1),
                new(2, 0.36f, 0.7f),
                new(3.002f, 0.17f, 0.45f),
                new(4.005f, 0.07f, 0.3f),
                new(6.01f, 0.06f, 0.2f),
                new(9.03f, 0.035f, 0.12f),
                new(13.08f, 0.018f, 0.07f),
            ]
        );

    public static Wave Flute(float hertz, float seconds)
    {
        var length = seconds + 0.12f;
        var breath = Rush(length, (int)hertz, [2 * hertz], 4).Shaped(1, 0.4f, 0.35f, 0.3f);
        // Vibrato's points swing above and below the pitch by turns: 1.12 seconds gets 2 + 11 = 13
        // points. The breath joins before the shaping and fading, so it swells and dies with the
        // tone.
        return Tone(length, Vibrato(hertz, length, 0.006f), [1, 0.22f, 0.12f, 0.03f, 0.015f])
            .Add(breath, 0.12f)
            .Shaped(0.7f, 0.85f, 0.75f, 0.5f)
            .Faded(0.08f, 0.2f);
    }

    public static Wave Horn(float hertz, float seconds)
    {
        var length = seconds + 0.15f;
        // The low-pass opens and closes with the note, making it brightest early on: at 440 Hz it
        // moves through 704, 1760, 1408 and 792 Hz.
        return Tone(length, Vibrato(hertz, length, 0.003f), [1, 0.75f, 0.5f, 0.32f, 0.2f, 0.12f, 0.07f, 0.04f])
            .LowPass([1.6f * hertz, 4 * hertz, 3.2f * hertz, 1.8f * hertz])
            .Shaped(0.5f, 0.65f, 0.6f, 0.45f)
            .Faded(0.09f, 0.25f);
    }

    /// <summary>Two soft bowed voices, a little out of tune with each other.</summary>
    public static Wave Strings(float hertz, float seconds)
    {
        ReadOnlySpan<float> harmonics = [1, 0.42f, 0.26f, 0.14f, 0.09f, 0.05f, 0.03f, 0.015f];
        var length = seconds + 0.9f;
        // At 440 Hz the voices lie near 439.3 and 441.3 Hz, so they beat about twice a second, and
        // faster on higher notes.
        return Tone(length, [hertz * 0.9985f], harmonics)
            .Add(Tone(length, [hertz * 1.003f], harmonics), 0.5f)
            .Faded(0.9f, 1.1f);
    }

    public static Wave Bass(float hertz, float seconds) =>
        Tone(seconds + 0.2f, [hertz], [1, 0.4f, 0.12f]).Shaped(1, 0.7f, 0.5f, 0.35f).Faded(0.04f, 0.4f);

    /// <summary>
    /// Piece passes zero seconds, so a stroke there is wholly the half second tail.
    /// </summary>
    public static Wave Drum(float hertz, float seconds) =>
        Ring(
                seconds + 0.5f,
                hertz,
                [new(1, 1, 1), new(1.59f, 0.5f, 0.5f), new(2.14f, 0.3f, 0.3f), new(2.92f, 0.15f, 0.2f)]
            )
            .Add(Rush(0.08f, 1, [5 * hertz]).Dying(), 0.25f);

    /// <summary>Plays a phrase in the notation of <see cref="Note.Read"/>.</summary>
    public static Wave Play(Instrument instrument, float beatSeconds, string phrase)
    {
        // The list makes each note's wave once. Left as a lazy query, it would be synthesised for
        // the length and again for the mixing.
        var notes = Note.Read(phrase)
            .Select(note => (At: note.Start * beatSeconds, Wave: instrument(note.Hertz, note.Beats * beatSeconds)))
            .ToList();
        // The length is the latest end of any note, since an early long note can outlast the last
        // one. Max throws on an empty sequence, so a phrase needs at least one note that is not a
        // rest.
        var played = new Wave(notes.Max(note => note.At + note.Wave.Seconds));
        notes.ForEach(note => played.Add(note.Wave, at: note.At));
        return played;
    }

    /// <summary>A pitch that begins true and wavers five times a second as the note goes on.</summary>
    private static float[] Vibrato(float hertz, float seconds, float depth) =>
        [
            .. Enumerable
                .Range(0, 2 + (int)(10 * seconds))
                .Select(turn => hertz * (1 + depth * Scalar.Progress(1, 8, turn) * float.CosPi(turn))),
        ];
}
