namespace DeepTime.Engine.Packages.Quests;

/// <summary>The messages that the quest package itself sends about its quests, with the quest's id as value.</summary>
internal static class QuestNotices
{
    public const string Quest = "Quest";
    public const string Abandoned = "Abandoned";
}
