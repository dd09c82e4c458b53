using DeepTime.Game.Core;

namespace DeepTime.Content.Animals;

/// <summary>How a species fights, and what a wild one is worth to the player.</summary>
/// <param name="Damage">What its hit takes from 100 health, before the victim's armour.</param>
/// <param name="Armour">Divides the damage it takes.</param>
public sealed record CombatProfile(float Damage, float Armour)
{
    /// <summary>The weight of a middling animal: one with an armour of 1.</summary>
    private const float MiddlingWeight = 9;

    /// <summary>What a hit takes between two meat-eaters of any one size.</summary>
    private const float EvenHit = 14;

    /// <summary>
    /// Multiplies the armour of the player's animal, which meets the wild alone and unready. A wild animal of its size
    /// needs twelve bites to kill it, which the second that each hit is felt spreads over eleven seconds at least, and
    /// it needs seven: time to see a fight coming and win it, and still to lose one to a crowd or to a larger foe.
    /// </summary>
    private const float PlayersHide = 1.6f;

    public int Coins { get; init; } = 5;
    public float LevelExperience { get; init; } = 20;
    public float SkillExperience { get; init; } = 20;

    /// <summary>How near the player must be for it to hold a grudge.</summary>
    public int GrudgeRange { get; init; } = 30;

    /// <summary>
    /// Works everything out from size and diet. Strength grows as the root of weight, so that the great are
    /// dangerous without being untouchable.
    /// </summary>
    public static CombatProfile Of(SpeciesProfile species)
    {
        var stature = MathF.Sqrt(species.Weight / MiddlingWeight);
        var (hide, danger) =
            !species.Abilities.HasFlag(Abilities.Attack) ? (0.8f, 1)
            : species.EatsPlants ? (1.2f, 1.5f)
            : (1, 2);
        var worth = stature * danger * species.Plating;
        return new(EvenHit * stature, hide * stature * species.Plating)
        {
            Coins = (int)MathF.Ceiling(10 * worth),
            LevelExperience = 25 * worth,
            SkillExperience = 20 * worth,
        };
    }

    /// <summary>The profile of a species' animal in the player's hands.</summary>
    public CombatProfile ForPlayer() => this with { Armour = Armour * PlayersHide };

    public void Tune(Creature animal)
    {
        (animal.DamageMultiplier, animal.ArmorMultiplier, animal.AttackRange) = (Damage, Armour, GrudgeRange);
        (animal.Coins, animal.LevelExperience, animal.SkillExperience) = (Coins, LevelExperience, SkillExperience);
    }
}
