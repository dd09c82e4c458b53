using DeepTime.Content.Items;
using DeepTime.Engine.Packages.Quests;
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
        drop.Add(new QuestMessageEvents(new("Collect", "Dew"), new("Collect", "Dew")));
        drop.Require<ItemDrop>().OnInteract(arena.Player.Node);

        Assert.Equal(1, heard.Count);
        QuestMessages.Forget(heard);
    }

    [Fact]
    public void A_drop_that_does_not_fit_stays_where_it_lies_and_is_not_taken_again()
    {
        for (var i = 0; i < bag.slots.Count; i++)
            bag.slots[i] = new(new(PotionCatalogue.Box.Definition), 10);
        var drop = Drop(LootPaths.Blood, arena.Player.Node.Position);
        arena.Game.Seconds(0.3f);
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
        arena.Game.Seconds(29);
        Assert.False(drop.IsDestroyed);
        arena.Game.Seconds(2);
        Assert.True(drop.IsDestroyed);
    }

    private static Node Drop(string path, Vector3 position)
    {
        var drop = App.Resources.Require<Template>(path).Build();
        drop.Position = position;
        return App.World.Add(drop);
    }
}
