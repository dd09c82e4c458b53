/*
 * Builds a hidden modal with a row of exclusive quality toggles above two volume sliders. A
 * toggle's position in the list of names is the quality level it reports, so the order of the
 * names matters. The sliders go straight to static handlers and can be wired as they are made,
 * while the toggles need the options component and are wired after it.
 */
using DeepTime.Engine.Audio;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>Graphics quality, and the volumes of music and sounds.</summary>
internal static class OptionsWindow
{
    private const float Width = 600;
    /// <summary>
    /// A quarter of what is left of the window after two margins and three gaps. The 4 and the 3
    /// are fixed, so a fifth quality name would overflow the row unless they change too.
    /// </summary>
    private const float ToggleWidth = (Width - 2 * Theme.Margin - 3 * Theme.Gap) / 4;

    private static readonly string[] Qualities = ["Low", "Medium", "High", "Ultra"];
    private static readonly TextStyle Section = Theme.Heading.In(Theme.Sage).Left with { Size = 18 };

    /// <summary>Tapered so that the middle of the track sounds half as loud.</summary>
    private static readonly SliderScale Decibels = new(Mixer.SilentDecibels, 0) { Taper = 3 };

    public static Node Build()
    {
        // Filled by the loop below through the out argument, so that toggles[2] is the one for
        // "High".
        var toggles = new Toggle[Qualities.Length];
        var qualities = Ui.Row(Theme.Gap).At(Place.Top(0, 40, 0, 0));
        foreach (var (level, name) in Qualities.Index())
        {
            var toggle = Ui.Toggle("Options_" + name, out toggles[level]).Named("Quality" + name);
            qualities.AddChild(toggle.Sized(ToggleWidth, Theme.ButtonHeight));
        }

        var musicRow = Volume("Music", "music", UIOptions.OnMusicSliderChanged, out var music);
        var soundRow = Volume("Sound", "speaker", UIOptions.OnSoundSliderChanged, out var sound);
        var options = new UIOptions
        {
            Toogles = toggles,
            MusicSlider = music,
            SoundSlider = sound,
        };
        foreach (var (level, toggle) in toggles.Index())
        {
            // All the toggles share the one array as their group, which has to be full by now.
            toggle.Group = toggles;
            toggle.Changed += isOn =>
            {
                // Only the toggle that turns on reports, so going from Low to High applies level 2
                // and nothing for Low. Each pass of the loop has its own level, which the handler
                // keeps.
                if (isOn)
                    options.OnValueChanged(level);
            };
        }

        var window = Ui.Window(
            "Setting_Options",
            Width,
            380,
            options.Close,
            Ui.Text("Options_Quality", Section).At(Place.TopStrip(4, 28)),
            qualities,
            Ui.Text("Options_Volume", Section).At(Place.TopStrip(118, 28)),
            Ui.Panel(Surfaces.Well, musicRow.At(Place.TopStrip(12, 44, 18)), soundRow.At(Place.BottomStrip(12, 44, 18)))
                .At(Place.Fill(0, 154, 0, 2))
        );
        return Ui.Modal("OptionPanel", window).Having(options).Hidden();
    }

    /// <summary>
    /// The name serves the row, its slider and its text term: "Music" gives MusicSlider and
    /// Options_Music. Both rows share one decibel scale.
    /// </summary>
    private static Node Volume(string name, string icon, Action<float> onChanged, out Slider slider)
    {
        var track = Ui.Slider(Decibels, out slider).Named(name + "Slider").At(Place.Fill(150, 0, 16, 0));
        slider.Changed += onChanged;
        return Ui.Group(
            name,
            Ui.Icon(icon, 28, Theme.Honey).At(Place.Left(0, 0, 28, 28)),
            Ui.Text("Options_" + name, Theme.Body.Left).At(Place.Left(40, 0, 96, 40)),
            track
        );
    }
}
