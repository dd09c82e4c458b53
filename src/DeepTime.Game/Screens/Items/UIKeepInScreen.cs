using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>Moves a panel that is placed by its middle back inside the screen, so that no edge of it is cut off.</summary>
public sealed class UIKeepInScreen : Component, IFrameHandler
{
    public void Frame()
    {
        var rect = Node.Require<Rect>();
        rect.Position = Clamped(rect.Position, rect.Size, ScreenRect.Screen.Size);
    }

    /// <param name="position">The middle's offset from the screen's middle, in canvas units.</param>
    /// <param name="screen">The screen's size in canvas units.</param>
    public static Vector2 Clamped(Vector2 position, Vector2 size, Vector2 screen)
    {
        var room = Vector2.Max((screen - size) / 2, Vector2.Zero);
        return Vector2.Clamp(position, -room, room);
    }
}
