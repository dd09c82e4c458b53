using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>
/// Brings things into a scene: wild animals, the family, pop-ups, effects and loot. The class is split by what it
/// brings; this file holds its start-up.
/// </summary>
public sealed partial class SpawnManager : Component
{
    private Routine? topUp;

    public static SpawnManager? Instance => Sole<SpawnManager>.Instance;

    /// <summary>Whether it has started.</summary>
    public bool IsInit { get; private set; }

    /// <summary>The seconds from its start to the first top-up of the population.</summary>
    public float StartSpawnTime { get; init; } = 1;

    /// <summary>The seconds between top-ups.</summary>
    public float SpawnTime { get; init; } = 15;

    // Found on first use, because others may ask for a pop-up before the spawner has started.
    private Pool EffectPool =>
        field ??= Pool.Current ?? throw new InvalidOperationException("The spawner needs a pool.");

    private Camera mainCamera =>
        field ??= Camera.Main ?? throw new InvalidOperationException("The spawner needs a main camera.");

    public void StartNormalSpawning()
    {
        if (Manager.OnMainCamera?.environmentState != Manager.EnvironmentState.GameScene)
            return;

        topUp ??= Every(StartSpawnTime, SpawnTime, RespawnRange);
        SpawnFamily();
    }

    protected override void OnWake()
    {
        Sole<SpawnManager>.Instance = this;
        ListenToFights();
    }

    protected override void OnDestroyed() => ForgetFights();

    protected override void OnStart()
    {
        CombatStateManager.EnsureExists();
        if (IsHome)
            SpawnFamily();
        StartNormalSpawning();
        IsInit = true;
    }
}
