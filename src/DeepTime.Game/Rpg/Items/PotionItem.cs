/*
 * Checks whether a potion suits the active scene, gives its effect and takes one from the slot it
 * was used from. Both Use overloads run ApplyEffect, which chooses by CurrentType and reads timed
 * buffs from the Buffs table, and then TakeOne. Neither asks CanUse, so the scene rule holds only
 * when the caller asks first. Health, mana and experience go to the shared Player instance and are
 * skipped when there is none, yet the potion is still spent.
 */
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Rpg;

/// <summary>A consumable: each use takes one from its stack and gives its effect to the player.</summary>
public sealed class PotionItem : UsableItem
{
    public const string FrostBombWaterEffect = "ItemEffect/FrostBombWater";
    public const string FrostBombMobileEffect = "ItemEffect/FrostBombMobile";
    public const string LureScentEffect = "ItemEffect/LureScent";

    private const string SceneTipKind = "Items";
    private const string SceneTipTerm = "Tips_ItemUsageScene";
    private const string BuffKind = "Buff";

    /// <summary>Ahead of the animal and above it, in world units, so that a bomb thrown on land bursts in front.</summary>
    private const float BombThrowAhead = 2;

    private const float BombThrowHeight = 6;
    private const float BombDamage = 120;
    private const float BombRadius = 8;
    private const float BombSlowSeconds = 5;
    private const float BombSlowShare = 0.4f;

    /// <summary>The multiplier, the seconds it lasts and the name of each buff that a potion gives.</summary>
    private static readonly Dictionary<UsageType, (BuffType Type, float Value, float Seconds, string Name)> Buffs =
        new()
        {
            [UsageType.BerserkTonic] = (BuffType.Attack, 1.25f, 30, "Berserk Tonic"),
            [UsageType.IronhideDraught] = (BuffType.Defense, 1.25f, 30, "Ironhide Draught"),
            [UsageType.HasteElixir] = (BuffType.Speed, 1.2f, 20, "Haste Elixir"),
            [UsageType.LureScent] = (BuffType.SpawnRate, 1.2f, 600, "Lure Scent"),
        };

    public enum UsageType
    {
        Health = 0,
        Mana = 1,
        Revival = 2,
        SkillExperience = 3,
        LevelExperience = 4,
        Box = 5,
        BerserkTonic = 6,
        IronhideDraught = 7,
        HasteElixir = 8,
        FrostBomb = 9,
        LureScent = 10,
    }

    public enum UsageScene
    {
        All = 0,
        GameScene = 1,
        HomeScene = 2,
    }

    /// <summary>What health, mana and experience potions give; the buffs have fixed values of their own.</summary>
    public float usageValue { get; init; }

    /// <summary>
    /// A definition that sets neither this nor the scene is a health potion usable everywhere,
    /// since both enums start at 0.
    /// </summary>
    public UsageType CurrentType { get; init; }
    public UsageScene CurrentUsageScene { get; init; }

    public override Usability CanUse(PlayerInventory inventory, int inventoryIndex) => SceneAllows();

    public override Usability CanUse(PlayerEquipment equipment, int equipmentIndex, Vector3 lookAt) => SceneAllows();

    /// <summary>
    /// Closes the window, gives the effect and takes one from the slot, whatever the effect found. The inventory is
    /// saved afterwards, for the closing window saved it while the potion was still there.
    /// </summary>
    public override void Use(PlayerInventory inventory, int inventoryIndex)
    {
        UIMainScene.Instance?.HidePanel(PanelNames.Inventory);
        ApplyEffect();
        TakeOne(inventory.slots, inventoryIndex);
        PlayerPrefsKey.SaveInventory(inventory);
    }

    /// <summary>
    /// The look direction plays no part: a frost bomb goes by where the animal faces.
    /// </summary>
    public override void Use(PlayerEquipment equipment, int equipmentIndex, Vector3 lookAt)
    {
        ApplyEffect();
        TakeOne(equipment.slots, equipmentIndex);
    }

    public override string ToolTip() =>
        base.ToolTip().Replace("{USAGEVALUE}", Number(usageValue), StringComparison.Ordinal);

    private static void TakeOne(List<ItemSlot> slots, int index)
    {
        // ItemSlot is a struct, so the indexer hands out a copy, and the change is lost unless it
        // is written back. A last potion goes from 1 to 0, which leaves an empty slot that still
        // names it; a slot at 0 stays at 0.
        var slot = slots[index];
        slot.DecreaseAmount(1);
        slots[index] = slot;
    }

    private Usability SceneAllows()
    {
        var scene = App.Scenes.ActiveName;
        switch (CurrentUsageScene)
        {
            case UsageScene.HomeScene:
                return scene == SceneNames.Home ? Usability.Usable : Usability.Never;
            // Asking has a visible effect here: outside the map scene each call also shows a tip,
            // so this is no query to repeat every frame. In the map scene the guard fails and the
            // default answers Usable. The home rule above refuses without a tip.
            case UsageScene.GameScene when scene != SceneNames.Map:
                SpawnManager.Instance?.SpawnUI(SceneTipKind, "", Translations.Get(SceneTipTerm));
                return Usability.Never;
            default:
                return Usability.Usable;
        }
    }

    private void ApplyEffect()
    {
        AudioManager.Instance?.PlaySound(successfulUseSound);
        var player = Player.Instance;
        switch (CurrentType)
        {
            case UsageType.Health:
                player?.AddBlood(usageValue);
                break;
            case UsageType.Mana:
                player?.AddMana(usageValue);
                break;
            case UsageType.Revival:
                // Only sets a flag, so it needs no player in the scene.
                PlayerPrefsKey.HaveUseRevival = true;
                break;
            case UsageType.SkillExperience:
                player?.AddSkillExp(usageValue);
                break;
            case UsageType.LevelExperience:
                player?.AddLevelExp(usageValue);
                break;
            case UsageType.FrostBomb:
                ThrowFrostBomb(player);
                break;
            // Catches the types that have a row in Buffs: HasteElixir, for example, gives Speed at
            // 1.2 for 20 seconds. A new timed buff therefore needs an enum value and a row, but no
            // case of its own.
            case var type when Buffs.TryGetValue(type, out var buff):
                ApplyBuff(buff.Type, buff.Value, buff.Seconds, buff.Name, player);
                break;
        }
    }

    private void ApplyBuff(BuffType type, float value, float seconds, string name, Player? player)
    {
        BuffManager.Instance.ApplyBuff(type, value, seconds, name);
        // The buff is already applied by now, so a missing player costs only the visual effect.
        if (CurrentType == UsageType.LureScent && player is not null)
            SpawnManager.Instance?.SpawnEffect(player.Node.Position, LureScentEffect);
        ShowBuffPrompt();
    }

    private void ThrowFrostBomb(Player? player)
    {
        // Without a creature there is no place to throw from, so neither effect, prompt nor damage
        // follows.
        if (player?.Node.Get<Creature>() is not { } animal)
            return;

        // In or on water the bomb bursts at the animal itself. On land, an animal at (10, 0, 10)
        // with forward (0, 0, 1) gets the point (10, 6, 12).
        var (point, effect) =
            animal.IsInWater || animal.IsOnWater
                ? (animal.Node.Position, FrostBombWaterEffect)
                : (
                    animal.Node.Position + animal.Node.Forward * BombThrowAhead + Vectors.Up * BombThrowHeight,
                    FrostBombMobileEffect
                );
        SpawnManager.Instance?.SpawnEffect(point, effect);
        ShowBuffPrompt();
        // Takes the same point as the visual effect, so that what is seen and what is hit agree.
        // On land that point is about 6.3 units from the animal, the root of 2² + 6², which is
        // less than the radius of 8.
        BuffManager.Instance.UseFrostBomb(point, BombDamage, BombRadius, BombSlowSeconds, BombSlowShare);
    }

    /// <summary>
    /// Reuses the item's tooltip terms, so a change to its translated name or description shows in
    /// this prompt too.
    /// </summary>
    private void ShowBuffPrompt() =>
        SpawnManager.Instance?.SpawnUI(
            BuffKind,
            Translations.Get(toolTip_Term_Name),
            Translations.Get(toolTip_Term_Des)
        );
}
