namespace DeepTime.Game.Species;

/// <summary>Stands on the ground, floats in water and falls through air.</summary>
public record LandMedium : Medium
{
    /// <summary>Multiplies the pull on a falling body.</summary>
    public float Gravity { get; init; } = 1;

    public override void Carry(SpeciesCreature animal)
    {
        if (IsBorne(animal))
        {
            SetDamping(animal, animal.IsOnGround ? GroundDamping : WaterDamping);
            animal.ApplyYPos();
        }
        else
        {
            animal.ApplyGravity(Gravity);
        }
    }

    protected static bool IsBorne(SpeciesCreature animal) => animal.IsOnGround || animal.IsInWater || animal.IsOnWater;
}
