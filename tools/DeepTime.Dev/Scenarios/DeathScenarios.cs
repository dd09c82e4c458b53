/*
 * Builds each screen on the one before it: CoinShop reaches GameOver, which reaches Offer, which
 * opens the map and empties the animal's health. The waits add up, so a change to Offer's also
 * moves the moment at which the other two are taken.
 */
using DeepTime.Content;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Scenarios;

/// <summary>The screens that follow the death of the player's animal.</summary>
public static class DeathScenarios
{
    public static Scenario Offer { get; } =
        new(
            "revival-offer",
            game =>
            {
                App.World.Add(ServiceNodes.Ads());
                WorldScenarios.Map.Reach(game);
                Player.Instance?.PlayerCreature.Health = 0;
                game.Seconds(3.4f);
            }
        );

    public static Scenario GameOver { get; } =
        new(
            "gameover",
            game =>
            {
                Offer.Reach(game);
                game.Seconds(2.5f);
            }
        );

    public static Scenario CoinShop { get; } =
        new(
            "coinshop",
            game =>
            {
                // Aims for one coin less than a revival costs: at a price of 100 with 30 held, it
                // adds 69.
                PlayerPrefsKey.AddGameCoins(PlayerPrefsKey.RevivalGolds - 1 - PlayerPrefsKey.GameCoins);
                GameOver.Reach(game);
                game.Bot.Click("ReviveButton");
                game.Seconds(0.5f);
            }
        );
}
