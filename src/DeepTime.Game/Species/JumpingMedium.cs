namespace DeepTime.Game.Species;

/// <summary>Land, for an animal whose animator must know when it is in the air and which keeps its course there.</summary>
public sealed record JumpingMedium : LandMedium
{
    public override void Carry(SpeciesCreature animal)
    {
        base.Carry(animal);
        animal.Intent.OnGround = IsBorne(animal);
        if (IsBorne(animal))
            animal.dir = animal.Node.Forward.Flat();
    }
}
