using DeepTime.Engine.Audio;

namespace DeepTime.Content.Sounds;

/// <summary>A named sound that is generated once, by whichever thread first needs it.</summary>
public sealed class SoundRecipe(string name, Func<Sound> make)
{
    private readonly Lazy<Sound> sound = new(make);

    public string Name => name;

    public Sound Sound => sound.Value;

    /// <summary>A scene preparation job that generates some sounds.</summary>
    public static Action Job(params IEnumerable<SoundRecipe> recipes) =>
        () =>
        {
            foreach (var recipe in recipes)
                _ = recipe.Sound;
        };

    /// <summary>Makes it a resource of the run, under its name in a folder.</summary>
    public void Register(string folder) => App.Resources.Add(folder + name, () => Sound);
}
