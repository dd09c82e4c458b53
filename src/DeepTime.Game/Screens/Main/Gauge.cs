using System.Globalization;
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>A bar and, if it has a label, its reading in the form "57 / 100".</summary>
public sealed record Gauge(Image Fill, Label? Status = null)
{
    private const int LongestReading = 32;

    public void Show(float value, float maximum)
    {
        Fill.Fill = value / maximum;
        Span<char> text = stackalloc char[LongestReading];
        if (text.TryWrite(CultureInfo.InvariantCulture, $"{(int)value} / {(int)maximum}", out var length))
            Status?.Show(text[..length]);
    }
}
