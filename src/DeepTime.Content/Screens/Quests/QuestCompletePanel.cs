using DeepTime.Engine.Interface;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The reward of a finished quest, with the offer to double it for a video.</summary>
internal static class QuestCompletePanel
{
    private const float Width = 520;
    private const float Height = 320;
    private const float RewardIcon = 48;

    private const float DoubleWidth = 236;
    private const float OfferHeight = 56;
    private const float OfferGap = 16;
    private const float ContentWidth = Width - 2 * Theme.Margin;

    /// <summary>From the double button's middle to the window's.</summary>
    private const float OfferShift = (ContentWidth - DoubleWidth) / 2;

    /// <summary>Below the middle, so that the prompt that announces the reward does not cover it.</summary>
    private const float BelowPrompt = 96;

    public static void Register() => App.Resources.Add(QuestInventory.CompletePanelPath, () => new Template(Build));

    private static Node Build()
    {
        var coins = Reward("coin", out var coinText).At(Place.TopLeft(40, 20, 180, RewardIcon));
        var experience = Reward("exp", out var expText).At(Place.TopRight(40, 20, 180, RewardIcon));
        var collect = Ui.SecondaryButton("Quest_Collect", null)
            .Named("CloseButton")
            .At(Place.BottomLeft(0, 0, 200, Theme.ButtonHeight));
        // The offer hangs above its button, so that both go once the reward has been doubled.
        var offer = Ui.Text("Quest_CompleteDes", Theme.Body.In(Theme.Parchment))
            .At(Place.Top(-OfferShift, -OfferHeight - OfferGap, ContentWidth, OfferHeight));
        var double_ = Ui.IconTextButton("video", "Quest_Double", null, ButtonSkin.Primary)
            .Named("VideoDoubleButton")
            .At(Place.BottomRight(0, 0, DoubleWidth, Theme.ButtonHeight))
            .With(offer);
        var window = Ui.Window("Quest_CompleteTitle", Width, Height, null, coins, experience, collect, double_);
        window.At(Place.Centre(0, -BelowPrompt, Width, Height)).Having(new AlphaGroup());
        var collectButton = collect.Require<Button>();
        var modal = Ui.Modal("Panel_QuestComplete", window);
        // The game goes on behind the reward, and a hunter does not wait for it to be collected.
        return modal.Having(
            new GivesWayToDanger { Window = window.Require<AlphaGroup>(), Shade = modal.Require<Image>() },
            new UIQuestComplete
            {
                CoinText = coinText,
                ExpText = expText,
                CloseButton = collectButton,
                VideoDoubleButton = double_.Require<Button>(),
            },
            // Closing it collects the reward, as its only way out does.
            new Closable(() => collectButton.OnClick?.Invoke())
        );
    }

    private static Node Reward(string icon, out Label amount) =>
        Ui.Group(
            "Reward",
            Ui.Icon(icon, RewardIcon).At(Place.Left(0, 0, RewardIcon, RewardIcon)),
            Ui.Value(Theme.Title.Left with { Size = 32 }).Bind(out amount).At(Place.Fill(RewardIcon + 12, 0, 0, 0))
        );
}
