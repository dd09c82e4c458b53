using System.Globalization;

namespace DeepTime.Game.Rpg;

/// <summary>
/// A stack of one item. A slot with amount 0 is empty, and still names the last item that it held, so emptiness is
/// told by the amount alone.
/// </summary>
public record struct ItemSlot(Item item, int amount)
{
    /// <returns>How many were added: no more than the stack has room for, and none for a negative amount.</returns>
    public int IncreaseAmount(int increaseBy)
    {
        var moved = Math.Clamp(increaseBy, 0, Math.Max(item.maxStack - amount, 0));
        amount += moved;
        return moved;
    }

    /// <returns>How many were taken: no more than the stack holds, and none for a negative amount.</returns>
    public int DecreaseAmount(int reduceBy)
    {
        var moved = Math.Clamp(reduceBy, 0, Math.Max(amount, 0));
        amount -= moved;
        return moved;
    }

    public readonly string ToolTip() =>
        amount == 0
            ? ""
            : item.ToolTip()
                .Replace("{AMOUNT}", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
