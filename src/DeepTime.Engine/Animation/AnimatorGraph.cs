using System.Collections.Frozen;

namespace DeepTime.Engine.Animation;

/// <summary>States and the transitions between them. It never changes, so any number of animators share one.</summary>
public sealed class AnimatorGraph
{
    private readonly FrozenDictionary<string, int> indices;
    private readonly Route[][] routes;

    /// <param name="states">The first is where an animator starts.</param>
    /// <param name="fromAnyState">
    /// Tried before a state's own transitions, except in their target and in a state with its own way there.
    /// </param>
    public AnimatorGraph(IEnumerable<State> states, params IReadOnlyList<Transition> fromAnyState)
    {
        States = [.. states];
        StateNames = [.. States.Select(state => state.Name)];
        indices = StateNames.Index().ToDictionary(entry => entry.Item, entry => entry.Index).ToFrozenDictionary();
        routes = [.. States.Select(state => Resolve(state, fromAnyState))];
    }

    public IReadOnlyList<State> States { get; }

    public IReadOnlyList<string> StateNames { get; }

    /// <summary>The booleans that start as true.</summary>
    public IReadOnlyList<Parameter> InitiallyOn { get; init; } = [];

    /// <summary>Whether a trigger lasts one frame only. In an interface, a stale "Show" would undo the next "Hide".</summary>
    public bool DropsTriggers { get; init; }

    /// <summary>The index of a state, or -1.</summary>
    public int IndexOf(string name) => indices.GetValueOrDefault(name, -1);

    internal int Require(string name) =>
        indices.TryGetValue(name, out var index)
            ? index
            : throw new ArgumentException($"No state is named \"{name}\".");

    internal ReadOnlySpan<Route> RoutesFrom(int state) => routes[state];

    private Route[] Resolve(State state, IEnumerable<Transition> fromAnyState) =>
        [
            .. fromAnyState
                .Where(way => way.Target != state.Name && state.Transitions.All(own => own.Target != way.Target))
                .Concat(state.Transitions)
                .Select(way => new Route(way, Require(way.Target), [.. way.Conditions])),
        ];

    /// <summary>A transition made ready to be tested every frame.</summary>
    internal readonly record struct Route(Transition Transition, int Target, Condition[] Conditions);
}
