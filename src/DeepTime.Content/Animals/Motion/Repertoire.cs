using DeepTime.Engine.Animation;
using DeepTime.Game.Core;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A set of states with their clips baked, from which animator graphs are made.</summary>
/// <param name="plans">The first is the idle that an animal starts in.</param>
public sealed class Repertoire(string prefix, IReadOnlyList<StatePlan> plans)
{
    private readonly SkeletalClip[] clips = [.. plans.Select(plan => plan.Act.Bake())];

    private readonly StatePlan[] choices =
    [
        .. plans
            .Where(plan => plan.When is not null)
            .SelectMany(plan => plan.OtherMoves.Select(move => plan with { Move = move }).Prepend(plan))
            .OrderByDescending(plan => (plan.IsAttack, plan.When!.Length)),
    ];

    public AnimatorGraph Graph(bool forPlayer) =>
        new(
            from entry in plans.Zip(clips, (plan, clip) => (plan, clip))
            where forPlayer || !entry.plan.IsForPlayerOnly
            select StateOf(entry.plan, (forPlayer ? entry.plan.PlayerAct?.Bake() : null) ?? entry.clip, forPlayer)
        )
        {
            InitiallyOn =
                plans[0].When?.Contains(AnimalParameters.OnGround.IsOff) == true ? [] : [AnimalParameters.OnGround],
        };

    private static Transition Choosing(StatePlan from, StatePlan to)
    {
        var sameMove = from.Move == to.Move || from.OtherMoves.Contains(to.Move);
        // States that are wanted at the same time take turns by their own exits, and never push each other out.
        var stays =
            sameMove && from.Footing == to.Footing && from.When is not null && from.When.SequenceEqual(to.When!);
        var staysInStep = from.Move != 0 && to.Move != 0 && to.YieldsAt == 0;
        return new(
            stays ? from.Name : to.Name,
            to.IgnoresMove ? to.When! : [AnimalParameters.Move.Is(to.Move), .. to.When!]
        )
        {
            ExitTime = sameMove && (from.IsAttack || !to.IsAttack) ? from.YieldsAt : from.YieldsToMoveAt,
            FadeSeconds = MathF.Max(from.FadeOut, to.FadeIn),
            KeepsPhase = stays || staysInStep,
        };
    }

    private State StateOf(StatePlan plan, Clip clip, bool forPlayer)
    {
        var chosen = choices
            .Where(CanFollow)
            .Select(choice => Choosing(plan, choice))
            .Where(way => way.ExitTime != StatePlan.Never);
        var death = plans
            .Where(Dying.IsDeath)
            .Where(CanFollow)
            .Take(Dying.IsDeath(plan) ? 0 : 1)
            .Select(to => Dying.Into(to.Name));
        var exits = (forPlayer ? plan.PlayerExits : null) ?? plan.Exits;
        return new($"{prefix}|{plan.Name}", clip, [.. exits.Concat(death).Concat(chosen).Select(Prefixed)])
        {
            Speed = forPlayer ? plan.PlayerRate : 1,
            // Species push and hurt within windows of normalised time, which would otherwise pass only once.
            Restarts = plan.When is not null && (plan.Move != 0 || plan.YieldsAt == 1),
        };

        bool CanFollow(StatePlan next) => next.Footing == Footing.Any || next.Footing == plan.EndFooting;
    }

    private Transition Prefixed(Transition way) => way with { Target = $"{prefix}|{way.Target}" };
}
