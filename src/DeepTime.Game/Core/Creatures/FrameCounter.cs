using DeepTime.Engine.Animation;

namespace DeepTime.Game.Core;

/// <summary>Counts each pass of a clip in frames from 0 to 15, so that a sound cue fires once in a pass.</summary>
public struct FrameCounter
{
    private const int LastFrame = 15;
    private const int NoFrame = -1;

    /// <summary>The frame at which a cue last fired in this pass.</summary>
    private int lastframe;

    public int currframe { get; private set; }

    public void Advance(Animator animator, in StateInfo state)
    {
        if (currframe == LastFrame || animator.TransitionProgress > 0.5f)
            (currframe, lastframe) = (0, NoFrame);
        else
            currframe = (int)MathF.Round(state.Time % 1 * LastFrame);
    }

    /// <summary>True once while the counter stands at a frame; the first cue to ask takes it.</summary>
    public bool TryFire(int frame)
    {
        if (currframe != frame || lastframe == currframe)
            return false;
        lastframe = currframe;
        return true;
    }
}
