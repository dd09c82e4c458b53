using Jitter2.Collision;

namespace DeepTime.Engine.Physics;

/// <summary>The run's bodies and colliders, and the step that moves them.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly TouchFinder finder = new();
    private readonly TouchReporter reporter = new();
    private int lastId;

    public static Simulation Current => App.Shared<Simulation>();

    /// <summary>Holds every <see cref="Cluster"/>, and pairs those that are close when either has a body.</summary>
    public DynamicTree Tree { get; } =
        new(static (a, b) => ((Cluster)a).Body is not null || ((Cluster)b).Body is not null);

    public List<SurfaceCollider> Surfaces { get; } = [];
    public ContactSolver Solver { get; } = new();

    private static Roster<Body> Bodies => App.World.All<Body>();

    /// <summary>Gives nodes their simulated poses back, before a frame's steps.</summary>
    public static void RestorePoses()
    {
        foreach (var body in Bodies)
            body.Smoothing.Restore(body.Node);
    }

    /// <summary>Gives nodes the poses that a frame shows, after its steps.</summary>
    public static void ShowPoses()
    {
        var progress = App.Clock.StepProgress;
        foreach (var body in Bodies)
            body.Smoothing.Show(body.Node, progress);
    }

    public static void BeginStep()
    {
        foreach (var body in Bodies)
            body.Smoothing.BeginStep(body.Node);
    }

    public void FinishStep()
    {
        // What a step handler has just created may be touching something, and must start before it hears of that.
        App.World.StartWaiting();
        var touches = finder.Find(Tree, Surfaces);
        foreach (var body in Bodies)
            body.ApplyPushes();
        Solver.Solve(touches);
        foreach (var body in Bodies)
            body.Advance();
        reporter.Report(touches);
    }

    public int NewId() => ++lastId;

    public void Dispose() => Solver.Dispose();
}
