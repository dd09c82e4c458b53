/*
 * Gives an animal a goal taken from another's. FindFriend and AnswerFriend try to join the other's
 * fight, then its meal, and otherwise go over to it, stopping at the first that succeeds;
 * FindPlayer closes up first if the player is far off. Joining copies the other's aim point, and
 * for a fight or food its target, after which ExecuteBehavior pursues them as this animal's own
 * goal.
 */
namespace DeepTime.Game.Core;

// Keeping with the herd, a friend or the player, and joining in with what they do.
public abstract partial class Creature
{
    /// <summary>It seeks out only kin that are at least this many half widths away.</summary>
    private const float HerdSpacing = 25;

    /// <summary>A friend within this many half lengths is near enough already.</summary>
    private const float FriendSpacing = 10;

    private bool FindFriend()
    {
        // The first match in the list is taken, not the nearest. A swimmer accepts only kin in the
        // water, and any other animal only kin out of it.
        foreach (var other in main.creaturesList)
        {
            var isHerdMate = other.specie == specie && !other.IsDead && other.IsInWater == CanSwim;
            if (isHerdMate && IsNear(other, friendMaxRange) && DistanceTo(other.Node) >= HerdSpacing * boxscale.X)
                return JoinFight(other, Behaviour.ToHunt) || JoinMeal(other) || Seek(Behaviour.ToHerd, other);
        }
        return GiveUp();
    }

    private bool AnswerFriend(Node friend, float distance)
    {
        if (distance < FriendSpacing * boxscale.Z)
            return false;
        if (GetCachedCreature(friend) is { } other)
            return JoinFight(other, Herbivorous ? Behaviour.Battle : Behaviour.ToHunt)
                || JoinMeal(other)
                || Seek(Behaviour.ToFriend, other);

        (objTGT, lookTGT) = (friend, friend.Position);
        return MakeFor(Behaviour.ToFriend, friend.Position);
    }

    private void FindPlayer()
    {
        if (Player.Instance?.PlayerCreature is not { } player)
        {
            DropGoal();
            return;
        }
        if (player.IsDead || !CanGetTo(player))
            return;

        if (IsFarFrom(player))
            Seek(Behaviour.ToFriend, player);
        else if (player.IsFightingOtherThan(this))
            BackUp(player);
        else if (!JoinMeal(player))
            behavior = Behaviour.Follower;
    }

    private void BackUp(Creature player)
    {
        if (GetCachedCreature(player.objTGT) is { Health: 0 })
        {
            behavior = Behaviour.Follower;
            return;
        }

        JoinFight(player, Behaviour.ToHunt);
        // A zero aim point means no goal, so it closes up to the player when joining the fight has
        // given it none.
        if (posTGT.IsZero())
            posTGT = player.body.CentreOfMass;
    }

    /// <summary>
    /// Leaving out the bystander keeps an animal from joining a fight in which it is itself the
    /// target.
    /// </summary>
    private bool IsFightingOtherThan(Creature bystander) =>
        (IsHunting || behavior == Behaviour.Battle) && !Targets(bystander);

    private bool Seek(Behaviour approach, Creature other)
    {
        lookTGT = other.Node.Position;
        return GoAfter(approach, other);
    }

    private bool JoinFight(Creature other, Behaviour whenItHunts) =>
        other.IsFightingOtherThan(this) && CopyGoal(other, other.IsHunting ? whenItHunts : Behaviour.Battle);

    /// <summary>
    /// It joins only with its own level below 75. Food takes over the other's target too, while
    /// water needs no more than the place.
    /// </summary>
    private bool JoinMeal(Creature other) =>
        other.behavior switch
        {
            Behaviour.ToFood or Behaviour.Food when Food < NeedyBelow => CopyGoal(other, Behaviour.ToFood),
            Behaviour.ToWater or Behaviour.Water when Water < NeedyBelow => MakeFor(Behaviour.ToWater, other.posTGT),
            _ => false,
        };

    private bool CopyGoal(Creature other, Behaviour approach)
    {
        objTGT = other.objTGT;
        return MakeFor(approach, other.posTGT);
    }
}
