/*
 * Runs the app on a temporary data folder, spoils the saves there and reads what the `SaveNotice`
 * panel tells the player. `Start` must come first, since `Frames` and `Until` drive the run it
 * creates: `Frames` passes a set stretch of game time, while `Until` waits in real time for the
 * store's own thread. Log entries are gathered in `logged`, so a test can count errors as well as
 * read the panel.
 */
using System.Diagnostics;
using DeepTime.Content;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Saving;

public sealed class SaveNoticeTests : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly TempFolder saves = new();
    private readonly List<LogEntry> logged = [];
    private AppRun? run;

    public void Dispose()
    {
        // The run ends before its data folder is disposed of, as its store writes there.
        run?.Dispose();
        saves.Dispose();
    }

    [Fact]
    public void A_failing_save_is_told_once_in_words_and_so_is_its_mending()
    {
        // A folder bearing the save's file name makes each write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(saves.Path, "preferences.json"));
        var notice = Start();
        App.Store.SetInt("coins", 1);
        Until(() => notice.Panel.Active);
        Assert.Contains("not being saved: a folder stands where the save belongs", notice.Text.Text);

        // The store keeps trying and failing, but the player has been told.
        for (var change = 2; change < 5; change++)
        {
            // Each new value gives the store something more to save, and the frames that follow
            // outlast the first notice, so a repeated one would still be showing afterwards.
            App.Store.SetInt("coins", change);
            Frames(SaveNotice.ShownSeconds);
        }
        Assert.False(notice.Panel.Active);
        Assert.Single(logged, entry => entry.Level == LogLevel.Error);

        // Nothing is set after this, so the good news has to come from the store trying the
        // pending change again.
        obstacle.Delete();
        Until(() => notice.Panel.Active);
        Assert.Equal("Progress is being saved again.", notice.Text.Text);
    }

    [Fact]
    public void A_start_from_damaged_saves_says_that_it_begins_afresh_and_keeps_them()
    {
        // Both the save and its previous copy hold JSON that is cut short, which leaves nothing to
        // load and accounts for the two damaged files counted below.
        foreach (var name in (string[])["preferences.json", "preferences.previous.json"])
            File.WriteAllText(Path.Combine(saves.Path, name), "{\"values\"");
        var notice = Start();
        Frames(FrameSeconds);

        Assert.True(notice.Panel.Active);
        Assert.StartsWith("The saved progress was damaged", notice.Text.Text);
        Assert.Equal(2, Directory.GetFiles(saves.Path, "*.damaged").Length);
    }

    private SaveNotice Start()
    {
        run = GameApp.Start(
            new()
            {
                Identifier = Builds.Default.Identifier,
                DataFolder = saves.Path,
                Log = logged.Add,
            },
            firstScene: null
        );
        // No first scene is opened, so the notice is added to the world by hand.
        return App.World.Add(ServiceNodes.SaveNotice()).Require<SaveNotice>();
    }

    private void Frames(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += FrameSeconds)
            run!.Frame(FrameSeconds);
    }

    /// <summary>Runs frames while the store writes on its own thread, in its own time.</summary>
    private void Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(waited.Elapsed < Eventually.Limit, "Nothing was told.");
            run!.Frame(FrameSeconds);
        }
    }
}
