/*
 * Plays an ad as a timed screen over a held game clock. Show builds the screen and starts
 * CountDown, which gives the reward and then calls Close. The screen field is set only while the
 * ad is showing, so a null there makes Close do nothing and ends the countdown.
 */
namespace DeepTime.Game.Services.Ads;

/// <summary>A short break that holds the game clock. It closes when its countdown ends, or earlier if asked to.</summary>
public sealed class LocalAd(Func<LocalAd, Node> buildScreen) : Component, IRewardedAd
{
    public const float Seconds = 5;

    private const int RewardAmount = 1;
    private const string NoCurrency = "XXX";

    private Node? screen;

    public event Action? Opened;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action<string>? FailedToShow;
    public event Action<string, long>? Paid;

    public bool CanShow { get; private set; } = true;

    public float SecondsLeft { get; private set; } = Seconds;

    public void Show(Action<int> rewarded)
    {
        if (!CanShow)
        {
            FailedToShow?.Invoke("The ad has been used.");
            return;
        }

        CanShow = false;
        App.Clock.IsHeld = true;
        screen = App.World.Add(buildScreen(this));
        screen.IsPersistent = true;
        Run(CountDown(rewarded));
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(NoCurrency, 0);
    }

    public void Click() => Clicked?.Invoke();

    public void Close()
    {
        if (screen is null)
            return;

        screen.Active = false;
        screen.Destroy();
        // Cleared before Closed is raised, so a listener that calls Close or Dispose does not
        // raise it again.
        screen = null;
        App.Clock.IsHeld = false;
        Closed?.Invoke();
    }

    public void Dispose()
    {
        CanShow = false;
        Close();
        Destroy();
    }

    private IEnumerator<Wait> CountDown(Action<int> rewarded)
    {
        while (SecondsLeft > 0)
        {
            yield return Wait.NextFrame;
            if (screen is null)
                yield break;
            // With 0.01 s left, a frame of 0.016 s gives 0, not a negative time.
            SecondsLeft = MathF.Max(SecondsLeft - App.Clock.UnscaledDelta, 0);
        }
        // Closing early ends the loop at its null check, so no reward is given.
        rewarded(RewardAmount);
        Close();
    }
}
