/*
 * Counts down while enabled, then hides its node and has UIMainScene open the game-over panel.
 */
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>Offers a revival for a video while it counts down to the game-over panel.</summary>
public sealed class UIGameOverAds : RevivalPanel, IFrameHandler
{
    private const float OfferSeconds = 5;

    private float timer;

    public required Image ProgressTime { get; init; }
    public required Label TextTime { get; init; }

    public void Frame()
    {
        // The frame that brings the timer to 0 still returns here, so the panel closes on the
        // frame after.
        if (timer > 0)
        {
            SetTimer(timer - App.Clock.Delta);
            return;
        }

        Node.Active = false;
        UIMainScene.Instance?.GameOverCall();
    }

    protected override void OnEnabled() => SetTimer(OfferSeconds);

    private void SetTimer(float seconds)
    {
        timer = MathF.Max(0, seconds);
        // Rounded up, so 4.2 seconds left reads 5, and 0 appears only when the time is spent.
        TextTime.Show((int)MathF.Ceiling(timer));
        ProgressTime.Fill = timer / OfferSeconds;
    }
}
