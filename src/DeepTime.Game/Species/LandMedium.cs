namespace DeepTime.Game.Species;

/// <summary>Stands on the ground, floats in water and falls through air.</summary>
public record LandMedium : Medium
{
    public override void Carry(SpeciesCreature animal)
    {
        if (IsBorne(animal))
        {
            SetDamping(animal, animal.IsOnGround ? GroundDamping : WaterDamping);
            animal.ApplyYPos();
        }
        else
        {
            animal.ApplyGravity();
        }
    }

    protected static bool IsBorne(SpeciesCreature animal) => animal.IsOnGround || animal.IsInWater || animal.IsOnWater;
}
