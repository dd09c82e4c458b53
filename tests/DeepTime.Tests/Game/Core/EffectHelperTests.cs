/*
 * Checks three small helpers: one that starts an effect at intervals, one that dims a light with
 * distance from the camera, and one that scales a picture to the view. Each test puts the helper
 * on a node in a fresh world, steps time or frames, and reads the result from the effect, light or
 * picture that it works on.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Particles;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

public sealed class EffectHelperTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// An interval of 0 gives a single play. A most of 3 stops the second case early, and a most of
    /// 0 sets no cap: four intervals of 1.1 make 4.4, and a fifth would pass the 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.5f, 3, 3)]
    [InlineData(1.1f, 0, 4)]
    public void An_auto_trigger_starts_its_effect_as_often_as_it_may(float interval, int most, int expected)
    {
        var effect = new ParticleEffect(new Spray(ParticleShape.Star, 1, Colour.White) { Life = 0.1f })
        {
            // Otherwise the effect would also start by itself and be counted.
            PlaysOnEnable = false,
        };
        var plays = 0;
        effect.Ended += () => plays++;
        App.World.Add(new("Effect", effect, new EffectAutoTrigger { triggerInterval = interval, maxTriggers = most }));

        app.Seconds(5);

        Assert.Equal(expected, plays);
    }

    /// <summary>
    /// The camera is at the origin, so the lamp's x is the distance: full intensity at 60, half at
    /// 65, none at 90.
    /// </summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(65, 1)]
    [InlineData(90, 0)]
    public void A_light_fades_out_as_the_camera_draws_away(float distance, float expected)
    {
        var light = new PointLight();
        App.World.Add(new("Camera", new Camera()) { Tag = Camera.MainTag });
        App.World.Add(
            new("Lamp", light, new FadeInPixelLights { Intensity = 2 }) { LocalPosition = new(distance, 0, 0) }
        );

        app.Frames();

        Assert.Equal(expected, light.Intensity, 1e-4f);
    }

    /// <summary>
    /// The picture is twice as wide as high. At 1280 wide it is 640 high and fits inside the view;
    /// at 1440 it is 720 high, fills the height and runs over the sides.
    /// </summary>
    [Theory]
    [InlineData(EFillModel.ShowAll, 1280)]
    [InlineData(EFillModel.Full, 1440)]
    [InlineData(EFillModel.WithHeight, 1440)]
    [InlineData(EFillModel.WithWidth, 1280)]
    public void A_wide_picture_is_fitted_to_the_view(EFillModel model, float width)
    {
        var picture = new Node("Picture", new Rect(Place.Sized(200, 100)), new Image(new(new Picture(2, 1))));
        var adapter = new SpriteAdapter
        {
            TickType = EUpdateType.UpdateAlways,
            Members = [new(picture.Require<Image>(), model)],
        };
        App.World.Add(new Node("Canvas", new Canvas(), adapter).With(picture));

        app.Frames(2);

        // The fit is made by the scale while the rectangle stays 200 wide, so 1280 means a scale
        // of 6.4.
        Assert.Equal(width, 200 * picture.LocalScale.X, 0.01f);
    }
}
