using System.Collections.Concurrent;
using System.Reflection;

namespace DeepTime.Game.Screens;

/// <summary>
/// Hands the result of a drag to every component of the player's animal with an operation of the message's name, so
/// each kind of container takes the drops that concern it. A message that nothing takes is dropped.
/// </summary>
public static class DragMessages
{
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> Receivers = [];

    /// <summary>"OnDragAndDrop_" + the source's tag + "_" + the target's tag, with both slot indices.</summary>
    public static void Drop(Node animal, string fromTag, int from, string toTag, int to) =>
        Send(animal, $"OnDragAndDrop_{fromTag}_{toTag}", [from, to]);

    /// <summary>"OnDragAndClear_" + the source's tag, with its slot index.</summary>
    public static void Clear(Node animal, string tag, int index) => Send(animal, $"OnDragAndClear_{tag}", [index]);

    private static void Send(Node animal, string message, object[] indices)
    {
        foreach (var component in animal.Components)
            Receiver(component.GetType(), message, indices.Length)?.Invoke(component, indices);
    }

    private static MethodInfo? Receiver(Type type, string message, int arity) =>
        Receivers.GetOrAdd(
            (type, message, arity),
            static key =>
                key.Item1.GetMethod(
                    key.Item2,
                    BindingFlags.Public | BindingFlags.Instance,
                    [.. Enumerable.Repeat(typeof(int), key.Item3)]
                )
        );
}
