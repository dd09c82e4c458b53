namespace DeepTime.Content.Animals.Motion;

/// <summary>How a swimmer's body lies once it is dead.</summary>
/// <param name="AfloatRoll">The degrees that it rolls over in the water: a fish turns belly up.</param>
/// <param name="AshoreRoll">The degrees that it tips onto its side on the ground.</param>
/// <param name="FinSpread">The degrees by which the ground lifts the fins that hang in the water.</param>
/// <param name="Flex">How freely its ends bend as it dies, from 0 for soft parts held in a rigid shell to 1.</param>
/// <param name="Tip">
/// The degrees that its front end sinks as it dies, as that of a shell whose empty chambers float its far end up.
/// </param>
public sealed record Repose(float AfloatRoll, float AshoreRoll, float FinSpread, float Flex, float Tip = 0)
{
    /// <summary>
    /// How hard it heaves itself up off its flank when stranded, from 0 to 1: a giant's own weight holds it down, so
    /// that a full heave would read as a leap.
    /// </summary>
    public float Heave { get; init; } = 1;

    /// <summary>
    /// Whether it lies ashore on its right flank rather than its left. A fish or a swimming reptile lies with its back
    /// turned to a watcher on its left, its dorsal fin standing out sideways above the ground: seen from the belly, so
    /// long and pale a body reads as turned belly up.
    /// </summary>
    public bool LiesOnRight { get; init; }

    /// <summary>
    /// How far its ends hang down once it lies dead on its back in the water, from 0, held straight, to 1: a flat
    /// body or a stiff one, with a long snout, sags less, as bowed at both ends it reads as a stiff arc.
    /// </summary>
    public float Sag { get; init; } = 1;

    public static Repose Fish { get; } =
        new(AfloatRoll: 145, AshoreRoll: 80, FinSpread: 22, Flex: 1) { LiesOnRight = true };
}
