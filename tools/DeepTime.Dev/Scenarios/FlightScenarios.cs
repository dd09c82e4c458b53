using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Scenarios;

/// <summary>Pterosaurs over the island's lake and its forest.</summary>
public static class FlightScenarios
{
    private const float Altitude = 16;

    /// <summary>How high over the grove's floor the flyer over the forest goes, above its tallest trees.</summary>
    private const float OverForest = 40;

    /// <summary>How far short of the grove the flyer over the forest starts, in world units.</summary>
    private const float ForestApproach = 50;

    private static readonly (string Species, float Right, float Ahead, float Above)[] Flock =
    [
        ("Quet", -13, 7, -1),
        ("Ptera", -3, 15, -1.5f),
        ("Ptera", -24, 16, 3),
        ("Ptera", -14, 34, 4),
        ("Dimo", -6, 18, -3),
    ];

    /// <summary>A flock seen from one of its own: the player, if that can fly.</summary>
    public static Scenario Flight { get; } =
        new(
            "flight",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var leader = Staging.PlayerAnimal.CanFly ? Staging.PlayerAnimal : Aloft("Ptera", 0, 0, 0);
                Lift(leader, Altitude);
                foreach (var (species, right, ahead, above) in Flock)
                    Aloft(species, right, ahead, above);
                game.Frames(2);

                var orbit = App.World.Find<OrbitCamera>()!;
                orbit.FitTo(leader.MovingBounds);
                (orbit.Target, orbit.Vertical) = (leader.Node, 0.55f);
                if (leader.IsPlayer)
                    App.Input.Feed.Press(Key.W);
                game.Seconds(4.55f);
                orbit.Yaw -= 35;
                game.Frames();
            }
        );

    /// <summary>The player's flyer on its way over the thickest grove near the start, from the open ground before it.</summary>
    public static Scenario ForestFlight { get; } =
        new(
            "forest-flight",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var grove = CameraScenarios.Grove();
                var flyer = Staging.Put(Staging.PlayerAnimal, CameraScenarios.Ahead(grove, ForestApproach, 180));
                flyer.Node.Position = flyer.Node.Position with { Y = grove.Position.Y + OverForest };
                App.World.Find<OrbitCamera>()!.Yaw = flyer.Node.Rotation.Yaw();
                App.Input.Feed.Press(Key.W);
                game.Seconds(1);
            }
        )
        {
            Species = "Ptera",
        };

    /// <summary>A wild flyer on a straight and level course.</summary>
    private static Creature Aloft(string species, float right, float ahead, float above)
    {
        var animal = Staging.AddWild(species, Staging.FromStart(right, ahead));
        Lift(animal, Altitude + above);
        (animal.behavior, animal.behaviorCount) = (Behaviour.ToPath, float.MaxValue);
        animal.posTGT = animal.Node.Position + animal.Node.Forward * 500;
        return animal;
    }

    private static void Lift(Creature animal, float aboveStart) =>
        animal.Node.Position = animal.Node.Position with { Y = Staging.FromStart(0, 0).Position.Y + aboveStart };
}
