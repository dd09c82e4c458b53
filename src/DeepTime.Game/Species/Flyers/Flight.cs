using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>What wings do in a physics step.</summary>
public static class Flight
{
    private const float LeapForce = 50;
    private const float HoverLift = 100;
    private const float BankPerSpineDegree = -10;
    private const float SteepestClimb = -0.75f;
    private const int WindSource = 2;

    /// <summary>The speed at which the wind has its natural pitch and volume, at size 1.</summary>
    private const float WindSpeed = 40;

    public static void Leap(SpeciesCreature animal)
    {
        animal.Stance |= Stance.Jump | Stance.Levitation;
        Thrust(animal, Vectors.Up, LeapForce);
    }

    /// <summary>Banks into turns and pushes where the body points, half as hard again in a full climb or dive.</summary>
    public static void Fly(SpeciesCreature animal, float force)
    {
        var steepness = animal.Intent.Pitch;
        Tilt(animal, BankPerSpineDegree * animal.spineX, 90 * Math.Clamp(steepness, SteepestClimb, 1), animal.Ang_T);
        Thrust(animal, -animal.Hips.Right, force * (1 + MathF.Abs(steepness) / 2));
    }

    /// <summary>Holds the body level while it rises, sinks or drifts.</summary>
    /// <param name="keepsOffGround">Whether a wild one lifts itself off the ground as well.</param>
    public static void Hover(SpeciesCreature animal, float drift, bool keepsOffGround = false)
    {
        Tilt(animal, roll: 0, pitch: 0, animal.Ang_T);
        Thrust(animal, Vectors.Up, -HoverLift * animal.Intent.Pitch);
        if (keepsOffGround && animal.IsOnGround)
            animal.Pace(Vectors.Up, LeapForce);
        Way? wanted = animal.Intent.Move switch
        {
            >= Gait.Walk and <= Gait.Jump => Way.Forward,
            Gait.Back => Way.Back,
            Gait.Right => Way.Right,
            Gait.Left => Way.Left,
            _ => null,
        };
        if (wanted is { } way)
            Thrust(animal, animal.Along(way), drift);
    }

    /// <summary>The rush of air, which rises with speed.</summary>
    public static void SoundWind(SpeciesCreature animal)
    {
        var speaker = animal.source[WindSource];
        if (!animal.IsOnLevitation)
        {
            if (speaker.IsPlaying)
                speaker.Stop();
            return;
        }

        speaker.Volume = speaker.Pitch = animal.body.Velocity.Length() / (animal.size * WindSpeed);
        if (speaker.IsPlaying)
            return;
        speaker.Clip = AnimalClips.Get("Wind");
        speaker.Play();
    }

    public static void Tilt(SpeciesCreature animal, float roll, float pitch, float share) =>
        (animal.roll, animal.pitch) = (Scalar.Lerp(animal.roll, roll, share), Scalar.Lerp(animal.pitch, pitch, share));

    private static void Thrust(SpeciesCreature animal, Vector3 direction, float force)
    {
        if (animal is FlyerMove player)
            player.MoveSpecial(direction, force);
        else
            animal.Move(direction, force);
    }
}
