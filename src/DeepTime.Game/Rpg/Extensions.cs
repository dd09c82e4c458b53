using System.Globalization;

namespace DeepTime.Game.Rpg;

/// <summary>Small helpers of the item and skill definitions and of their windows.</summary>
public static class Extensions
{
    /// <returns>The decimal integer in the text, or <paramref name="errVal"/> when there is none.</returns>
    public static int ToInt(this string value, int errVal = 0) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : errVal;

    public static bool HasDuplicates<T>(this IReadOnlyCollection<T> list) => list.Count != list.Distinct().Count();

    /// <returns>Each key that more than one element has, once, in the order in which it first occurs.</returns>
    public static List<TKey> FindDuplicates<T, TKey>(this IEnumerable<T> list, Func<T, TKey> keySelector) =>
        [.. list.GroupBy(keySelector).Where(group => group.Skip(1).Any()).Select(group => group.Key)];
}
