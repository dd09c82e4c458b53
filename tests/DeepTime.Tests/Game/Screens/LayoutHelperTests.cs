/*
 * Checks how layout components move and scale rects on the interface test's display. Each test
 * hands a component its target rect, shows the nodes, and compares the resulting screen rectangle,
 * position or scale with worked numbers. The second test also changes the display size and runs
 * frames, so that the components refit before it measures.
 */
using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Tests.Engine.Interface;

namespace DeepTime.Tests.Game.Screens;

public sealed class LayoutHelperTests : InterfaceTest
{
    /// <summary>
    /// The safe area spans x 80 to 1240, and the offset moves the left edge by 5. Right-anchored,
    /// the left edge is 1240 + 5 - 100 = 1145; stretched, it is 85 and the right edge stays at
    /// 1240, giving 1155.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1280 - 40 + 5 - 100, 100)]
    [InlineData(0, 1, 80 + 5, 1280 - 80 - 5 - 40)]
    [InlineData(0, 0, 80 + 5, 100)]
    public void A_container_keeps_clear_of_cut_outs(float minX, float maxX, float left, float width)
    {
        PlayerPrefsKey.SafeArea = new(80, 0, 1160, 720);
        var rect = new Rect(new(new(minX, 0), new(maxX, 0), new((minX + maxX) / 2, 0), Vector2.Zero, new(100, 10)));
        Show(new Node("Container", rect, new UIPosition { ContainerUI = rect, Offset = new(5, 0) }));

        Assert.Equal((left, width), (rect.OnScreen.ToScreen.Translation.X, rect.OnScreen.Size.X));
    }

    [Fact]
    public void Resizing_the_window_refits_everything_and_makes_no_cut_out()
    {
        var (whole, title) = (new Rect(Place.Fill()), new Rect(Place.TopStrip(0, 10)));
        var background = Ui.Group("Background");
        var stick = Ui.Stick("footprint", out var control);
        Show(
            new Node("Whole", whole, new UIPosition { ContainerUI = whole }),
            new Node("Title", title, new UIPositionBanner { ContainerUI = title, IsBannerAdapt = true }),
            background.Having(new BGAdjust { BgTrans = background }),
            stick.Having(new TouchControlsPosition { StickControl = control, OffsetPercent = new(0.1f, 0.2f) })
        );

        (App.Display.Width, App.Display.Height) = (2880, 1440);
        Run.Frames();

        Assert.Equal(new(1440, 720), whole.OnScreen.Size);
        Assert.Equal(-90, title.Position.Y);
        Assert.Equal(1.2f, background.LocalScale.X, 1e-4f);
        // The stick's centre is a share of the window in pixels: 0.1 of 2880 and 0.2 of 1440 both
        // give 288.
        Assert.Equal(new(288, 288), Vector2.Round(stick.Children[0].Require<Rect>().OnScreen.Centre));
    }
}
