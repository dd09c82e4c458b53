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

    /// <summary>What the camera of a card's model draws into.</summary>
    public static Picture Picture => App.Resources.Require<Picture>(PicturePath);

    public static void Register()
    {
        App.Resources.Add(PicturePath, () => new Picture(720, 480));
        foreach (var species in SpeciesCatalogue.EachOnce)
        {
            App.Resources.Add(UIMapping.CardPath(species.FullName), () => InfoOf(species));
            App.Resources.Add(
                UIMapping.ModelPath(species.FullName),
                () => new Template(() => CodexModels.OnShow(species))
            );
        }
    }

    private static DinoInfo InfoOf(SpeciesProfile species) =>
        new()
        {
            dinoName = species.FullName,
            dinoNameTerm = species.NameTerm,
            diet = species.EatsPlants ? DinoInfo.Herbivore : DinoInfo.Carnivore,
            bodyLength = species.Card.Size,
            damageMult = species.Card.Damage,
            armorMult = species.Card.Armour,
            riskFactor = species.Card.Danger,
            dinoDescriptionTerm = species.StoryTerm,
            BodyRotate = ShownTurn,
            image = CodexPortraits.Of(species).Picture,
        };
}
