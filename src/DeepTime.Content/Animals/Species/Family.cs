using DeepTime.Content.Animals.Sculpting;
using DeepTime.Content.Icons;
using DeepTime.Content.Screens;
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

    public static void Register(SpeciesProfile species)
    {
        App.Resources.Add(
            FamilyData.MaterialFolder + Partner.SkinMaterialName,
            () => HideMaterial.Create(species.Design.Body)
        );
        App.Resources.Add(SpawnManager.PartnerPath, () => new Template(() => NewPartner(species)));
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
        return animal.Node.With(Markers.Partner().Hidden(), greeting.Hidden());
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
