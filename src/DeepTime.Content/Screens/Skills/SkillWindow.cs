using DeepTime.Content.Skills;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>
/// The skills to learn and upgrade beside the animal that learns them, above the quick-use bar that they are dragged
/// onto. It is the same in the lobby and in a map.
/// </summary>
internal static class SkillWindow
{
    private const int Columns = 3;
    private const float Width = 1180;
    private const float Height = 680;

    /// <summary>The animal's column, with the experience to spend and how to use the skills under it.</summary>
    private const float SideWidth = 252;

    private const float BoothHeight = SideWidth * 2 / 3;
    private const float PointsHeight = 40;
    private const float BalanceWidth = 124;

    private static readonly float ContentWidth = Width - 2 * Theme.Margin - SideWidth - Theme.Margin;
    private static readonly float ContentHeight = Height - Theme.HeaderHeight - Theme.Gap - Theme.Margin;

    /// <param name="close">Closes it through the scene's hub.</param>
    public static Node Build(Action close)
    {
        var rows = (SkillCatalogue.All.Count + Columns - 1) / Columns;
        var gridHeight = ContentHeight - SkillbarStrip.Height - Theme.Gap;
        var card = new Vector2(
            (ContentWidth - (Columns - 1) * Theme.Gap) / Columns,
            (gridHeight - (rows - 1) * Theme.Gap) / rows
        );
        var cards = Ui.Group("Skills")
            .Having(new SlotGrid(Columns, card, Theme.Gap))
            .At(Place.TopRight(0, 0, ContentWidth, gridHeight));
        // The cards are made with the window, so that opening it makes nothing.
        foreach (var _ in SkillCatalogue.All)
            SkillViews.SkillCard.Create(cards);

        var pointsTop = BoothHeight + Theme.Gap;
        var hintTop = pointsTop + 2 * PointsHeight + Theme.Gap;
        var side = Ui.Group(
                "Side",
                PlayerBooth.Build().At(Place.TopLeft(0, 0, SideWidth, BoothHeight)),
                Ui.Text("Skill_Points", Theme.Heading.In(Theme.Parchment).Left with { Size = 18 })
                    .At(Place.TopLeft(0, pointsTop, SideWidth, PointsHeight)),
                Ui.Balance("sparkle", out var experience, out _)
                    .At(Place.TopLeft(0, pointsTop + PointsHeight, BalanceWidth, PointsHeight)),
                Ui.Text("Skill_Hint", Theme.Caption.Left.Top with { Size = 15, Wraps = true })
                    .At(Place.TopLeft(0, hintTop, SideWidth, gridHeight - hintTop))
            )
            .At(Place.TopLeft(0, 0, SideWidth, gridHeight));
        var bar = Ui.Row(
            Theme.Gap,
            Ui.Text("Skill_Bar", Theme.Heading.In(Theme.Honey).Left with { Size = 18 }).Sized(110, 36),
            SkillbarStrip.Build(Surfaces.Well).Sized(SkillbarStrip.Width, SkillbarStrip.Height)
        );
        var window = Ui.Window("Skill_Title", Width, Height, close, side, cards, bar.At(Place.Bottom(0, 0, 0, 0)));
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
