namespace DeepTime.Game.Species;

/// <summary>
/// A state that takes one step into the footing that an animal lies down in and then lies down, so that the body comes
/// down through it in one movement. The step takes the first share of it, within which alone the body is pushed, and
/// whose frames and windows are scaled here from those of a step on its own.
/// </summary>
public static class SteppingDown
{
    /// <summary>The share of the state, in normalised time, that the step takes.</summary>
    public const float StepShare = 0.25f;

    /// <summary>A window of the step, as a window of the whole state; by default, the whole step.</summary>
    public static Window Stepping(float after = float.NegativeInfinity, float before = 1) =>
        new(after * StepShare, MathF.Min(1, before) * StepShare);

    /// <summary>After the step, while the animal lies down and keeps its place.</summary>
    public static Window Lying => new(After: StepShare);

    /// <summary>A cue frame of the step, from 0 to 15, as a frame of the whole state.</summary>
    public static int Frame(int stepFrame) => (int)MathF.Round(stepFrame * StepShare);
}
