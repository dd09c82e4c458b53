namespace DeepTime.Game.Core;

/// <summary>A cloud of a <see cref="cloud_behav"/>. It takes a size and a turn of its own, and drifts until it is out of the box.</summary>
/// <param name="puffs">The child that shows it, drawn for a size of 1.</param>
public sealed class cloud_self(Node puffs) : Component, IFrameHandler
{
    private static readonly (int Min, int End) Sizes = (900, 2500);
    private static readonly (int Min, int End) Turns = (1, 270);

    private cloud_behav? cld_behav;

    /// <summary>Its drift along x in a frame, and along z in a second.</summary>
    public float speed { get; init; } = 0.1f;

    public void Frame()
    {
        Node.LocalPosition += new Vector3(speed, 0, speed * App.Clock.Delta);
        if (cld_behav?.space_cluster(Node.LocalPosition) == false)
            Node.Destroy();
    }

    protected override void OnStart()
    {
        cld_behav = Node.GetInParents<cloud_behav>();
        puffs.LocalScale *= App.Random.Integer(Sizes.Min, Sizes.End);
        puffs.LocalRotation = Rotations.About(Vectors.Up, App.Random.Integer(Turns.Min, Turns.End));
    }
}
