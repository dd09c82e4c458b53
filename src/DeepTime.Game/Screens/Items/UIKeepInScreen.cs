using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>Moves a panel that hangs from the middle of the screen back inside it, so that no edge of it is cut off.</summary>
public sealed class UIKeepInScreen : Component, IFrameHandler
{
    public void Frame()
    {
        var rect = Node.Require<Rect>();
        rect.Position = Clamped(rect.Place, ScreenRect.Screen.Size);
    }

    /// <param name="place">Anchored at the middle of the screen, in canvas units.</param>
    /// <param name="screen">The screen's size in canvas units.</param>
    /// <returns>The nearest position at which the whole rectangle is on the screen, or its top left when it is too big.</returns>
    public static Vector2 Clamped(Place place, Vector2 screen)
    {
        var lowest = place.Position - place.Pivot * place.Size;
        var (least, most) = (-screen / 2, screen / 2 - place.Size);
        var x = Math.Clamp(lowest.X, least.X, MathF.Max(most.X, least.X));
        var y = MathF.Max(Math.Min(lowest.Y, most.Y), MathF.Min(least.Y, most.Y));
        return new Vector2(x, y) + place.Pivot * place.Size;
    }
}
