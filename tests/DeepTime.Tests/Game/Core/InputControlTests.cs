/*
 * Checks how an InputControl turns button names into the state of an action, with one button on
 * its panel and frames stepped by hand.
 */
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

public sealed class InputControlTests
{
    [Fact]
    public void Only_exact_names_press_a_button_and_each_edge_lasts_one_frame()
    {
        using var app = new TestApp();
        var panel = new Node("Panel", new InputButton(ButtonActionType.Action10));
        var table = new InputControl(panel, leftJoystick: null!);
        App.World.Add(new Node("Controls", table).With(panel));
        var action = table[ButtonActionType.Action10];

        // None of these matches the panel's one button: the first differs only in case, so names
        // are compared exactly.
        Array.ForEach(["action10", "Action11", "9"], table.PressDown);
        Assert.False(table.AnyButtonIsPressed);

        table.PressDown("Action10");
        app.Frames();
        Assert.True(action is { WasPressed: true, Enabled: true });
        app.Frames();
        // WasPressed drops after its one frame, while IsPressed holds until the release.
        Assert.True(action is { WasPressed: false, IsPressed: true });
        table.PressUp("Action10");
        app.Frames();
        Assert.True(action is { WasReleased: true, IsPressed: false, HasPressed: true });
    }
}
