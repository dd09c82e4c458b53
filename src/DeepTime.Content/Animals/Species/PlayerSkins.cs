using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Content.Animals;

/// <summary>The skins of the build's species, with the materials and templates that they name.</summary>
public static class PlayerSkins
{
    private static readonly SkinData Natural = new()
    {
        SkinName = "Natural",
        SkinSaveName = "Natural",
        SkinMaterialPath = "Skins/Natural",
        PrefabPreparePath = "PrefabPrepare/PlayerPrepare_1",
        PrefabMainPath = "PrefabMain/Player_1",
        PrefabUIPath = "PrefabUI/PlayerUI_1",
        CanEditColor = true,
        IsDefault = true,
    };

    public static SkinDataBase All { get; } = new([Natural]);

    public static void Register(SpeciesProfile species)
    {
        var hide = species.Design.Body.Hide;
        var colours = new BodyColorData
        {
            Belly = hide.Belly,
            Body1 = hide.Flank,
            Body2 = hide.Back,
            Detail = hide.Detail,
        };

        App.Resources.Add(Natural.SkinMaterialPath, () => HideMaterial.Create(species.Design.Body, hide));
        Add(Natural.PrefabMainPath, AnimalTemplates.Playable);
        Add(Natural.PrefabPreparePath, PreviewTemplates.InLobby);
        Add(Natural.PrefabUIPath, PreviewTemplates.InWindow);
        PreviewTemplates.Register();

        void Add(string path, Func<SpeciesProfile, Material, Node> build) =>
            App.Resources.Add(
                path,
                () =>
                    new Template(() =>
                        Wearing(build(species, App.Resources.Require<Material>(Natural.SkinMaterialPath)))
                    )
            );

        Node Wearing(Node animal)
        {
            animal.Add(new PlayerSkin { SkinDatas = All, ColorData = colours });
            return animal;
        }
    }
}
