using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Rpg;

/// <summary>
/// A frost that freezes the animals in its area as it appears, and hangs an ice overlay on each; the overlay thaws its
/// animal as it goes. The frost itself removes its object after a while, thawing nobody.
/// </summary>
public sealed class Frozen : Component
{
    /// <summary>Carries an <see cref="IceOverlay"/>.</summary>
    public Template? Effect { get; init; }

    public EffectSettings effectSetting { get; set; } = new(15, Layers.Mask(Layers.Default));

    /// <summary>In seconds; also how long an animal stays frozen.</summary>
    public float destroyAfter { get; set; } = 10;

    public Node? caster { get; set; }

    /// <summary>An animal already frozen keeps its one overlay.</summary>
    public void FrozenEnemy()
    {
        foreach (var animal in SkillTargets.Within(Node.Position, effectSetting.radius, effectSetting.layerMask))
        {
            if (animal.isFrozen)
                continue;
            animal.Frozen(true);
            if (Effect is null || animal.Node.GetInChildren<MeshView>() is not { } skin)
                continue;

            var overlay = Effect.Build();
            overlay.Require<IceOverlay>().lifetime = destroyAfter;
            skin.Node.AddChild(overlay);
            overlay.LocalPosition = Vector3.Zero;
        }
    }

    public void DestroySelf() => Node.Destroy();

    protected override void OnStart()
    {
        FrozenEnemy();
        After(destroyAfter, DestroySelf);
    }
}
