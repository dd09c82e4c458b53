/*
 * Lays text out in one pass, with a pen that advances in ems and restarts at each line. Set
 * replaces the former result, using TagLength to consume style tags, CarryOver to wrap and EndLine
 * to record a line's width and grow Size. Even empty text yields one line, of width 0.
 */
using System.Runtime.InteropServices;

namespace DeepTime.Engine.Interface;

/// <summary>A character and where it starts along its line, in ems.</summary>
internal record struct Letter(char Character, Typeface Typeface, float X, int Line);

/// <summary>Breaks text into lines of placed letters. It measures in ems, so it holds for any screen.</summary>
internal sealed class TextLayout
{
    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<float> LineWidths => CollectionsMarshal.AsSpan(lineWidths);

    public Vector2 Size { get; private set; }

    public void Set(ReadOnlySpan<char> text, TextStyle style, float wrapWidth)
    {
        letters.Clear();
        lineWidths.Clear();
        Size = Vector2.Zero;
        var (bold, italic) = (style.IsBold, style.IsItalic);
        var (pen, wordStart) = (0f, 0);

        for (var i = 0; i < text.Length; i++)
        {
            if (style.HasTags && TagLength(text[i..], ref bold, ref italic) is > 0 and var length)
            {
                // The loop adds the last step itself: for a three-character tag i grows by 2 here,
                // then by 1. Tags leave no letter, so letter indices can differ from text indices.
                i += length - 1;
                continue;
            }
            if (text[i] == '\n')
            {
                EndLine(pen);
                (pen, wordStart) = (0, letters.Count);
                continue;
            }

            var typeface = Typeface.Of(bold, italic);
            if (letters.Count > wordStart)
                pen += typeface.Kerning(letters[^1].Character, text[i]);
            letters.Add(new(text[i], typeface, pen, lineWidths.Count));
            pen += typeface.Advance(text[i]) + style.Tracking;
            // A word already at X 0 is left to overflow, since moving it would only leave an empty
            // line behind. That test also keeps wordStart - 1 valid in CarryOver.
            if (text[i] == ' ')
                wordStart = letters.Count;
            else if (pen > wrapWidth && letters[wordStart].X > 0)
                pen -= CarryOver(wordStart);
        }
        EndLine(pen);
    }

    private static int TagLength(ReadOnlySpan<char> text, ref bool bold, ref bool italic)
    {
        var (letter, opens) = text switch
        {
            ['<', var name, '>', ..] => (name, true),
            ['<', '/', var name, '>', ..] => (name, false),
            _ => default,
        };
        if (letter is not ('b' or 'i'))
            return 0;
        (letter == 'b' ? ref bold : ref italic) = opens;
        return opens ? "<b>".Length : "</b>".Length;
    }

    /// <summary>Moves the last word to a new line, and returns how far back it went.</summary>
    private float CarryOver(int wordStart)
    {
        // The letter before the word is the space that ended the previous one, so the line's width
        // stops where that space starts. With letters 0.5 wide, spaces 0.25 and a wrap at 2, "ab
        // cd" ends its first line at 1, shifts "cd" back by 1.25 and leaves the pen at 1.
        var shift = letters[wordStart].X;
        EndLine(letters[wordStart - 1].X);
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[wordStart..])
            (letter.X, letter.Line) = (letter.X - shift, lineWidths.Count);
        return shift;
    }

    private void EndLine(float width)
    {
        lineWidths.Add(width);
        Size = new(MathF.Max(Size.X, width), lineWidths.Count * Typeface.LineHeight);
    }
}
