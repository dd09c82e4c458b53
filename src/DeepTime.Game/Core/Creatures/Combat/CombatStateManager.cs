namespace DeepTime.Game.Core;

/// <summary>
/// Keeps a map from going quiet: when a player who can fight has not for a while, it sends meat-eaters. Its own
/// attacks, the hits it takes and each group sent count as a fight; the clock counts from the start of the run.
/// A group sent counts so that the next comes only after a quiet half minute: the player is no less quiet while
/// hunters are on their way, and looking every two seconds would otherwise send more and more until the first bite.
/// </summary>
public sealed class CombatStateManager : Component
{
    private const float peacefulTimeThreshold = 30;
    private const float attackCooldown = 10;
    private const float aggressiveCheckInterval = 2;
    private const float aggressiveRange = 200;
    private const int minDinosaursToTrigger = 1;
    private const int maxDinosaursToTrigger = 3;
    private const float triggerProbability = 0.4f;
    private const float PursuitSteps = 2000;
    private const float Never = -1;

    private readonly List<Creature> candidates = [];
    private float lastPlayerAttackTime = Never;
    private float lastPlayerDamagedTime = Never;
    private float lastSentTime = Never;

    public static CombatStateManager? Instance => Sole<CombatStateManager>.Instance;

    public static void EnsureExists()
    {
        if (Instance is null)
            App.World.Add(new Node(nameof(CombatStateManager), new CombatStateManager()));
    }

    public void RecordPlayerAttack() => lastPlayerAttackTime = App.Clock.Now;

    public void RecordPlayerDamaged() => lastPlayerDamagedTime = App.Clock.Now;

    public void ResetCombatState() => lastPlayerAttackTime = lastPlayerDamagedTime = lastSentTime = Never;

    public float GetTimeSinceLastCombat() =>
        App.Clock.Now - MathF.Max(0, MathF.Max(lastSentTime, MathF.Max(lastPlayerAttackTime, lastPlayerDamagedTime)));

    public bool IsPlayerPeaceful() =>
        Player.Instance is { PlayerCreature.IsDead: false }
        && GetTimeSinceLastCombat() >= peacefulTimeThreshold
        && (lastPlayerAttackTime <= 0 || App.Clock.Now - lastPlayerAttackTime >= attackCooldown);

    protected override void OnWake()
    {
        Sole<CombatStateManager>.Instance ??= this;
        CombatEvents.Current.Hurt += OnHurt;
    }

    protected override void OnDestroyed() => CombatEvents.Current.Hurt -= OnHurt;

    private void OnHurt(Creature victim, float damage)
    {
        if (Instance == this && victim.IsPlayer)
            RecordPlayerDamaged();
    }

    protected override void OnStart()
    {
        if (
            Player.Instance?.PlayerCreature is
            { CanAttack: true, main.environmentState: Manager.EnvironmentState.GameScene } player
        )
            Every(aggressiveCheckInterval, aggressiveCheckInterval, () => TriggerAggressiveBehavior(player));
    }

    private static bool CanBeSent(Creature animal, Node player)
    {
        foreach (var record in animal.TargetEditor)
        {
            if (record._TargetObject == player)
                return false;
        }
        return animal is { UseAI: true, IsPlayer: false, IsDead: false, Herbivorous: false, IsActive: true }
            && Vector3.Distance(animal.Node.Position, player.Position) <= aggressiveRange;
    }

    private static void Send(Creature animal, Node player)
    {
        animal.AddPlayerToTarget();
        if (!animal.objTGT.IsAlive() || animal.posTGT.IsZero())
            (animal.objTGT, animal.posTGT) = (player, player.Position);
        animal.behaviorCount = PursuitSteps;
        animal.behavior =
            Vector3.Distance(animal.Node.Position, player.Position) > animal.GetMaxEnemyRange
                ? Behaviour.ToHunt
                : Behaviour.Battle;
    }

    private void TriggerAggressiveBehavior(Creature player)
    {
        if (!IsPlayerPeaceful())
            return;

        candidates.Clear();
        foreach (var animal in player.main.creaturesList)
        {
            if (CanBeSent(animal, player.Node))
                candidates.Add(animal);
        }
        if (candidates.Count == 0)
            return;

        // Those early in the list get the first chance, and the rest are drawn from whoever is left.
        var wanted = App.Random.Integer(minDinosaursToTrigger, Math.Min(maxDinosaursToTrigger, candidates.Count) + 1);
        for (var i = 0; i < candidates.Count && wanted > 0; i++)
        {
            if (App.Random.Chance(triggerProbability))
                SendCandidate(i--);
        }
        while (wanted > 0)
            SendCandidate(App.Random.Integer(0, candidates.Count));
        lastSentTime = App.Clock.Now;

        void SendCandidate(int index)
        {
            Send(candidates[index], player.Node);
            candidates.RemoveAt(index);
            wanted--;
        }
    }
}
