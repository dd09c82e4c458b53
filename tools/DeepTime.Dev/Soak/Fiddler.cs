using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;

namespace DeepTime.Dev.Soak;

/// <summary>Presses whatever a mouse could press on the screen at hand, at random, and Escape now and then.</summary>
public sealed class Fiddler(Playthrough game, RandomSource random)
{
    private const float EscapeChance = 0.15f;
    private const float LeastPause = 0.2f;
    private const float LongestPause = 1;

    /// <summary>How far from a widget's middle a click may land, as a share of its size.</summary>
    private const float Aim = 0.4f;

    /// <summary>How many presses <see cref="Recent"/> remembers.</summary>
    private const int Remembered = 12;

    private readonly Queue<string> recent = [];

    /// <summary>The names of the last widgets pressed, with "Escape" for the key, so that a fault can be retraced.</summary>
    public IEnumerable<string> Recent => recent;

    /// <summary>The widgets that a click would reach now: shown, uncovered and not disabled.</summary>
    public static List<Rect> Pressable() =>
        [
            .. App
                .World.All<IPointerHandler>()
                .ToList()
                .Where(handler => handler is IClickHandler or IPressHandler && IsUsable(handler))
                .Select(handler => ((Component)handler).Node.Get<Rect>())
                .OfType<Rect>()
                .Distinct()
                .Where(rect => ReachedAt(rect, rect.OnScreen.Centre)),
        ];

    /// <summary>Whether a widget of that name could be pressed now.</summary>
    public static bool Offers(string button) => Pressable().Exists(widget => widget.Node.Name == button);

    /// <summary>Whether a click at a pixel lands on the widget, or on something within it.</summary>
    public static bool ReachedAt(Rect widget, Vector2 pixel)
    {
        var screen = ScreenRect.Screen;
        if (!screen.Contains(pixel))
            return false;
        for (var node = Pointers.WidgetAt(pixel); node is not null; node = node.Parent)
        {
            if (node == widget.Node)
                return true;
            if (HasHandler(node))
                return false;
        }
        return false;
    }

    public void Press(int times)
    {
        for (var press = 0; press < times; press++)
        {
            if (random.Chance(EscapeChance) || Pressable() is not { Count: > 0 } choices)
            {
                Remember("Escape");
                game.Bot.Tap(Key.Escape);
            }
            else
            {
                var widget = random.Pick(choices);
                Remember(widget.Node.Name);
                game.Bot.Click(SpotOn(widget));
            }
            game.Seconds(random.Range(LeastPause, LongestPause));
        }
    }

    private void Remember(string press)
    {
        recent.Enqueue(press);
        if (recent.Count > Remembered)
            recent.Dequeue();
    }

    private static bool HasHandler(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is { IsRunning: true } and IPointerHandler)
                return true;
        }
        return false;
    }

    private static bool IsUsable(IPointerHandler handler) => handler is not Button { IsInteractable: false };

    /// <summary>A point of the widget near its middle that a click reaches, or its middle.</summary>
    private Vector2 SpotOn(Rect widget)
    {
        var onScreen = widget.OnScreen;
        var offset = new Vector2(random.Range(-Aim, Aim), random.Range(-Aim, Aim));
        var spot = Vector2.Transform(onScreen.Size * (Vector2.One / 2 + offset), onScreen.ToScreen);
        return ReachedAt(widget, spot) ? spot : onScreen.Centre;
    }
}
