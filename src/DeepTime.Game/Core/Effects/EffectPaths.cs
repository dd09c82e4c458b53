namespace DeepTime.Game.Core;

/// <summary>The effects that <see cref="SpawnManager.SpawnEffect"/> can place.</summary>
public static class EffectPaths
{
    public const string LevelUp = "Effect/LevelUpEffect";
    public const string Money = "Effect/MoneyEffect";
    public const string Interact = "Effect/InteractEffect";
    public const string Revival = "Effect/RevivalEffect";
}
