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
        App.Scenes.Changed += () =>
            App.World.All<DinoSpawnManager>().ToList().ForEach(zone => zone.Node.Active = false);
        Enter();
    }

    public static Creature Animal => Player.Instance!.PlayerCreature;
    public static SpawnManager Spawner => SpawnManager.Instance!;

    public Playthrough Game { get; }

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

    public void Enter() => WorldScenarios.Map.Reach(Game);

    public void Dispose() => Game.Dispose();
}
