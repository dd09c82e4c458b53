using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>Scales a background with the screen's aspect, so that it always spans the same share of the width.</summary>
public sealed class BGAdjust : ScreenFit
{
    public required Node BgTrans { get; init; }
    public bool IsSetBg { get; init; } = true;

    /// <summary>The screen that the background was made for.</summary>
    public float Width { get; init; } = 800;

    /// <inheritdoc cref="Width"/>
    public float Height { get; init; } = 480;

    /// <summary>Its scale on a screen of that aspect.</summary>
    public Vector3 StartScale { get; init; } = Vector3.One;

    /// <summary>
    /// Its scale grows with the canvas's width, which is the screen's aspect times the canvas's height until the
    /// screen is narrower than the canvas is ever laid out.
    /// </summary>
    protected override void Fit(Vector2 screen)
    {
        if (IsSetBg)
            BgTrans.LocalScale = StartScale * (screen.X / Canvas.Scale / Canvas.Height) / (Width / Height);
    }
}
