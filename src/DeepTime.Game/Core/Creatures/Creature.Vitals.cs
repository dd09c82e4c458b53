namespace DeepTime.Game.Core;

// Health, and the needs that feed or drain it.
public abstract partial class Creature
{
    public const float FullNeed = 100;

    private const int LastLoopStep = 101;
    private const float HealingPerTick = 0.1f;
    private const float NeedGainPerStep = 0.05f;

    /// <summary>Food quenches thirst up to this level.</summary>
    private const float WaterFromFood = 25;

    public float Health { get; set; } = 100;
    public float MaxHealth { get; set; } = 100;
    public float Water { get; set; } = FullNeed;
    public float Food { get; set; } = FullNeed;
    public float Stamina { get; set; } = FullNeed;

    /// <summary>Counts a cycle of 102 steps. Needs change, and fresh choices are made, as it returns to 0.</summary>
    public int loop { get; private set; }

    /// <summary>Heals or hurts, keeping health between 0 and its maximum.</summary>
    public void ChangeHealth(float amount) => Health = Math.Clamp(Health + amount, 0, MaxHealth);

    private static float Changed(float need, float amount) => Math.Clamp(need + amount, 0, FullNeed);

    /// <summary>One step's worth of food, and the water in it.</summary>
    private void Swallow(float water)
    {
        Food = Changed(Food, NeedGainPerStep);
        if (Water < WaterFromFood)
            Water += water;
    }

    private void UpdateHelath()
    {
        if (Health <= 0)
        {
            LieDead();
        }
        else if (loop < LastLoopStep)
        {
            loop++;
        }
        else
        {
            loop = 0;
            TickNeeds();
        }
    }

    private void TickNeeds()
    {
        var isMoving = Intent.Move != Gait.Rest;
        if (!IsFollower && CanSwim)
            TickSwimmerNeeds(isMoving);
        else if (!IsFollower)
            TickLandNeeds(isMoving);

        // Health is judged at the next check, so an animal brought to 0 here lives on if its needs then heal it.
        if (Food != 0 && Stamina != 0 && Water != 0)
            ChangeHealth(HealingPerTick);
        else if (!IsFollower)
            ChangeHealth(IsPlayer ? -0.2f : -0.1f);
    }

    private void TickSwimmerNeeds(bool isMoving)
    {
        if (IsPlayer)
            Food = Changed(Food, isMoving ? -0.3f : -0.1f);
        else if (isMoving)
            Food = Changed(Food, -0.01f);

        if (IsInWater || IsOnWater)
        {
            (Stamina, Water) = (Changed(Stamina, 1), Changed(Water, 1));
        }
        else if (CanWalk)
        {
            Tire(IsPlayer ? 0.1f : 0.01f);
        }
        else
        {
            Tire(1);
            ChangeHealth(-1);
        }
    }

    private void TickLandNeeds(bool isMoving)
    {
        if (IsPlayer)
        {
            var effort = isMoving ? 3 : 1;
            Tire(0.1f * effort);
            Food = Changed(Food, -effort * (Herbivorous ? 0.6f : 0.1f));
        }
        else if (isMoving)
        {
            Tire(0.01f);
            Food = Changed(Food, Herbivorous ? -0.1f : -0.01f);
        }

        if (IsInWater)
        {
            Stamina = Changed(Stamina, -1);
            ChangeHealth(-1);
        }
    }

    /// <summary>Costs stamina and, where there is anything to drink, water.</summary>
    private void Tire(float amount)
    {
        Stamina = Changed(Stamina, -amount);
        if (main.HaveWater)
            Water = Changed(Water, -amount);
    }
}
