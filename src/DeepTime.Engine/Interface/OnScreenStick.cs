using DeepTime.Engine.Input;

namespace DeepTime.Engine.Interface;

/// <summary>Feeds <see cref="Controls"/> from a pointer pressed within its node. Its knob also follows the keys.</summary>
/// <param name="ring">A child, anchored to the bottom left and positioned by its centre.</param>
/// <param name="knob">Centred in the ring.</param>
public sealed class OnScreenStick(Rect ring, Rect knob) : Component, IPressHandler, IViewHandler, IFrameHandler
{
    private const float DeadZone = 0.1f;

    private Pointer? holder;

    private float Reach => (ring.Size.X - knob.Size.X / 2) / 2;

    /// <summary>Sets the ring's centre and the area that takes presses, in pixels from the parent's bottom left.</summary>
    public void Arrange(Vector2 centre, Area area)
    {
        var (corner, size) = (area.Min / Canvas.Scale, area.Size / Canvas.Scale);
        Node.Require<Rect>().Place = Place.BottomLeft(corner.X, corner.Y, size.X, size.Y);
        ring.Position = centre / Canvas.Scale - corner;
    }

    public void Frame()
    {
        if (holder is null)
            return;
        var push = (holder.Position - ring.OnScreen.Centre) / (Reach * Canvas.Scale);
        Controls.Current.ScreenStick = push.Length() < DeadZone ? Vector2.Zero : push / MathF.Max(1, push.Length());
    }

    public void BeforeDrawing() =>
        knob.Position = (holder is null ? Controls.Current.Stick : Controls.Current.ScreenStick) * Reach;

    void IPressHandler.PointerPressed(Pointer pointer) => holder ??= pointer;

    void IPressHandler.PointerReleased(Pointer pointer)
    {
        if (pointer == holder)
            LetGo();
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo() => (holder, Controls.Current.ScreenStick) = (null, Vector2.Zero);
}
