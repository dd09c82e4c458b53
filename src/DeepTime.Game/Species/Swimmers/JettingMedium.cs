using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Carries a cephalopod, which swims as well with either end first.</summary>
public sealed record JettingMedium : ShelledMedium
{
    public JettingMedium() => AirDamping = 0.5f;

    public override void Carry(SpeciesCreature animal)
    {
        if (animal.UseAI && animal.Health != 0)
            animal.OnInvert = NeedsArms(animal.behavior);
        animal.Intent.OnGround = false;
        base.Carry(animal);
    }

    protected override void Swim(SpeciesCreature animal)
    {
        // Needing no room to turn, a wild one comes round faster than other swimmers. This turn is its own, so it
        // does not hurry as a charge does; the player's animal turns with the stick instead.
        if (animal is WildSpecies && !IsHiding(animal))
            animal.Node.Rotation = Rotations.Blend(animal.Node.Rotation, animal.normAng, animal.Ang_T);
        base.Swim(animal);
    }

    private static bool NeedsArms(Behaviour behaviour) =>
        behaviour is Behaviour.ToHunt or Behaviour.Hunt or Behaviour.ToFood or Behaviour.Food or Behaviour.Battle;
}
