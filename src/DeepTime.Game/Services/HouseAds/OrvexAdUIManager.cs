namespace DeepTime.Game.Services.HouseAds;

/// <summary>Starts the house-ad client once, as the run's first scene starts. No screen shows a house ad.</summary>
public sealed class OrvexAdUIManager : Component
{
    public static OrvexAdUIManager? Instance => Sole<OrvexAdUIManager>.Instance;

    protected override void OnWake() => Sole<OrvexAdUIManager>.ClaimForRun(this);

    protected override void OnStart()
    {
        if (Instance == this)
            OrvexAdManager.Instance?.Initialize();
    }
}
