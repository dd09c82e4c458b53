/*
 * Defines the particle layers of two ground strikes, with the reach and timing constants that tie
 * picture to blow. SkillTemplates hands each array to its Burst helper with the matching reach,
 * which becomes both the damage range and the authored reach, so one constant moves what is seen
 * and what is hit. The stomp's layers start together, while the starfall's follow one another:
 * falling embers, glows on the ground, then rings, smoke and sparks at StarfallLanding. The
 * colours must stay above the arrays, because static initialisers run in textual order.
 */
using DeepTime.Engine.Particles;
using static DeepTime.Engine.Particles.ParticleShape;

namespace DeepTime.Content.Effects;

/// <summary>
/// Blows struck at the ground round the animal: a stamp that sends a wave through the earth, and embers that rain down
/// in a ring. Both are drawn in world units, for the reach named here.
/// </summary>
internal static class Quakes
{
    /// <summary>
    /// Serves as the damage range and as the ring's Growth, so raising it widens blow and wave
    /// together. The dust, clods and sparks have speeds of their own and do not follow it.
    /// </summary>
    public const float StompReach = 10;
    public const float StarfallReach = 14;

    /// <summary>Seconds that the embers take to come down, which is when they strike.</summary>
    public const float StarfallLanding = 0.85f;

    /// <summary>
    /// The embers' speed is derived from this, so a new height changes how fast they fall but not
    /// when they land.
    /// </summary>
    private const float StarfallHeight = 28;

    /// <summary>From the pick of a place to the leap.</summary>
    private static readonly Colour Sunlit = Colour.Hex(0xFFE9A8);
    private static readonly Colour Amber = Colour.Hex(0xFFA63A);
    private static readonly Colour Ember = Colour.Hex(0xFF5A1E);
    private static readonly Colour Dust = Colour.Hex(0xB39873);
    private static readonly Colour Earth = Colour.Hex(0x6E5638);
    private static readonly Colour Ash = Colour.Hex(0x5A4A44);

    /// <summary>
    /// No layer has a Delay. The blow comes 0.15 seconds in, while the rings are still being sent
    /// out over 0.28 seconds.
    /// </summary>
    public static Spray[] Stomp { get; } =
    [
        new(Glow, 1, Sunlit with { A = 0.8f })
        {
            Life = 0.4f,
            Height = 0.4f,
            Size = 2.6f,
            Growth = 2.2f,
            Fade = (0.05f, 0.2f),
            Radiance = 0.8f,
        },
        new(Ring, 3, Sunlit)
        {
            EndColour = Amber,
            IsLevel = true,
            Duration = 0.28f,
            Height = 0.3f,
            Life = 0.75f,
            Size = 1,
            Growth = StompReach,
            Fade = (0.03f, 0.4f),
            Radiance = 0.55f,
        },
        new(Puff, 36, Dust with { A = 0.45f })
        {
            // A Lean of 80 to 88 degrees from upright drives the dust out almost flat, and Drag
            // slows it.
            EndColour = Dust with { A = 0.1f },
            Duration = 0.15f,
            Life = (0.9f, 1.5f),
            Radius = (1, 2),
            Height = (0.2f, 0.6f),
            Speed = (10, 16),
            Lean = (80, 88),
            Drag = 2.4f,
            Size = (0.4f, 0.8f),
            Growth = 2.4f,
            Fade = (0.05f, 0.45f),
        },
        new(Drop, 26, Earth)
        {
            Duration = 0.1f,
            Life = (0.6f, 1),
            Radius = (0.5f, 2),
            Speed = (6, 12),
            Lean = (15, 55),
            Gravity = 24,
            Size = (0.1f, 0.2f),
            Fade = (0.02f, 0.8f),
        },
        new(Star, 22, Sunlit)
        {
            EndColour = Amber,
            Duration = 0.2f,
            Life = (0.4f, 0.8f),
            Height = 0.5f,
            Speed = (8, 14),
            Lean = (55, 88),
            Drag = 2.5f,
            Size = (0.15f, 0.3f),
            Fade = (0.05f, 0.5f),
            Radiance = 0.7f,
        },
    ];

    public static Spray[] Starfall { get; } =
    [
        new(Glow, 22, Amber)
        {
            // Speed times Life equals the height: 0.85 * 0.7 gives 0.595 seconds, and 28 / 0.595
            // about 47 units a second, so an ember ends just at the ground. Adding Gravity or Drag
            // would break that sum. Starts are spread over 0.5 seconds, so landings run from about
            // 0.6 to 1.1 seconds, centred close to StarfallLanding.
            EndColour = Ember,
            Duration = 0.5f,
            Life = StarfallLanding * 0.7f,
            Radius = (1.5f, StarfallReach),
            Height = StarfallHeight,
            Speed = StarfallHeight / (StarfallLanding * 0.7f),
            Lean = 180,
            Size = (0.4f, 0.7f),
            Trail = 0.06f,
            Fade = (0.05f, 0.95f),
            Radiance = 0.95f,
        },
        new(Glow, 12, Amber with { A = 0.5f })
        {
            // Starts at 0.51 seconds, slightly ahead of the first landing, and continues while
            // embers come down.
            EndColour = Ember with { A = 0.2f },
            Delay = StarfallLanding * 0.6f,
            Duration = 0.5f,
            Life = 0.6f,
            Radius = (2, StarfallReach * 0.8f),
            Height = 0.6f,
            Size = 1.6f,
            Growth = 2,
            Fade = (0.05f, 0.3f),
            Radiance = 0.7f,
        },
        new(Ring, 2, Sunlit)
        {
            EndColour = Ember,
            IsLevel = true,
            Delay = StarfallLanding,
            Duration = 0.2f,
            Height = 0.3f,
            Life = 0.9f,
            Size = 1,
            Growth = StarfallReach,
            Fade = (0.03f, 0.45f),
            Radiance = 0.6f,
        },
        new(Puff, 30, Ash with { A = 0.6f })
        {
            // Negative Gravity makes the smoke rise, while the sparks below are pulled back down.
            EndColour = Ash with { A = 0.15f },
            Delay = StarfallLanding,
            Duration = 0.4f,
            Life = (1.2f, 2),
            Radius = (2, StarfallReach),
            Height = 0.5f,
            Speed = (1, 3),
            Lean = (0, 40),
            Gravity = -1,
            Size = (0.8f, 1.4f),
            Growth = 2.5f,
            Fade = (0.05f, 0.45f),
        },
        new(Star, 40, Sunlit)
        {
            EndColour = Ember,
            Delay = StarfallLanding,
            Duration = 0.4f,
            Life = (0.4f, 0.9f),
            Radius = (2, StarfallReach),
            Height = 0.5f,
            Speed = (5, 11),
            Lean = (10, 70),
            Gravity = 12,
            Size = (0.12f, 0.26f),
            Fade = (0.05f, 0.6f),
            Radiance = 0.8f,
        },
    ];
}
