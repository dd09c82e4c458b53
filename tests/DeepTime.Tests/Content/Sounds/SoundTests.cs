/*
 * Judges the synthesised sounds by measuring their samples, with no reference recordings. The
 * tests take recipes from the catalogues, render them through their Sound, and reduce them to a
 * few numbers: peak, loudness, likeness, or count of zero crossings. The private helpers do that
 * arithmetic and keep no state between calls. The heaviest path is the search for repeats in long
 * loops, which thins a loop out, stretches it to a power of two and passes it twice through the
 * Fourier transform below.
 */
using DeepTime.Content.Sounds;
using DeepTime.Content.Sounds.Synthesis;
using DeepTime.Engine.Audio;

namespace DeepTime.Tests.Content.Sounds;

public class SoundTests
{
    /// <summary>
    /// Only what is listed here, singly or through its group, is checked for its peak, its seam and
    /// its ending.
    /// </summary>
    private static readonly SoundRecipe[] All =
    [
        .. InterfaceSounds.All,
        .. AnimalSounds.All,
        .. Voices.All,
        .. SkillSounds.All,
        .. ItemSounds.All,
        Music.Title,
        Music.Lobby,
        Music.Wilds,
        Music.GameOver,
        Ambience.Wildlife,
        Ambience.Breeze,
        Ambience.Surf,
        Ambience.NightLife,
        Ambience.Depths,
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

                // A loop is known by its length, over ten seconds, or by the name Wind. It may
                // begin and end at any level as long as the two ends join smoothly, whereas a
                // one-shot must start and stop close to zero.
                var loops = recipe.Name == "Wind" || sound.Seconds > 10;
                var isClean = loops ? HasSmoothSeam(sound) : Size(sound[0]) + Size(sound[sound.Length - 1]) < 0.001f;
                Assert.True(isClean, $"{recipe.Name} clicks where it begins or ends.");
                var ending = Ending(sound);
                Assert.True(
                    loops || ending < 0.1f * peak,
                    $"{recipe.Name} is cut off at {ending} of a peak of {peak}."
                );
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
        // Only pairs well apart in size count: a body of 6 m is held against one of 4 m, but one
        // of 5 m is not. The factor also keeps a species from being compared with itself.
        var reversed =
            from larger in species
            from smaller in species
            where larger.BodyMetres >= NearSizes * smaller.BodyMetres && larger.Loudness <= smaller.Loudness
            select $"{larger.Species} ({larger.Loudness:F3}) is no louder than {smaller.Species} ({smaller.Loudness:F3})";
        Assert.Empty(reversed);
        // The pairs above say nothing of bodies close in size, so the order of the whole list is
        // tested too. Ranks are used because loudness need not grow in proportion to size.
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
        // Ordering by name takes each pair once and leaves out a call paired with itself. As the
        // samples are scaled to unit length, the dot product is 1 for the same wave at any volume.
        // Lengths must match, since Dot would silently stop at the shorter list.
        var same =
            from first in calls
            from second in calls
            where string.CompareOrdinal(first.Name, second.Name) < 0 && first.Samples.Length == second.Samples.Length
            let likeness = Dot(first.Samples, second.Samples)
            where likeness > 0.98f
            select $"{first.Name} and {second.Name} ({likeness})";
        Assert.Empty(same);
    }

    /// <summary>
    /// A loop that plays for long, heard as it plays, round and round: its correlation with itself a while later stays
    /// low for a minute. A layer that came back sooner would show as a peak.
    /// </summary>
    [Fact]
    public void No_long_loop_comes_back_within_a_minute()
    {
        const float Minute = 60;
        const float MostLikeness = 0.5f;
        SoundRecipe[] loops =
        [
            Music.Title,
            Music.Lobby,
            Music.Wilds,
            Music.GameOver,
            Ambience.Wildlife,
            Ambience.NightLife,
            Ambience.Breeze,
            Ambience.Surf,
            Ambience.Depths,
            WeatherSounds.Rain,
            WeatherSounds.Gale,
            AnimalSounds.All.Single(recipe => recipe.Name == "Wind"),
        ];
        Assert.All(
            loops,
            recipe =>
            {
                var (likeness, lagSeconds) = MostAlikeWithin(recipe.Sound, Minute);
                // The search for repeats ends at the loop's own length, so a loop shorter than a
                // minute could pass it and still come round too soon.
                Assert.True(recipe.Sound.Seconds > Minute, $"{recipe.Name} lasts only {recipe.Sound.Seconds} s.");
                Assert.True(likeness < MostLikeness, $"{recipe.Name} comes back after {lagSeconds} s ({likeness}).");
            }
        );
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
                // Bodies of 1, 6 and 35 metres are counted over the same length of time, so fewer
                // crossings mean a lower pitch. The last condition refuses a huge body that makes
                // no sound.
                var (small, middling, huge) = (Crossings(1, call), Crossings(6, call), Crossings(35, call));
                Assert.True(small > middling && middling > huge && huge > 0, $"{small}, {middling}, {huge}");
            }
        );
    }

    /// <summary>
    /// The louder of the two channels counts, so a fault in one is not averaged away by the other.
    /// </summary>
    private static float Size(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));

    /// <summary>The loudest sample of a one-shot's last twentieth of a second, before the fade that ends every clip.</summary>
    private static float Ending(Sound sound)
    {
        // The fade is a fiftieth of a second. At 44,100 samples a second the two are 882 and
        // 2,205, and the stretch begins 3,087 samples before the end. A shorter clip is read from
        // its start, and must still hold a twentieth of a second.
        var (fade, twentieth) = (sound.SampleRate / 50, sound.SampleRate / 20);
        return Enumerable.Range(Math.Max(sound.Length - fade - twentieth, 0), twentieth).Max(i => Size(sound[i]));
    }

    private static float Peak(Sound sound) => Enumerable.Range(0, sound.Length).Max(i => Size(sound[i]));

    /// <summary>
    /// Slides a window of three tenths of a second, or the whole sound if that is shorter, and
    /// keeps a running sum, so each sample is added once and taken off at most once.
    /// </summary>
    private static float LoudestStretch(Sound sound)
    {
        var window = Math.Min(sound.SampleRate * 3 / 10, sound.Length);
        var (power, loudest) = (0.0, 0.0);
        for (var i = 0; i < sound.Length; i++)
        {
            // Half the squared length is the mean power of the two channels.
            power += sound[i].LengthSquared() / 2;
            if (i >= window)
                power -= sound[i - window].LengthSquared() / 2;
            // Sums taken before the window has filled can't win wrongly, as power only grows until
            // then.
            loudest = Math.Max(loudest, power);
        }
        return (float)Math.Sqrt(loudest / window);
    }

    /// <summary>
    /// Sorts the caller's array in place and needs at least one value. With three values both
    /// indices are 1; with four they are 1 and 2, whose values are averaged.
    /// </summary>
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
            // The order lists indices from the smallest value up, and the loop inverts it: 3, 1, 2
            // gives the order 1, 2, 0 and the ranks 2, 0, 1. Equal values get successive ranks in
            // list order, because OrderBy is stable.
            var order = Enumerable.Range(0, values.Length).OrderBy(i => values[i]).ToArray();
            var ranks = new double[values.Length];
            for (var rank = 0; rank < order.Length; rank++)
                ranks[order[rank]] = rank;
            return ranks;
        }
    }

    /// <summary>
    /// Scales the left channel to unit length, which needs at least one sample other than zero.
    /// </summary>
    private static float[] Normalised(Sound sound)
    {
        var samples = Enumerable.Range(0, sound.Length).Select(i => sound[i].X).ToArray();
        var length = MathF.Sqrt(samples.Sum(sample => sample * sample));
        return Array.ConvertAll(samples, sample => sample / length);
    }

    /// <summary>
    /// The greatest correlation of a loop with itself, delayed by a second or more and less than some seconds, from the
    /// spectrum of the whole loop taken round. It is measured below 1 kHz, where a repeat is heard as a recurring swell or
    /// phrase.
    /// </summary>
    private static (float Likeness, float LagSeconds) MostAlikeWithin(Sound sound, float seconds)
    {
        const int Rate = 2000;
        // Each step of samples, over both channels, is averaged into one value, which also dampens
        // what lies above the new rate's reach. At 48,000 samples a second a step is 24.
        var step = sound.SampleRate / Rate;
        var count = sound.Length / step;
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)count);
        var signal = new Complex[size];
        for (var i = 0; i < count; i++)
        {
            for (var j = 0; j < step; j++)
                signal[i] += (sound[i * step + j].X + sound[i * step + j].Y) / (2 * step);
        }

        // Taken round at its own length, not the padded one, as it plays.
        var spectrum = Resampled(signal, count, size);
        // The spectrum times its own conjugate, transformed back, is the loop's correlation with
        // itself at every delay at once. Comparing the delays one by one would take far longer.
        Fourier(spectrum, inverse: false);
        for (var i = 0; i < size; i++)
            spectrum[i] *= Complex.Conjugate(spectrum[i]);
        Fourier(spectrum, inverse: true);

        // Stretching changes the samples per second: 150,000 values, or 75 s, become 262,144, so
        // the rate is about 3,495. Delays under a second are skipped, because a sound always
        // resembles itself a moment later.
        var (best, bestLag, rate) = (0f, 0, Rate * size / (double)count);
        for (var lag = (int)rate; lag < Math.Min(seconds * rate, size); lag++)
        {
            // Delay zero holds the loop's whole energy. Dividing by it bounds the likeness by 1
            // and cancels the factor that the unscaled transforms leave.
            var likeness = (float)(spectrum[lag].Real / spectrum[0].Real);
            if (likeness > best)
                (best, bestLag) = (likeness, lag);
        }
        return (best, (float)(bestLag / rate));
    }

    /// <summary>A loop of one length read out at another, so that a transform of that length takes it round.</summary>
    private static Complex[] Resampled(Complex[] signal, int count, int size)
    {
        var resampled = new Complex[size];
        for (var i = 0; i < size; i++)
        {
            var place = i * (double)count / size;
            var index = (int)place;
            // Interpolates between neighbours, and the last leads back to the first. With a count
            // of 3 and a size of 4, the last value lies a quarter of the way from signal[2] to
            // signal[0].
            resampled[i] = signal[index] + (signal[(index + 1) % count] - signal[index]) * (place - index);
        }
        return resampled;
    }

    /// <summary>
    /// Transforms in place, and the length must be a power of two. Neither direction divides by the
    /// length, so going there and back multiplies the values by it.
    /// </summary>
    private static void Fourier(Complex[] values, bool inverse)
    {
        var count = values.Length;
        // Puts the values in bit-reversed order, with j counting up from its top bit: for a length
        // of 8, j runs 4, 2, 6 as i runs 1, 2, 3. Swapping only when i is below j keeps a pair
        // from being swapped back.
        for (int i = 1, j = 0; i < count; i++)
        {
            var bit = count >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        // Joins neighbouring transforms of half the length into one, doubling until a single one
        // spans the array.
        for (var length = 2; length <= count; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, (inverse ? 2 : -2) * Math.PI / length);
            for (var start = 0; start < count; start += length)
            {
                var twiddle = Complex.One;
                for (var k = 0; k < length / 2; k++, twiddle *= turn)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * twiddle);
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }

    private static float Dot(float[] first, float[] second) => first.Zip(second, (a, b) => a * b).Sum();

    /// <summary>Whether the wave bends no more sharply across the seam than it does on both sides of it.</summary>
    private static bool HasSmoothSeam(Sound sound)
    {
        const int Neighbours = 300;
        // Neither stretch touches the seam: one reads samples 0 to 301, the other the last 302.
        // The calmer side sets the measure, and the small constant below leaves room where both
        // are almost still.
        var usual = MathF.Min(Sharpest(1, Neighbours), Sharpest(-Neighbours - 1, Neighbours));
        return Sharpest(-1, 2) <= 2 * usual + 0.0002f;

        // The second difference is zero along a straight line, whatever its slope, and large at a
        // jump or a kink.
        float Sharpest(int first, int count) =>
            Enumerable.Range(first, count).Max(i => Size(At(i - 1) - 2 * At(i) + At(i + 1)));

        // Negative indices count back from the end, so -1 is the last sample.
        Vector2 At(int index) => sound[(index + sound.Length) % sound.Length];
    }

    /// <summary>
    /// Counts the upward crossings of zero, one for each cycle of a plain wave, within the call's
    /// nominal length only, so that a larger body can't gain crossings by sounding longer.
    /// </summary>
    private static int Crossings(float bodyMetres, Call call)
    {
        var samples = new Voice(bodyMetres).Utter(call).Samples;
        return Enumerable.Range(1, Wave.Count(call.Seconds) - 1).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
    }
}
