/*
 * Decides, for each step of a goal about another animal, whether to press on, change behaviour or
 * give up. FollowRule picks one of these rules once it knows the target still exists; the creature
 * passed in is null when none is found for that target. The rules choose the behaviour and leave
 * the movements to AnmRun, AnmHunt, AnmBattle and Travel, and a result of Ends makes
 * ExecuteBehavior drop the goal.
 */
namespace DeepTime.Game.Core;

// The rules of the behaviours that are about another animal.
public abstract partial class Creature
{
    private const float ContestSteps = 500;
    private const float SafeDistance = 100;
    private const int ChallengeUpTo = 10;

    /// <summary>Whether it has followed its opponent into water it cannot swim, or onto land it cannot walk.</summary>
    private bool IsOutOfItsElement => (!CanSwim && IsInWater) || (!CanWalk && IsOnGround && !IsOnWater);

    private Goal Hunt(Creature? prey)
    {
        if (prey is { Health: 0 })
            return StopAndBecome(Behaviour.ToFood);
        if (distTGT < enemyMaxRange && (prey?.behavior == behavior || prey?.behavior == Behaviour.Battle))
            return StopAndBecome(Behaviour.Battle);
        if (IsOutOfItsElement)
            return StopAndEnd();

        var strikingDistance = 1.5f * actionDist;
        // Crossing the striking distance only switches between approach and attack; the body moves
        // by the new behaviour from the next step.
        if (behavior == Behaviour.ToHunt && distTGT <= strikingDistance)
            behavior = Behaviour.Hunt;
        else if (behavior == Behaviour.ToHunt)
            AnmRun();
        else if (distTGT >= strikingDistance)
            behavior = Behaviour.ToHunt;
        else
            AnmHunt(prey);
        return Goal.GoesOn;
    }

    private Goal Fight(IdleSet idles, Creature? foe)
    {
        if (distTGT > enemyMaxRange || IsOutOfItsElement)
            return StopAndEnd();
        if (foe is { behavior: Behaviour.ToFlee })
            return Herbivorous ? StopAndEnd() : StopAndBecome(Behaviour.ToHunt);
        if (foe is { Health: 0 })
            return Herbivorous ? StopAndEnd() : StopAndBecome(Behaviour.ToFood);

        AnmBattle(idles, foe);
        return Goal.GoesOn;
    }

    private Goal Contest(IdleSet idles, Creature? rival)
    {
        if (distTGT > enemyMaxRange || IsInWater)
            return StopAndEnd();
        AnmBattle(idles, rival);
        return Goal.GoesOn;
    }

    private Goal JoinHerd(IdleSet idles, Creature? kin)
    {
        if (kin is not null && (kin.Health == 0 || (!CanWalk && kin.IsInWater != CanSwim)))
            return StopAndEnd();
        if (distTGT > 3 * actionDist)
            return Travel(idles, runs: CanFly && distTGT > 10 * actionDist);

        if (kin is { behavior: Behaviour.Contest })
        {
            AnmRun();
            FleeFrom(kin.Node);
            return Goal.GoesOn;
        }

        // Draws run from 0 to 99, so 0 to 10 can challenge: eleven in a hundred.
        var isQuarrelsome = CanWalk && CanAttack && !CanTailAttack && rndMove <= ChallengeUpTo;
        return isQuarrelsome && kin is { behavior: Behaviour.ToHerd } ? Challenge(kin) : StopAndEnd();
    }

    /// <summary>
    /// Writes the rival's goal as well as its own, so both take up the contest with the same 500
    /// steps; this animal's target already is the rival.
    /// </summary>
    private Goal Challenge(Creature rival)
    {
        (rival.objTGT, rival.behaviorCount, rival.behavior) = (Node, ContestSteps, Behaviour.Contest);
        behaviorCount = ContestSteps;
        return StopAndBecome(Behaviour.Contest);
    }

    private Goal Flee(Node pursuer)
    {
        if (DistanceTo(pursuer) > SafeDistance)
            return StopAndEnd();

        AnmRun();
        // The aim point is a place to run to, not the pursuer, and another is sought once it is
        // less than four reaches away.
        if (distTGT < 4 * actionDist)
            FindPath(invert: true);
        return Goal.GoesOn;
    }

    private Goal CatchUp(IdleSet idles)
    {
        var closeEnough =
            IsFollower && Player.Instance is { } player
                ? FollowWithers * player.PlayerCreature.withersSize
                : 2 * actionDist;
        // For a player with hips 2 high, a follower stops within 12, walks from there to 24 and
        // runs beyond; a flyer runs all the way.
        return distTGT > closeEnough ? Travel(idles, runs: CanFly || distTGT > 2 * closeEnough) : StopAndEnd();
    }
}
