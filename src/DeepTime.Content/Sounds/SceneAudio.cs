using DeepTime.Engine.Audio;
using DeepTime.Game.Core;

namespace DeepTime.Content.Sounds;

/// <summary>What each scene hears, and the jobs that generate it ahead of the scene.</summary>
public static class SceneAudio
{
    public static IReadOnlyList<Action> StartScreenJobs => [];
    public static IReadOnlyList<Action> LobbyJobs => [];
    public static IReadOnlyList<Action> MapJobs => [];

    public static Node StartScreen() => Manager(null);

    public static Node Lobby() => Manager(null);

    public static Node Map() => Manager(null);

    private static Node Manager(Sound? music)
    {
        var sounds = new Speaker();
        var background = new Speaker
        {
            Clip = music,
            Loops = true,
            PlaysWhenEnabled = true,
            Mixer = Mixer.Music,
        };
        var manager = new AudioManager
        {
            AudioSound = sounds,
            AudioMusic = background,
            Clips = new Dictionary<string, Sound>(),
        };
        return new("AudioManager", sounds, background, manager);
    }
}
