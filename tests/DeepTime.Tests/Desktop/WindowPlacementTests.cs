using System.Globalization;
using DeepTime.Desktop.Hosting;

namespace DeepTime.Tests.Desktop;

public sealed class WindowPlacementTests
{
    private static readonly ScreenArea Wide = new(0, 0, 1920, 1080);
    private static readonly ScreenArea Square = new(1920, 0, 1024, 768);

    [Theory]
    // With nothing kept, the largest window of the game's shape in the middle of the work area.
    [InlineData(null, 0, 0, 1920, 1040, "(36, 0, 1848, 1039) windowed")]
    [InlineData(null, 1920, 0, 1024, 768, "(1920, 96, 1024, 576) windowed")]
    [InlineData(null, 0, 0, 2560, 1080, "(320, 0, 1920, 1080) windowed")]
    // The window comes back where it was, on either screen, as long as a screen still holds its middle.
    [InlineData("100 50 800 450 0", 0, 0, 1920, 1040, "(100, 50, 800, 450) windowed")]
    [InlineData("2000 10 900 500 1", 0, 0, 1920, 1040, "(2000, 10, 900, 500) full")]
    // A window larger than the screen that it is on now is cut to that screen.
    [InlineData("1900 0 1920 1080 0", 0, 0, 1920, 1040, "(1900, 0, 1024, 768) windowed")]
    // A screen that is gone sends it back to the work area, with full screen kept as it was.
    [InlineData("5000 0 800 450 1", 0, 0, 1920, 1040, "(36, 0, 1848, 1039) full")]
    public void The_window_opens_where_it_was_or_as_large_as_the_work_area_holds(
        string? kept,
        int workX,
        int workY,
        int workWidth,
        int workHeight,
        string expected
    )
    {
        var last = kept?.Split(' ').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var width, var height, var full]
            ? new WindowPlacement(new(x, y, width, height), full == 1)
            : null;

        var chosen = WindowPlacement.Choose(last, [Wide, Square], new(workX, workY, workWidth, workHeight));

        var (left, top, across, down) = chosen.Window;
        Assert.Equal(expected, $"({left}, {top}, {across}, {down}) {(chosen.IsFullScreen ? "full" : "windowed")}");
    }

    [Fact]
    public void The_placement_is_read_back_as_written_and_a_missing_or_damaged_file_is_none()
    {
        using var folder = new TempFolder();
        Assert.Null(WindowPlacement.Read(folder.Path));

        var placement = new WindowPlacement(new(-300, 20, 1280, 720), true);
        Assert.True(placement.TryWrite(folder.Path));
        Assert.Equal(placement, WindowPlacement.Read(folder.Path));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));

        foreach (var damage in new[] { "{\"window\": {\"x\": 1", "null", "{\"window\":{\"width\":0,\"height\":0}}" })
        {
            File.WriteAllText(Path.Combine(folder.Path, "window.json"), damage);
            Assert.Null(WindowPlacement.Read(folder.Path));
        }
    }
}
