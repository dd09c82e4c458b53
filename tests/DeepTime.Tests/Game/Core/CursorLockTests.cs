/*
 * Checks when the cursor is locked in a map, what frees it, and that the mouse button uses the
 * right hand only under the lock. Each test plays a real game up to the map and drives it through
 * the bot's keys and clicks. The amount left in the right hand's slot, which starts at 2, shows
 * whether the item was used.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Core;

public sealed class CursorLockTests : IDisposable
{
    private const int RightHand = 3;

    private readonly Playthrough game = new();

    public CursorLockTests()
    {
        // Restoring what was worn checks no kind, so a potion can sit in the right hand.
        App.Store.SetText(SavedKeys.EquipmentSlot(RightHand), $"{RightHand}_SkillExperiencePotion_2");
        // The slot must be stored before this, because the player puts on what was saved on the
        // way into the map.
        WorldScenarios.Map.Reach(game);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_a_map_the_key_locks_the_cursor_and_the_button_then_uses_the_right_hand()
    {
        var worn = Player.Instance!.Node.Require<PlayerEquipment>();
        game.Bot.Click(new Vector2(640, 400));
        // Without the lock a click uses nothing.
        Assert.Equal(2, worn.slots[RightHand].amount);

        game.Bot.Tap(CursorLock.ToggleKey);
        Assert.True(App.Display.IsCursorLocked);
        game.Bot.Hold(0.5f, Key.MouseLeft);
        // Held for half a second, the button uses one and not one per frame.
        Assert.Equal(1, worn.slots[RightHand].amount);

        game.Bot.Tap(CursorLock.ToggleKey);
        Assert.False(App.Display.IsCursorLocked);
    }

    [Fact]
    public void The_cursor_is_let_go_by_esc_by_a_window_and_by_a_pause()
    {
        game.Bot.Tap(CursorLock.ToggleKey);
        game.Bot.Tap(Key.Escape);
        Assert.False(App.Display.IsCursorLocked);
        game.Bot.Tap(Key.Escape);

        game.Bot.Tap(CursorLock.ToggleKey);
        Assert.True(App.Display.IsCursorLocked);
        UIMainScene.Instance!.ShowPanel(PanelNames.Inventory);
        game.Frames();
        Assert.False(App.Display.IsCursorLocked);
        // With the inventory still open the key must not take the cursor back.
        game.Bot.Tap(CursorLock.ToggleKey);
        Assert.False(App.Display.IsCursorLocked);
    }
}
