/*
 * Checks which analytics events reach the event file, in what form, and how much of the disk they
 * may take. The tests send events through the manager and read the file back, mostly through
 * DesignEvents, which turns each named entry into "name=value".
 */
using System.Text.Json.Nodes;
using DeepTime.Content;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Tests.Game.Services;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Must stay above the manager's field: initialisers run in order, and the manager is added to
    /// the world of this app.
    /// </summary>
    private readonly TestApp app = new();
    private readonly AnalyticsManager analytics = App.World.Add(ServiceNodes.Analytics()).Require<AnalyticsManager>();

    private static string FilePath => Path.Combine(App.Settings.DataFolder, AnalyticsLog.FileName);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Events_after_the_start_are_kept_and_ad_events_are_mirrored_and_counted()
    {
        // No frame has run yet, so the manager has not started and the event is dropped; the list
        // below begins with StartGame.
        analytics.TrackEventDesign("TooEarly");
        app.Seconds(2.5f);
        analytics.TrackEventDesign("Zero", 0);
        analytics.TrackEventAds(AdAction.Show, AdType.Banner, "Net", "Top");
        analytics.TrackEventAds(AdAction.Clicked, AdType.RewardedVideo, "Net", "Shop");
        // A count follows the 1st and the 101st show. Shows 102 and 103 come after the latter,
        // which puts it third from the end.
        for (var i = 0; i < 103; i++)
            analytics.TrackEventAds(AdAction.Show, AdType.AppOpen, "Net", "Door");

        var events = DesignEvents();
        Assert.Equal(
            [
                "StartGame=",
                "Zero=0",
                "Ads:Show:Banner:Net:Top=",
                "Ads:Click:RewardedVideo:Net:Shop=",
                "Ads:Show:Undefined:Net:Door=",
                "AdsCount:Show:Undefined:1:Door=2",
            ],
            events[..6]
        );
        Assert.Equal("AdsCount:Show:Undefined:101:Door=2", events[^3]);
    }

    [Fact]
    public void The_files_stay_small_and_keep_the_latest_events()
    {
        app.Frames();
        // A thousand events of over 1000 characters each make more than a million bytes, and the
        // number as value tells which of them were kept.
        for (var i = 0; i < 1000; i++)
            analytics.TrackEventDesign(new string('x', 1000), i);

        var bytes = new DirectoryInfo(App.Settings.DataFolder).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, AnalyticsLog.FullBytes, 2.1 * AnalyticsLog.FullBytes);
        Assert.EndsWith("=999", DesignEvents()[^1]);
    }

    [Fact]
    public void After_a_failed_start_nothing_is_ever_sent()
    {
        // A folder in the file's place makes the start fail. It is removed before the event, so
        // that a later write would succeed and be noticed.
        Directory.CreateDirectory(FilePath);
        app.Frames();
        Directory.Delete(FilePath);
        analytics.TrackEventProgression(ProgressionStatus.Complete, "Player", "Level_2", "LevelProgress", 0);

        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// A missing value prints as nothing, so "StartGame=" differs from "Zero=0". Entries without a
    /// name are left out.
    /// </summary>
    private static string[] DesignEvents() =>
        [
            .. File.ReadLines(FilePath)
                .Select(line => JsonNode.Parse(line)!["details"]!)
                .Where(details => details["name"] is not null)
                .Select(details => $"{details["name"]}={details["value"]}"),
        ];
}
