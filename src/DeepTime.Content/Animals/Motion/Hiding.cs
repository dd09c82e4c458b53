using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Withdrawing into a shell, in the water or out of it.</summary>
public static class Hiding
{
    private const float FadeSeconds = 0.15f;

    /// <param name="idle">
    /// The value of "Idle" that draws it in. As an animal that sleeps sleeps on, it stays in until it moves, attacks or
    /// is asked for something else.
    /// </param>
    /// <param name="withdraw">Draws the soft parts in, from 0 to 1.</param>
    public static StatePlan[] States(Figure figure, int idle, Movement withdraw) =>
        [
            new("ToHide", Act.Once(figure, 0.8f, (pose, t) => withdraw(pose, t.Ease(0, 1))))
            {
                When = [Idle.Is(idle), Move.Is(Gait.Rest)],
                YieldsAt = StatePlan.Never,
                YieldsToMoveAt = StatePlan.Never,
                Exits =
                [
                    new Transition("ToHide-", Move.IsNot(Gait.Rest)).Fading(FadeSeconds),
                    new Transition("ToHide-", Attack.IsOn).Fading(FadeSeconds),
                    new Transition("ToHide-", Idle.IsAbove(NoIdle), Idle.IsNot(idle)).Fading(FadeSeconds),
                ],
            },
            new("ToHide-", Act.Once(figure, 0.9f, (pose, t) => withdraw(pose, 1 - t.Ease(0, 1))))
            {
                YieldsAt = 1,
                YieldsToMoveAt = 0.6f,
            },
        ];
}
