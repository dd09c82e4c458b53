using DeepTime.Engine.Packages.Quests;

namespace DeepTime.Game.Rpg;

/// <summary>The count that a quest shows: its first counter still short of its goal.</summary>
public readonly record struct QuestProgress(int Value, int Maximum)
{
    public float Share => Maximum > 0 ? (float)Value / Maximum : 0;

    public override string ToString() => $"{Value}/{Maximum}";

    /// <summary>A quest whose counters are all at their goals, or that has none, shows nothing done of one.</summary>
    public static QuestProgress Of(Quest quest)
    {
        foreach (var counter in quest.Counters)
            if (counter.Value != counter.Maximum)
                return new(counter.Value, counter.Maximum);
        return new(0, 1);
    }
}
