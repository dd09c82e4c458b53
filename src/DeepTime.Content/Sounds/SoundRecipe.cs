using DeepTime.Engine.Audio;

namespace DeepTime.Content.Sounds;

/// <summary>A named sound that is generated once, by whichever thread first needs it, and again after a release.</summary>
public sealed class SoundRecipe(string name, Func<Sound> make)
{
    private Lazy<Sound> sound = new(make);

    public string Name => name;

    public Sound Sound => sound.Value;

    /// <summary>
    /// The scene preparation job, if any, that forgets some sounds that the scene has no use for, to free their memory.
    /// Scripted runs share a process, in which another run may be playing any of them, so they keep every sound.
    /// </summary>
    public static IEnumerable<Action> Releasing(params SoundRecipe[] recipes) =>
        App.Settings.LoadsInBackground
            ?
            [
                () =>
                {
                    foreach (var recipe in recipes)
                        recipe.sound = new(recipe.Make);
                },
            ]
            : [];

    /// <summary>A scene preparation job that generates some sounds.</summary>
    public static Action Job(params IEnumerable<SoundRecipe> recipes) =>
        () =>
        {
            foreach (var recipe in recipes)
                _ = recipe.Sound;
        };

    private Sound Make() => make();

    /// <summary>Makes it a resource of the run, under its name in a folder.</summary>
    public void Register(string folder) => App.Resources.Add(folder + name, () => Sound);
}
