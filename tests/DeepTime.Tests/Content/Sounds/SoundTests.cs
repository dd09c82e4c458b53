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

    [Fact]
    public void Every_kind_of_call_is_deeper_from_a_larger_body()
    {
        Call[] calls = [Call.Roar, Call.Bellow, Call.Moan, Call.Growl, Call.Honk, Call.Shriek, Call.Chirp, Call.Hiss];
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
