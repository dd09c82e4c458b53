/*
 * Measures buttons, windows and pop-ups in twelve cases, two scenes at six sizes each. Enter
 * brings the playthrough to the scene, ScreenBoxes.Resize changes the size, and AssertWhole or the
 * pop-up's own checks then read the rectangles. The panels come from the scene's PanelHub, so a
 * panel added there is covered without a change here.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

/// <summary>
/// The lobby and the home, with each of their windows, on the screens that players have, each reached by resizing the
/// window from another, as a player drags it. The map's windows are in <see cref="MapLayoutTests"/>.
/// </summary>
public sealed class ScreenSizeTests : IDisposable
{
    private readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, int, int> Screens
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var scene in new[] { SceneNames.Lobby, SceneNames.Home })
            {
                foreach (var (width, height) in ScreenBoxes.Sizes)
                    data.Add(scene, width, height);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_button_and_window_is_whole_on_the_screen_after_a_resize(string scene, int width, int height)
    {
        Enter(scene);
        var hub = App.World.Find<PanelHub>()!;
        ScreenBoxes.Resize(game, width, height);
        // Checked before any panel opens, so that a fault in the main layer is not put down to a
        // window.
        AssertWhole(width, height, "the main layer");

        foreach (var panel in hub.Panels.Select(panel => panel.Node.Name))
        {
            // Opens the panel with width and height swapped, as 720 by 1280 for the 1280 by 720
            // case, so that the second resize has something to correct.
            ScreenBoxes.Resize(game, height, width);
            hub.ShowPanel(panel);
            game.Seconds(0.5f);
            ScreenBoxes.Resize(game, width, height);
            AssertWhole(width, height, panel);
            hub.HidePanel(panel);
            // Gives the panel time to close, so that the next one is measured without it.
            game.Seconds(0.5f);
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_pop_up_is_whole_and_clear_of_the_level_badge_with_or_without_a_window(
        string scene,
        int width,
        int height
    )
    {
        Enter(scene);
        ScreenBoxes.Resize(game, width, height);
        var hub = App.World.Find<PanelHub>()!;
        // The prepended entry is the round without a window. ToList fixes the names before the
        // rounds start to switch panels on and off.
        foreach (var window in hub.Panels.Select(panel => panel.Node.Name).Prepend("").ToList())
        {
            // Switches the panels off directly instead of through HidePanel, so each round starts
            // with none open and needs no wait for one to close.
            foreach (var panel in hub.Panels)
                panel.Node.Active = false;
            if (window != "")
                hub.ShowPanel(window);
            SpawnManager.Instance!.SpawnUI("Message", "A heading", "A line under it");
            game.Seconds(0.3f);

            var popUp = App.World.FindNode(FeedbackTemplates.PopUp)!.Require<Rect>().OnScreen;
            Assert.True(ScreenBoxes.IsOnScreen(popUp, width, height), window);
            // A scene without a badge passes here with nothing compared, whereas a missing pop-up
            // fails above.
            foreach (var badge in App.World.All<Rect>().ToList().FindAll(rect => rect.Node.Name == "LevelBadge"))
                Assert.False(ScreenBoxes.Overlap(popUp, badge.OnScreen), window);
        }
    }

    private void Enter(string scene)
    {
        // The home is entered by way of the lobby too, so both scenes begin from the same state.
        WorldScenarios.Lobby.Reach(game);
        if (scene == SceneNames.Lobby)
            return;
        game.Open(scene);
        game.Seconds(2);
        // The family window lies folded off the screen but for its tab, which unfolds it.
        game.Bot.Click("FoldButton");
        // Lets the window finish unfolding, since measuring it on its way would find it partly off
        // the screen.
        game.Seconds(0.5f);
    }

    /// <summary>Every window and every button that is not in a list that scrolls lies whole on the screen.</summary>
    private static void AssertWhole(int width, int height, string what)
    {
        var rects = App.World.All<Rect>().ToList();
        Assert.All(
            rects.FindAll(rect => rect.Node.Name == "Window" && rect.Node.IsActiveInScene),
            window => Assert.True(ScreenBoxes.IsOnScreen(window.OnScreen, width, height), what)
        );
        // Buttons in a clipped list are left out because scrolling may rightly put them beyond the
        // edge. The message names the button, as one scene holds many.
        Assert.All(
            App.World.All<Button>().ToList().FindAll(button => !IsInClippedList(button.Node)),
            button =>
                Assert.True(
                    ScreenBoxes.IsOnScreen(button.Node.Require<Rect>().OnScreen, width, height),
                    $"{button.Node.Name} in {what}"
                )
        );
    }

    /// <summary>
    /// Climbs from the parent upwards until a rectangle clips its children, and gives false at the
    /// root. The node's own clipping does not count, and a parent without a Rect is passed over.
    /// </summary>
    private static bool IsInClippedList(Node node) =>
        node.Parent is { } parent && (parent.Get<Rect>()?.ClipsChildren == true || IsInClippedList(parent));
}
