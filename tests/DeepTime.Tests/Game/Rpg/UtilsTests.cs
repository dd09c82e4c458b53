/*
 * Checks helpers of Utils that need no player or equipment: durations as text, limits on rotation,
 * pinching and small collection and text extensions. The pinch test alone starts an app, because a
 * pinch is the change in finger distance from one frame to the next.
 */
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

public class UtilsTests
{
    /// <summary>
    /// Hours, minutes and seconds each bring a leading space and days do not, so 90 seconds start
    /// with a space. Zero and negative durations share "0s".
    /// </summary>
    [Theory]
    [InlineData(90, " 1m 30s")]
    [InlineData(1.25f, " 1.2s")]
    [InlineData(0.05f, " 0.0s")]
    [InlineData(86400, "1d")]
    [InlineData(86400 + 3600 + 60 + 1.5f, "1d 1h 1m 1.5s")]
    [InlineData(3600, " 1h")]
    [InlineData(0, "0s")]
    [InlineData(-5, "0s")]
    public void Durations_read_as_tooltips_show_them(float seconds, string text) =>
        Assert.Equal(text, Utils.PrettySeconds(seconds));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 20)]
    [InlineData(50, 30)]
    [InlineData(-70, -30)]
    public void A_turn_about_x_is_held_within_its_limits(float degrees, float clamped)
    {
        var turned = Utils.ClampRotationAroundXAxis(Rotations.Euler(degrees, 0, 0), -30, 30);
        // A quaternion and its negative are the same turn, so the absolute dot product is compared
        // with 1. The result is normalized first, as its length would otherwise change the
        // product.
        var alike = Quaternion.Dot(Rotations.Euler(clamped, 0, 0), Quaternion.Normalize(turned));
        Assert.Equal(1, MathF.Abs(alike), 5);
    }

    [Fact]
    public void Only_two_fingers_pinch()
    {
        using var app = new TestApp();
        App.Input.Feed.PlaceFinger(1, new(100, 100));
        app.Frames();
        Assert.Equal(0, Utils.GetPinch());

        App.Input.Feed.PlaceFinger(2, new(200, 100));
        // This frame records the fingers 100 apart; moving one to 250 makes it 150, a pinch of 50.
        app.Frames();
        App.Input.Feed.PlaceFinger(2, new(250, 100));
        app.Frames();
        Assert.Equal(50, Utils.GetPinch(), 3);
        Assert.Equal(50, Utils.GetZoomUniversal(), 3);

        // A third finger ends the pinch.
        App.Input.Feed.PlaceFinger(3, new(300, 300));
        app.Frames();
        Assert.Equal(0, Utils.GetPinch());
    }

    [Fact]
    public void Duplicates_are_named_once_in_the_order_they_first_occur()
    {
        string[] names = ["b", "a", "b", "c", "a", "b"];
        // "c" occurs once and is left out; "b" occurs three times but is named once.
        Assert.Equal(["b", "a"], names.FindDuplicates(name => name));
        Assert.True(names.HasDuplicates());
        Assert.False(((string[])["a", "b"]).HasDuplicates());
        // Text that is not a whole number gives 0 instead of throwing, "1.5" included.
        Assert.Equal((12, 0, 0), ("12".ToInt(), "x".ToInt(), "1.5".ToInt()));
    }
}
