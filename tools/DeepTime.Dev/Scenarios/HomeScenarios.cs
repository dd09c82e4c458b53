using DeepTime.Game;

namespace DeepTime.Dev.Scenarios;

/// <summary>The home on land and under the sea, the egg in its nest, the family and the building.</summary>
public static class HomeScenarios
{
    private const float SettlingSeconds = 2;

    public static Scenario Home { get; } = new("home", OpenHome);

    public static Scenario HomeSea { get; } = new("home-sea", OpenHome) { Species = "Mosa" };

    private static void OpenHome(Playthrough game)
    {
        game.Open(SceneNames.Home);
        game.Seconds(SettlingSeconds);
    }
}
