using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>The quick-use bar's view: a slot view for each slot of the player's bar, hidden while there is no player.</summary>
public sealed class UISkillbar : Component, IFrameHandler
{
    private readonly List<UISkillbarSlot> _cachedSlots = [];

    public required Node panel { get; init; }
    public required Template slotTemplate { get; init; }

    /// <summary>Holds the slot views, one for each slot in order.</summary>
    public required Node content { get; init; }

    public void Frame()
    {
        var skillbar = Player.player?.Get<Skillbar>();
        panel.Active = skillbar is not null;
        if (skillbar is null)
            return;

        UIUtils.BalanceTemplates(slotTemplate, skillbar.slots.Length, content);
        if (_cachedSlots.Count != content.Children.Length)
        {
            _cachedSlots.Clear();
            foreach (var child in content.Children)
                _cachedSlots.Add(child.Require<UISkillbarSlot>());
        }
        // While surplus views wait to be destroyed, there may be more of them than slots, or, for a frame, fewer.
        for (var i = 0; i < Math.Min(skillbar.slots.Length, _cachedSlots.Count); i++)
            _cachedSlots[i].Show(skillbar, i);
    }
}
