using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Plants;
using DeepTime.Dev.Soak;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Scenarios;

/// <summary>Fights as the player's own camera frames them, with nothing staged about the view.</summary>
public static class CameraScenarios
{
    private const float GroveSearchRadius = 300;
    private const float GroveSearchStep = 4;
    private const float GroveRadius = 16;

    /// <summary>The clearing that the fighters need.</summary>
    private const float GroveElbowroom = 6;

    private const float PreyDepth = 14;
    private const float LowFlight = 6;
    private const float HighFlight = 16;
    private const float HighDive = 40;

    /// <summary>How far out of the grove the animal at the forest's edge stands, looking back into it.</summary>
    private const float ForestEdgeSetback = 30;

    /// <summary>How far before the nearest bracken the animal stands, so that the lowered camera is among its fronds.</summary>
    private const float BrackenGap = 14;

    private const float DiveSeconds = 1.4f;
    private const float ClimbSeconds = 1.1f;
    private const float SteepDiveSeconds = 1.2f;
    private const float FightSeconds = 3;

    /// <summary>Where a Troodon bites an idle Triceratops: this far off its heading, in degrees, and its length's share away.</summary>
    private const float FlankBearing = -95;

    private const float FlankReach = 0.5f;

    /// <summary>How far behind the player's animal a hunter starts, and how long it has been coming when the picture is taken.</summary>
    private const float HunterStart = 35;

    private const float HuntedSeconds = 2;

    private static readonly (string Species, float Right, float Ahead, float Turn)[] Herd =
    [
        ("Para", -5, -7, 95),
        ("Igua", 4, -9, 85),
        ("Oura", -2, -14, 90),
        ("Para", 6, 3, 80),
        ("Igua", -6, 5, 90),
        ("Oura", 3, 12, 95),
        ("Para", -4, 16, 85),
    ];

    /// <summary>The player's animal fights a rival in a grove, with a trunk between it and the camera behind it.</summary>
    public static Scenario GroveFight { get; } =
        new(
            "grove-fight",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var grove = Grove();
                var player = LookAlong(Staging.Put(Staging.PlayerAnimal, grove));
                var rival = Staging.AddWild("Carn", Ahead(grove, 14, 180));
                SetOn(rival, player);
                game.Seconds(0.5f);
                new Pilot(game).Attack(rival, seconds: 4);
            }
        );

    /// <summary>The player's animal just outside the thickest grove near the start, its camera looking in over it.</summary>
    public static Scenario ForestEdge { get; } =
        new(
            "forest-edge",
            game =>
            {
                Staging.OpenEmptyMap(game);
                LookAlong(Staging.Put(Staging.PlayerAnimal, Ahead(Grove(), ForestEdgeSetback, 180)));
                game.Seconds(1);
            }
        );

    /// <summary>A swimmer dives from the surface onto prey below it.</summary>
    public static Scenario Dive { get; } =
        new(
            "dive",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var player = LookAlong(Staging.Put(Staging.PlayerAnimal, Staging.Offshore(0, 0)));
                player.Node.Position = player.Node.Position with { Y = Island.Description.WaterLevel - 0.5f };
                var prey = Staging.AddWild("Ammo", Staging.Offshore(2, 16, turn: 90));
                prey.Node.Position -= Vectors.Up * PreyDepth;
                prey.UseAI = false;
                game.Seconds(0.5f);
                new Pilot(game).Attack(prey, seconds: DiveSeconds);
            }
        )
        {
            Species = "Mosa",
        };

    /// <summary>A flyer climbs from low over the lake after a rival that flies on above it.</summary>
    public static Scenario Climb { get; } =
        new(
            "climb",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var lake = Staging.FromStart(0, 130);
                var player = LookAlong(Staging.Put(Staging.PlayerAnimal, lake));
                player.Node.Position = player.Node.Position with { Y = Island.Description.WaterLevel + LowFlight };
                var rival = Staging.AddWild("Quet", Ahead(lake, 6, 0));
                rival.Node.Position = rival.Node.Position with { Y = Island.Description.WaterLevel + HighFlight };
                (rival.behavior, rival.behaviorCount) = (Behaviour.ToPath, float.MaxValue);
                rival.posTGT = rival.Node.Position + rival.Node.Forward * 500;
                game.Seconds(0.5f);
                game.Bot.Tap(Key.F);
                game.Bot.Hold(ClimbSeconds, Key.W, Key.Space);
            }
        )
        {
            Species = "Ptera",
        };

    /// <summary>A flyer high over the lake noses straight down, as it does to take a fish.</summary>
    public static Scenario SteepDive { get; } =
        new(
            "steep-dive",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var player = LookAlong(Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 130)));
                player.Node.Position = player.Node.Position with { Y = Island.Description.WaterLevel + HighDive };
                game.Seconds(0.5f);
                game.Bot.Hold(SteepDiveSeconds, Key.W, Key.C);
            }
        )
        {
            Species = "Ptera",
        };

    /// <summary>The player's animal stands before a bed of bracken, with the camera let down low behind it into the fronds.</summary>
    public static Scenario Bracken { get; } =
        new(
            "bracken",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var start = Island.Start.Position;
                var frond = Island
                    .Landscape.Stands.Where(stand => stand.Plant == Flora.Bracken)
                    .SelectMany(stand => stand.Placements)
                    .MinBy(placement => (placement.Position - start).Flat().Length())
                    .Position;
                var player = Staging.Put(Staging.PlayerAnimal, Ahead(new(frond, 0), BrackenGap, 0));
                var orbit = App.World.Find<OrbitCamera>()!;
                (orbit.Yaw, orbit.Vertical) = (player.Node.Rotation.Yaw(), 0);
                game.Seconds(1);
            }
        );

    /// <summary>A hunter picks the player's animal out of a herd of plant-eaters on the move, and it turns to fight.</summary>
    public static Scenario HerdFight { get; } =
        new(
            "herd-fight",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var player = LookAlong(Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0)));
                foreach (var (species, right, ahead, turn) in Herd)
                    Walking(Staging.AddWild(species, Staging.FromStart(right, ahead, turn)));
                var hunter = Staging.AddWild("Carn", Staging.FromStart(2, 22, turn: 180));
                SetOn(hunter, player);
                game.Seconds(0.5f);
                new Pilot(game).Attack(hunter, seconds: FightSeconds);
            }
        )
        {
            Species = "Tric",
        };

    /// <summary>A hunter is sent after the player's animal from behind the camera, and the view turns to show it coming.</summary>
    public static Scenario Hunted { get; } =
        new(
            "hunted",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var player = LookAlong(Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0)));
                game.Seconds(0.5f);
                var hunter = Staging.AddWild("Carn", Staging.FromStart(0, -HunterStart));
                hunter.AddPlayerToTarget();
                (hunter.objTGT, hunter.posTGT) = (player.Node, player.Node.Position);
                (hunter.behavior, hunter.behaviorCount) = (Behaviour.ToHunt, float.MaxValue);
                game.Seconds(HuntedSeconds);
            }
        );

    /// <summary>
    /// A Troodon that has set on a Triceratops is held at its flank, where it bites one that stands idle, while the
    /// Triceratops butts at it straight ahead, without a turn; the picture is taken as the blow lands.
    /// </summary>
    public static Scenario FlankBite { get; } =
        new(
            "flank-bite",
            game =>
            {
                Staging.OpenEmptyMap(game);
                var player = Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 0));
                // From behind the bitten flank, as the view stands once it has turned to the foe.
                App.World.Find<OrbitCamera>()!.Yaw = player.Node.Rotation.Yaw() - FlankBearing / 2;
                game.Seconds(0.5f);
                var (right, ahead) = MathF.SinCos(FlankBearing * Angle.ToRadians);
                var reach = FlankReach * player.boxscale.Z;
                var foe = Staging.AddWild("Troo", Staging.FromStart(right * reach, ahead * reach, FlankBearing + 180));
                foe.IsAlwaysVisible = true;
                SetOn(foe, player);
                game.Frames();
                foe.Frozen(true);
                new Pilot(game).Hold(Key.PadX, FightSeconds, until: () => foe.Health < foe.MaxHealth);
                game.Frames();
            }
        )
        {
            Species = "Tric",
        };

    /// <summary>Turns the camera to look the way the animal faces, as it does when a player has walked it there.</summary>
    private static Creature LookAlong(Creature animal)
    {
        App.World.Find<OrbitCamera>()!.Yaw = animal.Node.Rotation.Yaw();
        return animal;
    }

    /// <summary>Has a wild animal go for the player's, as a hunter sent after it does.</summary>
    private static void SetOn(Creature animal, Creature player)
    {
        animal.AddPlayerToTarget();
        (animal.objTGT, animal.posTGT) = (player.Node, player.Node.Position);
        (animal.behavior, animal.behaviorCount) = (Behaviour.Battle, float.MaxValue);
    }

    private static Creature Walking(Creature animal)
    {
        (animal.behavior, animal.behaviorCount) = (Behaviour.ToPath, float.MaxValue);
        animal.posTGT = animal.Node.Position + animal.Node.Forward * 100;
        return animal;
    }

    /// <summary>
    /// A clearing in the thickest grove near the start, facing away from the nearest trunk, so that it stands between
    /// an animal there and its camera.
    /// </summary>
    internal static Spot Grove()
    {
        var start = Island.Start.Position;
        var trunks = Island
            .Landscape.Stands.Where(stand => stand.Plant.Form is Tree)
            .SelectMany(stand => stand.Placements)
            .Select(placement => placement.Position)
            .Where(trunk => (trunk - start).Flat().Length() < GroveSearchRadius + GroveRadius)
            .ToList();
        var steps = (int)(GroveSearchRadius / GroveSearchStep);
        var best = (
            from x in Enumerable.Range(-steps, steps * 2 + 1)
            from z in Enumerable.Range(-steps, steps * 2 + 1)
            let point = Island.Description.OnGround(start.X + x * GroveSearchStep, start.Z + z * GroveSearchStep)
            where point.Y > Island.Description.WaterLevel + 1
            let near = trunks.Where(trunk => (trunk - point).Flat().Length() < GroveRadius).ToList()
            where near.TrueForAll(trunk => (trunk - point).Flat().Length() > GroveElbowroom)
            orderby near.Count descending
            select (point, near)
        ).First();
        var behind = best.near.MinBy(trunk => (trunk - best.point).Flat().Length()) - best.point;
        return new(best.point, Angle.Heading(-behind.X, -behind.Z));
    }

    internal static Spot Ahead(Spot from, float distance, float turn)
    {
        var point = from.Position + Vectors.Forward.Rotated(from.Rotation) * distance;
        return new(Island.Description.OnGround(point.X, point.Z), from.Heading + turn);
    }
}
