using DeepTime.Engine.Interface;

namespace DeepTime.Tests.Game.Screens;

/// <summary>The screens that players have, and where a rectangle lies on one, in pixels.</summary>
internal static class ScreenBoxes
{
    /// <summary>From 4:3 to 21:9.</summary>
    public static readonly (int Width, int Height)[] Sizes =
    [
        (1024, 768),
        (1280, 720),
        (1366, 768),
        (1920, 1080),
        (2560, 1440),
        (2560, 1080),
    ];

    /// <summary>Gives the window another size, as a player's drag does, and lets a frame see it.</summary>
    public static void Resize(Playthrough game, int width, int height)
    {
        (App.Display.Width, App.Display.Height) = (width, height);
        game.Frames();
    }

    public static bool IsOnScreen(ScreenRect rect, int width, int height)
    {
        var (min, max) = Box(rect);
        return min.X >= -0.5f && min.Y >= -0.5f && max.X <= width + 0.5f && max.Y <= height + 0.5f;
    }

    public static bool Overlap(ScreenRect a, ScreenRect b)
    {
        var ((aMin, aMax), (bMin, bMax)) = (Box(a), Box(b));
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }

    private static (Vector2 Min, Vector2 Max) Box(ScreenRect rect)
    {
        var (corner, opposite) = (
            Vector2.Transform(Vector2.Zero, rect.ToScreen),
            Vector2.Transform(rect.Size, rect.ToScreen)
        );
        return (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }
}
