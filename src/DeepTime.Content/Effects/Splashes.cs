/*
 * Builds two water effects, a light ripple and a heavy splash, from a shared ring and a shared set
 * of droplets. Splash copies both with stronger values and adds two layers of foam, so a change to
 * Wave or Droplets reaches both effects unless Splash overrides that value. The shared sprays must
 * be declared before the arrays that read them.
 */
using DeepTime.Engine.Particles;
using static DeepTime.Engine.Particles.ParticleShape;

namespace DeepTime.Content.Effects;

/// <summary>What animals do to water.</summary>
internal static class Splashes
{
    private static readonly Colour Foam = Colour.Hex(0xF2FCFF);

    private static readonly Spray Wave = new(Ring, 1, Foam with { A = 0.55f })
    {
        IsLevel = true,
        Life = (1.3f, 1.7f),
        Radius = (0, 0.5f),
        Size = (0.7f, 1),
        Growth = 3.6f,
        Fade = (0.12f, 0.15f),
    };

    /// <summary>
    /// The fastest drop, at 3.4 and leaning 10 degrees, peaks after about 0.28 seconds and is back
    /// at its starting height by 0.56, just inside the longest life.
    /// </summary>
    private static readonly Spray Droplets = new(Drop, 7, Foam with { A = 0.85f })
    {
        Duration = 0.2f,
        Life = (0.4f, 0.6f),
        Radius = (0.5f, 1.2f),
        Speed = (1.8f, 3.4f),
        Lean = (10, 45),
        Gravity = 12,
        Size = (0.018f, 0.04f),
        Trail = 0.03f,
        Fade = (0.02f, 0.7f),
    };

    public static Spray[] Ripples { get; } = [Wave, Droplets];

    /// <summary>
    /// Droplets fly faster here, up to 6, and need about a second to fall back, hence the longer
    /// Life.
    /// </summary>
    public static Spray[] Splash { get; } =
    [
        Wave with
        {
            Count = 2,
            Duration = 0.5f,
            Colour = Foam with { A = 0.8f },
            Radius = 0,
            Growth = 5,
        },
        new(Puff, 6, Foam with { A = 0.6f })
        {
            // Level puffs with a Lean of 90 slide outward along the surface, while the next layer
            // throws foam upward.
            IsLevel = true,
            Life = (1, 1.6f),
            Radius = (0.4f, 1),
            Speed = (1, 2),
            Lean = 90,
            Drag = 2,
            Size = (0.5f, 0.7f),
            Growth = 1.8f,
            Fade = (0.05f, 0.2f),
        },
        new(Puff, 12, Foam with { A = 0.6f })
        {
            Duration = 0.1f,
            Life = (0.6f, 0.95f),
            Radius = (0.6f, 1.2f),
            Speed = (2.5f, 5.5f),
            Lean = (10, 35),
            Drag = 2,
            Gravity = 8,
            Size = (0.25f, 0.4f),
            Growth = 2,
            Trail = 0.12f,
            Fade = (0.05f, 0.25f),
        },
        Droplets with
        {
            Count = 90,
            Life = (0.6f, 1.1f),
            Speed = (2.5f, 6),
            Size = (0.018f, 0.05f),
        },
    ];
}
