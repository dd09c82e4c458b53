/*
 * Supplies the light shafts, drifting motes and bubbles that surround a camera under water.
 * Surroundings hands them to OpenWater by position, and since all three are sprays, swapping them
 * would still compile.
 */
using DeepTime.Engine.Particles;
using DeepTime.Game.Core;

namespace DeepTime.Content.Effects;

/// <summary>What a camera has about it under water.</summary>
public static class Underwater
{
    private static readonly Spray Shafts = new(ParticleShape.Beam, 60, Colour.Hex(0xD8FFF0, 0.26f))
    {
        Radius = 60,
        Height = (26, 52),
        Size = (0.7f, 2.6f),
        Life = (5, 11),
    };

    /// <summary>
    /// The speed range leans below zero, so more motes sink than rise.
    /// </summary>
    private static readonly Spray Motes = new(ParticleShape.Glow, 620, Colour.Hex(0xF4FFF0, 0.75f) * 1.3f)
    {
        Radius = 15,
        Size = (0.025f, 0.075f),
        Speed = (-0.12f, 0.05f),
    };

    /// <summary>
    /// Speeds are all positive, so each bubble rises.
    /// </summary>
    private static readonly Spray Bubbles = new(ParticleShape.Ring, 60, Colour.Hex(0xF0FFFF, 0.9f) * 1.4f)
    {
        Radius = 15,
        Size = (0.05f, 0.13f),
        Speed = (0.8f, 1.7f),
    };

    /// <summary>The main camera's child, which the water switches on.</summary>
    public static Node Surroundings() =>
        new(ZelvoWater.UnderEffectName, new OpenWater(Shafts, Motes, Bubbles)) { Active = false };
}
