using DeepTime.Content.Icons;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Items;

/// <summary>
/// What the shop sells to wear: three grades for each of the five slots. A kill brings about a dozen coins, so the
/// first grade costs a few hunts, and the last a good many.
/// </summary>
public static class EquipmentCatalogue
{
    private const string Heading = "{NAME}\n{Description}\n";
    private const string Gap = "   ";

    /// <summary>The price and the bonuses of each grade; a slot takes some of them.</summary>
    private static readonly Grade[] Grades =
    [
        new("Flint", Price: 60, Health: 10, Damage: 1, Defence: 1, Speed: 1, Cooldown: 0),
        new("Obsidian", Price: 160, Health: 25, Damage: 3, Defence: 3, Speed: 2, Cooldown: 1),
        new("Meteorite", Price: 320, Health: 50, Damage: 6, Defence: 6, Speed: 4, Cooldown: 2),
    ];

    private static readonly Slot[] Slots =
    [
        new(EquipmentSlots.LeftHand, "Claw", Bonus.Damage | Bonus.Cooldown),
        new(EquipmentSlots.Head, "Crest", Bonus.Defence | Bonus.Health),
        new(EquipmentSlots.Chest, "Mantle", Bonus.Health | Bonus.Defence),
        new(EquipmentSlots.RightHand, "Fang", Bonus.Damage),
        new(EquipmentSlots.Feet, "Pads", Bonus.Speed),
    ];

    [Flags]
    private enum Bonus
    {
        Health = 1,
        Damage = 2,
        Defence = 4,
        Speed = 8,
        Cooldown = 16,
    }

    public static IEnumerable<EquipmentItem> All => from slot in Slots from grade in Grades select Define(slot, grade);

    public static void Register()
    {
        foreach (var item in All)
            App.Resources.Add(ScriptableItem.PathOf(item.name), () => item);
    }

    private static EquipmentItem Define(Slot slot, Grade grade)
    {
        var name = grade.Name + slot.Noun;
        return new()
        {
            name = name,
            category = slot.Category,
            buyPrice = grade.Price,
            sellPrice = grade.Price / 2,
            toolTip_Term_Name = "Item_" + name,
            toolTip_Term_Des = "Item_" + name + "Des",
            toolTip = ToolTipOf(slot.Bonuses, grade),
            image = IconSet.Get($"gear-{grade.Name.ToLowerInvariant()}-{slot.Noun.ToLowerInvariant()}"),
            drop = DroppedStack.Template,
            healthBonus = Part(Bonus.Health, grade.Health),
            damageBonus = Part(Bonus.Damage, grade.Damage),
            defenseBonus = Part(Bonus.Defence, grade.Defence),
            speedBonus = Part(Bonus.Speed, grade.Speed),
            cooldownBonus = Part(Bonus.Cooldown, grade.Cooldown),
        };

        int Part(Bonus bonus, int value) => slot.Bonuses.HasFlag(bonus) ? value : 0;
    }

    /// <summary>Names only what the item adds, so that a claw of flint, which hastens nothing, never reads "-0s".</summary>
    private static string ToolTipOf(Bonus bonuses, Grade grade)
    {
        var lines = new List<string>();
        Add(Bonus.Health, grade.Health, "{Health} +{HEALTHBONUS}");
        Add(Bonus.Damage, grade.Damage, "{Damage} +{DAMAGEBONUS}");
        Add(Bonus.Defence, grade.Defence, "{Defence} +{DEFENSEBONUS}");
        Add(Bonus.Speed, grade.Speed, "{Speed} +{SPEEDBONUS}");
        Add(Bonus.Cooldown, grade.Cooldown, "{Cooldown Time} -{COOLDOWNBONUS}s");
        return Heading + string.Join(Gap, lines);

        void Add(Bonus bonus, int value, string line)
        {
            if (bonuses.HasFlag(bonus) && value != 0)
                lines.Add(line);
        }
    }

    private sealed record Grade(string Name, int Price, int Health, int Damage, int Defence, int Speed, int Cooldown);

    private sealed record Slot(string Category, string Noun, Bonus Bonuses);
}
