/*
 * Holds the lengths, colours and text styles that the screens and widgets share. Static fields are
 * set in the order they are written, so the colours must stay above the text styles that use them.
 * Screens vary a style or colour with a "with" expression, which makes a changed copy and leaves
 * the shared one as it was.
 */
using DeepTime.Engine.Interface;

namespace DeepTime.Content.Screens;

/// <summary>The one look of every screen: forest, amber and bone. Lengths are in canvas units.</summary>
public static class Theme
{
    /// <summary>
    /// The corners of the plates behind buttons and glass panels; the window's own plate adds 4 to
    /// it, making 18.
    /// </summary>
    public const float Radius = 14;
    public const float SmallRadius = 8;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 12;

    /// <summary>From the edge of the screen or of a window.</summary>
    public const float Margin = 24;

    public const float ButtonHeight = 52;
    public const float HeaderHeight = 68;

    public static readonly Colour Night = Colour.Hex(0x0A1512);
    public static readonly Colour Forest = Colour.Hex(0x142A22);
    public static readonly Colour Pine = Colour.Hex(0x224335);
    public static readonly Colour Moss = Colour.Hex(0x41704F);
    public static readonly Colour Fern = Colour.Hex(0x93C25F);
    public static readonly Colour Sage = Colour.Hex(0xB2C2A2);
    public static readonly Colour Bone = Colour.Hex(0xF7EDD4);
    public static readonly Colour Parchment = Colour.Hex(0xE6D3A8);
    public static readonly Colour Honey = Colour.Hex(0xFFD27A);
    public static readonly Colour Amber = Colour.Hex(0xF0A534);
    public static readonly Colour Ochre = Colour.Hex(0xA8641C);
    public static readonly Colour Ember = Colour.Hex(0xD9533A);
    public static readonly Colour Lagoon = Colour.Hex(0x4FB3C4);
    public static readonly Colour Ink = Colour.Hex(0x38200C);

    /// <summary>
    /// Reads Honey and Night, so moving it above them would give it unset colours.
    /// </summary>
    public static readonly TextStyle Title = new(28, Honey)
    {
        IsBold = true,
        Tracking = 0.03f,
        Backing = Night,
        BackingDrop = 2,
    };

    public static readonly TextStyle Heading = new(22, Bone) { IsBold = true };
    /// <summary>
    /// Body and Caption wrap, while Heading does not, so long text set in Heading needs a place
    /// wide enough for it.
    /// </summary>
    public static readonly TextStyle Body = new(19, Bone) { Wraps = true };
    public static readonly TextStyle Caption = new(15, Sage) { Wraps = true };

    /// <summary>For text that stands directly over the scene.</summary>
    public static readonly TextStyle Outlined = new(16, Bone)
    {
        IsBold = true,
        Backing = Night with { A = 0.8f },
        BackingSpread = 1.5f,
    };
}
