namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// Flat vaned feathers, fanned evenly from the first to the last, with a twin row on the left. Each grows in the hide's
/// colours where its root is buried, turns to its detail colour towards the tip, and moves with that flesh.
/// </summary>
/// <param name="Width">Half the breadth of a feather.</param>
public sealed record FeatherRow(Quill First, Quill Last, int Count, float Width)
{
    /// <summary>How far the detail colour has taken over at the tips, in 0..1.</summary>
    public float Display { get; init; } = 1;

    /// <summary>
    /// The way the vanes face, for a row that lies flat against the body whichever way it runs; otherwise they lie in
    /// the sheet that the row fans across.
    /// </summary>
    public Vector3? Facing { get; init; }

    /// <summary>
    /// The breadth of a feather at its tip, as a share of its full breadth: narrow tips stand apart as a comb, each
    /// feather its own, and broad ones end bluntly and merge into one soft edge, as along a frond.
    /// </summary>
    public float Tip { get; init; } = 0.1f;

    /// <summary>
    /// Degrees that each feather is turned about its shaft, so that neighbours overlap like slats; a little only, or
    /// the raised edges catch the light one by one and the row reads as a comb. A frond whose broad vanes lie flat
    /// along a tail needs hardly any, or its edge steps out at every feather as a saw.
    /// </summary>
    public float Slat { get; init; } = 6;

    /// <summary>
    /// How far they wear the colours of the upper flank rather than of the skin they grow from, in 0..1: a wing on an
    /// arm otherwise takes the arm's greyed tone and reads as a sheet of skin rather than as flight feathers.
    /// </summary>
    public float Tone { get; init; }

    /// <summary>
    /// Whether each feather ends on its own, rounded and square across its shaft, and every other one a little short,
    /// so that the trailing edge steps where each ends, as a folded wing's does. Otherwise the ends are cut along the
    /// line through the tips and meet in one edge.
    /// </summary>
    public bool IsStepped { get; init; }
}

public readonly record struct Quill(Vector3 Root, Vector3 Tip);
