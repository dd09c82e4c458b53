using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>
/// The view of one slot of the quick-use bar. It shows whatever the slot's name finds, a skill before an item in the
/// bag before an item worn, and it looks the name up again when it is clicked, so that a bar rearranged since the
/// last frame never casts what it no longer shows. A name that finds nothing empties the slot. The bar casts a skill
/// whenever it is ready and paid for, learned or not, so a skill not yet learned acts at its first level's values
/// less one level's bonus. The skill list shows one skill in each of these views, with its level and a button that
/// learns or upgrades it.
/// </summary>
public sealed class UISkillbarSlot : Component
{
    private static readonly Colour Hidden = Colour.White with { A = 0 };

    /// <summary>A skill that cannot be cast just now is shown dimmed, beside its button that will not press.</summary>
    private static readonly Colour Waiting = new(0.55f, 0.55f, 0.55f, 1);

    private readonly Action use;
    private readonly Action cast;
    private readonly Action upgrade;
    private Skillbar? bar;
    private PlayerSkills? listed;
    private int index;
    private Key shownKey = (Key)(-1);

    public UISkillbarSlot() => (use, cast, upgrade) = (Use, Cast, Upgrade);

    public required UIShowToolTip tooltip { get; init; }
    public required UIDragAndDropable dragAndDropable { get; init; }
    public required Image image { get; init; }
    public required Button button { get; init; }
    public required Node cooldownOverlay { get; init; }
    public required Label cooldownText { get; init; }
    public required Image cooldownCircle { get; init; }
    public required Node amountOverlay { get; init; }
    public required Label amountText { get; init; }
    public required Node unlernedOverlay { get; init; }

    /// <summary>The key cap's label, which names the slot's hot key.</summary>
    public Label? hotKeyText { get; init; }

    /// <summary>Learns or upgrades the skill, in the skill list. The bar's slots have none.</summary>
    public Button? upgradeButton { get; init; }

    /// <summary>The skill that the view shows in the skill list.</summary>
    public int skillIndex { get; set; }

    /// <summary>Shows slot <paramref name="slotIndex"/> of the bar, and lets its key and a click use it.</summary>
    public void Show(Skillbar skillbar, int slotIndex)
    {
        (bar, index) = (skillbar, slotIndex);
        dragAndDropable.Node.Name = SlotNames.Of(slotIndex);
        var entry = skillbar.slots[slotIndex];
        ShowKey(entry.hotKey);

        if (SkillOf(skillbar, entry.reference) is var skillIndex and >= 0)
            ShowSkill(skillbar.skills!.skills[skillIndex]);
        else if (BagSlotOf(skillbar, entry.reference) is var bagIndex and >= 0)
            ShowItem(skillbar.inventory!.slots[bagIndex], isUsable: true);
        else if (WornSlotOf(skillbar, entry.reference) is var wornIndex and >= 0)
            ShowItem(skillbar.equipment!.slots[wornIndex], isUsable: false);
        else
            ShowNothing(skillbar, slotIndex);
    }

    /// <summary>
    /// Shows skill <see cref="skillIndex"/> of the list, as the skill list does: veiled until it is learned, then with
    /// its level, its cooldown and a cast while it can be cast; and the upgrade while one can be paid for.
    /// </summary>
    public void ShowListed(PlayerSkills skills, Node caster)
    {
        listed = skills;
        var skill = skills.skills[skillIndex];
        var isLearned = skill.level > 0;
        unlernedOverlay.Active = !isLearned;
        amountOverlay.Active = isLearned;
        if (upgradeButton is { } learn)
        {
            learn.Node.Active = skill.level < skill.maxLevel && skills.CanUpgrade(skill);
            learn.OnClick = upgrade;
        }
        if (!isLearned)
            return;

        (button.OnClick, button.IsInteractable) = (cast, skill.CanCast(caster));
        tooltip.Enabled = true;
        tooltip.text = skill.ToolTip(false);
        CooldownLook.Show(skill, cooldownOverlay, cooldownText, cooldownCircle);
        amountText.Show(skill.level);
    }

    private static int SkillOf(Skillbar skillbar, string reference) =>
        skillbar.skills?.GetSkillIndexByName(reference) ?? -1;

    private static int BagSlotOf(Skillbar skillbar, string reference) =>
        skillbar.inventory is { } bag ? Filled(bag.slots, bag.GetItemIndexByName(reference)) : -1;

    private static int WornSlotOf(Skillbar skillbar, string reference) =>
        skillbar.equipment is { } worn ? Filled(worn.slots, worn.GetItemIndexByName(reference)) : -1;

    private static int Filled(List<ItemSlot> slots, int slotIndex) =>
        slotIndex >= 0 && slots[slotIndex].amount > 0 ? slotIndex : -1;

    private void ShowKey(Key hotKey)
    {
        if (hotKey == shownKey)
            return;
        shownKey = hotKey;
        button.Shortcuts = [hotKey];
        hotKeyText?.Text = Caption(hotKey);
    }

    /// <summary>The number keys are named by their digit, as printed on them.</summary>
    private static string Caption(Key hotKey) =>
        hotKey is >= Key.One and <= Key.Six ? SlotNames.Of(hotKey - Key.One + 1) : hotKey.ToString();

    private void ShowSkill(Skill skill)
    {
        var canCast = Player.player is { } caster && skill.CanCast(caster);
        (button.OnClick, button.IsInteractable) = (use, canCast);
        tooltip.Enabled = dragAndDropable.dragable = true;
        if (tooltip.IsWanted)
            tooltip.text = skill.ToolTip(false);
        (image.Sprite, image.Tint) = (skill.image, canCast ? Colour.White : Waiting);
        unlernedOverlay.Active = skill.level <= 0;
        amountOverlay.Active = false;
        CooldownLook.Show(skill, cooldownOverlay, cooldownText, cooldownCircle);
    }

    private void ShowItem(ItemSlot slot, bool isUsable)
    {
        (button.OnClick, button.IsInteractable) = (isUsable ? use : null, true);
        unlernedOverlay.Active = false;
        CooldownLook.Hide(cooldownOverlay, cooldownCircle);
        SlotLook.Show(slot, tooltip, dragAndDropable, image, amountOverlay, amountText);
    }

    private void ShowNothing(Skillbar skillbar, int slotIndex)
    {
        skillbar.slots[slotIndex].reference = "";
        (button.OnClick, button.IsInteractable) = (null, true);
        tooltip.Enabled = dragAndDropable.dragable = false;
        (image.Sprite, image.Tint) = (null, Hidden);
        unlernedOverlay.Active = amountOverlay.Active = false;
        CooldownLook.Hide(cooldownOverlay, cooldownCircle);
    }

    private void Cast() => listed?.TryCast(skillIndex);

    /// <summary>
    /// Paying the experience has the list look again at once. After that, the button goes if what is left would not
    /// pay for the level just learned once more, and the next look sets it from the new level.
    /// </summary>
    private void Upgrade()
    {
        if (listed is not { } skills || skillIndex < 0 || skillIndex >= skills.skills.Count)
            return;
        var before = skills.skills[skillIndex];
        if (skills.Upgrade(skillIndex) && !skills.CanUpgrade(before))
            upgradeButton?.Node.Active = false;
    }

    /// <summary>A skill is cast only when it can be, and an item used only when it can be, here and now.</summary>
    private void Use()
    {
        if (bar is not { } skillbar || index < 0 || index >= skillbar.slots.Length)
            return;
        var reference = skillbar.slots[index].reference;
        if (SkillOf(skillbar, reference) is var skillIndex and >= 0)
        {
            if (Player.player is { } caster && skillbar.skills!.skills[skillIndex].CanCast(caster))
                skillbar.skills.StartCast(skillIndex);
        }
        else if (BagSlotOf(skillbar, reference) is var bagIndex and >= 0)
            skillbar.inventory!.UseItem(bagIndex);
    }
}
