/*
 * Builds the strip at the foot of a window that shows the best score and the player's name, and
 * offers the sign-in and the leaderboard. Build makes the labels, the buttons and the two sign-in
 * views first, then gives them to a UILeaderboardButton, which is attached to the group it
 * returns. The widths are constants because the pieces on the right are placed by adding up the
 * widths of those beyond them.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The player's best hunt and name, the sign-in, and the way to the leaderboard, along a window's foot.</summary>
internal static class LeaderboardBand
{
    public const float Height = Theme.ButtonHeight + 12;

    private const float BestWidth = 220;
    private const float NameWidth = 200;
    private const float SignInWidth = 150;
    private const float LeaderboardWidth = 210;
    private const float MarkSize = 26;

    public static Node Build()
    {
        // Declared early for the sign-in button, whose lambda reads it at the click, after it has
        // been assigned below.
        UILeaderboardButton? board = null;
        // The text gets 150 - 26 - 6 = 118 units, so the row is exactly as wide as the sign-in
        // button that shares its place.
        var signedIn = Ui.Row(
                6,
                Ui.Icon("tick", MarkSize),
                Ui.Text("Player_SignedIn", Theme.Body.In(Theme.Fern).Left).Sized(SignInWidth - MarkSize - 6, MarkSize)
            )
            .Named("SignedIn");
        var signIn = Ui.SecondaryButton("Player_SignIn", () => board?.OnSignInClick())
            .Named("SignInButton")
            .Sized(SignInWidth, Theme.ButtonHeight);
        // Built with no click action; the button itself is handed to UILeaderboardButton below.
        var open = Ui.IconTextButton("trophy", "Player_Leaderboard", null, ButtonSkin.Primary)
            .Named("LeaderboardButton")
            .Sized(LeaderboardWidth, Theme.ButtonHeight);
        var player = Ui.Column(
            2,
            Ui.Value(Theme.Heading.In(Theme.Bone)).Sized(NameWidth, 28).Bind(out Label name),
            Ui.Text("Player_Account", Theme.Caption).Sized(NameWidth, 20)
        );
        // Of the 220 units, 52 are kept for the 40-unit icon and the space after it, which leaves
        // 168 for the score.
        var best = Ui.Row(
            Theme.Gap,
            Ui.Icon("trophy", 40, Theme.Honey),
            Ui.Value(Theme.Heading.In(Theme.Honey).Left).Sized(BestWidth - 52, 30).Bind(out Label bestText)
        );

        board = new UILeaderboardButton
        {
            LeaderboardButton = open.Require<Button>(),
            BestScoreText = bestText,
            PlayerNameText = name,
            SignedInIndicator = signedIn,
            NotSignedInIndicator = signIn,
        };
        // Right insets count from the window's edge: the leaderboard button at 0, the sign-in at
        // 210 plus a gap, the name at 210 + 150 plus two gaps. Both sign-in views sit in one box,
        // so changing from one to the other moves nothing else.
        return Ui.Group(
                "Leaderboard",
                Ui.Rule(0).At(Place.TopStrip(0, Surfaces.Rule.Size.Y)),
                best.At(Place.Left(0, 4, 0, 0)),
                player.At(Place.Right(LeaderboardWidth + SignInWidth + 2 * Theme.Gap, 4, 0, 0)),
                Ui.Group(
                        "SignInState",
                        signedIn.At(Place.Centre(0, 0, 0, 0)),
                        signIn.At(Place.Sized(SignInWidth, Theme.ButtonHeight))
                    )
                    .At(Place.Right(LeaderboardWidth + Theme.Gap, 4, SignInWidth, Theme.ButtonHeight)),
                open.At(Place.Right(0, 4, LeaderboardWidth, Theme.ButtonHeight))
            )
            .Having(board);
    }
}
