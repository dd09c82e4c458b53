/*
 * Each test sets the replies of a loopback server, starts a `Client` on the test's folder, lets
 * `Fetch` run frames until nothing is being fetched, then checks the ads, the events, the log, the
 * requests and the kept files. Starts within one test share the `saves` folder, so a later start
 * with a null address shows what an earlier one left there. A client must be disposed before the
 * next is started, since both put their manager into the static `App.World`. xUnit makes a new
 * instance for each test case, so servers and folder are not shared between cases.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using DeepTime.Content;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Services.HouseAds;

namespace DeepTime.Tests.Game.Services.HouseAds;

/// <summary>The house-ad client against a real server on loopback, across starts that share one data folder.</summary>
public sealed class HouseAdTests : IDisposable
{
    private const string IconPath = "/pictures/icon.png";
    private const string ImagePath = "/pictures/full.png";
    private const string HalfPath = "/pictures/half.png";

    /// <summary>Never reached by a reply that is on its way, however busy the machine.</summary>
    private static readonly HouseAdLimits Limits = new()
    {
        TimeOut = TimeSpan.FromSeconds(30),
        MostRecordBytes = 4096,
        MostPictureBytes = 16 * 1024,
        MostPicturePixels = 64 * 64,
    };

    /// <summary>For a server that stalls, so that the test need not wait long.</summary>
    private static readonly HouseAdLimits Impatient = Limits with { TimeOut = TimeSpan.FromSeconds(3) };

    /// <summary>
    /// `AssertPictures` compares pixels, so the three pictures differ in colour: `Icon` has a
    /// constant blue and `Image` a constant green, and both have 256 pixels. All stay well below
    /// the 4096 pixels that `Limits` allows.
    /// </summary>
    private static readonly Picture Icon = Picture.Generate(16, 16, at => new(at.X, at.Y, 0.5f, 1));
    private static readonly Picture Image = Picture.Generate(32, 8, at => new(1 - at.X, 0.2f, at.Y, 1));
    private static readonly Picture Half = Picture.Generate(8, 4, at => new(0.1f, at.X, at.Y, 0.5f));

    private readonly TempFolder saves = new();
    private readonly LoopbackServer server = new();
    /// <summary>
    /// A second server on another port, and so another authority. Its `Asked` list shows whether
    /// the client was led away from `server`.
    /// </summary>
    private readonly LoopbackServer elsewhere = new();

    public HouseAdTests()
    {
        server.Answer(IconPath, LoopbackServer.Bytes(PngCodec.Encode(Icon)));
        server.Answer(ImagePath, LoopbackServer.Bytes(PngCodec.Encode(Image)));
        server.Answer(HalfPath, LoopbackServer.Bytes(PngCodec.Encode(Half)));
        // A client that followed an address to this host would get a valid icon, so only the
        // client's own refusal can make those cases fail.
        elsewhere.Answer(IconPath, LoopbackServer.Bytes(PngCodec.Encode(Icon)));
    }

    public void Dispose()
    {
        server.Dispose();
        elsewhere.Dispose();
        saves.Dispose();
    }

    [Fact]
    public void Ads_are_fetched_with_their_pictures_kept_and_restored_at_the_next_start()
    {
        // The banner names only a half picture, which is expected in `ImageTexture` below, while
        // the fullscreen ad fills that from its `image_url`.
        AnswerBoth(Record(7, IconPath, ImagePath), Record(8, half: HalfPath));
        using (var first = Start(server.Address))
        {
            first.Fetch();
            // One init comes from the ad that stands at the start and one from the fetched ad.
            // Without a server only the first is raised, as the (1, 1) further down shows.
            Assert.Equal((2, 2), (first.FullscreenInits, first.BannerInits));
            Assert.Empty(first.Failures);
            AssertPictures(first.Ads.FullscreenAd, 7, Icon, Image);
            AssertPictures(first.Ads.BannerAd, 8, null, Half);
            // Each address is asked once. Both sides are sorted because the order in which the
            // requests arrive is not part of the check.
            Assert.Equal(
                Sorted([OrvexAdManager.BannerPath, OrvexAdManager.FullscreenPath, HalfPath, IconPath, ImagePath]),
                Sorted(server.Asked)
            );
        }
        Assert.Equal(
            ["ad_banner.json", "ad_banner_image.png", "ad_full.json", "ad_full_icon.png", "ad_full_image.png"],
            CachedFiles()
        );

        // The server still runs and would answer, but this start has no address for it, so its ads
        // can come only from the folder.
        using var next = Start(address: null);
        next.Fetch();
        Assert.Equal((1, 1), (next.FullscreenInits, next.BannerInits));
        Assert.Same(next.Ads.CachedFullscreenAd, next.Ads.FullscreenAd);
        AssertPictures(next.Ads.FullscreenAd, 7, Icon, Image);
        AssertPictures(next.Ads.BannerAd, 8, null, Half);
        // Still the five requests of the first start: restoring asked for nothing.
        Assert.Equal(5, server.Asked.Count);
    }

    [Fact]
    public void With_no_server_nothing_is_asked_or_written_and_the_defaults_stand()
    {
        // The server has good replies ready, so an empty `Asked` means that no request was made,
        // not that one failed.
        AnswerBoth(Record(7), Record(8));
        using var run = Start(address: null);
        run.Fetch();
        // A further second of game time gives a late request or write the chance to show up.
        run.Game.Seconds(1);

        Assert.Equal((1, 1), (run.FullscreenInits, run.BannerInits));
        Assert.Equal("DeepTime: Mosasaurus", run.Ads.FullscreenAd?.AppName);
        Assert.Equal("DeepTime: Quetzalcoatlus", run.Ads.BannerAd?.AppName);
        Assert.Empty(server.Asked);
        Assert.Empty(CachedFiles());
    }

    [Fact]
    public void A_reply_for_this_very_app_is_asked_again_four_times_and_the_fifth_is_taken()
    {
        // Only the fullscreen link names `deeptime.test`. The server gives the same record each
        // time, so four replies are passed over and the fifth is taken although it still has that
        // link, while the banner is taken at the first.
        AnswerBoth(Record(7, link: "/store/apps/details?id=deeptime.test"), Record(8, link: "deeptime.other"));
        using var run = Start(server.Address);
        run.Fetch();

        Assert.Equal(5, server.Asked.Count(asked => asked == OrvexAdManager.FullscreenPath));
        Assert.Equal((5, 1), (run.Ads.LoadFullscreenNum, run.Ads.LoadBannerNum));
        Assert.Equal(7, run.Ads.FullscreenAd?.Id);
        // The record taken at the last attempt is also written to the folder, not just shown.
        Assert.Equal(7, HouseAdCache.Load(AdType.Fullscreen)?.Id);
    }

    [Fact]
    public void A_childrens_build_asks_for_childrens_records_but_not_pictures()
    {
        // Replies are found by exact path and query. The icon is answered only without a query, so
        // a client that added the children's query to it would get a 404 and a failure.
        server.Answer(
            OrvexAdManager.FullscreenPath + OrvexAdManager.ChildQuery,
            LoopbackServer.Text(Record(7, IconPath))
        );
        server.Answer(OrvexAdManager.BannerPath + OrvexAdManager.ChildQuery, LoopbackServer.Text(Record(8)));
        using var run = Start(server.Address, isChild: true);
        run.Fetch();

        // The query is spelled out here rather than taken from `ChildQuery`, so a change to that
        // constant fails the test.
        Assert.Equal(
            Sorted(["/api/ad/banner?for_kids=true", "/api/ad/fullscreen?for_kids=true", IconPath]),
            Sorted(server.Asked)
        );
        Assert.Empty(run.Failures);
    }

    [Fact]
    public void A_new_record_without_pictures_takes_the_old_ones_pictures_away()
    {
        AnswerBoth(Record(7, IconPath, ImagePath), Record(8, half: HalfPath));
        using (var first = Start(server.Address))
            first.Fetch();
        // These replace the earlier replies at the same paths, so the second start gets records
        // with new ids and no picture addresses.
        AnswerBoth(Record(9), Record(10));
        using (var second = Start(server.Address))
            second.Fetch();

        // Of the five files that the first start kept, only the two records remain, so replacing a
        // record must also remove its pictures.
        Assert.Equal(
            Sorted([HouseAdCache.RecordFile(AdType.Banner), HouseAdCache.RecordFile(AdType.Fullscreen)]),
            CachedFiles()
        );
        using var third = Start(address: null);
        third.Fetch();
        AssertPictures(third.Ads.FullscreenAd, 9, null, null);
        AssertPictures(third.Ads.BannerAd, 10, null, null);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{\"id\": 7, \"title\": null}")]
    [InlineData("{\"id\": ")]
    [InlineData("")]
    public void A_cache_record_that_cannot_be_read_gives_the_default_and_the_fetch_still_runs(string text)
    {
        // The file has to be there before the start, as the record is restored in the first
        // frames.
        File.WriteAllText(Path.Combine(saves.Path, HouseAdCache.RecordFile(AdType.Fullscreen)), text);
        AnswerBoth(Record(7), Record(8));
        using var run = Start(server.Address);
        // Only frames are run here, not `Fetch`, so that the checks below see the outcome of the
        // restore rather than that of the reply.
        run.Game.Frames();

        Assert.Equal("DeepTime: Mosasaurus", run.Ads.FullscreenAd?.AppName);
        Assert.Null(run.Ads.CachedFullscreenAd);
        Assert.Contains(
            run.Game.Logged,
            entry => entry.Message.StartsWith("LoadAdFromLocal Error: ", StringComparison.Ordinal)
        );
        run.Fetch();
        Assert.Equal(7, run.Ads.FullscreenAd?.Id);
    }

    /// <summary>
    /// Each row holds the name that the test's `switch` turns into a reply, and the start of the
    /// expected message. Only the start is compared, so "JSON parse exception: " leaves the
    /// parser's own words open. `{0}` stands for the authority of `server` and `{1}` for that of
    /// `elsewhere`; every row goes through `string.Format`, so a literal brace would have to be
    /// doubled.
    /// </summary>
    public static TheoryData<string, string> FailedReplies =>
        new()
        {
            { "refused", "Failed to load Fullscreen ad: Connection refused" },
            { "silent", "Failed to load Fullscreen ad: no whole reply within 3 s" },
            { "stalled", "Failed to load Fullscreen ad: no whole reply within 3 s" },
            { "endless", "Failed to load Fullscreen ad: the reply is larger than 4096 bytes" },
            { "announced as too long", "Failed to load Fullscreen ad: the reply is larger than 4096 bytes" },
            { "error status", "Failed to load Fullscreen ad: HTTP/1.1 500 Internal Server Error" },
            { "redirected elsewhere", "Failed to load Fullscreen ad: HTTP/1.1 302 Found" },
            { "empty", "downloadHandler text is empty" },
            { "malformed", "JSON parse exception: " },
            { "null", "JSON parse exception: The text holds no record, only null." },
            { "null where text belongs", "JSON parse exception: " },
            { "a list", "JSON parse exception: " },
            { "not UTF-8", "Failed to load Fullscreen ad: the reply is not UTF-8 text" },
            {
                "icon from another host",
                NotTaken("http://{0}@{1}/pictures/icon.png error: the address leads off the house-ad server")
            },
            { "icon redirected", NotTaken("http://{0}/moved.png error: HTTP/1.1 302 Found") },
            { "icon missing", NotTaken("http://{0}/missing.png error: HTTP/1.1 404 Not Found") },
            {
                "icon of too many pixels",
                NotTaken("http://{0}/many-pixels.png error: the picture's 65×64 pixels are more than 4096")
            },
            { "icon too long", NotTaken("http://{0}/long.png error: the reply is larger than 16384 bytes") },
            { "icon not a PNG", NotTaken("http://{0}/not-a-picture.png error: the reply is not a PNG picture") },
            { "icon cut short", NotTaken("http://{0}/cut-short.png error: the picture cannot be decoded") },
            { "icon stalled", NotTaken("http://{0}/slow.png error: no whole reply within 3 s") },
            { "image missing", NotTaken("http://{0}/missing.png error: HTTP/1.1 404 Not Found") },
            { "half picture missing", NotTaken("http://{0}/missing.png error: HTTP/1.1 404 Not Found") },
        };

    /// <summary>
    /// The placeholders pass through unfilled, because the ports are known only once a test
    /// instance has started its servers.
    /// </summary>
    private static string NotTaken(string failure) =>
        "The Fullscreen ad is not taken, as a picture failed to download from: " + failure;

    [Theory]
    [MemberData(nameof(FailedReplies))]
    public void A_failed_fetch_is_logged_and_leaves_the_kept_ad_and_its_files_as_they_were(string reply, string failure)
    {
        // A good ad is fetched and kept first, so that the failing start has something to lose.
        AnswerBoth(Record(7, IconPath, ImagePath), Record(8, half: HalfPath));
        using (var first = Start(server.Address))
            first.Fetch();
        var kept = KeptFullscreenFiles();
        var elsewhereAuthority = elsewhere.Address.Authority;
        failure = string.Format(CultureInfo.InvariantCulture, failure, server.Address.Authority, elsewhereAuthority);
        server.Answer("/moved.png", LoopbackServer.Redirect(new(elsewhere.Address, IconPath)));
        // 65 × 64 is 4160 pixels, just over the limit of 64 × 64 = 4096.
        server.Answer("/many-pixels.png", LoopbackServer.Bytes(PngCodec.Encode(new Picture(65, 64))));
        // 64 KiB sent in chunks without a length, so the limit of 16384 bytes can be noticed only
        // while the body is read.
        server.Answer("/long.png", LoopbackServer.Endless(64 * 1024));
        server.Answer("/not-a-picture.png", LoopbackServer.Bytes("GIF89a not really"u8.ToArray()));
        var png = PngCodec.Encode(Icon);
        // Two thirds of a real PNG still begin with its signature, so this gets past the check
        // that turns `/not-a-picture.png` away and fails in decoding instead.
        server.Answer("/cut-short.png", LoopbackServer.Bytes(png[..(png.Length * 2 / 3)]));
        server.Answer("/slow.png", LoopbackServer.Stalled());

        var address = server.Address;
        // Stays null only for "refused", where the client goes to another port and the reply of
        // `server` does not matter.
        var fullscreen = (Func<HttpListenerResponse, CancellationToken, Task>?)null;
        switch (reply)
        {
            case "refused":
                // `FreePort` closes its probe before it returns, so nothing should be listening
                // there and the connection is refused.
                address = new($"http://127.0.0.1:{LoopbackServer.FreePort()}/");
                break;
            case "silent":
                // Not even headers are sent, unlike "stalled", where headers and the first bytes
                // arrive and the rest does not. The time limit has to cover both waits.
                fullscreen = (_, stop) => Task.Delay(Timeout.Infinite, stop);
                break;
            case "stalled":
                fullscreen = LoopbackServer.Stalled();
                break;
            case "endless":
                fullscreen = LoopbackServer.Endless(64 * 1024);
                break;
            case "announced as too long":
                // Valid JSON of 11 + 5000 + 2 = 5013 bytes, sent with its length in the headers,
                // so that size is the only ground for refusing it.
                fullscreen = LoopbackServer.Text($"{{\"title\": \"{new string('x', 5000)}\"}}");
                break;
            case "error status":
                fullscreen = (response, _) =>
                {
                    response.StatusCode = (int)HttpStatusCode.InternalServerError;
                    return Task.CompletedTask;
                };
                break;
            case "redirected elsewhere":
                // `elsewhere` has no reply at this path, but it records every request before
                // looking for one, so following the redirect would still show in `Asked`.
                fullscreen = LoopbackServer.Redirect(new(elsewhere.Address, OrvexAdManager.FullscreenPath));
                break;
            case "not UTF-8":
                // The byte 0xFF never occurs in UTF-8. The text around it is well-formed JSON, so
                // the encoding alone is at fault.
                fullscreen = LoopbackServer.Bytes(
                    [.. "{\"id\": 9, \"title\": \""u8, 0xFF, .. "\"}"u8],
                    "application/json"
                );
                break;
            case "icon from another host":
                fullscreen = LoopbackServer.Text(Record(9, "@" + elsewhereAuthority + IconPath, ImagePath));
                break;
            case "icon redirected":
                fullscreen = LoopbackServer.Text(Record(9, "/moved.png", ImagePath));
                break;
            case "icon missing":
                fullscreen = LoopbackServer.Text(Record(9, "/missing.png", ImagePath));
                break;
            case "icon of too many pixels":
                fullscreen = LoopbackServer.Text(Record(9, "/many-pixels.png", ImagePath));
                break;
            case "icon too long":
                fullscreen = LoopbackServer.Text(Record(9, "/long.png", ImagePath));
                break;
            case "icon not a PNG":
                fullscreen = LoopbackServer.Text(Record(9, "/not-a-picture.png", ImagePath));
                break;
            case "icon cut short":
                fullscreen = LoopbackServer.Text(Record(9, "/cut-short.png", ImagePath));
                break;
            case "icon stalled":
                fullscreen = LoopbackServer.Text(Record(9, "/slow.png", ImagePath));
                break;
            case "image missing":
                // Here the icon is good and only the image fails, which shows that one missing
                // picture is enough for the whole ad to be refused.
                fullscreen = LoopbackServer.Text(Record(9, IconPath, "/missing.png"));
                break;
            case "half picture missing":
                fullscreen = LoopbackServer.Text(Record(9, IconPath, half: "/missing.png"));
                break;
            // The remaining rows differ only in their text. A new row needs its own case or arm,
            // since an unknown name ends up at the list in the last arm.
            default:
                fullscreen = LoopbackServer.Text(
                    reply switch
                    {
                        "empty" => "",
                        "malformed" => "{\"id\": 9, \"title\": ",
                        "null" => "null",
                        "null where text belongs" => "{\"id\": 9, \"title\": null}",
                        _ => "[{\"id\": 9}]",
                    }
                );
                break;
        }
        if (fullscreen is not null)
            server.Answer(OrvexAdManager.FullscreenPath, fullscreen);
        // The banner gets a good record, so the failure looked for is the fullscreen ad's. Only in
        // the "refused" row does the banner fail too, and there the message prefix tells the two
        // apart.
        server.Answer(OrvexAdManager.BannerPath, LoopbackServer.Text(Record(10)));

        // The rows that wait for the time limit use the 3 seconds that their messages name. The
        // others keep 30 seconds, so that a slow machine does not turn their failure into a
        // time-out.
        using var run = Start(address, limits: reply is "silent" or "stalled" or "icon stalled" ? Impatient : Limits);
        run.Fetch();
        run.Game.Seconds(1);

        // `Single` also requires that the failure is reported just once, even after the extra
        // second of frames.
        var failed = Assert.Single(run.Failures, text => text.StartsWith(failure, StringComparison.Ordinal));
        Assert.Contains(run.Game.Logged, entry => entry is { Level: LogLevel.Warning } && entry.Message == failed);
        AssertPictures(run.Ads.FullscreenAd, 7, Icon, Image);
        // Names and bytes must both match, so even rewriting a picture under a different digest
        // would be noticed.
        Assert.Equal(kept, KeptFullscreenFiles());
        Assert.Empty(elsewhere.Asked);
        AssertPictures(HouseAdCache.Load(AdType.Fullscreen), 7, Icon, Image);
    }

    [Theory]
    [InlineData("<")]
    [InlineData("é")]
    [InlineData("🦖")]
    [InlineData("x")]
    public void A_record_as_long_as_a_reply_may_be_is_kept_so_that_the_next_start_reads_it(string filler)
    {
        // A record with only two keys, padded with the filler to the last byte a reply may hold.
        var (head, tail) = ("{\"id\": 7, \"description\": \"", "\"}");
        var room = Limits.MostRecordBytes - Encoding.UTF8.GetByteCount(head + tail);
        var description = string.Concat(Enumerable.Repeat(filler, room / Encoding.UTF8.GetByteCount(filler)));
        // Division rounds down, so spaces make up the rest; JSON allows them after the closing
        // brace. With the present fillers the remainder is 0.
        var record = head + description + tail + new string(' ', room % Encoding.UTF8.GetByteCount(filler));
        Assert.Equal(Limits.MostRecordBytes, Encoding.UTF8.GetByteCount(record));
        AnswerBoth(record, Record(8));
        using (var first = Start(server.Address))
        {
            first.Fetch();
            Assert.Empty(first.Failures);
            Assert.Equal(description, first.Ads.FullscreenAd?.Description);
        }

        using var next = Start(address: null);
        next.Fetch();
        Assert.Equal(description, next.Ads.CachedFullscreenAd?.Description);
        // A kept record refused for its length would leave a warning here.
        Assert.DoesNotContain(next.Game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    public static TheoryData<string> ForgedLines =>
        new()
        {
            // A reason phrase that moves back over its line and clears the screen.
            "status line",
            // A picture address with a line of its own in it, which the JSON escapes.
            "picture address",
        };

    [Theory]
    [MemberData(nameof(ForgedLines))]
    public void What_a_server_sends_reaches_the_log_with_its_control_characters_escaped(string where)
    {
        // Written as raw bytes because the reason phrase holds a bare carriage return, an escape
        // sequence and a NUL.
        using var raw = new RawLoopbackServer(
            "HTTP/1.1 500 Oops\rWarning: forged\u001b[2J\u0000\r\nContent-Length: 0\r\n\r\n"u8.ToArray()
        );
        // The doubled backslashes put JSON escapes into the record, so the line break, ESC and NUL
        // appear only once the client has parsed it.
        AnswerBoth(Record(9, "/pictures/a\\n[Error] forged\\u001b[2J\\u0000.png"), Record(10));
        using var run = Start(where == "status line" ? raw.Address : server.Address);
        run.Fetch();

        // With the raw server the banner fails as well, so the failure is picked by its kind.
        var fullscreen = Assert.Single(run.Failures, text => text.Contains("Fullscreen", StringComparison.Ordinal));
        Assert.Contains(@"forged\u001B[2J\0", fullscreen, StringComparison.Ordinal);
        Assert.Contains(run.Game.Logged, entry => entry.Message == fullscreen);
        Assert.DoesNotContain(run.Game.Logged, entry => entry.Message.Any(char.IsControl));
    }

    /// <summary>
    /// With `$$`, single braces belong to the JSON and double ones hold values. The values go in
    /// unescaped, so a caller must pass text that is already valid inside a JSON string. An empty
    /// address stands for no picture.
    /// </summary>
    private static string Record(int id, string icon = "", string image = "", string half = "", string link = "") =>
        $$"""
            {"id": {{id}}, "title": "Ad {{id}}", "app_name": "Other", "ad_type": "any", "icon_url": "{{icon}}",
             "image_url": "{{image}}", "image_half_url": "{{half}}", "link_url": "{{link}}", "description": "An ad."}
            """;

    /// <summary>
    /// An expected null matches only a missing picture, and a null record already fails at the id.
    /// Pixels are compared because the pictures have been through PNG and are other objects.
    /// </summary>
    private static void AssertPictures(AdData? record, int id, Picture? icon, Picture? image)
    {
        Assert.Equal(id, record?.Id);
        Assert.Equal(icon?.Pixels, record?.IconTexture?.Pixels);
        Assert.Equal(image?.Pixels, record?.ImageTexture?.Pixels);
    }

    /// <summary>
    /// Later calls overwrite earlier replies. The paths carry no query, so a children's build would
    /// not find these.
    /// </summary>
    private void AnswerBoth(string fullscreen, string banner)
    {
        server.Answer(OrvexAdManager.FullscreenPath, LoopbackServer.Text(fullscreen));
        server.Answer(OrvexAdManager.BannerPath, LoopbackServer.Text(banner));
    }

    private static string[] Sorted(IEnumerable<string> texts) => [.. texts.Order(StringComparer.Ordinal)];

    /// <summary>The names of the kept files, with the digest that ties a picture to its record left out.</summary>
    private string[] CachedFiles() =>
        Sorted(
            Directory
                .GetFiles(saves.Path, "ad_*")
                .Select(path => Regex.Replace(Path.GetFileName(path), "_[0-9a-f]{16}_", "_"))
        );

    /// <summary>Every file of the fullscreen kind by its name, with its bytes in Base64.</summary>
    private SortedDictionary<string, string> KeptFullscreenFiles() =>
        new(
            Directory
                .GetFiles(saves.Path, "ad_full*")
                .ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path))),
            StringComparer.Ordinal
        );

    /// <summary>
    /// Nothing is fetched yet: the caller runs frames or `Fetch`, and may look at the state in
    /// between.
    /// </summary>
    private Client Start(Uri? address, bool isChild = false, HouseAdLimits? limits = null) =>
        new(saves.Path, address, isChild, limits ?? Limits);

    /// <summary>One start of the game with the house-ad client alone, as the first scene holds it.</summary>
    private sealed class Client : IDisposable
    {
        public Client(string folder, Uri? address, bool isChild, HouseAdLimits limits)
        {
            // The game comes first, because `App.World` below has to belong to it and the manager
            // needs its folder, address and limits.
            Game = new(
                settings => settings with { DataFolder = folder },
                new() { HouseAdAddress = address, HouseAdLimits = limits }
            );
            Ads = new OrvexAdManager
            {
                IsChild = isChild,
                DefaultFullscreenAd = HouseAdDefaults.Fullscreen(),
                DefaultBannerAd = HouseAdDefaults.Banner(),
            };
            App.World.Add(new(nameof(OrvexAdManager), Ads, new OrvexAdUIManager()));
            // The handlers are attached before `Fetch` runs its first frame, so the inits raised
            // by restoring are counted too.
            Ads.OnFullscreenAdInit += () => FullscreenInits++;
            Ads.OnBannerAdInit += () => BannerInits++;
            Ads.OnAdFailed += Failures.Add;
        }

        public TestApp Game { get; }
        public OrvexAdManager Ads { get; }
        public int FullscreenInits { get; private set; }
        public int BannerInits { get; private set; }
        public List<string> Failures { get; } = [];

        /// <summary>Runs frames until both kinds have been restored and fetched, or have failed.</summary>
        public void Fetch()
        {
            // Lets the manager begin before `IsFetching` is first read; a false from before the
            // start would end the wait at once.
            Game.Frames();
            Eventually.True(() =>
            {
                // The wait itself has to run frames, as the game does not advance on its own. A
                // failed fetch also ends it, so callers check `Failures` for the outcome.
                Game.Frames();
                return !Ads.IsFetching;
            });
        }

        public void Dispose() => Game.Dispose();
    }
}
