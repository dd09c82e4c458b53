using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Species;

/// <summary>An animal that the player's stick moves and turns, and whose player orbits the camera round it.</summary>
public abstract class PlayerSpecies(SpeciesDef def) : SpeciesCreature(def), IFrameHandler
{
    /// <summary>
    /// How quickly the body turns to the stick's heading: a tenth of the way in each frame at 60 frames a second, and as
    /// quickly at any other rate, so that a slow frame rate does not leave the body trailing a turning camera.
    /// </summary>
    private const float SteeringSeconds = 0.16f;

    private StickClass[] stickByState = [];
    private TouchOrbit orbit = null!;
    private FightView fightView = null!;
    private RadarWarnings warnings = null!;
    private OrbitCamera? view;
    private Vector2? heldStick;

    /// <summary>The stick's push in the last step.</summary>
    protected Vector3 MoveVec { get; set; }

    protected override Look Look => Definition.PlayerLook ?? base.Look;

    protected TouchOrbit Orbit => orbit;

    protected virtual Vector2 Stick => Controls.Current.Stick;

    protected float Speed => Node.Require<Player>().Speed;

    /// <summary>The push of a stick at full tilt.</summary>
    protected virtual float StickForce => Speed * (IsOnGround ? 1 : Definition.Stick.AirFactor);

    /// <summary>The way that a stick pushed forward drives the body.</summary>
    protected virtual Vector3 Ahead => Node.Forward;

    /// <summary>The upward part of a push along the stick's heading.</summary>
    protected virtual float Climb => 0;

    protected virtual bool CanBackUp => IsOnGround && !IsInWater;

    /// <summary>Whether it is offered a drink when it is in water. One that is not takes water in as it swims.</summary>
    public virtual bool Drinks => true;

    protected virtual bool TurnsEachFrame => true;

    /// <summary>Whether the scheme in use heads the animal where the stick points on the screen.</summary>
    protected virtual bool IsCameraScheme => PlayerPrefsKey.MoveControlType != ControlScheme.BodyForward;

    /// <summary>Whether the stick heads the animal by the screen now. A turn by the keys alone steers by the body.</summary>
    protected bool IsCameraRelative => IsCameraScheme && !Controls.Current.IsTurning;

    /// <summary>The view's heading, less any turn it made by itself while the stick was held, which keeps the way.</summary>
    protected override float SteeringYaw => base.SteeringYaw - (view?.UnsteeredTurn ?? 0);

    public void Frame()
    {
        Controls.Current.KeysSteer = !IsCameraScheme;
        if (TurnsEachFrame)
            UpdateRotate();
        view?.IsSteered = IsStickHeld();
        orbit.Update();
        fightView.Update();
        warnings.Update();
    }

    public override void Pace(Vector3 direction, float force) { }

    protected override void OnWake()
    {
        base.OnWake();
        stickByState = ByState(Definition.Stick.ClassOf);
    }

    protected override void OnStart()
    {
        base.OnStart();
        view = App.World.Find<OrbitCamera>() ?? throw new InvalidOperationException("A player needs an orbit camera.");
        (orbit, fightView, warnings) = (NewOrbit(view), new(view, this), new(this));
        PlayerPrefsKey.OnSensitivityChanged += orbit.RefreshCameraValue;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (orbit is not null)
            PlayerPrefsKey.OnSensitivityChanged -= orbit.RefreshCameraValue;
    }

    protected override void Behave()
    {
        base.Behave();
        // Backing up, the body keeps facing ahead. Left to the stick's heading, its legs would walk forward and its
        // spine would curl toward a point behind it.
        if (!IsCameraRelative && Stick.Y < 0 && CanBackUp && Intent.Move is Gait.Walk or Gait.Run)
            (Intent.Move, Intent.Turn) = (Gait.Back, SteeringYaw + Angle.Heading(Stick.X, -Stick.Y));
    }

    protected override void Drive() => MoveFixedUpdate(stickByState[OnAnm.Index]);

    protected virtual TouchOrbit NewOrbit(OrbitCamera camera) => new(camera);

    protected virtual void MoveFixedUpdate(StickClass state)
    {
        var (stick, drive) = (Stick, Definition.Stick);
        if (state == StickClass.Held || stick == Vector2.Zero)
        {
            body.Velocity = MoveVec = Vectors.Up * body.Velocity.Y;
            return;
        }

        if (IsCameraRelative)
            MoveVec =
                (Vectors.Forward.Rotated(Rotations.Euler(0, StickYaw(stick), 0)) + Vectors.Up * Climb)
                * StickForce
                * drive.HeadingFactor(stick, state);
        else if (stick.Y != 0)
            MoveVec = Ahead * StickForce * drive.ForwardFactor(stick.Y, state);
        body.Accelerate(MoveVec);
    }

    protected virtual void UpdateRotate()
    {
        // Steering would cancel the turn of a tail swing, and the tail would never come round.
        var stick = IsDead || OnTailAttack ? Vector2.Zero : Stick;
        if (IsDead)
            body.Velocity = Vector3.Zero;
        else if (Drinks && main.environmentState == Manager.EnvironmentState.GameScene)
            UIMainScene.Instance?.SetWaterState(IsOnWater || IsInWater);

        orbit.CanXValue = true;
        if (stick == Vector2.Zero)
        {
            TurnToward(Node.Rotation.Yaw(), 2 * Ang_T);
        }
        else if (IsCameraRelative)
        {
            TurnToward(StickYaw(stick), Steering);
        }
        else
        {
            orbit.Steer(stick.X);
            TurnToward(SteeringYaw, Steering);
        }
    }

    /// <summary>
    /// Whether the stick is held just as it was pushed, as keys hold it. Any change of it steers by the view as it is
    /// now, so that the animal goes where the stick points on the screen.
    /// </summary>
    private bool IsStickHeld()
    {
        var stick = Stick;
        var isHeld = stick != Vector2.Zero && stick == heldStick;
        if (!isHeld)
            heldStick = stick == Vector2.Zero ? null : stick;
        return isHeld;
    }

    private static float Steering => 1 - MathF.Exp(-App.Clock.Delta / SteeringSeconds);

    private float StickYaw(Vector2 stick) => SteeringYaw + Angle.Heading(stick.X, stick.Y);

    /// <summary>Pitch and roll follow the ground whatever the yaw.</summary>
    protected void TurnToward(float yaw, float share) =>
        Node.Rotation = Rotations.Blend(Node.Rotation, Rotations.Euler(normAng.ToEuler() with { Y = yaw }), share);
}
