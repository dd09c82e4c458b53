using DeepTime.Game.Core;

namespace DeepTime.Content.Animals;

/// <summary>How a species fights, and what a wild one is worth to the player.</summary>
/// <param name="Damage">What its hit takes from 100 health, before the victim's armour.</param>
/// <param name="Armour">Divides the damage it takes.</param>
public sealed record CombatProfile(float Damage, float Armour)
{
    public int Coins { get; init; } = 5;
    public float LevelExperience { get; init; } = 20;
    public float SkillExperience { get; init; } = 20;

    /// <summary>How near the player must be for it to hold a grudge.</summary>
    public int GrudgeRange { get; init; } = 30;

    public void Tune(Creature animal)
    {
        (animal.DamageMultiplier, animal.ArmorMultiplier, animal.AttackRange) = (Damage, Armour, GrudgeRange);
        (animal.Coins, animal.LevelExperience, animal.SkillExperience) = (Coins, LevelExperience, SkillExperience);
    }
}
