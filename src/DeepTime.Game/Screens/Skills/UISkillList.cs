using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>
/// The map's list of the player's skills: a view for each, in a frame of its own, with the level that it has reached,
/// a cast once it is learned, and a button that learns or upgrades it as soon as that can be paid for. It looks again
/// once a second, and whenever the main interface is asked to, as when skill experience is gained or spent.
/// </summary>
public sealed class UISkillList : Component
{
    private const float RefreshSeconds = 1;

    public required Node panel { get; init; }
    public required Template slotTemplate { get; init; }

    /// <summary>The frames that the views are made in, one for each skill in order.</summary>
    public required IReadOnlyList<Node> skillListTrans { get; init; }

    public Node? player { get; private set; }
    public PlayerSkills? skills { get; private set; }

    /// <summary>The views, by skill.</summary>
    public List<UISkillbarSlot> skillBarSlots { get; } = [];

    public void UpdateDate()
    {
        if (player is null || skills is null)
            return;
        foreach (var view in skillBarSlots)
            view.ShowListed(skills, player);
    }

    /// <summary>
    /// The views are made once, with each skill's icon, as the list of skills never changes in a scene. They are shown
    /// at once as well, since the skill bar's request to show them may have come before they were made.
    /// </summary>
    protected override void OnStart()
    {
        player = Player.player;
        panel.Active = player is not null;
        if (player?.Get<PlayerSkills>() is not { } list)
            return;

        skills = list;
        for (var i = 0; i < Math.Min(list.skills.Count, skillListTrans.Count); i++)
        {
            var view = slotTemplate.Create(skillListTrans[i]).Require<UISkillbarSlot>();
            view.skillIndex = i;
            (view.image.Sprite, view.image.Tint) = (list.skills[i].image, Colour.White);
            skillBarSlots.Add(view);
        }
        UpdateDate();
        Every(RefreshSeconds, RefreshSeconds, UpdateDate);
    }
}
