using DeepTime.Content.Animals;
using DeepTime.Content.Home;

namespace DeepTime.Tests.Content.Animals;

/// <summary>What each species' own record carries, for every species of the catalogue.</summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// A relative's profile is written as another's with changes, so one that leaves out its card, quest place or
    /// voice silently takes the other's: the codex rates it as that one, a quest sends the player to it twice, and it
    /// makes the other's calls.
    /// </summary>
    [Fact]
    public void No_species_shares_its_card_quest_place_or_voice_with_another()
    {
        var species = SpeciesCatalogue.EachOnce;
        Assert.All(
            (Func<SpeciesProfile, object?>[])[one => one.Card, one => one.Quest, one => one.Voice],
            part =>
            {
                var sharing =
                    from first in species
                    from second in species
                    where string.CompareOrdinal(first.Name, second.Name) < 0
                    let own = part(first)
                    where own is not null && ReferenceEquals(own, part(second))
                    select $"{first.Name} and {second.Name}";
                Assert.Empty(sharing);
            }
        );
    }

    /// <summary>A voice names its calls and seeds their noise, so one copied from a relative's must be renamed.</summary>
    [Fact]
    public void Each_voice_is_named_as_its_species_and_no_two_quest_places_of_land_or_sea_tie()
    {
        Assert.All(
            SpeciesCatalogue.EachOnce.Where(species => species.Voice is not null),
            species => Assert.Equal(species.Name, species.Voice!.Species)
        );
        var ties = SpeciesCatalogue
            .EachOnce.Where(species => species.Quest is not null)
            .GroupBy(species => (HomeSite.LivesInTheSea(species), species.Quest!.Rank))
            .Where(rank => rank.Count() > 1)
            .Select(rank => string.Join(" and ", rank.Select(species => species.Name)));
        Assert.Empty(ties);
    }
}
