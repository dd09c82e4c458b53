using System.Runtime.InteropServices;

namespace DeepTime.Engine.Scenes;

/// <summary>
/// An object of the scene: a name, a pose, components and ordered children. A new node stands outside the scene,
/// where nothing on it runs; it comes to life when it joins the <see cref="World"/> or a node that is in it.
/// </summary>
public sealed partial class Node : ISceneItem
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; } = Layers.Default;

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The children in order. Copy them before a walk that adds or re-parents any.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The node's own switch. A change reaches all descendants at once, parents first.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root node outlives scene loads.</summary>
    public bool IsPersistent { get; set; }

    internal bool IsSceneRoot { get; set; }

    /// <summary>Whether it or an ancestor is to be destroyed when this frame ends.</summary>
    internal bool IsDoomed
    {
        get => field || Parent is { IsDoomed: true };
        set;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds a last child, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds children and returns this node, so that a tree can be written as one expression.</summary>
    public Node With(params ReadOnlySpan<Node> newChildren)
    {
        foreach (var child in newChildren)
            AddChild(child);
        return this;
    }

    /// <summary>Makes this the last child of a node or, with none, a root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose)
    {
        if (IsDestroyed)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        if (parent is null)
            App.World.AddRoot(this);
        else
            parent.children.Add(this);

        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        RefreshActivity();
    }

    /// <summary>Removes the node and its descendants at the end of the frame, or of the frame a delay ends in.</summary>
    public void Destroy(float delaySeconds = 0) => App.World.DestroyLater(this, delaySeconds);

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    /// <summary>Settles the whole subtree's flags before any handler runs, so that none sees it half changed.</summary>
    internal bool MarkActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsSceneRoot);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    internal void RefreshComponents() =>
        VisitComponents(static component =>
        {
            if (!component.Node.IsActiveInScene)
                App.Run.Scheduler.StopRoutinesOf(component);
            component.Refresh();
        });

    internal void DisableAll() => VisitComponents(static component => component.SetRunning(false));

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        DisableAll();
        VisitComponents(static component => component.DestroyNow());
        Detach();
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, IsActiveInScene) = (true, false);
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        if (IsSceneRoot)
            App.World.RemoveRoot(this);
    }

    // A handler may add, move or switch nodes while it is visited, so the walk is over a snapshot.
    private void VisitComponents(Action<Component> visit)
    {
        foreach (var component in GetAllInChildren<Component>())
            visit(component);
    }
}
