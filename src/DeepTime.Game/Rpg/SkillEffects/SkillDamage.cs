namespace DeepTime.Game.Rpg;

/// <summary>What a skill's projectile or area does to each animal it reaches: its damage, and its reach in world units.</summary>
public sealed class SkillDamage : Component
{
    public int damage { get; set; } = 1;
    public float range { get; set; } = 1;
}
