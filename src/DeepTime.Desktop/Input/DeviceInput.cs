using DeepTime.Engine.Input;

namespace DeepTime.Desktop.Input;

/// <summary>Reports what the player does with the keyboard, the mouse and a gamepad.</summary>
internal sealed class DeviceInput(InputFeed feed) : IDisposable
{
    private readonly Keyboard keyboard = new(feed);
    private readonly Mouse mouse = new(feed);
    private readonly Gamepad gamepad = new(feed);

    /// <inheritdoc cref="Keyboard.IsFullScreenAsked"/>
    public bool IsFullScreenAsked => keyboard.IsFullScreenAsked;

    /// <summary>Passes on everything that has happened since the last frame.</summary>
    public void Read()
    {
        keyboard.Read();
        mouse.Read();
        gamepad.Read();
    }

    public void Dispose() => mouse.Dispose();
}
