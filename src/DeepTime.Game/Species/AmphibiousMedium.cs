using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Stands on the ground, and swims at any depth wherever the water covers its hips.</summary>
/// <param name="Eating">The full name of the state in which it feeds in the water, and so keeps its pitch.</param>
public sealed record AmphibiousMedium(string Eating) : Medium
{
    private const float SteepestPitch = 90;
    private const float LiftPerStep = 0.2f;

    /// <summary>The turn of the hip bone that noses the whole body up or down.</summary>
    public static float Tilt(Creature animal) => Math.Clamp(animal.pitch, -SteepestPitch, SteepestPitch);

    public override void Carry(SpeciesCreature animal)
    {
        SetDamping(animal, animal.IsInWater ? WaterDamping : GroundDamping);
        if (animal.IsInWater)
        {
            if (animal.Health != 0)
                Swim(animal);
            animal.Intent.OnGround = false;
        }
        else if (animal.IsOnGround)
        {
            animal.ApplyYPos();
            animal.Intent.OnGround = true;
            animal.pitch = Scalar.Lerp(animal.pitch, 0, animal.Ang_T);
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
            animal.pitch = Scalar.Lerp(animal.pitch, SteepestPitch * animal.Intent.Pitch, animal.Ang_T);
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
