using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>An attack with the head, which can be made on the spot or layered on a gait.</summary>
/// <param name="Frame">The cue frame on which it lands.</param>
public abstract record Blow(int Frame)
{
    /// <summary>A fade of this share of a clip neither swallows nor doubles a cry on its first or second frame.</summary>
    public const float FadeShare = 0.14f;

    /// <summary>A blow with the feet planted.</summary>
    public StatePlan Standing(Figure figure, string name, float seconds) =>
        During(new(name, Act.Once(figure, seconds, (_, _) => { })), name);

    /// <summary>A blow in each pass of another state, for as long as "Attack" is on. Once begun, it lands.</summary>
    public StatePlan During(StatePlan state, string name) =>
        state.And(Strike) with
        {
            Name = name,
            When = [Attack.IsOn],
            YieldsAt = 1,
            YieldsToMoveAt = Timing.Cue(Frame + 1),
            FadeIn = state.Act.Seconds * FadeShare,
        };

    /// <summary>Attacks that take turns for as long as they are wanted.</summary>
    public static IEnumerable<StatePlan> ByTurns(params StatePlan[] attacks) =>
        attacks.Select(
            (attack, i) =>
                attack.Leading(
                    new Transition(attacks[(i + 1) % attacks.Length].Name, Attack.IsOn, Move.Is(attack.Move))
                        .After(1)
                        .InStep()
                )
        );

    public abstract void Strike(Pose pose, float t);
}
