using System.Collections.Concurrent;

namespace DeepTime.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that lacks only its activation.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly ConcurrentQueue<Action> waiting;
    private readonly Task[] workers;
    private int done;

    internal SceneLoad(SceneDefinition scene)
    {
        Scene = scene;
        waiting = new(scene.Preparation);
        // The workers have threads of their own, so no job can run inline on the game's thread or starve the pool.
        // More of them than cores would only hold more jobs' scratch memory at once.
        workers =
        [
            .. Enumerable
                .Range(0, Math.Min(Environment.ProcessorCount, waiting.Count))
                .Select(_ =>
                    Task.Factory.StartNew(Work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default)
                ),
        ];
    }

    /// <summary>While set, the load waits at <see cref="ReadyProgress"/>.</summary>
    public bool IsHeld { get; set; }

    public float Progress =>
        Array.TrueForAll(workers, static worker => worker.IsCompleted)
            ? ReadyProgress
            : ReadyProgress * Volatile.Read(ref done) / Scene.Preparation.Count;

    internal SceneDefinition Scene { get; }

    /// <summary>Blocks until the scene's content is generated, and throws what a job threw.</summary>
    internal void FinishPreparation() => Task.WaitAll(workers);

    private void Work()
    {
        while (waiting.TryDequeue(out var job))
        {
            job();
            Interlocked.Increment(ref done);
        }
    }
}
