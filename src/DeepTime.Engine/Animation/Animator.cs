namespace DeepTime.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/>. During a cross-fade the state being left stays <see cref="Current"/>, while
/// the transitions tried are already those of <see cref="Next"/>. Deactivating the node resets states and parameters.
/// </summary>
public sealed partial class Animator : Component, IAnimator
{
    private readonly PoseMixer mixer;
    private float fadeSeconds;

    /// <param name="bones">The nodes that skeletal clips pose, in the clips' order.</param>
    public Animator(AnimatorGraph graph, params IEnumerable<Node> bones)
    {
        Graph = graph;
        mixer = new([.. bones]);
        Reset();
    }

    public AnimatorGraph Graph { get; }

    public StateInfo Current { get; private set; }

    /// <summary>The state being faded into, or null outside a transition.</summary>
    public StateInfo? Next { get; private set; }

    /// <summary>How much of the cross-fade is done, in 0..1; 0 outside a transition.</summary>
    public float TransitionProgress { get; private set; }

    /// <summary>The rate of play. At 0 the pose stands still but is still written every frame.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Freezes the animator altogether: no time passes, no transition starts and no bone is written.</summary>
    public bool IsCulled { get; set; }

    private StateInfo Latest => Next ?? Current;

    /// <summary>The length in seconds of a state's clip.</summary>
    public float ClipLength(string stateName) => Graph.States[Graph.Require(stateName)].Clip.Seconds;

    /// <summary>Cuts to a state at a normalised time, and shows it at once.</summary>
    public void Play(string stateName, float time = 0)
    {
        Settle(Enter(Graph.Require(stateName), time));
        Show();
    }

    /// <summary>Goes back to the first state with the parameters as authored, and shows its pose at once.</summary>
    public void Restart()
    {
        Reset();
        Show();
    }

    public void Animate()
    {
        if (IsCulled)
            return;

        Advance(App.Clock.Delta * Speed);
        TakeFirstOpenRoute();
        DropUnusedTriggers();
        Current = Restarted(Current);
        Show();
    }

    protected override void OnDisabled()
    {
        if (!Node.IsActiveInScene)
            Reset();
    }

    private void Reset()
    {
        ResetParameters();
        Settle(Enter(0, 0));
    }

    private StateInfo Enter(int index, float time) =>
        new(index, Graph.States[index].Name, Graph.States[index].Tag, time);

    private void Settle(StateInfo state)
    {
        (Current, Next, TransitionProgress) = (state, null, 0);
        mixer.Release();
    }

    private void Advance(float seconds)
    {
        Current = Advanced(Current, seconds);
        if (Next is not { } next)
            return;

        Next = next = Advanced(next, seconds);
        TransitionProgress += seconds / fadeSeconds;
        if (TransitionProgress >= 1)
            Settle(next);
    }

    private StateInfo Advanced(StateInfo playing, float seconds)
    {
        var state = Graph.States[playing.Index];
        return playing with { Time = playing.Time + seconds * state.Speed / state.Clip.Seconds };
    }

    private StateInfo Restarted(StateInfo playing) =>
        playing.Time >= 1 && Next is null && Graph.States[playing.Index].Restarts
            ? playing with
            {
                Time = Scalar.Fraction(playing.Time),
            }
            : playing;

    private void TakeFirstOpenRoute()
    {
        var leaving = Latest;
        foreach (var (transition, target, conditions) in Graph.RoutesFrom(leaving.Index))
        {
            if (leaving.Time < transition.ExitTime || !AllHold(conditions))
                continue;

            UseTriggers(conditions);
            if (!transition.KeepsPhase)
                FadeTo(Enter(target, transition.StartTime), transition.FadeSeconds);
            else if (target != leaving.Index)
                FadeTo(Enter(target, Scalar.Fraction(leaving.Time)), transition.FadeSeconds);
            return;
        }
    }

    private void FadeTo(StateInfo target, float seconds)
    {
        if (seconds <= 0)
        {
            Settle(target);
            return;
        }

        if (Next is not null)
            mixer.Hold();
        (Current, Next, TransitionProgress, fadeSeconds) = (Latest, target, 0, seconds);
    }

    private void Show()
    {
        var latest = Latest;
        switch (Graph.States[latest.Index].Clip)
        {
            case FunctionClip function:
                function.Show(Node, latest.Time);
                break;
            case SkeletalClip clip when Next is not null && Graph.States[Current.Index].Clip is SkeletalClip leaving:
                mixer.Show(leaving, Current.Time, clip, latest.Time, Scalar.SmoothStep(0, 1, TransitionProgress));
                break;
            case SkeletalClip clip:
                mixer.Show(clip, latest.Time);
                break;
        }
    }
}
