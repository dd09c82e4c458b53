using DeepTime.Dev.Soak;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Scenarios;

/// <summary>What a wild animal pays the player, as the player sees it paid.</summary>
public static class RewardScenarios
{
    /// <summary>Long enough for a bite to reach and kill an animal that stands a few lengths ahead.</summary>
    private const float HuntSeconds = 12;

    /// <summary>From the death to the picture: the pop-up is up, and the icon of a first kill is on its way.</summary>
    private const float PaidSeconds = 0.6f;

    /// <summary>The player's animal bites a weak animal to death, in a map where it is the first of its kind.</summary>
    public static Scenario Kill { get; } = new("kill", game => Hunt(game));

    /// <summary>After a first kill, the codex opens at the card of the species.</summary>
    public static Scenario KillCodex { get; } =
        new(
            "kill-codex",
            game =>
            {
                Hunt(game);
                WorldScenarios.Lobby.Reach(game);
                game.Bot.Click(PanelNames.Dinos + "Button");
                game.Seconds(1);
            }
        );

    /// <summary>A plant-eater, which cannot attack, is paid for coming close to another animal.</summary>
    public static Scenario Close { get; } =
        new(
            "close",
            game =>
            {
                Staging.OpenEmptyMap(game);
                Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0));
                var other = Staging.AddWild("Para", Staging.FromStart(0, 25, turn: 90));
                other.UseAI = false;
                game.Seconds(0.5f);
                new Pilot(game).Travel(other.Node.Position, HuntSeconds, until: () => other.IsClosed);
                game.Seconds(PaidSeconds);
            }
        )
        {
            Species = "Igua",
        };

    private static void Hunt(Playthrough game)
    {
        Staging.OpenEmptyMap(game);
        Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0));
        var prey = Staging.AddWild("Igua", Staging.FromStart(0, 20, turn: 90));
        (prey.UseAI, prey.Health) = (false, 5);
        game.Seconds(0.5f);
        new Pilot(game).Attack(prey, HuntSeconds);
        game.Seconds(PaidSeconds);
    }
}
