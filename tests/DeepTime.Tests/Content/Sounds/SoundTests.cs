using DeepTime.Content.Sounds;
using DeepTime.Content.Sounds.Synthesis;
using DeepTime.Engine.Audio;

namespace DeepTime.Tests.Content.Sounds;

public class SoundTests
{
    private static readonly SoundRecipe[] All =
    [
        .. InterfaceSounds.All,
        .. AnimalSounds.All,
        .. Voices.All,
        .. SkillSounds.All,
        Music.Title,
        Music.Lobby,
        Music.Wilds,
        Music.GameOver,
        Ambience.Wildlife,
        Ambience.Breeze,
        Ambience.Surf,
        Ambience.NightLife,
        WeatherSounds.Rain,
        WeatherSounds.Gale,
        WeatherSounds.Thunder,
    ];

    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks()
    {
        Assert.All(
            All,
            recipe =>
            {
                var sound = recipe.Sound;
                var peak = Enumerable.Range(0, sound.Length).Max(i => Size(sound[i]));
                Assert.True(peak is > 0.05f and < 0.9f, $"{recipe.Name} peaks at {peak}.");

                var loops = recipe.Name == "Wind" || sound.Seconds > 10;
                var isClean = loops ? HasSmoothSeam(sound) : Size(sound[0]) + Size(sound[sound.Length - 1]) < 0.001f;
                Assert.True(isClean, $"{recipe.Name} clicks where it begins or ends.");
            }
        );
    }

    /// <summary>
    /// Loudness is measured plainly, as the root mean square over the loudest third of a second, so that it does not
    /// lean on the weighting by which the calls are levelled. Sizes within half again of each other may come either way.
    /// </summary>
    [Fact]
    public void A_larger_body_calls_louder_and_no_call_nears_full_scale()
    {
        const float NearSizes = 1.5f;
        var species = Voices
            .Species.Select(voice =>
                (
                    voice.Species,
                    voice.Voice.BodyMetres,
                    Loudness: Median([.. voice.Calls.Select(call => LoudestStretch(call.Sound))]),
                    Peak: voice.Calls.Max(call => Peak(call.Sound))
                )
            )
            .ToList();

        Assert.All(species, voice => Assert.True(voice.Peak < 0.85f, $"{voice.Species} peaks at {voice.Peak}."));
        var reversed =
            from larger in species
            from smaller in species
            where larger.BodyMetres >= NearSizes * smaller.BodyMetres && larger.Loudness <= smaller.Loudness
            select $"{larger.Species} ({larger.Loudness:F3}) is no louder than {smaller.Species} ({smaller.Loudness:F3})";
        Assert.Empty(reversed);
        var correlation = RankCorrelation(
            [.. species.Select(voice => voice.BodyMetres)],
            [.. species.Select(voice => voice.Loudness)]
        );
        Assert.True(correlation > 0.95f, $"Loudness follows size with a rank correlation of only {correlation}.");
    }

    [Fact]
    public void No_two_calls_are_one_sound()
    {
        var calls = Voices.All.Select(recipe => (recipe.Name, Samples: Normalised(recipe.Sound))).ToList();
        var same =
            from first in calls
            from second in calls
            where string.CompareOrdinal(first.Name, second.Name) < 0 && first.Samples.Length == second.Samples.Length
            let likeness = Dot(first.Samples, second.Samples)
            where likeness > 0.98f
            select $"{first.Name} and {second.Name} ({likeness})";
        Assert.Empty(same);
    }

    [Fact]
    public void Every_kind_of_call_is_deeper_from_a_larger_body()
    {
        Call[] calls =
        [
            Call.Roar,
            Call.Bellow,
            Call.Moan,
            Call.Growl,
            Call.Honk,
            Call.Shriek,
            Call.Chirp,
            Call.Hiss,
            Call.Trill,
            Call.Hoot,
            Call.Grunt,
            Call.Croak,
            Call.Snort,
            Call.Clicking,
            Call.Bubbling,
            Call.Thumping,
        ];
        Assert.All(
            calls,
            call =>
            {
                var (small, middling, huge) = (Crossings(1, call), Crossings(6, call), Crossings(35, call));
                Assert.True(small > middling && middling > huge && huge > 0, $"{small}, {middling}, {huge}");
            }
        );
    }

    private static float Size(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));

    private static float Peak(Sound sound) => Enumerable.Range(0, sound.Length).Max(i => Size(sound[i]));

    private static float LoudestStretch(Sound sound)
    {
        var window = Math.Min(sound.SampleRate * 3 / 10, sound.Length);
        var (power, loudest) = (0.0, 0.0);
        for (var i = 0; i < sound.Length; i++)
        {
            power += sound[i].LengthSquared() / 2;
            if (i >= window)
                power -= sound[i - window].LengthSquared() / 2;
            loudest = Math.Max(loudest, power);
        }
        return (float)Math.Sqrt(loudest / window);
    }

    private static float Median(float[] values)
    {
        Array.Sort(values);
        return (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
    }

    /// <summary>Spearman's: the correlation of the two lists' ranks.</summary>
    private static float RankCorrelation(float[] first, float[] second)
    {
        var (a, b) = (Ranks(first), Ranks(second));
        var (meanA, meanB) = (a.Average(), b.Average());
        var covariance = a.Zip(b, (x, y) => (x - meanA) * (y - meanB)).Sum();
        return (float)(
            covariance / Math.Sqrt(a.Sum(x => (x - meanA) * (x - meanA)) * b.Sum(y => (y - meanB) * (y - meanB)))
        );

        static double[] Ranks(float[] values)
        {
            var order = Enumerable.Range(0, values.Length).OrderBy(i => values[i]).ToArray();
            var ranks = new double[values.Length];
            for (var rank = 0; rank < order.Length; rank++)
                ranks[order[rank]] = rank;
            return ranks;
        }
    }

    private static float[] Normalised(Sound sound)
    {
        var samples = Enumerable.Range(0, sound.Length).Select(i => sound[i].X).ToArray();
        var length = MathF.Sqrt(samples.Sum(sample => sample * sample));
        return Array.ConvertAll(samples, sample => sample / length);
    }

    private static float Dot(float[] first, float[] second) => first.Zip(second, (a, b) => a * b).Sum();

    /// <summary>Whether the wave bends no more sharply across the seam than it does on both sides of it.</summary>
    private static bool HasSmoothSeam(Sound sound)
    {
        const int Neighbours = 300;
        var usual = MathF.Min(Sharpest(1, Neighbours), Sharpest(-Neighbours - 1, Neighbours));
        return Sharpest(-1, 2) <= 2 * usual + 0.0002f;

        float Sharpest(int first, int count) =>
            Enumerable.Range(first, count).Max(i => Size(At(i - 1) - 2 * At(i) + At(i + 1)));

        Vector2 At(int index) => sound[(index + sound.Length) % sound.Length];
    }

    private static int Crossings(float bodyMetres, Call call)
    {
        var samples = new Voice(bodyMetres).Utter(call).Samples;
        return Enumerable.Range(1, Wave.Count(call.Seconds) - 1).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
    }
}
