using DeepTime.Engine.Input;

namespace DeepTime.Engine.Interface;

/// <summary>
/// One editable line. A press on it takes the focus with all its text selected, so that typing replaces it; Enter,
/// Escape or a press elsewhere ends the editing. What is typed beyond its length is refused whole, and said to be.
/// </summary>
/// <param name="caret">A thin bar anchored to the label's left edge.</param>
/// <param name="prompt">Shown while there is no text.</param>
public sealed class TextField(Label label, Graphic caret, Graphic prompt) : Component, IPressHandler, IViewHandler
{
    private const float BlinkSeconds = 0.55f;

    /// <summary>How long the words about the length stay after typing is refused.</summary>
    private const float RefusalSeconds = 2.5f;

    private int caretIndex;
    private float caretMovedAt;
    private bool isAllSelected;
    private float refusedAt = float.NegativeInfinity;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public int MaxLength { get; init; } = 16;

    public bool FocusesWhenShown { get; set; }

    /// <summary>A band anchored to the label's left edge, stretched behind the text while all of it is selected.</summary>
    public Graphic? Selection { get; init; }

    /// <summary>Words that show for a while when typing would take the text beyond <see cref="MaxLength"/>.</summary>
    public Node? LengthNote { get; init; }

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

    /// <summary>Whether the whole text is selected, and the next letter typed replaces it.</summary>
    public bool IsAllSelected => HasFocus && isAllSelected && Text.Length > 0;

    /// <summary>Takes the focus, with all the text selected.</summary>
    public void Focus() => Focus(Text.Length, selectsAll: true);

    public void BeforeDrawing()
    {
        prompt.Enabled = Text.Length == 0;
        caret.Tint = caret.Tint with { A = HasFocus && IsCaretLit && !IsAllSelected ? 1 : 0 };
        if (HasFocus)
            caret.Node.Require<Rect>().Position = new(label.OffsetOf(caretIndex), 0);
        if (Selection is not null)
        {
            Selection.Enabled = IsAllSelected;
            if (IsAllSelected)
            {
                var (band, start) = (Selection.Node.Require<Rect>(), label.OffsetOf(0));
                band.Place = Place.Left(start, 0, label.OffsetOf(Text.Length) - start, band.Size.Y);
            }
        }
        LengthNote?.Active = HasFocus && App.Clock.UnscaledNow - refusedAt < RefusalSeconds;
    }

    /// <summary>The first press selects the whole text; a press while editing puts the caret where it is.</summary>
    void IPressHandler.PointerPressed(Pointer pointer)
    {
        if (!HasFocus)
        {
            Focus();
            return;
        }
        var x = label.Node.Require<Rect>().OnScreen.ToLocal(pointer.Position).X;
        Focus(
            Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(label.OffsetOf(index) - x)),
            selectsAll: false
        );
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
        Type(input.Typed);

        if (IsAllSelected && (input.WasStruck(Key.Backspace) || input.WasStruck(Key.Delete)))
            Edit("", 0);
        if (input.WasStruck(Key.Backspace) && caretIndex > 0)
            Edit(Text.Remove(caretIndex - 1, 1), caretIndex - 1);
        if (input.WasStruck(Key.Delete) && caretIndex < Text.Length)
            Edit(Text.Remove(caretIndex, 1), caretIndex);
        // Left and right leave a selection at its own edge, as other editors do.
        if (input.WasStruck(Key.Left))
            MoveCaret(IsAllSelected ? 0 : caretIndex - 1);
        if (input.WasStruck(Key.Right))
            MoveCaret(IsAllSelected ? Text.Length : caretIndex + 1);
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

    /// <summary>
    /// Inserts the letters typed in a frame at the caret, in place of a selection. Those that would take the text
    /// beyond its length are refused together, so that nothing pasted is kept cut short, and the note says why.
    /// </summary>
    private void Type(ReadOnlySpan<char> typed)
    {
        var letters = 0;
        foreach (var character in typed)
        {
            if (!char.IsControl(character) && !char.IsSurrogate(character))
                letters++;
        }
        if (letters == 0)
            return;

        var (kept, at) = IsAllSelected ? ("", 0) : (Text, caretIndex);
        if (kept.Length + letters > MaxLength)
        {
            refusedAt = App.Clock.UnscaledNow;
            return;
        }
        var added = new System.Text.StringBuilder(letters);
        foreach (var character in typed)
        {
            if (!char.IsControl(character) && !char.IsSurrogate(character))
                added.Append(character);
        }
        Edit(kept.Insert(at, added.ToString()), at + letters);
    }

    private void Focus(int index, bool selectsAll)
    {
        Focused = this;
        MoveCaret(index);
        isAllSelected = selectsAll;
    }

    private void MoveCaret(int index)
    {
        (caretIndex, caretMovedAt) = (Math.Clamp(index, 0, Text.Length), App.Clock.UnscaledNow);
        isAllSelected = false;
    }

    private void Edit(string text, int newCaretIndex)
    {
        Text = text;
        MoveCaret(newCaretIndex);
        Changed?.Invoke(text);
    }

    /// <summary>Spaces left at either end are dropped, as no name means them.</summary>
    private void EndEdit()
    {
        Focused = null;
        if (Text.Trim() is var trimmed && trimmed.Length != Text.Length)
            Edit(trimmed, trimmed.Length);
        EditEnded?.Invoke(Text);
    }
}
