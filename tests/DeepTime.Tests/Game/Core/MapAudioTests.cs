/*
 * Checks which sounds the map plays and how loud they are, as the player enters and leaves a music
 * area, dies or revives, and as the camera leaves the sea. The constructor sets up the map's
 * audio, one area round the origin and a player outside it. Stay then moves the player and lets
 * time pass, and the results are read through Volumes and Audible. xUnit builds a new instance for
 * each test, so no sound carries over from one to the next.
 */
using DeepTime.Content.Sounds;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

public sealed class MapAudioTests : IDisposable
{
    private static readonly Vector3 Outside = new(500, 0, 0);

    private readonly TestApp app = new();
    private readonly Node player = new Node("Player", new Body()) { Position = Outside }.With(SceneAudio.Detector());
    private readonly AudioManager audio;
    private readonly SkyAudio sky;

    public MapAudioTests()
    {
        SceneAudio.Register();
        audio = App.World.Add(SceneAudio.Map()).Require<AudioManager>();
        sky = SkyAudio.Instance!;
        App.World.Add(SceneAudio.MusicArea(Vector3.Zero, new(300)));
        App.World.Add(player);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_area_trades_ambience_for_music_while_the_player_is_inside_and_lingers_afterwards()
    {
        // The stranger stands at the origin, inside the area, and starts no music: only the player
        // does.
        App.World.Add(new("Stranger", new Body(), new SphereCollider(1)));
        Stay(Outside, 1);
        Assert.False(audio.AudioMusic.IsPlaying);

        Stay(Vector3.Zero, 2);
        Assert.Same(Music.Wilds.Sound, audio.AudioMusic.Clip);
        Assert.Equal((1, 0), Volumes());
        // The music holds at full for 1.9 seconds after the player leaves, and by 3.9 seconds the
        // ambience has wholly replaced it.
        Stay(Outside, 1.9f);
        Assert.Equal((1, 0), Volumes());
        Stay(Outside, 2);
        Assert.Equal((0, 1), Volumes());
        Stay(Vector3.Zero, 0.85f);
        Assert.Equal(0.5f, audio.AudioMusic.Volume, 0.05f);
    }

    [Fact]
    public void Game_over_music_is_heard_alone_even_after_an_area_and_fades_with_the_clock_held()
    {
        Stay(Vector3.Zero, 2);
        Stay(Outside, 4);
        audio.PlayBGFromResources("Audios/Music/Game_Over");
        audio.MuteSkyAudio();
        app.Frames();
        Assert.Equal([Music.GameOver.Sound], Audible());

        // The fade must run on while the game's clock is held: 0.75 of its 1.5 seconds brings the
        // volume to one half.
        App.Clock.IsHeld = true;
        audio.FadeOutBG(1.5f);
        audio.RestoreSkyAudio();
        app.Seconds(0.75f);
        Assert.Equal(0.5f, audio.AudioMusic.Volume, 0.02f);
        app.Seconds(0.8f);
        Assert.Equal([Ambience.Wildlife.Sound, Ambience.Breeze.Sound], Audible());
        // The music's volume is back at 1 although no music is audible, so the fade does not leave
        // it turned down.
        Assert.Equal((1, 1), Volumes());
    }

    [Fact]
    public void An_area_takes_up_its_music_again_after_a_revival_inside_it()
    {
        Stay(Vector3.Zero, 2);
        audio.PlayBGFromResources("Audios/Music/Game_Over");
        app.Seconds(1);
        Assert.Same(Music.GameOver.Sound, audio.AudioMusic.Clip);

        // The player has not moved, so no new entry into the area can start its music: it has to
        // return by itself once the fade is over.
        audio.FadeOutBG(1.5f);
        app.Seconds(4);
        Assert.Contains(Music.Wilds.Sound, Audible());
        Assert.Equal((1, 0), Volumes());
    }

    [Fact]
    public void Surf_is_heard_by_the_sea_and_not_inland()
    {
        App.World.Add(
            new(
                "Ground",
                new Ground(
                    new(
                        new(2000, 100, 2000),
                        new float[,]
                        {
                            { 0, 1 },
                            { 0, 1 },
                        }
                    )
                )
            )
        );
        App.World.Add(new("Water", new WaterSurface()) { Position = new(0, 50, 0) });
        var camera = App.World.Add(
            new("Camera", new Camera()) { Tag = Camera.MainTag, Position = new(1000, 60, 1000) }
        );
        app.Frames();
        Assert.Contains(Ambience.Surf.Sound, Audible());

        // The ground climbs 100 over 2000 along X, so it meets the water's height of 50 at X 1000
        // and stands at 60 here. The camera is 10 above the ground in both places.
        camera.Position = new(1200, 70, 1000);
        app.Frames();
        Assert.DoesNotContain(Ambience.Surf.Sound, Audible());
    }

    [Fact]
    public void Named_sounds_play_at_the_saved_volume_and_an_unknown_name_only_warns()
    {
        PlayerPrefsKey.GameSoundValue = -20;
        app.Frames();
        audio.PlaySound("gold");
        Assert.False(audio.AudioSound!.IsPlaying);
        Assert.Single(app.Logged, entry => entry.Level == LogLevel.Warning);

        // The saved value works as decibels: -20 gives a gain of 10^(-20/20), or 0.1.
        audio.PlaySound("Gold");
        Assert.Equal(0.1f, Soundscape.Current.Playing[^1].Gain.X, 0.001f);
    }

    /// <summary>
    /// Leaves out sounds that play at zero gain, and keeps the order of Playing, which the
    /// comparisons with whole lists rely on.
    /// </summary>
    private static Sound[] Audible() =>
        [
            .. Soundscape
                .Current.Playing.ToArray()
                .Where(playback => playback.Gain != Vector2.Zero)
                .Select(playback => playback.Clip),
        ];

    private (float Music, float Ambience) Volumes() => (audio.AudioMusic.Volume, sky.Ambience.Volume);

    private void Stay(Vector3 position, float seconds)
    {
        player.Position = position;
        app.Seconds(seconds);
    }
}
