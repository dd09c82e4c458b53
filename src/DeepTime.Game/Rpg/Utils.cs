using System.Globalization;
using System.Text;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Rpg;

/// <summary>Key tests, the pointer test and the short texts that items and skills share.</summary>
public static partial class Utils
{
    /// <summary>Whether any of the keys was let go in this frame.</summary>
    public static bool AnyKeyUp(Key[] keys) => Array.Exists(keys, App.Input.WasReleased);

    /// <summary>Whether any of the keys went down in this frame.</summary>
    public static bool AnyKeyDown(Key[] keys) => Array.Exists(keys, App.Input.WasPressed);

    public static bool AnyKeyPressed(Key[] keys) => Array.Exists(keys, App.Input.IsHeld);

    /// <summary>-1, 0 or 1, as the mouse wheel turns.</summary>
    public static int GetAxisRawScrollUniversal() => Math.Sign(App.Input.Wheel);

    /// <summary>How much further apart two fingers are than in the last frame; 0 unless exactly two are down.</summary>
    public static float GetPinch() =>
        App.Input.Touches is [var first, var second]
            ? Vector2.Distance(first.Position, second.Position)
                - Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta)
            : 0;

    /// <summary>The wheel's turn, or else the fingers' pinch.</summary>
    public static float GetZoomUniversal() => GetAxisRawScrollUniversal() is var wheel and not 0 ? wheel : GetPinch();

    /// <summary>Whether the mouse or any finger is busy with the interface.</summary>
    public static bool IsCursorOverUserInterface()
    {
        if (Pointers.IsOverInterface(Touch.MouseId))
            return true;
        foreach (var touch in App.Input.Touches)
        {
            if (Pointers.IsOverInterface(touch.Id))
                return true;
        }
        return false;
    }

    /// <summary>A duration as tooltips show it, such as " 1m 30s" or "1d 1h 1m 1.5s": every part but days begins with a blank.</summary>
    public static string PrettySeconds(float seconds)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(Math.Max(seconds, 0) * 1000.0, MidpointRounding.AwayFromZero));
        var text = new StringBuilder();
        if (time.Days > 0)
            text.Append(CultureInfo.InvariantCulture, $"{time.Days}d");
        if (time.Hours > 0)
            text.Append(CultureInfo.InvariantCulture, $" {time.Hours}h");
        if (time.Minutes > 0)
            text.Append(CultureInfo.InvariantCulture, $" {time.Minutes}m");
        if (time.Milliseconds > 0)
            text.Append(CultureInfo.InvariantCulture, $" {time.Seconds}.{time.Milliseconds / 100}s");
        else if (time.Seconds > 0)
            text.Append(CultureInfo.InvariantCulture, $" {time.Seconds}s");
        return text.Length == 0 ? "0s" : text.ToString();
    }

    /// <summary>Limits the turn about the x axis, in degrees. The result is not normalised.</summary>
    public static Quaternion ClampRotationAroundXAxis(Quaternion q, float min, float max)
    {
        var (x, y, z) = (q.X / q.W, q.Y / q.W, q.Z / q.W);
        var angle = Math.Clamp(2 * MathF.Atan(x) * Angle.ToDegrees, min, max);
        return new(MathF.Tan(angle / 2 * Angle.ToRadians), y, z, 1);
    }
}
