/*
 * Holds the state of one run and drives it frame by frame. The constructor registers the run with
 * App, through which engine code on that thread reaches it until Dispose. Each Frame call advances
 * the clock, scenes and input, takes the physics steps now due, then updates, animates, draws and
 * sounds the result. Shared instances are made on demand and disposed with the run.
 */
using DeepTime.Engine.Audio;
using DeepTime.Engine.Input;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Storage;

namespace DeepTime.Engine;

/// <summary>One run of the app, from launch to exit. It belongs to the thread that creates it.</summary>
public sealed class AppRun : IDisposable
{
    private static int sharedTypeCount;

    private object?[] shared = new object?[64];

    public AppRun(AppSettings settings)
    {
        Settings = settings;
        Clock = new(settings.WallClock);
        Random = new(settings.Seed);
        Store = new(settings.DataFolder, settings.Log);
        // Comes last, so a constructor that throws above leaves the thread free for another run.
        App.Enter(this);
    }

    internal AppSettings Settings { get; }
    internal Clock Clock { get; }
    internal RandomSource Random { get; }
    internal PreferenceStore Store { get; }
    internal Display Display { get; } = new();
    internal InputState Input { get; } = new();
    internal ResourceLibrary Resources { get; } = new();
    internal SceneLoader Scenes { get; } = new();
    internal World World { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Runs one frame that covers some real time. <paramref name="draw"/> sees its final state.</summary>
    public void Frame(float seconds, Action? draw = null)
    {
        Clock.Advance(seconds);
        Scenes.Advance();
        Input.BeginFrame();
        World.Call<IInputHandler>(static handler => handler.ReadInput());
        Shared<Controls>().BeginFrame();

        Simulation.RestorePoses();
        // Takes no step or several: a first frame of 0.05 s at scale 1 takes two steps of 0.02 s
        // and leaves StepProgress at 0.5.
        while (Clock.TryTakeStep())
            Step();
        Simulation.ShowPoses();

        World.Call<IFrameHandler>(static handler => handler.Frame());
        Scheduler.ResumeDue();
        World.Call<IAnimator>(static animator => animator.Animate());
        World.Call<IPoseHandler>(static handler => handler.AfterAnimation());
        World.Call<ICameraHandler>(static handler => handler.PlaceCamera());
        World.Call<IViewHandler>(static handler => handler.BeforeDrawing());
        // Follows PlaceCamera, since the main camera is the listener. It takes real seconds, so
        // sound plays on while game time is held.
        Shared<Soundscape>().Advance(seconds);
        draw?.Invoke();
        Scheduler.ResumeEndOfFrame();
        World.EndFrame();
    }

    /// <summary>Ends the run: the scene is told, every component is disabled and destroyed, then the store is written.</summary>
    public void Dispose()
    {
        World.Call<IRunEndHandler>(static handler => handler.EndRun());
        World.Unload(keepPersistent: false);
        foreach (var disposable in shared.OfType<IDisposable>())
            disposable.Dispose();
        Store.Dispose();
        // Comes last, because the handlers and disposals above may still reach the run through
        // App.
        App.Leave();
    }

    internal T Shared<T>()
        where T : class, new()
    {
        var slot = Slot<T>.Index;
        if (slot < shared.Length && shared[slot] is T existing)
            return existing;

        var created = new T();
        // Checked after construction, as T's constructor may itself call Shared and grow the
        // array. Slot 64 grows it to 128.
        if (slot >= shared.Length)
            Array.Resize(ref shared, slot * 2);
        shared[slot] = created;
        return created;
    }

    private void Step()
    {
        Shared<Controls>().BeginStep();
        Simulation.BeginStep();
        World.Call<IStepHandler>(static handler => handler.Step());
        Shared<Simulation>().FinishStep();
    }

    private static class Slot<T>
    {
        /// <summary>
        /// Numbered once per type for the whole process, from 1, so doubling a slot always makes
        /// room for it.
        /// </summary>
        public static readonly int Index = Interlocked.Increment(ref sharedTypeCount);
    }
}
