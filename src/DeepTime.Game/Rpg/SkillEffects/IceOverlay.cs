using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>
/// Rime over a frozen animal: its hide pales towards ice while the overlay lasts, and as the overlay goes the animal
/// thaws and takes its own colours back.
/// </summary>
public sealed class IceOverlay : Component
{
    private static readonly string[] Channels =
    [
        MaterialKeys.Belly,
        MaterialKeys.Body1,
        MaterialKeys.Body2,
        MaterialKeys.Detail,
    ];

    private readonly List<(Material Material, string Channel, Colour Colour)> kept = [];
    private Creature? animal;

    /// <summary>Seconds that the animal stays frozen.</summary>
    public float lifetime { get; set; } = 5;

    public Colour Ice { get; init; } = Colour.Hex(0xCFEFFF);

    /// <summary>How far each colour of the hide goes towards <see cref="Ice"/>, in 0..1.</summary>
    public float Rime { get; init; } = 0.6f;

    protected override void OnStart()
    {
        animal = Node.GetInParents<Creature>();
        if (animal is not null)
        {
            FitTo(animal);
            LayOver(animal);
        }
        Node.Destroy(lifetime);
    }

    protected override void OnDestroyed()
    {
        foreach (var (material, channel, colour) in kept)
            material.Colours[channel] = colour;
        if (animal is { IsDestroyed: false, isFrozen: true })
            animal.Frozen(false);
    }

    /// <summary>Its visual is drawn for an animal of <see cref="Creature.EffectReach"/>, on a node scaled to its species.</summary>
    private void FitTo(Creature frozen)
    {
        var parentScale = Node.Parent is { Scale.X: > 0 } parent ? parent.Scale.X : 1;
        Node.LocalScale = new(frozen.boxscale.Length() / Creature.EffectReach / parentScale);
    }

    private void LayOver(Creature frozen)
    {
        foreach (var view in frozen.rend)
        {
            foreach (var channel in Channels)
            {
                if (!view.Material.Colours.TryGetValue(channel, out var colour))
                    continue;
                kept.Add((view.Material, channel, colour));
                view.Material.Colours[channel] = Colour.Lerp(colour, Ice, Rime);
            }
        }
    }
}
