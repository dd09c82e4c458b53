/*
 * Sets the bar's fill on each call to Show, but rewrites the label only when the whole numbers it
 * would print have changed.
 */
using System.Globalization;
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>A bar and, if it has a label, its reading in the form "57 / 100".</summary>
public sealed class Gauge(Image fill, Label? status = null)
{
    private const int LongestReading = 32;

    private (int Value, int Maximum)? shown;

    public Image Fill => fill;
    public Label? Status => status;

    public void Show(float value, float maximum)
    {
        fill.Fill = value / maximum;
        // The casts drop the fraction, so 57.9 of 100 reads "57 / 100" and a fall to 57.2 leaves
        // the text alone.
        var reading = (Value: (int)value, Maximum: (int)maximum);
        if (status is null || reading == shown)
            return;

        shown = reading;
        Span<char> text = stackalloc char[LongestReading];
        text.TryWrite(CultureInfo.InvariantCulture, $"{reading.Value} / {reading.Maximum}", out var length);
        status.Show(text[..length]);
    }
}
