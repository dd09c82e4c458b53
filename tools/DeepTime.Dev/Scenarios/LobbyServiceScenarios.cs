using DeepTime.Content;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Ads;

namespace DeepTime.Dev.Scenarios;

/// <summary>The lobby's services: the daily mail, the treasury, the rating prompt and the game's kin.</summary>
public static class LobbyServiceScenarios
{
    /// <summary>A first visit's mail, with its gift waiting to be claimed.</summary>
    public static Scenario Mail { get; } =
        WindowScenarios.Opening("mail", WorldScenarios.Lobby, PanelNames.Mail + "Button");

    /// <summary>What the mail's claim gave, with the offer to double it.</summary>
    public static Scenario MailClaimed { get; } = WindowScenarios.Opening("mail-claimed", Mail, "apply");

    /// <summary>The claim once more, for a video, with the doubled amounts shown.</summary>
    public static Scenario MailDoubled { get; } =
        new(
            "mail-doubled",
            game =>
            {
                App.World.Add(ServiceNodes.Ads());
                MailClaimed.Reach(game);
                game.Until(() => MobileAdsManager.Instance is { IsRewardedAdReady: true });
                game.Bot.Click("VideoDoubleButton");
                game.Seconds(LocalAd.Seconds + 1);
            }
        );

    public static Scenario Coins { get; } =
        WindowScenarios.Opening("coins", WorldScenarios.Lobby, PanelNames.CoinsShop + "Button");

    /// <summary>The prompt that coins are short, which offers a video for some at once.</summary>
    public static Scenario NoCoin { get; } =
        new(
            "nocoin",
            game =>
            {
                WorldScenarios.Lobby.Reach(game);
                UIPreparScene.Instance?.ShowPanel(PanelNames.NoCoin);
                game.Seconds(0.5f);
            }
        );

    public static Scenario Rate { get; } =
        WindowScenarios.Opening("rate", WorldScenarios.Lobby, PanelNames.Rate + "Button");

    public static Scenario MoreApps { get; } =
        WindowScenarios.Opening("moreapps", WorldScenarios.Lobby, PanelNames.More + "Button");

    /// <summary>The profile's foot once signed in, with the word that the leaderboards are still to come.</summary>
    public static Scenario Leaderboard { get; } =
        new(
            "leaderboard",
            game =>
            {
                App.World.Add(ServiceNodes.GameServices());
                WindowScenarios.Profile.Reach(game);
                game.Bot.Click("SignInButton");
                game.Bot.Click("LeaderboardButton");
                game.Seconds(0.5f);
            }
        );
}
