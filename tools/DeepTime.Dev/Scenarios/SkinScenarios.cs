using DeepTime.Engine.Interface;

namespace DeepTime.Dev.Scenarios;

/// <summary>The skin window, and its colours changed on the animal as a player changes them.</summary>
public static class SkinScenarios
{
    /// <summary>Long enough for the portraits of the skins to be drawn.</summary>
    private const float PortraitSeconds = 0.5f;

    /// <summary>Where on the strip each of belly, flank, back and detail is picked, from its bottom, and how deep.</summary>
    private static readonly (string Swatch, float Hue, Vector2 Shade)[] Recolouring =
    [
        ("BellySwatch", 0.12f, new(0.25f, 0.95f)),
        ("FlankSwatch", 0.55f, new(0.75f, 0.7f)),
        ("BackSwatch", 0.66f, new(0.9f, 0.3f)),
        ("DetailSwatch", 0.9f, new(0.95f, 0.95f)),
    ];

    public static Scenario Skins { get; } =
        new(
            "skins",
            game =>
            {
                WorldScenarios.Lobby.Reach(game);
                game.Bot.Click("SkinPanelButton");
                game.Bot.Point(Vector2.Zero);
                game.Seconds(PortraitSeconds);
            }
        );

    /// <summary>All four colours changed, with the picker left open on the last.</summary>
    public static Scenario Colours { get; } =
        new(
            "colours",
            game =>
            {
                Skins.Reach(game);
                foreach (var (swatch, hue, shade) in Recolouring)
                {
                    game.Bot.Click(swatch);
                    game.Bot.Click(Within("HueStrip", new(0.5f, hue)));
                    game.Bot.Click(Within("ShadeSquare", shade));
                }
                game.Bot.Point(Vector2.Zero);
                game.Seconds(PortraitSeconds);
            }
        );

    /// <summary>A point of a showing widget, as shares of its width and height from its bottom left.</summary>
    public static Vector2 Within(string widget, Vector2 share)
    {
        var onScreen = App.World.All<Rect>().ToList().Find(rect => rect.Node.Name == widget)!.OnScreen;
        return Vector2.Transform(share * onScreen.Size, onScreen.ToScreen);
    }
}
