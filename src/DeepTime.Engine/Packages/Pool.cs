namespace DeepTime.Engine.Packages;

/// <summary>
/// Keeps instances of templates for reuse. A reused instance is enabled again but does not start again. Spares wait,
/// inactive, under the pool's node, and those beyond a stock's size are destroyed after a while.
/// </summary>
public sealed class Pool : Component, IFrameHandler
{
    private const float CullSeconds = 30;
    private const int CulledPerPass = 2;
    private const int DefaultKeep = 8;

    private readonly Dictionary<string, Template> named = [];
    private readonly Dictionary<Template, Stock> stocks = [];
    private readonly Dictionary<Node, Stock> lent = [];
    private readonly Dictionary<Node, float> dueBack = [];

    /// <summary>The scene's pool.</summary>
    public static Pool? Current => Sole<Pool>.Instance;

    /// <summary>Lets a template be taken by name. Up to <paramref name="keep"/> spares of it are never culled.</summary>
    public void Add(string name, Template template, int keep = DefaultKeep)
    {
        named[name] = template;
        stocks.TryAdd(template, new(keep));
    }

    /// <summary>An active instance of a named template, or null when the name is unknown.</summary>
    public Node? Take(string name, Vector3 position = default, Quaternion? rotation = null, Node? parent = null) =>
        named.TryGetValue(name, out var template) ? Take(template, position, rotation, parent) : null;

    /// <summary>An active instance, placed relative to its parent before it is enabled.</summary>
    public Node Take(Template template, Vector3 position = default, Quaternion? rotation = null, Node? parent = null)
    {
        if (!stocks.TryGetValue(template, out var stock))
            stock = stocks[template] = new(DefaultKeep);

        var instance = stock.Spares.TryPop(out var spare) ? spare : template.Build();
        lent[instance] = stock;
        instance.SetLocalPose(position, rotation ?? Quaternion.Identity);
        instance.SetParent(parent, keepWorldPose: false);
        instance.Active = true;
        return instance;
    }

    /// <summary>Takes an instance back. This cancels a delayed return, and does nothing when it is back already.</summary>
    public void Return(Node instance)
    {
        dueBack.Remove(instance);
        if (!lent.Remove(instance, out var stock) || instance.IsDestroyed)
            return;

        instance.Active = false;
        instance.SetParent(Node, keepWorldPose: false);
        stock.Spares.Push(instance);
        if (stock.Spares.Count == stock.Keep + 1)
            stock.NextCull = App.Clock.Now + CullSeconds;
    }

    public void Return(Node instance, float delaySeconds)
    {
        if (lent.ContainsKey(instance))
            dueBack[instance] = App.Clock.Now + delaySeconds;
    }

    public void Frame()
    {
        while (FirstDue() is { } instance)
            Return(instance);
        foreach (var stock in stocks.Values)
            stock.Cull();
    }

    protected override void OnWake() => Sole<Pool>.Instance = this;

    private Node? FirstDue()
    {
        foreach (var (instance, time) in dueBack)
        {
            if (time <= App.Clock.Now)
                return instance;
        }
        return null;
    }

    private sealed class Stock(int keep)
    {
        public Stack<Node> Spares { get; } = [];
        public int Keep => keep;
        public float NextCull { get; set; }

        public void Cull()
        {
            if (Spares.Count <= keep || App.Clock.Now < NextCull)
                return;

            NextCull = App.Clock.Now + CullSeconds;
            for (var i = 0; i < CulledPerPass && Spares.Count > keep; i++)
                Spares.Pop().Destroy();
        }
    }
}
