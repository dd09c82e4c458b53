using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Places the on-screen stick and its touch area by shares of the screen, clear of a cut-out.</summary>
public sealed class TouchControlsPosition : ScreenFit
{
    public required OnScreenStick StickControl { get; init; }

    /// <summary>The stick's centre; 0.1 is a tenth of the screen.</summary>
    public Vector2 OffsetPercent { get; init; }

    /// <summary>The size of the touch area, which starts in the bottom left corner.</summary>
    public Vector2 AreaPercent { get; init; }

    protected override void Fit(Vector2 screen)
    {
        var cutOut = new Vector2((screen.X - PlayerPrefsKey.SafeArea.Width) / 2, 0);
        var area = cutOut + AreaPercent * screen;
        StickControl.Arrange(cutOut + OffsetPercent * screen, new(0, 0, area.X, area.Y));
    }
}
