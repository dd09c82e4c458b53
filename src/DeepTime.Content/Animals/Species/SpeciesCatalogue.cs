using DeepTime.Game.Core;

namespace DeepTime.Content.Animals;

/// <summary>Every species of the world.</summary>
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
