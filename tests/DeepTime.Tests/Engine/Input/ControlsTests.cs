/*
 * Feeds key, gamepad and on-screen stick input and checks what Controls makes of it, both for
 * steps and for frames. A frame may hold no step or several, so the EdgeCounter component takes
 * part in both: its Step counts the presses and releases seen, and its Frame counts the presses
 * still held afterwards. Input goes in through Feed and takes effect when app runs frames.
 */
using DeepTime.Engine.Input;

namespace DeepTime.Tests.Engine.Input;

public sealed class ControlsTests : IDisposable
{
    private readonly TestApp app = new();

    private static InputFeed Feed => App.Input.Feed;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(400)]
    public void Each_one_frame_tap_is_seen_by_steps_exactly_once(int framesPerSecond)
    {
        var counter = App.World.Add(new Node("Counter")).Add(new EdgeCounter());
        for (var tap = 0; tap < 7; tap++)
        {
            Feed.Press(Key.F);
            Feed.Release(Key.F);
            // The frames after a tap give the steps time to see its press and its release: 2
            // frames at 10 a second, 4 at 60, and 19 at 400, which is 47.5 ms.
            app.Frames(2 + framesPerSecond / 23, 1f / framesPerSecond);
        }

        Assert.Equal((7, 7), (counter.Presses, counter.Releases));
    }

    [Fact]
    public void A_tap_lasts_until_the_end_of_the_frame_in_which_a_step_first_sees_it()
    {
        // A tap in a frame too short for a step is seen by the next frame's first step, which here has a second.
        var counter = App.World.Add(new Node("Counter")).Add(new EdgeCounter());
        for (var tap = 0; tap < 7; tap++)
        {
            Feed.Press(Key.F);
            Feed.Release(Key.F);
            app.Frames(1, 0.005f);
            app.Frames(1, 0.045f);
            // The press is still held when the frame before this one ends, so its release is left
            // for the steps of this one.
            app.Frames(1, 0.03f);
        }

        Assert.Equal((7, 7, 7), (counter.Presses, counter.Releases, counter.PressesShown));
    }

    [Fact]
    public void Every_gate_silences_held_keys()
    {
        Action<bool>[] gates =
        [
            shut => Controls.Current.Enabled = !shut,
            shut => App.Input.IsTyping = shut,
            shut => App.Clock.IsHeld = shut,
        ];
        // Pressed once and not released, so what returns when a gate opens is the held state
        // itself, without a new press.
        Feed.Press(Key.W);
        Feed.Press(Key.Space);
        foreach (var gate in gates)
        {
            gate(true);
            app.Frames(2);
            Assert.Equal((Vector2.Zero, false), (Controls.Current.Stick, Controls.Current.AnyButtonIsHeld));
            gate(false);
            app.Frames(2);
            Assert.Equal((Vector2.UnitY, true), (Controls.Current.Stick, Controls.Current[4].IsHeld));
            Assert.False(Controls.Current[8].IsHeld);
        }
    }

    /// <summary>
    /// The gamepad rests at (0.1, -0.1), and none of that shows in the expected values, not even
    /// where A and D cancel out to zero. D with W gives a diagonal of length 1, as 2 × 0.707² = 1.
    /// </summary>
    [Theory]
    [InlineData(false, -0.45f, 0.45f, Key.A)]
    [InlineData(true, -0.45f, 0.45f, Key.A)]
    [InlineData(true, 0.707f, 0.707f, Key.D, Key.W)]
    [InlineData(true, 0, -1, Key.Down)]
    [InlineData(false, 0, 0.45f, Key.W, Key.Shift)]
    [InlineData(true, 0, 0, Key.A, Key.D)]
    public void Keys_push_the_stick_past_a_drifting_gamepad(bool steers, float x, float y, params Key[] keys)
    {
        Controls.Current.KeysSteer = steers;
        Feed.PadLeftStick = new(0.1f, -0.1f);
        Array.ForEach(keys, Feed.Press);
        app.Frames();

        Near.Equal(new(x, y, 0), new(Controls.Current.Stick, 0), 0.001f);
    }

    /// <summary>
    /// Steering bends a push straight left into the same (-0.45, 0.45) that the A key gives.
    /// </summary>
    [Theory]
    [InlineData(false, -1, 0)]
    [InlineData(true, -0.45f, 0.45f)]
    public void The_on_screen_stick_turns_when_pushed_sideways_only_while_the_keys_steer(bool steers, float x, float y)
    {
        (Controls.Current.KeysSteer, Controls.Current.ScreenStick) = (steers, new(-1, 0));
        app.Frames();

        Near.Equal(new(x, y, 0), new(Controls.Current.Stick, 0), 0.001f);
        Assert.Equal(steers, Controls.Current.IsTurning);
    }

    private sealed class EdgeCounter : Component, IStepHandler, IFrameHandler
    {
        /// <summary>
        /// Carries a press from the steps to the Frame call after them. It is set with |=, so that
        /// a later step of the same frame does not wipe it, and cleared once Frame has used it.
        /// </summary>
        private bool isPressedThisFrame;

        public int Presses { get; private set; }
        public int Releases { get; private set; }

        /// <summary>Presses still held when the frame's steps were over, as what the frame shows sees them.</summary>
        public int PressesShown { get; private set; }

        public void Step()
        {
            var button = Controls.Current[1];
            // The button must also be held in the step that sees the press, so a tap whose press
            // and release fell together would go uncounted.
            Presses += button is { WasPressed: true, IsHeld: true } ? 1 : 0;
            Releases += button.WasReleased ? 1 : 0;
            isPressedThisFrame |= button.WasPressed;
        }

        public void Frame()
        {
            PressesShown += isPressedThisFrame && Controls.Current[1].IsHeld ? 1 : 0;
            isPressedThisFrame = false;
        }
    }
}
