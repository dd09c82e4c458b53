using DeepTime.Engine.Interface;

namespace DeepTime.Content.Screens;

public static partial class Ui
{
    private const float KnobSize = 26;
    private const float TrackHeight = 14;

    private static readonly Sprite Chosen = new Plate(
        Theme.Radius,
        Theme.Amber with
        {
            A = 0.04f,
        },
        Theme.Amber with
        {
            A = 0.14f,
        }
    )
    {
        Rim = Theme.Honey,
        RimWidth = 3,
    }.ToSprite();

    public static Node Slider(SliderScale scale, out Slider slider)
    {
        var track = Bar(Theme.Amber, out var fill)
            .At(new(new(0, 0.5f), new(1, 0.5f), new(0.5f), default, new(12, TrackHeight)));
        var knob = Image(ButtonSkin.RoundPrimary[ButtonState.Resting]).Named("Knob").Sized(KnobSize, KnobSize);
        slider = new(fill, knob.Require<Rect>(), scale);

        // The knob overhangs each end of the track, where it must still be possible to grab it.
        var grip = Group("Grip").At(Place.Fill(-KnobSize / 2, 0, -KnobSize / 2, 0)).CatchingPointer();
        return Element("Slider", slider).Sized(280, 40).With(track, knob, grip);
    }

    /// <summary>A button that stays lit while its option is on.</summary>
    public static Node Toggle(string term, out Toggle toggle)
    {
        var mark = ChosenMark();
        toggle = new(mark);
        return SecondaryButton(term, toggle.Press).Named("Toggle").Having(toggle).With(mark);
    }

    /// <summary>The ring and tick laid over a chosen button, hidden at first.</summary>
    public static Node ChosenMark() =>
        Image(Chosen).Named("Mark").With(Icon("tick", 24).At(Place.TopRight(-6, -6, 24, 24))).Hidden();
}
