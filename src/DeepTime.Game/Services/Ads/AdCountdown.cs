using DeepTime.Engine.Interface;

namespace DeepTime.Game.Services.Ads;

/// <summary>Shows how long an ad has left, as whole seconds and as a draining ring.</summary>
public sealed class AdCountdown(LocalAd ad, Label seconds, Image ring) : Component, IViewHandler
{
    public void BeforeDrawing()
    {
        seconds.Show((int)MathF.Ceiling(ad.SecondsLeft));
        ring.Fill = ad.SecondsLeft / LocalAd.Seconds;
    }
}
