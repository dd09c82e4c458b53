namespace DeepTime.Engine.Packages.Quests;

/// <summary>
/// A component that takes part in the quest package's save records: what it records as it goes is kept for the run
/// under its key, and handed back to the saver of that key that comes next, as in the next scene.
/// </summary>
public abstract class QuestSaver : Component
{
    /// <summary>Names its record, so that the savers of one kind in different scenes share it.</summary>
    public virtual string Key => GetType().Name;

    /// <summary>Its state as text.</summary>
    public abstract string RecordData();

    /// <summary>Takes back a state that a saver of its key recorded.</summary>
    public abstract void ApplyData(string data);

    protected override void OnEnabled() => QuestRecords.GiveBack(this);

    protected override void OnDisabled() => QuestRecords.Keep(this);
}
