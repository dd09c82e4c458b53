/*
 * Checks the props and pick-ups of the island: chests, coins, a cairn that bursts and a plant that
 * bites. A test opens an Outing, puts something ahead of the animal and usually holds a key until
 * the two meet. It then reads the saved coins, the state of the nodes or the quest messages
 * counted by Heard. Listeners are set up before the meeting, so that the message it sends is
 * counted.
 */
using DeepTime.Content.Maps;
using DeepTime.Content.Props;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Tests.Game.Home;

namespace DeepTime.Tests.Game.Core;

public sealed class PropTests
{
    [Theory]
    [InlineData("Troo")]
    [InlineData("Arge")]
    public void Small_and_huge_animals_take_a_box_and_a_coin_once_each(string species)
    {
        using var outing = new Outing(species);
        var coins = PlayerPrefsKey.GameCoins;
        var box = Outing.PlaceAhead(PropTemplates.Chest, 6);
        outing.Game.Bot.HoldUntil(() => box.IsDestroyed, Key.W);
        Assert.InRange(PlayerPrefsKey.GameCoins - coins, 10, 29);

        // The second coin is the first one again, back from the pool.
        for (var i = 0; i < 2; i++)
        {
            coins = PlayerPrefsKey.GameCoins;
            var coin = Pool.Current!.Take(ItemCoins.TemplateName, Outing.Ahead(5) + Vectors.Up * 2)!;
            outing.Game.Bot.HoldUntil(() => !coin.Active, Key.W);
            // The exact sum of 6 would fail if a coin paid twice, or if one reused from the pool
            // paid nothing.
            Assert.Equal(coins + 6, PlayerPrefsKey.GameCoins);
        }
    }

    [Theory]
    [InlineData(100, 4)]
    [InlineData(100.5f, 1)]
    public void Small_game_drops_coins_more_often_and_they_wait_fifteen_seconds(float health, int sevenths)
    {
        using var outing = new Outing("Troo");
        for (var i = 0; i < 210; i++)
            Outing.Spawner.SpawnInventoryItems(health);
        var dropped = App.World.All<ItemCoins>().ToList();
        // Of 210 tries, 4 in 7 make 120 coins and 1 in 7 makes 30, with 20 either way for chance.
        // A health of exactly 100 still gets the better odds.
        Assert.InRange(dropped.Count, sevenths * 30 - 20, sevenths * 30 + 20);
        Assert.InRange(Vector3.Distance(dropped[0].Node.Position, Outing.Ahead(10) + Vectors.Up * 2), 0, 0.3f);

        // No time passed between the drops, so one wait serves for the whole list: the coins are
        // there at 14.8 seconds and gone by 15.2.
        outing.Game.Seconds(14.8f);
        Assert.True(dropped[0].IsRunning);
        outing.Game.Seconds(0.4f);
        Assert.DoesNotContain(dropped, coin => coin.IsRunning);
    }

    [Fact]
    public void A_prop_bursts_into_pieces_that_fly_land_nearby_and_vanish()
    {
        using var outing = new Outing();
        var cairn = Outing.PlaceAhead(PropTemplates.Cairn, 12);
        var heard = new Heard("Break", "Cairn");
        cairn.Add(new QuestMessageEvents(new QuestMessage("Break", "Cairn")));
        var views = cairn.GetAllInChildren<MeshView>();
        // Before it bursts, the one running view is the whole cairn and the stopped ones are its
        // pieces.
        var (whole, parts) = (Assert.Single(views, view => view.IsRunning), views.FindAll(view => !view.IsRunning));
        // Standing, it is drawn once, as all of its pieces together.
        Assert.Equal(parts.Sum(part => part.Levels[0].TriangleCount), whole.Levels[0].TriangleCount);

        // Kept now because the cairn's own node is destroyed when it bursts, while its pieces live
        // on for some seconds.
        var (place, pieces) = (cairn.Position, parts.ConvertAll(view => view.Node));
        outing.Game.Bot.HoldUntil(() => cairn.IsDestroyed, Key.W);
        Assert.Equal(1, heard.Count);
        outing.Game.Seconds(0.7f);
        Assert.All(parts, part => Assert.True(part.IsRunning));
        Assert.Contains(pieces, piece => piece.Position.Y > place.Y + 4);

        outing.Game.Seconds(4);
        foreach (var at in pieces.Select(piece => piece.Position))
        {
            Assert.InRange(Vector3.Distance(at, place), 0, 25);
            // A piece may sink up to half a unit into the ground, but not fall through it.
            Assert.True(at.Y > Island.Description.OnGround(at.X, at.Z).Y - 0.5f);
        }
        outing.Game.Seconds(1.5f);
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
    }

    [Fact]
    public void The_snapping_plant_wounds_a_hunter_in_range_and_dies_of_its_bites()
    {
        using var outing = new Outing();
        // The pause between its strikes counts from the start of play, as from a last strike: past it, a plant strikes
        // as soon as a hunter is in reach, as it does anywhere but in the first seconds of a game.
        outing.Game.Seconds(SecondsBetweenStrikes);
        var plant = Outing.PlaceAhead(PropTemplates.SnappingPlant, 9).Require<Elongata>();
        var (killed, touched) = Told(plant);
        var health = Outing.Animal.Health;
        outing.Game.Until(() => Outing.Animal.Health <= health - 9, withinSeconds: 10);
        // The plant has struck but has not been bitten yet, so its health is still full.
        Assert.Equal(100, plant.Health);

        // The limit of 60 rounds makes the test fail rather than run for ever if the bites do
        // nothing.
        for (var bites = 0; bites < 60 && !plant.IsDeath; bites++)
        {
            var before = plant.Health;
            // The animal is healed and the plant put back in reach on each round, so that neither
            // the plant's strikes nor a drift apart can end the fight early.
            Outing.Animal.Health = health;
            plant.Node.Position = Outing.Ahead(6);
            outing.Game.Bot.Hold(0.7f, Key.F);
            // A round costs the plant at most 10 of its 100 health, so it cannot die in fewer than
            // ten.
            Assert.InRange(before - plant.Health, 0, 10);
        }
        Assert.Equal((true, 0), (plant.IsDeath, plant.Health));
        Assert.Equal((1, 0), (killed.Count, touched.Count));
        outing.Game.Seconds(6.1f);
        Assert.True(plant.IsDestroyed);
    }

    [Fact]
    public void The_snapping_plant_wilts_at_the_touch_of_an_animal_that_cannot_attack()
    {
        using var outing = new Outing("Arge");
        var plant = Outing.PlaceAhead(PropTemplates.SnappingPlant, 14).Require<Elongata>();
        var (killed, touched) = Told(plant);
        outing.Game.Bot.HoldUntil(() => plant.IsDeath, Key.W);
        Assert.Equal(Outing.Animal.MaxHealth, Outing.Animal.Health);
        // The plant sends its other message here, so a quest can tell a death at a touch from one
        // by bites.
        Assert.Equal((0, 1), (killed.Count, touched.Count));
    }

    private const float SecondsBetweenStrikes = 6;

    // The plant's message for a death by bites, then for a death at a touch.
    private static (Heard Killed, Heard Touched) Told(Elongata plant)
    {
        plant.Node.Add(new QuestMessageEvents(new QuestMessage("Snap", "Bitten"), new QuestMessage("Snap", "Touched")));
        return (new Heard("Snap", "Bitten"), new Heard("Snap", "Touched"));
    }
}
