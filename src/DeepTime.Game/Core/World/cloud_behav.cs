namespace DeepTime.Game.Core;

/// <summary>Keeps clouds drifting through a box that has its corner at the node.</summary>
public sealed class cloud_behav : Component
{
    /// <summary>How far inside the upwind side a new cloud appears.</summary>
    private const float EntryDepth = 10;

    public required IReadOnlyList<Template> clouds { get; init; }

    /// <summary>The size of the box.</summary>
    public required Vector3 cluster { get; init; }

    public int cloud_count_max { get; init; } = 10;
    public int cloud_count_cur => Node.Children.Length;

    /// <summary>The seconds between offers of a new cloud.</summary>
    public int spawn_interval { get; init; } = 3;

    /// <summary>Whether a local point is over the box, at any height.</summary>
    public bool space_cluster(Vector3 point) =>
        point.X > 0 && point.X < cluster.X && point.Z > 0 && point.Z < cluster.Z;

    protected override void OnStart()
    {
        for (var i = 0; i < cloud_count_max; i++)
            spawn_cloud(App.Random.Range(1, cluster.X));
        Every(0, spawn_interval, () => spawn_cloud(EntryDepth));
    }

    private void spawn_cloud(float x)
    {
        if (cloud_count_cur < cloud_count_max)
            App.Random.Pick(clouds).Create(Node).LocalPosition = new(
                x,
                App.Random.Range(1, cluster.Y),
                App.Random.Range(1, cluster.Z)
            );
    }
}
