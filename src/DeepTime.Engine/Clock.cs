namespace DeepTime.Engine;

/// <summary>The run's clocks, in seconds since launch. They stand still within a frame and ignore scene loads.</summary>
public sealed class Clock(TimeProvider wall)
{
    public const float StepSeconds = 0.02f;

    // A longer frame slows the game down rather than asking for ever more catch-up steps.
    private const float LongestFrameSeconds = 0.25f;

    private double now;
    private double unscaledNow;
    private long steps;

    /// <summary>Game time.</summary>
    public float Now => (float)now;

    /// <summary>The game time this frame covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Real time, whatever <see cref="Scale"/> and <see cref="IsHeld"/> say.</summary>
    public float UnscaledNow => (float)unscaledNow;

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    /// <summary>Stops game time beneath a modal overlay, leaving the game's own <see cref="Scale"/> alone.</summary>
    public bool IsHeld { get; set; }

    public long Frame { get; private set; }

    /// <summary>How far game time has run past the last physics step, as a share of a step.</summary>
    public float StepProgress => Scalar.Clamp01((float)(now / StepSeconds - steps));

    /// <summary>The local date and time.</summary>
    public DateTimeOffset Wall => wall.GetLocalNow();

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        unscaledNow += seconds;
        Delta = IsHeld ? 0 : MathF.Min(seconds, LongestFrameSeconds) * Scale;
        now += Delta;
    }

    internal bool TryTakeStep()
    {
        if ((steps + 1) * (double)StepSeconds > now)
            return false;
        steps++;
        return true;
    }
}
