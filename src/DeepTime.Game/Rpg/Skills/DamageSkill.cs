/*
 * Adds a damage value per level, which CommonSkill and IceArrowsSkill hand to their projectiles,
 * and fills its tooltip token.
 */
namespace DeepTime.Game.Rpg;

/// <summary>A skill that hurts what it reaches.</summary>
public abstract class DamageSkill : ScriptableSkill
{
    public LevelBasedInt damage { get; init; } = new(1);

    public override string ToolTip(int skillLevel, bool showRequirements) =>
        base.ToolTip(skillLevel, showRequirements)
            .Replace("{DAMAGE}", Number(damage.Get(skillLevel)), StringComparison.Ordinal);
}
