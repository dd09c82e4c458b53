using System.Globalization;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>The skill window: a view for each of the player's skills, and the skill experience there is to spend.</summary>
public sealed class UISkills : Component, IFrameHandler
{
    private readonly List<UISkillSlot> _cachedSlots = [];
    private PlayerSkills? _cachedSkills;

    public required Template slotTemplate { get; init; }

    /// <summary>Holds the skill views, one for each skill in order.</summary>
    public required Node content { get; init; }

    public required Label skillExperienceText { get; init; }

    public void Frame()
    {
        if (Player.player is not { } animal)
            return;
        if ((_cachedSkills ??= animal.Get<PlayerSkills>()) is not { } skills)
            return;

        UIUtils.BalanceTemplates(slotTemplate, skills.skills.Count, content);
        if (_cachedSlots.Count != content.Children.Length)
        {
            _cachedSlots.Clear();
            foreach (var child in content.Children)
            {
                var view = child.Require<UISkillSlot>();
                view.upgraded = ShowExperience;
                _cachedSlots.Add(view);
            }
        }
        for (var i = 0; i < Math.Min(skills.skills.Count, _cachedSlots.Count); i++)
            _cachedSlots[i].Show(skills, i, animal);
    }

    protected override void OnEnabled()
    {
        _cachedSkills = null;
        ShowExperience();
    }

    /// <summary>Written only as the window opens and as a level is paid for, so its text may be made afresh.</summary>
    private void ShowExperience() =>
        skillExperienceText.Text = (Player.player?.Get<Player>()?.skillExperience ?? 0).ToString(
            CultureInfo.InvariantCulture
        );
}
