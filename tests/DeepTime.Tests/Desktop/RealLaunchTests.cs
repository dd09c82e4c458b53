using DeepTime.Content;
using DeepTime.Content.Home;
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class RealLaunchTests : IDisposable
{
    /// <summary>How long the walking key is held. An animal at a walk covers several times the distance below.</summary>
    private const int WalkMilliseconds = 2000;

    /// <summary>In world units: how far from its start the animal has to be kept, so that it is known to have moved.</summary>
    private const float WalkedDistance = 3;

    private readonly VirtualScreen screen = new();
    private readonly TempFolder saves = new();

    public void Dispose()
    {
        screen.Dispose();
        saves.Dispose();
    }

    [Fact]
    public void A_new_player_names_the_animal_walks_on_a_map_and_at_home_and_after_a_restart_finds_it_all_kept()
    {
        Places places;
        using (var game = new RunningGame(screen, saves))
        {
            // The game waits at its start screen while the way is rehearsed.
            places = Rehearse();
            PressStart(game, places.Start);
            game.UntilPicture(picture => Share(picture, Around(places.NameField), IsDark) > 0.5f);
            screen.Send("key shift+t o p z BackSpace s y");
            screen.Click(places.Begin);
            ArriveInLobby(game, places);

            screen.Click(places.Play);
            game.UntilScene(SceneNames.LoadingMap);
            game.UntilScene(SceneNames.Map);
            WalkAndLeave(game, places);

            screen.Click(places.Home);
            game.UntilScene(SceneNames.LoadingHome);
            game.UntilScene(SceneNames.Home);
            WalkAndLeave(game, places);
            game.Quit();
        }

        using (var game = new RunningGame(screen, saves))
        {
            PressStart(game, places.Start);
            ArriveInLobby(game, places);
            game.Quit();
        }
        using var reader = new Playthrough(new() { DataFolder = saves.Path });
        var species = Builds.Current.Species;
        var map = MapCatalogue.All.Single(map => map.Id == PlayerPrefsKey.SceneId);
        Assert.Equal("Topsy", PlayerPrefsKey.PlayerName);
        Assert.True(PlayerPrefsKey.HasPlayerPos, "The place on the map was not kept.");
        Assert.True(App.Store.Has(SavedKeys.HomePosition), "The place at home was not kept.");
        AssertWalked(PlayerPrefsKey.PlayerPos, map.StartOf(species).Position);
        AssertWalked(PlayerPrefsKey.PlayerHomePos, HomeSite.StartOf(species));
    }

    /// <param name="Health">A pixel of the health bar, which the map and the home show once they can be played.</param>
    /// <param name="Resume">The pause window's first button, which shows that the window is open.</param>
    private sealed record Places(
        Vector2 Start,
        Vector2 NameField,
        Vector2 Begin,
        Vector2 Play,
        Vector2 Home,
        Vector2 Health,
        Vector2 Resume,
        Vector2 Leave
    );

    /// <summary>Goes the same way in a run with no window, whose screen is the same size, to find the widgets.</summary>
    private static Places Rehearse()
    {
        using var game = new Playthrough();
        LaunchScenarios.Start.Reach(game);
        var start = game.Bot.Click("StartButton");
        var nameField = game.Bot.AtRest("NameInput");
        game.Bot.Type("Topsy");
        var begin = game.Bot.Click("BeginButton");
        game.UntilScene(SceneNames.Lobby);
        var home = game.Bot.AtRest("HomeButton");
        var play = game.Bot.Click("StartGameButton");
        game.UntilScene(SceneNames.Map);
        var bar = App.World.Find<PlayScreen>()!.PlayerHealth.Fill.Node.Require<Rect>().OnScreen;
        // Towards its left end, clear of the reading in its middle.
        var health = Vector2.Transform(bar.Size * new Vector2(0.15f, 0.5f), bar.ToScreen);
        game.Bot.Tap(Key.Escape);
        var resume = game.Bot.AtRest("ResumeButton");
        var leave = game.Bot.Click("ExitButton");
        return new(start, nameField, begin, play, home, health, resume, leave);
    }

    private static void AssertWalked(Vector3 kept, Vector3 start) =>
        Assert.True(
            Vector3.Distance(kept, start) >= WalkedDistance,
            $"The animal was kept at {kept}, {Vector3.Distance(kept, start)} from its start at {start}."
        );

    private static void ArriveInLobby(RunningGame game, Places places)
    {
        game.UntilScene(SceneNames.Lobby);
        game.UntilPicture(picture =>
            Share(picture, new(0, 0, 1280, 240), IsGrass) > 0.3f
            && Share(picture, new(0, 240, 1280, 480), IsBlue) > 0.05f
            && Share(picture, Around(places.Play), IsAmber) > 0.5f
        );
    }

    /// <summary>Walks ahead with the real key, then saves and leaves by the pause window.</summary>
    private void WalkAndLeave(RunningGame game, Places places)
    {
        game.UntilPicture(picture =>
            Share(picture, new(places.Health.X - 8, places.Health.Y - 4, 16, 8), IsRed) > 0.8f
        );
        screen.Send("keydown w");
        Thread.Sleep(WalkMilliseconds);
        screen.Send("keyup w key Escape");
        game.UntilPicture(picture => Share(picture, Around(places.Resume), IsAmber) > 0.5f);
        screen.Click(places.Leave);
        game.UntilScene(SceneNames.LoadingBack);
        ArriveInLobby(game, places);
    }

    private static Area Around(Vector2 pixel) => new(pixel.X - 80, pixel.Y - 15, 160, 30);

    private static bool IsAmber(Colour colour) => colour.R > 0.8f && colour.B < colour.R - 0.3f;

    private static bool IsRed(Colour colour) =>
        colour.R > 0.5f && colour.G < colour.R * 0.55f && colour.B < colour.R * 0.55f;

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
}
