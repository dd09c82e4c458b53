/*
 * Synthesises the background loops from noise and tones, with no recorded audio. Each recipe holds
 * a maker method, which creates a loop of fixed length and a random source with a fixed number,
 * fills the loop, and turns it into a half-rate sound. Short calls are scattered through a loop by
 * Spread, while continuous noise is laid down by AddBed. Within a maker, all draws come from one
 * random source in sequence, so adding or moving a line also changes what the later lines produce.
 */
using DeepTime.Content.Sounds.Synthesis;
using DeepTime.Engine.Audio;
using static DeepTime.Content.Sounds.Synthesis.Sources;

namespace DeepTime.Content.Sounds;

/// <summary>
/// The loops of the open air and of the water. Each runs for over a minute before it repeats, and their lengths share no
/// factor, so together they hardly ever repeat.
/// </summary>
public static class Ambience
{
    /// <summary>
    /// The makers are passed as methods, so setting up these fields synthesises nothing.
    /// </summary>
    public static readonly SoundRecipe Wildlife = new("Wildlife", MakeWildlife);
    public static readonly SoundRecipe NightLife = new("NightLife", MakeNightLife);
    public static readonly SoundRecipe Breeze = new("Breeze", MakeBreeze);
    public static readonly SoundRecipe Surf = new("Surf", MakeSurf);
    public static readonly SoundRecipe Depths = new("Depths", MakeDepths);

    private static Sound MakeWildlife()
    {
        // Keep the lengths of all the loops free of common factors. This one, at 71 seconds, and
        // Breeze, at 62, line up again only after 4402 seconds, about 73 minutes.
        var (loop, random) = (new Loop(71), new RandomSource(11));

        // Spread takes a count, a loudness and a maker. The maker draws its own pitch and chirps,
        // so the crickets differ from one another.
        loop.Spread(random, 24, 0.045f, () => Cricket(random.Range(3700, 4700), random.Integer(5, 12)));
        loop.Spread(random, 4, 0.1f, () => Cicada(random));
        loop.Spread(random, 12, 0.3f, () => Song(random));
        loop.Spread(random, 4, 0.16f, () => Trill(random.Range(2200, 3000)));
        loop.Spread(random, 6, 0.22f, () => Coo(random.Range(430, 620)));
        loop.Spread(random, 4, 0.16f, () => new Voice(random.Range(0.8f, 1.4f)).Utter(Call.Chirp));
        loop.Spread(random, 3, 0.14f, () => Distant(new(random.Range(4, 9)), Call.Honk));
        loop.Spread(random, 2, 0.14f, () => Distant(new(random.Range(1.5f, 2.5f)), Call.Shriek));
        return loop.Reverberating(1.9f, 0.4f).ToHalfRateSound(0.17f);
    }

    /// <summary>Crickets all round, frogs by the water, and now and then something large far away.</summary>
    private static Sound MakeNightLife()
    {
        var (loop, random) = (new Loop(67), new RandomSource(13));

        // Three times as many crickets as by day, at twice the loudness, make them the ground of
        // the night.
        loop.Spread(random, 76, 0.09f, () => Cricket(random.Range(3300, 4900), random.Integer(6, 14)));
        loop.Spread(random, 41, 0.16f, () => Croak(random.Range(210, 420)));
        loop.Spread(random, 6, 0.25f, () => Coo(random.Range(300, 380)));
        loop.Spread(random, 3, 0.16f, () => Distant(new(random.Range(6, 10)), Call.Honk));
        return loop.Reverberating(2.4f, 0.45f).ToHalfRateSound(0.13f);
    }

    /// <summary>
    /// A croak slides up by a fifth of its pitch, and the third of its five partials is the
    /// strongest, which makes it throaty.
    /// </summary>
    private static Wave Croak(float hertz) =>
        Tone(0.32f, [hertz, 1.2f * hertz], [0.5f, 0.8f, 1, 0.6f, 0.3f]).Fluttering(1, 26, 34).Shaped(0, 1, 0.8f, 0);

    /// <summary>
    /// One chirp is made and then repeated every 0.42 seconds. Five chirps make a wave of 2.1
    /// seconds, the last sounding from 1.68 to 1.805, so none is cut off. The two fades need 1.6
    /// seconds between them, so fewer than four chirps would make them overlap.
    /// </summary>
    private static Wave Cricket(float hertz, int chirps)
    {
        const float Spacing = 0.42f;
        // At 32 flutters a second, a chirp of 0.125 seconds breaks into four pulses.
        var (wave, chirp) = (new Wave(chirps * Spacing), Sine(0.125f, hertz, 0.98f * hertz).Fluttering(1, 32));
        for (var i = 0; i < chirps; i++)
            wave.Add(chirp, at: i * Spacing);
        return wave.Faded(0.8f, 0.8f);
    }

    /// <summary>
    /// The random seed gives each cicada noise of its own.
    /// </summary>
    private static Wave Cicada(RandomSource random) =>
        Rush(9, random.Integer(0, 999), [4800, 5500, 5400, 4900], 12)
            .Fluttering(0.8f, 45, 70, 50)
            .Shaped(0, 0.8f, 1, 0);

    /// <summary>A few whistled notes, each a slur up or down.</summary>
    private static Wave Song(RandomSource random)
    {
        var (wave, hertz) = (new Wave(1.8f), random.Range(1600, 2700));
        // Drawn once, so all notes of a song bend the same way, which makes them sound like one
        // bird.
        var slur = Curve.Wandering(random, 3, 0.8f, 1.3f);
        for (var (at, notes) = (0f, random.Integer(3, 6)); notes > 0; notes--)
        {
            var seconds = random.Range(0.08f, 0.24f);
            wave.Add(Tone(seconds, slur.Times(hertz), [1, 0.06f]).Shaped(0, 1, 0.7f, 0), at: at);
            at += seconds + random.Range(0.03f, 0.11f);
            // The range leans below 1, so songs tend to sink. From 2000 hertz, the next note is
            // based between 1700 and 2240.
            hertz *= random.Range(0.85f, 1.12f);
        }
        return wave;
    }

    private static Wave Trill(float hertz) =>
        Sine(1.3f, 1.1f * hertz, hertz, 0.85f * hertz).Fluttering(1, 19, 12).Shaped(0, 1, 0.7f, 0);

    /// <summary>
    /// A flutter of 2.5 a second over 1.2 seconds gives three soft swells.
    /// </summary>
    private static Wave Coo(float hertz) =>
        Tone(1.2f, [hertz, 1.2f * hertz, hertz, 0.95f * hertz], [1, 0.15f]).Fluttering(1, 2.5f).Shaped(0.7f, 1, 0.5f);

    /// <summary>
    /// Cutting the high frequencies is what makes a call seem far away.
    /// </summary>
    private static Wave Distant(Voice voice, Call call) => voice.Utter(call).LowPass([1400]);

    /// <summary>Gusts that rise in pitch as they strengthen, and stir the leaves as they pass.</summary>
    private static Sound MakeBreeze()
    {
        var (loop, random) = (new Loop(62), new RandomSource(5));
        // Each side has its own gusts and its own noise seeds, so left and right never move as
        // one.
        foreach (var side in (int[])[-1, 1])
        {
            var gusts = Curve.Wandering(random, 25, 0.35f, 1);
            // Cubing keeps the leaves quiet until a gust is strong: 0.5 becomes 0.125, while 1
            // stays 1.
            var leaves = Array.ConvertAll(gusts, gust => gust * gust * gust);
            loop.AddBed(
                seconds => Rush(seconds, side, gusts.Times(520), 1.1f).LowPass([1100]).Shaped(gusts),
                1,
                0.6f * side
            );
            loop.AddBed(seconds => Rush(seconds, 2 * side, [3000], 0.6f).Shaped(leaves), 0.12f, 0.8f * side);
        }
        return loop.ToHalfRateSound(0.08f);
    }

    /// <summary>The dull heave of the swell, strings of bubbles, and something large that calls from far off.</summary>
    private static Sound MakeDepths()
    {
        var (loop, random) = (new Loop(73), new RandomSource(17));
        foreach (var side in (int[])[-1, 1])
        {
            // One curve drives both pitch and loudness, so the swell deepens as it weakens, from
            // 230 hertz down to about 104.
            var heave = Curve.Wandering(random, 35, 0.45f, 1);
            loop.AddBed(
                seconds => Rush(seconds, 7 + side, heave.Times(230), 0.9f).LowPass([420]).Shaped(heave),
                1,
                0.6f * side
            );
        }
        loop.Spread(
            random,
            27,
            0.3f,
            () =>
            {
                // Drawn first because it serves twice, as the number of bubbles and as their seed.
                var count = random.Integer(6, 22);
                return Bubbles(1.4f, count, random.Range(260, 520), seed: count).LowPass([1100]);
            }
        );
        loop.Spread(
            random,
            4,
            0.1f,
            () => Tone(3.2f, Curve.Wandering(random, 4, 130, 215), [1, 0.4f, 0.15f]).Shaped(0, 1, 0.7f, 0)
        );
        return loop.Reverberating(2.2f, 0.4f).ToHalfRateSound(0.26f);
    }

    /// <summary>Waves that gather, break, and drain away in foam.</summary>
    private static Sound MakeSurf()
    {
        const float Seconds = 65;
        const int Breakers = 10;
        var (loop, random) = (new Loop(Seconds), new RandomSource(3));
        loop.AddBed(seconds => Rush(seconds, 1, [170], 0.6f).LowPass([600]), 0.3f, 0);
        for (var i = 0; i < Breakers; i++)
        {
            // Each wave owns a slot of 6.5 seconds and starts within its first 1.95. The next
            // therefore starts at most 8.45 seconds later, before this one's 9 seconds are over,
            // and the surf never stops.
            var (at, gain) = ((i + random.Range(0, 0.3f)) * Seconds / Breakers, random.Range(0.6f, 1));
            // The seeds 2i and 2i + 1 give every breaker different noise. The right side follows
            // the left by up to 0.6 seconds, so the wave seems to run along the shore.
            loop.Add(Breaker(2 * i), at, gain, -0.7f).Add(Breaker(2 * i + 1), at + random.Range(0, 0.6f), gain, 0.7f);
        }
        return loop.ToHalfRateSound(0.22f);
    }

    /// <summary>
    /// Levelling must come before shaping: it evens out the noise, so that the last curve alone
    /// sets the loudness. Done afterwards, it would undo the gathering, the break and the long
    /// drain.
    /// </summary>
    private static Wave Breaker(int seed) =>
        Rush(9, seed, [150, 300, 700, 1100, 1700, 2300, 2600, 2600], 0.5f)
            .LowPass([600, 1200, 4500, 5000, 5000])
            .Levelled()
            .Shaped(0, 0.4f, 1.5f, 0.9f, 0.45f, 0.22f, 0.08f, 0);
}
