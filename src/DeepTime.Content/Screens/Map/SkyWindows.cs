/*
 * Builds the docked weather and time windows and the two buttons that open them. Build makes the
 * tiles and cards first, then the windows around them, and gives their toggles, slider and picture
 * to one UIWeather, which it returns to be put to work by the caller. From then on the clicks go
 * the other way: a button, tile or card looks up the UIWeather in the world and calls it. The
 * tables of weathers and parts of the day set the order and number of the choices, and through
 * them the widths of the windows.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The weather and time windows. They lie along the bottom and dim nothing, so that each choice is seen to act.</summary>
internal static class SkyWindows
{
    private const float TileWidth = 88;
    private const float TileHeight = 100;
    private const float TileGap = 8;
    private const float CardWidth = 122;
    private const float CardHeight = 108;
    private const float Frame = 5;
    private const int HoursPerMark = 6;

    /// <summary>
    /// The words under the tiles and cards share this style, smaller than a heading so that they
    /// fit a strip 24 high.
    /// </summary>
    private static readonly TextStyle Caption = Theme.Heading with { Size = 15 };
    /// <summary>
    /// The position in this array is the index that a card passes to ChangeTimeClick and uses to
    /// pick its picture, so the order must agree with DayPictures.All, which needs at least as many
    /// entries.
    /// </summary>
    private static readonly string[] PartsOfDay = ["Morning", "Noon", "Afternoon", "Night"];

    /// <summary>
    /// The numbers become dictionary keys in Build, so a duplicate would throw there. A name does
    /// threefold work in Tile: it ends the text's term, the icon's name in lower case, and the
    /// start of the toggle's name, so "Fog" needs "Weather_Fog" and "weather-fog".
    /// </summary>
    private static readonly (int Number, string Name)[] Weathers =
    [
        (WeatherNumbers.Automatic, "Auto"),
        (WeatherNumbers.Clear, "Clear"),
        (WeatherNumbers.Fair, "Fair"),
        (WeatherNumbers.Fog, "Fog"),
        (WeatherNumbers.Rain, "Rain"),
        (WeatherNumbers.Downpour, "Downpour"),
        (WeatherNumbers.Storm, "Storm"),
        (WeatherNumbers.Snow, "Snow"),
        (WeatherNumbers.Blizzard, "Blizzard"),
    ];

    /// <summary>
    /// Looked up at the moment of a click and not kept, so the buttons can be made before Build has
    /// run. While the world holds no UIWeather, a click does nothing.
    /// </summary>
    private static UIWeather? Control => App.World.Find<UIWeather>();

    public static Node WeatherButton() =>
        Ui.IconButton("weather-fair", () => Control?.ShowWeather(), 48).Named("WeatherButton");

    public static Node TimeButton() => Ui.IconButton("hourglass", () => Control?.ShowTime(), 48).Named("TimeButton");

    /// <summary>Makes both windows, which belong directly under the canvas, and the component that works them.</summary>
    public static UIWeather Build(Sky sky, Node commonPanel, Node radar)
    {
        // Made in the order of Weathers, on which the pairing of numbers with toggles below
        // depends.
        Node[] tiles = [.. Weathers.Select(weather => Tile(weather.Number, weather.Name))];
        Node[] cards = [.. PartsOfDay.Select(Card)];
        var timePanel = TimeWindow(cards, out var slider, out var picture);
        // Zip joins the first number to the first tile's toggle and so on, by position alone. The
        // weather row is as wide as its tiles with gaps only between them: nine tiles give 9 * 96
        // - 8 = 856.
        var control = new UIWeather(sky)
        {
            CommonPanel = commonPanel,
            MiniMap = radar,
            WeatherPanel = Docked(
                "Weather",
                tiles.Length * (TileWidth + TileGap) - TileGap,
                TileHeight,
                Ui.Row(TileGap, tiles).At(Place.Top(0, 0, 0, 0))
            ),
            TimePanel = timePanel,
            WeatherToggles = Weathers.Select(weather => weather.Number).Zip(Grouped(tiles)).ToDictionary(),
            TimeToggles = Grouped(cards),
            ImagerSet = DayPictures.All,
            SliderTime = slider,
            ImageBack = picture,
        };
        // Joined last because the handler needs the finished control. The new value is dropped
        // here, since the control holds the slider itself as SliderTime.
        slider.Changed += _ => control.ChangeTimeSlider();
        return control;
    }

    private static Node TimeWindow(Node[] cards, out Slider slider, out Image picture)
    {
        // The cards take 108 of this height and the slider 40, set 10 above the bottom, which
        // leaves 10 between them. A change to CardHeight must keep that room.
        const float Height = 168;
        const float PictureWidth = Height * DayPictures.Width / DayPictures.Height;
        // Four cards give 4 * 130 - 8 = 512; the slider lies under them, shorter by a gap at
        // either end.
        var width = cards.Length * (CardWidth + TileGap) - TileGap;
        var track = Ui.Slider(new(0, 1), out slider).Named("TimeSlider");
        // The bound is inclusive, so that the end of the day can have its mark as well as the
        // start.
        for (var hour = 0; hour <= DayCycle.Hours; hour += HoursPerMark)
            track.AddChild(Ui.Value(Theme.Caption, $"{hour}").Sized(40, 20).Pinned(hour / DayCycle.Hours, -0.15f));

        return Docked(
            "Time",
            PictureWidth + Theme.Margin + width,
            Height,
            Ui.Image(null).At(Place.TopLeft(0, 0, PictureWidth, Height)).Bind(out picture),
            Ui.Row(TileGap, cards).At(Place.TopRight(0, 0, 0, 0)),
            track.At(Place.BottomRight(Theme.Gap, 10, width - 2 * Theme.Gap, 40))
        );
    }

    /// <summary>
    /// Takes the size of the contents and adds the margins and header around them, so callers
    /// reckon only with what they put in. The panel starts hidden, and its close button calls the
    /// same Hide for either window.
    /// </summary>
    private static Node Docked(string name, float width, float height, params ReadOnlySpan<Node> children)
    {
        var (outerWidth, outerHeight) = (
            width + 2 * Theme.Margin,
            height + Theme.HeaderHeight + Theme.Gap + Theme.Margin
        );
        var window = Ui.Window(name + "_Title", outerWidth, outerHeight, () => Control?.Hide(), children);
        return Ui.Group(name + "Panel", window.At(Place.Bottom(0, Theme.Gap, outerWidth, outerHeight))).Hidden();
    }

    /// <summary>
    /// Automatic is no weather to set but a mode, so its tile calls AutoWeather where the others
    /// pass their number.
    /// </summary>
    private static Node Tile(int number, string name) =>
        Choice(
                "Weather_" + name,
                number == WeatherNumbers.Automatic ? () => Control?.AutoWeather() : () => Control?.SetWeatherID(number),
                Ui.Icon("weather-" + name.ToLowerInvariant(), 60).At(Place.Top(0, 8, 60, 60))
            )
            .Named(name + "Toggle")
            .Sized(TileWidth, TileHeight);

    private static Node Card(string name, int index)
    {
        // The frame is taken off both sides, 122 - 10 = 112, and the height follows from the
        // picture's own proportions.
        const float Width = CardWidth - 2 * Frame;
        var picture = Ui.Image(DayPictures.All[index])
            .At(Place.Top(0, Frame, Width, Width * DayPictures.Height / DayPictures.Width));
        return Choice("Time_" + name, () => Control?.ChangeTimeClick(index), picture)
            .Named(name + "Toggle")
            .Sized(CardWidth, CardHeight);
    }

    /// <summary>
    /// The mark is made with the button and handed to its Toggle, which thus has something to show
    /// for the chosen state.
    /// </summary>
    private static Node Choice(string term, Action choose, Node picture) =>
        Ui.Button(ButtonSkin.Secondary, choose)
            .With(picture, Ui.Text(term, Caption).At(Place.BottomStrip(6, 24)), Ui.ChosenMark().Bind(out Node mark))
            .Having(new Toggle(mark));

    /// <summary>
    /// Gives the toggles one shared array that includes themselves, so each can reach its rivals.
    /// The result keeps the order of the choices, which Build relies on.
    /// </summary>
    private static Toggle[] Grouped(Node[] choices)
    {
        var toggles = Array.ConvertAll(choices, choice => choice.Require<Toggle>());
        foreach (var toggle in toggles)
            toggle.Group = toggles;
        return toggles;
    }
}
