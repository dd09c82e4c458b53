using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The settings menu, and the controls window that opens over it. Both belong directly under a canvas, the controls after.</summary>
internal sealed record SettingsScreen(Node Menu, Node Controls)
{
    private const float Width = 380;
    private const float RowHeight = 56;

    /// <summary>The cog that opens the menu, as Escape does while no window shows and nothing covers the cog.</summary>
    public static Node Button(Action open)
    {
        var cog = Ui.IconButton("cog", open, 48).Named("SettingButton").OnKeys(Key.Escape, Key.PadStart);
        cog.Require<Button>().IsFallback = true;
        return cog.ShowingKey("Esc");
    }

    public static SettingsScreen InMap()
    {
        var menu = NewMenu();
        return Assemble(
            menu,
            "Setting_Paused",
            menu.Close,
            [
                Row("Resume", "play", menu.Resume, ButtonSkin.Primary),
                .. SharedRows(menu),
                Row("Exit", "leave", UISetting.Exit, ButtonSkin.Secondary),
            ]
        );
    }

    /// <summary>Every way out goes through the lobby's hub, or its main layer would never return.</summary>
    public static SettingsScreen InLobby()
    {
        var menu = NewMenu();
        return Assemble(menu, "Setting_Title", Hide, SharedRows(menu));

        static void Hide() => UIPreparScene.Instance?.HidePanel(PanelNames.Setting);
    }

    private static UISetting NewMenu() =>
        new() { OptionPanel = OptionsWindow.Build(), ControlPanel = ControlsWindow.Build() };

    private static SettingsScreen Assemble(UISetting menu, string titleTerm, Action close, Node[] rows)
    {
        var height = Theme.HeaderHeight + rows.Length * (RowHeight + Theme.Gap) + Theme.Margin + 6;
        var window = Ui.Window(titleTerm, Width, height, close, Ui.Column(Theme.Gap, rows).At(Place.Top(0, 4, 0, 0)));
        var modal = Ui.Modal(PanelNames.Setting, window, menu.OptionPanel)
            .Having(menu, new UIClosesWith { covers = [menu.ControlPanel] })
            .Hidden();
        return new(modal, menu.ControlPanel);
    }

    private static Node[] SharedRows(UISetting menu) =>
        [
            Row("Options", "sliders", menu.Options, ButtonSkin.Secondary),
            Row("Control", "gamepad", menu.Control, ButtonSkin.Secondary),
        ];

    private static Node Row(string name, string icon, Action onClick, ButtonSkin skin) =>
        Ui.IconTextButton(icon, "Setting_" + name, onClick, skin)
            .Named(name + "Button")
            .Sized(Width - 2 * Theme.Margin, RowHeight);
}
