using DeepTime.Game.Core;

namespace DeepTime.Game.Services.Review;

/// <summary>
/// Asks for the store's own rating sheet, and opens the scene's rating panel in its place whenever the platform cannot
/// show one. A sheet that is shown to its end counts as a rating; nothing is retried.
/// </summary>
/// <param name="owner">Runs the routines, which end with it.</param>
/// <param name="showRatePanel">Opens the scene's own rating panel.</param>
public sealed class ReviewFlow(Component owner, IInAppReview reviewManager, Action showRatePanel)
{
    private const float LaunchDelaySeconds = 0.1f;

    private ReviewTicket? reviewInfo;

    public IEnumerator<Wait> AllInOneFlow()
    {
        yield return Wait.For(owner.Run(RequestFlow()));
        yield return Wait.For(owner.Run(LaunchFlow()));
    }

    public IEnumerator<Wait> RequestFlow()
    {
        var request = reviewManager.Request();
        yield return Wait.Until(() => request.IsDone);
        if (request.Failed)
            showRatePanel();
        else
            reviewInfo = request.Ticket;
    }

    public IEnumerator<Wait> LaunchFlow()
    {
        yield return Wait.Seconds(LaunchDelaySeconds);
        if (reviewInfo is not { } ticket)
        {
            showRatePanel();
            yield break;
        }

        var launch = reviewManager.Launch(ticket);
        yield return Wait.Until(() => launch.IsDone);
        reviewInfo = null;
        if (launch.Failed)
        {
            showRatePanel();
            yield break;
        }

        Log.Info("In-app review launch is done!");
        PlayerPrefsKey.IsRated = true;
        AnalyticsManager.Instance?.TrackEventDesign("Click:RateInApp");
    }
}
