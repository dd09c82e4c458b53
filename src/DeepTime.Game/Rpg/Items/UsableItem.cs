using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages;

namespace DeepTime.Game.Rpg;

/// <summary>An item that can be used from the inventory or from an equipment slot.</summary>
public abstract class UsableItem : ScriptableItem
{
    public bool keepUsingWhileButtonDown { get; init; }
    public Sound? successfulUseSound { get; init; }
    public Sound? failedUseSound { get; init; }

    /// <summary>Heard when the item is worn but cannot be used.</summary>
    public Sound? emptySound { get; init; }

    /// <summary>In seconds.</summary>
    public float cooldown { get; init; }

    public abstract Usability CanUse(PlayerInventory inventory, int inventoryIndex);

    public abstract Usability CanUse(PlayerEquipment equipment, int equipmentIndex, Vector3 lookAt);

    public abstract void Use(PlayerInventory inventory, int inventoryIndex);

    public abstract void Use(PlayerEquipment equipment, int equipmentIndex, Vector3 lookAt);

    public virtual void OnUsed(PlayerInventory inventory) { }

    public virtual void OnUsed(PlayerEquipment equipment, Vector3 lookAt) { }

    public override string ToolTip() =>
        base.ToolTip()
            .Replace("{COOLDOWN}", Number(cooldown), StringComparison.Ordinal)
            .Replace("{Amount}", Translations.Get("Item_Amount"), StringComparison.Ordinal);
}
