using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>
/// The view of one skill in the skill window: its icon, which casts it and can be dragged onto the bar once it is
/// learned, its name and level, what it does, and the button that learns or upgrades it. Its figures and what the next
/// level needs are in the icon's tooltip, as on the bar, so that the card stays readable.
/// </summary>
public sealed class UISkillSlot : Component
{
    private readonly Action cast;
    private readonly Action upgrade;
    private PlayerSkills? skills;
    private int index;
    private int shownLevel = -1;
    private bool shownAwaiting;

    public UISkillSlot() => (cast, upgrade) = (Cast, Upgrade);

    public required UIDragAndDropable dragAndDropable { get; init; }
    public required Image image { get; init; }
    public required Button button { get; init; }
    public required Node cooldownOverlay { get; init; }
    public required Label cooldownText { get; init; }
    public required Image cooldownCircle { get; init; }
    public required Label nameText { get; init; }
    public required Label descriptionText { get; init; }
    public required Node upgradeButton { get; init; }
    public required Node unlockedOverlay { get; init; }
    public required UIShowToolTip tooltip { get; init; }

    /// <summary>What the next level needs, shown while it is out of reach, so that a missing button has a reason.</summary>
    public Label? requirementText { get; init; }

    /// <summary>Raised after an upgrade has been paid for.</summary>
    public Action? upgraded { get; set; }

    /// <summary>Shows skill <paramref name="skillIndex"/> of the list.</summary>
    public void Show(PlayerSkills list, int skillIndex, Node caster)
    {
        (skills, index) = (list, skillIndex);
        dragAndDropable.Node.Name = SlotNames.Of(skillIndex);
        var skill = list.skills[skillIndex];
        var isLearned = skill.level > 0;
        var isActive = isLearned && skill.data is not PassiveSkill;

        (button.OnClick, button.IsInteractable) = (cast, isActive && skill.CanCast(caster));
        dragAndDropable.dragable = isActive;
        (image.Sprite, image.Tint) = (skill.image, isLearned ? Colour.White : image.Tint);
        unlockedOverlay.Active = !isLearned;
        if (isLearned)
            CooldownLook.Show(skill, cooldownOverlay, cooldownText, cooldownCircle);
        else
            CooldownLook.Hide(cooldownOverlay, cooldownCircle);

        var canUpgrade = skill.level < skill.maxLevel && list.CanUpgrade(skill);
        upgradeButton.Active = canUpgrade;
        requirementText?.Node.Active = !canUpgrade && skill.level < skill.maxLevel;
        upgradeButton.Require<Button>().OnClick = upgrade;
        var awaiting =
            skill.predecessor is { } before && !list.HasLearnedWithLevel(before.name, skill.predecessorLevel);
        if (skill.level != shownLevel || awaiting != shownAwaiting)
            ShowTexts(skill, awaiting);
        if (tooltip.IsWanted)
            tooltip.text = skill.ToolTip(false);
    }

    /// <summary>
    /// The texts change only with the level and with the skill that must come first, so they are written only then.
    /// While that skill is short of its level, it is the one requirement shown, for no amount of experience will do.
    /// </summary>
    private void ShowTexts(Skill skill, bool awaiting)
    {
        (shownLevel, shownAwaiting) = (skill.level, awaiting);
        nameText.Text =
            $"{Translations.Get(Skills.SkillNameTerm + skill.name)} {Translations.Get("Skill_Lvl")} {skill.level}";
        descriptionText.Text = Translations.Get(skill.data.toolTip_Term_Des);
        requirementText?.Text = awaiting
            ? $"{Translations.Get("Skill_RequiredSkill")}: {skill.PredecessorText()}"
            : $"{Translations.Get("Skill_RequiredLevel")}: {skill.upgradeRequiredLevel}   {Translations.Get("Skill_RequiredExp")}: {skill.upgradeRequiredSkillExperience}";
        upgradeButton
            .GetInChildren<Label>()
            ?.Text = Translations.Get(skill.level != 0 ? "Skill_Upgrade" : "Skill_Learn");
    }

    private void Cast()
    {
        if (skills is { } list && Player.player is not null)
            list.TryCast(index);
    }

    private void Upgrade()
    {
        if (skills?.Upgrade(index) is true)
            upgraded?.Invoke();
    }
}
