using DeepTime.Engine.Audio;

namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>One instrument's line in a piece, in the notation of <see cref="Note.Read"/>.</summary>
public sealed record Melody(Instrument Instrument, float Gain, float Pan, string Phrase);

/// <summary>
/// A looping piece in four-four time: melodies over a bass, held strings and a broken chord. With a reprise, the chords
/// come round twice, the second time under the reprise's melodies and with the broken chord turned about, so that the
/// loop is twice as long before it repeats.
/// </summary>
public sealed record Piece
{
    private const int BeatsPerBar = 4;
    private const float Peak = 0.24f;
    private const float GreatestDelaySeconds = 0.012f;

    public required float BeatsPerMinute { get; init; }

    /// <summary>A chord for each bar, between bar lines: the bass note, then the four notes above it.</summary>
    public required string Chords { get; init; }

    /// <summary>Which of the chord's upper notes, 1 to 4, is plucked on each half beat. A dot is a rest.</summary>
    public required string Figure { get; init; }

    public required IReadOnlyList<Melody> Melodies { get; init; }

    /// <summary>The melodies of the second time round, in the same notation from its start.</summary>
    public IReadOnlyList<Melody> Reprise { get; init; } = [];

    public Instrument Plucked { get; init; } = Instruments.Harp;

    /// <summary>What the drum plays in every bar.</summary>
    public string Rhythm { get; init; } = "";

    public Sound Perform()
    {
        var beat = 60 / BeatsPerMinute;
        var bars = Chords.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var passBeats = bars.Length * BeatsPerBar;
        IReadOnlyList<Melody>[] passes = Reprise.Count > 0 ? [Melodies, Reprise] : [Melodies];
        var loop = new Loop(passes.Length * passBeats * beat);
        var touch = new RandomSource(bars.Length);
        Dictionary<(Instrument, float Hertz, float Beats), Wave> made = [];

        for (var pass = 0; pass < passes.Length; pass++)
        {
            var figure = pass == 0 ? Figure : new string([.. Figure.Reverse()]);
            for (var bar = 0; bar < bars.Length; bar++)
                Accompany(
                    [.. Note.Read(bars[bar]).Select(note => note.Hertz)],
                    pass * passBeats + bar * BeatsPerBar,
                    figure
                );
            foreach (var melody in passes[pass])
            {
                foreach (var note in Note.Read(melody.Phrase))
                    Play(
                        melody.Instrument,
                        note with
                        {
                            Start = pass * passBeats + note.Start,
                        },
                        melody.Gain,
                        melody.Pan
                    );
            }
        }
        return loop.Reverberating(2.8f, 0.36f).ToSound(Peak);

        void Accompany(float[] chord, float start, string figure)
        {
            Play(Instruments.Bass, new(chord[0], start, BeatsPerBar), 0.23f, 0);
            for (var voice = 1; voice <= 3; voice++)
                Play(Instruments.Strings, new(chord[voice], start, BeatsPerBar), 0.075f, 0.7f * (voice - 2));
            for (var half = 0; half < figure.Length; half++)
            {
                if (figure[half] - '0' is > 0 and var voice)
                    Play(
                        Plucked,
                        new(chord[voice], start + half / 2f, 0.5f),
                        half % 2 == 0 ? 0.4f : 0.3f,
                        0.2f * voice - 0.7f
                    );
            }
            foreach (var stroke in Note.Read(Rhythm))
                Play(Instruments.Drum, stroke with { Start = start + stroke.Start, Beats = 0 }, 0.25f, 0.15f);
        }

        // A player is never quite even in time or in touch.
        void Play(Instrument instrument, Note note, float gain, float pan)
        {
            var key = (instrument, note.Hertz, note.Beats);
            if (!made.TryGetValue(key, out var wave))
                made[key] = wave = instrument(note.Hertz, note.Beats * beat);
            loop.Add(wave, note.Start * beat + touch.Range(0, GreatestDelaySeconds), gain * touch.Range(0.85f, 1), pan);
        }
    }
}
