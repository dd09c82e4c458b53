namespace DeepTime.Engine.Packages.Quests;

/// <summary>Where a quest stands. The numbers are saved, so they never change.</summary>
public enum QuestState
{
    Inactive = 0,
    Active = 1,
    Successful = 2,
    Failed = 3,
    Abandoned = 4,
}
