namespace DeepTime.Game.Core;

// The angles, in degrees for each bone, by which spine, neck and tail are bent on top of the animated pose.
public abstract partial class Creature
{
    /// <summary>The drive falls to nothing when the body faces this far from its heading.</summary>
    private const float StallDegrees = 135;

    private const float AvoidanceDegrees = 135;
    private const float AvoidanceEndDegrees = 90;

    /// <summary>Slow changes run at the head's rate divided by this.</summary>
    private const float SlowRate = 10;

    private int rndX;
    private int rndY;

    public float Yaw_Max { get; set; }
    public float Pitch_Max { get; set; }
    public float Crouch_Max { get; set; }

    /// <summary>Positive bends left.</summary>
    public float spineX { get; set; }

    public float spineY { get; set; }

    /// <summary>Positive turns left.</summary>
    public float headX { get; set; }

    /// <summary>Positive lifts.</summary>
    public float headY { get; set; }

    /// <summary>Positive dives.</summary>
    public float pitch { get; set; }

    public float roll { get; set; }

    /// <summary>How far the body is lowered, in world units.</summary>
    public float crouch { get; set; }

    /// <summary>The steps for which the last hit is still felt. Meanwhile no other lands, and the jaw hangs open by as many degrees.</summary>
    public float lastHit { get; set; }

    /// <summary>Whether the species moves the head itself.</summary>
    public bool OnHeadMove { get; set; }

    /// <summary>Where the mouth was in the last animated pose.</summary>
    public Vector3 HeadPos { get; protected set; }

    /// <summary>The side to which it is swerving round an obstacle; 0 when it is not.</summary>
    public float avoidDelta { get; set; }

    /// <summary>The yaw that the swerve adds to its heading.</summary>
    public float avoidAdd { get; set; }

    /// <summary>Ends a physics step: eases every angle and leg target one step further.</summary>
    public void RotateBone(IkType ikType, Look look)
    {
        if (AnimSpeed == 0)
            return;

        var yaw = Node.Rotation.Yaw();
        if (!OnAttack && !OnJump)
            speed = size * anm.Speed * (1 - MathF.Abs(Angle.Delta(yaw, Intent.Turn)) / StallDegrees);
        if (ikType != IkType.None && main.UseIK)
            EaseLegs(ikType);
        Flinch();

        if (OnReset)
        {
            Straighten(look.Rate / SlowRate);
            return;
        }

        Swerve(look.Rate);
        ChooseLookTarget();
        var turnBend = Angle.Delta(Intent.Turn, yaw) / 360 * look.MaxX;
        if (look.CanMoveHead)
            LookAbout(turnBend, yaw, look.Rate);
        else
            FollowBody(turnBend, look);
    }

    private void Flinch()
    {
        if (lastHit == 0)
            return;
        if (!IsDead && CanWalk)
            crouch = Crouch_Max * size / 2;
        lastHit--;
    }

    private void Straighten(float rate)
    {
        (pitch, roll, crouch) = (Scalar.Lerp(pitch, 0, rate), Scalar.Lerp(roll, 0, rate), Scalar.Lerp(crouch, 0, rate));
        (spineX, spineY) = (Angle.Lerp(spineX, 0, rate), Angle.Lerp(spineY, 0, rate));
        EaseHead(0, 0, rate);
    }

    private void EaseHead(float x, float y, float rate) =>
        (headX, headY) = (Angle.Lerp(headX, x, rate), Angle.Lerp(headY, y, rate));

    private void Swerve(float rate)
    {
        if (avoidDelta == 0)
        {
            avoidAdd = Angle.Approach(avoidAdd, 0, rate);
            return;
        }

        if (MathF.Abs(avoidAdd) > AvoidanceEndDegrees)
            avoidDelta = 0;
        avoidAdd = Angle.Approach(avoidAdd, avoidDelta > 0 ? AvoidanceDegrees : -AvoidanceDegrees, rate);
    }

    private void ChooseLookTarget()
    {
        if (objTGT.IsAlive() && (IsHunting || behavior is Behaviour.Battle or Behaviour.Contest))
            lookTGT = objTGT.Position;
        else if (objTGT.IsAlive() && Herbivorous && behavior == Behaviour.Food)
            lookTGT = posTGT;
        else if (loop == 0)
            lookTGT = Vector3.Zero;
    }

    /// <summary>The whole body curves into the turn and the climb, and the head follows the curve.</summary>
    private void FollowBody(float turnBend, Look look)
    {
        var slow = look.Rate / SlowRate;
        spineX = Angle.Lerp(spineX, turnBend, Ang_T);
        if (IsOnGround && !IsInWater)
        {
            (pitch, spineY, roll) = (
                Scalar.Lerp(pitch, 0, slow),
                Angle.Lerp(spineY, 0, slow),
                Angle.Lerp(roll, 0, slow)
            );
        }
        else
        {
            if (!CanFly || Intent.Move == Gait.Run)
                spineY = Angle.Lerp(spineY, Angle.Signed(pitch - 90 * Intent.Pitch) / 180 * look.MaxY, Ang_T);
            roll = Angle.Lerp(roll, -spineX, slow);
        }
        EaseHead(spineX, spineY, look.Rate);
    }

    /// <summary>The spine curves into the turn, while the head watches its target or looks around.</summary>
    private void LookAbout(float turnBend, float yaw, float rate)
    {
        var slow = rate / SlowRate;
        spineX =
            OnTailAttack || Intent.Move == Gait.Rest
                ? Angle.Approach(spineX, 0, slow)
                : Angle.Approach(spineX, turnBend, rate);
        spineY = Angle.Lerp(spineY, 0, slow);
        if (!IsOnGround || (!CanFly && !CanSwim && Intent.Move != Gait.Run))
            roll = Scalar.Lerp(roll, 0, Ang_T);
        crouch = Scalar.Lerp(crouch, 0, slow);
        if (OnHeadMove)
            return;

        if (!lookTGT.IsZero() && Vector3.Distance(lookTGT, Node.Position) > boxscale.Z)
            WatchTarget(rate);
        else if (MathF.Abs(MathF.Round(Intent.Turn) - MathF.Round(yaw)) < 2)
            Gaze(slow);
        else
            EaseHead(spineX, 0, slow);
    }

    private void Gaze(float rate)
    {
        var hasArrived = MathF.Round(headX * 100) == rndX * 100 && MathF.Round(headY * 100) == rndY * 100;
        if (loop == 0 && hasArrived)
        {
            rndX = App.Random.Integer(-(int)Yaw_Max / 2, (int)Yaw_Max / 2);
            rndY = App.Random.Integer(-(int)Pitch_Max / 2, (int)Pitch_Max / 2);
        }
        EaseHead(rndX, rndY, rate);
    }

    private void WatchTarget(float rate)
    {
        var target =
            objTGT is { Tag: Tags.Creature } && GetCachedBody(objTGT) is { } prey ? prey.CentreOfMass : lookTGT;
        var offset = Node.Rotation.ToEuler() - Rotations.Look(target - HeadPos).ToEuler();
        headX = Angle.Approach(headX, Yaw_Max * Angle.Signed(offset.Y) / (180 - Yaw_Max), rate);
        headY = Angle.Approach(headY, Pitch_Max * Angle.Signed(offset.X) / (90 - Pitch_Max), rate);
    }
}
