/*
 * Checks how house ads are fetched, cached, restored and refused. The constructor puts the
 * pictures on a loopback server; a test adds the records, opens a Client with Start and runs it
 * with Fetch, then compares the ads, the events, the requests the server saw and the files in the
 * folder. Disposing one client and starting another on the same folder plays a restart, and a null
 * address plays a start without a server. The second server stands for a foreign host, and the
 * tests that point to it expect it to see no request.
 */
using System.Net;
using DeepTime.Content;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Services.HouseAds;
using AdType = DeepTime.Game.Services.HouseAds.AdType;

namespace DeepTime.Tests.Game.Services;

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
    /// The three differ in size and colour, so that a picture in another's place shows up when
    /// pixels are compared. The largest, 32×8, has 256 pixels of the 4096 allowed.
    /// </summary>
    private static readonly Picture Icon = Picture.Generate(16, 16, at => new(at.X, at.Y, 0.5f, 1));
    private static readonly Picture Image = Picture.Generate(32, 8, at => new(1 - at.X, 0.2f, at.Y, 1));
    private static readonly Picture Half = Picture.Generate(8, 4, at => new(0.1f, at.X, at.Y, 0.5f));

    /// <summary>
    /// The names of the record, icon and image files for each kind of ad, whether or not the files
    /// exist.
    /// </summary>
    private static readonly string[] CacheFiles =
    [
        .. Enum.GetValues<AdType>()
            .SelectMany(type =>
                new[] { HouseAdCache.RecordFile(type), HouseAdCache.IconFile(type), HouseAdCache.ImageFile(type) }
            ),
    ];

    /// <summary>
    /// Outlives the clients of a test, which all use it as their data folder.
    /// </summary>
    private readonly TempFolder saves = new();
    private readonly LoopbackServer server = new();
    private readonly LoopbackServer elsewhere = new();

    /// <summary>
    /// Only pictures are answered here. The records differ from test to test and must be set before
    /// a client fetches.
    /// </summary>
    public HouseAdTests()
    {
        server.Answer(IconPath, LoopbackServer.Bytes(PngCodec.Encode(Icon)));
        server.Answer(ImagePath, LoopbackServer.Bytes(PngCodec.Encode(Image)));
        server.Answer(HalfPath, LoopbackServer.Bytes(PngCodec.Encode(Half)));
        // The same good icon as on the main server, so that a refusal can only be due to where it
        // lies.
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
        // The fullscreen ad takes its picture from image_url and the banner from image_half_url,
        // so record 8 has an image but no icon.
        AnswerBoth(Record(7, IconPath, ImagePath), Record(8, half: HalfPath));
        using (var first = Start(server.Address))
        {
            first.Fetch();
            // Each event comes twice: first for the default, as nothing is cached yet, then for
            // the fetched record. The next start, without a server, raises it once.
            Assert.Equal((2, 2), (first.FullscreenInits, first.BannerInits));
            Assert.Empty(first.Failures);
            AssertPictures(first.Ads.FullscreenAd, 7, Icon, Image);
            AssertPictures(first.Ads.BannerAd, 8, null, Half);
            // Sorting makes the order of the requests irrelevant, while a path asked for twice
            // would still fail the comparison.
            Assert.Equal(
                Sorted([OrvexAdManager.BannerPath, OrvexAdManager.FullscreenPath, HalfPath, IconPath, ImagePath]),
                Sorted(server.Asked)
            );
        }
        // Record 8 names no icon, so the banner's icon file is the one that must be missing.
        Assert.Equal(Sorted(CacheFiles.Except([HouseAdCache.IconFile(AdType.Banner)])), CachedFiles());

        using var next = Start(address: null);
        next.Fetch();
        Assert.Equal((1, 1), (next.FullscreenInits, next.BannerInits));
        Assert.Same(next.Ads.CachedFullscreenAd, next.Ads.FullscreenAd);
        AssertPictures(next.Ads.FullscreenAd, 7, Icon, Image);
        AssertPictures(next.Ads.BannerAd, 8, null, Half);
        // The count is still that of the first start, so the restored pictures came from the
        // folder.
        Assert.Equal(5, server.Asked.Count);
    }

    [Fact]
    public void With_no_server_nothing_is_asked_or_written_and_the_defaults_stand()
    {
        AnswerBoth(Record(7), Record(8));
        // The server has both records ready, so the empty list of requests below is due to the
        // missing address alone.
        using var run = Start(address: null);
        run.Fetch();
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
        // The id in the first link is this app's own, and the server repeats the record at each
        // request. One request and four repeats make LoadFullscreenNum 5, while the banner's link
        // to another app is accepted at once.
        AnswerBoth(Record(7, link: "/store/apps/details?id=deeptime.test"), Record(8, link: "deeptime.other"));
        using var run = Start(server.Address);
        run.Fetch();

        Assert.Equal(5, server.Asked.Count(asked => asked == OrvexAdManager.FullscreenPath));
        Assert.Equal((5, 1), (run.Ads.LoadFullscreenNum, run.Ads.LoadBannerNum));
        Assert.Equal(7, run.Ads.FullscreenAd?.Id);
        Assert.Equal(7, HouseAdCache.Load(AdType.Fullscreen)?.Id);
    }

    [Fact]
    public void A_childrens_build_asks_for_childrens_records_but_not_pictures()
    {
        // Only the addresses with the query hold a record, and the icon is held only under its
        // plain path.
        server.Answer(
            OrvexAdManager.FullscreenPath + OrvexAdManager.ChildQuery,
            LoopbackServer.Text(Record(7, IconPath))
        );
        server.Answer(OrvexAdManager.BannerPath + OrvexAdManager.ChildQuery, LoopbackServer.Text(Record(8)));
        using var run = Start(server.Address, isChild: true);
        run.Fetch();

        // Written out instead of built from the constants, so that a change to a path or to the
        // query is noticed.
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
        // Replaces the answers on the running server with records that name no pictures.
        AnswerBoth(Record(9), Record(10));
        using (var second = Start(server.Address))
            second.Fetch();

        // Old picture files must go along with the old record, or the third start would show the
        // pictures of ad 7 with the text of ad 9.
        Assert.Equal(
            Sorted([HouseAdCache.RecordFile(AdType.Banner), HouseAdCache.RecordFile(AdType.Fullscreen)]),
            CachedFiles()
        );
        using var third = Start(address: null);
        third.Fetch();
        AssertPictures(third.Ads.FullscreenAd, 9, null, null);
        AssertPictures(third.Ads.BannerAd, 10, null, null);
    }

    /// <summary>
    /// In turn: valid JSON without a record, a null where text belongs, a text cut short, and an
    /// empty file.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{\"id\": 7, \"title\": null}")]
    [InlineData("{\"id\": ")]
    [InlineData("")]
    public void A_cache_record_that_cannot_be_read_gives_the_default_and_the_fetch_still_runs(string text)
    {
        File.WriteAllText(Path.Combine(saves.Path, HouseAdCache.RecordFile(AdType.Fullscreen)), text);
        AnswerBoth(Record(7), Record(8));
        using var run = Start(server.Address);
        // Frames alone at first, because the default has to be seen before Fetch waits for the
        // reply that replaces it.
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
    /// Pairs the name of a reply, which the test's switch turns into a server answer, with the
    /// start of the expected message. The 3 s come from Impatient and the 4096 bytes from Limits.
    /// Where a row ends in "exception: ", the rest of the wording is left open.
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
        };

    [Theory]
    [MemberData(nameof(FailedReplies))]
    public void A_failed_fetch_is_logged_and_leaves_the_kept_ad_and_its_files_as_they_were(string reply, string failure)
    {
        AnswerBoth(Record(7, IconPath, ImagePath), Record(8, half: HalfPath));
        using (var first = Start(server.Address))
            first.Fetch();
        // A missing file is kept as null, so that one which appears later is noticed as well as
        // one that changes.
        var kept = CacheFiles.ToDictionary(file => file, ReadCached);

        var address = server.Address;
        // Stays null for "refused", where the client is sent to another address and the server's
        // answer does not matter.
        var fullscreen = (Func<HttpListenerResponse, CancellationToken, Task>?)null;
        switch (reply)
        {
            case "refused":
                // Nothing listens on a free port, so the connection itself is refused.
                address = new($"http://127.0.0.1:{LoopbackServer.FreePort()}/");
                break;
            case "silent":
                // Sends nothing until the server's token stops it, so the client's time-out has to
                // end the wait.
                fullscreen = (_, stop) => Task.Delay(Timeout.Infinite, stop);
                break;
            case "stalled":
                fullscreen = LoopbackServer.Stalled();
                break;
            case "endless":
                fullscreen = LoopbackServer.Endless(64 * 1024);
                break;
            case "announced as too long":
                // Well-formed JSON, but with 5000 letters in the title it passes the 4096 bytes
                // allowed, so its size is what must be reported.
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
                fullscreen = LoopbackServer.Redirect(new(elsewhere.Address, OrvexAdManager.FullscreenPath));
                break;
            // Takes the rows that differ only in their text. A row added without a case of its own
            // would land here too and be sent the list.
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
        // The banner gets a good new record, so that one kind's failure is tested beside the
        // other's success.
        server.Answer(OrvexAdManager.BannerPath, LoopbackServer.Text(Record(10)));

        // Only the replies that never finish get the short time-out; for the others it could run
        // out on a busy machine.
        using var run = Start(address, limits: reply is "silent" or "stalled" ? Impatient : Limits);
        run.Fetch();
        run.Game.Seconds(1);

        // When the connection is refused the banner fails too, so only messages that start like
        // the fullscreen ad's are counted.
        var failed = Assert.Single(run.Failures, text => text.StartsWith(failure, StringComparison.Ordinal));
        Assert.Contains(run.Game.Logged, entry => entry is { Level: LogLevel.Warning } && entry.Message == failed);
        AssertPictures(run.Ads.FullscreenAd, 7, Icon, Image);
        // Only the fullscreen files must be unchanged, since the banner may have moved on to
        // record 10.
        foreach (var file in CacheFiles.Where(file => file.StartsWith("ad_full", StringComparison.Ordinal)))
            Assert.Equal(kept[file], ReadCached(file));
        Assert.Empty(elsewhere.Asked);
    }

    /// <summary>
    /// The first path is joined to the server's address, where an "@" turns all before it into user
    /// information and makes what follows the host. Its {0} takes the other server's port.
    /// </summary>
    public static TheoryData<string, string> HostilePictures =>
        new()
        {
            { "@127.0.0.1:{0}/pictures/icon.png", "the address leads off the house-ad server" },
            { "/moved.png", "HTTP/1.1 302 Found" },
            { "/many-pixels.png", "the picture's 65×64 pixels are more than 4096" },
            { "/long.png", "the reply is larger than 16384 bytes" },
            { "/not-a-picture.png", "the reply is not a PNG picture" },
            { "/slow.png", "no whole reply within 3 s" },
        };

    [Theory]
    [MemberData(nameof(HostilePictures))]
    public void A_picture_that_is_hostile_is_logged_and_left_out_while_the_record_is_kept(string path, string failure)
    {
        // Fills in the port; the paths without a placeholder come through unchanged.
        path = string.Format(System.Globalization.CultureInfo.InvariantCulture, path, elsewhere.Address.Port);
        server.Answer("/moved.png", LoopbackServer.Redirect(new(elsewhere.Address, IconPath)));
        // 65×64 is 4160 pixels, one column more than the 64×64 allowed.
        server.Answer("/many-pixels.png", LoopbackServer.Bytes(PngCodec.Encode(new Picture(65, 64))));
        server.Answer("/long.png", LoopbackServer.Endless(64 * 1024));
        server.Answer("/not-a-picture.png", LoopbackServer.Bytes("GIF89a not really"u8.ToArray()));
        server.Answer("/slow.png", LoopbackServer.Stalled());
        // The tested path serves as the icon beside a good image, which shows that one bad picture
        // costs neither the other nor the record.
        AnswerBoth(Record(7, path, ImagePath), Record(8));
        using var run = Start(server.Address, limits: path == "/slow.png" ? Impatient : Limits);
        run.Fetch();

        var logged = Assert.Single(
            run.Game.Logged,
            entry => entry.Message.StartsWith("Failed to download texture from: ", StringComparison.Ordinal)
        );
        // The message begins with the server's address, so only its end, from the path on, is
        // compared.
        Assert.EndsWith($"{path} error: {failure}", logged.Message);
        Assert.Equal(LogLevel.Warning, logged.Level);
        AssertPictures(run.Ads.FullscreenAd, 7, null, Image);
        // The cached copy must lack the icon as well, so that the next start restores what was
        // shown.
        AssertPictures(HouseAdCache.Load(AdType.Fullscreen), 7, null, Image);
        Assert.Empty(elsewhere.Asked);
        run.Game.Seconds(1);
    }

    /// <summary>
    /// With two dollar signs only double braces are placeholders, and JSON's single ones stand as
    /// written. Arguments go in unescaped, so they must hold no quotes or backslashes. An empty
    /// address means no picture.
    /// </summary>
    private static string Record(int id, string icon = "", string image = "", string half = "", string link = "") =>
        $$"""
            {"id": {{id}}, "title": "Ad {{id}}", "app_name": "Other", "ad_type": "any", "icon_url": "{{icon}}",
             "image_url": "{{image}}", "image_half_url": "{{half}}", "link_url": "{{link}}", "description": "An ad."}
            """;

    /// <summary>
    /// A null picture is an expectation too: the record must then have no texture. For a banner,
    /// the image is the half picture.
    /// </summary>
    private static void AssertPictures(AdData? record, int id, Picture? icon, Picture? image)
    {
        Assert.Equal(id, record?.Id);
        Assert.Equal(icon?.Pixels, record?.IconTexture?.Pixels);
        Assert.Equal(image?.Pixels, record?.ImageTexture?.Pixels);
    }

    private void AnswerBoth(string fullscreen, string banner)
    {
        server.Answer(OrvexAdManager.FullscreenPath, LoopbackServer.Text(fullscreen));
        server.Answer(OrvexAdManager.BannerPath, LoopbackServer.Text(banner));
    }

    /// <summary>
    /// Ordinal order does not depend on the machine's culture.
    /// </summary>
    private static string[] Sorted(IEnumerable<string> texts) => [.. texts.Order(StringComparer.Ordinal)];

    /// <summary>
    /// The pattern passes over other files that the game keeps in the same folder.
    /// </summary>
    private string[] CachedFiles() => Sorted(Directory.GetFiles(saves.Path, "ad_*").Select(Path.GetFileName)!);

    private byte[]? ReadCached(string file) =>
        File.Exists(Path.Combine(saves.Path, file)) ? File.ReadAllBytes(Path.Combine(saves.Path, file)) : null;

    /// <summary>
    /// Dispose one client before starting the next, as the tests do, because the world it is added
    /// to is reached through the static App.
    /// </summary>
    private Client Start(Uri? address, bool isChild = false, HouseAdLimits? limits = null) =>
        new(saves.Path, address, isChild, limits ?? Limits);

    /// <summary>One start of the game with the house-ad client alone, as the first scene holds it.</summary>
    private sealed class Client : IDisposable
    {
        /// <summary>
        /// The order matters: the app comes first, since the manager is added to its world, and the
        /// handlers are attached before any frame runs, so that the events of the restored or
        /// default ads are counted too.
        /// </summary>
        public Client(string folder, Uri? address, bool isChild, HouseAdLimits limits)
        {
            Game = new(settings =>
                settings with
                {
                    DataFolder = folder,
                    HouseAdAddress = address,
                    HouseAdLimits = limits,
                }
            );
            Ads = new OrvexAdManager
            {
                IsChild = isChild,
                DefaultFullscreenAd = HouseAdDefaults.Fullscreen(),
                DefaultBannerAd = HouseAdDefaults.Banner(),
            };
            App.World.Add(new(nameof(OrvexAdManager), Ads, new OrvexAdUIManager()));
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
            // Gives the manager its first frames before IsFetching is read, since false would
            // otherwise only mean that nothing has begun.
            Game.Frames();
            // Replies arrive in real time but are taken up by the game's frames, so each look at
            // the condition runs some more.
            Eventually.True(() =>
            {
                Game.Frames();
                return !Ads.IsFetching;
            });
        }

        public void Dispose() => Game.Dispose();
    }
}
