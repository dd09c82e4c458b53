using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>
/// Brings things into a scene: wild animals, the family, pop-ups, effects and loot. The class is split by what it
/// brings; this file holds its start-up.
/// </summary>
public sealed partial class SpawnManager : Component
{
    private Pool EffectPool = null!;
    private Camera mainCamera = null!;
    private Routine? topUp;

    public static SpawnManager? Instance => Sole<SpawnManager>.Instance;

    /// <summary>Whether it has started.</summary>
    public bool IsInit { get; private set; }

    /// <summary>The seconds from its start to the first top-up of the population.</summary>
    public float StartSpawnTime { get; init; } = 1;

    /// <summary>The seconds between top-ups.</summary>
    public float SpawnTime { get; init; } = 15;

    public void StartNormalSpawning()
    {
        if (Manager.OnMainCamera?.environmentState == Manager.EnvironmentState.GameScene)
            topUp ??= Every(StartSpawnTime, SpawnTime, RespawnRange);
    }

    protected override void OnWake() => Sole<SpawnManager>.Instance = this;

    protected override void OnStart()
    {
        EffectPool = Pool.Current ?? throw new InvalidOperationException("The spawner needs a pool.");
        mainCamera = Camera.Main ?? throw new InvalidOperationException("The spawner needs a main camera.");
        CombatStateManager.EnsureExists();
        StartNormalSpawning();
        IsInit = true;
    }
}
