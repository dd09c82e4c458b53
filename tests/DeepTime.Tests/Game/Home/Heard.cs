using DeepTime.Engine.Packages.Quests;

namespace DeepTime.Tests.Game.Home;

/// <summary>Counts the quest messages it has asked for.</summary>
internal sealed class Heard : IQuestListener
{
    public int Count { get; private set; }

    public void OnMessage(object? sender, QuestMessage message) => Count++;
}
