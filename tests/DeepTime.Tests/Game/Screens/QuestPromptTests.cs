using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class QuestPromptTests
{
    private const int MealsOfTheFirstQuest = 3;

    /// <summary>
    /// The prompt that tells of a finished quest leaves its reward whole, also when the quest is finished behind one of
    /// the map's windows, over which prompts otherwise show lower down.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(PanelNames.Skills)]
    public void The_prompt_of_a_finished_quest_leaves_its_reward_whole(string window)
    {
        using var game = new Playthrough();
        Staging.OpenMap(game);
        game.Seconds(1);
        if (window != "")
            App.World.Find<PanelHub>()!.ShowPanel(window);
        game.Seconds(0.5f);

        for (var meal = 0; meal < MealsOfTheFirstQuest; meal++)
            QuestMessages.Send(Staging.PlayerAnimal, QuestWords.Eat, QuestWords.Food);
        game.Seconds(1.5f);

        var popUp = App.World.FindNode(FeedbackTemplates.PopUp)!.Require<Rect>().OnScreen;
        var reward = App.World.Find<GivesWayToDanger>()!.Window.Node.Require<Rect>().OnScreen;
        Assert.False(ScreenBoxes.Overlap(popUp, reward), window);
    }
}
