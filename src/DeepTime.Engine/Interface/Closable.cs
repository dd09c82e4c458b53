using DeepTime.Engine.Input;

namespace DeepTime.Engine.Interface;

/// <summary>
/// A window, dialog or pop-up that Escape and the gamepad's Start close while it shows. The one that showed last goes
/// first, so that a press closes only what is on top, and the window it was opened from is there again.
/// </summary>
/// <param name="close">Closes it as its own way out does, such as its close button.</param>
public sealed class Closable(Action close) : Component
{
    private static ReadOnlySpan<Key> Keys => [Key.Escape, Key.PadStart];

    /// <summary>What shows, in the order in which it was shown.</summary>
    private static List<Closable> Open => App.Shared<List<Closable>>();

    /// <summary>The window on top, if any window shows.</summary>
    public static Closable? Top => Open.Count == 0 ? null : Open[^1];

    public Action Close { get; } = close;

    /// <summary>Closes the window on top for a press of its keys; while text is being typed, only the gamepad's count.</summary>
    /// <returns>Whether a window took the press, which then reaches no button.</returns>
    internal static bool CloseTopOnKey()
    {
        if (Top is not { } top)
            return false;
        foreach (var key in Keys)
        {
            var isMuted = App.Input.IsTyping && key < Key.PadA;
            if (isMuted || !App.Input.WasPressed(key))
                continue;
            top.Close();
            return true;
        }
        return false;
    }

    protected override void OnEnabled() => Open.Add(this);

    protected override void OnDisabled() => Open.Remove(this);
}
