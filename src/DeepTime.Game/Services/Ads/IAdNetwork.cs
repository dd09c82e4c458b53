namespace DeepTime.Game.Services.Ads;

/// <summary>A source of ads. It answers on the game's thread, in a later frame.</summary>
public interface IAdNetwork
{
    /// <param name="completed">Gets the state of each source of ads by its name, or null after a failure.</param>
    void Initialise(Action<IReadOnlyDictionary<string, string>?> completed);

    /// <param name="completed">Gets the ad, or else what went wrong if that is known.</param>
    void LoadRewarded(string unitId, Action<IRewardedAd?, string?> completed);
}

/// <summary>A loaded ad, good for one showing.</summary>
public interface IRewardedAd : IDisposable
{
    event Action? Opened;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Closed;

    /// <summary>Gives the reason. No <see cref="Closed"/> follows.</summary>
    event Action<string>? FailedToShow;

    /// <summary>Gives the currency and the amount that the showing earned.</summary>
    event Action<string, long>? Paid;

    bool CanShow { get; }

    /// <param name="rewarded">Gets the reward's amount if the ad is watched to its end.</param>
    void Show(Action<int> rewarded);
}
