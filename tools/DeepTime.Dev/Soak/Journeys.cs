using DeepTime.Engine.Input;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Soak;

/// <summary>Goes between the lobby, the maps and the home by the buttons that a player would use.</summary>
/// <param name="note">Counts a deed.</param>
public sealed class Journeys(Playthrough game, Settler settler, Action<string> note)
{
    private const float ArrivalSeconds = 1;
    private const float WindowSeconds = 0.5f;

    /// <summary>Start shuts the top window before it opens the menu, and a random press may have left one or two open.</summary>
    private const int MenuTries = 4;

    /// <summary>The map being played, or none away from the maps.</summary>
    public static int? Map => App.Scenes.ActiveName == SceneNames.Map ? PlayerPrefsKey.SceneId : null;

    /// <summary>The maps that the lobby offers.</summary>
    public static IReadOnlyList<MapData> Maps => UIPreparScene.Instance?.MapDataList ?? [];

    /// <summary>Picks a map in the lobby's window of maps, and plays it.</summary>
    public void ToMap(MapData map)
    {
        game.Bot.Click("MapButton");
        game.Seconds(WindowSeconds);
        var card =
            Fiddler.Pressable().Find(widget => widget.Node.Get<ItemMap>()?.SceneId == map.SceneId)
            ?? throw new InvalidOperationException($"The window of maps does not offer map {map.SceneId}.");
        game.Bot.Click(card.OnScreen.Centre);
        settler.Settle();
        ToChosenMap();
    }

    /// <summary>Plays the map that the lobby has chosen.</summary>
    public void ToChosenMap()
    {
        game.Bot.Click("StartGameButton");
        Arrive(SceneNames.Map);
        note($"entered map {PlayerPrefsKey.SceneId}");
    }

    public void ToHome()
    {
        game.Bot.Click("HomeButton");
        Arrive(SceneNames.Home);
        note("went home");
    }

    /// <summary>Leaves the map or the home by its menu.</summary>
    public void ToLobby()
    {
        var from = App.Scenes.ActiveName == SceneNames.Home ? "home" : "map";
        for (var tries = 0; tries < MenuTries && !Fiddler.Offers("ExitButton"); tries++)
        {
            game.Bot.Tap(Key.PadStart);
            game.Seconds(WindowSeconds);
        }
        game.Bot.Click("ExitButton");
        Arrive(SceneNames.Lobby);
        note($"left {from}");
    }

    private void Arrive(string scene)
    {
        game.UntilScene(scene);
        game.Seconds(ArrivalSeconds);
    }
}
