/*
 * Opens the emptied map for a chosen species and lets two seconds pass before a test begins.
 * Animal and Spawner are static and look up the current game, so use them only while an outing is
 * open.
 */
using DeepTime.Content;
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

/// <summary>The player on the island, with no wild animals about to interfere.</summary>
public sealed class Outing : IDisposable
{
    public Outing(string species = "Rex")
    {
        Game = new(new() { Build = Builds.Find(species)! });
        Enter();
    }

    public static Creature Animal => Staging.PlayerAnimal;
    public static SpawnManager Spawner => SpawnManager.Instance!;

    public Playthrough Game { get; }

    /// <summary>
    /// Only X and Z of the point are kept; its height comes from the island's ground there.
    /// </summary>
    public static Vector3 Ahead(float distance)
    {
        var point = Animal.Node.Position + Animal.Node.Forward * distance;
        return Island.Description.OnGround(point.X, point.Z);
    }

    public static Node PlaceAhead(Template template, float distance)
    {
        var node = template.Build();
        node.LocalPosition = Ahead(distance);
        return App.World.Add(node);
    }

    public void Enter()
    {
        Staging.OpenEmptyMap(Game);
        Game.Seconds(2);
    }

    public void Dispose() => Game.Dispose();
}
