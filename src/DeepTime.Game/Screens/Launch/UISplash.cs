namespace DeepTime.Game.Screens;

/// <summary>Sets the app up behind the logo, then moves on to the start screen.</summary>
public sealed class UISplash : Component
{
    private const float ShownSeconds = 1;
    private const int FrameRate = 60;

    private bool sceneLoading;

    /// <summary>Carries the ad services. It is inactive until the splash starts.</summary>
    public required Node AdsManager { get; init; }

    public void LoadNextScene()
    {
        if (sceneLoading)
            return;
        sceneLoading = true;
        // A held load never shows, but it gets the start screen's content generated while the logo is up.
        App.Scenes.Load(SceneNames.Start, held: true);
        After(ShownSeconds, DelayLoad);
    }

    public void DelayLoad() => App.Scenes.Load(SceneNames.Start);

    protected override void OnWake() => App.Shared<ScreenMeasures>().Record();

    protected override void OnStart()
    {
        App.Display.TargetFrameRate = FrameRate;
        App.Display.KeepAwake = true;
        AdsManager.Active = true;
        LoadNextScene();
    }
}
