namespace DeepTime.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that lacks only its activation.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task[] jobs;

    internal SceneLoad(SceneDefinition scene)
    {
        Scene = scene;
        // Each job gets a thread of its own, so none can be run inline on the game's thread or starve the pool.
        jobs =
        [
            .. scene.Preparation.Select(job =>
                Task.Factory.StartNew(job, default, TaskCreationOptions.LongRunning, TaskScheduler.Default)
            ),
        ];
    }

    /// <summary>While set, the load waits at <see cref="ReadyProgress"/>.</summary>
    public bool IsHeld { get; set; }

    public float Progress
    {
        get
        {
            var done = jobs.Count(job => job.IsCompleted);
            return done == jobs.Length ? ReadyProgress : ReadyProgress * done / jobs.Length;
        }
    }

    internal SceneDefinition Scene { get; }

    /// <summary>Blocks until the scene's content is generated, and throws what a job threw.</summary>
    internal void FinishPreparation() => Task.WaitAll(jobs);
}
