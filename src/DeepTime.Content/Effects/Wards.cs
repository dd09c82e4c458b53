using DeepTime.Engine.Particles;
using static DeepTime.Engine.Particles.ParticleShape;

namespace DeepTime.Content.Effects;

/// <summary>
/// The shield: a shell of light round the animal, and the sparks where a blow meets it. It is scaled by four times the
/// body's largest half-extent, so the shell's radius of a fifth makes it reach a little short of the snout and the tail,
/// and clear the back.
/// </summary>
internal static class Wards
{
    private const float ShellRadius = 0.2f;
    private const float ShellHeight = 0.1f;

    private static readonly Colour Dawn = Colour.Hex(0xFFF6D8);
    private static readonly Colour Gold = Colour.Hex(0xFFD36A);
    private static readonly Colour Sky = Colour.Hex(0x8FE0FF);

    public static Spray[] Shell { get; } =
    [
        new(Glow, 2, Sky with { A = 0.4f })
        {
            EndColour = Dawn with { A = 0.2f },
            Repeats = true,
            Duration = 1.6f,
            Life = 3.2f,
            Height = ShellHeight,
            Size = ShellRadius * 1.05f,
            Fade = (0.25f, 0.75f),
            Radiance = 0.6f,
        },
        new(Ring, 3, Dawn with { A = 0.9f })
        {
            EndColour = Gold with { A = 0.75f },
            Repeats = true,
            Duration = 1.8f,
            Life = 5.4f,
            Height = ShellHeight,
            Size = ShellRadius,
            Fade = (0.2f, 0.75f),
            Radiance = 0.75f,
        },
        new(Ring, 2, Gold with { A = 0.6f })
        {
            IsLevel = true,
            Repeats = true,
            Duration = 2.4f,
            Life = 2.4f,
            Height = ShellHeight * 0.1f,
            Size = ShellRadius * 0.4f,
            Growth = 2.4f,
            Fade = (0.2f, 0.4f),
            Radiance = 0.6f,
        },
        new(Star, 30, Dawn)
        {
            EndColour = Sky,
            Repeats = true,
            Duration = 2,
            Life = (1.2f, 2),
            Radius = (ShellRadius * 0.7f, ShellRadius),
            Height = (0, ShellHeight * 2),
            Swirl = (60, 110),
            Size = (0.015f, 0.035f),
            Fade = (0.2f, 0.6f),
            Radiance = 0.85f,
        },
    ];

    public static Spray[] Sparks { get; } =
    [
        new(Glow, 1, Dawn with { A = 0.9f })
        {
            Life = 0.25f,
            Size = 0.05f,
            Growth = 2,
            Fade = (0.05f, 0.2f),
            Radiance = 0.9f,
        },
        new(Star, 16, Dawn)
        {
            EndColour = Gold,
            Life = (0.3f, 0.55f),
            Speed = (0.4f, 0.9f),
            Lean = (0, 80),
            Drag = 3,
            Size = (0.008f, 0.016f),
            Trail = 0.03f,
            Fade = (0.02f, 0.5f),
            Radiance = 0.9f,
        },
    ];
}
