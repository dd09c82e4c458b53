namespace DeepTime.Game.Core;

// Choosing a goal. An animal pursues one at a time: a behaviour, an aim point and a budget of steps.
public abstract partial class Creature
{
    private const float GoalSteps = 4000;

    /// <summary>A follower keeps within this many of the player's hip heights.</summary>
    private const float FollowWithers = 6;

    /// <summary>Hunger and thirst are felt below a level drawn up to this.</summary>
    private const int NeedyBelow = 75;

    private const int TiredBelow = 50;

    /// <summary>The behaviour step of an animal with a mind of its own.</summary>
    public void AICore(IdleSet idles)
    {
        if (IsFollower && main.environmentState == Manager.EnvironmentState.GameScene)
        {
            Follow(idles);
        }
        else if (posTGT.IsZero())
        {
            ChooseGoal();
        }
        else
        {
            if (TargetEditor.Count == 0 || !FindCustomTarget())
                FindEnemy();
            ExecuteBehavior(idles);
        }
    }

    private float DistanceTo(Node other) => Vector3.Distance(Node.Position, other.Position);

    private bool IsFarFrom(Creature player) => DistanceTo(player.Node) > FollowWithers * player.withersSize;

    private void Follow(IdleSet idles)
    {
        if (posTGT.IsZero())
        {
            FindPlayer();
            behaviorCount = GoalSteps;
        }
        else if (behavior != Behaviour.ToFriend && Player.Instance is { } player && IsFarFrom(player.PlayerCreature))
        {
            anmStop();
            DropGoal();
        }
        else
        {
            ExecuteBehavior(idles);
        }
    }

    private void ChooseGoal()
    {
        behaviorCount = GoalSteps;
        if (!ChooseWaypoint())
            ChooseByNeed();
        if (!posTGT.IsZero())
            return;

        behavior = Behaviour.ToPath;
        FindPath(invert: false);
    }

    private bool ChooseWaypoint()
    {
        if (nextPath >= PathEditor.Count)
            nextPath = 0;
        if (PathEditor.Count == 0 || App.Random.Integer(0, 100) >= PathEditor[nextPath]._Priority)
            return false;

        objTGT = PathEditor[nextPath]._Waypoint;
        return MakeFor(Behaviour.ToWaypoint, objTGT.Position);
    }

    private void ChooseByNeed()
    {
        if (CanWalk && Water < App.Random.Integer(0, NeedyBelow))
        {
            FindWater();
        }
        else if (Food < App.Random.Integer(0, NeedyBelow))
        {
            if (!FindFood() && !Herbivorous)
                FindPrey();
        }
        else if (!CanSwim && Stamina < App.Random.Integer(0, TiredBelow))
        {
            behavior = Behaviour.ToRepose;
            FindPath(invert: false);
        }
        else if (App.Random.Chance(0.5f))
        {
            FindFriend();
        }
    }
}
