/*
 * Carries out one step of the current goal. ExecuteBehavior draws the cycle's manoeuvre, notes
 * obstacles, renews the aim point and measures against it, and only then lets FollowRule choose
 * the rule for the behaviour. The rule sets the movement and answers whether the goal goes on; an
 * end, or a spent budget, drops it. An aim point of zero stands for having no goal, and the
 * measured fields serve the rules for the rest of the step.
 */
namespace DeepTime.Game.Core;

// Carrying a goal out, one step at a time. Each behaviour's rule says whether the goal goes on.
public abstract partial class Creature
{
    private const float ActionSteps = 5000;

    /// <summary>The yaw from the animal to its aim point.</summary>
    private float aimYaw;

    private float distTGT;

    /// <summary>How far the mouth reaches from the root.</summary>
    private float actionDist;

    /// <summary>Drawn from 0 to 99 once a cycle, so that the animal holds one manoeuvre for a while.</summary>
    private int rndMove;

    /// <summary>Which idle variant it plays this cycle; 0 is none.</summary>
    private int rndIdle;

    private enum Goal
    {
        GoesOn,
        Ends,
    }

    /// <summary>Where it last ran into something.</summary>
    public Vector3 posCOL { get; set; }

    private bool IsTouchingTarget => objTGT.IsAlive() && objCOL == objTGT;

    private float FeedingReach => Herbivorous ? actionDist : BiteReach;

    private void ExecuteBehavior(IdleSet idles)
    {
        if (posTGT.IsZero())
            return;

        // The upper bounds are exclusive: with three variants rndIdle is 0 to 3, where 0 plays
        // none.
        if (loop == 0)
            (rndMove, rndIdle) = (App.Random.Integer(0, 100), App.Random.Integer(0, idles.VariantCount + 1));
        NoticeObstacle();

        var other = objTGT.IsAlive() ? GetCachedCreature(objTGT) : null;
        // A creature moves, so its aim point is renewed at each step. An animal that flees keeps
        // the place it runs to, as its target is the pursuer.
        if (other is not null && behavior != Behaviour.ToFlee)
            posTGT = AimAt(other);
        MeasureAim();

        var goal = FollowRule(idles, other);
        // The budget is tested before it is lowered: a goal with 1 left goes on, and is dropped
        // after the rule has run once more.
        if (goal == Goal.Ends || behaviorCount <= 0)
            DropGoal();
        if (behaviorCount > 0)
            behaviorCount--;
    }

    private float YawTo(Vector3 point) =>
        Angle.Unsigned(Angle.Heading(point.X - Node.Position.X, point.Z - Node.Position.Z));

    /// <summary>
    /// Swerves round what it ran into. The target it touches is what it closes on, not something to go round, and its
    /// touch leaves no place of an obstacle behind: steering by that would turn the animal away from its foe.
    /// </summary>
    private void NoticeObstacle()
    {
        if (!objCOL.IsAlive() || IsTouchingTarget)
            return;
        var side = Angle.Delta(YawTo(posCOL), Node.Rotation.Yaw());
        // An obstacle more than 90 degrees to either side lies behind, so it calls for no swerve.
        avoidDelta = MathF.Abs(side) > 90 ? 0 : side;
    }

    private void MeasureAim()
    {
        distTGT = Vector3.Distance(Node.Position, posTGT);
        aimYaw = YawTo(posTGT);
        delta = Angle.Delta(aimYaw, Node.Rotation.Yaw());
        actionDist = Vector3.Distance(Node.Position, HeadPos);
    }

    /// <summary>
    /// The order of the arms matters. Those above the test of objTGT can pursue a bare place; those
    /// below it rely on a target that exists, as Flee does when it reads the pursuer's position.
    /// The arms that end a filled need must precede the ones that pursue it.
    /// </summary>
    private Goal FollowRule(IdleSet idles, Creature? other) =>
        behavior switch
        {
            Behaviour.ToWaypoint => GoToWaypoint(idles),
            Behaviour.ToPath => Wander(idles),
            Behaviour.ToWater or Behaviour.Water when Water == FullNeed || IsInWater => StopAndEnd(),
            Behaviour.ToWater => GoToWater(idles),
            Behaviour.Water => KeepDrinking(idles),
            Behaviour.ToFood or Behaviour.Food when !CanFeedOn(other) => StopAndEnd(),
            Behaviour.ToFood => GoToFood(idles),
            Behaviour.Food => KeepEating(idles),
            Behaviour.ToRepose or Behaviour.Repose when Stamina == FullNeed => StopAndEnd(),
            Behaviour.ToRepose => GoToRest(idles),
            Behaviour.Repose => KeepSleeping(idles),
            _ when !objTGT.IsAlive() => StopAndEnd(),
            Behaviour.ToHunt or Behaviour.Hunt => Hunt(other),
            Behaviour.Battle => Fight(idles, other),
            Behaviour.Contest => Contest(idles, other),
            Behaviour.ToHerd => JoinHerd(idles, other),
            Behaviour.ToFlee => Flee(objTGT),
            Behaviour.ToFriend or Behaviour.ToTarget => CatchUp(idles),
            _ => StopAndEnd(),
        };

    private Goal StopAndEnd()
    {
        anmStop();
        return Goal.Ends;
    }

    private Goal Become(Behaviour next)
    {
        behavior = next;
        return Goal.GoesOn;
    }

    private Goal StopAndBecome(Behaviour next)
    {
        anmStop();
        return Become(next);
    }

    /// <summary>
    /// A fresh budget keeps a long approach from cutting the action short.
    /// </summary>
    private Goal SettleDownTo(Behaviour action)
    {
        behaviorCount = ActionSteps;
        return StopAndBecome(action);
    }

    private Goal Travel(IdleSet idles, bool runs)
    {
        if (runs)
            AnmRun();
        else
            anmWalk(idles);
        return Goal.GoesOn;
    }

    private Goal GoToWaypoint(IdleSet idles)
    {
        var waypoint = PathEditor[nextPath];
        if (distTGT > 3 * actionDist)
            return Travel(idles, runs: waypoint._PathType == PathType.Run);

        switch (waypoint._TargetAction)
        {
            case TargetAction.Sleep when Stamina != FullNeed:
                AnmSleep(idles);
                return Goal.GoesOn;
            case TargetAction.Eat when Food != FullNeed:
                AnmEat(idles);
                return Goal.GoesOn;
            case TargetAction.Drink when Water != FullNeed:
                AnmDrink(idles);
                return Goal.GoesOn;
            default:
                // Reached with nothing left to do here. The index may now equal the count;
                // ChooseWaypoint wraps it to 0 before using it.
                nextPath++;
                return StopAndEnd();
        }
    }

    private Goal Wander(IdleSet idles)
    {
        if (!CanFly)
        {
            var isOutOfItsDepth = !CanSwim && !IsOnGround && (IsOnWater || IsInWater);
            return distTGT <= 2 * actionDist ? StopAndEnd() : Travel(idles, runs: isOutOfItsDepth);
        }

        if (distTGT > 4 * boxscale.Z)
            return Travel(idles, runs: true);
        // A flyer still in the air ends the goal without stopping, so it keeps its gait until
        // something sets another.
        return IsOnGround ? StopAndEnd() : Goal.Ends;
    }

    private Goal GoToWater(IdleSet idles)
    {
        if ((CanFly && distTGT > actionDist) || !IsOnWater || !IsOnGround)
            return Travel(idles, runs: false);
        if (!CanSwim)
            return SettleDownTo(Behaviour.Water);

        // A swimmer wanders on from here, since KeepDrinking would send it straight back to
        // ToWater.
        var goal = StopAndBecome(Behaviour.ToPath);
        FindPath(invert: false);
        return goal;
    }

    private Goal KeepDrinking(IdleSet idles)
    {
        if (!IsOnWater || !IsOnGround || CanSwim)
            return Become(Behaviour.ToWater);
        AnmDrink(idles);
        return Goal.GoesOn;
    }

    /// <summary>
    /// IsAlive asks whether the target still exists; a creature to be eaten must itself be dead.
    /// Only a herbivore may feed with no target, and an animal eats just where it can move, in
    /// water or out of it.
    /// </summary>
    private bool CanFeedOn(Creature? other) =>
        Food != FullNeed
        && (Herbivorous || objTGT.IsAlive())
        && other is null or { Health: 0 }
        && (IsInWater ? CanSwim : CanWalk);

    private Goal GoToFood(IdleSet idles) =>
        distTGT <= FeedingReach
            ? SettleDownTo(Behaviour.Food)
            : Travel(idles, runs: CanFly && distTGT > 4 * actionDist);

    private Goal KeepEating(IdleSet idles)
    {
        // Touching is enough, because the middle of a large carcass can lie beyond the reach of
        // the mouth.
        if (distTGT >= FeedingReach && !IsTouchingTarget)
            return Become(Behaviour.ToFood);
        AnmEat(idles);
        return Goal.GoesOn;
    }

    private Goal GoToRest(IdleSet idles) =>
        distTGT <= boxscale.Z
            ? SettleDownTo(Behaviour.Repose)
            : Travel(idles, runs: CanFly && distTGT > 5 * boxscale.Z);

    private Goal KeepSleeping(IdleSet idles)
    {
        AnmSleep(idles);
        return Goal.GoesOn;
    }
}
