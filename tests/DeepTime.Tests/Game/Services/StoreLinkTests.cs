/*
 * Checks that StoreLinks forms pages only from an http or https store address, and hands only such
 * pages to the platform's link opener. Each test starts its own TestApp first, because the store
 * address and the opener both come from the app's configuration. LinkRecorder plays the platform,
 * either keeping the links it is given or throwing.
 */
using System.ComponentModel;
using CsCheck;
using DeepTime.Engine.Packages;
using DeepTime.Game.Services;

namespace DeepTime.Tests.Game.Services;

public sealed class StoreLinkTests
{
    private const string Store = "https://store.example";

    /// <summary>
    /// The row with a port shows what is kept of the address: scheme, host and port survive, while
    /// its /shop/ path gives way to the details path. No address, or one of another scheme, gives
    /// no page at all.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(Store, "https://store.example/store/apps/details?id=deeptime.test")]
    [InlineData("http://store.example:8080/shop/", "http://store.example:8080/store/apps/details?id=deeptime.test")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("ftp://store.example", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("mailto:someone@store.example", null)]
    public void A_page_is_formed_only_from_a_web_store(string? store, string? page)
    {
        using var app = new TestApp(game: new() { StoreAddress = store is null ? null : new(store) });
        Assert.Equal(page, StoreLinks.OwnPage?.AbsoluteUri);
    }

    [Fact]
    public void Whatever_an_identifier_holds_it_stays_in_the_query_and_the_page_stays_on_the_store()
    {
        // Random strings can hold characters such as & or #, which would cut the query short if
        // left unescaped. Unescaping the whole query must therefore give the identifier back
        // exactly.
        Gen.String.Sample(identifier =>
        {
            using var app = new TestApp(game: new() { StoreAddress = new(Store) });
            var page = StoreLinks.AppPage(identifier)!;
            return page.Host == "store.example"
                && page.AbsolutePath == StoreLinks.AppDetailsPath
                && Uri.UnescapeDataString(page.Query) == "?id=" + identifier;
        });
    }

    [Fact]
    public void Only_web_pages_reach_the_opener()
    {
        var links = new LinkRecorder();
        using var app = new TestApp(settings => settings with { Links = links });
        var page = new Uri(Store + "/store/apps/details?id=deeptime.rex");

        // A null link is refused with false, like the wrong schemes, and does not throw.
        Assert.Equal(
            [false, false, false, true],
            new[] { null, new("file:///etc/passwd"), new("ftp://store.example/x"), page }.Select(StoreLinks.Open)
        );
        Assert.Equal([page], links.Opened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_platform_that_cannot_open_a_page_leaves_a_warning_and_the_game_goes_on(bool hasOpener)
    {
        // Two ways to fail: an opener that throws as a missing browser does, and no opener at all.
        // Both must end in false and a warning, with no exception reaching the caller.
        ILinkOpener? links = hasOpener ? new LinkRecorder(new Win32Exception("no browser")) : null;
        using var app = new TestApp(settings => settings with { Links = links });

        Assert.False(StoreLinks.Open(new(Store)));
        Assert.Contains(
            app.Logged,
            entry =>
                entry.Level == LogLevel.Warning
                && entry.Message.StartsWith("Open Url Failed : ", StringComparison.Ordinal)
        );
    }
}
