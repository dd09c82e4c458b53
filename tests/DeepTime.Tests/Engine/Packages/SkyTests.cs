using DeepTime.Content.Skies;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Particles;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Engine.Packages;

public sealed class SkyTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Atmosphere air = PinkMorning();
    private readonly Sky sky;

    public SkyTests() => App.World.Add((sky = MapSky.Build(air)).Node);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_place_opens_as_it_was_authored()
    {
        var authored = PinkMorning();
        app.Frames();

        Assert.Equal(0, Vector3.Distance(authored.ToSun, air.ToSun), 0.001f);
        Assert.Equal(0, Vector3.Distance(authored.Horizon.Rgb, air.Horizon.Rgb), 0.001f);
        Assert.Equal(authored.FogDensity, air.FogDensity, 1e-6f);
    }

    [Theory]
    [InlineData(WeatherNumbers.Clear)]
    [InlineData(WeatherNumbers.Storm)]
    public void The_light_never_jumps_or_grows_too_dim_to_play_by(int weather)
    {
        sky.SetWeather(weather);
        app.Seconds(3);

        Vector3? before = null;
        for (var hour = 0f; hour < 24.5f; hour += 0.01f)
        {
            sky.Hour = hour;
            app.Frames();
            var light = air.ToSun * air.SunStrength;
            Assert.InRange(Vector3.Distance(before ?? light, light), 0, 0.08f);
            Assert.InRange(air.ToSun.Y, -0.001f, 1);
            Assert.InRange(air.AmbientSky.Brightness, 0.4f, 1.1f);
            before = light;
        }
    }

    [Fact]
    public void Left_alone_the_year_comes_round_and_snow_falls_only_in_winter()
    {
        HashSet<(Season Season, int Preset)> seen = [];
        App.Clock.Scale = 600;
        app.Frames();
        for (var frame = 0; frame < 5000; frame++)
        {
            app.Frames();
            seen.Add((sky.Season, sky.Preset));
        }
        Assert.Equal(11, seen.DistinctBy(spell => spell.Preset).Count());
        Assert.All(
            seen.Where(spell => WeatherNumbers.IsWintry(spell.Preset)),
            spell => Assert.Equal(Season.Winter, spell.Season)
        );

        sky.ChangesWeather = sky.ChangesSeason = false;
        var held = (sky.Season, sky.Preset);
        app.Frames(200);
        Assert.Equal(held, (sky.Season, sky.Preset));
    }

    [Fact]
    public void Rain_keeps_up_with_the_camera_and_stays_above_the_water()
    {
        var eye = App.World.Add(new("Camera", new Camera()) { Tag = Camera.MainTag });
        App.World.Add(new("Water", new WaterSurface()));
        sky.SetWeather(WeatherNumbers.Downpour);
        app.Seconds(3);

        var drops = DropsFrom(new(900, 1, -400));
        Assert.True(drops.Count > 500);
        Assert.All(
            drops,
            drop => Assert.True(drop.Position.Y >= 0 && Vector3.Distance(drop.Position, eye.Position) < 15)
        );
        Assert.Empty(DropsFrom(new(900, -1, -400)));

        List<Particle> DropsFrom(Vector3 position)
        {
            eye.Position = position;
            app.Frames();
            var (source, particles) = (sky.Node.Require<Precipitation>(), new List<Particle>());
            for (var spray = 0; spray < source.Sprays.Length; spray++)
                source.Collect(spray, particles);
            return particles;
        }
    }

    private static Atmosphere PinkMorning() =>
        new()
        {
            ToSun = new(0.7f, 0.5f, 0.2f),
            Horizon = Colour.Hex(0xF0C0B0),
            FogDensity = 0.002f,
        };
}
