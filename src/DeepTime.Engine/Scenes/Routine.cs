/*
 * Scheduler takes the first step through Resume as a routine begins, then polls ResumeIfDue, and
 * uses Resume again for waits on the frame's end. Both run Advance under the owner's Guard.
 */
namespace DeepTime.Engine.Scenes;

/// <summary>Work spread over frames, or a delayed call. It ends with the component that began it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private bool isOver;
    private long lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool survivesDeactivation) =>
        (Owner, this.steps, SurvivesDeactivation) = (owner, steps, survivesDeactivation);

    public bool IsPending => !isOver && !Owner.IsDestroyed;

    internal Component Owner { get; }
    internal bool SurvivesDeactivation { get; }
    internal bool WaitsForEndOfFrame => steps.Current.IsEndOfFrame;

    /// <summary>Ends the routine; it may call this on itself.</summary>
    public void Stop() => isOver = true;

    internal void ResumeIfDue()
    {
        // A step taken in frame 7 sets lastFrame to 7, so a NextFrame wait it yields, though
        // already over, holds until frame 8.
        if (IsPending && !WaitsForEndOfFrame && lastFrame != App.Clock.Frame)
            Owner.Guard(static routine => routine.Advance(onlyIfDue: true), this);
    }

    internal void Resume()
    {
        if (IsPending)
            Owner.Guard(static routine => routine.Advance(onlyIfDue: false), this);
    }

    private void Advance(bool onlyIfDue)
    {
        // Stays false if the wait's condition or the step throws, so the finally block ends the
        // routine.
        var goesOn = false;
        try
        {
            if (onlyIfDue && !steps.Current.IsOver)
            {
                goesOn = true;
                return;
            }
            lastFrame = App.Clock.Frame;
            goesOn = steps.MoveNext();
        }
        finally
        {
            // Or-ing keeps a Stop the step made on its own routine, even if it then yields again.
            isOver |= !goesOn;
        }
    }
}
