using DeepTime.Engine.Interface;

namespace DeepTime.Engine.Packages;

/// <summary>Shows its node on the <see cref="Radar"/> for as long as it is active.</summary>
/// <param name="size">The icon's side, in canvas units.</param>
public sealed class HudMarker(Sprite icon, float size) : Component
{
    public Sprite Icon => icon;
    public float Size => size;

    /// <summary>Whether it waits at the rim when it is out of range, to show the way.</summary>
    public bool IsHeldAtRim { get; init; }
}
