using System.Globalization;
using System.Runtime.InteropServices;

namespace DeepTime.Engine.Interface;

/// <summary>
/// Text in a rectangle. It shrinks when it would not fit, so it is never clipped; a style that ellipsizes shrinks less,
/// and then cuts the line short with an ellipsis.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestSize = 6;
    private const int ShiftsPerPixel = 3;

    /// <summary>The least share of its size that an ellipsizing label shrinks to before it cuts its line.</summary>
    private const float SmallestShareBeforeCut = 0.6f;

    private const char Ellipsis = '…';

    private readonly List<char> characters = [];

    /// <summary>The start of the characters and an ellipsis, when they are cut short.</summary>
    private readonly List<char> cut = [];
    private bool isCut;
    private readonly TextLayout layout = new();
    private Vector2? fittedTo;
    private float fittedSize;

    public Label(TextStyle style, string text = "") =>
        (Style, Tint, Backing, Text) = (style, style.Colour, style.Backing, text);

    public TextStyle Style { get; }

    /// <summary>The colour of its outline or shadow.</summary>
    public Colour Backing { get; set; }

    public string Text
    {
        get => new(Characters);
        set => Show(value);
    }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Sets the text without making a string of it.</summary>
    public void Show(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        characters.Clear();
        characters.AddRange(text);
        fittedTo = null;
    }

    /// <summary>Shows a whole number and a short suffix without allocating.</summary>
    public void Show(long number, string suffix = "")
    {
        Span<char> text = stackalloc char[20 + suffix.Length];
        number.TryFormat(text, out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(text[digits..]);
        Show(text[..(digits + suffix.Length)]);
    }

    /// <summary>The room the text takes at its full size, given a width to wrap at.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        fittedTo = null;
        isCut = false;
        return LayOut(Style.Size, width);
    }

    /// <summary>How far from the rectangle's left edge a character of a single line starts, or the line ends.</summary>
    internal float OffsetOf(int index)
    {
        var room = Node.Require<Rect>().OnScreen.Size;
        Fit(room);
        var ems = index < layout.Letters.Length ? layout.Letters[index].X : layout.Size.X;
        return LineStart(0, room.X) + ems * fittedSize;
    }

    internal override void Draw(in Brush brush)
    {
        Fit(brush.Units);
        var snapped = brush.Snapped();
        if (Backing.A > 0)
        {
            var backing = Backing with { A = Backing.A * Tint.A };
            DrawLetters(snapped, backing, Style.BackingSpread, Style.BackingDrop);
        }
        DrawLetters(snapped, Tint, spread: 0, drop: 0);
    }

    private void DrawLetters(in Brush brush, Colour colour, float spread, float drop)
    {
        var top = float.Lerp(layout.Size.Y * fittedSize, brush.Units.Y, Style.Alignment.Y);
        foreach (var letter in layout.Letters)
        {
            if (letter.Character == ' ')
                continue;
            var depth = (letter.Line + 0.5f) * Typeface.LineHeight + Typeface.CapHeight / 2;
            var baseline = MathF.Round((top - depth * fittedSize) * brush.Scale) - MathF.Round(drop * brush.Scale);
            var x = (LineStart(letter.Line, brush.Units.X) + letter.X * fittedSize) * brush.Scale;
            var shift = MathF.Floor(Scalar.Fraction(x) * ShiftsPerPixel) / ShiftsPerPixel;
            var glyph = new Glyph(
                letter.Character,
                letter.Typeface,
                fittedSize * brush.Scale,
                shift,
                spread * brush.Scale
            );
            brush.Stamp(brush.Atlas.Get(glyph), colour, new(MathF.Floor(x), baseline));
        }
    }

    private float LineStart(int line, float width) =>
        (width - layout.LineWidths[line] * fittedSize) * Style.Alignment.X;

    private void Fit(Vector2 room)
    {
        if (fittedTo == room)
            return;
        fittedTo = room;
        fittedSize = Style.Size;
        isCut = false;
        var smallest = Ellipsizes ? MathF.Max(SmallestSize, Style.Size * SmallestShareBeforeCut) : SmallestSize;
        while (!Fits(room) && fittedSize > smallest)
            fittedSize--;
        if (Ellipsizes && !Fits(room))
            Cut(room);
    }

    private bool Ellipsizes => Style.Ellipsizes && !Style.Wraps;

    /// <summary>
    /// Keeps the letters that start within the room, as the whole line lays them out at the fitted size, and gives
    /// them back one at a time until they fit with the ellipsis after them.
    /// </summary>
    private void Cut(Vector2 room)
    {
        cut.Clear();
        foreach (var letter in layout.Letters)
        {
            if (letter.X * fittedSize > room.X)
                break;
            cut.Add(letter.Character);
        }
        cut.Add(Ellipsis);
        isCut = true;
        while (!Fits(room) && cut.Count > 1)
        {
            cut.RemoveAt(cut.Count - 2);
            while (cut.Count > 1 && cut[^2] == ' ')
                cut.RemoveAt(cut.Count - 2);
        }
    }

    private bool Fits(Vector2 room)
    {
        var needed = LayOut(fittedSize, room.X);
        // The air above and below the outer lines may overhang.
        return needed.X <= room.X && needed.Y - (Typeface.LineHeight - 1) * fittedSize <= room.Y;
    }

    private Vector2 LayOut(float size, float width)
    {
        layout.Set(
            isCut ? CollectionsMarshal.AsSpan(cut) : Characters,
            Style,
            Style.Wraps ? width / size : float.PositiveInfinity
        );
        return layout.Size * size;
    }
}
