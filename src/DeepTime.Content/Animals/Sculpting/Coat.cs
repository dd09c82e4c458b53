using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>
/// A skin that any species can wear: a palette laid over the species' own, and a pattern in place of its own. The
/// body, its scales and its creases stay the species' own, so a coat needs no code of its own.
/// </summary>
/// <param name="Palette">Belly, flank, back and detail, which take the place of the species' own colours.</param>
/// <param name="Alternative">
/// Worn in place of the palette by a species whose own colours are nearer to it, so the coat always stands apart.
/// </param>
public sealed record Coat(Hide Palette, Hide Alternative)
{
    public Coat(Hide palette)
        : this(palette, palette) { }

    /// <summary>How much of the species' own colours still shows through the palette, in 0..1.</summary>
    public float Kinship { get; init; } = 0.25f;

    public Hide On(Hide hide)
    {
        var palette = Difference(Palette, hide) >= Difference(Alternative, hide) ? Palette : Alternative;
        return hide with
        {
            Belly = Colour.Lerp(palette.Belly, hide.Belly, Kinship),
            Flank = Colour.Lerp(palette.Flank, hide.Flank, Kinship),
            Back = Colour.Lerp(palette.Back, hide.Back, Kinship),
            Detail = Colour.Lerp(palette.Detail, hide.Detail, Kinship),
            Stripes = palette.Stripes,
            StripeReach = palette.StripeReach,
            Blotching = palette.Blotching,
            Spots = palette.Spots,
            Coarseness = hide.Coarseness * palette.Coarseness,
        };
    }

    /// <summary>How far apart two hides' colours lie, over all four regions.</summary>
    private static float Difference(Hide a, Hide b) =>
        Vector4.Distance(a.Belly.Rgba, b.Belly.Rgba)
        + Vector4.Distance(a.Flank.Rgba, b.Flank.Rgba)
        + Vector4.Distance(a.Back.Rgba, b.Back.Rgba)
        + Vector4.Distance(a.Detail.Rgba, b.Detail.Rgba);
}
