/*
 * Works widgets by mouse, finger and keys and checks which of them answer, and in what order.
 * Buttons made by the Button helper add their name to heard when clicked, and the trigger, the
 * drag handler and the text field write to the same list, so that one comparison covers both the
 * calls and their order. Widgets given no place of their own lie at Middle, and Outside is a point
 * clear of those.
 */
using DeepTime.Content.Screens;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;

namespace DeepTime.Tests.Engine.Interface;

public sealed class PointerTests : InterfaceTest
{
    private static readonly Vector2 Outside = new(900, 600);

    private readonly List<string> heard = [];

    [Fact]
    public void A_click_is_a_press_and_release_on_the_frontmost_usable_button()
    {
        // Both buttons lie at the middle, and the one given later is in front.
        Show(Button("back"), Button("front").Bind(out Button front));

        Click(Middle);
        PressAt(Middle);
        Assert.Equal(ButtonState.Pressed, front.State);
        ReleaseAt(Outside);
        PressAt(Outside);
        ReleaseAt(Middle);
        Assert.Equal(ButtonState.Hovered, front.State);
        // A button that is not interactable still takes the click, in silence. The click gets
        // through to the one behind only when the front node is inactive, which is why "back" is
        // heard once.
        front.IsInteractable = false;
        Click(Middle);
        front.Node.Active = false;
        Click(Middle);

        Assert.Equal(["front", "back"], heard);
    }

    [Fact]
    public void A_trigger_beside_a_button_hears_its_click_press_release_and_leaving_in_the_order_entered()
    {
        var trigger = new PointerTrigger();
        foreach (
            var kind in (PointerEvent[])[PointerEvent.Exit, PointerEvent.Click, PointerEvent.Down, PointerEvent.Up]
        )
            trigger.Add(kind, () => heard.Add(kind.ToString()));
        Show(Button("button").Having(trigger));

        Click(Middle);
        PressAt(Middle);
        MoveTo(Outside);
        ReleaseAt(Outside);

        // The button hears the click before the trigger, which joined its node later. The first
        // click brings no "Exit", as the pointer stays over the button; the second release, made
        // outside, brings "Up" but no "Click".
        Assert.Equal(["Down", "Up", "button", "Click", "Down", "Exit", "Up"], heard);
    }

    /// <summary>
    /// The expected centres follow from a scale of height / 720. At 1080 that is 1.5, which gives
    /// 1920 - (20 + 50) × 1.5 = 1815 across and 1080 - (20 + 20) × 1.5 = 1020 up.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1815, 1020)]
    [InlineData(1024, 768, 949, 725)]
    public void A_widget_is_hit_where_its_anchors_put_it_on_any_screen(int width, int height, float x, float y)
    {
        (App.Display.Width, App.Display.Height) = (width, height);
        Show(Button("corner").At(Place.TopRight(20, 20, 100, 40)).Bind(out Rect rect));
        Assert.InRange(Vector2.Distance(new(x, y), rect.OnScreen.Centre), 0, 1);

        Click(new(x, y));
        // 25 units below the centre is past the button's half height of 20, so this click misses.
        Click(new(x, y - 25 * Canvas.Scale));
        Assert.Single(heard);
    }

    [Fact]
    public void A_drag_bubbles_past_a_button_goes_on_outside_and_is_no_click()
    {
        Show(Ui.Group("List", Button("click")).Sized(300, 300).Having(new DragLog(heard)));

        PressAt(Middle);
        // Three pixels are too few to begin a drag, so this still counts as a click.
        ReleaseAt(Middle + new Vector2(3, 0));
        PressAt(Middle);
        MoveTo(Outside);
        // The way back is the second "dragged". The release is over the button again, but once a
        // drag has begun it makes no click.
        ReleaseAt(Middle);

        Assert.Equal(["click", "began", "dragged", "dragged", "ended"], heard);
    }

    [Fact]
    public void A_clipping_rectangle_keeps_the_pointer_from_what_its_children_show_outside_it()
    {
        // The button reaches from 30 to 130 units right of the middle and the window ends at 50. A
        // click at 100 therefore falls on the part that is cut off, and one at 40 on the part that
        // shows.
        var button = Button("inside").At(Place.Centre(80, 0, 100, 100));
        Show(Ui.Group("Window", button).Sized(100, 100).Bind(out Rect window), Button("behind").Pinned(0.9f, 0.5f));
        window.ClipsChildren = true;

        Click(Middle + new Vector2(100, 0));
        Click(Middle + new Vector2(40, 0));
        Assert.Equal(["inside"], heard);
    }

    [Fact]
    public void A_press_belongs_to_where_it_began()
    {
        Show(Button("button"), Ui.Image(Sprite.Solid));

        PressAt(Middle);
        MoveTo(Outside);
        // This press began on a widget, so it counts as over the interface even out here. The next
        // one begins outside and does not count even at the middle. With no press held, the
        // pointer's own place decides again.
        Assert.True(Pointers.IsOverInterface(Touch.MouseId));
        ReleaseAt(Outside);
        PressAt(Outside);
        MoveTo(Middle);
        Assert.False(Pointers.IsOverInterface(Touch.MouseId));
        ReleaseAt(Middle);
        Assert.True(Pointers.IsOverInterface(Touch.MouseId));
    }

    [Fact]
    public void A_shortcut_presses_only_the_uncovered_button_and_not_what_that_uncovers()
    {
        var modal = Ui.Modal("Modal");
        modal.AddChild(Ui.Window("", 400, 300, onClose: () => modal.Active = false));
        App.World.Add(Ui.Canvas("Above", order: 1).With(modal));
        Show(Button("settings").At(Place.TopLeft(0, 0, 50, 50)).OnKeys(Key.Escape));

        // The window's onClose hides the modal, which uncovers the settings button during this
        // very press. That button must wait for the second Escape.
        Tap(Key.Escape);
        Assert.False(modal.Active);
        Assert.Empty(heard);
        Tap(Key.Escape);
        Assert.Single(heard);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_keeps_the_keys_until_editing_ends()
    {
        Show(Ui.TextField("", out var field), Button("shortcut").Pinned(0.1f, 0.1f).OnKeys(Key.Enter));
        field.EditEnded += heard.Add;

        Click(Middle);
        Feed.Type("Rexxy");
        // Left and Backspace take the second x from "Rexxy". At Home, Backspace finds nothing to
        // remove and Delete takes the R, which leaves "exy" with the caret in front, ready for
        // "T-r".
        Tap(Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete);
        Feed.Type("T-r");
        Run.Frames();
        Assert.True(App.Input.IsTyping);
        // Enter ends the editing and does not reach the shortcut button, whose name is missing
        // from heard below.
        Tap(Key.Enter);
        Assert.False(App.Input.IsTyping);

        // Coming back selects the whole name, so that typing replaces it.
        Click(Middle);
        Assert.True(field.IsAllSelected);
        var (band, text) = (field.Selection!.Node.Require<Rect>().OnScreen, field.Node.Find("Text")!.Require<Label>());
        Assert.Equal(text.Measure().X, band.Size.X, 0.5f);
        Assert.Equal(text.Node.Require<Rect>().OnScreen.ToScreen.Translation.X, band.ToScreen.Translation.X, 0.5f);
        Feed.Type("Rex");
        Run.Frames();
        Assert.Equal("Rex", field.Text);

        // A press while editing puts the caret there. Letters beyond the length are refused together, in words.
        Click(Middle + new Vector2(140, 0));
        // "Rex" with these 19 characters would make 22, and none of them are taken. The 11 typed
        // next make 14 and fit; their closing space is gone from the text reported when editing
        // ends.
        Feed.Type("0123456789 and more");
        Run.Frames();
        Assert.Equal("Rex", field.Text);
        Assert.True(field.LengthNote!.Active);
        Feed.Type("0123456789 ");
        Run.Frames();
        Click(Outside);
        Assert.Equal(["T-rexy", "Rex0123456789"], heard);
        Assert.False(field.LengthNote.Active);

        Click(Middle);
        Tap(Key.Backspace);
        Assert.Equal("", field.Text);
        // Hiding the field has to end the editing too, or the app would go on holding the keys for
        // it.
        field.Node.Active = false;
        Assert.False(App.Input.IsTyping);
    }

    [Fact]
    public void Two_fingers_feed_the_stick_and_a_button_until_those_are_hidden()
    {
        var controls = Ui.Group("Controls", Ui.Stick("footprint", out _), Ui.ActionButton(1, "footprint"));
        Show(controls);

        Feed.PlaceFinger(1, new(112, 112));
        Feed.PlaceFinger(2, Middle);
        // This is 488 pixels above where the finger landed, yet the stick reads exactly 1 upward.
        Feed.PlaceFinger(1, new(112, 600));
        Run.Frames(4);
        Assert.Equal(Vector2.UnitY, Controls.Current.Stick);
        Assert.True(Controls.Current[1].IsDown);

        // Neither finger is lifted, so hiding the controls must itself let go of the stick and the
        // button.
        controls.Active = false;
        Run.Frames();
        Assert.Equal(Vector2.Zero, Controls.Current.Stick);
        Assert.False(Controls.Current[1].IsDown);
    }

    private Node Button(string name) => Ui.PrimaryButton("", () => heard.Add(name));

    /// <summary>
    /// Writes to the list that the buttons use, so that a click among the drag events would show in
    /// its place.
    /// </summary>
    private sealed class DragLog(List<string> heard) : Component, IDragHandler
    {
        public void DragBegan(Pointer pointer) => heard.Add("began");

        public void Dragged(Pointer pointer) => heard.Add("dragged");

        public void DragEnded(Pointer pointer) => heard.Add("ended");
    }
}
