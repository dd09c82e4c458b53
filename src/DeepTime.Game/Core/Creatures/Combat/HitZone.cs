namespace DeepTime.Game.Core;

/// <summary>The part of an attacker that lands a hit, which its collider's name tells.</summary>
public enum HitZone
{
    /// <summary>"root": harmless.</summary>
    Body,

    /// <summary>Any name that begins with "jaw".</summary>
    Jaw,

    /// <summary>"head".</summary>
    Head,

    /// <summary>Any other name: a tail or a horn.</summary>
    Tail,
}

public static class HitZones
{
    public const string HeadName = "head";

    /// <summary>The reach of a bite beyond the jaws, which bites as they do.</summary>
    public const string ReachName = "jawReach";

    public static HitZone Of(Node collider) =>
        collider.Name switch
        {
            "root" => HitZone.Body,
            HeadName => HitZone.Head,
            var name when name.StartsWith("jaw", StringComparison.Ordinal) => HitZone.Jaw,
            _ => HitZone.Tail,
        };

    public static string ImpactClip(this HitZone zone) =>
        zone switch
        {
            HitZone.Jaw => "Hit_jaw",
            HitZone.Head => "Hit_head",
            _ => "Hit_tail",
        };
}
