namespace DeepTime.Game.Species;

/// <summary>Carries a swimmer that only drifts while it is withdrawn into its shell.</summary>
public record ShelledMedium : SwimmingMedium
{
    private const float CruiseForce = 25;

    public ShelledMedium()
        : base(CruiseForce, Fast: 2 * CruiseForce) => Back = Sideways = CruiseForce;

    protected static bool IsHiding(SpeciesCreature animal) => animal.IsActing(Swimmer.Hiding);

    protected override void Swim(SpeciesCreature animal)
    {
        if (!IsHiding(animal))
            base.Swim(animal);
    }
}
