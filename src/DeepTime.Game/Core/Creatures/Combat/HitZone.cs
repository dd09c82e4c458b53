namespace DeepTime.Game.Core;

/// <summary>The part of an attacker that lands a hit, which the <see cref="HitZoneMark"/> on its collider tells.</summary>
public enum HitZone
{
    /// <summary>The trunk, a shell, the shins or a swimmer's flanks: harmless.</summary>
    Body,

    /// <summary>The jaws, the arms that open with them, and the reach of a bite beyond them.</summary>
    Jaw,

    /// <summary>The head, and the reach of a species that butts.</summary>
    Head,

    /// <summary>A tail or a horn.</summary>
    Tail,
}

public static class HitZones
{
    /// <summary>
    /// The zone of an attacker's collider. One that carries no mark is no part of the body that was built for it, and
    /// strikes as a tail does.
    /// </summary>
    public static HitZone Of(Node collider) => collider.Get<HitZoneMark>()?.Zone ?? HitZone.Tail;

    public static string ImpactClip(this HitZone zone) =>
        zone switch
        {
            HitZone.Jaw => "Hit_jaw",
            HitZone.Head => "Hit_head",
            _ => "Hit_tail",
        };
}
