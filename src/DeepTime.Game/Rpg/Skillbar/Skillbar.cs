using DeepTime.Engine.Input;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Rpg;

/// <summary>
/// The player's quick-use bar: six slots that each name a skill, an item in the bag or an item worn, used by the
/// number keys 1 to 6 of the top row. It is filled from the skill list at every start and changed only by dragging,
/// so nothing of it is saved. A name that matches nothing is held here, and the bar's view clears it.
/// </summary>
public sealed class Skillbar : Component
{
    public const int SlotCount = 6;

    private static readonly Key[] HotKeys = [Key.One, Key.Two, Key.Three, Key.Four, Key.Five, Key.Six];

    public PlayerSkills? skills { get; private set; }
    public PlayerInventory? inventory { get; private set; }
    public PlayerEquipment? equipment { get; private set; }

    public SkillbarEntry[] slots { get; } = [.. HotKeys.Select(key => new SkillbarEntry("", key))];

    /// <summary>Gives the first slots the first skills of the list, learned or not; the slots beyond keep theirs.</summary>
    public void LoadSkillbar()
    {
        if (skills is null)
            return;
        for (var i = 0; i < Math.Min(skills.skills.Count, slots.Length); i++)
            slots[i].reference = skills.skills[i].name;
    }

    public void OnDragAndDrop_InventorySlot_SkillbarSlot(int inventoryIndex, int slotIndex)
    {
        if (inventory is { } bag && Stackable.IsValid(bag.slots, inventoryIndex))
            Refer(slotIndex, bag.slots[inventoryIndex].item.name ?? "");
    }

    public void OnDragAndDrop_EquipmentSlot_SkillbarSlot(int equipmentIndex, int slotIndex)
    {
        if (equipment is { } worn && Stackable.IsValid(worn.slots, equipmentIndex))
            Refer(slotIndex, worn.slots[equipmentIndex].item.name ?? "");
    }

    public void OnDragAndDrop_SkillsSlot_SkillbarSlot(int skillIndex, int slotIndex)
    {
        if (skills is { } list && skillIndex >= 0 && skillIndex < list.skills.Count)
            Refer(slotIndex, list.skills[skillIndex].name);
    }

    /// <summary>The names change places; each key stays with its slot.</summary>
    public void OnDragAndDrop_SkillbarSlot_SkillbarSlot(int fromIndex, int toIndex)
    {
        if (IsSlot(fromIndex) && IsSlot(toIndex))
            (slots[fromIndex].reference, slots[toIndex].reference) = (
                slots[toIndex].reference,
                slots[fromIndex].reference
            );
    }

    public void OnDragAndClear_SkillbarSlot(int slotIndex) => Refer(slotIndex, "");

    protected override void OnWake() =>
        (skills, inventory, equipment) = (
            Node.Get<PlayerSkills>(),
            Node.Get<PlayerInventory>(),
            Node.Get<PlayerEquipment>()
        );

    /// <summary>
    /// The skills take their saved levels and timers here, so that they are whole once the bar has started. They have
    /// their records from their wake, so the names are there whatever starts first.
    /// </summary>
    protected override void OnStart()
    {
        if (skills is not null)
            PlayerPrefsKey.LoadSkills(skills);
        LoadSkillbar();
        UIMainScene.Instance?.UpdateScripts(UIMainScene.SkillListScript);
    }

    private bool IsSlot(int index) => index >= 0 && index < slots.Length;

    private void Refer(int slotIndex, string name)
    {
        if (IsSlot(slotIndex))
            slots[slotIndex].reference = name;
    }
}
