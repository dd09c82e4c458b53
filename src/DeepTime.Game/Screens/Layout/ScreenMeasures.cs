using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Keeps the safe area and the top strip, which are both in pixels, true to the window.</summary>
internal sealed class ScreenMeasures
{
    private const float BannerShare = 90f / 720;

    private Vector2 measuredAt = new Display().Size;

    public void Record()
    {
        measuredAt = App.Display.Size;
        PlayerPrefsKey.SafeArea = App.Display.SafeArea;
        PlayerPrefsKey.PixelBannerHeight = App.Display.Height * BannerShare;
    }

    public void RecordIfResized()
    {
        if (measuredAt != App.Display.Size)
            Record();
    }
}
