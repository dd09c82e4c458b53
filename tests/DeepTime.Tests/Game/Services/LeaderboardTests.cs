/*
 * Follows scores from play into LeaderboardManager and out to the saved store, the log and the
 * interface. The first two tests submit scores directly or by ending a KillTracker session, then
 * read what App.Store keeps under the pending prefix joined to a leaderboard's identifier. The
 * other two go through UILeaderboardButton, once on a node built by hand and once in the lobby's
 * profile window. The test app or playthrough has to be created first in each test, since the
 * shared App members and the managers' Instance properties are used straight after.
 */
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Tests.Game.Services;

public sealed class LeaderboardTests
{
    private const string KillsKey = LeaderboardManager.PendingScoreKey + LeaderboardManager.LEADERBOARD_KILLS;

    private static readonly TextStyle Style = new(16, Colour.White);

    [Fact]
    public void Scores_are_only_logged_and_each_leaderboard_keeps_its_best()
    {
        using var app = new TestApp();
        var (board, raised) = (LeaderboardManager.Instance, 0);
        LeaderboardManager.OnScoreSubmitted += success => raised += success ? 1 : 0;
        // Of these five, only 5, 3 and 5 count as submissions; 0 and -4 are dropped before they
        // are logged, saved or announced.
        foreach (var score in (int[])[5, 3, 5, 0, -4])
            board.SubmitKillScore(score);
        board.SubmitSurvivalTime(90);
        board.SubmitSurvivalTime(0);

        Assert.Equal(5, App.Store.GetInt(KillsKey));
        Assert.Equal(
            90,
            App.Store.GetInt(LeaderboardManager.PendingScoreKey + LeaderboardManager.LEADERBOARD_SURVIVAL_TIME)
        );
        // Four successes are the three positive kill scores and the 90 seconds. The survival time
        // of 0 was dropped too, or the last submitted score would no longer be 90.
        Assert.Equal((90, 4), (board.LastSubmittedScore, raised));
        // A score that is lower than the best, or equal to it, is still logged as submitted, hence
        // three entries and not one.
        Assert.Equal(
            3,
            app.Logged.Count(entry =>
                entry.Message.StartsWith(
                    "[LeaderboardManager] Game services not enabled - simulating score submission: Kills = ",
                    StringComparison.Ordinal
                )
            )
        );
        // One save for each leaderboard: after the first 5 is stored, neither 3 nor the second 5
        // beats it, so only a strictly higher score is written.
        Assert.Equal(
            [
                "[LeaderboardManager] Saved pending score: your_kill_leaderboard_id = 5",
                "[LeaderboardManager] Saved pending score: your_survival_leaderboard_id = 90",
            ],
            app.Logged.Select(entry => entry.Message)
                .Where(message => message.Contains("Saved pending", StringComparison.Ordinal))
        );
        Assert.Same(board, LeaderboardManager.Instance);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void The_end_of_a_session_submits_its_kills_to_the_kills_leaderboard(int kills, int kept)
    {
        using var app = new TestApp();
        for (var i = 0; i < kills; i++)
            KillTracker.Instance.RegisterKill();
        // Nothing here calls the leaderboard itself, so the score can only arrive through the end
        // of the session. With no kills, both the store and the last score must read 0.
        KillTracker.Instance.EndSession();

        Assert.Equal(kept, App.Store.GetInt(KillsKey));
        Assert.Equal(kept, LeaderboardManager.Instance.LastSubmittedScore);
    }

    [Theory]
    [InlineData(true, "[LeaderboardManager] Game services not enabled - cannot show leaderboard")]
    [InlineData(false, "[LeaderboardManager] Game services not enabled - cannot show leaderboards")]
    public void A_bare_button_makes_the_managers_falls_back_to_english_and_signs_in(bool kills, string shown)
    {
        // No service nodes are added, so the button has to bring the managers into being itself.
        // The flag picks which of the two messages, singular or plural, a click leaves in the log.
        using var app = new TestApp();
        var (best, name, open) = (new Label(Style), new Label(Style), new Button());
        var (signedIn, signedOut) = (new Node("SignedIn"), new Node("SignedOut"));
        var button = new UILeaderboardButton
        {
            LeaderboardButton = open,
            BestScoreText = best,
            PlayerNameText = name,
            SignedInIndicator = signedIn,
            NotSignedInIndicator = signedOut,
            ShowKillsLeaderboard = kills,
        };
        // The button's references are all set before its node joins the world, so they are in
        // place when its first frame runs.
        App.World.Add(
            new Node("Board", button, open).With(new Node("Best", best), new Node("Name", name), signedIn, signedOut)
        );
        app.Frames();

        Assert.Equal(("Best: 0", "Player"), (best.Text, name.Text));
        Assert.Equal((false, true), (signedIn.Active, signedOut.Active));
        app.Frames();
        // No frame runs between the sign-in and the checks, so the name and both indicators must
        // change within the call. The sign-out below is held to the same.
        button.OnSignInClick();
        Assert.Equal("Test Player", name.Text);
        Assert.Equal((true, false), (signedIn.Active, signedOut.Active));
        Assert.True(GameServicesManager.Instance.IsAuthenticated);

        // The test never assigns OnClick, so this reaches the manager only if the button has
        // hooked itself up to its LeaderboardButton.
        open.OnClick?.Invoke();
        Assert.Equal(shown, app.Logged[^1].Message);
        GameServicesManager.Instance.SignOut();
        Assert.Equal((false, true), (signedIn.Active, signedOut.Active));
    }

    [Fact]
    public void The_profile_window_shows_the_best_hunt_signs_in_and_opens_the_leaderboard()
    {
        using var game = new Playthrough();
        App.World.Add(ServiceNodes.Analytics());
        App.World.Add(ServiceNodes.GameServices());
        // Stored before the lobby is reached, so that the window has a best hunt to show when it
        // opens.
        App.Store.SetInt(SavedKeys.BestSessionKills, 12);
        WorldScenarios.Lobby.Reach(game);
        game.Bot.Click(PanelNames.Player + "Button");
        game.Seconds(0.5f);
        var board = App.World.Find<UILeaderboardButton>()!;

        Assert.Equal("Best hunt: 12", board.BestScoreText?.Text);
        Assert.Equal("Test Player", board.PlayerNameText?.Text);
        game.Bot.Click("SignInButton");
        game.Seconds(0.5f);
        Assert.True(board.SignedInIndicator?.IsActiveInScene);
        Assert.False(board.NotSignedInIndicator?.IsActiveInScene);

        game.Bot.Click("LeaderboardButton");
        game.Seconds(0.5f);
        Assert.Contains(
            game.Logged,
            entry => entry.Message.EndsWith("cannot show leaderboard", StringComparison.Ordinal)
        );
        // Read back from disk half a second after the click, while the game still runs, so the
        // entry must not wait for shutdown to be written.
        Assert.Contains(
            "\"Click:Leaderboard\"",
            File.ReadAllText(Path.Combine(App.Settings.DataFolder, AnalyticsLog.FileName))
        );

        // The pop-up that says so lies on the window's body, below its title.
        var banner = App.World.Find<PopUp>()!.Node.Require<Rect>().OnScreen;
        var title = App.World.All<Label>().ToList().First(label => label.Text == "Your animal").Node.Require<Rect>();
        // Each rectangle has its own local space, so both corners are brought to the screen before
        // they are compared. The banner's far corner must have a smaller Y than the title's origin
        // corner, which keeps the two from overlapping.
        Assert.True(
            Vector2.Transform(banner.Size, banner.ToScreen).Y
                < Vector2.Transform(Vector2.Zero, title.OnScreen.ToScreen).Y
        );
    }
}
