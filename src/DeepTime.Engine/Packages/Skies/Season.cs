namespace DeepTime.Engine.Packages.Skies;

public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}

/// <summary>What a season does to the land. The colours multiply those of leaves and of turf.</summary>
public readonly record struct SeasonLook(Colour Leaves, Colour Turf, float SnowCover = 0) : IBlendable<SeasonLook>
{
    public static SeasonLook Lerp(SeasonLook from, SeasonLook to, float factor) =>
        new(
            Colour.Lerp(from.Leaves, to.Leaves, factor),
            Colour.Lerp(from.Turf, to.Turf, factor),
            Scalar.Lerp(from.SnowCover, to.SnowCover, factor)
        );
}
