/*
 * Times the loading screen and the fade overlay by advancing the test clock in small steps and
 * reading what is shown between them. The first test registers two map scenes and lets the bar
 * pick one from the stored scene id. The other two step to just before and just after each change
 * of the overlay, so altering a duration there means altering these waits too.
 */
using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Tests.Engine.Interface;

namespace DeepTime.Tests.Game.Screens;

public sealed class LoadingTests : InterfaceTest
{
    /// <summary>
    /// Map 3 has a scene of its own under its numbered path, while -1 falls back to the shared
    /// GameScene.
    /// </summary>
    [Theory]
    [InlineData(3, "own")]
    [InlineData(-1, "common")]
    public void The_bar_runs_to_its_end_before_the_selected_map_appears(int map, string expected)
    {
        App.Scenes.Add(new("GameScene", () => [new("common")]));
        App.Scenes.Add(new("GameAsset/Scenes/Scene_3/GameScene", () => [new("own")]));
        PlayerPrefsKey.SceneId = map;
        var (bar, text) = (new Image(null) { Fill = 0 }, new Label(Theme.Body));
        App.World.Add(new("Loading", new UILoading { LoadingImage = bar, ProgressText = text }));

        Run.Frames(1, seconds: 0.25f);
        // The two frames add up to 0.4995 seconds, a hair short of the bar's end, so it reads 99%
        // and no scene is active yet.
        Run.Frames(1, seconds: 0.2495f);
        Assert.Equal(("99%", ""), (text.Text, App.Scenes.ActiveName));

        Run.Frames(2);
        Assert.Equal(("100%", SceneNames.Map), (text.Text, App.Scenes.ActiveName));
        Assert.Equal(expected, Assert.Single(App.World.Roots).Name);
    }

    [Fact]
    public void The_overlay_fades_in_waits_fades_out_and_hides()
    {
        var overlay = App.World.Add(FadeOverlay.Build()).Require<UILoadAnimator>();
        var curtain = overlay.Panel_Load.Require<AlphaGroup>();

        overlay.FadeInAction(autoFadeOut: true, delayTime: 0.8f);
        Run.Seconds(2.25f);
        Assert.Equal(1, curtain.Alpha);
        Run.Seconds(1.5f);
        // At 3.75 seconds the curtain is already clear but its panel is still active; it is
        // switched off only by 3.9 seconds.
        Assert.Equal((0, true), (curtain.Alpha, overlay.Panel_Load.Active));
        Run.Seconds(0.15f);
        Assert.False(overlay.Panel_Load.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_overlay_changes_the_scene_once_it_covers_the_screen(bool autoHide)
    {
        App.Scenes.Add(new("Next", () => []));
        var overlay = App.World.Add(FadeOverlay.Build()).Require<UILoadAnimator>();
        // The overlay has to outlive the change of scene that it starts itself, or there would be
        // nothing left to inspect.
        overlay.Node.IsPersistent = true;

        overlay.LoadScene("Next", autoHide);
        Run.Seconds(1.45f);
        Assert.Equal("", App.Scenes.ActiveName);
        Run.Seconds(0.15f);
        // With autoHide the panel is gone as soon as the scene has changed; without it the panel
        // still covers the new scene and is hidden by 3.2 seconds.
        Assert.Equal(("Next", !autoHide), (App.Scenes.ActiveName, overlay.Panel_Load.Active));
        Run.Seconds(1.6f);
        Assert.False(overlay.Panel_Load.Active);
    }
}
