using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Stands on the ground, bobs up out of water, and falls through air only when dead.</summary>
public sealed record FlyerMedium : Medium
{
    private const float AirDamping = 1;

    /// <summary>The share of its roll and pitch that it loses in each step on the ground.</summary>
    private const float Levelling = 0.1f;

    public override void Carry(SpeciesCreature animal)
    {
        animal.Intent.OnGround = animal.IsOnGround;
        if (!animal.IsInWater && !animal.IsOnGround)
        {
            SetDamping(animal, AirDamping);
            if (animal.Health <= 0)
                animal.ApplyGravity();
            return;
        }

        SetDamping(animal, GroundDamping);
        animal.ApplyYPos();
        if (animal.IsInWater)
            animal.Intent.Move = Gait.Walk;
        else
            Flight.Tilt(animal, roll: 0, pitch: 0, Levelling);
    }
}
