/*
 * Steps an Animator through small graphs in exact quarter-second frames and checks its states,
 * times and the pose of a single bone. Each test builds a graph, hands it to Add, sets parameters
 * and then advances the app, since changes take effect only as frames run. The clips move the bone
 * along X or hold it still, so its position tells which states are blended and by how much.
 */
using DeepTime.Engine.Animation;

namespace DeepTime.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Parameter Move = new("Move");
    private static readonly Parameter Grounded = new("OnGround");
    private static readonly Parameter Show = new("Show");
    private static readonly Parameter Hide = new("Hide");

    private readonly TestApp app = new();
    private readonly Node bone = new("Bone");

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheStateBeingLeftStaysCurrentUntilTheFadeEnds()
    {
        var animator = Add(Gaits());
        animator.SetInt(Move, 1);
        app.Frames(3, 0.25f);

        // The first frame starts the fade at 0 and the next two add 0.25 each, giving 0.5, so the
        // bone is halfway from 0 to 10.
        Assert.Equal(("Idle", "Walk", 0.5f), (animator.Current.Name, animator.Next?.Name, animator.TransitionProgress));
        Assert.Equal(5, bone.LocalPosition.X, 3);

        app.Frames(2, 0.25f);
        Assert.Equal(("Walk", null, 0f), (animator.Current.Name, animator.Next?.Name, animator.TransitionProgress));
    }

    [Fact]
    public void AFadeCutShortGoesOnFromThePoseItHadReached()
    {
        var animator = Add(Gaits());
        animator.SetInt(Move, 1);
        app.Frames(3, 0.25f);
        animator.SetInt(Move, 2);
        app.Frames(1, 0.25f);

        // The new fade starts at 0 from the blended pose, so X stays 5 instead of jumping to
        // Walk's 10. Run is entered in step and takes over Walk's time, three quarters after its
        // own start.
        Assert.Equal(5, bone.LocalPosition.X, 3);
        Assert.Equal(("Run", 0.75f), (animator.Next?.Name, animator.Next?.Time));
    }

    /// <summary>
    /// Nine quarters make 2.25. A looping clip shows the fraction, 0.25 of the way to 10; one that
    /// does not loop holds its end at 10; a restarting state wraps the time itself to 0.25.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2.25f, 2.5f)]
    [InlineData(false, false, 2.25f, 10)]
    [InlineData(false, true, 0.25f, 2.5f)]
    public void TimeGrowsPastOneUnlessTheStateRestarts(bool loops, bool restarts, float time, float x)
    {
        var animator = Add(new([new State("Slide", Slide(0, 10, loops)) { Restarts = restarts }]));
        app.Frames(9, 0.25f);

        Assert.Equal((time, x), (animator.Current.Time, bone.LocalPosition.X));
    }

    /// <summary>
    /// With Move at -1 Idle's own transition holds as well, so reaching Die shows that the
    /// any-state one goes first. Die is entered on the first frame and gains seven quarters, 1.75;
    /// the ninth frame brings it to 2, when it may leave.
    /// </summary>
    [Fact]
    public void AnAnyStateTransitionOutranksTheRestAndDoesNotRestartItsTarget()
    {
        State[] states =
        [
            new("Idle", Slide(0, 0), new Transition("Idle", Move.IsNot(0))),
            new("Die", Slide(0, 10, loops: false), new Transition("Idle").After(2)),
        ];
        var animator = Add(new(states, new Transition("Die", Move.IsBelow(0))));
        animator.SetInt(Move, -1);
        app.Frames(8, 0.25f);
        Assert.Equal(("Die", 1.75f), (animator.Current.Name, animator.Current.Time));

        app.Frames(1, 0.25f);
        Assert.Equal("Idle", animator.Current.Name);
    }

    [Fact]
    public void BonesAreRewrittenAtSpeedZeroButNotWhileCulled()
    {
        var animator = Add(Gaits());
        animator.Speed = 0;
        // The clip holds the bone unturned, so a turn made by hand lasts only if the animator does
        // not write the bone. Culled, the turn stays and the time stands still, even at speed 1.
        bone.Turn(Rotations.Euler(0, 90, 0));
        app.Frames();
        Near.Equal(Vectors.Forward, bone.Forward);

        (animator.Speed, animator.IsCulled) = (1, true);
        bone.Turn(Rotations.Euler(0, 90, 0));
        app.Frames();
        Near.Equal(Vectors.Right, bone.Forward);
        Assert.Equal(0, animator.Current.Time);
    }

    [Fact]
    public void DeactivationResetsStatesAndParameters()
    {
        var animator = Add(Gaits());
        animator.SetInt(Move, 1);
        animator.SetBool(Grounded, false);
        app.Seconds(2);
        animator.Node.Active = false;
        animator.Node.Active = true;

        // Grounded comes back as true, not false, because the graph lists it in InitiallyOn.
        Assert.Equal(("Idle", 0, true), (animator.Current.Name, animator.GetInt(Move), animator.GetBool(Grounded)));
    }

    [Theory]
    [InlineData(true, "Hidden")]
    [InlineData(false, "Shown")]
    public void AnUnusedTriggerWaitsUnlessTheGraphDropsIt(bool drops, string expected)
    {
        var clip = new FunctionClip(1, (node, progress) => node.LocalScale = new(progress));
        State[] states =
        [
            new("Shown", clip, new Transition("Hidden", Hide.Fired)),
            new("Hidden", clip, new Transition("Shown", Show.Fired)),
        ];
        var animator = Add(new(states) { DropsTriggers = drops });
        // Nothing leaves Shown on Show, so the trigger is unused. If kept, it sends the animator
        // straight back once Hide has led to Hidden; if dropped, Hidden stays.
        animator.SetTrigger(Show);
        app.Frames();
        animator.SetTrigger(Hide);
        app.Seconds(2);

        Assert.Equal((expected, 1), (animator.Current.Name, animator.Node.LocalScale.X));
    }

    /// <summary>
    /// One bone in two key poses over a length of 1, so a state's time is also its share of the
    /// clip.
    /// </summary>
    private static SkeletalClip Slide(float from, float to, bool loops = true) =>
        new(
            1,
            loops,
            [
                [new(new(from, 0, 0), Quaternion.Identity)],
                [new(new(to, 0, 0), Quaternion.Identity)],
            ]
        );

    private static AnimatorGraph Gaits() =>
        new([
            new("Idle", Slide(0, 0), new Transition("Walk", Move.Is(1)).Fading(1)),
            new("Walk", Slide(10, 10), new Transition("Run", Move.Is(2)).Fading(1).InStep()),
            new("Run", Slide(20, 20)),
        ])
        {
            InitiallyOn = [Grounded],
        };

    private Animator Add(AnimatorGraph graph) =>
        App.World.Add(new Node("Animal").With(bone)).Add(new Animator(graph, bone));
}
