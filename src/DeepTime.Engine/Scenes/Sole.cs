namespace DeepTime.Engine.Scenes;

/// <summary>Backs a component's static <c>Instance</c>: kept per app run, and absent once destroyed.</summary>
public sealed class Sole<T>
    where T : Component
{
    private T? instance;

#pragma warning disable CA1000 // The type argument is the key, so naming it at each use is the point.
    public static T? Instance
    {
        get => App.Shared<Sole<T>>().instance is { IsDestroyed: false } alive ? alive : null;
        set => App.Shared<Sole<T>>().instance = value;
    }

    /// <summary>Makes the first component to ask the instance, through every scene; a later one's node is destroyed.</summary>
    public static bool ClaimForRun(T component)
    {
        if (Instance is not null)
        {
            component.Node.Destroy();
            return false;
        }
        Instance = component;
        component.Node.IsPersistent = true;
        return true;
    }
#pragma warning restore CA1000
}
