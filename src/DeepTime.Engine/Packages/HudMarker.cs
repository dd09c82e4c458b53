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

    /// <summary>What it shows in place of its icon while it warns.</summary>
    public Sprite? AlarmIcon { get; init; }

    /// <summary>
    /// Whether it warns of a danger. With an <see cref="AlarmIcon"/> it then shows that, larger and pulsing, above
    /// every other marker.
    /// </summary>
    public bool IsAlarming { get; set; }

    /// <summary>Whether it shows as a warning now.</summary>
    public bool Warns => IsAlarming && AlarmIcon is not null;

    /// <summary>
    /// Where it is drawn among the others: those that show the way over the herds that could hide them, and warnings
    /// over everything.
    /// </summary>
    public MarkerLayer Layer =>
        Warns ? MarkerLayer.Alarm
        : IsHeldAtRim ? MarkerLayer.HeldAtRim
        : MarkerLayer.Plain;
}
