namespace DeepTime.Content.Animals;

/// <summary>Every species of the world.</summary>
public static class SpeciesCatalogue
{
    public static IReadOnlyList<SpeciesProfile> All { get; } = [ArgeProfile.Profile];

    public static SpeciesProfile Named(string name) => All.Single(species => species.Name == name);

    /// <summary>The resource that holds a wild animal's template.</summary>
    public static string WildPath(SpeciesProfile species) => "Dinos/" + species.Name;

    public static void Register()
    {
        foreach (var species in All)
            App.Resources.Add(WildPath(species), () => new Template(() => AnimalTemplates.Wild(species)));
        PlayerSkins.Register(Builds.Current.Species);
    }
}
