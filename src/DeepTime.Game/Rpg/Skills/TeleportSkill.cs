using DeepTime.Game.Screens;

namespace DeepTime.Game.Rpg;

/// <summary>
/// Gathers the caster for a leap to a place that the player then picks on the map. The leap's visual plays where the
/// caster stood when it was cast.
/// </summary>
public sealed class TeleportSkill : ScriptableSkill
{
    /// <summary>The teleport effect, which waits for its target and then moves the caster.</summary>
    public Template? effect { get; init; }

    /// <summary>The effect's scale on all axes.</summary>
    public float TeleportSize { get; init; } = 1;

    public override void Apply(Node caster, int skillLevel, Vector3 lookAt)
    {
        if (effect is null)
        {
            Log.Warning(name + ": missing TeleportEffect");
            return;
        }
        // Only the map's interface has a map to pick the target on.
        if (UIMainScene.Instance is not { } screen)
            return;

        var teleport = effect.Build();
        (teleport.LocalPosition, teleport.LocalScale) = (caster.Position, new(TeleportSize));
        App.World.Add(teleport);

        // The effect waits, hidden, until a place is picked on the map; one that still waited is forgotten.
        var pending = teleport.Require<Teleport>();
        pending.caster = caster;
        if (screen.miniMapClick is { } map)
        {
            map.teleport?.Node.Destroy();
            map.teleport = pending;
        }
        screen.ShowPanel(PanelNames.MiniMap);
    }
}
