using DeepTime.Engine.Animation;
using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

// Whether the animal takes part in this step, and where its animation stands.
public abstract partial class Creature
{
    private const float CullDistance = 100;

    protected FrameCounter frames;

    public bool IsAlwaysVisible { get; set; }
    public bool IsVisible { get; private set; }

    /// <summary>Whether it lives through this step. An animal out of sight and far away does not.</summary>
    public bool IsActive { get; private set; }

    public bool isFrozen { get; private set; }

    /// <summary>The animator state that counts: the next one as soon as a transition has begun.</summary>
    public StateInfo OnAnm { get; private set; }

    private float CameraDistance => Vector3.Distance(main.Node.Position, Node.Position);

    public void StatusUpdate()
    {
        // The player's animal plays out its death behind the pause that the death brings on, or a flyer hangs in the air.
        var isPlayingOn = !main.IsPause || IsPlayer && Health <= 0 && !IsDead;
        IsVisible = isPlayingOn && (IsPlayer || IsAlwaysVisible || IsOnScreen());
        if (FrozenJudge())
            return;

        if (main.RealtimeGame || IsVisible)
            SetActive(true);
        else if (IsActive && (main.IsPause || CameraDistance > CullDistance))
            Deactivate();
        else if (!IsActive && IsLeftBehind)
            RemovePlayer();

        if (!IsActive)
            return;

        anm.Speed = AnimSpeed;
        OnAnm = anm.Next ?? anm.Current;
        frames.Advance(anm, OnAnm);
        UpdateHelath();
        RefreshHealthDisplay();
    }

    public void Frozen(bool frozen)
    {
        SetActive(!frozen);
        isFrozen = frozen;
        UseAI = !frozen && !IsPlayer;
        body.Locks = frozen ? AxisLocks.All : AxisLocks.RotationX | AxisLocks.RotationZ;
    }

    /// <summary>Does the little that goes on in a frozen animal, and says whether it stays frozen.</summary>
    private bool FrozenJudge()
    {
        if (!isFrozen)
            return false;

        RefreshHealthDisplay();
        if (lastHit != 0)
            lastHit--;
        if (Health <= 0)
            Frozen(false);
        return isFrozen;
    }

    private bool IsOnScreen()
    {
        foreach (var view in rend)
        {
            if (view.IsVisible)
                return true;
        }
        return false;
    }

    // The player's animal finishes its fall behind the pause that its death brings on.
    private void SetActive(bool active) => (IsActive, anm.IsCulled) = (active, !active && !(IsPlayer && Health <= 0));

    private void Deactivate()
    {
        SetActive(false);
        if (!main.IsPause && behavior == Behaviour.Dead)
            RemovePlayer();
    }
}
