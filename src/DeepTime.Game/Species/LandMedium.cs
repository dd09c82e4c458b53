namespace DeepTime.Game.Species;

/// <summary>Stands on the ground, floats in water and falls through air.</summary>
public sealed record LandMedium : Medium
{
    public override void Carry(SpeciesCreature animal)
    {
        if (animal.IsOnGround || animal.IsInWater || animal.IsOnWater)
        {
            SetDamping(animal, animal.IsOnGround ? GroundDamping : WaterDamping);
            animal.ApplyYPos();
        }
        else
        {
            animal.ApplyGravity();
        }
    }
}
