using DeepTime.Content.Icons;
using DeepTime.Content.Sounds;
using DeepTime.Game.Rpg;
using static DeepTime.Game.Rpg.PotionItem;

namespace DeepTime.Content.Items;

/// <summary>
/// Every potion. A kill brings about a dozen coins, so the everyday draughts cost two or three hunts and the rare ones
/// about ten. Lure Scent is defined but never sold: it changes nothing in play.
/// </summary>
public static class PotionCatalogue
{
    /// <summary>How many of one potion share a slot.</summary>
    private const int StackSize = 10;

    private const string ToolTip = "{NAME}\n{Description}\n{Amount}: {AMOUNT}";

    /// <summary>For each potion with a value of its own, what the value is of.</summary>
    private static readonly Dictionary<UsageType, string> ValueNames = new()
    {
        [UsageType.Health] = "health",
        [UsageType.Mana] = "mana",
        [UsageType.SkillExperience] = "skill points",
        [UsageType.LevelExperience] = "experience",
    };

    public static readonly Potion Health = new("HealthPotion", UsageType.Health, "potion-health", 30, Value: 50);
    public static readonly Potion Mana = new("ManaPotion", UsageType.Mana, "potion-mana", 30, Value: 50);
    public static readonly Potion Revival = new("RevivalPotion", UsageType.Revival, "potion-revival", 120);
    public static readonly Potion SkillExperience = new(
        "SkillExperiencePotion",
        UsageType.SkillExperience,
        "potion-skill",
        60,
        Value: 40,
        UsageScene.All
    );
    public static readonly Potion LevelExperience = new(
        "LevelExperiencePotion",
        UsageType.LevelExperience,
        "potion-level",
        60,
        Value: 40,
        UsageScene.All
    );
    public static readonly Potion Box = new("Box", UsageType.Box, "potion-box", 5);
    public static readonly Potion BerserkTonic = new("BerserkTonic", UsageType.BerserkTonic, "potion-berserk", 80);
    public static readonly Potion IronhideDraught = new(
        "IronhideDraught",
        UsageType.IronhideDraught,
        "potion-ironhide",
        80
    );
    public static readonly Potion HasteElixir = new("HasteElixir", UsageType.HasteElixir, "potion-haste", 60);
    public static readonly Potion FrostBomb = new("FrostBomb", UsageType.FrostBomb, "potion-frost", 100);
    public static readonly Potion LureScent = new("LureScent", UsageType.LureScent, "potion-lure", 90);

    public static IReadOnlyList<Potion> All { get; } =
    [
        Health,
        Mana,
        Revival,
        SkillExperience,
        LevelExperience,
        Box,
        BerserkTonic,
        IronhideDraught,
        HasteElixir,
        FrostBomb,
        LureScent,
    ];

    /// <summary>What the shop stocks, in its order: all but the scent, which would be money for nothing.</summary>
    public static IEnumerable<Potion> Stocked => All.Where(potion => potion != LureScent);

    public static void Register()
    {
        foreach (var potion in All)
            App.Resources.Add(ScriptableItem.PathOf(potion.Name), () => potion.Definition);
    }

    /// <summary>A potion's authored values. All but the experience potions are for the map alone.</summary>
    /// <param name="Price">In coins.</param>
    /// <param name="Value">What health, mana and experience potions give.</param>
    public sealed record Potion(
        string Name,
        UsageType Type,
        string Icon,
        int Price,
        float Value = 0,
        UsageScene Scene = UsageScene.GameScene
    )
    {
        private readonly Lazy<PotionItem> definition = new(() => Define(Name, Type, Icon, Price, Value, Scene));

        public PotionItem Definition => definition.Value;
    }

    private static PotionItem Define(
        string name,
        UsageType type,
        string icon,
        int price,
        float value,
        UsageScene scene
    ) =>
        new()
        {
            name = name,
            CurrentType = type,
            CurrentUsageScene = scene,
            usageValue = value,
            maxStack = StackSize,
            buyPrice = price,
            sellPrice = price / 2,
            toolTip_Term_Name = "Item_" + name,
            toolTip_Term_Des = "Item_" + name + "Des",
            toolTip = ValueNames.TryGetValue(type, out var gives)
                ? $"{{NAME}}\n{{Description}}\n+{{USAGEVALUE}} {gives}\n{{Amount}}: {{AMOUNT}}"
                : ToolTip,
            image = IconSet.Get(icon),
            drop = DroppedStack.Template,
            successfulUseSound = (
                type switch
                {
                    UsageType.Box => ItemSounds.Open,
                    UsageType.FrostBomb => ItemSounds.Frost,
                    _ => ItemSounds.Drink,
                }
            ).Sound,
        };
}
