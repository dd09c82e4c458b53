/*
 * Checks routines and timed calls that belong to a component: when each wait ends, and what stops
 * them. The constructor puts the owner in the world, and each test then queues work on it, moves
 * time on through Run and reads the shared notes.
 */
namespace DeepTime.Tests.Engine.Scenes;

public sealed class RoutineTests : ProbeFixture
{
    /// <summary>
    /// The owner writes to a list of its own, so Notes holds just what the routines and calls add.
    /// </summary>
    private readonly Probe owner = new("owner", []);

    public RoutineTests()
    {
        App.World.Add(new Node("owner", owner));
        // One frame gets the owner's start out of the way before a test queues anything.
        Run.Frames();
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_then_wait_by_wait()
    {
        var ready = false;
        IEnumerator<Wait> Steps()
        {
            Notes.Add("begun");
            yield return Wait.NextFrame;
            Notes.Add("frame");
            yield return Wait.EndOfFrame;
            Notes.Add("end");
            yield return Wait.Seconds(1);
            Notes.Add("second");
            yield return Wait.Until(() => ready);
            yield return Wait.For(owner.After(0.5f, () => Notes.Add("inner")));
            Notes.Add("outer");
        }

        var routine = owner.Run(Steps());
        Expect("begun");
        Run.Frames();
        // The wait for a frame and the wait for its end are both over within this one frame.
        Expect("frame end");
        Run.Seconds(0.95f);
        Expect("");
        Run.Seconds(2);
        // Although 2 seconds pass, the routine goes no further than the wait for ready.
        Expect("second");
        ready = true;
        Run.Seconds(1);
        Expect("inner outer");
        Assert.False(routine.IsPending);
    }

    [Fact]
    public void An_end_of_frame_routine_queued_by_another_waits_a_frame()
    {
        IEnumerator<Wait> Chain(int link)
        {
            yield return Wait.EndOfFrame;
            Notes.Add($"link{link}");
            if (link < 2)
                owner.Run(Chain(link + 1));
        }

        // The second link is queued while the first frame's end is being handled. Were it taken up
        // at once, both links would show after one frame.
        owner.Run(Chain(1));
        Run.Frames();
        Expect("link1");
        Run.Frames();
        Expect("link2");
    }

    [Fact]
    public void Deactivation_stops_routines_but_not_calls_and_destruction_stops_both()
    {
        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(1);
            Notes.Add("routine");
        }

        owner.Run(Later());
        owner.After(1, () => Notes.Add("call"));
        owner.After(3, () => Notes.Add("late"));
        // This ends the routine due at 1 second, but the plain call due then still comes.
        owner.Node.Active = false;
        Run.Seconds(2);
        Expect("call");

        owner.Node.Active = true;
        owner.Run(Later());
        owner.Destroy();
        // The late call was due at 3 seconds and the clock reaches 4, so its silence is due to the
        // destruction.
        Run.Seconds(2);
        Expect("");
    }

    [Fact]
    public void A_repeating_call_keeps_its_period_on_slow_frames_and_can_stop_itself()
    {
        var calls = 0;
        Routine? repeating = null;
        repeating = owner.Every(
            0.25f,
            0.25f,
            () =>
            {
                if (++calls == 50)
                    repeating?.Stop();
            }
        );

        Run.Frames(101, seconds: 0.1f);
        // 101 frames make 10.1 seconds, which hold 40 periods of 0.25. Counting each period from
        // the frame that made the last call would give one call in three frames, or about 33.
        Assert.Equal(40, calls);
        Run.Frames(100, seconds: 0.1f);
        Assert.Equal(50, calls);
    }

    [Fact]
    public void Calls_follow_the_game_clock_and_wait_while_it_is_held()
    {
        owner.After(1, () => Notes.Add("call"));
        App.Clock.IsHeld = true;
        Run.Seconds(5);
        Expect("");

        (App.Clock.IsHeld, App.Clock.Scale) = (false, 2);
        // At double speed 0.6 seconds count as 1.2, enough for a call due after 1. The 5 seconds
        // spent on hold count for nothing.
        Run.Seconds(0.6f);
        Expect("call");
    }

    [Fact]
    public void A_routine_that_throws_is_logged_once_and_ends_alone()
    {
        owner.Every(0, 0.1f, () => throw new InvalidOperationException());
        owner.After(0, () => Notes.Add("call"));
        Run.Seconds(1);

        Expect("call");
        // With a period of 0.1 a routine that lived on would log about ten faults in this second.
        Assert.Single(Run.Logged);
        Run.Logged.Clear();
    }
}
