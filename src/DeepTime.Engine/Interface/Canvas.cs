namespace DeepTime.Engine.Interface;

/// <summary>
/// The root of a tree of <see cref="Rect"/>s. It covers the screen and is 720 units high, or taller on a screen
/// narrower than 4:3, which it keeps 960 units wide, as narrow as the interface is laid out for.
/// </summary>
public sealed class Canvas : Component, IInputHandler
{
    public const float Height = 720;

    /// <summary>The least width in units, that of a 4:3 screen.</summary>
    public const float NarrowestWidth = Height * 4 / 3;

    /// <summary>Pixels to a unit.</summary>
    public static float Scale =>
        MathF.Min(Math.Max(App.Display.Height, 1) / Height, Math.Max(App.Display.Width, 1) / NarrowestWidth);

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
