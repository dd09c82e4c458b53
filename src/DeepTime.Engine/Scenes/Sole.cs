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
#pragma warning restore CA1000
}
