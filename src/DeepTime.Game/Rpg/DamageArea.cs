namespace DeepTime.Game.Rpg;

/// <summary>Scales the damage that <see cref="Combat"/> deals to the collider on its node.</summary>
public sealed class DamageArea : Component
{
    public float multiplier { get; init; } = 1;
}
