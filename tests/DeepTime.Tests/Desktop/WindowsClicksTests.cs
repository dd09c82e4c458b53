using DeepTime.Desktop.Input;

namespace DeepTime.Tests.Desktop;

public sealed class WindowsClicksTests
{
    [Theory]
    // Presses and releases of either button, at a place packed as the window's messages pack it.
    [InlineData(0x0201u, 0x0014_0064, "MouseLeft down <100, 20>")]
    [InlineData(0x0202u, 0x0014_0064, "MouseLeft up <100, 20>")]
    [InlineData(0x0204u, 0x02CF_04FF, "MouseRight down <1279, 719>")]
    [InlineData(0x0205u, 0x0000_0000, "MouseRight up <0, 0>")]
    // A button held while the pointer leaves the window by its top left goes on reporting, from the far side.
    [InlineData(0x0202u, unchecked((int)0xFFF6_FFFB), "MouseLeft up <-5, -10>")]
    // The pointer's moves, the middle button and the wheel are no clicks.
    [InlineData(0x0200u, 0x0014_0064, "")]
    [InlineData(0x0207u, 0x0014_0064, "")]
    [InlineData(0x020Au, 0x0014_0064, "")]
    public void A_window_message_is_read_as_the_click_it_reports(uint message, int place, string expected)
    {
        var click = WindowsClicks.Read(message, place);

        Assert.Equal(
            expected,
            click is { } read ? $"{read.Button} {(read.IsDown ? "down" : "up")} {read.Position}" : ""
        );
    }
}
