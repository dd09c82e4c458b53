namespace DeepTime.Engine.Physics;

/// <summary>An upright capsule that stands on a point of the world.</summary>
public readonly record struct Trunk(Vector3 Foot, float Height, float Radius);

/// <summary>A whole forest's trunks as one collider. They never move, so they cost nothing until something is near.</summary>
public sealed class TrunkColliders(IReadOnlyList<Trunk> trunks) : Collider
{
    private readonly List<Cluster> clusters = [];

    protected override void OnEnabled()
    {
        foreach (var (foot, height, radius) in trunks)
        {
            var shape = new Shape(this) { Id = Simulation.Current.NewId() };
            shape.SetCapsule(foot, foot + Vectors.Up * height, radius);
            var cluster = new Cluster(body: null);
            cluster.Add(shape);
            clusters.Add(cluster);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var cluster in clusters)
            cluster.Remove(cluster.Shapes[0]);
        clusters.Clear();
    }
}
