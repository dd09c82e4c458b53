using DeepTime.Content.Skills;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>
/// The map's list of skills in a row, one frame for each skill of the catalogue, with the level of each and the button
/// that upgrades it. Unlike the quick-use bar it always shows the skills themselves, in their own order.
/// </summary>
internal static class SkillList
{
    private const float Gap = 8;
    private const float Padding = 6;

    /// <summary>Above the frames, for the upgrade buttons that stand out of their slots' corners.</summary>
    private const float UpgradeRoom = 6;

    private static readonly SlotGrid Frames = new(SkillCatalogue.All.Count, new(SkillViews.ListSize), Gap);

    public static float Width => Frames.Extent(SkillCatalogue.All.Count).X + 2 * Padding;

    public static float Height => SkillViews.ListSize + 2 * Padding + UpgradeRoom;

    public static (Node Node, UISkillList List) Build()
    {
        Node[] frames = [.. SkillCatalogue.All.Select(skill => Ui.Group(skill.name + "Frame"))];
        var row = Ui.Group("Frames", frames)
            .Having(new SlotGrid(SkillCatalogue.All.Count, new(SkillViews.ListSize), Gap))
            .At(Place.Fill(Padding, Padding + UpgradeRoom, Padding, Padding));
        var panel = Ui.Panel(Surfaces.Glass, row).Named("SkillListPanel");
        var list = new UISkillList
        {
            panel = panel,
            slotTemplate = SkillViews.ListSlot,
            skillListTrans = frames,
        };
        return (Ui.Group("SkillList", panel).Having(list), list);
    }
}
