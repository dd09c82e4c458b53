using DeepTime.Engine.Audio;
using DeepTime.Engine.Particles;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Effects;

/// <summary>The particle effects. Each is drawn for an animal of <see cref="Creature.EffectReach"/>, and scaled where it is used.</summary>
public static class EffectTemplates
{
    /// <summary>How high over the ground a bomb thrown on land bursts, in world units.</summary>
    private const float FrostBombLift = 6;

    public static Template Blood { get; } = Pooled("bloodparticle", Gore.Blood);

    private static Template Ripples { get; } = Pooled("Ripples", Splashes.Ripples);
    private static Template Splash { get; } = Pooled("Splash", Splashes.Splash);

    public static void Register()
    {
        Add(EffectPaths.LevelUp, Flourishes.LevelUp);
        Add(EffectPaths.Revival, Flourishes.Revival);
        Add(EffectPaths.Money, Flourishes.Money);
        Add(EffectPaths.Interact, Flourishes.Interact);
        Add(PotionItem.LureScentEffect, ItemEffects.LureScent);
        AddAtWorldSize(PotionItem.FrostBombWaterEffect, ItemEffects.FrostBomb(shardLift: 0));
        AddAtWorldSize(PotionItem.FrostBombMobileEffect, ItemEffects.FrostBomb(shardLift: FrostBombLift));
    }

    /// <summary>Makes the water on its node mirror, splash and ripple, and gives it its light and sound from beneath.</summary>
    public static ZelvoWater Water(Speaker underwater) =>
        new()
        {
            ripples = Ripples,
            splash = Splash,
            ReflectionSize = 512,
            Underwater = underwater,
            LightCookie = Caustics.Frames,
        };

    /// <summary>Water too small to go under, which ripples and splashes only once it is switched on.</summary>
    public static ZelvoWater Pool() =>
        new()
        {
            ripples = Ripples,
            splash = Splash,
            ParticlesEffect = false,
            UnderwaterEffect = false,
            ShowWaterFog = false,
        };

    private static Template Pooled(string name, Spray[] sprays) => new(() => new(name, new ParticleEffect(sprays)));

    /// <summary>An effect whose size means a reach in the world, whatever the animal.</summary>
    private static void AddAtWorldSize(string path, Spray[] sprays) =>
        App.Resources.Add(
            path,
            () => new Template(() => new(path, new ParticleEffect(sprays), new AutoDestroyParticle()))
        );

    private static void Add(string path, Spray[] sprays) =>
        App.Resources.Add(
            path,
            () =>
                new Template(() => new(path, new ParticleEffect(sprays), new FitToPlayer(), new AutoDestroyParticle()))
        );
}
