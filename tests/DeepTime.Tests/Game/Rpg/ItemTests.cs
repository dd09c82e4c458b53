/*
 * Checks items on their own: the arithmetic of one stack, equality, tooltips and the lookup by
 * name. The stack and tooltip tests work on an ItemSlot or item directly, with a Satchel kept
 * alive around them so that items can be looked up. The duplicate-name test uses a bare TestApp
 * instead, to register its own clashing resources.
 */
using DeepTime.Engine.Packages;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

public class ItemTests
{
    [Theory]
    [InlineData(4, 10, 1, 5)]
    [InlineData(4, -3, 0, 4)]
    [InlineData(0, 7, 5, 5)]
    public void A_stack_grows_only_up_to_its_limit(int amount, int increaseBy, int moved, int after)
    {
        // Stone's limit of 5 belongs to its definition and not to the slot. From 4, an increase of
        // 10 moves only 1, and a negative one moves nothing.
        using var satchel = new Satchel();
        var slot = new ItemSlot(Satchel.Of(Satchel.Stone), amount);
        Assert.Equal((moved, after), (slot.IncreaseAmount(increaseBy), slot.amount));
    }

    [Theory]
    [InlineData(4, 7, 4, 0)]
    [InlineData(4, -3, 0, 4)]
    [InlineData(4, 1, 1, 3)]
    public void A_stack_gives_no_more_than_it_holds_and_keeps_its_item(int amount, int reduceBy, int moved, int after)
    {
        using var satchel = new Satchel();
        var slot = new ItemSlot(Satchel.Of(Satchel.Stone), amount);
        // The return value is what was really taken: asking 7 of a stack of 4 gives 4. The emptied
        // slot still names Stone.
        Assert.Equal((moved, after, "Stone"), (slot.DecreaseAmount(reduceBy), slot.amount, slot.item.name));
    }

    [Fact]
    public void Items_are_the_same_only_when_name_and_term_agree()
    {
        Assert.Equal(new Item("Stone", "A"), new Item("Stone", "A"));
        Assert.NotEqual(new Item("Stone", "A"), new Item("Stone", "B"));
    }

    [Fact]
    public void A_tooltip_fills_in_the_tokens_of_each_kind_and_leaves_others_as_written()
    {
        var stone = new ScriptableItem
        {
            name = "Pebble",
            maxStack = 5,
            toolTip_Term_Name = "Item_Stone",
            buyPrice = 8,
            sellPrice = 20,
            toolTip = "{NAME}|{AMOUNT}|{Amount}|{SELLPRICE}|{SELLABLE}|{DAMAGEBONUS}",
        };
        var claw = new EquipmentItem
        {
            name = "Talon",
            damageBonus = 1234,
            cooldown = 1.5f,
            toolTip = "{Damage} {DAMAGEBONUS} {COOLDOWN} {Amount}",
        };
        using var satchel = new Satchel(stone, claw);
        // Tokens are case-sensitive: {AMOUNT} is the number in the stack, while {Amount} is the
        // translated label, filled in for equipment but left as written for a plain item.
        Translations.Load("Item_Stone = Pebble\nItem_Amount = Count\nItem_Damage = Bite");

        Assert.Equal("Pebble|3|{Amount}|8|Yes|{DAMAGEBONUS}", new ItemSlot(new(stone), 3).ToolTip());
        Assert.Equal("Bite 1234 1.5 Count", claw.ToolTip());
        // A slot holding none has an empty tooltip, even though its item is still set.
        Assert.Equal("", new ItemSlot(new(stone), 0).ToolTip());
    }

    [Fact]
    public void Items_that_share_a_name_leave_no_dictionary_and_are_reported_at_each_look()
    {
        using var app = new TestApp();
        App.Resources.Add("Inventory/Shell", () => Satchel.Shell);
        // The folders differ but both items are named Stone, and it is the name that the
        // dictionary is keyed by.
        App.Resources.Add("Inventory/Left/Stone", () => new ScriptableItem { name = "Stone" });
        App.Resources.Add("Inventory/Right/Stone", () => new ScriptableItem { name = "Stone" });

        // The failure isn't remembered: each read tries again and logs one more error, so two
        // reads give two. RemoveAll counts those entries and also takes them out of the log.
        Assert.Null(ScriptableItem.dict);
        Assert.Null(ScriptableItem.dict);
        Assert.Equal(2, app.Logged.RemoveAll(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void An_unknown_item_cannot_be_looked_up()
    {
        using var satchel = new Satchel();
        // Building an item with an unknown name succeeds; it is reading data that does the lookup
        // and throws.
        Assert.Throws<KeyNotFoundException>(() => new Item("Nothing", "").data);
    }
}
