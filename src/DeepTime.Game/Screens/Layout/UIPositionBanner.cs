using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Keeps a container below the strip reserved at the top of the screen.</summary>
public sealed class UIPositionBanner : ScreenFit
{
    public Rect? ContainerUI { get; init; }
    public Vector2 Offset { get; init; }

    /// <summary>Whether the container makes way for the strip at all.</summary>
    public bool IsBannerAdapt { get; init; }

    /// <summary>The strip, in canvas units.</summary>
    public float BannerHeight { get; private set; }

    protected override void Fit(Vector2 screen)
    {
        BannerHeight = PlayerPrefsKey.PixelBannerHeight / Canvas.Scale;
        ContainerUI?.Position = Offset - new Vector2(0, IsBannerAdapt ? BannerHeight : 0);
    }
}
