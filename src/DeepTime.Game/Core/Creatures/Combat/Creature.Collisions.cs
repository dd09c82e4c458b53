using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

// Being touched. The animal whose handler runs is the victim; the owner of the touching collider is the attacker.
public abstract partial class Creature
{
    private const float ProvokedSteps = 500;
    private const float TuggedSteps = 25;
    private const float HitRayLength = 100;
    private const float ElongataDamage = 10;

    private bool IsAtHome => main.environmentState == Manager.EnvironmentState.HomeScene;

    /// <summary>Handles a step of contact with another body.</summary>
    public void ManageCollision(in Contact contact)
    {
        if (contact.Node.Root.Tag != Tags.Creature)
        {
            MeetObstacle(contact);
            return;
        }
        if (GetCachedCreature(contact.Node) is not { } attacker || IsFamilyOf(attacker) || IsAtHome)
            return;

        Meet(attacker);
        if (IsDead && lastHit == 0 && attacker.IsConstrained)
        {
            SpawnBlood(contact.Point);
            body.Accelerate(-attacker.Node.Forward);
            lastHit = TuggedSteps;
            return;
        }

        if (lastHit == 0 && attacker.OnAttack)
            BeStruck(attacker, contact);
        if (objTGT != objCOL)
            (lookTGT, posCOL) = (attacker.Head.Position, contact.Point);
    }

    /// <summary>Handles another animal's collider entering one of this one's triggers.</summary>
    public void ManageCollision(Collider other)
    {
        if (other.Node.Root.Tag != Tags.Creature || other.Node.Layer == Layers.IgnoreRaycast)
            return;
        if (GetCachedCreature(other.Node.Root) is not { } attacker || IsFamilyOf(attacker))
            return;

        Meet(attacker);
        if (IsDead || IsAtHome)
            return;

        if (!IsClosed && attacker is { IsPlayer: true, CanAttack: false })
            RewardApproach();
        if (lastHit == 0 && attacker.OnAttack)
            BeGrazed(attacker, other.Node);
    }

    /// <summary>Handles another animal's spit, which does a share of the harm of its bite.</summary>
    public void BeSpatOn(Creature attacker, Vector3 point)
    {
        if (!IsFamilyOf(attacker) && !IsAtHome && !IsDead && lastHit == 0)
            TakeBlow(attacker, new(BlowWay.Spit, HitZone.Jaw, default(Contact) with { Point = point }));
    }

    private bool IsFamilyOf(Creature other) =>
        (IsFollower && (other.IsPlayer || other.IsFollower)) || (IsPlayer && other.IsFollower);

    private void MeetObstacle(in Contact contact)
    {
        if (contact.Node.Get<Elongata>() is { } plant)
            MeetElongata(plant, contact.Point);
        else if (contact.Node != objTGT)
            (objCOL, posCOL) = (contact.Node, contact.Point);
    }

    private void MeetElongata(Elongata plant, Vector3 point)
    {
        if (IsDead || lastHit != 0 || !plant.IsAttacking)
            return;

        lastHit = HitSteps;
        SpawnBlood(point);
        ChangeHealth(-ElongataDamage);
        SetBlood();
    }

    /// <summary>Notes the touch. When it is the player's own attack, it also turns the other to fight or flight.</summary>
    private void Meet(Creature other)
    {
        objCOL = other.Node;
        if (UseAI || !OnAttack)
            return;

        (objTGT, other.objTGT) = (other.Node, Node);
        behaviorCount = other.behaviorCount = ProvokedSteps;
        (behavior, other.behavior) =
            other.specie == specie
                ? (Behaviour.Contest, Behaviour.Contest)
                : (Behaviour.Battle, other.CanAttack ? Behaviour.Battle : Behaviour.ToFlee);
    }

    private void BeStruck(Creature attacker, in Contact contact) =>
        TakeBlow(attacker, new(BlowWay.Contact, HitZones.Of(contact.Collider.Node), contact));

    private void BeGrazed(Creature attacker, Node collider)
    {
        // A trigger tells of no contact, so the shield takes the blow where the attacker's part is, facing out of this
        // animal towards it.
        var facing = (collider.Position - Node.Position).Normalized();
        var touch = new Contact(collider.Get<Collider>()!, collider.Position, facing);
        TakeBlow(attacker, new(BlowWay.Trigger, HitZones.Of(collider), touch));
    }

    /// <summary>Where a ray meets this animal or, when it misses, the top of its hips.</summary>
    private Vector3 GetHitPoint(Vector3 start, Vector3 direction) =>
        Casts.Ray(start, direction, out var hit, HitRayLength, Layers.Mask(Layers.Default)) && hit.Node.Root == Node
            ? hit.Point
            : Node.Position + WithersUp;
}
