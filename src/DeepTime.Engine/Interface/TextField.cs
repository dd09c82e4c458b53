using DeepTime.Engine.Input;

namespace DeepTime.Engine.Interface;

/// <summary>One editable line. A press on it takes the focus; Enter, Escape or a press elsewhere ends the editing.</summary>
/// <param name="caret">A thin bar anchored to the label's left edge.</param>
/// <param name="prompt">Shown while there is no text.</param>
public sealed class TextField(Label label, Graphic caret, Graphic prompt) : Component, IPressHandler, IViewHandler
{
    private const float BlinkSeconds = 0.55f;

    private int caretIndex;
    private float caretMovedAt;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public int MaxLength { get; init; } = 16;

    public bool FocusesWhenShown { get; set; }

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get;
        set
        {
            label.Text = field = value;
            caretIndex = Math.Min(caretIndex, value.Length);
        }
    } = "";

    public bool HasFocus => Focused == this;

    internal static TextField? Focused
    {
        get => Sole<TextField>.Instance;
        private set => (Sole<TextField>.Instance, App.Input.IsTyping) = (value, value is not null);
    }

    private bool IsCaretLit => (App.Clock.UnscaledNow - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds;

    /// <summary>Takes the focus, with the caret at the end.</summary>
    public void Focus() => Focus(Text.Length);

    public void BeforeDrawing()
    {
        prompt.Enabled = Text.Length == 0;
        caret.Tint = caret.Tint with { A = HasFocus && IsCaretLit ? 1 : 0 };
        if (HasFocus)
            caret.Node.Require<Rect>().Position = new(label.OffsetOf(caretIndex), 0);
    }

    void IPressHandler.PointerPressed(Pointer pointer)
    {
        var x = label.Node.Require<Rect>().OnScreen.ToLocal(pointer.Position).X;
        Focus(Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(label.OffsetOf(index) - x)));
    }

    void IPressHandler.PointerReleased(Pointer pointer) { }

    internal static void BlurUnlessWithin(Node? pressed)
    {
        if (Focused != HitTest.Handler<TextField>(pressed))
            Focused?.EndEdit();
    }

    internal void ReadKeys()
    {
        var input = App.Input;
        foreach (var character in input.Typed)
        {
            if (Text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character))
                Edit(Text.Insert(caretIndex, character.ToString()), caretIndex + 1);
        }

        if (input.WasStruck(Key.Backspace) && caretIndex > 0)
            Edit(Text.Remove(caretIndex - 1, 1), caretIndex - 1);
        if (input.WasStruck(Key.Delete) && caretIndex < Text.Length)
            Edit(Text.Remove(caretIndex, 1), caretIndex);
        if (input.WasStruck(Key.Left))
            MoveCaret(caretIndex - 1);
        if (input.WasStruck(Key.Right))
            MoveCaret(caretIndex + 1);
        if (input.WasStruck(Key.Home))
            MoveCaret(0);
        if (input.WasStruck(Key.End))
            MoveCaret(Text.Length);
        if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape))
            EndEdit();
    }

    protected override void OnEnabled()
    {
        if (FocusesWhenShown)
            Focus();
    }

    protected override void OnDisabled()
    {
        if (HasFocus)
            Focused = null;
    }

    private void Focus(int index)
    {
        Focused = this;
        MoveCaret(index);
    }

    private void MoveCaret(int index) =>
        (caretIndex, caretMovedAt) = (Math.Clamp(index, 0, Text.Length), App.Clock.UnscaledNow);

    private void Edit(string text, int newCaretIndex)
    {
        Text = text;
        MoveCaret(newCaretIndex);
        Changed?.Invoke(text);
    }

    private void EndEdit()
    {
        Focused = null;
        EditEnded?.Invoke(Text);
    }
}
