using DeepTime.Engine.Particles;

namespace DeepTime.Content.Effects;

/// <summary>The smoke of a volcano, leaning away in the wind.</summary>
internal static class Plume
{
    private const float RiseSeconds = 40;
    private const float LeanDegrees = 24;

    private static readonly Spray Smoke = new(ParticleShape.Puff, 22, Colour.Hex(0xA8A4A4))
    {
        // Having begun a whole rise ago, it is at its full height from the first frame.
        Delay = -RiseSeconds,
        Duration = RiseSeconds,
        Repeats = true,
        Life = RiseSeconds,
        Radius = (0, 10),
        Speed = (7, 9),
        Lean = (0, 9),
        Spin = (-4, 4),
        Size = (13, 24),
        Growth = 3,
        EndColour = Colour.Hex(0xFFFFFF, 0.8f),
        Fade = (0.02f, 0.55f),
    };

    public static Node At(Vector3 vent) =>
        new("Plume", new ParticleEffect(Smoke))
        {
            LocalPosition = vent,
            LocalRotation = Rotations.Euler(0, 0, -LeanDegrees),
        };
}
