namespace DeepTime.Game.Core;

/// <summary>The four body colours of an animal whose own have never been saved.</summary>
public sealed record BodyColorData
{
    public Colour Belly { get; init; } = Colour.White;
    public Colour Body1 { get; init; } = Colour.White;
    public Colour Body2 { get; init; } = Colour.White;
    public Colour Detail { get; init; } = Colour.White;
}
