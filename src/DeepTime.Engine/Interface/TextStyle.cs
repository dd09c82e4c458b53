namespace DeepTime.Engine.Interface;

/// <summary>How a label sets its text. Lengths are in canvas units.</summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    public bool IsBold { get; init; }
    public bool IsItalic { get; init; }

    /// <summary>Where the text sits in its rectangle: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>Whether long lines break between words.</summary>
    public bool Wraps { get; init; }

    /// <summary>
    /// Whether a single line that will not fit, even shrunk, is cut short with an ellipsis instead of shrinking
    /// further, as a name from a save is, which can be of any length. It is meant for plain text: the cut drops tags.
    /// </summary>
    public bool Ellipsizes { get; init; }

    /// <summary>Whether &lt;b&gt; and &lt;i&gt; tags are obeyed rather than shown.</summary>
    public bool HasTags { get; init; }

    /// <summary>Extra room after each character, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>The colour of a copy behind the text: fattened it is an outline, and dropped it is a shadow.</summary>
    public Colour Backing { get; init; }

    public float BackingSpread { get; init; }
    public float BackingDrop { get; init; }

    public TextStyle Left => this with { Alignment = Alignment with { X = 0 } };
    public TextStyle Right => this with { Alignment = Alignment with { X = 1 } };
    public TextStyle Top => this with { Alignment = Alignment with { Y = 1 } };

    public TextStyle In(Colour colour) => this with { Colour = colour };
}
