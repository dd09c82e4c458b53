/*
 * Pins down the order in which components wake, start, step and are destroyed. Each test puts
 * probes in the world, drives the clock through Run, and compares the shared notes with an exact
 * string. Expect empties the notes, so each check covers what happened since the one before.
 */
namespace DeepTime.Tests.Engine.Scenes;

public sealed class LifecycleTests : ProbeFixture
{
    [Fact]
    public void A_component_wakes_at_once_and_starts_only_before_its_first_step()
    {
        var node = App.World.Add(Probed("a"));
        Expect("a.wake a.enabled");
        // Two and a half steps' worth of time in one frame gives two whole steps and a single
        // frame call.
        Run.Frames(1, 2.5f * Clock.StepSeconds);
        Expect("a.start a.step a.step a.frame");

        node.Active = false;
        Run.Steps();
        node.Active = true;
        Run.Steps();
        // Nothing is noted while the node is inactive, and being enabled again brings no second
        // start.
        Expect("a.disabled a.enabled a.step a.frame");
    }

    [Fact]
    public void A_component_switched_off_before_its_start_waits_to_be_switched_on()
    {
        var probe = App.World.Add(Probed("a")).Require<Probe>();
        probe.Enabled = false;
        Run.Steps();
        Expect("a.wake a.enabled a.disabled");

        probe.Enabled = true;
        Run.Steps();
        Expect("a.enabled a.start a.step a.frame");
    }

    [Fact]
    public void A_component_destroyed_before_its_start_never_starts()
    {
        App.World.Add(Probed("a")).Require<Probe>().Destroy();
        App.World.Add(new Node("parent").With(Probed("b"))).Destroy();
        // Drops the notes of waking, so that what follows shows the destruction alone.
        Notes.Clear();
        Run.Steps();
        Expect("a.disabled a.destroyed b.disabled b.destroyed");
    }

    [Fact]
    public void Activation_reaches_descendants_at_once_parents_first_and_passes_over_inactive_ones()
    {
        var hidden = Probed("hidden");
        var parent = Probed("parent").With(Probed("child"), hidden);
        (parent.Active, hidden.Active) = (false, false);
        App.World.Add(parent);
        Expect("");

        parent.Active = true;
        Expect("parent.wake parent.enabled child.wake child.enabled");
        parent.Active = false;
        Expect("parent.disabled child.disabled");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_something_safe_to_call()
    {
        var parent = App.World.Add(Probed("parent").With(Probed("child")));
        var child = parent.Children[0];
        // Registers the child as the sole instance, to see below that its destruction clears the
        // entry.
        Sole<Probe>.Instance = child.Require<Probe>();
        Run.Steps();
        Notes.Clear();

        // The node is destroyed twice in one frame, yet the child still gets its step and frame,
        // and each is disabled and destroyed once.
        On(parent, "step", () => parent.Destroy());
        On(parent, "frame", () => parent.Destroy());
        Run.Steps();
        Expect(
            "parent.step child.step parent.frame child.frame "
                + "parent.disabled child.disabled parent.destroyed child.destroyed"
        );
        Assert.False(child.IsAlive());
        Assert.Null(Sole<Probe>.Instance);

        // These calls on a destroyed node must neither throw, nor note anything, nor bring it back
        // among the roots.
        child.Active = true;
        child.SetParent(null, keepWorldPose: true);
        child.Require<Probe>().After(0, () => Notes.Add("call"));
        Run.Steps(2);
        Expect("");
        Assert.Empty(App.World.Roots);
    }

    [Fact]
    public void A_delayed_destruction_lets_the_node_live_until_then()
    {
        var node = App.World.Add(Probed("a"));
        node.Destroy(delaySeconds: 1);
        Run.Seconds(0.9f);
        Assert.Contains("a.start", Notes);
        Assert.True(node.IsAlive());
        // 0.9 and 0.2 seconds make 1.1, just past the delay of 1.
        Run.Seconds(0.2f);
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void Handlers_may_come_and_go_in_the_middle_of_a_step()
    {
        var (first, second) = (App.World.Add(Probed("a")), App.World.Add(Probed("b")));
        App.World.Add(Probed("c"));
        Run.Steps();
        Notes.Clear();

        // While the first steps, it switches off the second, whose turn has not come, and adds a
        // newcomer. The second must lose its step; the newcomer wakes at once, but gets its start
        // and a frame without a step in this round.
        On(
            first,
            "step",
            () =>
            {
                (first.Active, second.Active) = (false, false);
                App.World.Add(Probed("new"));
            }
        );
        Run.Steps();
        Expect("a.step a.disabled b.disabled new.wake new.enabled c.step new.start c.frame new.frame");
    }

    [Fact]
    public void A_fault_in_one_handler_is_logged_and_the_frame_goes_on()
    {
        On(App.World.Add(Probed("a")), "step", () => throw new InvalidOperationException("Broken."));
        App.World.Add(Probed("b"));
        Notes.Clear();
        Run.Steps();

        // The faulty step is still noted, because a probe writes its note before it runs its
        // action.
        Expect("a.start b.start a.step b.step a.frame b.frame");
        Assert.Equal("Broken.", Assert.Single(Run.Logged).Exception?.Message);
        Run.Logged.Clear();
    }

    [Fact]
    public void A_stalled_frame_is_not_paid_for_with_endless_steps()
    {
        App.World.Add(Probed("a"));
        Run.Frames(1, seconds: 60);
        // A minute would hold far more steps than this, so the clock must drop most of the time.
        Assert.InRange(Notes.Count(note => note == "a.step"), 5, 15);
    }
}
