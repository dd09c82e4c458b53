/*
 * Builds one row of the quest list and the QuestItemUI that works it. Build places the parts,
 * collects their labels, images and toggle through Bind and out parameters, and hands them to the
 * component once the row exists. The skip button is joined to the component last, since it needs a
 * method of it. Texts and pictures start empty here, so the row shows no quest until they are
 * filled.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Screens;

/// <summary>A row of the quest window: the quest's picture, what it asks, how far it has got and what it pays.</summary>
internal static class QuestRow
{
    /// <summary>
    /// The quest window reckons its own height from this, so a change here changes the window too.
    /// </summary>
    public const float Height = 124;

    private const float Padding = 14;
    private const float IconPlate = 92;
    /// <summary>
    /// The plate with a padding on either side, 92 + 28 = 120, is where the texts and the bar
    /// start.
    /// </summary>
    private const float TextLeft = IconPlate + 2 * Padding;
    private const float BarWidth = 250;
    private const float BarHeight = 18;
    private const float RewardWidth = 100;
    private const float RewardIcon = 30;
    private const float ActionWidth = 140;
    private const float ActionHeight = 42;

    /// <summary>
    /// Wraps the builder in a function that keeps the width, so calling this builds no row yet.
    /// </summary>
    public static Template Template(float width) => new(() => Build(width));

    private static Node Build(float width)
    {
        // Title and description stop short of the track button: 120 for the plate, 140 for the
        // button and two paddings leave the width less 288.
        var textWidth = width - TextLeft - ActionWidth - 2 * Padding;
        var icon = Ui.Image(Surfaces.Well)
            .Named("ImageIcon")
            .At(Place.Left(Padding, 0, IconPlate, IconPlate))
            .With(Ui.Image(null).Bind(out Image picture).At(Place.Fill(10)));
        var title = Ui.Value(Theme.Heading.In(Theme.Honey).Left with { Size = 21 })
            .Named("TextTittle")
            .Bind(out Label titleText)
            .At(Place.TopLeft(TextLeft, Padding, textWidth, 28));
        var description = Ui.Value(Theme.Body.In(Theme.Parchment).Left.Top with { Size = 17 })
            .Named("TextDescription")
            .Bind(out Label descriptionText)
            .At(Place.TopLeft(TextLeft, Padding + 30, textWidth, 24));
        // The bottom line runs from the left by fixed steps: bar from 120 to 370, progress from
        // 380 to 450, coins from 460 and experience from 560 to 660. The skip button takes the
        // last 154 of the row, so a row narrower than 814 would make them overlap.
        var bar = Ui.Bar(Theme.Fern, out var fill)
            .Named("ImageProgress")
            .At(Place.BottomLeft(TextLeft, Padding + 4, BarWidth, BarHeight));
        var progress = Ui.Value(Theme.Heading.Left with { Size = 17 })
            .Named("TextProgress")
            .Bind(out Label progressText)
            .At(Place.BottomLeft(TextLeft + BarWidth + 10, Padding, 70, 26));
        var coins = Reward("Reward_1", out var coinIcon, out var coinText)
            .At(Place.BottomLeft(TextLeft + BarWidth + 90, Padding, RewardWidth, RewardIcon));
        var experience = Reward("Reward_2", out var expIcon, out var expText)
            .At(Place.BottomLeft(TextLeft + BarWidth + 90 + RewardWidth, Padding, RewardWidth, RewardIcon));

        // With a height of 124, this ends 14 + 42 = 56 from the top and the skip starts at 124 -
        // 56 = 68, which leaves 12 between the two.
        var track = Ui.Toggle("Quest_Track", out var toggle)
            .Sounding(SoundNames.ClickButton)
            .Named("ToggleTrack")
            .At(Place.TopRight(Padding, Padding, ActionWidth, ActionHeight));
        // Made without an action because the component that answers it does not exist yet; it is
        // set at the end.
        var skip = Ui.IconTextButton("video", "Quest_Skip", null, ButtonSkin.Secondary)
            .Named("SkipButton")
            .At(Place.BottomRight(Padding, Padding, ActionWidth, ActionHeight));

        // The parts must be made before this, and the component after it, as it is added to the
        // finished row.
        var row = Ui.Panel(Surfaces.Glass, icon, title, description, bar, progress, coins, experience, track, skip)
            .Named("QuestItem")
            .Sized(width, Height);
        // Takes references to the parts themselves, so it need not search the row for them by
        // name. The first reward is coins and the second experience; swapping the out variables
        // would put amounts beside the wrong pictures.
        var view = row.Add(
            new QuestItemUI
            {
                TextTittle = titleText,
                TextDescription = descriptionText,
                TextProgress = progressText,
                TextReward_1 = coinText,
                TextReward_2 = expText,
                ImageIcon = picture,
                ImageReward_1 = coinIcon,
                ImageReward_2 = expIcon,
                ImageProgress = fill,
                ToggleTrack = toggle,
            }
        );
        // The confirmation that the skip opens is the window's own, not a panel of the scene that sounds as it opens.
        skip.Require<Button>().OnClick = view.ShowSkipPanel;
        skip.Sounding(SoundNames.PanelShow);
        return row;
    }

    /// <summary>
    /// The name tells the two rewards apart in the tree. The amount starts 30 + 6 = 36 from the
    /// left, so in a width of 100 it has 64 for its digits.
    /// </summary>
    private static Node Reward(string name, out Image icon, out Label amount) =>
        Ui.Group(
            name,
            Ui.Image(null).Bind(out icon).At(Place.Left(0, 0, RewardIcon, RewardIcon)),
            Ui.Value(Theme.Heading.Left with { Size = 18 }).Bind(out amount).At(Place.Fill(RewardIcon + 6, 0, 0, 0))
        );
}
