using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Content.Icons;
using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;
using DeepTime.Game.Home;

namespace DeepTime.Content.Animals;

/// <summary>The player's family: animals of the played species, in colours of their own.</summary>
public static class Family
{
    /// <summary>How far from its trunk the partner notices the player, in world units.</summary>
    private const float GreetingRange = 5;

    public static FamilyData Partner { get; } =
        new()
        {
            ID = "Partner",
            icon = IconSet.Get("heart"),
            SkinMaterialName = "Partner",
        };

    /// <summary>The six children, in the order that every list of them keeps.</summary>
    public static IReadOnlyList<ChildData> Children { get; } =
    [
        Young(1, requireLevel: 2),
        Young(2, requireLevel: 5),
        Young(3, requireLevel: 8),
        Young(4, requireLevel: 12),
        Young(5, requireLevel: 16),
        Young(6, requireLevel: 20),
    ];

    /// <summary>How each child's hide differs from its parents': a tint and how far it goes, and its pattern.</summary>
    private static readonly (Colour Tint, float Share, float Stripes, float Spots)[] Hatchlings =
    [
        (Colour.Hex(0xE8C26A), 0.35f, 12, 0),
        (Colour.Hex(0x7FB07A), 0.35f, 0, 0.8f),
        (Colour.Hex(0xC97B4E), 0.4f, 20, 0),
        (Colour.Hex(0x8AA6C8), 0.35f, 6, 0.5f),
        (Colour.Hex(0xB58AC0), 0.3f, 16, 0.3f),
        (Colour.Hex(0xF0E2C0), 0.45f, 0, 1),
    ];

    public static void Register(SpeciesProfile species)
    {
        App.Resources.Add(
            FamilyData.MaterialFolder + Partner.SkinMaterialName,
            () => HideMaterial.Create(species.Design.Body)
        );
        for (var i = 0; i < Children.Count; i++)
        {
            var hatchling = Hatchlings[i];
            App.Resources.Add(
                FamilyData.MaterialFolder + Children[i].SkinMaterialName,
                () => HideMaterial.Create(species.Design.Body, Speckled(species.Design.Body.Hide, hatchling))
            );
        }
        App.Resources.Add(SpawnManager.PartnerPath, () => new Template(() => NewPartner(species)));
        App.Resources.Add(SpawnManager.ChildPath, () => new Template(() => NewChild(species)));
        App.Resources.Add(
            InitPlayer.FamilyPreviewPath,
            () => new Template(() => PreviewTemplates.InWindow(species, Partner.SkinMaterial))
        );
    }

    private static ChildData Young(int number, int requireLevel) =>
        new()
        {
            ID = "Child" + number,
            icon = IconSet.Get("hatchling"),
            SkinMaterialName = "Child" + number,
            RequireLevel = requireLevel,
        };

    private static Hide Speckled(Hide parents, (Colour Tint, float Share, float Stripes, float Spots) hatchling) =>
        parents with
        {
            Flank = Colour.Lerp(parents.Flank, hatchling.Tint, hatchling.Share),
            Back = Colour.Lerp(parents.Back, hatchling.Tint, hatchling.Share / 2),
            Stripes = hatchling.Stripes,
            Spots = hatchling.Spots,
        };

    /// <summary>A young of the species: its own body, in the hide of its record, small, with its name over it.</summary>
    private static Node NewChild(SpeciesProfile species)
    {
        var animal = AnimalTemplates.Living(species, species.Wild(), AnimalRole.Wild, Children[0].SkinMaterial);
        animal.UseAI = true;
        var head = species.Design.Body.Trunk.Max(section => section.Centre.Y + 2 * section.Girth);
        var name = Ui.Value(Theme.Outlined).Named(SpawnManager.ChildNameLabel).Sized(240, 24).Bind(out Label label);
        name.Add(
            new NameTag
            {
                Follow = animal.Node,
                Height = head,
                Text = label,
            }
        );
        // With no colours of its own, each child keeps those of the hide that its record names.
        animal.Node.Add(
            new PlayerSkin
            {
                SkinDatas = PlayerSkins.All,
                IsPlayer = false,
                familyNameText = label,
            }
        );
        animal.Node.Add(new Child { SpeciesScale = species.Scale });
        // Under the interface, so that a window covers the names of the family behind it.
        return animal.Node.With(
            Markers.Family(),
            Ui.Canvas(SpawnManager.ChildNameCanvas, FeedbackLayers.UnderInterface).With(name)
        );
    }

    private static Node NewPartner(SpeciesProfile species)
    {
        var animal = AnimalTemplates.Living(species, species.Wild(), AnimalRole.Wild, Partner.SkinMaterial);
        animal.UseAI = true;
        animal.Node.Add(
            new PlayerSkin
            {
                SkinDatas = PlayerSkins.All,
                IsPlayer = false,
                ColorData = Blushing(species),
            }
        );

        var trunk = species.Design.Body.Trunk;
        var radius = trunk[0].Centre.Y + GreetingRange / species.Scale;
        var reach = new CapsuleCollider(trunk[0].Centre, trunk[^1].Centre, radius) { IsTrigger = true };
        var greeting = new Node(Follower.NodeName, reach, new Follower { CreatureSet = animal, ColSet = reach })
        {
            Layer = Layers.IgnoreRaycast,
        };
        return animal.Node.With(Markers.Partner().Hidden(), Markers.Family(), greeting.Hidden());
    }

    /// <summary>The species' own colours, warmed until the partner stands out from its wild kin.</summary>
    private static BodyColorData Blushing(SpeciesProfile species)
    {
        var hide = species.Design.Body.Hide;
        return new()
        {
            Belly = Colour.Lerp(hide.Belly, Colour.Hex(0xFFE9D6), 0.7f),
            Body1 = Colour.Lerp(hide.Flank, Colour.Hex(0xE09A86), 0.7f),
            Body2 = Colour.Lerp(hide.Back, Colour.Hex(0x9C4A62), 0.7f),
            Detail = Colour.Lerp(hide.Detail, Colour.Hex(0xFFD27A), 0.7f),
        };
    }
}
