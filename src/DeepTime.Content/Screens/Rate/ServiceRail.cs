/*
 * Stacks three icon buttons, each over its caption, and looks the lobby up afresh at every click,
 * so the rail can be built before a lobby exists and a click without one does nothing.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The lobby's column of small services down its left edge: the mail, the rating and the game's kin.</summary>
internal static class ServiceRail
{
    private const float ButtonSize = 56;
    private const float CaptionHeight = 20;

    public static Node Build(Func<UIPreparScene?> lobby) =>
        Ui.Column(
            10,
            Captioned(MailWindow.Button(() => lobby()?.ShowPanel(PanelNames.Mail)), "Lobby_Mail"),
            Captioned(RateWindow.Button(() => lobby()?.ShowRate()), "Lobby_Rate"),
            Captioned(MoreAppsWindow.Button(() => lobby()?.ShowPanel(PanelNames.More)), "Lobby_More")
        );

    /// <summary>
    /// The item is 80 wide and 78 high: 56 of button, 20 of caption and 2 between them.
    /// </summary>
    private static Node Captioned(Node button, string term) =>
        Ui.Group(
                button.Name + "Item",
                button.At(Place.Top(0, 0, ButtonSize, ButtonSize)),
                Ui.Text(term, Theme.Outlined with { Size = 14 }).At(Place.BottomStrip(0, CaptionHeight))
            )
            .Sized(ButtonSize + 24, ButtonSize + CaptionHeight + 2);
}
