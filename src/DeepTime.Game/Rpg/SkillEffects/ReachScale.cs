namespace DeepTime.Game.Rpg;

/// <summary>
/// Scales an area's visual to the area's reach, which grows with the skill's level. The visual is drawn for
/// <see cref="AuthoredReach"/> world units.
/// </summary>
public sealed class ReachScale : Component
{
    public float AuthoredReach { get; init; } = 10;

    protected override void OnStart()
    {
        var reach = Node.Get<Frozen>()?.effectSetting.radius ?? Node.Get<SkillDamage>()?.range ?? AuthoredReach;
        Node.LocalScale = new(reach / AuthoredReach);
    }
}
