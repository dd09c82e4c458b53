using System.Globalization;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;

namespace DeepTime.Game.Rpg;

/// <summary>
/// An item as it is authored, once for the whole game. Definitions live under <see cref="Folder"/>, and an item in a
/// container refers to its definition by name alone.
/// </summary>
public class ScriptableItem
{
    /// <summary>The resource folder that holds every definition, subfolders included.</summary>
    public const string Folder = "Inventory";

    /// <summary>Unique among all definitions, and free of "_", which separates the parts of a saved slot.</summary>
    public required string name { get; init; }

    public int maxStack { get; init; } = 1;

    /// <summary>In coins.</summary>
    public int buyPrice { get; init; }

    /// <summary>Never above <see cref="buyPrice"/>.</summary>
    public long sellPrice
    {
        get => Math.Min(authoredSellPrice, buyPrice);
        init => authoredSellPrice = value;
    }

    public bool sellable { get; init; } = true;
    public string toolTip_Term_Name { get; init; } = "";
    public string toolTip_Term_Des { get; init; } = "";

    /// <summary>The tooltip, with tokens such as {NAME} and {BUYPRICE} that each kind of item fills in.</summary>
    public string toolTip { get; init; } = "";

    /// <summary>The drawing that windows show for it.</summary>
    public Sprite? image { get; init; }

    /// <summary>The pickup that a discarded stack of it becomes, whose <see cref="ItemDrop"/> is told what it holds.</summary>
    public Template? drop { get; init; }

    private readonly long authoredSellPrice;

    /// <summary>Every definition by name, or null while two of them share a name.</summary>
    public static IReadOnlyDictionary<string, ScriptableItem>? dict => App.Shared<ItemDictionary>().Get();

    /// <summary>The resource path of a definition that is not in a subfolder.</summary>
    public static string PathOf(string name) => Folder + "/" + name;

    public virtual string ToolTip() =>
        toolTip
            .Replace("{NAME}", Translations.Get(toolTip_Term_Name), StringComparison.Ordinal)
            .Replace("{Description}", Translations.Get(toolTip_Term_Des), StringComparison.Ordinal)
            .Replace("{BUYPRICE}", Number(buyPrice), StringComparison.Ordinal)
            .Replace("{SELLPRICE}", Number(sellPrice), StringComparison.Ordinal)
            .Replace("{SELLABLE}", sellable ? "Yes" : "No", StringComparison.Ordinal);

    protected static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    protected static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
