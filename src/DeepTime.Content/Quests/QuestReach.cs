using DeepTime.Content.Animals;
using DeepTime.Content.Maps;

namespace DeepTime.Content.Quests;

/// <summary>Where a build can go, and so which of the quest line's animals it can come across.</summary>
public static class QuestReach
{
    /// <summary>Whether it walks on land; a swimmer with legs goes both ways.</summary>
    public static bool GoesOnLand(SpeciesProfile build) => !build.Design.Body.IsLegless;

    public static bool GoesToSea(SpeciesProfile build) =>
        build.Design.Body.IsLegless || build.Abilities.HasFlag(Abilities.Swim);

    /// <summary>Whether some map has a herd of the species, where the build can go.</summary>
    /// <param name="atSea">Whether the herd lives in the sea rather than on land.</param>
    public static bool CanReach(SpeciesProfile build, SpeciesProfile wild, bool atSea) =>
        (atSea ? GoesToSea(build) : GoesOnLand(build)) && HasHerd(wild);

    public static bool HasHerd(SpeciesProfile wild) =>
        MapCatalogue.All.Any(map => map.Wildlife.Herds.Any(herd => herd.Species == wild));
}
