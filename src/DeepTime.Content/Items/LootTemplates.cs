/*
 * Registers a pickup template under the resource path of each potion that can drop. Register must
 * run before those paths are looked up; it pairs each path with a factory, whose template calls
 * Build with the potion's definition and a bottle mesh tinted by Bottle.
 */
using DeepTime.Content.Props;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using static DeepTime.Content.Props.Modelling;

namespace DeepTime.Content.Items;

/// <summary>The potions that a kill leaves on the ground: a turning bottle of the potion's colour, glinting.</summary>
public static class LootTemplates
{
    private const int BottleSides = 14;
    private const float TurnDegreesPerSecond = 90;

    private static readonly Colour Glass = Colour.Hex(0xD8F0EC);
    private static readonly Colour Cork = Colour.Hex(0x9A6A3A);

    /// <summary>
    /// Ties each loot path to the potion picked up there and to the colour of its bottle; a new
    /// drop needs only a row here.
    /// </summary>
    private static readonly (string Path, PotionCatalogue.Potion Potion, Colour Liquid)[] Drops =
    [
        (LootPaths.Blood, PotionCatalogue.Health, Colour.Hex(0xE23A2E)),
        (LootPaths.Mana, PotionCatalogue.Mana, Colour.Hex(0x3D62E8)),
        (LootPaths.Revival, PotionCatalogue.Revival, Colour.Hex(0x22C08A)),
        (LootPaths.LevelExperience, PotionCatalogue.LevelExperience, Colour.Hex(0xF2A81E)),
        (LootPaths.SkillExperience, PotionCatalogue.SkillExperience, Colour.Hex(0x9A4FE8)),
    ];

    public static void Register()
    {
        foreach (var (path, potion, liquid) in Drops)
        {
            // The Lazy stands outside the factory, so a path's bottle is modelled once, when first
            // built, however many nodes follow. The loop variables are new in each pass, so each
            // closure keeps its own potion and colour.
            var bottle = new Lazy<Mesh>(() => Bottle(liquid));
            App.Resources.Add(path, () => new Template(() => Build(potion.Definition, bottle.Value)));
        }
    }

    /// <summary>
    /// Each node gets its own ItemDrop, while the potion's definition and the mesh are shared
    /// between nodes.
    /// </summary>
    private static Node Build(PotionItem potion, Mesh bottle) =>
        PropTemplates.Pickup("ItemDrop", new ItemDrop { itemData = potion }, bottle, TurnDegreesPerSecond);

    /// <summary>A round flask, two units tall: coloured glass over the liquid, a pale neck and a cork.</summary>
    private static Mesh Bottle(Colour liquid) =>
        Lathe(
            BottleSides,
            (0, 0, liquid * 0.6f),
            (0.55f, 0.04f, liquid * 0.7f),
            (0.85f, 0.35f, liquid),
            (0.9f, 0.7f, Colour.Lerp(liquid, Colour.White, 0.25f)),
            (0.75f, 1.05f, Colour.Lerp(liquid, Glass, 0.5f)),
            (0.32f, 1.3f, Glass),
            (0.28f, 1.6f, Glass),
            (0.34f, 1.64f, Cork),
            (0.32f, 1.95f, Cork),
            (0, 2, Cork * 0.85f)
        );
}
