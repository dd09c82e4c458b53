/*
 * Reaches the map, sets off one effect on or around the player's animal, and runs the game just
 * long enough to catch it. InMap holds these shared steps, and each scenario supplies its own
 * trigger and wait.
 */
using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Scenarios;

/// <summary>Effects and pop-ups in the map, each caught at its height.</summary>
public static class FeedbackScenarios
{
    public static Scenario LevelUp { get; } = InMap("level-up", 0.8f, (_, _) => Player.Instance!.AddLevelExp(5));

    public static Scenario Revival { get; } =
        InMap("revival", 1, (_, animal) => Spawner.SpawnEffect(animal.Node.Position, EffectPaths.Revival));

    public static Scenario Windfall { get; } =
        InMap(
            "windfall",
            0.45f,
            (_, animal) =>
            {
                // The offset grows with the animal's size, so that the effects on its right and
                // left stand apart.
                var aside = animal.Node.Right * animal.boxscale.Z;
                Spawner.SpawnEffect(animal.Node.Position + aside, EffectPaths.Money);
                Spawner.SpawnEffect(animal.Node.Position - aside, EffectPaths.Interact);
                Spawner.SpawnPickEffect(PickKinds.Coin, animal.Node.Position + aside);
                Spawner.SpawnUI("Gold", "Gold", "Nice! $25");
            }
        );

    /// <summary>The player walks from the start into the lake.</summary>
    public static Scenario Wading { get; } =
        InMap("wading", 0.4f, (game, animal) => game.Bot.HoldUntil(() => animal.IsOnWater, Key.W));

    /// <summary>
    /// Read anew at each use, as the triggers run long after the static scenarios are built.
    /// </summary>
    private static SpawnManager Spawner => SpawnManager.Instance!;

    /// <summary>
    /// The seconds count from the end of the trigger, so Wading's 0.4 begins after the walk to the
    /// water.
    /// </summary>
    private static Scenario InMap(string name, float seconds, Action<Playthrough, Creature> begin) =>
        new(
            name,
            game =>
            {
                WorldScenarios.Map.Reach(game);
                begin(game, Player.Instance!.PlayerCreature);
                game.Seconds(seconds);
            }
        );
}
