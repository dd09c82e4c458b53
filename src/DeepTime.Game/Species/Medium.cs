namespace DeepTime.Game.Species;

/// <summary>How ground, water and air carry a kind of animal.</summary>
public abstract record Medium
{
    protected const float GroundDamping = 4;
    protected const float WaterDamping = 1;

    /// <summary>Sets the body's damping, and holds it up or lets it fall.</summary>
    public abstract void Carry(SpeciesCreature animal);

    protected static void SetDamping(SpeciesCreature animal, float damping) =>
        animal.body.LinearDamping = animal.body.AngularDamping = damping;
}
