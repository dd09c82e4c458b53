using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

// The one step by which a blow from another animal lands, whichever way it came.
public abstract partial class Creature
{
    /// <summary>The push of a blow by contact, per unit of the attacker's mass.</summary>
    private const float ShovePerMass = 0.25f;

    /// <summary>The impulse of a bite through a trigger, per unit of the attacker's length; any other blow throws twice as hard.</summary>
    private const float GrazingBitePerLength = 2;

    private const float GrazingBlowPerLength = 4;

    /// <summary>Spit does this share of the harm of its spitter's bite.</summary>
    private const float SpitShare = 0.5f;

    /// <summary>How a blow reached the animal, which decides how it counts and how it throws it.</summary>
    private enum BlowWay
    {
        /// <summary>Through the attacker's collider, in each step that it touches.</summary>
        Contact,

        /// <summary>By the attacker's collider entering a trigger of this one's.</summary>
        Trigger,

        /// <summary>By spit, which has no collider of the attacker's.</summary>
        Spit,
    }

    /// <param name="Touch">Where it landed; for spit, only the point.</param>
    private readonly record struct Blow(BlowWay Way, HitZone Zone, Contact Touch);

    /// <summary>
    /// The shield, the damage and who is to blame for it, the throw and the hit, in that order: the damage is weighed,
    /// and the attacker made the victim's enemy, even when the touch is of the attacker's harmless body.
    /// </summary>
    private void TakeBlow(Creature attacker, in Blow blow)
    {
        // The shield turns aside what touches the animal; spit flies through it.
        if (blow.Way != BlowWay.Spit && Deflects(blow.Touch))
            return;

        // The player is paid for a follower's kill only when the follower's own parts met the prey: a glancing blow
        // through a trigger, or spit, counts as the player's only when the player's animal dealt it.
        var isForPlayer = attacker.IsPlayer || (blow.Way == BlowWay.Contact && attacker.IsFollower);
        var damage = DamageFrom(attacker, isForPlayer);
        if (blow.Zone == HitZone.Body)
            return;

        if (blow.Way == BlowWay.Spit)
            damage *= SpitShare;
        TakeHit(blow.Zone, damage, Throw(attacker, blow));
    }

    /// <summary>Pushes the animal as the blow does, out of deep water, and says where it bleeds.</summary>
    private Vector3 Throw(Creature attacker, in Blow blow)
    {
        switch (blow.Way)
        {
            case BlowWay.Contact:
                // A bite pulls its victim in; anything else knocks it away.
                var away = blow.Zone == HitZone.Jaw ? -blow.Touch.Normal : blow.Touch.Normal;
                if (!IsInWater)
                    body.Accelerate(away * attacker.body.Mass * ShovePerMass);
                return blow.Touch.Point;

            case BlowWay.Trigger:
                // A trigger gives no normal, so a jaw or a head throws along the part's own up, which points ahead of
                // the attacker, and a tail sweeps the animal away from it; the blood shows where that line meets it.
                var part = blow.Touch.Collider.Node;
                var direction =
                    blow.Zone == HitZone.Tail ? (Node.Children[0].Position - part.Position).Normalized() : part.Up;
                var strength = blow.Zone == HitZone.Jaw ? GrazingBitePerLength : GrazingBlowPerLength;
                if (!IsInWater)
                    body.AddImpulse(direction * attacker.boxscale.Z * strength);
                return GetHitPoint(part.Position, direction);

            default:
                // Spit is too light to throw the animal, and it lands where it flew.
                return blow.Touch.Point;
        }
    }
}
