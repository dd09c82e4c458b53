using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>Damage and defence that grow with the player's level. Bites and blows between animals do not use them.</summary>
public sealed class Combat : Component
{
    private const int LeastDamage = 1;

    private List<ICombatBonus> bonusComponents = [];

    /// <summary>Raised on the victim with the attacker and the damage dealt.</summary>
    public event Action<Node, int>? onReceivedDamage;

    /// <summary>Raised on the attacker with its victim.</summary>
    public event Action<Node>? onKilledEnemy;

    public bool invincible { get; set; }
    public LevelBasedInt baseDamage { get; init; } = new(1);
    public LevelBasedInt baseDefense { get; init; } = new(1);
    public Template? onDamageEffect { get; init; }

    public int damage => baseDamage.Get(Level) + bonusComponents.Sum(bonus => bonus.GetDamageBonus());
    public int defense => baseDefense.Get(Level) + bonusComponents.Sum(bonus => bonus.GetDefenseBonus());

    private static int Level => Player.Instance?.CurrentLevel ?? 1;

    public void DealDamageAt(Node? other, int amount, Vector3 hitPoint, Vector3 hitNormal, Collider hitCollider)
    {
        if (
            other?.Get<Creature>() is not { Health: > 0 } animal
            || other.Get<Combat>() is not { invincible: false } victim
        )
            return;

        var multiplier = hitCollider.Node.Get<DamageArea>()?.multiplier ?? 1;
        var dealt = Math.Max((int)MathF.Round(multiplier * amount) - victim.defense, LeastDamage);
        // Left unclamped, as the kill below is judged by it; the victim's own health check lays it down.
        animal.Health -= dealt;
        victim.ShowDamageEffect(hitPoint, hitNormal);
        victim.onReceivedDamage?.Invoke(Node, dealt);
        if (animal.Health <= 0)
            onKilledEnemy?.Invoke(other);
    }

    public void ShowDamageEffect(Vector3 hitPoint, Vector3 hitNormal) =>
        onDamageEffect?.Create().SetLocalPose(hitPoint, Rotations.Look(-hitNormal));

    protected override void OnWake() => bonusComponents = Node.GetAllInChildren<ICombatBonus>();
}
