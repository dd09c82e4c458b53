/*
 * Turns a hunt or a fight into gait, turn, pitch and attack for the current step. AnmHunt and
 * AnmBattle are the ways in, called by the encounter rules, and both branch first on whether the
 * animal flies, swims or walks. They read the distance, angle and reach that MeasureAim has just
 * refreshed, along with the draw rndMove, so they must run after it. What they set in Intent stays
 * until a later step changes it.
 */
namespace DeepTime.Game.Core;

// The moves of a hunt and of a fight. Distances are in reaches of the mouth; the cycle's draw picks the manoeuvre.
public abstract partial class Creature
{
    private const float FacingDegrees = 25;

    private float BiteReach => 1.25f * actionDist;

    private bool IsFacingAim => MathF.Abs(delta) <= FacingDegrees;

    private Node Jaw => Head.Children[0];

    /// <summary>
    /// The upper bound is exclusive, so odds of 10 growl on one draw in ten. It draws afresh at
    /// each call, not once a cycle as rndMove does.
    /// </summary>
    private static int GrowlOneIn(int odds) => App.Random.Integer(0, odds) == 0 ? GrowlIdle : AnimalParameters.NoIdle;

    private Vector3 CentreOf(Creature? other) => other?.body.CentreOfMass ?? objTGT?.Position ?? posTGT;

    /// <summary>The middle of an animal, or its nearer shin if that middle is too high for a walker to bite.</summary>
    private Vector3 AimAt(Creature other)
    {
        var centre = other.body.CentreOfMass;
        var isAttacking = behavior is Behaviour.ToHunt or Behaviour.Hunt or Behaviour.Battle;
        var isTooHigh = centre.Y - other.Node.Position.Y > actionDist;
        // The list pattern takes the last two legs; an animal with fewer than two fails it and is
        // aimed at by its centre.
        if (!isAttacking || !isTooHigh || CanFly || IsInWater || other.Legs is not [.., var right, var left])
            return centre;

        var leg = DistanceTo(right.Lower) < DistanceTo(left.Lower) ? right : left;
        var (ankle, knee) = (leg.Lower.Position, leg.Middle.Position);
        // The height is set to that of the head after the blend, so the aim is level even when the
        // head is above the knee or below the ankle.
        return Vector3.Lerp(ankle, knee, Scalar.Progress(ankle.Y, knee.Y, HeadPos.Y)) with { Y = HeadPos.Y };
    }

    private void Manoeuvre(int gait, bool attacks, Vect turn = Vect.forward)
    {
        (Intent.Move, Intent.Attack) = (gait, attacks);
        // The gait is set first because Vect.zero may replace it with a step back or sideways.
        AnmTurn(turn);
    }

    private void TakeToTheAir()
    {
        AnmTurn(Vect.forward);
        (Intent.OnGround, IsOnGround, Intent.Pitch) = (false, false, AimPitch);
    }

    private void AnmHunt(Creature? prey)
    {
        if (CanFly)
        {
            Swoop(prey);
        }
        else if (CanSwim && (!CanWalk || IsInWater))
        {
            DrawNearer(Jaw, CentreOf(prey), share: 0.01f);
            (Intent.Idle, Intent.Pitch) = (AnimalParameters.NoIdle, AimPitch);
            CloseIn(prey);
        }
        else if (IsTouchingTarget)
        {
            Manoeuvre(Intent.Move, attacks: true, Vect.zero);
        }
        else
        {
            CloseIn(prey);
        }
    }

    private void CloseIn(Creature? prey)
    {
        // With a reach of 2, it turns on the spot below 2 and attacks from 2 to 2.5, or farther
        // off if in contact. Beyond that it runs only at a target it faces that is itself running
        // or is no creature; otherwise it waits.
        if (distTGT < actionDist)
            Manoeuvre(Gait.Rest, attacks: false, Vect.zero);
        else if (distTGT < BiteReach || IsTouchingTarget)
            Manoeuvre(rndMove < 50 ? Gait.Walk : Gait.Run, attacks: true);
        else
            Manoeuvre(IsFacingAim && prey is null or { Intent.Move: Gait.Run } ? Gait.Run : Gait.Rest, attacks: false);
    }

    private void Swoop(Creature? prey)
    {
        TakeToTheAir();
        // Taking over the prey's velocity keeps pace with it, so that the small pull below closes
        // the gap instead of trailing behind.
        if (prey is not null)
            body.Velocity = prey.body.Velocity;
        DrawNearer(Jaw, CentreOf(prey) + Node.Up, share: prey is null ? 0.025f : 0.1f);

        (Intent.Move, Intent.Attack, Intent.Idle) = rndMove switch
        {
            < 25 => (Gait.Walk, true, AnimalParameters.NoIdle),
            < 75 => (Gait.Right, true, AnimalParameters.NoIdle),
            _ => (Gait.Back, false, GrowlIdle),
        };
    }

    private void AnmBattle(IdleSet idles, Creature? foe)
    {
        if (CanFly)
            FightOnTheWing(foe);
        else if (CanSwim)
            FightSwimming();
        else if (distTGT < 2 * actionDist && (rndMove < 50 || foe?.rndMove < 50))
            FightAtCloseQuarters();
        else
            SizeUp(idles, foe);
    }

    private void FightOnTheWing(Creature? foe)
    {
        TakeToTheAir();
        if (rndMove < 75)
        {
            DrawNearer(Jaw, CentreOf(foe) + Node.Up, share: 0.025f);
            Intent.Attack = IsTouchingTarget || distTGT < BiteReach;
            // Facing its foe, draws 0 to 10 hover, 11 to 20 drift right, 21 to 30 left, 31 to 40
            // back, and 41 to 74 move in.
            Intent.Move = HoverGait(rndMove, first: 11, width: 10);
            return;
        }

        Intent.Idle = GrowlOneIn(100);
        // Nearer than five reaches and facing its foe, draws 75 to 80 hover, then five each go
        // right, left and back, and 96 to 99 move in.
        if (distTGT >= 5 * actionDist)
            Intent.Move = Gait.Run;
        else
            (Intent.Attack, Intent.Move) = (false, HoverGait(rndMove, first: 81, width: 5));
    }

    /// <summary>Deals equal bands of the draw to drifting right, left and back, and the rest to moving in.</summary>
    private int HoverGait(int draw, int first, int width) =>
        !IsFacingAim || draw < first
            ? Gait.Rest
            : ((draw - first) / width) switch
            {
                0 => Gait.Right,
                1 => Gait.Left,
                2 => Gait.Back,
                _ => Gait.Walk,
            };

    private void FightSwimming()
    {
        Intent.Pitch = AimPitch;
        if (MathF.Abs(delta) < FacingDegrees)
        {
            var gait =
                distTGT >= 2 * actionDist ? Gait.Run
                : rndMove >= 50 ? Gait.Walk
                : Gait.Rest;
            Manoeuvre(gait, attacks: distTGT < 3 * actionDist);
            return;
        }

        var (turningGait, turn) = rndMove switch
        {
            < 33 => (Gait.Walk, Vect.strafe),
            < 66 => (Gait.Run, Vect.forward),
            _ => (Intent.Move, Vect.zero),
        };
        Manoeuvre(turningGait, Intent.Attack, turn);
    }

    private void FightAtCloseQuarters()
    {
        Intent.Idle = AnimalParameters.NoIdle;
        if (distTGT < actionDist)
            Manoeuvre(Gait.Back, attacks: false);
        else if (distTGT < BiteReach)
            Manoeuvre(rndMove < 25 ? Gait.Rest : Gait.Walk, attacks: true);
        else
            Manoeuvre(rndMove < 25 ? Gait.Walk : Gait.Run, attacks: true);
    }

    /// <summary>Out of reach it runs in, backs off, charges, circles or postures.</summary>
    private void SizeUp(IdleSet idles, Creature? foe)
    {
        Intent.Idle = GrowlOneIn(10);
        // A low draw charges only if the foe's is low too or there is no foe creature; otherwise
        // it falls through to circling. From five reaches it runs in whatever the draw.
        if (distTGT >= 5 * actionDist || (rndMove < 50 && foe is null or { rndMove: < 50 }))
        {
            Manoeuvre(Gait.Run, attacks: false);
        }
        else if (rndMove > 50 && distTGT < 2 * actionDist)
        {
            Manoeuvre(Gait.Back, attacks: false);
        }
        else if (rndMove < 75)
        {
            Manoeuvre(Gait.Walk, attacks: false, Vect.strafe);
        }
        else
        {
            Manoeuvre(Gait.Rest, attacks: false);
            AnmIdles(idles);
        }
    }
}
