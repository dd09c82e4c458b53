/*
 * Drives the lobby's map list through the bot, from choosing a map to playing it and coming back.
 * Choose opens the list and clicks the row whose SceneId is the map's Id; Visit builds on it to
 * enter the map, move the animal and leave again. Both expect the lobby to be showing, which the
 * constructor and the end of Visit see to.
 */
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class MapSelectTests : IDisposable
{
    private readonly Playthrough game = new();

    public MapSelectTests() => WorldScenarios.Lobby.Reach(game);

    public void Dispose() => game.Dispose();

    private static List<ItemMap> Rows => UIPreparScene.Instance!.Node.GetAllInChildren<ItemMap>();

    [Fact]
    public void A_choice_shows_at_once_and_heads_the_list_next_time()
    {
        Choose(Highlands.Map);
        // The choice moves only the check, and the rows keep the order 1, 2, 3. Map 3 comes first
        // only when the list is opened again.
        Assert.Equal([(1, false), (2, false), (3, true)], Rows.Select(row => (row.SceneId, row.Check.Active)));
        Assert.Equal("Frostpine Highlands", UIPreparScene.Instance!.MapPreviewName.Text);

        game.Bot.Tap(Key.Escape);
        game.Bot.Click("MapButton");
        Assert.Equal([(3, true), (1, false), (2, false)], Rows.Select(row => (row.SceneId, row.Check.Active)));
    }

    [Fact]
    public void Each_map_is_entered_at_its_own_start_and_keeps_its_own_position()
    {
        var left = Visit(Canyons.Map, expected: Canyons.Map.Start.Position);
        Visit(Highlands.Map, expected: Highlands.Map.Start.Position);
        // The visit to the other map in between shows that it did not overwrite the position kept
        // for this one.
        Visit(Canyons.Map, expected: left);
    }

    private Vector3 Visit(PlayableMap map, Vector3 expected)
    {
        Choose(map);
        game.Bot.Tap(Key.Escape);
        game.Bot.Click("StartGameButton");
        game.UntilScene(SceneNames.Map);
        game.Seconds(0.5f);
        var animal = Player.Instance!.Node;
        Assert.InRange(Vector3.Distance(expected, animal.Position), 0, 2);

        // Moves the animal and keeps the new position in one step. The shift exceeds the tolerance
        // of 2 above, so a later visit that began at the map's start would fail.
        var left = animal.Position += Vectors.Back * 8;
        game.Bot.Tap(Key.Escape);
        game.Bot.Click("ExitButton");
        game.UntilScene(SceneNames.Lobby);
        return left;
    }

    private void Choose(PlayableMap map)
    {
        game.Bot.Click("MapButton");
        game.Seconds(0.5f);
        game.Bot.Click(Rows.Single(row => row.SceneId == map.Id).Node.Require<Rect>().OnScreen.Centre);
    }
}
