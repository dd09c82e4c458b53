using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>
/// Tells the orbit camera what the player's animal fights, so that it frames both, what closes in on it to attack,
/// so that the view turns to it in time, and how steeply a swimmer or a flyer is pitched, so that it looks along the body.
/// What a flyer has just killed stays in view a while, so that a kill that drops out of the sky is seen to land.
/// </summary>
internal sealed class FightView(OrbitCamera camera, SpeciesCreature animal)
{
    /// <summary>A foe is framed while the gap between the two is within this many of their lengths, or this many units.</summary>
    private const float ReachInLengths = 1;

    private const float ReachMargin = 6;

    /// <summary>
    /// An animal that is after the player's is shown from this many units away: as far as a running hunter comes in
    /// three or four seconds.
    /// </summary>
    private const float ThreatRange = 45;

    /// <summary>While it attacks, an animal within this many degrees of its heading is what it means to bite.</summary>
    private const float AimDegrees = 60;

    /// <summary>
    /// How long, in seconds, a kill of its own stays in view once it is dead: a fall from high up takes about two, and a
    /// flyer needs a few more to come down after it. Time under a window or a pop-up, such as the reward that the kill
    /// brings, does not count, since the view is not watched then.
    /// </summary>
    private const float KillSightSeconds = 8;

    /// <summary>A kill further off than this, in units, has been left behind and is let go.</summary>
    private const float KillSightRange = 60;

    /// <summary>The last live foe that was framed, which may be dying.</summary>
    private Creature? fought;

    private Creature? kill;
    private float killSeenFor;

    public void Update()
    {
        var foe = Foe();
        NoteKill(foe);
        var fallen = foe is null ? FreshKill() : null;
        (camera.Foe, camera.IsFoeFallen) = ((foe ?? fallen)?.Node, fallen is not null);
        KeepAttackersInSight();
        camera.Threat = camera.Foe is null ? Threat()?.Node : null;
        camera.IsCovered = Closable.Top is not null || SpawnManager.Instance is { ShowsPopUp: true };
        camera.Pitch = animal is { IsOnGround: false } && (animal.CanFly || animal.CanSwim) ? animal.Tilt : 0;
        if (fallen is not null && !camera.IsCovered)
            killSeenFor += App.Clock.Delta;
    }

    /// <summary>
    /// What the animal last bit, for as long as it is after it; or else the nearest animal that is after it or, while it
    /// attacks, that it faces.
    /// </summary>
    private Creature? Foe()
    {
        if (animal.IsDead)
            return null;
        if (Creature.GetCachedCreature(animal.objTGT) is { } target && IsWithinReach(target))
            return target;

        var (nearest, nearestDistance) = ((Creature?)null, float.MaxValue);
        foreach (var other in animal.main.creaturesList)
        {
            var distance = Vector3.Distance(other.Node.Position, animal.Node.Position);
            if (
                distance < nearestDistance
                && other != animal
                && other is { IsDead: false, IsFollower: false }
                && (IsAttacking(other) || IsAimedAt(other))
                && IsWithinReach(other)
            )
                (nearest, nearestDistance) = (other, distance);
        }
        return nearest;
    }

    /// <summary>Notes the moment that the foe last framed dies of the animal's own bites.</summary>
    private void NoteKill(Creature? foe)
    {
        if (fought is { Health: <= 0 })
        {
            if (fought.IsPlayerAttack)
                (kill, killSeenFor) = (fought, 0);
            fought = null;
        }
        if (foe is { Health: > 0 })
            fought = foe;
    }

    /// <summary>
    /// What a flyer killed last, while it falls, lies freshly dead and is still near: no longer within reach of a fight,
    /// since it drops far below, but what the player means to eat next. A walker's kill drops at its feet.
    /// </summary>
    private Creature? FreshKill() =>
        animal is { CanFly: true, IsDead: false }
        && kill is { Health: <= 0, IsRunning: true }
        && killSeenFor < KillSightSeconds
        && Vector3.Distance(kill.Node.Position, animal.Node.Position) < KillSightRange
            ? kill
            : null;

    /// <summary>The nearest animal that closes in on the animal to attack it.</summary>
    private Creature? Threat()
    {
        if (animal.IsDead)
            return null;

        var (nearest, nearestDistance) = ((Creature?)null, ThreatRange);
        foreach (var other in animal.main.creaturesList)
        {
            var distance = Vector3.Distance(other.Node.Position, animal.Node.Position);
            if (
                distance < nearestDistance
                && other != animal
                && other is { IsDead: false, IsRunning: true }
                && other.IsAfter(animal.Node)
            )
                (nearest, nearestDistance) = (other, distance);
        }
        return nearest;
    }

    /// <summary>
    /// Lists every animal that is after this one and near, so that the view never fades it: one that comes at it from
    /// the camera's side stands in the tunnel of sight, and is just what the player must see.
    /// </summary>
    private void KeepAttackersInSight()
    {
        camera.Attackers.Clear();
        if (animal.IsDead)
            return;
        foreach (var other in animal.main.creaturesList)
        {
            if (
                other is { IsDead: false, IsRunning: true }
                && other.IsAfter(animal.Node)
                && Vector3.Distance(other.Node.Position, animal.Node.Position) < ThreatRange
            )
                camera.Attackers.Add(other.Node);
        }
    }

    private bool IsAttacking(Creature other) =>
        other.objTGT == animal.Node && other.behavior is Behaviour.Hunt or Behaviour.Battle or Behaviour.Contest;

    private bool IsAimedAt(Creature other) =>
        animal.behavior == Behaviour.Hunt
        && Angle.Between(animal.Node.Forward.Flat(), (other.Node.Position - animal.Node.Position).Flat()) < AimDegrees;

    private bool IsWithinReach(Creature other) =>
        other.IsRunning
        && Vector3.Distance(other.Node.Position, animal.Node.Position)
            < (other.boxscale.Z + animal.boxscale.Z) * (1 + ReachInLengths) + ReachMargin;
}
