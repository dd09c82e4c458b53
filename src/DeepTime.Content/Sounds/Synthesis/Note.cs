using System.Globalization;

namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>A note of a phrase, timed in beats.</summary>
public readonly record struct Note(float Hertz, float Start, float Beats)
{
    // Each letter stands as many places from the start as its note is semitones above C.
    private const string Letters = "C D EF G A B";

    /// <summary>
    /// Reads a phrase such as "A4:1.5 F#5:.5 | Bb4 -:2". A note lasts one beat unless it says otherwise, a dash is a
    /// rest, and bar lines are only for the eye.
    /// </summary>
    public static IEnumerable<Note> Read(string phrase)
    {
        var start = 0f;
        foreach (var word in phrase.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var beats = fields is [_, var length] ? float.Parse(length, CultureInfo.InvariantCulture) : 1;
            if (fields[0] != "-")
                yield return new(HertzOf(fields[0]), start, beats);
            start += beats;
        }
    }

    private static float HertzOf(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var semitonesAboveA4 = Letters.IndexOf(name[0]) - Letters.IndexOf('A') + accidental + 12 * (name[^1] - '4');
        return 440 * float.Exp2(semitonesAboveA4 / 12f);
    }
}
