using DeepTime.Engine.Audio;

namespace DeepTime.Game.Core;

/// <summary>The clips that animals play, by name.</summary>
public sealed class AnimalClips
{
    public const string Folder = "Sounds/";

    private readonly Dictionary<string, Sound> loaded = [];

    /// <summary>The clip of a name; no name is silence.</summary>
    public static Sound? Get(string? name)
    {
        if (name is null)
            return null;

        var loaded = App.Shared<AnimalClips>().loaded;
        return loaded.GetValueOrDefault(name) ?? (loaded[name] = App.Resources.Require<Sound>(Folder + name));
    }
}
