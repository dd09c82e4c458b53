using DeepTime.Content;
using DeepTime.Content.Quests;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Scenarios;

/// <summary>The quests of a new player in the first map: the tracker, the window and a finished quest's reward.</summary>
public static class QuestScenarios
{
    private const float SettlingSeconds = 2;
    private const float OpeningSeconds = 0.5f;

    /// <summary>The first quest of the hunter that is some way along, and how long it has been chasing.</summary>
    private const string LaterFirst = "Hunt_Galli";

    private const float ChaseSeconds = 12;

    /// <summary>Where a hunter sent after the player's animal starts, in units ahead, and how long it has come on.</summary>
    private const float HunterAhead = 12;

    private const float HuntedSeconds = 1;

    /// <summary>The quest window over the map, with a little done of the first quest.</summary>
    public static Scenario Quests { get; } =
        new(
            "quests",
            game =>
            {
                Begin(game, meals: 1);
                game.Bot.Click(PanelNames.Quest + "Button");
                game.Seconds(OpeningSeconds);
            }
        );

    /// <summary>The reward of the first quest, just finished, with its offer to double it.</summary>
    public static Scenario Complete { get; } =
        new(
            "quest-complete",
            game =>
            {
                Begin(game, meals: 3);
                game.Seconds(OpeningSeconds);
            }
        );

    /// <summary>The reward of the first quest is up as a hunter closes in, and the window gives way to the fight.</summary>
    public static Scenario CompleteHunted { get; } =
        new(
            "quest-complete-hunted",
            game =>
            {
                Begin(game, meals: 3);
                var player = Staging.PlayerAnimal;
                var hunter = Staging.AddWild("Carn", Staging.FromStart(3, HunterAhead, turn: 180));
                // Until its first frame a new animal knows nothing of where it stands, and a fight set before then
                // may end at once.
                game.Frames();
                hunter.AddPlayerToTarget();
                (hunter.objTGT, hunter.posTGT) = (player.Node, player.Node.Position);
                (hunter.behavior, hunter.behaviorCount) = (Behaviour.Battle, float.MaxValue);
                game.Seconds(HuntedSeconds);
            }
        );

    /// <summary>A hunter some way along the line, on a timed chase, with the window open on its animals.</summary>
    public static Scenario Later { get; } =
        new(
            "quests-later",
            game =>
            {
                var line = QuestSet.Database(Builds.Current.Species).Quests;
                foreach (var quest in line.TakeWhile(quest => quest.Id != LaterFirst))
                    PlayerPrefsQuest.SetState(quest.Id, QuestState.Successful);
                Begin(game, meals: 0);
                QuestMessages.Send(Staging.PlayerAnimal, QuestWords.Kill, "Galli");
                game.Seconds(ChaseSeconds);
                game.Bot.Click(PanelNames.Quest + "Button");
                game.Seconds(OpeningSeconds);
            }
        );

    /// <summary>The map as a new player first sees it, with the tracker under the vitals.</summary>
    public static Scenario Tracker { get; } = new("quest-tracker", game => Begin(game, meals: 2));

    /// <summary>Opens the map and eats a few times, as the eat button would tell the quests.</summary>
    private static void Begin(Playthrough game, int meals)
    {
        Staging.OpenMap(game);
        game.Seconds(SettlingSeconds);
        for (var meal = 0; meal < meals; meal++)
            QuestMessages.Send(Staging.PlayerAnimal, QuestWords.Eat, QuestWords.Food);
        game.Seconds(OpeningSeconds);
    }
}
