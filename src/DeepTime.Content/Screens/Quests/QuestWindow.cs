/*
 * Builds the quest window, its hint for an empty list and the dialog that asks before a skip, as
 * one hidden modal. The list starts as an empty column: UIQuestList receives it with the quest
 * database and the row template, and also the hint and the dialog. Closing the window is left to
 * the action passed in, while the dialog closes itself by turning its own panel inactive.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Quests;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The quests that are active, each with its progress, its rewards, its place in the tracker and a skip.</summary>
internal static class QuestWindow
{
    private const float Width = 920;
    /// <summary>
    /// Sized so that a full list fits without scrolling: 40 for the hint line above the rows, the
    /// window's own header and margins, then one row for each active quest with gaps only between
    /// them. The 40 must match the top at which the rows are placed.
    /// </summary>
    private const float Height =
        40
        + Theme.HeaderHeight
        + Theme.Gap
        + Theme.Margin
        + SaveQuest.ActiveQuests * QuestRow.Height
        + (SaveQuest.ActiveQuests - 1) * Theme.Gap;
    private const float SkipWidth = 480;
    private const float SkipHeight = 250;

    private static readonly float RowWidth = Width - 2 * Theme.Margin;

    /// <param name="close">Closes it through the scene's hub.</param>
    public static Node Build(SpeciesProfile species, Action close)
    {
        // Left without children, since the rows come from the template given to UIQuestList below.
        var rows = Ui.Column(Theme.Gap).Named("QuestContanier").At(Place.TopLeft(0, 40, 0, 0));
        var hint = Ui.Group(
                "Tips_NoQuest",
                Ui.Icon("quest", 72, Theme.Sage with { A = 0.6f }).At(Place.Centre(0, 40, 72, 72)),
                Ui.Text("Quest_None", Theme.Body.In(Theme.Sage)).At(Place.Centre(0, -30, RowWidth, 60))
            )
            .Hidden();
        // Kept in a variable because it is used twice, as a child of the modal and as Panel_Skip
        // of the component.
        var skip = SkipPanel();
        var window = Ui.Window(
            "Quest_Title",
            Width,
            Height,
            close,
            Ui.Text("Quest_Hint", Theme.Caption.Left with { Size = 16 }).At(Place.TopStrip(0, 30)),
            rows,
            hint
        );
        return Ui.Modal(PanelNames.Quest, window, skip)
            .Having(
                new UIQuestList
                {
                    database = QuestSet.Database(species),
                    QuestContanier = rows,
                    QuestItem = QuestRow.Template(RowWidth),
                    Panel_Skip = skip,
                    Tips_NoQuest = hint,
                }
            )
            .Hidden();
    }

    /// <summary>Asks before a quest is given up; the video that it plays is the price of a new one.</summary>
    private static Node SkipPanel()
    {
        // Cancel must exist before the dialog that uses it, and the panel can only be made around
        // that dialog. It is therefore declared empty and filled at the end; Cancel runs on a
        // click, by which time it is set.
        Node? panel = null;
        void Cancel() => panel!.Active = false;

        // The text starts at 84, past the icon's 64 and a space of 20, and gives up the same 84 in
        // width so that it ends at the margin.
        var dialog = Ui.Window(
                "Quest_SkipTitle",
                SkipWidth,
                SkipHeight,
                Cancel,
                Ui.Icon("video", 64, Theme.Honey).At(Place.TopLeft(0, 4, 64, 64)),
                Ui.Text("Quest_SkipDes", Theme.Body.Left.Top)
                    .At(Place.TopLeft(84, 0, SkipWidth - 2 * Theme.Margin - 84, 80)),
                Ui.SecondaryButton("Quest_Keep", Cancel)
                    .Sounding(SoundNames.PanelHide)
                    .Named("CancelSkip")
                    .At(Place.BottomLeft(0, 0, 190, Theme.ButtonHeight))
            )
            .Named("Contanier");
        // Added to the window itself and not passed among its contents, so it brings the margins
        // that the button to keep the quest does without. It has no action here. Enter presses it.
        dialog.AddChild(
            Ui.PrimaryButton("Quest_SkipConfirm", null)
                .Named("btn_ok")
                .OnKeys(Key.Enter)
                .At(Place.BottomRight(Theme.Margin, Theme.Margin, 190, Theme.ButtonHeight))
        );
        // The window makes its own close button, so it is found by name to give it the same sound
        // as the button to keep the quest. Both lead to Cancel.
        dialog.Find("Close")!.Sounding(SoundNames.PanelHide);
        panel = Ui.Modal("Panel_Skip", dialog).Hidden();
        return panel;
    }
}
