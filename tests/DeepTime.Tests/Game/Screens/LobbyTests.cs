/*
 * Drives the lobby through clicks, drags and typed keys, and checks the main layer, the name
 * field, the animal on stage and the model shown in windows. Setup reaches the lobby and keeps the
 * animal on stage, which several tests turn or tap. Rotation tests share one helper that performs
 * a fixed drag and returns the change of yaw. The last test measures the main layer's buttons at
 * several window sizes.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// A drag of 40 pixels to the right is expected to turn a model by -40 degrees, one degree a
    /// pixel in the opposite sense.
    /// </summary>
    private static readonly Vector2 Rightward = new(40, 0);

    private readonly Playthrough game = new();
    private readonly RotatePlayer animal;

    public LobbyTests()
    {
        WorldScenarios.Lobby.Reach(game);
        animal = App.World.Find<RotatePlayer>()!;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Aims one unit above the animal's origin, so that the point falls on its body, and projects
    /// it anew at each use because the camera or window may have changed.
    /// </summary>
    private Vector2 OnAnimal => Camera.Main!.ToScreen(animal.Node.Position + Vectors.Up).AsVector2();

    /// <summary>
    /// The clicks run in order and end with the window closed; the second case goes one level
    /// deeper, through the controls editor and its save button, before closing.
    /// </summary>
    [Theory]
    [InlineData("SettingButton", "Close")]
    [InlineData("SettingButton", "ControlButton", "SaveButton", "Close")]
    [InlineData("PlayerPanelButton", "Close")]
    [InlineData("MapButton", "Close")]
    public void The_main_layer_returns_however_a_window_is_left(params string[] clicks)
    {
        foreach (var widget in clicks)
            game.Bot.Click(widget);

        Assert.False(UIPreparScene.Instance!.PlayerRaw!.Active);
        Assert.True(App.World.Find<Atmosphere>()!.HasFog);
        // Starting the game through the main layer's own button shows that the layer is back and
        // takes clicks again.
        game.Bot.Click("StartGameButton");
        game.UntilScene(SceneNames.LoadingMap);
    }

    [Fact]
    public void Typing_renames_the_animal_but_never_to_nothing_and_its_keys_press_no_button()
    {
        // The press selects the old name, which the first letter replaces.
        game.Bot.Click("NameInput");
        game.Bot.Type("Bo");
        Assert.Equal("Bo", PlayerPrefsKey.PlayerName);
        // One press more than the default name is long, far beyond what is needed: the first turns
        // Bo into B and the others must leave that last letter in place.
        for (var i = 0; i <= UILogin.DefaultName.Length; i++)
            game.Bot.Tap(Key.Backspace);
        // Enter is typed while the field may still have the focus; the half second then gives any
        // button it pressed by mistake time to act.
        game.Bot.Tap(Key.Enter);
        game.Seconds(0.5f);

        Assert.Equal(("B", "B"), (PlayerPrefsKey.PlayerName, UIPreparScene.Instance!.NameInput.Text));
    }

    [Fact]
    public void A_drag_turns_the_animal_only_when_it_begins_on_it()
    {
        // A point away from the animal, where the same drag must leave its yaw unchanged.
        var sky = new Vector2(640, 700);
        Assert.Equal(0, TurnBy(animal.Node, sky), 0.1f);
        Assert.Equal(-Rightward.X, TurnBy(animal.Node, OnAnimal), 0.1f);
        // The drag must not count as a tap as well, or the animal would have left its idle
        // animation.
        Assert.Equal(animal.IdleName, animal.Node.Require<Animator>().Current.Name);
    }

    [Theory]
    [InlineData(PanelNames.Player)]
    [InlineData(PanelNames.Inventory)]
    [InlineData(PanelNames.Skills)]
    public void A_window_turns_its_own_model_and_shows_it_afresh_each_time(string panel)
    {
        game.Bot.Click(panel + "Button");
        game.Seconds(0.5f);
        Assert.False(App.World.Find<Atmosphere>()!.HasFog);
        // The window has a model separate from the animal on stage, so both rotations are noted to
        // tell which one a drag turns.
        var model = App.World.Find<RotateUIPlayer>()!.PlayerTrans.Children[0];
        var (shownAt, onStage) = (model.Rotation.Yaw(), animal.Node.Rotation);

        // 300 pixels beside the window's centre lies outside the picture, so this drag turns
        // nothing, whereas the next one starts on the picture.
        Assert.Equal(0, TurnBy(model, Bot.Locate("Window")!.Value + new Vector2(300, 0)), 0.1f);
        Assert.Equal(-Rightward.X, TurnBy(model, Bot.Locate(RotateUIPlayer.PictureName)!.Value), 0.1f);
        Assert.Equal(onStage, animal.Node.Rotation);

        game.Bot.Tap(Key.Escape);
        Assert.False(UIPreparScene.Instance!.PlayerRaw!.Active);
        game.Bot.Click(panel + "Button");
        // The model was left 40 degrees off, so a reopened window must put it back to the yaw it
        // was first shown with.
        Assert.Equal(shownAt, model.Rotation.Yaw(), 0.1f);
    }

    [Fact]
    public void A_tap_plays_one_action_with_one_call_however_often_it_is_repeated()
    {
        var (animator, voice) = (animal.Node.Require<Animator>(), animal.Node.Require<Speaker>());
        game.Bot.Click(OnAnimal);
        game.Bot.Click(OnAnimal);
        // Two quick taps may leave just one sound playing from this animal's speaker; other
        // speakers are ignored.
        Assert.Single(Soundscape.Current.Playing.ToArray(), sound => sound.Speaker == voice);

        game.Until(() => animator.Current.Name != animal.IdleName);
        game.Until(() => animator.Current.Name == animal.IdleName);
        // A second tap that had been queued would start another action within this second, after
        // the first had returned to idle.
        game.Seconds(1);
        Assert.Equal(animal.IdleName, animator.Current.Name);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Every_button_of_the_main_layer_is_on_the_screen_and_clear_of_the_others(int width, int height)
    {
        (App.Display.Width, App.Display.Height) = (width, height);
        // The layout needs some frames to follow the new window size before the boxes are
        // measured.
        game.Seconds(0.5f);

        var buttons = UIPreparScene
            .Instance!.CommmonPanel.GetAllInChildren<Button>()
            .Where(button => button.Node.IsActiveInScene)
            .Select(button => (button.Node.Name, Box: PixelBox(button.Node.Require<Rect>().OnScreen)))
            .ToList();
        // Guards against an empty list, with which the checks below would pass without testing a
        // single button.
        Assert.Contains(buttons, button => button.Name == "HomeButton");
        var screen = new Area(0, 0, width, height);
        Assert.All(buttons, button => Assert.True(Within(button.Box, screen), button.Name));
        // Skipping the first i + 1 entries compares each pair once and no button with itself.
        var overlapping = buttons
            .SelectMany((first, i) => buttons.Skip(i + 1).Select(second => (first, second)))
            .Where(pair => Overlap(pair.first.Box, pair.second.Box))
            .Select(pair => pair.first.Name + " on " + pair.second.Name);
        Assert.Empty(overlapping);

        // Transforms two opposite corners and sorts them by minimum and maximum, so the box keeps
        // a positive size even if the transform flips an axis.
        static Area PixelBox(ScreenRect rect)
        {
            var (corner, opposite) = (
                Vector2.Transform(Vector2.Zero, rect.ToScreen),
                Vector2.Transform(rect.Size, rect.ToScreen)
            );
            var (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
            return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }

        // Allows half a pixel on each side for rounding in the layout.
        static bool Within(Area inner, Area outer) =>
            inner.X >= outer.X - 0.5f
            && inner.Y >= outer.Y - 0.5f
            && inner.Max.X <= outer.Max.X + 0.5f
            && inner.Max.Y <= outer.Max.Y + 0.5f;

        // The comparisons are strict, so boxes that merely share an edge do not overlap.
        static bool Overlap(Area a, Area b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    /// <summary>
    /// Returns the signed change of yaw in degrees caused by one rightward drag from the given
    /// point.
    /// </summary>
    private float TurnBy(Node model, Vector2 dragFrom)
    {
        var before = model.Rotation.Yaw();
        game.Bot.Drag(dragFrom, dragFrom + Rightward);
        return Angle.Delta(before, model.Rotation.Yaw());
    }
}
