/*
 * Runs placed effects in the live game and reads their state after set times, distances or screen
 * sizes. The portal and splash tests use a Playthrough that a scenario brings to the right moment,
 * while the volcano test builds only the lobby landscape in a TestApp. Each changes something,
 * steps frames or seconds so that the components can respond, and only then asserts.
 */
using DeepTime.Content.Maps;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Particles;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Content;

public sealed class EffectPlacementTests
{
    [Fact]
    public void A_portal_gleams_as_the_player_comes_near_and_its_film_shows_the_world_behind()
    {
        using var game = new Playthrough();
        PropScenarios.Portal.Reach(game);
        var eye = Camera.Main!.Node.Position;
        // Picks the fading light nearest the camera, since the world may hold others.
        var gleam = App
            .World.All<FadeInPixelLights>()
            .ToList()
            .MinBy(fading => Vector3.Distance(fading.Node.Position, eye))!
            .Node.Require<PointLight>();
        var films = App.World.All<MeshView>().ToList().FindAll(view => view.Node.Name == "Film");

        Assert.Equal(0.45f, gleam.Intensity, 0.001f);
        Assert.All(films, film => Assert.Equal(Shading.Lens, film.Material.Shading));
        Assert.True(Camera.Main!.Node.Get<ScreenCopy>() is { IsRunning: true });

        // The scenario holds the camera still, so it can be stood off: the gleam fades from 90 units out to 160.
        var away = Vector3.Normalize(eye - gleam.Node.Position);
        // At 125 units the light is halfway through its fade: (160 - 125) / 70 = 0.5, and half of
        // 0.45 is 0.225. At 170 it is past the end, so exactly zero is expected.
        Camera.Main.Node.Position = gleam.Node.Position + away * 125;
        game.Frames();
        Assert.Equal(0.225f, gleam.Intensity, 0.01f);
        Camera.Main.Node.Position = gleam.Node.Position + away * 170;
        game.Frames();
        Assert.Equal(0, gleam.Intensity);
    }

    [Fact]
    public void A_volcano_coughs_ash_and_embers_after_a_while_and_again_and_again()
    {
        using var app = new TestApp();
        App.World.Add(LobbySet.Landscape.Build());
        var cough = App.World.All<EffectAutoTrigger>().ToList().Single();
        var plays = 0;
        cough.Node.Require<ParticleEffect>().Ended += () => plays++;

        app.Seconds(5);
        Assert.Equal(0, cough.triggerCount);
        app.Seconds(2);
        Assert.Equal(1, cough.triggerCount);
        app.Seconds(23);
        // By 30 seconds the second cough has begun but only the first has ended. The earlier
        // readings place the first trigger between 5 and 7 seconds.
        Assert.Equal((2, 1), (cough.triggerCount, plays));
    }

    [Theory]
    [InlineData(1600, 600, 1.5f)]
    [InlineData(1024, 768, 1)]
    [InlineData(1280, 720, 1)]
    public void The_splash_backdrop_covers_any_screen_and_keeps_its_shape(int width, int height, float scale)
    {
        using var game = new Playthrough();
        LaunchScenarios.Splash.Reach(game);
        (App.Display.Width, App.Display.Height) = (width, height);
        // The size changes after the splash is already up, so the backdrop has to refit itself
        // during these frames.
        game.Frames(2);

        var backdrop = App.World.All<Rect>().ToList().Single(rect => rect.Node.Name == "Backdrop");
        Assert.Equal(scale, backdrop.Node.LocalScale.X, 0.001f);
        // Equal scales on both axes keep the picture from being stretched.
        Assert.Equal(backdrop.Node.LocalScale.X, backdrop.Node.LocalScale.Y);
        var covered = backdrop.OnScreen.Size * scale;
        Assert.True(covered.X >= ScreenRect.Screen.Size.X - 0.01f && covered.Y >= ScreenRect.Screen.Size.Y - 0.01f);
    }
}
