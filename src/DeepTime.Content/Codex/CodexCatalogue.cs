using DeepTime.Content.Animals;
using DeepTime.Content.Screens;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Codex;

/// <summary>The codex's card and model of every species, by the paths that the codex asks for.</summary>
public static class CodexCatalogue
{
    private const string PicturePath = "Pictures/Codex";

    /// <summary>A card's model shows its left side, turned a little towards the viewer, in degrees.</summary>
    private static readonly Vector3 ShownTurn = new(0, 60, 0);

    /// <summary>Each species once, as the catalogue lists them.</summary>
    public static IReadOnlyList<SpeciesProfile> Species { get; } =
    [.. SpeciesCatalogue.All.DistinctBy(species => species.FullName)];

    /// <summary>What the camera of a card's model draws into.</summary>
    public static Picture Picture => App.Resources.Require<Picture>(PicturePath);

    public static void Register()
    {
        App.Resources.Add(PicturePath, () => new Picture(720, 480));
        foreach (var species in Species)
        {
            var card = CodexCards.All.Single(card => card.Species == species.FullName);
            App.Resources.Add(UIMapping.CardPath(species.FullName), () => InfoOf(species, card));
            App.Resources.Add(
                UIMapping.ModelPath(species.FullName),
                () => new Template(() => CodexModels.OnShow(species))
            );
        }
    }

    private static DinoInfo InfoOf(SpeciesProfile species, CodexCard card) =>
        new()
        {
            dinoName = species.FullName,
            dinoNameTerm = card.NameTerm,
            diet = species.EatsPlants ? DinoInfo.Herbivore : DinoInfo.Carnivore,
            bodyLength = card.Size,
            damageMult = card.Damage,
            armorMult = card.Armour,
            riskFactor = card.Danger,
            dinoDescriptionTerm = card.StoryTerm,
            BodyRotate = ShownTurn,
            image = CodexPortraits.Of(species).Picture,
        };
}
