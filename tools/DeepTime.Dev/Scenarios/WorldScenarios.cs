using DeepTime.Content.Maps;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Scenarios;

/// <summary>The lobby and the map, once everything in them has settled.</summary>
public static class WorldScenarios
{
    private const float SettlingSeconds = 2;
    private const int CrowdSize = 20;
    private const float CrowdSpread = 5.5f;
    private const int ExtremeNameLength = 200_000;

    public static Scenario Lobby { get; } =
        new(
            "lobby",
            game =>
            {
                PlayerPrefsKey.PlayerName = UILogin.DefaultName;
                game.Open(SceneNames.Lobby);
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>
    /// The lobby's name field as renaming begins, with the old name selected, just after a name too long for it has
    /// been refused.
    /// </summary>
    public static Scenario Rename { get; } =
        new(
            "rename",
            game =>
            {
                Lobby.Reach(game);
                game.Bot.Click("NameInput");
                game.Bot.Type("Thunderclaw the Great");
                game.Seconds(0.2f);
            }
        );

    /// <summary>The lobby with the largest level a save can hold and a name far longer than any field.</summary>
    public static Scenario Extremes { get; } =
        new(
            "extremes",
            game =>
            {
                PlayerPrefsKey.PlayerName = string.Concat(Enumerable.Repeat("Wide ", ExtremeNameLength / 5));
                PlayerPrefsKey.PlayerLevel = int.MaxValue;
                game.Open(SceneNames.Lobby);
                game.Seconds(SettlingSeconds);
            }
        );

    public static Scenario Map { get; } =
        new(
            "map",
            game =>
            {
                Staging.OpenMap(game);
                game.Seconds(SettlingSeconds);
            }
        );

    /// <summary>The canyons' start, with its own locals about, once they have settled.</summary>
    public static Scenario Canyons { get; } = OnMap("canyons", Content.Maps.Canyons.Map);

    /// <summary>The highlands' start, with its own locals about, once they have settled.</summary>
    public static Scenario Highlands { get; } = OnMap("highlands", Content.Maps.Highlands.Map);

    /// <summary>Forest and shore by day, with a mixed crowd in front of the player. Frame times are measured here.</summary>
    public static Scenario Bench { get; } =
        new(
            "bench",
            game =>
            {
                Staging.OpenEmptyMap(game);
                Staging.Crowd(CrowdSize, CrowdSpread, isAheadOnly: true);
                game.Seconds(SettlingSeconds);
            }
        );

    private static Scenario OnMap(string name, PlayableMap map) =>
        new(
            name,
            game =>
            {
                Staging.OpenMap(game, map);
                game.Seconds(SettlingSeconds);
            }
        );
}
