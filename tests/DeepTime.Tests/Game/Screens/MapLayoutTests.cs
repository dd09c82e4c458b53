/*
 * Measures the map's windows and skill list at each size in ScreenBoxes.Sizes. The constructor
 * opens an empty map on a playthrough that Dispose ends, and xUnit builds the class anew for each
 * case, so a size starts from a newly opened map. One test walks through the map's panels and
 * checks the active windows after a resize. The other sets the size directly and compares the
 * list's rectangle with three others.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

/// <summary>The map's screen and its windows at the screen sizes that players have.</summary>
public sealed class MapLayoutTests : IDisposable
{
    private readonly Playthrough game = new();

    public MapLayoutTests() => Staging.OpenEmptyMap(game);

    public void Dispose() => game.Dispose();

    public static TheoryData<int, int> Screens
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var (width, height) in ScreenBoxes.Sizes)
                data.Add(width, height);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_window_of_the_map_with_what_opens_over_it_is_whole_on_the_screen(int width, int height)
    {
        var map = UIMainScene.Instance!;
        foreach (var panel in map.Panels.Select(panel => panel.Node.Name))
        {
            // Each opens on another screen, and the window is then resized.
            ScreenBoxes.Resize(game, height, width);
            // For the 1024 by 768 case the panel opens at 768 by 1024, so a place worked out only
            // at opening would be wrong after the resize.
            map.ShowPanel(panel);
            game.Seconds(0.5f);
            ScreenBoxes.Resize(game, width, height);
            // The trading post opens over the bag.
            if (panel == PanelNames.Inventory)
                game.Bot.Click(PanelNames.Shop + "Button");
            game.Seconds(0.5f);

            var windows = App
                .World.All<Rect>()
                .ToList()
                .FindAll(rect => rect.Node is { Name: "Window", IsActiveInScene: true });
            // Assert.All passes on an empty list, so without this line a panel that opened no
            // window would go unnoticed.
            Assert.NotEmpty(windows);
            Assert.All(windows, window => Assert.True(ScreenBoxes.IsOnScreen(window.OnScreen, width, height), panel));
            // Hidden again so that its window is not among those measured for the next panel.
            map.HidePanel(panel);
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_skill_list_is_on_the_screen_clear_of_the_quest_tracker_and_the_stick(int width, int height)
    {
        (App.Display.Width, App.Display.Height) = (width, height);
        game.Seconds(0.5f);

        var list = App.World.Find<UISkillList>()!.panel.Require<Rect>().OnScreen;
        Assert.True(ScreenBoxes.IsOnScreen(list, width, height));
        // The tracker's back is as tall as it gets with all its quests.
        foreach (var other in new[] { "Back", "Stick", "Vitals" })
        {
            // A name that no rectangle bears gives null here, and the test then fails on the next
            // line instead of passing unchecked.
            var rect = App.World.All<Rect>().ToList().Find(rect => rect.Node.Name == other)!;
            Assert.False(ScreenBoxes.Overlap(list, rect.OnScreen), other);
        }
    }
}
