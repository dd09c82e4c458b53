using System.Globalization;

namespace DeepTime.Game.Core;

/// <summary>Several numbers saved as one text, joined by "_". They read back the same in every culture.</summary>
public static class CompositeText
{
    private const char Separator = '_';

    public static string Join(params IEnumerable<float> numbers) =>
        string.Join(Separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The numbers of a text that holds exactly <paramref name="count"/> finite ones; otherwise null.</summary>
    public static float[]? Split(string text, int count)
    {
        var numbers = Array.ConvertAll(text.Split(Separator), Parse);
        return numbers.Length == count && numbers.All(float.IsFinite) ? numbers : null;
    }

    private static float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;
}
