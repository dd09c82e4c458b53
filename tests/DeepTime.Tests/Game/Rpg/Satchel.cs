using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

/// <summary>A bare run with a few items defined, and a node that carries a player, an inventory and equipment.</summary>
public sealed class Satchel : IDisposable
{
    public static readonly ScriptableItem Stone = new()
    {
        name = "Stone",
        maxStack = 5,
        toolTip_Term_Name = "Item_Stone",
    };
    public static readonly ScriptableItem Shell = new() { name = "Shell", toolTip_Term_Name = "Item_Shell" };
    public static readonly EquipmentItem Claw = new()
    {
        name = "Claw",
        category = "LeftHand",
        damageBonus = 5,
    };
    public static readonly EquipmentItem Fang = new()
    {
        name = "Fang",
        category = "RightHand",
        damageBonus = 7,
    };

    public static readonly EquipmentItem Crest = new()
    {
        name = "Crest",
        category = "Head",
        healthBonus = 20,
        defenseBonus = 2,
        speedBonus = 3,
        cooldownBonus = 1,
    };

    public Satchel(params ScriptableItem[] extra)
    {
        foreach (var item in (ScriptableItem[])[Stone, Shell, Claw, Fang, Crest, .. extra])
            App.Resources.Add(ScriptableItem.PathOf(item.name), () => item);
        Pack();
    }

    public TestApp Run { get; } = new();

    public PlayerInventory Inventory { get; private set; } = null!;
    public PlayerEquipment Equipment { get; private set; } = null!;
    public Player Player { get; private set; } = null!;

    public static Item Of(ScriptableItem data) => new(data);

    /// <summary>Saves both containers and builds them again from what was saved, as a new scene would.</summary>
    public void SaveAndReload()
    {
        PlayerPrefsKey.SaveInventory(Inventory);
        PlayerPrefsKey.SaveEquipment(Equipment);
        Reload();
    }

    /// <summary>Builds both containers again from the store as it is.</summary>
    public void Reload()
    {
        Inventory.Node.Destroy();
        Run.Frames();
        Pack();
    }

    public void Dispose() => Run.Dispose();

    private void Pack()
    {
        var node = new Node("Animal", new PlayerInventory(), new PlayerEquipment(), new Player());
        App.World.Add(node);
        Run.Frames();
        (Inventory, Equipment, Player) = (
            node.Require<PlayerInventory>(),
            node.Require<PlayerEquipment>(),
            node.Require<Player>()
        );
    }
}
