namespace DeepTime.Dev.Saves;

/// <summary>
/// A value that a damaged or old save can hold under any key. Each is put under keys of every kind, so that it is the
/// wrong kind for most of them.
/// </summary>
public sealed record BadValue(string Name, object Value)
{
    private const int HugeLength = 1 << 20;

    public static IReadOnlyList<BadValue> All { get; } =
    [
        new("garbage", "\u0130x;_,\0\u00df\uFFFD{\"}"),
        new("empty text", ""),
        new("huge text", new string('9', HugeLength)),
        new("negative", -1),
        new("zero", 0),
        new("int max", int.MaxValue),
        new("int min", int.MinValue),
        new("float NaN", float.NaN),
        new("float infinity", float.PositiveInfinity),
        new("float -infinity", float.NegativeInfinity),
        new("float max", float.MaxValue),
        new("float negative", -1.5f),
    ];

    public override string ToString() => Name;
}
