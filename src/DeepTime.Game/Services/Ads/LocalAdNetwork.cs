namespace DeepTime.Game.Services.Ads;

/// <summary>Serves ads that the game draws itself. Nothing is fetched, so every load succeeds, whatever its id.</summary>
/// <param name="buildScreen">Makes what the player sees of an ad.</param>
public sealed class LocalAdNetwork(Func<LocalAd, Node> buildScreen) : Component, IAdNetwork
{
    public void Initialise(Action<IReadOnlyDictionary<string, string>?> completed) =>
        After(0, () => completed(new Dictionary<string, string> { ["Local"] = "Ready" }));

    public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> completed) =>
        After(0, () => completed(Node.Add(new LocalAd(buildScreen)), null));
}
