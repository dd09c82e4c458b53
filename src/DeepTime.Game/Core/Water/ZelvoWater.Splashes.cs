using DeepTime.Engine.Packages;

namespace DeepTime.Game.Core;

// Animals splash as they enter or leave the water, and ripple it as they move.
public sealed partial class ZelvoWater : IStepHandler
{
    private const int StepsPerRipple = 10;
    private const float EffectSeconds = 2;
    private const float EffectLift = 0.01f;

    // The water keeps its own count of steps: an animal's own stands still while it is frozen or dead, and it would
    // then ripple the water at every step.
    private int steps;

    // Made afresh at each step, so that an animal taken out of play is forgotten.
    private HashSet<Creature> atSurface = [];
    private HashSet<Creature> wereAtSurface = [];

    public bool ParticlesEffect { get; set; } = true;
    public required Template ripples { get; init; }
    public required Template splash { get; init; }

    public void Step()
    {
        if (!ParticlesEffect || Manager.OnMainCamera is not { } manager)
            return;

        (atSurface, wereAtSurface) = (wereAtSurface, atSurface);
        atSurface.Clear();
        steps++;
        for (var i = 0; i < manager.creaturesList.Count; i++)
        {
            var animal = manager.creaturesList[i];
            var breaksSurface = BreaksSurface(animal);
            if (breaksSurface)
                atSurface.Add(animal);

            var hasCrossed = breaksSurface != wereAtSurface.Contains(animal);
            if (!animal.IsVisible || !(hasCrossed || breaksSurface) || !IsStirring(animal))
                continue;

            if (hasCrossed)
                Splash(animal);
            else if ((steps + i) % StepsPerRipple == 0)
                WaterParticleFX(animal, ripples);
        }
    }

    private static bool IsStirring(Creature animal) =>
        animal.Intent.Move != Gait.Rest || (animal.CanFly && animal.IsOnLevitation) || animal.OnJump || animal.OnAttack;

    private bool BreaksSurface(Creature animal) =>
        animal.IsOnWater || (animal.IsInWater && animal.rend[0].Bounds.Max.Y > Level);

    private void Splash(Creature animal)
    {
        WaterParticleFX(animal, splash);
        if (animal is { IsOnGround: true, OnJump: false })
            return;

        var speaker = animal.source[Creature.BodySource];
        speaker.Pitch = App.Random.Range(0.5f, 0.75f);
        speaker.PlayOnce(AnimalClips.Get("Largesplash"), App.Random.Range(0.5f, 0.75f));
    }

    private void WaterParticleFX(Creature animal, Template template)
    {
        if (Pool.Current is not { } pool)
            return;

        var bounds = animal.rend[0].Bounds;
        var effect = pool.Take(template, bounds.Centre with { Y = Level + EffectLift });
        effect.LocalScale = new(bounds.Extents.Length() / Creature.EffectReach);
        pool.Return(effect, EffectSeconds);
    }
}
