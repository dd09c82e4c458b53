using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;
using static DeepTime.Content.Sounds.SoundRecipe;

namespace DeepTime.Content.Sounds;

/// <summary>What each scene hears, and the jobs that generate it ahead of the scene.</summary>
public static class SceneAudio
{
    public static IReadOnlyList<Action> StartScreenJobs => [Job(InterfaceSounds.All), Job(Music.Title)];

    // The player's animal carries its skills in the lobby as in a map. A scene's music is the longest of its sounds, so
    // the music of scenes that are left behind is let go; whatever still plays it keeps it until the scene ends.
    public static IReadOnlyList<Action> LobbyJobs =>
        [.. CommonJobs, Job(Music.Lobby), Job(SkillSounds.All), .. Releasing(Music.Title, Music.Wilds)];

    public static IReadOnlyList<Action> MapJobs =>
        [
            .. CommonJobs,
            Job(Music.Wilds),
            Job(Music.GameOver),
            .. Releasing(Music.Title, Music.Lobby),
            Job(SkillSounds.All),
            Job(Ambience.Wildlife),
            Job(Ambience.NightLife),
            Job(WeatherSounds.Rain),
            Job(WeatherSounds.Gale, WeatherSounds.Thunder),
            Job(Ambience.Breeze),
            Job(Ambience.Surf),
        ];

    // A job for each species, so that the calls are made on all cores.
    private static Action[] CommonJobs =>
        [Job([.. InterfaceSounds.All, .. AnimalSounds.All]), .. Voices.Species.Select(voice => Job(voice.Calls))];

    /// <summary>Adds the sounds that the game asks for by path to the run's resources.</summary>
    public static void Register()
    {
        foreach (var recipe in AnimalSounds.All.Concat(Voices.All))
            recipe.Register(AnimalClips.Folder);
        Music.GameOver.Register("Audios/Music/");
    }

    public static Node StartScreen() => Manager(Music.Title);

    public static Node Lobby() => Manager(Music.Lobby);

    /// <summary>A map has the open air all over it, and music only in its areas.</summary>
    public static Node Map() => Manager(music: null).With(OpenAir());

    /// <summary>A box in a map, within which music takes over from the ambience.</summary>
    public static Node MusicArea(Vector3 centre, Vector3 size) =>
        new(
            "AudioArea",
            new BoxCollider(Vector3.One) { IsTrigger = true, TouchMask = Layers.Mask(Layers.IgnoreRaycast) },
            new AudioArea { MusicClip = Music.Wilds.Sound }
        )
        {
            Layer = Layers.IgnoreRaycast,
            LocalPosition = centre,
            LocalScale = size,
        };

    /// <summary>The child of the player's animal by which music areas know it.</summary>
    public static Node Detector() =>
        new(AudioArea.DetectorName, new SphereCollider(0.1f) { IsTrigger = true }) { Layer = Layers.IgnoreRaycast };

    private static Node Manager(SoundRecipe? music)
    {
        var (sounds, background) = (new Speaker(), Looping(music, Mixer.Music));
        var manager = new AudioManager
        {
            AudioSound = sounds,
            AudioMusic = background,
            Clips = InterfaceSounds.All.ToDictionary(recipe => recipe.Name, recipe => recipe.Sound),
        };
        return new("AudioManager", sounds, background, manager);
    }

    private static Node OpenAir()
    {
        var sky = new SkyAudio
        {
            Ambience = Looping(Ambience.Wildlife, Mixer.Sounds),
            Weather = Looping(Ambience.Breeze, Mixer.Sounds),
        };
        var surf = Looping(Ambience.Surf, Mixer.Sounds);
        return new Node("SkyAudio", sky, sky.Ambience, sky.Weather, surf, new ShoreAudio(sky, surf)).With(Weather(sky));
    }

    private static Node Weather(SkyAudio sky)
    {
        var weather = new WeatherAudio(sky)
        {
            NightLife = Looping(Ambience.NightLife, Mixer.Sounds),
            Rain = Looping(WeatherSounds.Rain, Mixer.Sounds),
            Gale = Looping(WeatherSounds.Gale, Mixer.Sounds),
            Thunder = new() { Clip = WeatherSounds.Thunder.Sound },
        };
        return new("WeatherAudio", weather, weather.NightLife, weather.Rain, weather.Gale, weather.Thunder);
    }

    private static Speaker Looping(SoundRecipe? recipe, Mixer mixer) =>
        new()
        {
            Clip = recipe?.Sound,
            Loops = true,
            PlaysWhenEnabled = true,
            Mixer = mixer,
        };
}
