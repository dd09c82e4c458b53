using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>
/// A skin that any species can wear: a palette laid over the species' own, and a pattern in place of its own. The
/// body, its scales and its creases stay the species' own, so a coat needs no code of its own.
/// </summary>
/// <param name="Palette">Belly, flank, back and detail, which take the place of the species' own colours.</param>
public sealed record Coat(Hide Palette)
{
    /// <summary>How much of the species' own colours still shows through the palette, in 0..1.</summary>
    public float Kinship { get; init; } = 0.25f;

    public Hide On(Hide hide) =>
        hide with
        {
            Belly = Colour.Lerp(Palette.Belly, hide.Belly, Kinship),
            Flank = Colour.Lerp(Palette.Flank, hide.Flank, Kinship),
            Back = Colour.Lerp(Palette.Back, hide.Back, Kinship),
            Detail = Colour.Lerp(Palette.Detail, hide.Detail, Kinship),
            Stripes = Palette.Stripes,
            StripeReach = Palette.StripeReach,
            Blotching = Palette.Blotching,
            Spots = Palette.Spots,
            Coarseness = hide.Coarseness * Palette.Coarseness,
        };
}
