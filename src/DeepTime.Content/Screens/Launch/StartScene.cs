/*
 * Builds the title scene, with the start button, a spinner and a name window laid over the vista.
 * Build hands the button, the hidden spinner and the hidden login panel to UIStart, whose
 * StartGame runs when the button is pressed. Login wires its text field and buttons to a UILogin
 * component, which receives the name as it is typed, completed or skipped. Components and nodes
 * refer to each other, so the order in which they are made and wired matters.
 */
using DeepTime.Content.Sounds;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The title over the vista, with the start button and the name entry.</summary>
internal static class StartScene
{
    public static SceneDefinition Definition { get; } =
        new(SceneNames.Start, Build) { Preparation = [.. Vista.Preparation, .. SceneAudio.StartScreenJobs] };

    private static Node[] Build()
    {
        // Shared with the spinner, which changes just the size to 72 and so turns up where the
        // button was.
        var playPlace = Place.Bottom(0, 36, 250, 64);
        // The curtain is the last child so that it covers all the others, then clears from opaque
        // to nothing in 0.7 seconds.
        var canvas = Ui.Canvas("Start")
            .With(
                Vista.Build(),
                Title(),
                Ui.PrimaryButton("Start_Play", onClick: null, textSize: 28)
                    .Named("StartButton")
                    .At(playPlace)
                    .OnKeys(Key.Enter, Key.PadA, Key.PadStart)
                    .Bind(out Node startButton)
                    .Bind(out Button play),
                Spinner().At(playPlace with { Size = new(72) }).Hidden().Bind(out Node circlePanel),
                Login().Hidden().Bind(out Node loginPanel),
                Ui.Image(Sprite.Solid, Theme.Night)
                    .Named("Curtain")
                    .Having(new AlphaGroup(), new FadeTween(1, 0) { Seconds = 0.7f })
            );

        var start = canvas.Add(
            new UIStart
            {
                StartButton = startButton,
                CirclePanel = circlePanel,
                LoginPanel = loginPanel,
            }
        );
        // Set afterwards because StartGame belongs to UIStart, which itself needs the button's
        // node. The button is therefore built with no click action.
        play.OnClick = start.StartGame;
        return [SceneAudio.StartScreen(), canvas];
    }

    /// <summary>
    /// The strip has no height, and the logo hangs from its top edge, so moving the strip moves the
    /// whole title.
    /// </summary>
    private static Node Title() =>
        Ui.Group("Title", Logo.Titled(620, "Start_Tagline").At(Place.Top(0, 0, 0, 0)))
            .At(Place.TopStrip(0, 0))
            .Bind(out Rect title)
            .Having(
                new UIPositionBanner
                {
                    ContainerUI = title,
                    IsBannerAdapt = true,
                    Offset = new(0, 62),
                }
            );

    /// <summary>
    /// One full turn for each loop, at an even pace, so the end of a turn meets the start of the
    /// next without a jump.
    /// </summary>
    private static Node Spinner() =>
        Ui.Image(Ammonite.Sprite)
            .Named("CirclePanel")
            .Having(
                new TurnTween(0, -360)
                {
                    Seconds = 1.2f,
                    Mode = TweenMode.Loop,
                    Curve = Ease.Linear,
                }
            );

    private static Node Login()
    {
        // Made before the window, whose buttons take its methods, and attached to the modal at the
        // end.
        var login = new UILogin();
        // The width of 500 and height of 286 are repeated where the window is placed below, and
        // the two must agree.
        var window = Ui.Window(
            "Login_Title",
            500,
            286,
            onClose: null,
            Ui.Text("Login_Hint", Theme.Body.In(Theme.Sage)).At(Place.TopStrip(2, 30)),
            Ui.TextField("Login_Prompt", out var field).Named("NameInput").At(Place.TopStrip(46, Theme.ButtonHeight)),
            Ui.SecondaryButton("Login_Skip", login.Skip)
                .Named("SkipButton")
                .At(Place.BottomLeft(0, 4, 160, Theme.ButtonHeight))
                .OnKeys(Key.PadA),
            Ui.PrimaryButton("Login_Begin", () => login.OnCompleteInput(field.Text))
                .Named("BeginButton")
                .At(Place.BottomRight(0, 4, 276, Theme.ButtonHeight))
                .Bind(out Button begin)
        );

        field.FocusesWhenShown = true;
        field.Changed += login.OnNameInput;
        // Runs on every change: typing "R" enables the button, and deleting it again disables it.
        field.Changed += name => begin.IsInteractable = name.Length > 0;
        // Handlers run in the order they are added, so UILogin hears of the ended edit, even with
        // an empty name, before the handler below decides whether to take the focus back.
        field.EditEnded += login.OnCompleteInput;
        // The field is all there is to type into, so a stray click or an early Enter leaves the caret in it. Escape
        // lets go of it, so that a second Escape closes the window as Skip does.
        field.EditEnded += name =>
        {
            if (name.Length == 0 && !App.Input.WasPressed(Key.Escape))
                field.Focus();
        };
        // The field starts empty and has raised no change yet, so the button's first state has to
        // be set by hand.
        begin.IsInteractable = false;
        // Closing it skips the naming, which can be done later in the lobby.
        return Ui.Modal("LoginPanel", window.At(Place.Bottom(0, 130, 500, 286)))
            .Having(login, new Closable(login.Skip));
    }
}
