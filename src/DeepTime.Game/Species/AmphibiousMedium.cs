using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Stands on the ground, and swims at any depth wherever the water covers its hips.</summary>
/// <param name="Eating">The full name of the state in which it feeds in the water, and so keeps its pitch.</param>
public sealed record AmphibiousMedium(string Eating) : Medium
{
    private const float LiftPerStep = 0.2f;

    /// <summary>Whether the water bears it, as it does a swimmer, while it is in it.</summary>
    public bool Buoys { get; init; }

    public override void Carry(SpeciesCreature animal)
    {
        SetDamping(animal, animal.IsInWater ? WaterDamping : GroundDamping);
        if (animal.IsInWater)
        {
            if (animal.Health != 0)
                Swim(animal);
            animal.Intent.OnGround = false;
            if (Buoys)
                animal.Stance |= Stance.Levitation;
        }
        else if (animal.IsOnGround)
        {
            animal.ApplyYPos();
            animal.Intent.OnGround = true;
            animal.EasePitch(0);
        }
        else
        {
            animal.ApplyGravity();
        }
    }

    private static (Vector3, float) WaterPush(SpeciesCreature animal) =>
        animal.Intent.Move switch
        {
            Gait.Rest => (Vector3.Zero, 0),
            Gait.Walk => (animal.SwimDirection, 40),
            Gait.Back => (-animal.SwimDirection, 20),
            Gait.Left => (-animal.Head.Up, 20),
            Gait.Right => (animal.Head.Up, 20),
            _ => (animal.SwimDirection, 100),
        };

    private void Swim(SpeciesCreature animal)
    {
        if (animal.OnAnm.Name != Eating)
            animal.EasePitch(animal.Intent.Pitch);
        var (way, force) = WaterPush(animal);
        animal.Pace(way, force);
        KeepOffTheBed(animal);
    }

    /// <summary>Nothing else holds a swimmer up, so it would plough into a shelving shore and never find its feet.</summary>
    private static void KeepOffTheBed(SpeciesCreature animal)
    {
        var sunk = animal.main.T?.HeightAt(animal.Node.Position) - animal.Node.Position.Y;
        if (sunk is not > 0)
            return;

        animal.Node.Position += Vectors.Up * sunk.Value * LiftPerStep;
        animal.body.Velocity = animal.body.Velocity with { Y = MathF.Max(0, animal.body.Velocity.Y) };
    }
}
