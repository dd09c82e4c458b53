using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Hangs weightless in water, lies stranded on the ground and falls through air.</summary>
/// <param name="Slow">The force of a wild animal's cruise.</param>
/// <param name="Fast">The force of its dash.</param>
public record SwimmingMedium(float Slow, float Fast) : Medium
{
    public float Back { get; init; } = 20;
    public float Sideways { get; init; } = 20;
    public float AirDamping { get; init; } = 0.75f;

    public override void Carry(SpeciesCreature animal)
    {
        if (animal.IsInWater)
        {
            SetDamping(animal, WaterDamping);
            if (animal.Health != 0)
                Swim(animal);
        }
        else if (animal.IsOnGround)
        {
            SetDamping(animal, GroundDamping);
            animal.Intent.OnGround = true;
            animal.ApplyYPos();
        }
        else
        {
            if (animal.Health != 0)
            {
                animal.Move(Vector3.Zero, 0);
                animal.EasePitch(animal.Intent.Pitch);
            }
            Fall(animal);
        }
    }

    public void Fall(SpeciesCreature animal)
    {
        animal.Stance |= Stance.Jump;
        SetDamping(animal, AirDamping);
        animal.ApplyGravity();
    }

    /// <summary>A step of a living animal under water.</summary>
    protected virtual void Swim(SpeciesCreature animal)
    {
        animal.Intent.OnGround = false;
        animal.EasePitch(animal.Intent.Pitch * animal.Facing);
        var (direction, force) = animal.Intent.Move switch
        {
            Gait.Rest => (Vector3.Zero, 0),
            Gait.Back => (-animal.SwimDirection, Back),
            Gait.Walk => (animal.SwimDirection, Slow),
            // The head's own right is the animal's left.
            Gait.Left => (animal.Head.Right, Sideways),
            Gait.Right => (-animal.Head.Right, Sideways),
            _ => (animal.SwimDirection, Fast),
        };
        animal.Pace(direction * animal.Facing, force);
        animal.Stance |= Stance.Levitation;
    }
}
