using System.Globalization;

namespace DeepTime.Game.Screens;

/// <summary>A slot view is named by its index, which is how a drop tells which slot it came from.</summary>
internal static class SlotNames
{
    private static readonly string[] Known = [.. Enumerable.Range(0, 128).Select(Write)];

    /// <summary>The same text each time for the same index, so that refreshing a window every frame makes no garbage.</summary>
    public static string Of(int index) => index >= 0 && index < Known.Length ? Known[index] : Write(index);

    private static string Write(int index) => index.ToString(CultureInfo.InvariantCulture);
}
