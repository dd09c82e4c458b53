using DeepTime.Engine.Input;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Core;

/// <summary>
/// Holds the mouse pointer in the window on a key, so that its button uses what the right hand holds. The same key or
/// Esc lets go, and so does anything that needs the pointer: a window, a text field, a pause or a death.
/// </summary>
public sealed class CursorLock : Component, IFrameHandler
{
    public const Key ToggleKey = Key.L;

    public void Frame()
    {
        var display = App.Display;
        if (!IsInPlay())
            display.IsCursorLocked = false;
        else if (App.Input.WasPressed(ToggleKey))
            display.IsCursorLocked = !display.IsCursorLocked;
        else if (App.Input.WasPressed(Key.Escape))
            display.IsCursorLocked = false;
    }

    protected override void OnDisabled() => App.Display.IsCursorLocked = false;

    private static bool IsInPlay()
    {
        if (!Controls.Current.IsLive || UIMainScene.Instance is not { } screen)
            return false;
        // By index, since this runs every frame and an enumerator through the interface would be made each time.
        var panels = screen.Panels;
        for (var i = 0; i < panels.Count; i++)
        {
            if (panels[i].Node.IsActiveInScene)
                return false;
        }
        return true;
    }
}
