using DeepTime.Engine.Interface;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The six slots of the quick-use bar in a row, on the map's screen and in the skill window alike.</summary>
internal static class SkillbarStrip
{
    public const float SlotGap = 8;

    /// <summary>Round the slots, with room below them for their key caps.</summary>
    public const float Padding = 12;

    public const float KeyRoom = 10;

    private static readonly SlotGrid Row = new(Skillbar.SlotCount, new(SlotViews.Size), SlotGap);

    public static float Width => Row.Extent(Skillbar.SlotCount).X + 2 * Padding;

    public static float Height => SlotViews.Size + 2 * Padding + KeyRoom;

    /// <param name="surface">Behind the slots.</param>
    public static Node Build(Sprite surface)
    {
        var slots = Ui.Group("Slots")
            .Having(new SlotGrid(Skillbar.SlotCount, new(SlotViews.Size), SlotGap))
            .At(Place.Fill(Padding, Padding, Padding, Padding + KeyRoom));
        // The views are made with the strip, so that showing it makes nothing.
        for (var i = 0; i < Skillbar.SlotCount; i++)
            SkillViews.BarSlot.Create(slots);
        var panel = Ui.Panel(surface, slots).Named("SkillbarPanel");
        return Ui.Group("Skillbar", panel)
            .Having(
                new UISkillbar
                {
                    panel = panel,
                    slotTemplate = SkillViews.BarSlot,
                    content = slots,
                }
            );
    }
}
