using DeepTime.Engine.Packages;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

// How hard a hit is, and what taking one does.
public abstract partial class Creature
{
    /// <summary>Effects are drawn for an animal that reaches this far from its middle, and scaled to suit any other.</summary>
    public const float EffectReach = 5;

    private const float LeastDamage = 5;
    private const float MostDamage = 100;
    private const float LeastSkillDamage = 0.1f;
    private const float HitSteps = 50;
    private const float BloodSeconds = 3;

    /// <summary>A plant-eater takes this share of anything but a bite.</summary>
    private const float ThickHideShare = 1 / 3f;

    private const int FriendRange = 5000;

    public float DamageMultiplier { get; set; } = 1;

    /// <summary>The product of the boosts that <see cref="DamageMultiplier"/> includes.</summary>
    public float DamageBoostFactor { get; private set; } = 1;

    public bool IsDamageBoosted => DamageBoostFactor != 1;

    /// <summary>Divides the damage it takes.</summary>
    public float ArmorMultiplier { get; set; } = 1;

    /// <summary>How near the player must be for it to hold a grudge.</summary>
    public int AttackRange { get; set; } = 15;

    /// <summary>Whether the last hit came from the player or a follower. Only then does its death pay.</summary>
    public bool IsPlayerAttack { get; private set; }

    public void BoostDamage(float factor)
    {
        DamageMultiplier *= factor;
        DamageBoostFactor *= factor;
    }

    public void RestoreDamage()
    {
        DamageMultiplier /= DamageBoostFactor;
        DamageBoostFactor = 1;
    }

    public void AddPlayerToTarget()
    {
        if (TargetEditor.Count == 0 && Player.Instance is { } player)
            TargetEditor.Add(new(player.Node, TargetType.Enemy, AttackRange));
    }

    public void AddFriend(Node friend) => TargetEditor.Add(new(friend, TargetType.Friend, FriendRange));

    public void ResetTarget()
    {
        if (!IsPlayer)
            TargetEditor.Clear();
    }

    /// <summary>Takes a skill's damage. That alone does not make its death the player's kill.</summary>
    public void OnParticleHit(int skillDamage)
    {
        var damage = Math.Clamp(skillDamage, LeastSkillDamage, MostDamage);
        ChangeHealth(-damage);
        // A skill is always the player's, so its number shows on any animal it reaches.
        SpawnManager.Instance?.ShowDamage(this, damage);
    }

    /// <summary>Works out a hit's damage, and notes who is to blame.</summary>
    /// <param name="isForPlayer">Whether the hit counts as the player's.</param>
    private float DamageFrom(Creature attacker, bool isForPlayer)
    {
        var (strength, armour, added) = (attacker.DamageMultiplier, ArmorMultiplier, 0f);
        var player = Player.Instance;
        if (IsPlayer)
        {
            armour += BuffManager.Instance.GetDefenseMultiplier();
        }
        else
        {
            IsPlayerAttack = isForPlayer;
            if (isForPlayer)
                added = player is null ? 0 : Player.PlayerAttack;
            if (attacker.IsPlayer)
            {
                strength += player?.DamageBouns ?? 0;
                AddPlayerToTarget();
            }
        }
        return Math.Clamp(strength / armour + added, LeastDamage, MostDamage);
    }

    private void TakeHit(HitZone zone, float damage, Vector3 point)
    {
        SpawnBlood(point);
        lastHit = HitSteps;
        if (IsDead)
            return;

        source[VoiceSource].Pitch = App.Random.Range(1, 1.5f);
        source[VoiceSource].PlayOnce(AnimalClips.Get(DrawPainClip()));
        source[BodySource].PlayOnce(AnimalClips.Get(zone.ImpactClip()), App.Random.Range(0.1f, 0.4f));
        if (Herbivorous && zone != HitZone.Jaw)
            damage *= ThickHideShare;
        ChangeHealth(-damage);
        CombatEvents.Current.AnnounceHurt(this, damage);
    }

    private void SpawnBlood(Vector3 position)
    {
        if (Pool.Current is not { } pool || main.blood is null)
            return;

        var blood = pool.Take(main.blood, position);
        blood.LocalScale = new(boxscale.Z / EffectReach);
        pool.Return(blood, BloodSeconds);
    }

    protected abstract string? DrawPainClip();
}
