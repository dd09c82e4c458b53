namespace DeepTime.Engine.Scenes;

/// <summary>Resumes routines and delayed calls in the order they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<Routine> endingFrame = [];

    public static IEnumerator<Wait> Once(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    public static IEnumerator<Wait> Repeat(float firstSeconds, float periodSeconds, Action call)
    {
        // Counting from the due time keeps late frames from stretching the period.
        for (double due = App.Clock.Now + firstSeconds; ; due += periodSeconds)
        {
            yield return Wait.Seconds((float)(due - App.Clock.Now));
            call();
        }
    }

    public Routine Begin(Component owner, IEnumerator<Wait> steps, bool survivesDeactivation)
    {
        var routine = new Routine(owner, steps, survivesDeactivation);
        routines.Add(routine);
        if (survivesDeactivation || owner.Node.IsActiveInScene)
            routine.Resume();
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutinesOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && !routine.SurvivesDeactivation)
                routine.Stop();
        }
    }

    public void ResumeDue()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue();
    }

    public void ResumeEndOfFrame()
    {
        // The list is drawn up first, so that a routine queued by one of these waits for the next frame's end.
        foreach (var routine in routines)
        {
            if (routine.WaitsForEndOfFrame)
                endingFrame.Add(routine);
        }
        foreach (var routine in endingFrame)
            routine.Resume();
        endingFrame.Clear();
        routines.RemoveAll(static routine => !routine.IsPending);
    }
}
