using DeepTime.Engine.Packages.Quests;

namespace DeepTime.Tests.Game.Home;

/// <summary>Counts the quest messages it has asked for.</summary>
internal sealed class Heard : IQuestListener
{
    public Heard() { }

    /// <summary>One that asks for a message and its parameter at once.</summary>
    public Heard(string message, string parameter) => QuestMessages.Listen(this, message, parameter);

    public int Count { get; private set; }

    public void OnMessage(object? sender, QuestMessage message) => Count++;
}
