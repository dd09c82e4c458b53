using DeepTime.Engine.Audio;
using DeepTime.Engine.Particles;
using DeepTime.Game.Core;

namespace DeepTime.Content.Effects;

/// <summary>The particle effects. Each is drawn for an animal of <see cref="Creature.EffectReach"/>, and scaled where it is used.</summary>
public static class EffectTemplates
{
    public static Template Blood { get; } = Pooled("bloodparticle", Gore.Blood);

    private static Template Ripples { get; } = Pooled("Ripples", Splashes.Ripples);
    private static Template Splash { get; } = Pooled("Splash", Splashes.Splash);

    public static void Register()
    {
        Add(EffectPaths.LevelUp, Flourishes.LevelUp);
        Add(EffectPaths.Revival, Flourishes.Revival);
        Add(EffectPaths.Money, Flourishes.Money);
        Add(EffectPaths.Interact, Flourishes.Interact);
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

    private static Template Pooled(string name, Spray[] sprays) => new(() => new(name, new ParticleEffect(sprays)));

    private static void Add(string path, Spray[] sprays) =>
        App.Resources.Add(
            path,
            () =>
                new Template(() => new(path, new ParticleEffect(sprays), new FitToPlayer(), new AutoDestroyParticle()))
        );
}
