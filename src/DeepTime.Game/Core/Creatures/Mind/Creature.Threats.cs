namespace DeepTime.Game.Core;

// Noticing enemies and choosing prey. The scans for enemies run on the first step of each cycle only.
public abstract partial class Creature
{
    private const float AlarmSteps = 1000;

    /// <summary>A plant-eater with no more health than this runs from a fight.</summary>
    private const float CourageHealth = 25;

    /// <summary>A hunter takes prey whose hips stand lower than this many times its own.</summary>
    public const float LargestPreyWithers = 3;

    /// <summary>A meat-eater of another species is prey while its hips stand lower than this many times the hunter's own.</summary>
    public const float LargestRivalWithers = 1.5f;

    public float GetMaxEnemyRange => enemyMaxRange;

    private bool IsHunting => behavior is Behaviour.ToHunt or Behaviour.Hunt;

    private bool Targets(Creature other) => objTGT == other.Node;

    private bool IsNear(Creature other, float range) => other != this && DistanceTo(other.Node) <= range;

    /// <summary>Whether another animal is in a medium that this one can get about in.</summary>
    private bool CanGetTo(Creature other) => other.IsInWater ? CanSwim : CanWalk || !CanSwim;

    private bool GoAfter(Behaviour approach, Creature other)
    {
        objTGT = other.Node;
        return MakeFor(approach, other.body.CentreOfMass);
    }

    private bool FleeFrom(Node threat)
    {
        (behavior, objTGT) = (Behaviour.ToFlee, threat);
        FindPath(invert: true);
        return true;
    }

    private bool FindEnemy()
    {
        if (loop != 0 || IsHunting || behavior is Behaviour.ToFlee or Behaviour.Battle or Behaviour.ToTarget)
            return false;

        foreach (var other in main.creaturesList)
        {
            if (
                !other.IsDead
                && IsNear(other, enemyMaxRange)
                && (Herbivorous ? AnswerAsPrey(other) : AnswerAsHunter(other))
            )
                return true;
        }
        return false;
    }

    private bool AnswerAsPrey(Creature other)
    {
        if (other.Herbivorous || !(other.IsHunting || (other.behavior == Behaviour.Battle && other.Targets(this))))
            return false;

        behaviorCount = AlarmSteps;
        var standsItsGround =
            CanAttack && boxscale.Z > other.boxscale.Z / 3 && Health > CourageHealth && other.Targets(this);
        return standsItsGround ? GoAfter(Behaviour.Battle, other) : FleeFrom(other.Node);
    }

    private bool AnswerAsHunter(Creature other)
    {
        if (other.Herbivorous)
        {
            if (other.behavior != Behaviour.Battle || !other.Targets(this) || boxscale.Z <= other.boxscale.Z / 3)
                return false;
            behaviorCount = AlarmSteps;
            return FleeFrom(other.Node);
        }

        var isAggressive = other.IsHunting || other.behavior == Behaviour.Battle;
        if (!isAggressive || (other.specie == specie && !other.Targets(this)))
            return false;
        if (boxscale.Z <= other.boxscale.Z / 1.5f)
            return FleeFrom(other.Node);

        objTGT = other.Node;
        return MakeFor(Behaviour.Battle, other.Node.Position);
    }

    /// <summary>Acts on the first particular friend or enemy that matters. Between scans it reports true, to keep its goal.</summary>
    private bool FindCustomTarget()
    {
        if (loop != 0)
            return true;

        TargetEditor.RemoveAll(static record => record._TargetObject.IsDestroyed);
        foreach (var (target, type, maxRange) in TargetEditor)
        {
            var distance = DistanceTo(target);
            if (maxRange != 0 && distance > maxRange)
                continue;
            if (type == TargetType.Friend ? AnswerFriend(target, distance) : AnswerEnemy(target, distance))
                return true;
        }
        return false;
    }

    private bool AnswerEnemy(Node enemy, float distance)
    {
        if (!CanAttack)
            return distance < enemyMaxRange && FleeFrom(enemy);

        objTGT = enemy;
        return MakeFor(distance <= enemyMaxRange ? Behaviour.Battle : Behaviour.ToTarget, enemy.Position);
    }

    /// <summary>
    /// Takes the first plant-eater it can bring down. Failing that it hunts a lesser meat-eater of another species
    /// or, when it is starving, any that is not far larger.
    /// </summary>
    private void FindPrey()
    {
        Creature? lastResort = null;
        foreach (var other in main.creaturesList)
        {
            if (
                !IsNear(other, preyMaxRange)
                || !CanGetTo(other)
                || other.withersSize >= LargestPreyWithers * withersSize
            )
                continue;

            if (other.Herbivorous)
            {
                GoAfter(Behaviour.ToHunt, other);
                return;
            }

            if (other.specie != specie && other.withersSize < LargestRivalWithers * withersSize)
                GoAfter(Behaviour.ToHunt, other);
            else if (Food == 0)
                (objTGT, lastResort) = (other.Node, other);
        }

        if (lastResort is not null)
            MakeFor(Behaviour.ToHunt, lastResort.body.CentreOfMass);
    }
}
