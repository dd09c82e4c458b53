/*
 * Checks the player's skins from two sides: the hides that PlayerSkins.HideOf yields for each
 * catalogued species, and the lock, price and advert settings of the skin list itself. The theory
 * compares one species' hides pair by pair through ColourGap and Pattern, while the fact reads the
 * list without any species. Neither creates a TestApp.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Tests.Content.Animals;

public sealed class SkinTests
{
    /// <summary>How far apart, in linear RGBA, two skins' colours must lie in some region to be told apart at a glance.</summary>
    private const float DistinctColour = 0.25f;

    public static TheoryData<string> Species => [.. SpeciesCatalogue.All.Select(species => species.Name)];

    [Theory]
    [MemberData(nameof(Species))]
    public void The_default_skin_is_the_species_own_hide_and_every_other_differs_from_each_in_colour_and_pattern(
        string name
    )
    {
        var species = SpeciesCatalogue.Named(name);
        // Keeps the order of SkinList, so hides[0] belongs to the skin that must be the default.
        var hides = PlayerSkins.All.SkinList.Select(skin => PlayerSkins.HideOf(species, skin)).ToArray();

        Assert.True(PlayerSkins.All.SkinList[0].IsDefault);
        Assert.Equal(species.Design.Body.Hide, hides[0]);
        for (var i = 0; i < hides.Length; i++)
        for (var j = i + 1; j < hides.Length; j++)
        {
            Assert.True(ColourGap(hides[i], hides[j]) >= DistinctColour, $"{i} {j} {ColourGap(hides[i], hides[j])}");
            Assert.NotEqual(Pattern(hides[i]), Pattern(hides[j]));
        }
    }

    [Fact]
    public void The_build_has_a_free_skin_one_for_gems_alone_and_one_that_videos_open()
    {
        var skins = PlayerSkins.All.SkinList;
        Assert.Single(skins, skin => skin.IsDefault && !skin.IsLock);
        Assert.Contains(skins, skin => skin.IsLock && skin.Price > 0 && !skin.CanTrialByAd);
        Assert.Contains(skins, skin => skin.IsLock && skin.CanTrialByAd && skin.RequiredAdCount > 1);
        Assert.All(skins, skin => Assert.True(skin.CanEditColor));
        // A save name used twice would make the distinct count fall short of the list's.
        Assert.Equal(skins.Count, skins.Select(skin => skin.SkinSaveName).Distinct().Count());
    }

    /// <summary>
    /// Takes the widest gap of the four regions, so one region is enough: equal bellies, flanks and
    /// details still pass if the backs lie 0.3 apart.
    /// </summary>
    private static float ColourGap(Hide a, Hide b) =>
        new[] { (a.Belly, b.Belly), (a.Flank, b.Flank), (a.Back, b.Back), (a.Detail, b.Detail) }.Max(pair =>
            Vector4.Distance(pair.Item1.Rgba, pair.Item2.Rgba)
        );

    private static (float, float, float, float) Pattern(Hide hide) =>
        (hide.Stripes, hide.StripeReach, hide.Blotching, hide.Spots);
}
