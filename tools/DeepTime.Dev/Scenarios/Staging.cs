using DeepTime.Content.Maps;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Scenarios;

/// <summary>Sets a scene on the island with chosen animals in chosen places.</summary>
public static class Staging
{
    private const float GoldenAngle = 137.5f;

    public static Creature PlayerAnimal =>
        Player.Instance?.PlayerCreature ?? throw new InvalidOperationException("The scene has no player.");

    public static void OpenMap(Playthrough game, PlayableMap? map = null)
    {
        PlayerPrefsKey.SceneId = (map ?? Island.Map).Id;
        game.Open(SceneNames.OfMap(PlayerPrefsKey.SceneId));
    }

    /// <summary>Opens the map with every row counted as full, so that no wild animal appears by itself.</summary>
    public static void OpenEmptyMap(Playthrough game)
    {
        OpenMap(game);
        foreach (var row in SpawnManager.Instance!.Dinos)
            row.CurrentNumber = row.MinNumber;
    }

    /// <summary>A place on the ground, measured from the start, with a heading measured from the start's own.</summary>
    public static Spot FromStart(float right, float ahead, float turn = 0)
    {
        var point = Island.Start.Position + new Vector3(right, 0, ahead).Rotated(Island.Start.Rotation);
        return new(Island.Description.OnGround(point.X, point.Z), Island.Start.Heading + turn);
    }

    public static Creature AddWild(string species, Spot spot) =>
        Put(App.Resources.Require<Template>(DinosState.TemplatePath(species)).Create().Require<Creature>(), spot);

    public static Creature Put(Creature animal, Spot spot)
    {
        animal.Node.SetLocalPose(spot.Position, spot.Rotation);
        animal.Intent.Turn = spot.Heading;
        return animal;
    }

    /// <summary>Fills the dry land round the start evenly with the island's walkers, as common as they are in the wild.</summary>
    /// <param name="spread">The radius of the ground that each has to itself.</param>
    public static List<Creature> Crowd(int count, float spread, bool isAheadOnly = false)
    {
        var kinds = SpawnManager
            .Instance!.Dinos.Where(row => row.DinoMoveType != MoveType.Swim)
            .SelectMany(row => Enumerable.Range(0, row.MinNumber).Select(turn => (turn, row.DinoName)))
            .OrderBy(entry => entry.turn)
            .ToList();
        return
        [
            .. Sunflower(spread)
                .Where(offset => !isAheadOnly || offset.Z > 0)
                .Select(offset => FromStart(offset.X, offset.Z, turn: App.Random.Range(0, 360)))
                .Where(spot => spot.Position.Y > Island.Description.WaterLevel)
                .Take(count)
                .Select((spot, index) => AddWild(kinds[index % kinds.Count].DinoName, spot)),
        ];
    }

    /// <summary>The seeds of a sunflower's spiral, from near its middle outward without end.</summary>
    private static IEnumerable<Vector3> Sunflower(float spread) =>
        Enumerable
            .InfiniteSequence(3, 1)
            .Select(seed =>
                Vectors.Forward.Rotated(Rotations.Euler(0, seed * GoldenAngle, 0)) * spread * MathF.Sqrt(seed)
            );
}
