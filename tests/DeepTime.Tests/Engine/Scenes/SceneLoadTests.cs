/*
 * Checks how one scene gives way to another: the order of callbacks, what survives, and how loads
 * are held, replaced or prepared in the background. Load only asks for the change, and the frames
 * run afterwards carry it out.
 */
namespace DeepTime.Tests.Engine.Scenes;

public sealed class SceneLoadTests : ProbeFixture
{
    [Fact]
    public void A_scene_is_whole_and_named_at_its_first_wake_and_all_wake_before_any_starts()
    {
        var first = Probed("a");
        // Notes, at the first wake of all, whether the second node can be found yet and what the
        // scene is called. The name is the last part of the path.
        On(first, "wake", () => Notes.Add($"{App.World.FindNode("b")}@{App.Scenes.ActiveName}"));
        App.Scenes.Add(new("Maps/Forest/GameScene", () => [first, Probed("b")]));
        App.Scenes.Changed += () => Notes.Add("changed");

        App.Scenes.Load("Maps/Forest/GameScene");
        Expect("");
        Run.Frames();
        Expect("a.wake b@GameScene a.enabled b.wake b.enabled changed a.start b.start a.frame b.frame");
    }

    [Fact]
    public void Leaving_disables_everything_before_destroying_anything_and_keeps_the_persistent()
    {
        var saver = App.World.Add(Probed("saver"));
        var player = App.World.Add(Probed("player"));
        var music = App.World.Add(new Node("music") { IsPersistent = true });
        // The saver is disabled before the player, and must still be alive at this point for
        // others to use.
        On(player, "disabled", () => Assert.True(saver.IsAlive()));
        // A node added in the midst of the clearing must be cleared as well, which the check of
        // the roots shows.
        On(player, "destroyed", () => App.World.Add(new Node("debris")));
        Run.Seconds(1);
        Notes.Clear();

        App.Scenes.Add(new("Next", () => []));
        App.Scenes.Load("Next");
        Run.Frames();

        Expect("saver.disabled player.disabled saver.destroyed player.destroyed");
        Assert.Equal([music], App.World.Roots);
        Assert.True(App.Clock.Now > 1);
    }

    [Fact]
    public void A_held_load_waits_when_ready_and_a_later_load_supersedes_it()
    {
        App.Scenes.Add(new("One", () => []));
        App.Scenes.Add(new("Two", () => []));
        var load = App.Scenes.Load("One", held: true);
        Run.Frames(3);
        Assert.Equal((SceneLoad.ReadyProgress, ""), (load.Progress, App.Scenes.ActiveName));

        // The first load is free to go on, but the second is asked for before another frame runs
        // and takes its place.
        load.IsHeld = false;
        App.Scenes.Load("Two");
        Run.Frames(3);
        Assert.Equal("Two", App.Scenes.ActiveName);
    }
}

/// <summary>
/// Stands apart from the fixture because its app needs a setting of its own.
/// </summary>
public sealed class BackgroundLoadTests
{
    [Fact]
    public void Frames_go_on_during_preparation_and_a_failed_job_is_not_swallowed()
    {
        using var run = new TestApp(settings => settings with { LoadsInBackground = true });
        var job = new TaskCompletionSource();
        // The job blocks its thread until the test completes the task, so the load stays in
        // preparation for as long as the test needs.
        App.Scenes.Add(new("Slow", () => []) { Preparation = [job.Task.Wait] });
        var load = App.Scenes.Load("Slow");
        run.Frames(3);
        Assert.Equal((0, ""), (load.Progress, App.Scenes.ActiveName));

        job.SetException(new InvalidOperationException());
        Eventually.True(() => load.Progress == SceneLoad.ReadyProgress);
        // Wait wraps the job's exception in an AggregateException, and the load hands it on in the
        // next frame.
        Assert.Throws<AggregateException>(() => run.Frames());
    }
}
