namespace DeepTime.Engine.Packages.Quests;

/// <summary>What a quest counts: each time a message and parameter are sent, until the goal is reached.</summary>
public sealed record CounterGoal(string Message, string Parameter, int Goal);

/// <summary>A live quest's count of one <see cref="CounterGoal"/>.</summary>
public sealed class QuestCounter(CounterGoal goal)
{
    /// <summary>Raised with the new value each time it changes.</summary>
    public event Action<int>? Changed;

    public CounterGoal Goal => goal;
    public int Maximum => goal.Goal;
    public int Value { get; private set; }
    public bool IsReached => Value >= Maximum;

    /// <summary>Sets the value, clamped to the goal, and tells the listeners.</summary>
    public void Set(int value)
    {
        Value = Math.Clamp(value, 0, Maximum);
        Changed?.Invoke(Value);
    }

    public bool Counts(QuestMessage message) =>
        !IsReached && message.Message == goal.Message && message.Parameter == goal.Parameter;
}
