using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

// Keeping each row of wild animals at its count.
public sealed partial class SpawnManager
{
    private const float SecondsBetweenSpawns = 0.5f;
    private const int PlacementAttempts = 5;
    private const float GuideRingRadius = 40;

    /// <summary>The spawn routines that are waiting their turn.</summary>
    private int SpawnerNumber;

    /// <summary>Rows are matched by substring, so a name that contains another's comes first.</summary>
    public IReadOnlyList<DinosState> Dinos { get; init; } = [];

    public void CreatePrefabPool(DinosState row)
    {
        if (row.IsPoolCreated)
            return;

        row.IsPoolCreated = true;
        if (App.Resources.Load<Template>(DinosState.TemplatePath(row.DinoName)) is { } template)
            EffectPool.Add(row.DinoName, template, keep: row.MinNumber);
    }

    /// <summary>Fills a row to its count, wherever the player is.</summary>
    public void RespawnEnter(DinosState row) => Fill(row, row.MinNumber);

    /// <summary>Fills a species' row to the count that a quest needs.</summary>
    public void QuestSpawner(string name, int number)
    {
        if (RowOf(name) is { } row)
            Fill(row, number);
    }

    /// <summary>Places a ring of animals round the camera, however many there are already.</summary>
    public void SpawnGuideDinos(string name, int number)
    {
        if (RowOf(name) is not { } row)
            return;

        CreatePrefabPool(row);
        for (var i = 0; i < number; i++)
        {
            var candidate = AroundCamera(i * 360f / number, GuideRingRadius);
            var point = SurfaceAt(candidate) is { } surface
                ? PointOn(surface, row)
                : candidate with
                {
                    Y = mainCamera.Node.Position.Y,
                };
            if (point is { } position)
                Spawn(row, position);
        }
    }

    /// <summary>Takes a spawned animal back and makes room in its row.</summary>
    public void DespawnCall(Node animal)
    {
        if (RowOf(animal.Name) is { CurrentNumber: > 0 } row)
            row.CurrentNumber--;
        EffectPool.Return(animal);
    }

    /// <summary>Whether a row suits where the player is. From the air, every row does.</summary>
    private static bool CanSpawnDino(DinosState row) =>
        Player.Instance?.PlayerCreature switch
        {
            { IsInWater: true } => row.DinoMoveType != MoveType.Walk,
            { IsOnGround: true } => row.DinoMoveType != MoveType.Swim,
            _ => true,
        };

    private DinosState? RowOf(string name) =>
        Dinos.FirstOrDefault(row => name.Contains(row.DinoName, StringComparison.Ordinal));

    private void RespawnRange()
    {
        foreach (var row in Dinos)
        {
            if (row.IsPoolCreated && CanSpawnDino(row))
                RespawnEnter(row);
        }
    }

    private void Fill(DinosState row, int count)
    {
        for (var missing = count - row.CurrentNumber; missing > 0; missing--)
            Run(SpawnerDinos(row, count));
    }

    private IEnumerator<Wait> SpawnerDinos(DinosState row, int count)
    {
        yield return Wait.Seconds(++SpawnerNumber * SecondsBetweenSpawns);
        SpawnerNumber--;
        // Counting after the wait keeps routines that overlap from overfilling the row.
        if (row.CurrentNumber >= count)
            yield break;

        CreatePrefabPool(row);
        for (var attempt = 0; attempt < PlacementAttempts; attempt++)
        {
            if (SurfaceAt(Candidate(row)) is { } surface && PointOn(surface, row) is { } position)
            {
                Spawn(row, position);
                yield break;
            }
        }
    }

    private void Spawn(DinosState row, Vector3 position)
    {
        if (EffectPool.Take(row.DinoName, position) is not { } node)
            return;

        var animal = node.Require<Creature>();
        if (row.SpawnSize > 0)
        {
            animal.FollowBlood?.Resize(row.SpawnSize / node.LocalScale.X);
            node.LocalScale = new(row.SpawnSize);
            animal.ResetSize();
        }
        row.CurrentNumber++;
        SetDinoState(animal, row);
    }

    private static void SetDinoState(Creature animal, DinosState row)
    {
        animal.BeginWildLife(row.IsAutoHide);
        // A flyer that a quest asks for comes for the player, so that the quest can be done.
        if (animal.CanFly && PlayerPrefsQuest.IsNamedInTitle(row.DinoName))
            animal.AddPlayerToTarget();
        if (row.rndSetting)
            animal.RandomiseVitals();
    }
}
