using DeepTime.Engine.Audio;

namespace DeepTime.Game.Core;

/// <summary>The clips that animals play, by name.</summary>
public sealed class AnimalSounds
{
    private readonly Dictionary<string, Sound> loaded = [];

    public static string PathOf(string name) => "Sounds/" + name;

    /// <summary>The clip of a name; no name is silence.</summary>
    public static Sound? Get(string? name)
    {
        if (name is null)
            return null;

        var loaded = App.Shared<AnimalSounds>().loaded;
        return loaded.GetValueOrDefault(name) ?? (loaded[name] = App.Resources.Require<Sound>(PathOf(name)));
    }
}
