using DeepTime.Content.Animals.Anatomy;
using DeepTime.Game.Core;

namespace DeepTime.Content.Animals;

/// <summary>
/// Every species of the world, and the only list of them: its body, codex card, quest place, voice and texts are all
/// found from its profile.
/// </summary>
public static class SpeciesCatalogue
{
    public static IReadOnlyList<SpeciesProfile> All { get; } =
    [
        RexProfile.Profile,
        CarnProfile.Profile,
        SpinoProfile.Profile,
        BaryProfile.Profile,
        AlloProfile.Profile,
        GiganoProfile.Profile,
        PachyProfile.Profile,
        SpinoProfile.Landbound,
        TrooProfile.Profile,
        CompProfile.Profile,
        DiloProfile.Profile,
        OviProfile.Profile,
        RapProfile.Profile,
        GalliProfile.Profile,
        DryoProfile.Profile,
        QuetProfile.Profile,
        PteraProfile.Profile,
        DimoProfile.Profile,
        ArgeProfile.Profile,
        BrachProfile.Profile,
        IguaProfile.Profile,
        OuraProfile.Profile,
        ParaProfile.Profile,
        OlorotitanProfile.Profile,
        DimeProfile.Profile,
        SarcoProfile.Profile,
        TricProfile.Profile,
        StyraProfile.Profile,
        ProtoProfile.Profile,
        StegProfile.Profile,
        KentProfile.Profile,
        AnkyProfile.Profile,
        MosaProfile.Profile,
        MegaProfile.Profile,
        OnchoProfile.Profile,
        XenaProfile.Profile,
        IchthyProfile.Profile,
        PlesioProfile.Profile,
        DunkProfile.Profile,
        HeliProfile.Profile,
        LeedProfile.Profile,
        AnomProfile.Profile,
        AmmoProfile.Profile,
        CameProfile.Profile,
        ArcheProfile.Profile,
    ];

    /// <summary>
    /// Each species once. A species under other rules, such as the Spinosaurus that never swims, shares its full name
    /// and a body sculpted alike with the one listed before it, so it is left out.
    /// </summary>
    public static IReadOnlyList<SpeciesProfile> EachOnce { get; } = [.. All.DistinctBy(species => species.FullName)];

    /// <summary>Each species' body once.</summary>
    public static IReadOnlyList<BodyPlan> Bodies { get; } = [.. EachOnce.Select(species => species.Design.Body)];

    public static SpeciesProfile Named(string name) => All.Single(species => species.Name == name);

    public static void Register()
    {
        foreach (var species in All)
            App.Resources.Add(
                DinosState.TemplatePath(species.Name),
                () => new Template(() => AnimalTemplates.Wild(species))
            );
        PlayerSkins.Register(Builds.Current.Species);
        Family.Register(Builds.Current.Species);
    }
}
