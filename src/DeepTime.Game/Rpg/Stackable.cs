namespace DeepTime.Game.Rpg;

/// <summary>Moves between two lists of slots, each of which reads a copy of a slot and writes it back.</summary>
internal static class Stackable
{
    public static bool IsValid(List<ItemSlot> slots, int index) => index >= 0 && index < slots.Count;

    /// <summary>Whether both slots hold some of the same item.</summary>
    public static bool AreSameItems(List<ItemSlot> first, int firstIndex, List<ItemSlot> second, int secondIndex) =>
        IsValid(first, firstIndex)
        && IsValid(second, secondIndex)
        && first[firstIndex] is { amount: > 0 } a
        && second[secondIndex] is { amount: > 0 } b
        && a.item == b.item;

    /// <summary>Tops up the target from the source, as far as the target's stack has room.</summary>
    public static void Merge(List<ItemSlot> source, int sourceIndex, List<ItemSlot> target, int targetIndex)
    {
        if (!AreSameItems(source, sourceIndex, target, targetIndex))
            return;

        var (giver, taker) = (source[sourceIndex], target[targetIndex]);
        giver.DecreaseAmount(taker.IncreaseAmount(giver.amount));
        source[sourceIndex] = giver;
        target[targetIndex] = taker;
    }

    /// <summary>Empties a slot, which goes on naming its last item.</summary>
    public static void Clear(List<ItemSlot> slots, int index)
    {
        if (IsValid(slots, index))
            slots[index] = slots[index] with { amount = 0 };
    }

    public static void Swap(List<ItemSlot> first, int firstIndex, List<ItemSlot> second, int secondIndex) =>
        (first[firstIndex], second[secondIndex]) = (second[secondIndex], first[firstIndex]);
}
