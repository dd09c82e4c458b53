/*
 * Copies the player's score, name and sign-in state from the leaderboard and game services into
 * whichever labels and nodes are set. UpdateUI redraws it all on start, on each enable and when
 * sign-in changes, while a received name updates only its own label. The two click handlers play a
 * sound and hand over to the services; a sign-in's result comes back through the events.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>
/// Shows the player's best kill count, name and sign-in, opens the leaderboard and offers sign-in. Any part left
/// empty on the template is skipped.
/// </summary>
public sealed class UILeaderboardButton : Component
{
    public Button? LeaderboardButton { get; init; }
    public Label? BestScoreText { get; init; }
    public Label? PlayerNameText { get; init; }

    /// <summary>Shown while signed in.</summary>
    public Node? SignedInIndicator { get; init; }

    public Node? NotSignedInIndicator { get; init; }

    /// <summary>Opens the kills leaderboard, or else all of them.</summary>
    public bool ShowKillsLeaderboard { get; init; } = true;

    public void UpdateUI()
    {
        if (BestScoreText is { } best)
        {
            // A missing translation comes back empty or null here, and either falls back to the
            // English label.
            var label = Translations.Get("UILeaderboard_BestScore") is { Length: > 0 } text ? text : "Best:";
            best.Text = $"{label} {LeaderboardManager.GetBestKillScore()}";
        }
        if (PlayerNameText is { } name)
            name.Text = GameServicesManager.Instance.PlayerDisplayName;

        var signedIn = GameServicesManager.Instance.IsAuthenticated;
        if (SignedInIndicator is { } shownSignedIn)
            shownSignedIn.Active = signedIn;
        if (NotSignedInIndicator is { } shownSignedOut)
            shownSignedOut.Active = !signedIn;
    }

    public void OnLeaderboardClick()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        AnalyticsManager.Instance?.TrackEventDesign("Click:Leaderboard");
        // The click is tracked before this choice, so both boards count under the same event.
        if (ShowKillsLeaderboard)
            LeaderboardManager.ShowKillsLeaderboard();
        else
            LeaderboardManager.ShowAllLeaderboards();
    }

    public void OnSignInClick()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        GameServicesManager.Instance.SignIn();
    }

    protected override void OnStart()
    {
        if (LeaderboardButton is { } button)
            button.OnClick += OnLeaderboardClick;
        // These events are static and outlive this component, so OnDestroyed must remove the same
        // handlers, or they would go on being called on a destroyed node.
        GameServicesManager.OnAuthenticationComplete += OnAuthenticationChanged;
        GameServicesManager.OnPlayerNameReceived += OnPlayerNameReceived;
        UpdateUI();
    }

    /// <summary>
    /// The best score raises no event here, so a changed score shows up when the button is next
    /// enabled.
    /// </summary>
    protected override void OnEnabled() => UpdateUI();

    protected override void OnDestroyed()
    {
        GameServicesManager.OnAuthenticationComplete -= OnAuthenticationChanged;
        GameServicesManager.OnPlayerNameReceived -= OnPlayerNameReceived;
    }

    /// <param name="isAuthenticated">Read again from the manager, with the name.</param>
    private void OnAuthenticationChanged(bool isAuthenticated) => UpdateUI();

    private void OnPlayerNameReceived(string playerName)
    {
        // Takes the name from the event itself, without reading the manager again.
        if (PlayerNameText is { } name)
            name.Text = playerName;
    }
}
