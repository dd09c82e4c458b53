using DeepTime.Content.Animals;

namespace DeepTime.Content;

/// <summary>One build of the game: the species that its player lives as.</summary>
public sealed record Build(SpeciesProfile Species, PlayerProfile Player)
{
    public string ShortName => Species.Name;
    public string FullName => Species.FullName;

    /// <summary>The application identifier, which selects the skins, the placements and the save folder.</summary>
    public string Identifier => "deeptime." + ShortName.ToLowerInvariant();

    public override string ToString() => $"{ShortName} ({FullName})";
}

/// <summary>The playable species.</summary>
public static class Builds
{
    public static IReadOnlyList<Build> All { get; } =
    [
        .. from species in SpeciesCatalogue.All
        where species.Playable is not null
        select new Build(species, species.Playable!),
    ];

    public static Build Default => All[0];

    /// <summary>The build that is running.</summary>
    public static Build Current => All.FirstOrDefault(build => build.Identifier == App.Settings.Identifier) ?? Default;

    /// <summary>The build with a short or full name, in any case.</summary>
    public static Build? Find(string name) =>
        All.FirstOrDefault(build =>
            name.Equals(build.ShortName, StringComparison.OrdinalIgnoreCase)
            || name.Equals(build.FullName, StringComparison.OrdinalIgnoreCase)
        );
}
