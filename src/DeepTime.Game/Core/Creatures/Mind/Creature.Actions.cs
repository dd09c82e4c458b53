namespace DeepTime.Game.Core;

// The peaceful things that a decision can make the body do.
public abstract partial class Creature
{
    /// <summary>The first idle variant, which every species has and which adds a growl to its gaits.</summary>
    private const int GrowlIdle = 1;

    private const float GentleDescent = 0.25f;
    private const float TakeOffPitch = -0.75f;
    private const float SidestepDegrees = 45;
    private const float BackOffDegrees = 135;

    private string sitState = "";

    /// <summary>How the body turns relative to its aim.</summary>
    private enum Vect
    {
        /// <summary>Toward it, steering round obstacles.</summary>
        forward,

        /// <summary>Side on, so as to circle it.</summary>
        strafe,

        /// <summary>Toward it on the spot, stepping sideways or back as needed.</summary>
        zero,
    }

    /// <summary>1 when the aim is straight below, -1 when it is straight above.</summary>
    private float AimPitch => 1 - Angle.Between(Vectors.Up, (body.CentreOfMass - posTGT).Normalized()) / 90;

    private bool IsAirborneFlyer => CanFly && !IsOnGround;

    private void CeaseAttack()
    {
        if (CanAttack)
            Intent.Attack = false;
    }

    private void anmStop()
    {
        CeaseAttack();
        Intent.StandStill();
    }

    private void AnmTurn(Vect type)
    {
        if (type == Vect.zero)
            StepIntoLine();

        Intent.Turn = type switch
        {
            Vect.forward => aimYaw + avoidAdd,
            Vect.strafe => aimYaw + (delta > 0 ? 90 : -90),
            _ => aimYaw,
        };
    }

    private void StepIntoLine()
    {
        var isTooClose = (CanSwim && distTGT < 0.9f * actionDist) || (CanWalk && distTGT < 0.4f * actionDist);
        if (isTooClose || MathF.Abs(delta) > BackOffDegrees)
            Intent.Move = Gait.Back;
        else if (MathF.Abs(delta) > SidestepDegrees)
            Intent.Move = delta > 0 ? Gait.Left : Gait.Right;
    }

    private void AnmIdles(IdleSet idles)
    {
        anmStop();
        if (rndIdle > 0)
            Intent.Idle = idles.Variant(rndIdle);
    }

    private void SetOff(int gait, bool growls, float groundedFlyerPitch)
    {
        CeaseAttack();
        if (CanFly || CanSwim)
            Intent.Pitch = CanFly && IsOnGround ? groundedFlyerPitch : AimPitch;
        (Intent.Move, Intent.Idle) = (gait, growls ? GrowlIdle : AnimalParameters.NoIdle);
        AnmTurn(Vect.forward);
    }

    private void AnmRun() => SetOff(Gait.Run, growls: rndMove > 98, TakeOffPitch);

    private void anmWalk(IdleSet idles)
    {
        SetOff(Gait.Walk, growls: rndMove >= 97, GentleDescent);
        if (rndMove >= (CanFly ? 96 : 99))
            AnmIdles(idles);
    }

    /// <summary>Stops for something that needs the ground, and says whether it is there yet.</summary>
    private bool Alight()
    {
        CeaseAttack();
        Intent.Move = Gait.Rest;
        if (IsAirborneFlyer)
            Intent.Pitch = GentleDescent;
        return !IsAirborneFlyer;
    }

    private void AnmSleep(IdleSet idles)
    {
        if (!Alight())
            return;

        Stamina = Changed(Stamina, 0.01f);
        if (anm.Current.Name != sitState)
            Intent.Idle = idles.Sleep;
        else if (Herbivorous)
            Intent.Idle =
                rndMove >= 96 ? idles.Sleep
                : rndMove >= 91 ? GrowlIdle
                : AnimalParameters.NoIdle;
    }

    private void AnmDrink(IdleSet idles)
    {
        if (Alight())
            (Intent.Idle, Water) = (idles.Drink, Changed(Water, 0.025f));
    }

    private void AnmEat(IdleSet idles)
    {
        if (CanSwim)
        {
            DrawNearer(Head.Children[0].Children[0], posTGT, share: 0.01f);
            Intent.Pitch = AimPitch;
        }

        if (Alight())
        {
            if (MathF.Abs(delta) < SidestepDegrees)
                TakeMouthful(idles);
            else
                Intent.Idle = AnimalParameters.NoIdle;
        }
        AnmTurn(Vect.zero);
    }

    private void TakeMouthful(IdleSet idles)
    {
        if (Intent.Idle == idles.Eat)
            Swallow(water: 0.1f);

        if (rndMove > 25)
            Intent.Idle = rndMove > 50 ? idles.Eat : AnimalParameters.NoIdle;
        else
            AnmIdles(idles);
    }

    /// <summary>
    /// Moves the whole body a share of the way that would bring one of its bones to a point. The move passes through
    /// whatever lies between, so where the ground rises across its line the body is carried up onto the ground.
    /// </summary>
    private void DrawNearer(Node bone, Vector3 point, float share)
    {
        var end = Node.Position + (point - bone.Position) * share;
        body.MoveTo(main.T is { } ground ? end with { Y = MathF.Max(end.Y, ground.HeightAt(end)) } : end);
    }
}
