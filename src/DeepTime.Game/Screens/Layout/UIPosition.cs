/*
 * Converts the safe area's side gaps from screen pixels into canvas units, then shifts the
 * container or, if it is stretched, narrows it, as its horizontal anchors require.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Keeps a container clear of cut-outs at the screen's left and right edges.</summary>
public sealed class UIPosition : ScreenFit
{
    public Rect? ContainerUI { get; init; }

    /// <summary>Its position on a screen without cut-outs.</summary>
    public Vector2 Offset { get; init; }

    protected override void Fit(Vector2 screen)
    {
        if (ContainerUI is not { Place: var place })
            return;

        var left = PlayerPrefsKey.SafeArea.X / Canvas.Scale;
        var right = (screen.X - PlayerPrefsKey.SafeArea.Max.X) / Canvas.Scale;
        // A stretched container keeps its own Y and height; Offset.Y counts only in the other two
        // cases.
        ContainerUI.Place = (place.AnchorMin.X, place.AnchorMax.X) switch
        {
            (1, 1) => place with { Position = new(Offset.X - right, Offset.Y) },
            (0, 1) => WithSideMargins(place, left + Offset.X, right),
            _ => place with { Position = new(left + Offset.X, Offset.Y) },
        };
    }

    /// <summary>
    /// With left 40, right 20 and pivot 0.5, X becomes 10 and the width -60, leaving gaps of 40 and
    /// 20.
    /// </summary>
    private static Place WithSideMargins(Place place, float left, float right) =>
        place with
        {
            Position = place.Position with { X = float.Lerp(left, -right, place.Pivot.X) },
            Size = place.Size with { X = -left - right },
        };
}
