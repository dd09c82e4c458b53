namespace DeepTime.Content.Animals.Anatomy;

/// <summary>Bony plates that stand in two rows along the back.</summary>
/// <param name="Splay">Degrees that each row leans outward.</param>
public sealed record PlateRows(float Splay, params Plate[] Plates)
{
    public static PlateRows None { get; } = new(0);

    /// <summary>Whether the plates go to the right and left rows by turns, rather than each having a twin.</summary>
    public bool IsStaggered { get; init; }

    /// <summary>
    /// Whether each plate is a broad diamond with a rounded top, broadest near its middle, rather than one that closes
    /// along straight edges to a point.
    /// </summary>
    public bool IsRounded { get; init; }

    /// <summary>How many dark rays run up each face. Without any, each plate is one colour.</summary>
    public float Rays { get; init; } = 3;

    /// <summary>How thick each plate is at its root, as a share of its height. It thins to its rim.</summary>
    public float Thickness { get; init; } = 0.055f;

    /// <summary>How sharply each plate thins from its thick root: 1 evenly to its tip, and more the sooner.</summary>
    public float Thinning { get; init; } = 1;

    /// <summary>How far each face bulges, as the slope its shading takes towards the rim it faces: 0 for a flat sheet.</summary>
    public float Dome { get; init; } = 0.35f;
}

/// <param name="Z">Where along the back it stands.</param>
/// <param name="Length">Its extent from front to back, where that is greatest.</param>
public readonly record struct Plate(float Z, float Height, float Length);
