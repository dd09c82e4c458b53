/*
 * Uses the weather panel in the lobby's scenarios and on the map, and checks that the sky, the
 * air, the saved choice and the marked toggle agree. Sky, Air and Panel are looked up at each use,
 * because loading the map replaces them. Choice gathers what is saved and what the sky is doing,
 * so one comparison covers both.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class WeatherTests : IDisposable
{
    private readonly Playthrough game = new();

    private static Sky Sky => Sky.Instance!;
    private static Atmosphere Air => App.World.Find<Atmosphere>()!;
    private static UIWeather Panel => App.World.Find<UIWeather>()!;

    private static (int Saved, bool IsSavedAuto, bool ChangesWeather, bool ChangesSeason, Season Season) Choice =>
        (PlayerPrefsKey.WeatherID, PlayerPrefsKey.IsAutoWeather, Sky.ChangesWeather, Sky.ChangesSeason, Sky.Season);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chosen_weather_acts_at_once_and_returns_with_the_map_while_the_hour_does_not()
    {
        SkyScenarios.Weather.Reach(game);
        // With automatic weather on, 11 is the number saved, and the sky may change both weather
        // and season.
        Assert.Equal((11, true, true, true, Season.Spring), Choice);
        Assert.Equal("AutoToggle", Marked(Panel.WeatherToggles.Values));
        Assert.False(Controls.Current.Enabled);

        game.Bot.Click("SnowToggle");
        Sky.Hour = 22;
        // The snow settles over time, so full cover is checked only after three seconds.
        game.Seconds(3);
        Assert.Equal(1, Air.SnowCover);

        // Kept to show that the map has a new sky, so the snow found there comes from the saved
        // choice.
        var left = Sky;
        WorldScenarios.Map.Reach(game);
        game.Bot.Click("WeatherButton");
        Assert.NotSame(left, Sky);
        Assert.Equal((8, false, false, false, Season.Winter), Choice);
        // The hour was set to 22 before leaving; no night here shows that it was not carried over.
        Assert.Equal((8, 0, "SnowToggle"), (Sky.Preset, Sky.Night, Marked(Panel.WeatherToggles.Values)));

        game.Bot.Click("AutoToggle");
        Assert.Equal((11, true, true, true, Season.Winter), Choice);
        // Fog fixes the weather but lets the season go on changing, and moves it from winter to
        // spring.
        game.Bot.Click("FogToggle");
        Assert.Equal((5, false, false, true, Season.Spring), Choice);

        HashSet<int> drawn = [];
        // One toggle stands for four presets and draws one at each click, so it is clicked often
        // enough for all of them to turn up.
        for (var click = 0; click < 30; click++)
        {
            game.Bot.Click("FairToggle");
            Assert.Equal((Sky.Preset, "FairToggle"), (PlayerPrefsKey.WeatherID, Marked(Panel.WeatherToggles.Values)));
            drawn.Add(Sky.Preset);
        }
        Assert.Equal([1, 2, 3, 4], drawn.Order());

        game.Bot.Tap(Key.Escape);
        Assert.True(Controls.Current.Enabled && Panel.CommonPanel.Active && !Panel.WeatherPanel.Active);
    }

    [Fact]
    public void Each_preset_lands_in_its_own_part_of_the_day_and_the_slider_stops_short_of_midnight()
    {
        SkyScenarios.Time.Reach(game);
        Assert.Equal(9.5f, Sky.Hour, 0.1f);

        // Night comes first, far from the 9.5 at the start, and no two neighbours share an hour,
        // so each click has to move the clock.
        foreach (var (name, hour) in ((string, int)[])[("Night", 20), ("Noon", 11), ("Afternoon", 15), ("Morning", 6)])
        {
            game.Bot.Click(name + "Toggle");
            Assert.Equal(hour, Sky.Hour, 0.01f);
            Assert.Equal(name + "Toggle", Marked(Panel.TimeToggles));
        }

        game.Bot.Drag(Bot.Locate("TimeSlider")!.Value, Vector2.Zero);
        // The lowest hour is 0.24, a hundredth of 24, which still counts as full night with no
        // sun.
        Assert.Equal(0.24f, Sky.Hour, 0.01f);
        Assert.Same(Panel.ImagerSet[3], Panel.ImageBack.Sprite);
        Assert.Equal((1, 0), (Sky.Night, Air.SunDisc));
    }

    /// <summary>
    /// Single also fails when no toggle or more than one is on, so each use checks that exactly one
    /// is marked.
    /// </summary>
    private static string Marked(IEnumerable<Toggle> toggles) => toggles.Single(toggle => toggle.IsOn).Node.Name;
}
