using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Soak;

/// <summary>
/// Takes the reward of each quest finished meanwhile, whose pop-up stands over the screen, and puts off the rating that
/// a reward may ask for.
/// </summary>
public sealed class RewardCollector(Playthrough game, Tally tally)
{
    public void Collect()
    {
        while (App.World.Find<UIQuestComplete>() is not null)
        {
            game.Bot.Click("CloseButton");
            game.Frames();
            tally.Note("collected");
        }
        if (App.World.Find<UIRate>() is not null)
        {
            game.Bot.Click("LaterButton");
            game.Frames();
            tally.Note("put off a rating", App.World.Find<UIRate>() is null);
        }
    }
}
