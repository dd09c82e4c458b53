/*
 * Checks the map's interface around a living animal: the bag's model, the action buttons, the
 * shared eat and drink key, and the need bars. Setup reaches a map with one particular build and
 * keeps the player's creature. Tests that set food or water switch the creature off first, so that
 * its own updates do not change the values while frames run.
 */
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class MapInterfaceTests : IDisposable
{
    private readonly Playthrough game = new(new() { Build = Builds.Find("Arge")! });
    private readonly Creature animal;

    public MapInterfaceTests()
    {
        WorldScenarios.Map.Reach(game);
        animal = Player.Instance!.PlayerCreature;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bag_shows_the_animal_without_fog_until_it_closes_even_over_the_open_skill_window()
    {
        var (hub, air) = (UIMainScene.Instance!, App.World.Find<Atmosphere>()!);
        game.Bot.Click("InventoryButton");
        game.Seconds(0.5f);
        Assert.True(hub.PlayerRaw!.Active);
        Assert.False(air.HasFog);

        var model = hub.PlayerRaw.Require<RotateUIPlayer>().PlayerTrans.Children[0];
        var (before, picture) = (model.Rotation.Yaw(), Bot.Locate(RotateUIPlayer.PictureName)!.Value);
        game.Bot.Drag(picture, picture + new Vector2(40, 0));
        Assert.Equal(-40, Angle.Delta(before, model.Rotation.Yaw()), 0.1f);

        // The skill window opens over the bag, and closing the bag then must remove the model and
        // restore the fog without closing the window that is still open.
        hub.ShowPanel(PanelNames.Skills);
        hub.HidePanel(PanelNames.Inventory);
        Assert.True(hub.IsShown(PanelNames.Skills));
        Assert.False(hub.PlayerRaw.Active);
        Assert.True(air.HasFog);
    }

    [Fact]
    public void Only_the_actions_with_a_button_are_enabled_and_a_held_button_acts()
    {
        var enabled = Enumerable.Range(1, 10).Where(action => Controls.Current[action].Enabled);
        Assert.Equal([ActionButtons.Jump, ActionButtons.Sleep, ActionButtons.Roar], enabled);

        game.Bot.Point(Bot.Locate("RoarButton")!.Value);
        // The press is never released, so the button counts as held during the following frames.
        App.Input.Feed.Press(Key.MouseLeft);
        game.Seconds(0.1f);

        Assert.Equal(animal.RoarAniID, animal.Intent.Idle);
        Assert.True(InputControl.Instance![ButtonActionType.Action6].IsPressed);
    }

    /// <summary>
    /// Water 40 against food 80 is plain thirst, so the key drinks. At 84 against 91 water is lower
    /// by 7 yet the key still eats, as it does on a tie. With just one offer the levels do not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData(true, true, 40, 80, ActionButtons.Drink)]
    [InlineData(true, true, 80, 40, ActionButtons.Eat)]
    [InlineData(true, true, 96, 96, ActionButtons.Eat)]
    [InlineData(true, true, 84, 91, ActionButtons.Eat)]
    [InlineData(true, false, 80, 40, ActionButtons.Drink)]
    [InlineData(false, true, 40, 80, ActionButtons.Eat)]
    public void The_shared_key_serves_a_meal_on_offer_unless_thirst_is_plainly_greater_until_it_is_let_go(
        bool hasWater,
        bool hasFood,
        float water,
        float food,
        int served
    )
    {
        // Left running, the animal would withdraw the offers.
        animal.Enabled = false;
        UIMainScene.Instance!.SetWaterState(hasWater);
        UIMainScene.Instance.SetFoodState(hasFood);
        (animal.Water, animal.Food) = (water, food);
        // The offers and levels must be in place for a frame before the key goes down, since the
        // choice is made at the press.
        game.Frames();

        App.Input.Feed.Press(Key.V);
        game.Frames(3);
        (animal.Water, animal.Food) = (food, water);
        game.Frames(3);

        // The levels were swapped while the key was down, yet the action first chosen must be the
        // one still held, and no second one beside it.
        Assert.Equal([served], Enumerable.Range(1, 10).Where(action => Controls.Current[action].IsHeld));
    }

    [Fact]
    public void A_need_reads_in_whole_points_and_pulses_only_while_it_is_low()
    {
        animal.Enabled = false;
        var bar = App.World.Find<UIHud>()!.Food;

        // 57.9 reads as 57, cut and not rounded, while the bar itself fills to the exact 0.579.
        Assert.Single(TintsAt(57.9f));
        Assert.Equal("57 / 100", bar.Status!.Text);
        Assert.Equal(0.579f, bar.Fill.Fill, 0.001f);

        var calm = bar.Fill.Tint;
        // The bar pulses at 25 and is steady again at 25.01, so the limit itself counts as low.
        Assert.True(TintsAt(25).Count > 1);
        Assert.Equal([calm], TintsAt(25.01f));

        // Collects the different tints seen over ten frames: one means a steady bar, more than one
        // a pulse.
        HashSet<Colour> TintsAt(float food)
        {
            animal.Food = food;
            HashSet<Colour> seen = [];
            for (var frame = 0; frame < 10; frame++)
            {
                game.Frames();
                seen.Add(bar.Fill.Tint);
            }
            return seen;
        }
    }
}
