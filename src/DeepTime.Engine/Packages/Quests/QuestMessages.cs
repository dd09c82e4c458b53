namespace DeepTime.Engine.Packages.Quests;

/// <summary>
/// The run's message system between the game and its quests. A listener asks for a message and a parameter, and hears
/// each one sent with both, in the order in which the listeners asked.
/// </summary>
public sealed class QuestMessages
{
    private readonly List<(string Message, string Parameter, IQuestListener Listener)> listeners = [];

    private static QuestMessages Current => App.Shared<QuestMessages>();

    /// <summary>Sends a message to every listener for it, from anywhere in the game.</summary>
    public static void Send(object? sender, string message, string parameter, object? value = null) =>
        Send(sender, new QuestMessage(message, parameter, value));

    public static void Send(object? sender, QuestMessage message)
    {
        // A listener may come or go while it hears a message, so the ones to call are taken first.
        var hearing = Current
            .listeners.Where(entry => entry.Message == message.Message && entry.Parameter == message.Parameter)
            .Select(entry => entry.Listener)
            .ToArray();
        foreach (var listener in hearing)
            listener.OnMessage(sender, message);
    }

    public static void Listen(IQuestListener listener, string message, string parameter)
    {
        if (!IsListening(listener, message, parameter))
            Current.listeners.Add((message, parameter, listener));
    }

    /// <summary>Removes every registration of a listener.</summary>
    public static void Forget(IQuestListener listener) =>
        Current.listeners.RemoveAll(entry => entry.Listener == listener);

    public static bool IsListening(IQuestListener listener, string message, string parameter) =>
        Current.listeners.Exists(entry =>
            entry.Listener == listener && entry.Message == message && entry.Parameter == parameter
        );
}
