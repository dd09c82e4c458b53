namespace DeepTime.Engine.Scenes;

/// <summary>The scenes of the build, and the change from one to the next, which happens between frames.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, SceneDefinition> scenes = [];
    private SceneLoad? pending;

    /// <summary>Raised when a new scene has woken.</summary>
    public event Action? Changed;

    public string ActiveName { get; private set; } = "";

    public IEnumerable<string> Paths => scenes.Keys;

    /// <summary>Whether another scene has been asked for, so that the active one is on its way out.</summary>
    public bool IsLeaving => pending is not null;

    public void Add(SceneDefinition scene) => scenes.Add(scene.Path, scene);

    public bool Contains(string path) => scenes.ContainsKey(path);

    /// <summary>Replaces the scene as soon as the new one is ready and not held. A later request supersedes this one.</summary>
    public SceneLoad Load(string path, bool held = false)
    {
        var scene = scenes.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"No scene \"{path}\".");
        pending = new(scene) { IsHeld = held };
        if (!App.Settings.LoadsInBackground)
            pending.FinishPreparation();
        return pending;
    }

    internal void Advance()
    {
        if (pending is not { IsHeld: false, Progress: SceneLoad.ReadyProgress } load)
            return;

        pending = null;
        load.FinishPreparation();
        App.World.Unload(keepPersistent: true);
        App.Store.Flush();
        ActiveName = load.Scene.Name;
        App.World.Load([.. load.Scene.Build()]);
        Changed?.Invoke();
    }
}
