using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

public static partial class Ui
{
    private const float PulseScale = 1.35f;

    /// <summary>The share of a level badge's width that its dark disc spans at the number's height, less a margin.</summary>
    private const float LevelWidthShare = 0.64f;

    /// <summary>A balance beside its icon.</summary>
    public static Node Balance(string icon, out Label amount, out XTweenScale pulse) =>
        Panel(
                Surfaces.Glass,
                Icon(icon, 34).At(Place.Left(5, 0, 34, 34)).Pulsing(out pulse),
                Value(Theme.Heading.Right with { Size = 20 }).At(Place.Fill(44, 0, 14, 0)).Bind(out amount)
            )
            .Sized(124, 42);

    /// <summary>The medal that bears the player's level.</summary>
    public static Node LevelBadge(float size, out Label level) =>
        Icon("badge", size)
            .Named("LevelBadge")
            .With(
                Text("Hud_Level", new(size * 0.135f, Theme.Parchment) { IsBold = true, Tracking = 0.08f })
                    .At(Place.Centre(0, size * 0.19f, size, size / 4)),
                Value(Theme.Title with { Size = size * 0.38f, Tracking = 0 })
                    .At(Place.Centre(0, -size * 0.07f, size * LevelWidthShare, size / 2))
                    .Bind(out level)
            );

    /// <summary>A bar with its reading on it, and an icon over its left end.</summary>
    public static Node Gauge(string icon, Colour colour, float height, out Gauge gauge)
    {
        var iconSize = height + 8;
        var bar = Bar(colour, out var fill).At(Place.Fill(iconSize + 2, 0, 0, 0));
        var reading = Value(Theme.Outlined with { Size = MathF.Round(height * 0.66f) });
        gauge = new(fill, reading.Require<Label>());
        return Group("Gauge", bar.With(reading), Icon(icon, iconSize).At(Place.Left(0, 0, iconSize, iconSize)));
    }

    /// <summary>Swells and settles each time the tween is enabled.</summary>
    public static Node Pulsing(this Node node, out XTweenScale pulse) =>
        node.Having(
            pulse = new(1, PulseScale)
            {
                Mode = TweenMode.Once,
                Curve = Ease.Pulse,
                Seconds = 0.3f,
                Enabled = false,
            }
        );
}
