using DeepTime.Engine.Input;

namespace DeepTime.Engine.Interface;

/// <summary>Something to click. How it looks in each state is up to whoever reads <see cref="State"/>.</summary>
public sealed class Button(Action? onClick = null) : Component, IHoverHandler, IPressHandler, IClickHandler, IPressable
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>What a click does. It may replace itself, or hide or destroy the button.</summary>
    public Action? OnClick { get; set; } = onClick;

    public bool IsInteractable { get; set; } = true;

    /// <summary>
    /// Keys that click it, as long as nothing covers it and no <see cref="Closable"/> window takes them first. While
    /// text is being typed, only the gamepad's do.
    /// </summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary>
    /// Whether its keys reach it only when no other uncovered button takes them, as the settings cog's Start does
    /// beside the offer of a revival, which lies open without covering it.
    /// </summary>
    public bool IsFallback { get; set; }

    public ButtonState State => IPressable.StateOf(IsInteractable, isPressed && isHovered, isHovered);

    private bool IsUncovered => HitTest.Handler<Button>(HitTest.At(Node.Require<Rect>().OnScreen.Centre)) == this;

    void IHoverHandler.PointerEntered(Pointer pointer) => isHovered = true;

    void IHoverHandler.PointerLeft(Pointer pointer) => isHovered = false;

    void IPressHandler.PointerPressed(Pointer pointer) => isPressed = true;

    void IPressHandler.PointerReleased(Pointer pointer) => isPressed = false;

    void IClickHandler.PointerClicked(Pointer pointer) => Click();

    /// <summary>Clicks one button at most, so that a key cannot close a window and also act on what it uncovers.</summary>
    internal static void ClickShortcut()
    {
        if (!ClickShortcut(fallbacks: false))
            ClickShortcut(fallbacks: true);
    }

    private static bool ClickShortcut(bool fallbacks)
    {
        foreach (var button in App.World.All<Button>())
        {
            if (button.IsFallback != fallbacks)
                continue;
            foreach (var key in button.Shortcuts)
            {
                var isMuted = App.Input.IsTyping && key < Key.PadA;
                if (isMuted || !App.Input.WasPressed(key) || !button.IsUncovered)
                    continue;
                button.Click();
                return true;
            }
        }
        return false;
    }

    protected override void OnDisabled() => (isHovered, isPressed) = (false, false);

    private void Click()
    {
        if (IsInteractable)
            OnClick?.Invoke();
    }
}
