/*
 * Holds one shared instance for each mix of bold and italic, and Of picks among them. Advance and
 * Kerning measure a character or pair on first request and cache the result in ems, while At makes
 * a font for a given pixel size.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace DeepTime.Engine.Interface;

/// <summary>One style of the best font that the system offers. Its measures are in ems.</summary>
internal sealed class Typeface
{
    public const float LineHeight = 1.25f;
    public const float CapHeight = 0.72f;

    private const float MeasuringSize = 256;

    /// <summary>
    /// Must stay above Styles: static fields initialise in textual order, and the constructors run
    /// there read this list.
    /// </summary>
    private static readonly string[] Families = ["Lato", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    private static readonly Typeface[] Styles =
    [
        new(SKFontStyle.Normal),
        new(SKFontStyle.Bold),
        new(SKFontStyle.Italic),
        new(SKFontStyle.BoldItalic),
    ];

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<char, float> advances = [];
    private readonly ConcurrentDictionary<(char, char), float> kernings = [];

    /// <summary>
    /// The font manager may answer with a substitute family, so a match counts only if its name is
    /// listed; failing all, the system's default is used.
    /// </summary>
    private Typeface(SKFontStyle style) =>
        face =
            Families
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .FirstOrDefault(match => Families.Contains(match?.FamilyName))
            ?? SKTypeface.FromFamilyName(null, style);

    /// <summary>
    /// The index relies on the order of Styles: bold adds 1 and italic 2, so both give 3.
    /// </summary>
    public static Typeface Of(bool bold, bool italic) => Styles[(bold ? 1 : 0) + (italic ? 2 : 0)];

    public float Advance(char character) =>
        advances.GetOrAdd(character, static (character, self) => self.Measure(character), this);

    /// <summary>The adjustment to the room between two neighbours.</summary>
    public float Kerning(char left, char right) =>
        kernings.GetOrAdd((left, right), static (pair, self) => self.Measure(pair), this);

    /// <summary>
    /// The caller owns the font and should dispose of it, as the Measure methods do.
    /// </summary>
    public SKFont At(float pixels) =>
        new(face, pixels)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    private float Measure((char Left, char Right) pair)
    {
        using var font = At(MeasuringSize);
        var adjustments = face.GetKerningPairAdjustments(font.GetGlyphs([pair.Left, pair.Right]));
        // Adjustments come in the font's design units: -128 at 2048 units per em gives -0.0625. An
        // empty result means no kerning.
        return adjustments is [not 0 and var units, ..] ? (float)units / face.UnitsPerEm : 0;
    }

    private float Measure(char character)
    {
        using var font = At(MeasuringSize);
        return font.MeasureText(character.ToString()) / MeasuringSize;
    }
}
