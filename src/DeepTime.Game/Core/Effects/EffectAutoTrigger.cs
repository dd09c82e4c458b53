using DeepTime.Engine.Particles;

namespace DeepTime.Game.Core;

/// <summary>Starts an effect after a delay, once or again and again.</summary>
public sealed class EffectAutoTrigger : Component
{
    private Routine? timer;
    private bool isTriggering;

    /// <summary>The effect on the same node by default.</summary>
    public ParticleEffect? targetEffect { get; set; }

    /// <summary>The seconds before the first start.</summary>
    public float triggerDelay { get; init; } = 1;

    /// <summary>The seconds between starts; with 0 there is only one.</summary>
    public float triggerInterval { get; init; }

    /// <summary>With 0 there is no limit.</summary>
    public int maxTriggers { get; init; }

    public int triggerCount { get; private set; }

    public void ManualTrigger() => targetEffect?.Play();

    public void StartTriggering()
    {
        if (isTriggering)
            return;

        (triggerCount, isTriggering) = (0, true);
        StartAutoTrigger();
    }

    public void StopTriggering()
    {
        if (isTriggering)
            timer?.Stop();
        isTriggering = false;
    }

    protected override void OnStart()
    {
        targetEffect ??= Node.Get<ParticleEffect>();
        if (targetEffect is null)
            Log.Warning("EffectAutoTrigger: No EffectSettings component found!");
        else
            StartAutoTrigger();
    }

    protected override void OnDisabled() => timer?.Stop();

    private void StartAutoTrigger()
    {
        timer?.Stop();
        timer =
            triggerInterval > 0
                ? Every(triggerDelay, triggerInterval, TriggerEffect)
                : After(triggerDelay, TriggerEffect);
    }

    private void TriggerEffect()
    {
        if (maxTriggers > 0 && triggerCount >= maxTriggers)
        {
            timer?.Stop();
            return;
        }
        triggerCount++;
        ManualTrigger();
    }
}
