namespace DeepTime.Engine.Scenes;

/// <summary>Every node that is in the scene, and the components running on them.</summary>
public sealed class World
{
    private readonly List<Node> roots = [];
    private readonly Roster<Component> running = new();
    private readonly Dictionary<Type, IRoster> rosters = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<ISceneItem> doomed = [];
    private readonly PriorityQueue<Node, float> doomedLater = new();
    private bool anyStopped;

    internal World() => rosters[typeof(Component)] = running;

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Brings a tree into the scene. Its components wake and are enabled before this returns.</summary>
    public Node Add(Node root)
    {
        root.SetParent(null, keepWorldPose: false);
        return root;
    }

    /// <summary>The running components that are a <typeparamref name="T"/>.</summary>
    public Roster<T> All<T>()
        where T : class
    {
        if (rosters.TryGetValue(typeof(T), out var known))
            return (Roster<T>)known;

        var roster = new Roster<T>();
        rosters[typeof(T)] = roster;
        foreach (var component in running)
            ((IRoster)roster).Offer(component);
        return roster;
    }

    /// <summary>The first running component that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>()
        where T : class
    {
        var walk = All<T>().GetEnumerator();
        return walk.MoveNext() ? walk.Current : null;
    }

    /// <summary>The first root or descendant with a name, active or not.</summary>
    public Node? FindNode(string name) =>
        roots.Select(root => root.Name == name ? root : root.FindDeep(name)).FirstOrDefault(found => found is not null);

    internal void StartWaiting()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    /// <summary>Starts whatever is waiting to, then calls every started handler of a kind.</summary>
    internal void Call<T>(Action<T> call)
        where T : class
    {
        StartWaiting();
        for (var walk = All<T>().GetEnumerator(); walk.MoveNext(); )
        {
            if (walk.Component.HasStarted)
                walk.Component.Guard(call, walk.Current);
        }
    }

    /// <summary>Adds a scene's trees together, so that the first to wake already finds the last.</summary>
    internal void Load(IReadOnlyList<Node> trees)
    {
        foreach (var tree in trees)
        {
            AddRoot(tree);
            tree.MarkActivity();
        }
        foreach (var tree in trees)
            tree.RefreshComponents();
    }

    /// <summary>Disables everything before destroying anything, so that last-moment saves find the scene whole.</summary>
    internal void Unload(bool keepPersistent)
    {
        // A handler may add nodes while the scene ends; they end with it.
        while (roots.FindAll(root => !(keepPersistent && root.IsPersistent)) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.DisableAll());
            leaving.ForEach(root => root.DestroyNow());
        }
    }

    internal void EndFrame()
    {
        while (doomedLater.TryPeek(out _, out var time) && time <= App.Clock.Now)
            doomed.Enqueue(doomedLater.Dequeue());

        while (doomed.TryDequeue(out var item))
        {
            if (item is Component component)
            {
                component.DestroyNow();
                component.Node.Remove(component);
            }
            else
            {
                ((Node)item).DestroyNow();
            }
        }

        if (!anyStopped)
            return;
        anyStopped = false;
        foreach (var roster in rosters.Values)
            roster.Prune();
    }

    internal void AddRoot(Node node)
    {
        node.IsSceneRoot = true;
        roots.Add(node);
    }

    internal void RemoveRoot(Node node)
    {
        node.IsSceneRoot = false;
        roots.Remove(node);
    }

    internal void Enlist(Component component)
    {
        foreach (var roster in rosters.Values)
            roster.Offer(component);
        if (!component.HasStarted)
            unstarted.Enqueue(component);
    }

    internal void NoteStopped() => anyStopped = true;

    internal void DestroyLater(Component component) => doomed.Enqueue(component);

    internal void DestroyLater(Node node, float delaySeconds)
    {
        if (delaySeconds > 0)
        {
            doomedLater.Enqueue(node, App.Clock.Now + delaySeconds);
            return;
        }
        node.IsDoomed = true;
        doomed.Enqueue(node);
    }
}
