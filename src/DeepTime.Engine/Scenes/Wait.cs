namespace DeepTime.Engine.Scenes;

/// <summary>What a routine yields to say when it goes on. Only the end of the frame can come in the same frame.</summary>
public readonly struct Wait
{
    private float Time { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal bool IsOver => App.Clock.Now >= Time && (Condition?.Invoke() ?? true);

    /// <summary>Waits on the game clock.</summary>
    public static Wait Seconds(float seconds) => new() { Time = App.Clock.Now + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsPending);
}
