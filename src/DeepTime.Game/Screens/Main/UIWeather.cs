using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Gives the player the sky: one panel for the weather, which is saved, and one for the time of day, which is not.</summary>
public sealed class UIWeather(Sky sky) : Component
{
    private const float RestoreDelaySeconds = 1;
    private const float EarliestShareOfDay = 0.01f;

    /// <summary>The hour at which each part of the day begins. The last runs on past midnight.</summary>
    private static readonly float[] PartHours = [6, 11, 15, 20];

    public required Node CommonPanel { get; init; }
    public Node? MiniMap { get; init; }
    public required Node WeatherPanel { get; init; }
    public required Node TimePanel { get; init; }

    /// <summary>By weather number. The fair weathers share one.</summary>
    public required IReadOnlyDictionary<int, Toggle> WeatherToggles { get; init; }

    /// <summary>One for each part of the day.</summary>
    public required IReadOnlyList<Toggle> TimeToggles { get; init; }

    /// <summary>A picture of each part of the day.</summary>
    public required IReadOnlyList<Sprite> ImagerSet { get; init; }

    public required Slider SliderTime { get; init; }

    /// <summary>Shows the picture of the present part of the day.</summary>
    public required Image ImageBack { get; init; }

    public void ShowWeather()
    {
        Show(WeatherPanel);
        MarkSavedWeather();
    }

    public void ShowTime()
    {
        Show(TimePanel);
        MoveSlider(sky.Hour);
    }

    public void Hide()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        WeatherPanel.Active = TimePanel.Active = false;
        SetPlaying(true);
    }

    public void SetWeatherID(int id)
    {
        if (id == WeatherNumbers.Fair)
            id = App.Random.Integer(WeatherNumbers.Fair, WeatherNumbers.Cloudy + 1);
        Choose(id);
        sky.SetWeather(id);
        sky.SetSeason(WeatherNumbers.IsWintry(id) ? Season.Winter : Season.Spring);
    }

    public void AutoWeather() => Choose(WeatherNumbers.Automatic);

    public void ChangeTimeSlider()
    {
        SliderTime.SetSilently(MathF.Max(SliderTime.Value, EarliestShareOfDay));
        var hours = SliderTime.Value * DayCycle.Hours;
        sky.Hour = hours;

        var part = PartHours.Length - 1;
        while (hours >= PartHours[0] && hours < PartHours[part])
            part--;
        ImageBack.Sprite = ImagerSet[part];
        TimeToggles[part].IsOn = true;
    }

    public void ChangeTimeClick(int index)
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        MoveSlider(PartHours.ElementAtOrDefault(index));
    }

    protected override void OnStart() => After(RestoreDelaySeconds, DelayInit);

    private void DelayInit()
    {
        var id = PlayerPrefsKey.WeatherID;
        if (id == WeatherNumbers.Automatic)
            PlayerPrefsKey.IsAutoWeather = true;
        else
            sky.SetWeather(id);

        if (WeatherNumbers.IsWintry(id) && !PlayerPrefsKey.IsAutoWeather)
        {
            sky.ChangesSeason = false;
            sky.SetSeason(Season.Winter);
        }
        sky.ChangesWeather = PlayerPrefsKey.IsAutoWeather;
    }

    private void Choose(int id)
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        PlayerPrefsKey.WeatherID = id;
        PlayerPrefsKey.IsAutoWeather = sky.ChangesWeather = id == WeatherNumbers.Automatic;
        sky.ChangesSeason = !WeatherNumbers.IsWintry(id);
        MarkSavedWeather();
    }

    private void MarkSavedWeather()
    {
        var id = PlayerPrefsKey.WeatherID;
        WeatherToggles.GetValueOrDefault(WeatherNumbers.IsFair(id) ? WeatherNumbers.Fair : id)?.IsOn = true;
    }

    /// <summary>Applies the time even when the slider is there already, for the day may have moved on.</summary>
    private void MoveSlider(float hours)
    {
        SliderTime.SetSilently(hours / DayCycle.Hours);
        ChangeTimeSlider();
    }

    private void Show(Node panel)
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        SetPlaying(false);
        panel.Active = true;
    }

    private void SetPlaying(bool isPlaying)
    {
        CommonPanel.Active = Controls.Current.Enabled = isPlaying;
        MiniMap?.Active = isPlaying;
    }
}
