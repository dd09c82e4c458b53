/*
 * Uses potions from the player's bag and checks the effect, the amount left and what is saved.
 * Arena supplies a player with a PlayerInventory for each test; a potion is placed in a slot or
 * added, then used through PotionItem.Use or the bag's UseItem. The last test goes over
 * PotionCatalogue itself, without using a potion.
 */
using DeepTime.Content.Items;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Tests.Game.Core;
using static DeepTime.Game.Rpg.PotionItem;

namespace DeepTime.Tests.Game.Rpg;

public sealed class PotionTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly PlayerInventory bag;

    public PotionTests() => bag = arena.Player.Node.Require<PlayerInventory>();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Mana and skill experience are read from this instance, while health is read from the arena's
    /// player.
    /// </summary>
    private static Player Player => Player.Instance!;

    /// <summary>
    /// Health starts at 80 and mana at 50, so 80 + 50 and 50 + 80 both stop at 100, while 80 + 10
    /// gives 90 and 50 + 30 gives 80. A box is checked against skill experience, which it must
    /// leave at 0.
    /// </summary>
    [Theory]
    [InlineData(UsageType.Health, 50, 100)]
    [InlineData(UsageType.Health, 10, 90)]
    [InlineData(UsageType.Mana, 30, 80)]
    [InlineData(UsageType.Mana, 80, 100)]
    [InlineData(UsageType.SkillExperience, 40, 40)]
    [InlineData(UsageType.Box, 40, 0)]
    public void A_potion_gives_its_value_up_to_the_limit_and_one_less_is_left_and_saved(
        UsageType type,
        float value,
        float expected
    )
    {
        arena.Player.Health = 80;
        // AddMana changes mana by an amount, so the difference is added to arrive at 50 from
        // whatever the player began with.
        Player.AddMana(50 - Player.CurrentMana);
        var potion = new PotionItem
        {
            name = "Test",
            usageValue = value,
            CurrentType = type,
        };
        bag.slots[2] = new(new(potion), 3);

        potion.Use(bag, 2);

        var reading = type switch
        {
            UsageType.Health => arena.Player.Health,
            UsageType.Mana => Player.CurrentMana,
            _ => Player.skillExperience,
        };
        Assert.Equal(expected, reading);
        Assert.Equal(2, bag.slots[2].amount);
        Assert.Equal("2_Test_2", App.Store.GetText(SavedKeys.InventorySlot(2)));
    }

    [Fact]
    public void Two_revivals_before_a_death_give_one()
    {
        var potion = new PotionItem { name = "Test", CurrentType = UsageType.Revival };
        bag.slots[0] = new(new(potion), 2);
        // The revival is kept as a yes or no, so the second use finds it already set and adds
        // nothing, yet still takes a potion: the slot goes from 2 to 0.
        potion.Use(bag, 0);
        potion.Use(bag, 0);

        Assert.True(PlayerPrefsKey.HaveUseRevival);
        Assert.Equal(0, bag.slots[0].amount);
    }

    [Fact]
    public void A_potion_used_from_the_bag_does_not_come_back_after_a_reload()
    {
        var experience = PotionCatalogue.LevelExperience.Definition;
        bag.Add(new(experience), 3);
        // Three are saved before the use. If the use did not save the bag itself, loading would
        // bring back 3 instead of 2.
        PlayerPrefsKey.SaveInventory(bag);

        bag.UseItem(bag.GetItemIndexByName(experience.name));
        PlayerPrefsKey.LoadInventory(bag);

        Assert.Equal(2, bag.Count(new(experience)));
    }

    [Fact]
    public void A_potion_for_the_map_is_refused_elsewhere_with_a_tip_and_one_for_the_home_silently()
    {
        var health = PotionCatalogue.Health.Definition;
        var home = new PotionItem { name = "Test", CurrentUsageScene = UsageScene.HomeScene };

        Assert.Equal(Usability.Never, health.CanUse(bag, 0));
        Assert.Equal("This can only be used out in the wild.", Arena.PopUp?.Description.Text);
        // The first tip must have gone before the second potion is tried, or it could not be seen
        // that the second refusal shows none.
        arena.Game.Seconds(5);
        Assert.Equal(Usability.Never, home.CanUse(bag, 0));
        Assert.Null(Arena.PopUp);
    }

    [Fact]
    public void Every_potion_kind_is_defined_with_a_picture_a_sound_and_texts_and_the_shop_sells_all_but_the_scent()
    {
        // The catalogue has to list one potion for each usage type, in the order of the enum.
        Assert.Equal(Enum.GetValues<UsageType>(), PotionCatalogue.All.Select(potion => potion.Type));
        Assert.All(
            PotionCatalogue.All.Select(potion => potion.Definition),
            potion =>
            {
                Assert.NotNull(potion.image);
                Assert.NotNull(potion.successfulUseSound);
                // A tooltip that still holds the start of a translation key has a text missing.
                Assert.DoesNotContain("Item_", potion.ToolTip(), StringComparison.Ordinal);
                // Looking the potion up by name must give this same instance, not an equal copy.
                Assert.Same(potion, ScriptableItem.dict![potion.name]);
            }
        );
        Assert.Equal([.. PotionCatalogue.All.Except([PotionCatalogue.LureScent])], PotionCatalogue.Stocked.ToList());
    }
}
