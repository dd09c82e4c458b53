/*
 * Builds a hidden modal in which the player picks one of two control schemes and sets a
 * sensitivity from 10 to 100. The cards and the slider are made first, because the control
 * component is given their marks, slider and value label. Only then are clicks and slider changes
 * wired to that component, which also handles saving and closing. The component travels on the
 * returned modal node.
 */
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The two control schemes, each with a diagram, and the camera's sensitivity.</summary>
internal static class ControlsWindow
{
    private const float CardWidth = 290;
    private const float CardHeight = 236;

    private static readonly SliderScale Sensitivity = new(10, 100) { WholeNumbers = true };

    public static Node Build()
    {
        var steer = Card("Steer", out var steerButton, out var steerMark);
        var free = Card("Free", out var freeButton, out var freeMark);
        var sensitivity = Ui.Panel(
            Surfaces.Well,
            Ui.Text("Control_Sensitivity", Theme.Body.Left).At(Place.Left(18, 0, 180, 40)),
            Ui.Slider(Sensitivity, out var slider).Named("SensitivitySlider").At(Place.Fill(214, 8, 82, 8)),
            Ui.Value(Theme.Heading.In(Theme.Honey).Right).At(Place.Right(18, 0, 48, 40)).Bind(out Label value)
        );

        // The marks follow the buttons wired below: SelectType1 is the card for BodyForward and
        // SelectType2 the one for CameraRelative. Swapping one pair without the other would mark
        // the wrong card.
        var control = new UIMoveControl
        {
            SelectType1 = steerMark,
            SelectType2 = freeMark,
            SliderSensitivity = slider,
            TextValue = value,
        };
        steerButton.OnClick = () => control.SelectType(ControlScheme.BodyForward);
        freeButton.OnClick = () => control.SelectType(ControlScheme.CameraRelative);
        slider.Changed += control.OnSliderValueChanged;

        // Wide enough for both cards, a margin for each and the gap between them. The cards end at
        // 6 + 236 = 242 and the sensitivity strip starts at 258, which leaves 16 between.
        var window = Ui.Window(
            "Setting_Control",
            2 * (CardWidth + Theme.Margin) + Theme.Gap + 4,
            496,
            control.Close,
            steer.At(Place.TopLeft(0, 6, CardWidth, CardHeight)),
            free.At(Place.TopRight(0, 6, CardWidth, CardHeight)),
            sensitivity.At(Place.TopStrip(CardHeight + 22, 60)),
            Ui.PrimaryButton("Control_Save", control.Save)
                .Named("SaveButton")
                .OnKeys(Key.Enter)
                .At(Place.Bottom(0, 2, 220, Theme.ButtonHeight))
        );
        return Ui.Modal("ControlPanel", window).Having(control).Hidden();
    }

    /// <summary>
    /// The scheme's name is also the key to its icon and texts: "Steer" gives SteerButton,
    /// scheme-steer, Control_Steer and Control_SteerDes. The click is left null because the
    /// component that handles it is made after the cards.
    /// </summary>
    private static Node Card(string scheme, out Button button, out Node mark) =>
        Ui.Button(ButtonSkin.Secondary, onClick: null)
            .Named(scheme + "Button")
            .Bind(out button)
            .With(
                Ui.Icon("scheme-" + scheme.ToLowerInvariant(), 128).At(Place.Top(0, 10, 128, 128)),
                Ui.Text("Control_" + scheme, Theme.Heading).At(Place.TopStrip(140, 30)),
                Ui.Text($"Control_{scheme}Des", Theme.Caption.In(Theme.Parchment).Top).At(Place.Fill(18, 176, 18, 8)),
                Ui.ChosenMark().Bind(out mark)
            );
}
