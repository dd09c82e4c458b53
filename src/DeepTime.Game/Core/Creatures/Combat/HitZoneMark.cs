namespace DeepTime.Game.Core;

/// <summary>Says which part of an animal the collider on its node is, and so what its touch does to another.</summary>
public sealed class HitZoneMark : Component
{
    public HitZone Zone { get; init; }
}
