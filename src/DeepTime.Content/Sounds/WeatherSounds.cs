using DeepTime.Content.Sounds.Synthesis;
using DeepTime.Engine.Audio;
using static DeepTime.Content.Sounds.Synthesis.Sources;

namespace DeepTime.Content.Sounds;

/// <summary>Foul weather. Each loop runs for over a minute before it repeats.</summary>
public static class WeatherSounds
{
    public static readonly SoundRecipe Rain = new("Rain", MakeRain);
    public static readonly SoundRecipe Gale = new("Gale", MakeGale);
    public static readonly SoundRecipe Thunder = new("Thunder", MakeThunder);

    /// <summary>The hiss of far rain, and near drops that tick on leaves.</summary>
    private static Sound MakeRain()
    {
        const float Seconds = 63;
        const int Drops = 8600;

        // Drops fall too thick for one to be told from another, so a few hundred kinds are enough.
        const int KindsOfDrop = 300;
        var (loop, random) = (new Loop(Seconds), new RandomSource(17));
        foreach (var side in (int[])[-1, 1])
        {
            var swells = Curve.Wandering(random, 34, 0.75f, 1);
            loop.AddBed(seconds => Rush(seconds, 3 * side, [2600], 0.45f).Shaped(swells), 0.7f, 0.8f * side);
            loop.AddBed(seconds => Rush(seconds, 4 * side, [420], 0.5f).LowPass([1200]), 0.4f, 0.5f * side);
        }
        var ticks = Enumerable
            .Range(0, KindsOfDrop)
            .Select(i => Rush(0.025f, i, [random.Range(900, 4500)], 5).Dying(0.001f))
            .ToArray();
        for (var i = 0; i < Drops; i++)
        {
            var tick = random.Pick(ticks);
            loop.Add(tick, random.Range(0, Seconds), MathF.Pow(random.Range(0.3f, 1), 3), random.Range(-1, 1));
        }
        return loop.ToHalfRateSound(0.3f);
    }

    /// <summary>A low roar, and a howl that rises with each gust.</summary>
    private static Sound MakeGale()
    {
        var (loop, random) = (new Loop(64), new RandomSource(19));
        foreach (var side in (int[])[-1, 1])
        {
            var gusts = Curve.Wandering(random, 41, 0.5f, 1);
            loop.AddBed(
                seconds => Rush(seconds, 5 * side, gusts.Times(330)).LowPass([900]).Shaped(gusts),
                1,
                0.5f * side
            );
            loop.AddBed(seconds => Rush(seconds, 6 * side, gusts.Times(820), 14).Shaped(gusts), 0.45f, 0.8f * side);
        }
        return loop.ToHalfRateSound(0.26f);
    }

    /// <summary>A tearing crack, then a rumble that rolls away unevenly.</summary>
    private static Sound MakeThunder()
    {
        const float Seconds = 7;
        var random = new RandomSource(23);
        var crack = Rush(1.3f, 7, [1600, 500, 250], 0.5f).Shaped(Curve.Wandering(random, 40, 0.2f, 1)).Dying(0.015f);
        return Hiss(Seconds, 8)
            .LowPass([420, 190, 130, 100, 80])
            .Saturated(1.8f)
            .Shaped(Curve.Wandering(random, 30, 0.35f, 1))
            .Shaped(1, 0.9f, 0.55f, 0.3f, 0.12f, 0)
            .Faded(0.12f, 1)
            .Add(crack, 0.9f)
            .ToSound(0.55f);
    }
}
