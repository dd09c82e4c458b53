namespace DeepTime.Engine.Interface;

/// <summary>A number picked by pressing or dragging across its rectangle.</summary>
/// <param name="fill">Filled as far as the knob.</param>
/// <param name="knob">A child, moved from the left edge to the right.</param>
public sealed class Slider(Image fill, Rect knob, SliderScale scale)
    : Component,
        IPressHandler,
        IFrameHandler,
        IViewHandler
{
    private Pointer? holder;
    private float current = scale.Min;

    /// <summary>Raised whenever the value changes, whether by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetSilently(float value) => current = Math.Clamp(value, scale.Min, scale.Max);

    public void Frame()
    {
        if (holder is not null)
            Follow(holder);
    }

    public void BeforeDrawing()
    {
        fill.Fill = scale.ShareOf(current);
        var anchor = new Vector2(fill.Fill, 0.5f);
        knob.Place = knob.Place with { AnchorMin = anchor, AnchorMax = anchor };
    }

    void IPressHandler.PointerPressed(Pointer pointer) => holder = pointer;

    void IPressHandler.PointerReleased(Pointer pointer)
    {
        Follow(pointer);
        holder = null;
    }

    protected override void OnDisabled() => holder = null;

    private void Follow(Pointer pointer)
    {
        var track = Node.Require<Rect>().OnScreen;
        Value = scale.ValueAt(Scalar.Clamp01(track.ToLocal(pointer.Position).X / track.Size.X));
    }
}
