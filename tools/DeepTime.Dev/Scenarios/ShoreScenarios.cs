using DeepTime.Content.Maps;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;

namespace DeepTime.Dev.Scenarios;

/// <summary>A sea animal driven at the beach nearest its start, as far as the water lets it go.</summary>
public static class ShoreScenarios
{
    private const float SearchStep = 2;
    private const float SearchReach = 600;
    private const int SearchHeadings = 90;

    /// <summary>How far out from the water's edge it starts.</summary>
    private const float RunUp = 40;

    private const float DrivingSeconds = 25;

    /// <summary>At the surface and climbing all the way, seen from along the shore.</summary>
    public static Scenario Beach { get; } =
        new("beach", game => DriveAtShore(game, Key.W, Key.Space)) { Species = "Mega" };

    /// <summary>Under the surface and level, seen from the sea.</summary>
    public static Scenario Shallows { get; } = new("shallows", game => DriveAtShore(game, Key.W)) { Species = "Mosa" };

    private static void DriveAtShore(Playthrough game, params Key[] keys)
    {
        Staging.OpenEmptyMap(game);
        var (animal, shore) = (Staging.PlayerAnimal, NearestShore());
        var start = shore.Position - Vectors.Forward.Rotated(shore.Rotation) * RunUp;
        Staging.Put(animal, new(start with { Y = Island.Description.WaterLevel - 1 }, shore.Heading));
        var orbit = App.World.Find<OrbitCamera>()!;
        orbit.Yaw = shore.Heading;
        game.Frames(2);

        Array.ForEach(keys, App.Input.Feed.Press);
        game.Seconds(DrivingSeconds);
        orbit.Yaw = shore.Heading - (keys.Contains(Key.Space) ? 120 : 35);
        game.Seconds(1);
    }

    /// <summary>Where the sea bed first rises above the water on the way from the offshore start, facing inland.</summary>
    private static Spot NearestShore()
    {
        var from = Island.Map.OffshoreStart.Position;
        var (best, nearest) = (new Spot(from, 0), SearchReach);
        for (var i = 0; i < SearchHeadings; i++)
        {
            var heading = 360f * i / SearchHeadings;
            var way = Vectors.Forward.Rotated(Rotations.Euler(0, heading, 0));
            for (var distance = 0f; distance < nearest; distance += SearchStep)
            {
                var point = from + way * distance;
                var ground = Island.Description.OnGround(point.X, point.Z);
                if (ground.Y < Island.Description.WaterLevel)
                    continue;
                (best, nearest) = (new(ground, heading), distance);
                break;
            }
        }
        return best;
    }
}
