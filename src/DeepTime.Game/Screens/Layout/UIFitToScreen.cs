using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>
/// Shrinks a layer that covers the screen, such as a window with the shade behind it, when what it holds is wider or
/// taller than the screen has room for, as on a screen narrower than 16:9. The layer is laid out larger by the same
/// factor, so that it still covers the screen and what it holds keeps its own layout. A layer within another that is
/// shrunk already takes that into account.
/// </summary>
/// <param name="needed">The room that what it holds takes, in canvas units.</param>
public sealed class UIFitToScreen(Vector2 needed) : Component, IFrameHandler
{
    /// <summary>Kept clear round what it holds, in canvas units.</summary>
    public const float Edge = 8;

    private (Vector2 Screen, float Outer) fittedTo;

    /// <summary>What it holds is shown at this share of its size on the current screen.</summary>
    public float Factor { get; private set; } = 1;

    public void Frame()
    {
        var outer = 1f;
        for (var parent = Node.Parent; parent is not null; parent = parent.Parent)
            outer *= parent.LocalScale.X;
        if (fittedTo != (App.Display.Size, outer))
            Fit(App.Display.Size, outer);
    }

    protected override void OnStart() => Frame();

    /// <param name="outer">The scale that the layers round it give it.</param>
    private void Fit(Vector2 screen, float outer)
    {
        fittedTo = (screen, outer);
        var room = screen / Canvas.Scale;
        var fits = room / (needed + new Vector2(2 * Edge));
        Factor = MathF.Min(1, MathF.Min(fits.X, fits.Y));
        Node.LocalScale = new(Factor / outer);
        Node.Require<Rect>().Place = Place.Sized(room.X / Factor, room.Y / Factor);
    }
}
