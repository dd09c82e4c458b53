namespace DeepTime.Engine.Packages.Quests;

/// <summary>Hears the messages that it has asked <see cref="QuestMessages"/> for.</summary>
public interface IQuestListener
{
    void OnMessage(object? sender, QuestMessage message);
}
