namespace DeepTime.Game.DevTools;

/// <summary>Lays a parent's children out along a line from the parent, in order, every frame.</summary>
public sealed class TestLine : Component, IFrameHandler
{
    /// <summary>Whose children are laid out. Without one, the first frame takes this node and moves nothing.</summary>
    public Node? ParentSet { get; set; }

    /// <summary>The children as last laid out.</summary>
    public List<Node> Dinos { get; } = [];

    /// <summary>In world units, from one child to the next.</summary>
    public float DistanceX { get; set; } = 2;

    /// <inheritdoc cref="DistanceX"/>
    public float DistanceZ { get; set; } = 2;

    public void Frame()
    {
        if (ParentSet is null)
        {
            ParentSet = Node;
            return;
        }

        Dinos.Clear();
        foreach (var child in ParentSet.Children)
            Dinos.Add(child);
        foreach (var (index, child) in Dinos.Index())
            child.Position = ParentSet.Position + new Vector3(DistanceX * index, 0, DistanceZ * index);
    }
}
