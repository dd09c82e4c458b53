using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Withdrawing into a shell, in the water or out of it.</summary>
public static class Hiding
{
    /// <param name="idle">It stays in for as long as "Idle" has this value.</param>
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
                    new Transition("ToHide-", Idle.IsNot(idle), Idle.IsNot(DeadIdle)).Fading(0.15f),
                    new Transition("ToHide-", Move.IsNot(Gait.Rest)).Fading(0.15f),
                ],
            },
            new("ToHide-", Act.Once(figure, 0.9f, (pose, t) => withdraw(pose, 1 - t.Ease(0, 1))))
            {
                YieldsAt = 1,
                YieldsToMoveAt = 0.6f,
            },
        ];
}
