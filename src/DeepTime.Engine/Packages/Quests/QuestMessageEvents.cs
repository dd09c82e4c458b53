namespace DeepTime.Engine.Packages.Quests;

/// <summary>Messages authored on an object, which the object sends by number when something happens to it.</summary>
public sealed class QuestMessageEvents(params QuestMessage[] messages) : Component
{
    public IReadOnlyList<QuestMessage> Messages => messages;

    /// <summary>Sends one of its messages; a number it has none for sends nothing.</summary>
    public void Send(int index)
    {
        if (index >= 0 && index < messages.Length)
            QuestMessages.Send(this, messages[index]);
    }
}
