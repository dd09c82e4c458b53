using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;

namespace DeepTime.Content.Animals.Motion;

/// <summary>
/// A state of an animal's animator, named without its prefix. It says when it is wanted and when it gives way, and
/// the <see cref="Repertoire"/> works out the transitions, so that any states can be put together.
/// </summary>
public sealed record StatePlan(string Name, Act Act)
{
    public const float Never = float.PositiveInfinity;

    /// <summary>The value of "Move" that it belongs to.</summary>
    public int Move { get; init; }

    /// <summary>Further values of "Move" that it serves.</summary>
    public int[] OtherMoves { get; init; } = [];

    /// <summary>Whether it may be chosen whatever "Move" is, as an attack that the animal stops to make.</summary>
    public bool IgnoresMove { get; init; }

    /// <summary>
    /// What else must hold for it to be chosen; of several states, the one that asks for most wins. Without this it is
    /// reached only by another state's <see cref="Exits"/>.
    /// </summary>
    public Condition[]? When { get; init; }

    /// <summary>The normalised time from which another state may be chosen: 0 at once, and 1 after playing through.</summary>
    public float YieldsAt { get; init; }

    /// <summary>The same, for when "Move" changes.</summary>
    public float YieldsToMoveAt { get; init; }

    /// <summary>Transitions of its own, which are tried first.</summary>
    public Transition[] Exits { get; init; } = [];

    /// <summary>The player's <see cref="Exits"/>, where they differ.</summary>
    public Transition[]? PlayerExits { get; init; }

    public bool IsForPlayerOnly { get; init; }

    /// <summary>The seconds that fading into it takes at least.</summary>
    public float FadeIn { get; init; } = 0.2f;

    /// <summary>The seconds that fading out of it takes at least, which is long for a pose far from standing.</summary>
    public float FadeOut { get; init; }

    /// <summary>How much faster the player's animal plays it.</summary>
    public float PlayerRate { get; init; } = 1;

    /// <summary>What the player's animal plays instead, where the stick moves it quite unlike its wild kin.</summary>
    public Act? PlayerAct { get; init; }

    /// <summary>How the feet must stand for it to be chosen.</summary>
    public Footing Footing { get; init; }

    /// <summary>How it leaves them.</summary>
    public Footing EndFooting { get; init; } = Footing.Left;

    /// <summary>An attack is chosen before anything else, and cuts in as soon as a change of "Move" would.</summary>
    public bool IsAttack => When?.Contains(AnimalParameters.Attack.IsOn) == true;

    /// <summary>The same state with another movement layered on it.</summary>
    public StatePlan And(Movement layer) => this with { Act = Act.And(layer), PlayerAct = PlayerAct?.And(layer) };

    /// <summary>The same state with one more exit, tried after those it has.</summary>
    public StatePlan Leading(Transition exit) => this with { Exits = [.. Exits, exit] };

    /// <summary>A state that plays through and leads to another, unless one of its exits is taken first.</summary>
    public StatePlan Then(string next) =>
        this with
        {
            YieldsAt = Never,
            Exits = [.. Exits, new Transition(next).After(1).Fading(0.2f)],
        };
}
