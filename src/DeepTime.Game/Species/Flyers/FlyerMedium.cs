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
        StopAtGround(animal);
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

    /// <summary>A dive is too fast for the spring that carries a walker, and would bury the body before its trunk struck.</summary>
    private static void StopAtGround(SpeciesCreature animal)
    {
        var (body, place) = (animal.body, animal.Node.Position);
        if (animal.main.T?.HeightAt(place) - animal.size is not { } floor || place.Y >= floor)
            return;

        body.MoveTo(place with { Y = floor });
        body.Velocity = body.Velocity with { Y = MathF.Max(body.Velocity.Y, 0) };
    }
}
