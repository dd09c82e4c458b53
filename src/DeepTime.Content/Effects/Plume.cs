using DeepTime.Engine.Particles;
using DeepTime.Game.Core;

namespace DeepTime.Content.Effects;

/// <summary>The smoke of a volcano, leaning away in the wind, and now and then a cough of ash and embers.</summary>
internal static class Plume
{
    private const float RiseSeconds = 40;
    private const float LeanDegrees = 24;

    /// <summary>The seconds before the first cough, and between one and the next.</summary>
    private const float FirstCoughSeconds = 6;
    private const float CoughSeconds = 23;

    private static readonly Colour Ash = Colour.Hex(0x4E4440);
    private static readonly Colour Ember = Colour.Hex(0xFF6A22);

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

    /// <summary>A dark column thrown up fast, which the wind then spreads.</summary>
    private static readonly Spray AshBurst = new(ParticleShape.Puff, 22, Ash with { A = 0.9f })
    {
        Duration = 2.2f,
        Life = (8, 11),
        Radius = (0, 7),
        Speed = (30, 42),
        Lean = (0, 14),
        Drag = 0.3f,
        Spin = (-8, 8),
        Size = (12, 19),
        Growth = 3.2f,
        EndColour = Colour.Hex(0x9A928E, 0.5f),
        Fade = (0.03f, 0.45f),
    };

    /// <summary>Sparks that arc out of the crater and fall back on its flanks.</summary>
    private static readonly Spray Embers = new(ParticleShape.Glow, 60, Ember)
    {
        Duration = 1.6f,
        Life = (2.5f, 4),
        Radius = (0, 6),
        Speed = (26, 42),
        Lean = (4, 38),
        Gravity = 9.8f,
        Size = (2, 3.4f),
        EndColour = Colour.Hex(0x8A2A10, 0.6f),
        Fade = (0.02f, 0.6f),
        Radiance = 0.9f,
    };

    public static Node At(Vector3 vent) =>
        new Node("Plume", new ParticleEffect(Smoke))
        {
            LocalPosition = vent,
            LocalRotation = Rotations.Euler(0, 0, -LeanDegrees),
        }.With(
            new Node(
                "Cough",
                new ParticleEffect(AshBurst, Embers) { PlaysOnEnable = false },
                new EffectAutoTrigger { triggerDelay = FirstCoughSeconds, triggerInterval = CoughSeconds }
            )
            {
                // Upright, whichever way the smoke leans.
                LocalRotation = Rotations.Euler(0, 0, LeanDegrees),
            }
        );
}
