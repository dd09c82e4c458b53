using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Runs a <see cref="SpeciesDef"/>: the physics step and the after-animation step of every species.</summary>
public abstract class SpeciesCreature(SpeciesDef def)
    : Creature,
        IStepHandler,
        IPoseHandler,
        IContactHandler,
        IContactEndHandler
{
    private const float SteepestPitch = 90;

    // Names are resolved once, so that a step does no string work.
    private StateRow[][] rowsByState = [];
    private (Node[] Bones, Func<SpeciesCreature, Vector3> Degrees, Vector3 BeforeStep)[] bends = [];
    private readonly Dictionary<Cue, CueSound> cueSounds = def.Cues.ToDictionary(sound => sound.Cue);
    private Node? swimBone;
    private bool isStepEnded;

    public SpeciesDef Definition => def;

    /// <summary>The twist that keeps a lifted, turned head level.</summary>
    public float HeadTwist => -headY * headX / Yaw_Max;

    /// <summary>The turn of the hip bone that noses a swimmer's whole body down.</summary>
    public float Tilt => Math.Clamp(pitch, -SteepestPitch, SteepestPitch);

    /// <summary>The level part of the way a jumper faced when it was last borne by ground or water.</summary>
    public Vector3 dir { get; set; }

    /// <summary>The degrees through which a cephalopod has swung round.</summary>
    public float reverse { get; set; }

    /// <summary>-1 while it swims with its body turned about, and otherwise 1.</summary>
    public float Facing => OnInvert ? -1 : 1;

    /// <summary>The way that a swimmer's strokes drive it.</summary>
    public Vector3 SwimDirection => def.SwimAxis?.Ahead.Rotated(swimBone!.Rotation) ?? Node.Forward;

    protected override string StatePrefix => def.Prefix;

    protected virtual Look Look => def.Look;

    /// <summary>Whether it is throwing itself clear of the water.</summary>
    protected virtual bool IsLeaping => false;

    void IStepHandler.Step()
    {
        StatusUpdate();
        RememberBends();
        if (!IsActive || AnimSpeed == 0)
        {
            body.Sleep();
            return;
        }

        if (CanTailAttack)
            Intent.Delta = (int)delta;
        Stance &= ~def.Cleared;
        isStepEnded = false;
        Behave();
        if (isStepEnded)
            return;

        Carry();
        Drive();
        FindRow()?.Act(this);
        if (def.Medium is SwimmingMedium)
            KeepToWater(IsLeaping);
        RotateBone(def.Feet.Type, Look);
    }

    void IPoseHandler.AfterAnimation()
    {
        // An animal that is out of sight, or frozen where it stands, is still held out of the ground.
        if (!IsActive)
        {
            KeepAboveGround();
            return;
        }

        HeadPos = def.Mouth(Head).Position;
        def.BeforeBends?.Invoke(this);
        foreach (var (bones, degrees, beforeStep) in bends)
        {
            var turn = Rotations.Euler(Vector3.Lerp(beforeStep, degrees(this), App.Clock.StepProgress));
            foreach (var bone in bones)
                bone.Turn(turn);
        }
        GetGroundPos(def.Feet.Type, def.Feet.Offset * size);
    }

    public void OnContact(Contact contact) => ManageCollision(contact);

    public void OnContactEnd(Collider other) => objCOL = null;

    /// <summary>The push or stop of a state's own pace.</summary>
    public abstract void Pace(Vector3 direction, float force);

    public bool IsActing(StateRow row) => ReferenceEquals(FindRow(), row);

    public Vector3 Along(Way way) =>
        way switch
        {
            Way.Forward => Node.Forward,
            Way.Back => -Node.Forward,
            Way.Right => Node.Right,
            _ => -Node.Right,
        };

    /// <param name="dive">From -1 for straight up to 1 for straight down.</param>
    public void EasePitch(float dive) => pitch = Scalar.Lerp(pitch, dive * SteepestPitch, Ang_T);

    public void PlaySounds(TimedCue[] cues)
    {
        foreach (var (cue, cueFrames) in cues)
        {
            foreach (var frame in cueFrames)
                PlaySound(cue, frame);
        }
    }

    /// <summary>Sounds a cue once in each pass of the frame counter through a frame, however often it is asked.</summary>
    public void PlaySound(Cue name, int time)
    {
        if (frames.currframe != time || !cueSounds.TryGetValue(name, out var sound) || !frames.TryFire(time))
            return;

        sound.Play(this);
        if (name == Cue.Die)
            IsDead = true;
    }

    /// <summary>Sounds a cue on whichever frame the counter stands at.</summary>
    public void PlaySoundNow(Cue name) => PlaySound(name, frames.currframe);

    protected override string? DrawPainClip() => def.Pain.Count == 0 ? null : App.Random.Pick(def.Pain);

    protected override void LgBiped(Leg right, Leg left)
    {
        if (def.Feet.Soles is not { } soles)
        {
            base.LgBiped(right, left);
            return;
        }

        PlaceStiffFootedLeg(right, soles.Right, side: 1);
        PlaceStiffFootedLeg(left, soles.Left, side: -1);
        MeasureCompensations(evenIfConstrained: true);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Legs = def.Feet.Bind(this);
        swimBone = def.SwimAxis is { } axis ? Bone(axis.Bone) : null;
        bends = [.. def.Bends.Select(bend => (bend.Find(this), bend.Degrees, Vector3.Zero))];
        rowsByState = ByState(state => def.Rows.Where(row => row.States.Contains(state)).ToArray());
    }

    /// <summary>A table indexed like the animator's states, made from their names without the prefix.</summary>
    protected T[] ByState<T>(Func<string, T> entry) =>
        [.. anm.Graph.StateNames.Select(name => entry(name[StateName("").Length..]))];

    protected virtual void Carry() => def.Medium.Carry(this);

    /// <summary>Called from <see cref="Behave"/>, leaves the rest of the physics step undone.</summary>
    protected void EndStep() => isStepEnded = true;

    /// <summary>Moves the body by something other than its state.</summary>
    protected virtual void Drive() { }

    protected virtual void Behave()
    {
        if (Health == 0)
        {
            // As wherever an attack ends, one that cannot attack keeps its flag as it was.
            if (CanAttack)
                Intent.Attack = false;
            (Intent.Move, Intent.Idle) = (Gait.Rest, AnimalParameters.DeadIdle);
        }
        else if (UseAI)
            AICore(def.Idles);
        else
            GetUserInputs(def.Idles);
    }

    /// <summary>Frames fall between steps, and at the end of a long neck a bend that moved only in steps would judder.</summary>
    private void RememberBends()
    {
        foreach (ref var bend in bends.AsSpan())
            bend.BeforeStep = bend.Degrees(this);
    }

    private StateRow? FindRow()
    {
        foreach (var row in rowsByState[OnAnm.Index])
        {
            if (row.Window.Contains(OnAnm.Time))
                return row;
        }
        return null;
    }
}
