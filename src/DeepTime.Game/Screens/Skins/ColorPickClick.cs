using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Catches the pointer over the picker's strip or square, when it goes down and while it is dragged.</summary>
public sealed class ColorPickClick : Component, IPressHandler, IDragHandler
{
    public event Action<ColorPickClick>? Click;

    /// <summary>Where the pointer last was, in pixels from the bottom left of the screen.</summary>
    public Vector2 ClickPoint { get; private set; }

    void IPressHandler.PointerPressed(Pointer pointer)
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        Raise(pointer);
    }

    void IPressHandler.PointerReleased(Pointer pointer) { }

    void IDragHandler.Dragged(Pointer pointer) => Raise(pointer);

    private void Raise(Pointer pointer)
    {
        ClickPoint = pointer.Position;
        Click?.Invoke(this);
    }
}
