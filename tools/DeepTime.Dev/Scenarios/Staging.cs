using DeepTime.Content.Maps;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Scenarios;

/// <summary>Sets a scene on the island with chosen animals in chosen places.</summary>
public static class Staging
{
    private const float GoldenAngle = 137.5f;

    /// <summary>About how far behind the start the camera stands.</summary>
    private const float CameraSetback = 16;

    public static Creature PlayerAnimal =>
        Player.Instance?.PlayerCreature ?? throw new InvalidOperationException("The scene has no player.");

    public static void OpenMap(Playthrough game, PlayableMap? map = null)
    {
        PlayerPrefsKey.SceneId = (map ?? Island.Map).Id;
        game.Open(SceneNames.OfMap(PlayerPrefsKey.SceneId));
    }

    /// <summary>Opens the map without its locals, and with every row counted as full so that none appears by itself.</summary>
    public static void OpenEmptyMap(Playthrough game)
    {
        OpenMap(game);
        foreach (var row in SpawnManager.Instance!.Dinos)
            row.CurrentNumber = row.MinNumber;
        foreach (
            var local in PlayerAnimal.main.creaturesList.FindAll(animal =>
                !animal.IsPlayer && animal != SpawnManager.Instance.Partner
            )
        )
            local.RemovePlayer();
        // What is staged next draws the same numbers whatever the map held and did before it was emptied.
        App.Random.Restart(App.Settings.Seed);
    }

    /// <summary>A place on the ground, measured from the start, with a heading measured from the start's own.</summary>
    public static Spot FromStart(float right, float ahead, float turn = 0)
    {
        var point = Island.Start.Position + new Vector3(right, 0, ahead).Rotated(Island.Start.Rotation);
        return new(Island.Description.OnGround(point.X, point.Z), Island.Start.Heading + turn);
    }

    /// <summary>A place in open water, measured in the same way from the swimmers' start and level with it.</summary>
    public static Spot Offshore(float right, float ahead, float turn = 0)
    {
        var start = Island.Map.OffshoreStart;
        return new(start.Position + new Vector3(right, 0, ahead).Rotated(start.Rotation), start.Heading + turn);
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
        var kinds = Island
            .Wildlife.Herds.Where(herd => !herd.Species.Design.Body.IsLegless)
            .SelectMany(herd => Enumerable.Repeat(herd.Species, herd.Count).Index())
            // Two by two, so that even a small crowd has kin to herd with.
            .OrderBy(member => member.Index / 2)
            .ToList();
        // The largest go furthest out, where they hide the least.
        var members = Enumerable
            .Range(0, count)
            .Select(index => kinds[index % kinds.Count].Item)
            .OrderBy(species => species.Weight);
        var spots = Sunflower(spread)
            .Where(offset => !isAheadOnly || offset.Z + CameraSetback > MathF.Abs(offset.X))
            .Select(offset => FromStart(offset.X, offset.Z, turn: App.Random.Range(0, 360)))
            .Where(spot => spot.Position.Y > Island.Description.WaterLevel);
        return [.. members.Zip(spots, (species, spot) => AddWild(species.Name, spot))];
    }

    /// <summary>The seeds of a sunflower's spiral, from near its middle outward without end.</summary>
    private static IEnumerable<Vector3> Sunflower(float spread) =>
        Enumerable
            .InfiniteSequence(3, 1)
            .Select(seed =>
                Vectors.Forward.Rotated(Rotations.Euler(0, seed * GoldenAngle, 0)) * spread * MathF.Sqrt(seed)
            );
}
