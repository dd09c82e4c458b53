using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>
/// The timed effects of potions: one multiplier of each <see cref="BuffType"/>, and the frost bomb's slow. It lives
/// through every scene of the run, so a buff drunk in the lobby is still in force on the map.
/// </summary>
public sealed class BuffManager : Component
{
    /// <summary>The push of a fully held stick when there is no player to read it from.</summary>
    private const float SpeedWithoutPlayer = 20;

    private const float FirstCheckSeconds = 1;
    private const float CheckPeriodSeconds = 0.5f;

    private readonly Dictionary<BuffType, ActiveBuff> activeBuffs = [];
    private readonly Dictionary<BuffType, float> originalValues = [];
    private readonly Dictionary<Node, FrostBombData> frostBombTargets = [];
    private readonly List<Collider> overlapping = [];
    private readonly List<BuffType> expired = [];

    /// <summary>On the game clock; 0 while no frost bomb slows anything.</summary>
    private double frostBombEndTime;

    /// <summary>The run's manager, which is created on first use.</summary>
    public static BuffManager Instance =>
        Sole<BuffManager>.Instance ?? App.World.Add(new(nameof(BuffManager), new BuffManager())).Require<BuffManager>();

    public IReadOnlyDictionary<BuffType, ActiveBuff> ActiveBuffs => activeBuffs;

    /// <summary>The creatures that the frost bomb in force has slowed.</summary>
    public int FrostBombTargetCount => frostBombTargets.Count;

    /// <summary>The player's level damage, raised by an attack buff.</summary>
    public float GetAttackMultiplier() =>
        (Player.Instance?.GetBaseAttack() ?? 1) * (activeBuffs.GetValueOrDefault(BuffType.Attack)?.value ?? 1);

    /// <summary>What the player wears against damage, raised by a defence buff.</summary>
    public float GetDefenseMultiplier() =>
        (Player.Instance?.DefenseBonus ?? 0) * (activeBuffs.GetValueOrDefault(BuffType.Defense)?.value ?? 1);

    /// <summary>Starts a buff, or starts it again from its own starting value when one of its kind is in force.</summary>
    /// <param name="duration">In seconds.</param>
    public void ApplyBuff(BuffType type, float value, float duration, string buffName)
    {
        RemoveBuff(type);
        if (!originalValues.ContainsKey(type))
            originalValues[type] = StartingValue(type);
        activeBuffs[type] = new(buffName, duration, value, type);

        switch (type)
        {
            case BuffType.Speed:
                Player.Instance?.MoveSpeed = originalValues[type] * value;
                break;
            case BuffType.SpawnRate when SpawnManager.Instance is not null:
                Log.Info($"Rare creature spawn rate increased by {(value - 1) * 100}%");
                break;
        }
    }

    public void RemoveBuff(BuffType type)
    {
        if (!activeBuffs.Remove(type))
            return;
        if (originalValues.Remove(type, out var original) && type == BuffType.Speed)
            Player.Instance?.MoveSpeed = original;
    }

    /// <summary>Hurts and slows every wild animal within reach of a point, for a while.</summary>
    /// <param name="slowDuration">In seconds.</param>
    /// <param name="slowAmount">The share of speed taken away, from 0 to 1.</param>
    public void UseFrostBomb(Vector3 position, float damage, float radius, float slowDuration, float slowAmount)
    {
        ClearFrostBombEffect();
        Casts.Overlap(position, radius, overlapping, Layers.All);
        foreach (var collider in overlapping)
        {
            if (collider.Node.GetInParents<Creature>() is not { IsPlayer: false, IsFollower: false } creature)
                continue;
            if (frostBombTargets.ContainsKey(creature.Node))
                continue;

            // Left unclamped: the creature's own health check takes it from there to its death, and its health
            // display brings it back to nothing.
            creature.Health -= damage;
            if (creature.speed <= 0)
                continue;
            frostBombTargets[creature.Node] = new(creature.speed, creature.AnimSpeed);
            // The push is worked out afresh from the animation's speed in each step, but not while it attacks or
            // jumps, so both are slowed.
            creature.speed *= 1 - slowAmount;
            if (creature.AnimSpeed > 0)
                creature.AnimSpeed *= 1 - slowAmount;
        }
        overlapping.Clear();
        frostBombEndTime = App.Clock.Now + slowDuration;
    }

    public void ClearFrostBombEffect()
    {
        foreach (var (node, original) in frostBombTargets)
        {
            if (!node.IsDestroyed && node.Get<Creature>() is { } creature)
                (creature.AnimSpeed, creature.speed) = (original.originalAnimSpeed, original.originalSpeed);
        }
        frostBombTargets.Clear();
        frostBombEndTime = 0;
    }

    /// <summary>Ends what has run its time, up to a check period late.</summary>
    public void UpdateBuffsState()
    {
        var now = App.Clock.Now;
        expired.Clear();
        expired.AddRange(activeBuffs.Values.Where(buff => buff.endTime <= now).Select(buff => buff.type));
        foreach (var type in expired)
            RemoveBuff(type);
        if (frostBombEndTime > 0 && now >= frostBombEndTime)
            ClearFrostBombEffect();
    }

    protected override void OnWake()
    {
        if (Sole<BuffManager>.ClaimForRun(this))
            Every(FirstCheckSeconds, CheckPeriodSeconds, UpdateBuffsState);
    }

    private float StartingValue(BuffType type) =>
        type switch
        {
            BuffType.Attack => GetAttackMultiplier(),
            BuffType.Defense => GetDefenseMultiplier(),
            BuffType.Speed => Player.Instance?.MoveSpeed ?? SpeedWithoutPlayer,
            _ => 1,
        };
}
