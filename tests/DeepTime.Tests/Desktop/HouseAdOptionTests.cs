/*
 * Pins down how HouseAdOption.Parse turns a host and optional port into an HTTP address, and that
 * other text ends in a LaunchException quoting it.
 */
using DeepTime.Desktop.Hosting;

namespace DeepTime.Tests.Desktop;

public sealed class HouseAdOptionTests
{
    /// <summary>
    /// Uri leaves out port 80, HTTP's own, so the third row proves that a named 80 is not replaced
    /// by 8011.
    /// </summary>
    [Theory]
    [InlineData("ads.example", "http://ads.example:8011/")]
    [InlineData("ads.example:9000", "http://ads.example:9000/")]
    [InlineData("ads.example:80", "http://ads.example/")]
    [InlineData("127.0.0.1", "http://127.0.0.1:8011/")]
    [InlineData("[::1]", "http://[::1]:8011/")]
    [InlineData("[::1]:81", "http://[::1]:81/")]
    public void A_host_is_asked_over_plain_http_on_the_default_port_unless_it_names_one(string text, string address) =>
        Assert.Equal(new Uri(address), HouseAdOption.Parse(text));

    [Theory]
    [InlineData("")]
    [InlineData("https://ads.example")]
    [InlineData("ads.example/api")]
    [InlineData("ads.example?x=1")]
    [InlineData("me@ads.example")]
    [InlineData("ads.example:")]
    [InlineData("ads.example:port")]
    public void Anything_but_a_host_and_a_port_is_refused(string text) =>
        Assert.Contains(text, Assert.Throws<LaunchException>(() => HouseAdOption.Parse(text)).Message);
}
