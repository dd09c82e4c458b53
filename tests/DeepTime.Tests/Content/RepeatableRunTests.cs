using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Content;

public sealed class RepeatableRunTests
{
    // Two runs in one process can agree by sharing its addresses and hash seeds, so one has a process of its own.
    [Fact]
    public void The_same_seed_gives_the_same_run_in_any_process_and_another_seed_does_not()
    {
        using var elsewhere = ChildProcess.OfMethod(PrintRun, "");
        var here = Play(seed: 7);

        Assert.NotEqual(here, Play(seed: 8));
        Assert.Equal(0, elsewhere.Finish());
        Assert.Equal(here, elsewhere.Output);
    }

    private static void PrintRun(string _) => Play(seed: 7).ForEach(Console.WriteLine);

    /// <summary>Launches, gives a name and walks among the herd, noting when scenes change and where everyone ends up.</summary>
    private static List<string> Play(int seed)
    {
        using var game = new Playthrough(new() { Seed = seed });
        List<string> notes = [];
        App.Scenes.Changed += () => notes.Add($"{App.Scenes.ActiveName} in frame {App.Clock.Frame}");

        LaunchScenarios.Login.Reach(game);
        game.Bot.Tap(Key.Enter);
        game.UntilScene(SceneNames.Lobby);
        WorldScenarios.Bench.Reach(game);
        game.Bot.Hold(5, Key.W, Key.D);

        return
        [
            .. notes,
            .. App.World.All<Creature>().ToList().Select(animal => $"{animal.Node.Position} {animal.Node.Rotation}"),
        ];
    }
}
