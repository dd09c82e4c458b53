using DeepTime.Content.Icons;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;

namespace DeepTime.Content.Screens;

/// <summary>
/// The vocabulary that screens are written in. Each word makes a node that fills its parent or has a natural size,
/// ready for <see cref="Arranging"/> to place, name and bind.
/// </summary>
public static partial class Ui
{
    private const float BarInset = 2.5f;
    private const float FieldPadding = 16;

    public static Node Canvas(string name, int order = 0) => new(name, new Canvas { Order = order });

    /// <summary>An invisible container.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) => Element(name).With(children);

    /// <summary>Children side by side. It takes their total size, growing away from the edge it is placed at.</summary>
    public static Node Row(float spacing, params ReadOnlySpan<Node> children) =>
        Element("Row", new LineLayout(LineDirection.Rightward, spacing)).Sized(0, 0).With(children);

    /// <summary>Like a <see cref="Row"/>, from the top down.</summary>
    public static Node Column(float spacing, params ReadOnlySpan<Node> children) =>
        Element("Column", new LineLayout(LineDirection.Downward, spacing)).Sized(0, 0).With(children);

    public static Node Image(Sprite? sprite, Colour? tint = null) =>
        Element("Image", new Image(sprite) { Tint = tint ?? Colour.White });

    public static Node Icon(string name, float size, Colour? tint = null) =>
        Image(IconSet.Get(name), tint).Named("Icon").Sized(size, size);

    /// <summary>The translation of a term.</summary>
    public static Node Text(string term, TextStyle style) => Value(style).Having(new LocalisedLabel(term));

    /// <summary>A label for the game to fill in.</summary>
    public static Node Value(TextStyle style, string text = "") => Element("Text", new Label(style, text));

    /// <summary>A line that fades out at both ends.</summary>
    public static Node Rule(float width) => Image(Surfaces.Rule).Sized(width, Surfaces.Rule.Size.Y);

    public static Node Bar(Colour colour, out Image fill) =>
        Image(Surfaces.Track)
            .Named("Bar")
            .With(Image(Surfaces.BarFill, colour).Named("Fill").At(Place.Fill(BarInset)).Bind(out fill));

    /// <summary>The name of a key, drawn as that key.</summary>
    public static Node KeyCap(string key)
    {
        const float Height = 20;
        var text = Value(new(12, Theme.Ink) { IsBold = true }, key).Bind(out Label label);
        return Image(Surfaces.KeyCap).Named("Key").Sized(MathF.Max(Height, label.Measure().X + 12), Height).With(text);
    }

    /// <summary>
    /// An editable line in a well. Its words about a name too long hang just below it, on a panel of their own, over
    /// whatever lies there.
    /// </summary>
    public static Node TextField(string promptTerm, out TextField field)
    {
        const float NoteHeight = 30;
        // What a field shows may have come from a save, which bounds no length.
        var style = Theme.Heading.Left with
        {
            Ellipsizes = true,
        };
        var promptStyle = style.In(Theme.Sage with { A = 0.55f }) with { IsBold = false, IsItalic = true };
        var selection = Group("Selection")
            .At(Place.Fill(FieldPadding, 0, FieldPadding, 0))
            .With(
                Image(Sprite.Solid, Theme.Honey with { A = 0.35f })
                    .At(Place.Left(0, 0, 0, style.Size + 8))
                    .Bind(out Image band)
            );
        var line = Value(style)
            .Bind(out Label label)
            .At(Place.Fill(FieldPadding, 0, FieldPadding, 0))
            .With(
                Text(promptTerm, promptStyle).At(Place.Fill(4, 0, 0, 0)).Bind(out Label prompt),
                Image(Sprite.Solid, Theme.Honey).At(Place.Left(0, 0, 2, style.Size + 4)).Bind(out Image caret)
            );
        var note = Panel(
                Surfaces.Glass,
                Text("Field_TooLong", Theme.Caption.In(Theme.Bone) with { Size = 15 }).At(Place.Fill(8, 0, 8, 0))
            )
            .Named("LengthNote")
            .At(Place.BottomStrip(-NoteHeight - 2, NoteHeight))
            .Hidden();
        field = new(label, caret, prompt) { Selection = band, LengthNote = note };
        return Element("Field", new Image(Surfaces.Well), field)
            .Sized(320, Theme.ButtonHeight)
            .With(selection, line, note);
    }

    private static Node Element(string name, params ReadOnlySpan<Component> components) =>
        new(name, [new Rect(Place.Fill()), .. components]);
}
