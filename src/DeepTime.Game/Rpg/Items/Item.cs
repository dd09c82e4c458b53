using DeepTime.Engine.Interface;

namespace DeepTime.Game.Rpg;

/// <summary>An item in a container: only the name of its definition, and the term of its display name.</summary>
public readonly record struct Item(string? name, string? term_Name)
{
    public Item(ScriptableItem data)
        : this(data.name, data.toolTip_Term_Name) { }

    /// <summary>The definition. Ask it only of an item in a slot that holds some.</summary>
    public ScriptableItem data =>
        ScriptableItem.dict?.GetValueOrDefault(name ?? "")
        ?? throw new KeyNotFoundException(
            $"There is no item named {name}. Every item must be defined under {ScriptableItem.Folder}, with a name of its own."
        );

    public int maxStack => data.maxStack;
    public int buyPrice => data.buyPrice;
    public long sellPrice => data.sellPrice;
    public bool sellable => data.sellable;
    public Sprite? image => data.image;

    public string ToolTip() => data.ToolTip();
}
