using System.Collections.Concurrent;

namespace DeepTime.Engine.Animation;

/// <summary>The name of an animator's value. Keep it in a static field: making one looks the name up, using it does not.</summary>
public readonly record struct Parameter
{
    private static readonly ConcurrentDictionary<string, int> Slots = new();
    private static int slotCount;

    public Parameter(string name)
    {
        Name = name;
        Slot = Slots.GetOrAdd(name, static _ => Interlocked.Increment(ref slotCount));
    }

    public string Name { get; }

    /// <summary>The condition that a boolean is true.</summary>
    public Condition IsOn => IsNot(0);

    public Condition IsOff => Is(0);

    /// <summary>The condition that a trigger is set. The transition that it starts clears it.</summary>
    public Condition Fired => new(this, Comparison.Fired, 0);

    internal int Slot { get; }

    public Condition Is(int value) => new(this, Comparison.Equal, value);

    public Condition IsNot(int value) => new(this, Comparison.Unequal, value);

    public Condition IsAbove(float value) => new(this, Comparison.Above, value);

    public Condition IsBelow(float value) => new(this, Comparison.Below, value);

    public override string ToString() => Name;
}
