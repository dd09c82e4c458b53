using DeepTime.Engine.Packages.Building;

namespace DeepTime.Game.Home;

/// <summary>The pieces of one category, each on a button of a fixed list.</summary>
public sealed class ItemPanel : Component
{
    public required IReadOnlyList<ItemSlot> ItemList { get; init; }

    public void Show(GroupData data)
    {
        foreach (var slot in ItemList)
            slot.Hide();
        if (BuildManager.Instance is not { } manager)
            return;

        var next = 0;
        foreach (var kind in manager.Pieces)
        {
            if (kind.Category != data.group_id)
                continue;
            // The list is made for the largest category; a piece beyond it waits for a longer list.
            if (next == ItemList.Count)
            {
                Log.Warning($"The pieces of \"{data.group_id}\" outnumber the {ItemList.Count} buttons.");
                return;
            }
            ItemList[next++].SetSlot(kind, UIHomeScene.StockOf(kind), isSelected: false);
        }
    }

    public void CancelSelection()
    {
        foreach (var slot in ItemList)
            if (slot.Node.Active)
                slot.UnselectSlot();
    }
}
