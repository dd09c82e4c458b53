namespace DeepTime.Game.Rpg;

/// <summary>The reach of an area effect, in world units, and the layers that it catches.</summary>
public readonly record struct EffectSettings(float radius, int layerMask);
