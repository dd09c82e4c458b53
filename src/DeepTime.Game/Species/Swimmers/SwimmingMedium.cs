using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Hangs weightless in water, lies stranded on the ground and falls through air.</summary>
/// <param name="Slow">The force of a wild animal's cruise.</param>
/// <param name="Fast">The force of its dash.</param>
public record SwimmingMedium(float Slow, float Fast) : Medium
{
    private const float SteepestPitch = 90;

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
                EasePitch(animal);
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

    protected static void EasePitch(SpeciesCreature animal) =>
        animal.pitch = Scalar.Lerp(animal.pitch, animal.Intent.Pitch * SteepestPitch * animal.Facing, animal.Ang_T);

    /// <summary>A step of a living animal under water.</summary>
    protected virtual void Swim(SpeciesCreature animal)
    {
        animal.Intent.OnGround = false;
        EasePitch(animal);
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
