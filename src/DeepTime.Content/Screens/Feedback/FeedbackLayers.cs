using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Content.Screens;

/// <summary>The canvases on which a scene's spawner shows things: bars and numbers under the interface, pop-ups over it.</summary>
public static class FeedbackLayers
{
    /// <summary>The order of canvases that things in the world draw on, such as bars and names over animals.</summary>
    internal const int UnderInterface = -1;
    private const int OverInterface = 10;

    /// <summary>Gives the node of a spawner and its pool the canvases and the templates for them.</summary>
    public static Node WithFeedback(this Node node)
    {
        var spawner = node.Require<SpawnManager>();
        var pool = node.GetInChildren<Pool>() ?? node.Require<Pool>();
        pool.Add(FeedbackTemplates.PopUp, new(PopUpBanner.Build));
        pool.Add(FeedbackTemplates.DamageNumber, new(FloatingMarks.DamageNumber));
        pool.Add(FeedbackTemplates.FlyingItem, new(() => FloatingMarks.FlyingIcon("sparkle", Theme.Honey)));
        pool.Add(FeedbackTemplates.FlyingSpecies, new(() => FloatingMarks.FlyingIcon("footprint", Theme.Bone)));

        spawner.PickBlood = Ui.Group("PickBlood");
        spawner.PickUps = Ui.Group("PickUps").Sized(0, 0).Pinned(0.5f, 0.62f).Having(new PopUpPlace());
        var bars = new BloodProgressControl { BloodProgress = new(FloatingMarks.HealthBar) };
        return node.With(
            Ui.Canvas("HealthBars", UnderInterface).Having(bars),
            Ui.Canvas("DamageNumbers", UnderInterface).With(spawner.PickBlood),
            Ui.Canvas("Prompts", OverInterface).With(spawner.PickUps)
        );
    }
}
