/*
 * Tests the shop's dealings with the purse and the bag by calling BuyItems directly, without a
 * scene or clicks. Each test starts with 100 coins and a satchel made for Amber, which costs 30.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Tests.Game.Rpg;

namespace DeepTime.Tests.Game.Screens;

public sealed class ShopTests : IDisposable
{
    private static readonly ScriptableItem Amber = new()
    {
        name = "Amber",
        maxStack = 3,
        buyPrice = 30,
    };

    private readonly Satchel satchel = new(Amber);
    private readonly Label coins = new(new(16, Colour.White), "");
    private readonly UIShop shop;

    public ShopTests()
    {
        // Adds the difference, so the purse holds 100 whatever it held before: 40 gets 60 more,
        // and 250 loses 150.
        PlayerPrefsKey.AddGameCoins(100 - PlayerPrefsKey.GameCoins);
        shop = App
            .World.Add(new("Shop", new Rect(Place.Fill()), coins, new UIShop { CoinText = coins }))
            .Require<UIShop>();
    }

    public void Dispose() => satchel.Dispose();

    [Fact]
    public void With_no_animal_to_carry_it_nothing_is_sold_and_no_coin_is_taken()
    {
        satchel.Inventory.Node.Destroy();
        // Lets a frame pass so that the animal is gone before the sale is tried.
        satchel.Run.Frames();

        shop.BuyItems(Amber);

        Assert.Equal(100, PlayerPrefsKey.GameCoins);
    }

    [Fact]
    public void The_coin_label_follows_coins_earned_elsewhere_while_the_shop_is_open()
    {
        Assert.Equal("100", coins.Text);
        PlayerPrefsKey.AddGameCoins(20);
        Assert.Equal("120", coins.Text);
        shop.BuyItems(Amber);
        // 120 less the price of 30 leaves 90, and the one Amber is in the bag.
        Assert.Equal(("90", 1), (coins.Text, satchel.Inventory.Count(new(Amber))));
    }
}
