using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

public static partial class Ui
{
    /// <summary>A surface that keeps the pointer from the scene behind it.</summary>
    public static Node Panel(Sprite surface, params ReadOnlySpan<Node> children) =>
        Image(surface).Named("Surface").CatchingPointer().With(children);

    /// <summary>
    /// Fades in over the whole screen, dimming it and keeping the pointer and shortcuts from it. On a screen too narrow
    /// for its windows, it shrinks them to fit.
    /// </summary>
    public static Node Modal(string name, params ReadOnlySpan<Node> children)
    {
        var modal = Element(name, new Image(Sprite.Solid) { Tint = Theme.Night with { A = 0.55f } })
            .FadingIn(0.18f)
            .CatchingPointer()
            .With(children);
        var needed = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.Require<Rect>().Place is var place && place.AnchorMin == place.AnchorMax)
                needed = Vector2.Max(needed, place.Size);
        }
        return needed == Vector2.Zero ? modal : modal.Having(new UIFitToScreen(needed));
    }

    /// <summary>A titled window that pops up in the middle. Its children are placed in the room below the title.</summary>
    /// <param name="onClose">Gives it a close button, and makes it <see cref="Closable"/> by Escape the same way.</param>
    public static Node Window(
        string titleTerm,
        float width,
        float height,
        Action? onClose,
        params ReadOnlySpan<Node> children
    )
    {
        const float CloseSize = 40;
        var (header, margin) = (Theme.HeaderHeight, Theme.Margin);
        var window = Panel(
                Surfaces.Window,
                Text(titleTerm, Theme.Title).At(Place.TopStrip(2, header, 2 * CloseSize)),
                Image(Surfaces.Rule).At(Place.TopStrip(header - 4, Surfaces.Rule.Size.Y, margin)),
                Group("Content", children).At(Place.Fill(margin, header + Theme.Gap, margin, margin))
            )
            .Named("Window")
            .Sized(width, height)
            .Having(new XTweenScale(0.92f, 1));

        if (onClose is not null)
        {
            var close = IconButton("close", onClose).Named("Close");
            window.AddChild(close.At(Place.TopRight(14, 14, CloseSize, CloseSize)));
            window.Add(new Closable(onClose));
        }
        return window;
    }
}
