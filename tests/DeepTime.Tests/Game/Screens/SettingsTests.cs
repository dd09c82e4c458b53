/*
 * Works the pause menu's settings and the way out of a map with the bot's keys, clicks and drags,
 * then compares the saved preferences with what the engine uses. WindowScenarios opens the wanted
 * window, and DragSlider moves its sliders by pixels. Options take effect as they are changed,
 * while controls wait for the save button, and the tests pin down that difference.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class SettingsTests : IDisposable
{
    private readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    private static bool IsPaused => Manager.OnMainCamera!.IsPause;

    [Fact]
    public void Escape_closes_one_window_at_a_time_and_nothing_moves_meanwhile()
    {
        WindowScenarios.Options.Reach(game);
        var orbit = App.World.Find<OrbitCamera>()!;
        var yaw = orbit.Yaw;

        // Holds a movement key and then drags across the screen, input that could turn the camera
        // in play. The yaw taken before must be unchanged after both.
        game.Bot.Hold(0.5f, Key.D);
        DragSlider("SoundSlider", -40);
        Assert.Equal(yaw, orbit.Yaw);

        game.Bot.Tap(Key.Escape);
        Assert.Null(Bot.Locate("OptionPanel"));
        // The first Escape takes away only the options, so the game is still paused until the
        // second.
        Assert.True(IsPaused);

        game.Bot.Tap(Key.Escape);
        Assert.False(IsPaused);
        Assert.True(Controls.Current.IsLive);

        game.Bot.Tap(Key.PadStart);
        Assert.True(IsPaused);
    }

    [Fact]
    public void Options_apply_at_once_and_opening_them_changes_none()
    {
        (PlayerPrefsKey.GameQuality, PlayerPrefsKey.GameSoundValue) = (2, -12);
        // The preferences are set before the window opens, so the checks below show that it reads
        // them. Quality 2 ticks the third of the four toggles.
        WindowScenarios.Options.Reach(game);
        var options = App.World.Find<UIOptions>()!;
        Assert.Equal([false, false, true, false], options.Toogles.Select(toggle => toggle.IsOn));
        Assert.Equal(-12, options.SoundSlider.Value);

        game.Bot.Click("QualityLow");
        // The second click lands on a toggle that is already on and must not switch it off.
        game.Bot.Click("QualityLow");
        DragSlider("MusicSlider", -600);

        Assert.Equal([true, false, false, false], options.Toogles.Select(toggle => toggle.IsOn));
        Assert.Equal(0, PlayerPrefsKey.GameQuality);
        Assert.Equal((false, 30), (GraphicsQuality.Current.HasShadows, App.Display.TargetFrameRate));
        // The long drag to the left takes the music to its lowest value, which is silence, and the
        // sounds keep their -12.
        Assert.Equal((Mixer.SilentDecibels, -12), (Mixer.Music.AudioValue, Mixer.Sounds.AudioValue));
    }

    [Fact]
    public void Controls_count_only_once_saved()
    {
        WindowScenarios.Controls.Reach(game);
        game.Bot.Click("FreeButton");
        // Leaves without saving, so the choice just clicked has to be dropped.
        game.Bot.Tap(Key.Escape);

        // Closing the controls uncovers the settings menu that they were opened from.
        game.Bot.Click("ControlButton");
        DragSlider("SensitivitySlider", 600);
        game.Bot.Click("SaveButton");
        // The type is still BodyForward, although the free one was clicked earlier, and the drag
        // of 600 pixels has taken the sensitivity to 100.
        Assert.Equal((ControlScheme.BodyForward, 100), (PlayerPrefsKey.MoveControlType, PlayerPrefsKey.Sensitivity));

        game.Bot.Click("ControlButton");
        game.Bot.Click("FreeButton");
        game.Bot.Click("SaveButton");
        Assert.Equal(ControlScheme.CameraRelative, PlayerPrefsKey.MoveControlType);
        // Reads the store itself, where CameraRelative is kept as 1. The sensitivity of the
        // earlier save must outlast a save that changed only the type.
        Assert.Equal((1, 100), (App.Store.GetInt(SavedKeys.ControlType), PlayerPrefsKey.SavedSensitivity));
    }

    [Fact]
    public void A_player_who_leaves_the_map_comes_back_to_the_same_spot_and_can_move_on()
    {
        WorldScenarios.Lobby.Reach(game);
        var start = EnterMap();
        game.Bot.Hold(2, Key.W);
        game.Seconds(1);
        var left = Player.Instance!.Node.Position;
        // Makes sure that the animal really walked. Otherwise a return to the map's start would
        // pass the check below.
        Assert.True(Vector3.Distance(start, left) > 3);

        game.Bot.Tap(Key.Escape);
        game.Bot.Click("ExitButton");
        game.UntilScene(SceneNames.Lobby);

        Assert.InRange(Vector3.Distance(left, EnterMap()), 0, 0.5f);
        Assert.True(Controls.Current.IsLive);
    }

    private Vector3 EnterMap()
    {
        game.Bot.Click("StartGameButton");
        game.UntilScene(SceneNames.Map);
        game.Seconds(0.5f);
        return Player.Instance!.Node.Position;
    }

    /// <summary>
    /// Waits for a window that has just opened, then drags from the slider's middle; negative
    /// pixels go left. A name that is not found makes Value throw.
    /// </summary>
    private void DragSlider(string name, float pixels)
    {
        game.Seconds(0.5f);
        var middle = Bot.Locate(name)!.Value;
        game.Bot.Drag(middle, middle + new Vector2(pixels, 0));
    }
}
