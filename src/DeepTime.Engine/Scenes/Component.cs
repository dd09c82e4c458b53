namespace DeepTime.Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="Scenes.Node"/>. Its life is: wake (once, when its node is first
/// active in the scene), enabled, start (once, before its first step or frame), disabled, destroyed.
/// </summary>
public abstract class Component : ISceneItem
{
    private Node? node;
    private bool isAwake;
    private bool isDoomed;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node.");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy()
    {
        isDoomed = true;
        App.World.DestroyLater(this);
    }

    /// <summary>Runs a routine now, up to its first wait. It stops when the node is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Run.Scheduler.Begin(this, steps, survivesDeactivation: false);

    /// <summary>Makes a call after some game time, even if the node is deactivated meanwhile.</summary>
    public Routine After(float seconds, Action call) =>
        App.Run.Scheduler.Begin(this, Scheduler.Once(seconds, call), survivesDeactivation: true);

    /// <summary>Makes a call after some game time and then at a fixed period, even while the node is inactive.</summary>
    public Routine Every(float firstSeconds, float periodSeconds, Action call) =>
        App.Run.Scheduler.Begin(this, Scheduler.Repeat(firstSeconds, periodSeconds, call), survivesDeactivation: true);

    /// <summary>Runs once with the template's values set, even when the component is switched off.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, after everything created along with this component has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on a node.");

    /// <summary>Wakes, enables or disables the component to match its switch and its node.</summary>
    internal void Refresh()
    {
        if (node is null || IsDestroyed)
            return;

        if (node.IsActiveInScene && !isAwake)
        {
            isAwake = true;
            Guard(static component => component.OnWake(), this);
        }
        SetRunning(Enabled && node.IsActiveInScene);
    }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            App.World.Enlist(this);
            Guard(static component => component.OnEnabled(), this);
        }
        else
        {
            App.World.NoteStopped();
            Guard(static component => component.OnDisabled(), this);
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning || isDoomed || Node.IsDoomed)
            return;
        HasStarted = true;
        Guard(static component => component.OnStart(), this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        if (isAwake)
            Guard(static component => component.OnDestroyed(), this);
        IsDestroyed = true;
    }

    /// <summary>Makes a call on this component's behalf. A fault is logged, and the frame goes on.</summary>
    internal void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on \"{Node.Name}\" failed.", exception);
        }
    }
}
