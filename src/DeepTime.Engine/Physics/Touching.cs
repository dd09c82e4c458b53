namespace DeepTime.Engine.Physics;

/// <summary>Two colliders that overlap in a step. Sorting by their shapes' identities makes runs repeat.</summary>
/// <param name="Corner">Tells apart the several points at which one shape may rest on the ground.</param>
internal readonly record struct Touching(long Pair, Collider First, Collider Second, Overlap Overlap, int Corner = 0)
    : IComparable<Touching>
{
    public bool IsTrigger { get; } = First.IsTrigger || Second.IsTrigger;

    public static long PairOf(int firstId, int secondId) => (long)firstId << 32 | (uint)secondId;

    public int CompareTo(Touching other) =>
        Pair == other.Pair ? Corner.CompareTo(other.Corner) : Pair.CompareTo(other.Pair);
}
