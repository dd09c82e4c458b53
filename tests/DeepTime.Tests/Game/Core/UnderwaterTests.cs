/*
 * Checks how the water takes over view and sound when the camera goes below its surface, and how
 * strongly it reflects by the hour. The constructor builds a small world of sky, map audio and
 * water at height 50, with the camera starting 5 above it, and runs one frame so that the tests
 * begin in open air. The tests then move the camera or the clock, run frames and read the
 * surface's state and the sounds that can be heard.
 */
using DeepTime.Content.Effects;
using DeepTime.Content.Scenes;
using DeepTime.Content.Skies;
using DeepTime.Content.Sounds;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

public sealed class UnderwaterTests : IDisposable
{
    private const float Level = 50;

    private readonly TestApp app = new();
    private readonly WaterSurface surface = new();
    private readonly Node camera = MainCamera.Build(new Camera());
    private readonly Sky sky = MapSky.Build(new());

    public UnderwaterTests()
    {
        // The same speaker is a component of the water node and is handed to the water effect, so
        // both work on one sound source.
        var speaker = new Speaker { Clip = Ambience.Depths.Sound, Loops = true };
        var water = new Node("Water", surface, speaker, EffectTemplates.Water(speaker)) { Position = new(0, Level, 0) };
        App.World.Add(new Node("Air").With(sky.Node, SceneAudio.Map(), water));
        App.World.Add(camera).Position = new(0, Level + 5, 0);
        app.Frames();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Looking level, straight down or straight up must make no difference: the camera's height
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(-90)]
    public void Diving_swaps_the_open_air_for_the_look_and_sound_of_the_water_until_the_camera_is_out(float pitch)
    {
        camera.SetLocalPose(new(0, Level - 8, 0), Rotations.Euler(pitch, 0, 0));
        app.Frames(2);
        Assert.True(surface.Submersion is { Cover: 1, Depth: 1, Caustics: not null });
        Assert.True(camera.Find(ZelvoWater.UnderEffectName)!.Active);
        Assert.Equal([Ambience.Depths.Sound], Audible());

        // The caustics are animated by swapping the object, so a tenth of a second later a
        // different one must be in place.
        var light = surface.Submersion.Caustics;
        app.Seconds(0.1f);
        Assert.NotSame(light, surface.Submersion.Caustics);

        camera.Position = new(0, Level + 1, 0);
        app.Frames(2);
        Assert.Equal(default, surface.Submersion);
        Assert.False(camera.Find(ZelvoWater.UnderEffectName)!.Active);
        Assert.Contains(Ambience.Breeze.Sound, Audible());
        Assert.DoesNotContain(Ambience.Depths.Sound, Audible());
    }

    /// <summary>
    /// The strength is half the share of the way from midnight to noon. At 18.5 hours midnight is
    /// 330 of 720 minutes away, which gives about 0.23.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0.25f)]
    [InlineData(18.5f, 0.5f * 330 / 720)]
    public void The_reflection_is_clearer_the_nearer_it_is_to_noon(float hour, float strength)
    {
        sky.Hour = hour;
        app.Frames();
        Assert.Equal(strength, surface.Reflection.Strength, 0.001f);
    }

    /// <summary>
    /// Sounds may go on playing at zero gain, so those are left out and only what reaches an ear
    /// counts.
    /// </summary>
    private static Sound[] Audible() =>
        [.. Soundscape.Current.Playing.ToArray().Where(each => each.Gain != Vector2.Zero).Select(each => each.Clip)];
}
