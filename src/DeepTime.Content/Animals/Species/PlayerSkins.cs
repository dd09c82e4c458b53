using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Content.Animals;

/// <summary>The skins of the build's species, with the materials, templates and portraits that they name.</summary>
public static class PlayerSkins
{
    /// <summary>The size of a skin's portrait, in pixels, three wide for every two high.</summary>
    public const int PortraitWidth = 300;

    public const int PortraitHeight = 200;

    /// <summary>How many videos open the skin that videos can open.</summary>
    private const int VideosToUnlock = 3;

    private static readonly SkinData Natural = Skin("Natural") with { IsDefault = true };

    /// <summary>Every skin after the first is a coat over the species' hide; the first is the hide itself.</summary>
    private static readonly (SkinData Skin, Coat? Coat)[] Wardrobe =
    [
        (Natural, null),
        (
            Skin("Ember") with
            {
                IsLock = true,
                Price = 10,
            },
            new(
                Ember(Colour.Hex(0xF4E4C6), Colour.Hex(0xD2642A), Colour.Hex(0x2B1A14), Colour.Hex(0xF6C14A)),
                Ember(Colour.Hex(0xF2DCD0), Colour.Hex(0xB8262E), Colour.Hex(0x1E1216), Colour.Hex(0xF2E8C8))
            )
        ),
        (
            Skin("Moss") with
            {
                IsLock = true,
                Price = 15,
                CanTrialByAd = true,
                RequiredAdCount = VideosToUnlock,
            },
            new(
                Moss(Colour.Hex(0xE2E6C2), Colour.Hex(0x7E9446), Colour.Hex(0x263F26), Colour.Hex(0xD9B048)),
                Moss(Colour.Hex(0xD6ECE0), Colour.Hex(0x2E8C78), Colour.Hex(0x0E3436), Colour.Hex(0xE8DC6A))
            )
        ),
        (
            Skin("Midnight") with
            {
                IsLock = true,
                Price = 25,
            },
            new(
                new(Colour.Hex(0xB4C4D2), Colour.Hex(0x3C5674), Colour.Hex(0x121826), Colour.Hex(0x72D6E4))
                {
                    Stripes = 7,
                    StripeReach = 0.8f,
                    Blotching = 0.15f,
                    Spots = 0.45f,
                    Coarseness = 1.3f,
                }
            )
            {
                Kinship = 0.15f,
            }
        ),
    ];

    public static SkinDataBase All { get; } = new([.. Wardrobe.Select(entry => entry.Skin)]);

    /// <summary>The hide that a skin gives a species.</summary>
    public static Hide HideOf(SpeciesProfile species, SkinData skin)
    {
        var hide = species.Design.Body.Hide;
        return Array.Find(Wardrobe, entry => entry.Skin == skin).Coat?.On(hide) ?? hide;
    }

    /// <summary>The colours of a skin on a species, before the player changes any.</summary>
    public static BodyColorData ColoursOf(SpeciesProfile species, SkinData skin)
    {
        var hide = HideOf(species, skin);
        return new()
        {
            Belly = hide.Belly,
            Body1 = hide.Flank,
            Body2 = hide.Back,
            Detail = hide.Detail,
        };
    }

    public static void Register(SpeciesProfile species)
    {
        foreach (var skin in All.SkinList)
            Register(species, skin);
        PreviewTemplates.Register();
    }

    private static void Register(SpeciesProfile species, SkinData skin)
    {
        var colours = ColoursOf(species, skin);
        App.Resources.Add(skin.SkinMaterialPath, () => HideMaterial.Create(species.Design.Body, HideOf(species, skin)));
        App.Resources.Add(skin.SkinIconPath, () => new Picture(PortraitWidth, PortraitHeight));
        Add(skin.PrefabMainPath, AnimalTemplates.Playable);
        Add(skin.PrefabPreparePath, PreviewTemplates.InLobby);
        Add(skin.PrefabUIPath, PreviewTemplates.InWindow);

        void Add(string path, Func<SpeciesProfile, Material, Node> build) =>
            App.Resources.Add(
                path,
                () =>
                    new Template(() => Wearing(build(species, App.Resources.Require<Material>(skin.SkinMaterialPath))))
            );

        Node Wearing(Node animal)
        {
            animal.Add(new PlayerSkin { SkinDatas = All, ColorData = colours });
            return animal;
        }
    }

    /// <summary>Bold stripes that reach down to the belly, as on a hunting cat.</summary>
    private static Hide Ember(Colour belly, Colour flank, Colour back, Colour detail) =>
        new(belly, flank, back, detail)
        {
            Stripes = 15,
            StripeReach = 1,
            Blotching = 0.05f,
        };

    /// <summary>Broken blotches and dense spots, which lose an animal among the ferns.</summary>
    private static Hide Moss(Colour belly, Colour flank, Colour back, Colour detail) =>
        new(belly, flank, back, detail)
        {
            Stripes = 34,
            StripeReach = 0.3f,
            Blotching = 1,
            Spots = 1,
        };

    private static SkinData Skin(string name) =>
        new()
        {
            SkinName = name,
            SkinNameTerm = "Skin_" + name,
            SkinDescription = "Skin_" + name + "Des",
            SkinSaveName = name,
            SkinIconPath = "Pictures/Skins/" + name,
            SkinMaterialPath = "Skins/" + name,
            PrefabPreparePath = "PrefabPrepare/Player_" + name,
            PrefabMainPath = "PrefabMain/Player_" + name,
            PrefabUIPath = "PrefabUI/Player_" + name,
            CanEditColor = true,
        };
}
