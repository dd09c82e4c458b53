using Jitter2.Collision;
using Jitter2.LinearMath;

namespace DeepTime.Engine.Physics;

/// <summary>Shapes that travel together and never touch each other. They are one leaf of the broad phase's tree.</summary>
internal sealed class Cluster(Body? body) : IDynamicTreeProxy, IUpdatableBoundingBox
{
    public Body? Body => body;
    public List<Shape> Shapes { get; } = [];
    public Bounds Bounds { get; private set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => body?.Velocity ?? Vector3.Zero;
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    private static DynamicTree Tree => Simulation.Current.Tree;

    public void Add(Shape shape)
    {
        Shapes.Add(shape);
        UpdateWorldBoundingBox();
        if (Shapes.Count == 1)
            Tree.AddProxy(this, active: shape.Collider is ConvexCollider);
        else
            Tree.Update(this);
    }

    public void Remove(Shape shape)
    {
        Shapes.Remove(shape);
        if (Shapes.Count == 0)
            Tree.RemoveProxy(this);
    }

    public void UpdateWorldBoundingBox(float dt = 0)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var shape in Shapes)
        {
            (shape.Collider as ConvexCollider)?.Place();
            (min, max) = (Vector3.Min(min, shape.Bounds.Min), Vector3.Max(max, shape.Bounds.Max));
        }

        // One pose that is not a number would otherwise spoil the tree for everything else.
        if (float.IsFinite((max - min).LengthSquared()))
            Bounds = new(min, max);
    }
}
