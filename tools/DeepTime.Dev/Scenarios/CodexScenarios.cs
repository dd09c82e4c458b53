using DeepTime.Content;
using DeepTime.Content.Screens;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Scenarios;

/// <summary>The codex in the lobby, after a few animals have been met.</summary>
public static class CodexScenarios
{
    private const float OpeningSeconds = 0.5f;

    /// <summary>Long enough for every body to be sculpted on the machine's other cores.</summary>
    private const int MostPortraitFrames = 3000;

    private static readonly string[] Met = ["Triceratops", "Velociraptor", "Pteranodon", "Stegosaurus", "Mosasaurus"];

    /// <summary>Every species' entry, some open and most still dark.</summary>
    public static Scenario List { get; } =
        new(
            "codexlist",
            game =>
            {
                foreach (var species in Met)
                    App.Store.SetInt(SavedKeys.Kills(species), 1);
                WorldScenarios.Lobby.Reach(game);
                game.Bot.Click(PanelNames.Dinos + "Button");
                game.Seconds(OpeningSeconds);
                for (
                    var frame = 0;
                    game.HasWindow && !CodexPortraits.AreAllTaken && frame < MostPortraitFrames;
                    frame++
                )
                    game.DrawFrame();
            }
        );

    /// <summary>The card of the build's own species, with its model.</summary>
    public static Scenario Card { get; } =
        new(
            "codex",
            game =>
            {
                List.Reach(game);
                game.Bot.Click(Builds.Current.FullName);
                game.Seconds(OpeningSeconds);
            }
        );
}
