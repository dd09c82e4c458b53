/*
 * Plays generated tones through speakers and measures the stereo samples that come out. The
 * constructor puts a tagged camera in the world as the listener and makes a SampleStream the
 * soundscape's output. App time moves through app and sound is pulled by Listen, so a test can let
 * either run without the other. Heard joins the two: it runs a frame, so that moved nodes and
 * changed settings reach the sound, and then measures the peak.
 */
using DeepTime.Engine.Audio;
using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Engine.Audio;

public sealed class SpeakerTests : IDisposable
{
    private const int Rate = 8000;

    private readonly TestApp app = new();
    private readonly SampleStream output = new();
    private readonly Node listener = new("Camera", new Camera()) { Tag = Camera.MainTag };

    public SpeakerTests()
    {
        // Field initialisers run before this body, so the TestApp exists by the time the world and
        // the soundscape are used.
        App.World.Add(listener);
        Soundscape.Current.Output = output;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_sound_comes_from_its_side_of_the_camera_and_fades_with_distance()
    {
        var speaker = Place(new(10, 0, 0));
        speaker.PlayOnce(Hum());
        var onTheRight = Heard();
        // Half a turn about the up axis swaps the sides: what was on the right is now on the left.
        listener.Rotation = Quaternion.CreateFromAxisAngle(Vectors.Up, MathF.PI);
        var turnedRound = Heard();
        speaker.Node.Position = new(60, 0, 0);
        var distant = Heard();
        // At 101 units nothing may be left to hear, while at 60 there is still 5 to 50 percent of
        // the level at 10.
        speaker.Node.Position = new(101, 0, 0);

        Assert.True(onTheRight.Y > 2 * onTheRight.X);
        Assert.True(turnedRound.X > 2 * turnedRound.Y);
        Assert.InRange(distant.X / turnedRound.X, 0.05f, 0.5f);
        Assert.Equal(0, Heard().Length(), 0.001f);
    }

    /// <summary>
    /// The hum peaks at 0.5, and decibels scale it by 10^(dB / 20): -20 gives 0.5 × 0.1 = 0.05, and
    /// -80 gives 0.00005, which passes as 0 within the tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-20, 0.05f)]
    [InlineData(-80, 0)]
    public void A_mixer_is_set_in_decibels(float decibels, float expectedPeak)
    {
        Mixer.Sounds.AudioValue = decibels;
        Place(Vector3.Zero).PlayOnce(Hum());

        Assert.Equal(expectedPeak, Heard().X, 0.002f);
    }

    [Fact]
    public void Pitch_shortens_a_one_shot_and_a_loop_lasts_until_its_speaker_is_disabled()
    {
        var (once, looping) = (Place(Vector3.Zero), Place(Vector3.Zero));
        once.Pitch = 2;
        once.PlayOnce(Hum());
        (looping.Clip, looping.Loops) = (Hum(), true);
        looping.Play();

        // The one-second hum lasts 0.5 s at pitch 2, so the checks at 0.45 s and 0.55 s fall on
        // either side of its end.
        app.Seconds(0.45f);
        Assert.True(once.IsPlaying);
        app.Seconds(0.1f);
        Assert.False(once.IsPlaying);
        app.Seconds(3);
        Assert.True(looping.IsPlaying);
        looping.Node.Active = false;
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void A_din_keeps_within_the_limits_and_a_distant_sound_displaces_no_near_one()
    {
        var (faller, clip) = (Place(Vector3.Zero), Hum());
        for (var step = 0; step < 40; step++)
        {
            faller.PlayOnce(clip);
            app.Steps();
        }
        Assert.Equal(Soundscape.MostOneShotsPerSpeaker, Soundscape.Current.Playing.Length);

        // These fill the overall limit with near, loud sounds, so that the one started 80 units
        // away finds no room and has to be turned down.
        for (var i = 0; i < 100; i++)
            Place(Vector3.Zero).PlayOnce(clip, volume: 2);
        var distant = Place(new(0, 0, 80));
        distant.PlayOnce(clip);

        Assert.False(distant.IsPlaying);
        Assert.Equal(Soundscape.MostOneShots, Soundscape.Current.Playing.Length);
        // Two of these hums, at 0.5 × 2 each, could already add up past 1, so the bound holds only
        // if the mix itself is limited.
        Assert.All(Listen(0.5f), sample => Assert.InRange(sample.X, -0.99f, 0.99f));
    }

    [Fact]
    public void A_loop_starts_comes_round_changes_and_stops_without_a_click_however_rare_the_frames()
    {
        var speaker = Place(Vector3.Zero);
        (speaker.Clip, speaker.Loops) = (Hum(), true);
        speaker.Play();
        // The leading zero stands for the silence before Play, so that a start straight at the
        // hum's crest would show as a jump from 0 to 0.5. The 1.503 s cross the loop's seam at 1 s
        // and stop 0.3 of a cycle past a crest, so the change of volume and pitch comes in
        // mid-wave.
        List<Vector2> samples = [Vector2.Zero, .. Listen(1.503f)];
        (speaker.Volume, speaker.Pitch) = (0.3f, 0.7f);
        app.Frames();
        samples.AddRange(Listen(0.703f));
        speaker.Stop();
        samples.AddRange(Listen(1.5f));

        // A click is a step between neighbouring samples that is steeper than the tone's own
        // slope. The lower bound shows that the tone was heard at all.
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0.005f, 0.007f);
        Assert.Equal(0, samples[^1].X, 0.0001f);
    }

    /// <summary>The music's share of the mix is read at its own pitch, apart from the herd's, which is at another.</summary>
    [Fact]
    public void A_herd_that_calls_at_once_leaves_the_music_as_loud_as_it_was()
    {
        const float MusicHertz = 200;
        const float CallHertz = 1000;
        var music = App.World.Add(new("Music")).Add(new Speaker { Mixer = Mixer.Music, Loops = true });
        music.Clip = Tone(MusicHertz, seconds: 1, level: 0.3f);
        music.Play();
        Listen(0.5f);
        // 0.2 s holds 40 whole cycles of the music and 200 of the calls, so neither tone leaks
        // into the level read for the other.
        var alone = LevelAt(MusicHertz, Listen(0.2f));

        var call = Tone(CallHertz, seconds: 1, level: 0.5f);
        for (var i = 0; i < 20; i++)
            Place(new(i % 5, 0, i / 5)).PlayOnce(call, volume: 1.5f);
        app.Frames();
        var herd = Listen(0.5f);

        // The last fifth of a second is as long as the stretch measured alone, and leaves the mix
        // 0.3 s to settle. One decibel either way is a factor of about 1.12.
        var ducking = 20 * MathF.Log10(alone / LevelAt(MusicHertz, herd.AsSpan(^(SampleStream.SampleRate / 5)..)));
        Assert.True(LevelAt(CallHertz, herd) > alone, "The herd is not heard.");
        Assert.InRange(ducking, -1, 1);
        Assert.All(herd, sample => Assert.InRange(MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)), 0, 0.99f));
    }

    /// <summary>A whole number of cycles, so that it loops without a seam.</summary>
    private static Sound Tone(float hertz, float seconds, float level) =>
        new(
            Rate,
            [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => level * float.SinPi(2 * hertz * i / Rate))]
        );

    /// <summary>The amplitude of one frequency on the left side.</summary>
    private static float LevelAt(float hertz, ReadOnlySpan<Vector2> samples)
    {
        // Gathers the products with a cosine and a sine. The length of the pair does not depend on
        // the tone's phase, and 2 / count turns it into an amplitude.
        var sum = Vector2.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            var (sine, cosine) = float.SinCosPi(2 * hertz * i / SampleStream.SampleRate);
            sum += samples[i].X * new Vector2(cosine, sine);
        }
        return 2 * sum.Length() / samples.Length;
    }

    /// <summary>A second of 100 Hz that begins at its crest.</summary>
    private static Sound Hum() =>
        new(Rate, [.. Enumerable.Range(0, Rate).Select(i => 0.5f * float.CosPi(200f * i / Rate))]);

    private static Speaker Place(Vector3 position) =>
        App.World.Add(new("Speaker") { Position = position }).Add(new Speaker { IsPositional = true });

    private Vector2[] Listen(float seconds)
    {
        var samples = new Vector2[(int)(seconds * SampleStream.SampleRate)];
        output.Fill(samples);
        return samples;
    }

    /// <summary>The peak on each side, once the latest change has taken hold.</summary>
    private Vector2 Heard()
    {
        app.Frames();
        Listen(0.1f);
        // 0.02 s is two cycles of the hum, so a crest falls within it. The 0.1 s pulled before it
        // is thrown away, to let gradual changes finish.
        return Listen(0.02f).Aggregate(Vector2.Max);
    }
}
