using DeepTime.Engine.Interface;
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
            Rect? button = null;
            game.Until(
                () => App.World.Find<UIQuestComplete>() is null || (button = Uppermost()) is not null,
                description: "a reward that can be taken"
            );
            if (button is null)
                continue;
            game.Bot.Click(button.OnScreen.Centre);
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

    /// <summary>The button of the pop-up on top. Pop-ups stack, and their buttons share a name.</summary>
    private static Rect? Uppermost() =>
        App
            .World.All<UIQuestComplete>()
            .ToList()
            .Select(popUp => popUp.CloseButton?.Node.Get<Rect>())
            .OfType<Rect>()
            .FirstOrDefault(button => Fiddler.ReachedAt(button, button.OnScreen.Centre));
}
