using DeepTime.Engine.Interface;

namespace DeepTime.Game.Core;

/// <summary>The parts of a pop-up. A plain one drifts upward; one with an icon stands higher and swells into view.</summary>
public sealed class PopUp : Component
{
    public const float PlainHeight = 64;

    private const float IconHeight = 128;
    private const float DarkBrightness = 0.4f;

    private static readonly Vector3 BrightnessWeights = new(0.3f, 0.59f, 0.11f);

    public required Label Header { get; init; }
    public required Label Description { get; init; }

    /// <summary>A pale ground for a heading too dark to read on the pop-up itself.</summary>
    public required Node Plaque { get; init; }

    public required Node Icon { get; init; }
    public required Tween Drift { get; init; }
    public required Tween Swell { get; init; }

    public void Enter(bool hasIcon)
    {
        Node.Require<Rect>().Position = new(0, hasIcon ? IconHeight : PlainHeight);
        Node.LocalScale = Vector3.One;
        (Icon.Active, Swell.Enabled, Drift.Enabled) = (hasIcon, hasIcon, !hasIcon);
    }

    public void SetHeader(string text, Colour colour, Colour outline)
    {
        Write(Header, text, colour, outline);
        Plaque.Active = Header.Node.Active && Vector3.Dot(colour.Rgb, BrightnessWeights) < DarkBrightness;
    }

    public void SetDescription(string text, Colour colour, Colour outline) => Write(Description, text, colour, outline);

    // The next use chooses its entrance, and a tween left on would already have moved it by then.
    protected override void OnDisabled() => Swell.Enabled = Drift.Enabled = false;

    private static void Write(Label label, string text, Colour colour, Colour outline) =>
        (label.Node.Active, label.Text, label.Tint, label.Backing) = (text != "", text, colour, outline);
}
