using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class RealLaunchTests : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly TempFolder saves = new();

    public void Dispose()
    {
        screen.Dispose();
        saves.Dispose();
    }

    [Fact]
    public void A_new_player_gives_a_name_and_reaches_the_lobby_and_is_not_asked_again()
    {
        var startButton = PlaceOf("StartButton", LaunchScenarios.Start);
        var nameField = PlaceOf("NameInput", LaunchScenarios.Login);
        var beginButton = PlaceOf("BeginButton", LaunchScenarios.Login);

        using (var game = new RunningGame(screen, saves))
        {
            PressStart(game, startButton);
            game.UntilPicture(picture => Share(picture, Around(nameField), IsDark) > 0.5f);
            screen.Send("key shift+t o p z BackSpace s y");
            screen.Click(beginButton);
            ArriveInLobby(game);
        }

        using (var game = new RunningGame(screen, saves))
        {
            PressStart(game, startButton);
            ArriveInLobby(game);
        }
        Assert.Equal("Topsy", SavedName());
    }

    /// <summary>Finds a widget in a run with no window, whose screen is the same size.</summary>
    private static Vector2 PlaceOf(string widget, Scenario scenario)
    {
        using var game = new Playthrough();
        scenario.Reach(game);
        return Assert.NotNull(Bot.Locate(widget));
    }

    private static void ArriveInLobby(RunningGame game)
    {
        game.UntilScene(SceneNames.LoadingLobby);
        game.UntilScene(SceneNames.Lobby);
        game.UntilPicture(picture =>
            Share(picture, new(0, 0, 1280, 240), IsGrass) > 0.3f
            && Share(picture, new(0, 240, 1280, 480), IsBlue) > 0.05f
        );
        game.Quit();
    }

    private static Area Around(Vector2 pixel) => new(pixel.X - 80, pixel.Y - 15, 160, 30);

    private static bool IsAmber(Colour colour) => colour.R > 0.8f && colour.B < colour.R - 0.3f;

    private static bool IsDark(Colour colour) => colour.Rgb.Length() < 0.2f;

    private static bool IsGrass(Colour colour) => colour.G > 0.25f && colour.G > colour.R && colour.G > colour.B + 0.1f;

    private static bool IsBlue(Colour colour) => colour.B > 0.45f && colour.B > colour.R + 0.05f;

    private static float Share(Picture picture, Area area, Func<Colour, bool> matches) =>
        (
            from y in Enumerable.Range((int)area.Y, (int)area.Height)
            from x in Enumerable.Range((int)area.X, (int)area.Width)
            select matches(picture[x, y]) ? 1f : 0
        ).Average();

    private void PressStart(RunningGame game, Vector2 button)
    {
        game.UntilScene(SceneNames.Splash);
        game.UntilScene(SceneNames.Start);
        game.UntilPicture(picture => Share(picture, Around(button), IsAmber) > 0.5f);
        screen.Click(button);
    }

    private string SavedName()
    {
        using var reader = new Playthrough(new() { DataFolder = saves.Path });
        return PlayerPrefsKey.PlayerName;
    }
}
