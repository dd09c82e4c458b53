using DeepTime.Engine.Particles;
using static DeepTime.Engine.Particles.ParticleShape;

namespace DeepTime.Content.Effects;

/// <summary>
/// What potions leave in the world. The frost bomb's reach is fixed in world units, so its burst is drawn at that size
/// rather than fitted to the animal.
/// </summary>
internal static class ItemEffects
{
    private static readonly Colour Rime = Colour.Hex(0xEAFBFF);
    private static readonly Colour Ice = Colour.Hex(0x8FD8FF);
    private static readonly Colour DeepIce = Colour.Hex(0x2F7FD0);
    private static readonly Colour Blush = Colour.Hex(0xFFC2DC);
    private static readonly Colour Rose = Colour.Hex(0xE2609E);

    /// <summary>The reach of the frost bomb's damage and slow, in world units.</summary>
    private const float FrostReach = 8;

    /// <summary>Rime lingers over the ground for about as long as the slow lasts, in seconds.</summary>
    private const float RimeSeconds = 4.5f;

    /// <summary>Glass bursts in a flash, a ring of frost runs out to the bomb's reach, shards fly and rime lingers.</summary>
    public static Spray[] FrostBomb(float shardLift) =>
        [
            new(Glow, 1, Rime with { A = 0.95f })
            {
                Life = 0.5f,
                Size = 3,
                Growth = 3,
                Fade = (0.03f, 0.3f),
                Radiance = 1,
            },
            new(Ring, 2, Rime)
            {
                EndColour = Ice,
                IsLevel = true,
                Duration = 0.25f,
                Height = -shardLift,
                Life = 0.9f,
                Size = 2,
                Growth = FrostReach,
                Fade = (0.02f, 0.5f),
                Radiance = 0.6f,
            },
            new(Star, 46, Rime)
            {
                EndColour = Ice,
                Duration = 0.12f,
                Life = (0.7f, 1.2f),
                Speed = (6, 12),
                Lean = (70, 135),
                Drag = 1.5f,
                Gravity = 12,
                Spin = (200, 600),
                Size = (0.25f, 0.6f),
                Fade = (0.02f, 0.5f),
                Radiance = 0.55f,
            },
            new(Puff, 36, Ice with { A = 0.7f })
            {
                EndColour = Rime with { A = 0 },
                Duration = RimeSeconds,
                Delay = 0.1f,
                Life = (1.2f, 2.2f),
                Radius = (0, FrostReach * 0.85f),
                Height = -shardLift,
                Speed = (0.2f, 0.8f),
                Lean = (0, 40),
                Size = (1.2f, 2.6f),
                Growth = 1.6f,
                Fade = (0.3f, 0.6f),
                Radiance = 0.2f,
            },
            new(Glow, 30, DeepIce with { A = 0.7f })
            {
                EndColour = Ice,
                Duration = RimeSeconds,
                Life = (0.6f, 1.1f),
                Radius = (0.5f, FrostReach),
                Height = -shardLift,
                Speed = (0.5f, 1.5f),
                Size = (0.15f, 0.35f),
                Fade = (0.2f, 0.5f),
                Radiance = 0.7f,
            },
        ];

    /// <summary>A sweet haze that curls up round the animal and drifts away.</summary>
    public static Spray[] LureScent { get; } =
    [
        new(Puff, 24, Blush with { A = 0.45f })
        {
            EndColour = Rose with { A = 0 },
            Duration = 2.5f,
            Life = (1.5f, 2.4f),
            Radius = (0.5f, 2.5f),
            Height = (0, 1.5f),
            Speed = (0.6f, 1.4f),
            Lean = (0, 25),
            Swirl = (60, 110),
            Size = (0.8f, 1.6f),
            Growth = 1.8f,
            Fade = (0.3f, 0.6f),
        },
        new(Star, 30, Blush)
        {
            EndColour = Rose,
            Duration = 2.5f,
            Life = (1, 1.8f),
            Radius = (0.4f, 2.2f),
            Height = (0, 2),
            Speed = (1.2f, 2.6f),
            Lean = (0, 30),
            Swirl = (90, 160),
            Size = (0.12f, 0.28f),
            Fade = (0.1f, 0.6f),
            Radiance = 0.5f,
        },
    ];
}
