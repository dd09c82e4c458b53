/*
 * Checks loot lying in the world: picked up by touch or by a direct OnInteract, refused by a full
 * bag, expiring, and created when a stack is thrown away. Drop builds a drop from its template and
 * places it, either on the player to be touched as time runs, or 200 units ahead to stay out of
 * reach. WalkOver supplies the walk map that a thrown-away stack needs in order to land.
 */
using DeepTime.Content.Items;
using DeepTime.Engine.Navigation;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Tests.Game.Core;
using DeepTime.Tests.Game.Home;

namespace DeepTime.Tests.Game.Rpg;

public sealed class ItemDropTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly PlayerInventory bag;

    public ItemDropTests() => bag = arena.Player.Node.Require<PlayerInventory>();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(LootPaths.Blood, "HealthPotion")]
    [InlineData(LootPaths.Mana, "ManaPotion")]
    [InlineData(LootPaths.Revival, "RevivalPotion")]
    [InlineData(LootPaths.LevelExperience, "LevelExperiencePotion")]
    [InlineData(LootPaths.SkillExperience, "SkillExperiencePotion")]
    public void A_drop_touched_by_the_animal_goes_into_the_bag_and_is_saved(string path, string potion)
    {
        // The drop lies on the animal, so running the game for a moment is enough for the touch.
        // The saved text is slot index, item name and amount joined by underscores, for example
        // 0_ManaPotion_1.
        var drop = Drop(path, arena.Player.Node.Position);
        arena.Game.Seconds(0.3f);

        Assert.True(drop.IsDestroyed);
        Assert.Equal(1, bag.Count(new(ScriptableItem.dict![potion])));
        Assert.Equal($"0_{potion}_1", App.Store.GetText(SavedKeys.InventorySlot(0)));
        Assert.StartsWith("Great! ", Arena.PopUp?.Description.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_drop_of_three_adds_three_but_tells_of_one()
    {
        // Out of reach, the drop can't be touched, so its amount can be set first and OnInteract
        // called exactly once.
        var drop = Drop(LootPaths.Mana, arena.Player.Node.Position + Vectors.Forward * 200).Require<ItemDrop>();
        drop.amount = 3;
        drop.OnInteract(arena.Player.Node);

        Assert.Equal(3, bag.Count(new(PotionCatalogue.Mana.Definition)));
        Assert.Equal("Great! Spirit Dew +1", Arena.PopUp?.Description.Text);
    }

    [Fact]
    public void A_drop_that_carries_a_quest_message_sends_its_first_when_it_is_taken()
    {
        var heard = new Heard();
        QuestMessages.Listen(heard, "Collect", "Dew");
        var drop = Drop(LootPaths.Mana, arena.Player.Node.Position + Vectors.Forward * 200);
        // Both messages are the same one the listener waits for, so a count of 1 shows that only
        // one is sent when the drop is taken; sending both would give 2.
        drop.Add(new QuestMessageEvents(new("Collect", "Dew"), new("Collect", "Dew")));
        drop.Require<ItemDrop>().OnInteract(arena.Player.Node);

        Assert.Equal(1, heard.Count);
        QuestMessages.Forget(heard);
    }

    [Fact]
    public void A_drop_that_does_not_fit_stays_where_it_lies_and_is_not_taken_again()
    {
        // Every slot holds a different item from the drop, so there is neither a free slot nor a
        // stack to top up.
        for (var i = 0; i < bag.slots.Count; i++)
            bag.slots[i] = new(new(PotionCatalogue.Box.Definition), 10);
        var drop = Drop(LootPaths.Blood, arena.Player.Node.Position);
        arena.Game.Seconds(0.3f);
        // Room appears while the animal still stands on the drop, yet nothing is taken: a refused
        // drop is not tried again during an unbroken touch.
        bag.slots[0] = default;
        arena.Game.Seconds(0.3f);

        Assert.False(drop.IsDestroyed);
        Assert.Equal("Your bag is full.", Arena.PopUp?.Header.Text);
        Assert.Equal(0, bag.Count(new(PotionCatalogue.Health.Definition)));
    }

    [Fact]
    public void An_untouched_drop_is_gone_after_a_while()
    {
        var drop = Drop(LootPaths.Blood, arena.Player.Node.Position + Vectors.Forward * 200);
        // The two checks, at 29 and 31 seconds, bracket the drop's lifetime without fixing it
        // exactly.
        arena.Game.Seconds(29);
        Assert.False(drop.IsDestroyed);
        arena.Game.Seconds(2);
        Assert.True(drop.IsDestroyed);
    }

    [Fact]
    public void A_stack_thrown_away_in_a_map_lands_on_walkable_ground_ahead_and_can_be_taken_back()
    {
        var grid = WalkOver(Ground.Active!);
        var player = Player.Instance!;
        var equipment = arena.Player.Node.Require<PlayerEquipment>();
        bag.slots[2] = new(new(PotionCatalogue.Mana.Definition), 3);
        // The term is given along with the name because items are equal only when both agree.
        equipment.slots[3] = new(new(EquipmentCatalogue.All.First().name, "Item_FlintClaw"), 1);

        bag.OnDragAndClear_InventorySlot(2);
        equipment.DropItemAndClearSlot(3);
        arena.Game.Seconds(0.5f);

        Assert.Equal((0, 0), (bag.slots[2].amount, equipment.slots[3].amount));
        var stacks = App.World.All<ItemDrop>().ToList();
        Assert.Equal(2, stacks.Count);
        var ahead = player.Node.Position + player.Node.Forward * player.SpawnForwardLength;
        foreach (var stack in stacks)
        {
            // A thrown stack hovers 2 units above the ground, so that is taken off before asking
            // the grid and comparing heights.
            var ground = stack.Node.Position - Vectors.Up * 2;
            Assert.True(grid.IsWalkable(ground));
            // The landing point may stray up to 3 units, measured flat, from the spot
            // SpawnForwardLength ahead of the player, which leaves room to find a walkable place.
            Assert.InRange(Vector3.Distance(ahead.Flat(), ground.Flat()), 0, 3);
            Assert.Equal(Ground.Active!.HeightAt(ground), ground.Y, 0.01f);
        }

        stacks[0].OnInteract(arena.Player.Node);
        stacks[1].OnInteract(arena.Player.Node);
        Assert.Equal(3, bag.Count(new(PotionCatalogue.Mana.Definition)));
        // The index is negative when the item isn't found, and the pattern turns that into 0, so a
        // miss fails the comparison instead of throwing on the list.
        Assert.Equal(1, bag.GetItemIndexByName("FlintClaw") is var index and >= 0 ? bag.slots[index].amount : 0);
    }

    [Fact]
    public void Without_a_walk_map_a_thrown_away_stack_is_gone()
    {
        bag.slots[2] = new(new(PotionCatalogue.Mana.Definition), 3);
        // No WalkMap was added, so there is nowhere to land the stack: the slot is emptied all the
        // same and no ItemDrop is made.
        bag.OnDragAndClear_InventorySlot(2);

        Assert.Equal(0, bag.slots[2].amount);
        Assert.Empty(App.World.All<ItemDrop>().ToList());
    }

    /// <summary>
    /// Bakes the grid from the active ground and adds it to the world as a WalkMap; the grid is
    /// returned so the test can query the same one the game uses.
    /// </summary>
    private static WalkGrid WalkOver(Ground ground)
    {
        var grid = WalkGrid.Bake(ground.Data, ground.Node.Position, new(), [], []);
        App.World.Add(new Node("WalkMap", new WalkMap(grid)));
        return grid;
    }

    /// <summary>
    /// Sets the position before the node joins the world, so the drop never exists there at another
    /// place.
    /// </summary>
    private static Node Drop(string path, Vector3 position)
    {
        var drop = App.Resources.Require<Template>(path).Build();
        drop.Position = position;
        return App.World.Add(drop);
    }
}
