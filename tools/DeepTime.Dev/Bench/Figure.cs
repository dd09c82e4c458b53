using System.Globalization;

namespace DeepTime.Dev.Bench;

internal readonly record struct Figure(string Name, double Value)
{
    /// <summary>A line of the benchmark's output: the name, a space and the value, written alike in every culture.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.##}");

    /// <exception cref="FormatException">The line is not a name and a value.</exception>
    public static Figure Parse(string line) =>
        line.Split(' ') is [var name, var value]
            ? new(name, double.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture))
            : throw new FormatException($"\"{line}\" is not a name and a value.");
}
