using DeepTime.Content.Effects;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Scenarios;

/// <summary>A teleport as the teleport skill leaves it: waiting on the map for its target, then on its way there.</summary>
public static class TeleportScenarios
{
    /// <summary>Open land west of the island's lake.</summary>
    private static readonly Vector2 Destination = new(709, 980);

    private const float WindingUpSeconds = 2.2f;

    public static Scenario Choosing { get; } =
        new(
            "teleport",
            game =>
            {
                WorldScenarios.Map.Reach(game);
                Await(Player.player!);
                game.Seconds(0.5f);
            }
        );

    public static Scenario Leaving { get; } =
        new(
            "teleporting",
            game =>
            {
                Choosing.Reach(game);
                game.Bot.Click(PixelOf(UIMainScene.Instance!.miniMapClick!, Destination));
                game.Seconds(WindingUpSeconds);
            }
        );

    /// <summary>Where the map shows a point of the world, in pixels.</summary>
    public static Vector2 PixelOf(TeleportMiniMapClickEvent map, Vector2 world)
    {
        var rect = map.Node.Require<Rect>().OnScreen;
        return Vector2.Transform(map.ToMap(new(world.X, 0, world.Y)) + rect.Size / 2, rect.ToScreen);
    }

    private static void Await(Node animal)
    {
        var effect = TeleportEffect.Template.Create();
        effect.Position = animal.Position;
        var teleport = effect.Require<Teleport>();
        teleport.caster = animal;
        UIMainScene.Instance!.miniMapClick!.teleport = teleport;
        UIMainScene.Instance.ShowPanel(PanelNames.MiniMap);
    }
}
