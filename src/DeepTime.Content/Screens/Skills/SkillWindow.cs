using DeepTime.Content.Skills;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>
/// The skills to learn and upgrade, above the quick-use bar that they are dragged onto. It is the same in the lobby and
/// in a map.
/// </summary>
internal static class SkillWindow
{
    private const int Columns = 3;
    private const float Width = 1120;
    private const float Height = 680;
    private const float TopRow = 44;

    private static readonly float ContentWidth = Width - 2 * Theme.Margin;
    private static readonly float ContentHeight = Height - Theme.HeaderHeight - Theme.Gap - Theme.Margin;

    /// <param name="close">Closes it through the scene's hub.</param>
    public static Node Build(Action close)
    {
        var rows = (SkillCatalogue.All.Count + Columns - 1) / Columns;
        var gridHeight = ContentHeight - TopRow - SkillbarStrip.Height - 2 * Theme.Gap;
        var card = new Vector2(
            (ContentWidth - (Columns - 1) * Theme.Gap) / Columns,
            (gridHeight - (rows - 1) * Theme.Gap) / rows
        );
        var cards = Ui.Group("Skills")
            .Having(new SlotGrid(Columns, card, Theme.Gap))
            .At(Place.TopStrip(TopRow + Theme.Gap, gridHeight));
        // The cards are made with the window, so that opening it makes nothing.
        foreach (var _ in SkillCatalogue.All)
            SkillViews.SkillCard.Create(cards);

        var points = Ui.Row(
            8,
            Ui.Text("Skill_Points", Theme.Heading.In(Theme.Parchment) with { Size = 18 }).Sized(170, 36),
            Ui.Balance("sparkle", out var experience, out _)
        );
        var bar = Ui.Row(
            Theme.Gap,
            Ui.Text("Skill_Bar", Theme.Heading.In(Theme.Honey).Left with { Size = 18 }).Sized(110, 36),
            SkillbarStrip.Build(Surfaces.Well).Sized(SkillbarStrip.Width, SkillbarStrip.Height)
        );
        var window = Ui.Window(
            "Skill_Title",
            Width,
            Height,
            close,
            points.At(Place.TopLeft(0, 0, 0, 0)),
            Ui.Text("Skill_Hint", Theme.Caption.Right with { Size = 15 }).At(Place.TopRight(0, 0, 560, TopRow)),
            cards,
            bar.At(Place.Bottom(0, 0, 0, 0))
        );
        return Ui.Modal(PanelNames.Skills, window)
            .Having(
                new UISkills
                {
                    slotTemplate = SkillViews.SkillCard,
                    content = cards,
                    skillExperienceText = experience,
                }
            )
            .Hidden();
    }
}
