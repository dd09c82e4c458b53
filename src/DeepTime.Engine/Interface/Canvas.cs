namespace DeepTime.Engine.Interface;

/// <summary>The root of a tree of <see cref="Rect"/>s. It covers the screen and is always 720 units high.</summary>
public sealed class Canvas : Component, IInputHandler
{
    public const float Height = 720;

    /// <summary>Pixels to a unit.</summary>
    public static float Scale => Math.Max(App.Display.Height, 1) / Height;

    /// <summary>A canvas is drawn over those with a lower order, and over earlier ones with the same.</summary>
    public int Order { get; init; }

    /// <summary>The running canvases, back to front.</summary>
    internal static List<Canvas> Stack => App.Shared<List<Canvas>>();

    /// <summary>A pixel of the screen, in units from its middle.</summary>
    public static Vector2 FromCentre(Vector2 pixel) => (pixel - App.Display.Size / 2) / Scale;

    public void ReadInput() => App.Shared<Pointers>().RouteOnce();

    protected override void OnEnabled() => Stack.Insert(Stack.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisabled() => Stack.Remove(this);
}
