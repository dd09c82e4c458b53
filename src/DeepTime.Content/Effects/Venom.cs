/*
 * Builds the spit node: a short burst of mist and drops, and the hit that goes with it. Both
 * layers start together and emit for 0.14 seconds, so the last particle is gone by about 0.69.
 */
using DeepTime.Engine.Particles;
using DeepTime.Game.Species;
using static DeepTime.Engine.Particles.ParticleShape;

namespace DeepTime.Content.Effects;

/// <summary>What a Dilophosaurus spits, in the units of its body.</summary>
internal static class Venom
{
    private static readonly Colour Bright = Colour.Hex(0xC868F0);
    private static readonly Colour Dark = Colour.Hex(0x5A2088);

    private static Spray[] Sprays { get; } =
    [
        new(Puff, 16, Bright with { A = 0.55f })
        {
            EndColour = Dark with { A = 0.3f },
            Duration = 0.14f,
            Life = (0.35f, 0.55f),
            Speed = (8, 42),
            Lean = (0, 10),
            Drag = 3.5f,
            Size = (0.2f, 0.35f),
            Growth = 4,
            Fade = (0.04f, 0.3f),
            Radiance = 0.15f,
        },
        new(Drop, 70, Bright)
        {
            EndColour = Dark,
            Duration = 0.14f,
            Life = (0.4f, 0.55f),
            Speed = (16, 42),
            Lean = (0, 10),
            Drag = 1.5f,
            Gravity = 22,
            Size = (0.04f, 0.11f),
            Trail = 0.014f,
            Fade = (0.02f, 0.8f),
            Radiance = 0.25f,
        },
    ];

    public static Node Spit()
    {
        // Kept from playing when enabled, and passed to SpitHit as the same instance that the node
        // carries.
        var spray = new ParticleEffect(Sprays) { PlaysOnEnable = false };
        // The hit has its own speed and gravity, not read from the sprays, so retune both together
        // to keep them matched.
        return new("Spit", spray, new SpitHit(spray, speed: 26, gravity: 18, radius: 1.6f));
    }
}
