/*
 * Compares a step's touches with a copy of the last step's, and tells the components on both sides
 * what changed. Triggers are told first, then contacts, then whatever has ended, and only then is
 * the copy replaced. Both lists must be in Touching's own order, since each is searched by
 * bisection. TellBoth hands each side the other one as its contact, and Tell picks the nodes and
 * components that hear of it.
 */
namespace DeepTime.Engine.Physics;

/// <summary>Tells components what began, went on and ended touching in a step.</summary>
internal sealed class TouchReporter
{
    private readonly List<Touching> previous = [];

    public void Report(List<Touching> touches)
    {
        foreach (var touch in touches)
        {
            // Touches compare by pair and corner alone, so one whose point or depth has changed
            // still counts as the same. A box that rests on four corners is told of once, through
            // corner 0.
            if (touch is { IsTrigger: true, Corner: 0 })
                ReportTrigger(touch, isNew: previous.BinarySearch(touch) < 0);
        }
        foreach (var touch in touches)
        {
            // A pair at rest falls silent but stays in the list, so falling asleep does not count
            // as an end.
            if (touch is { IsTrigger: false, Corner: 0 } && (IsAwake(touch.First) || IsAwake(touch.Second)))
                ReportContact(touch);
        }
        foreach (var touch in previous)
        {
            if (touch.Corner == 0 && touches.BinarySearch(touch) < 0)
                ReportEnd(touch);
        }
        previous.Clear();
        // The entries are copied because the finder clears and refills the list it handed over.
        previous.AddRange(touches);
    }

    private static bool IsAwake(Collider collider) => collider.Body is { IsAsleep: false };

    // A handler may switch off or destroy either side, which must not be heard of again even within the step.
    private static bool IsPresent(Collider collider) => collider.IsRunning && !collider.Node.IsDoomed;

    private static void ReportTrigger(in Touching touch, bool isNew)
    {
        if (!IsPresent(touch.First) || !IsPresent(touch.Second))
            return;

        if (isNew)
            TellBoth<ITriggerEnterHandler>(touch, static call => call.Handler.OnTriggerEnter(call.Contact.Collider));
        else
            TellBoth<ITriggerStayHandler>(touch, static call => call.Handler.OnTriggerStay(call.Contact.Collider));
    }

    private static void ReportContact(in Touching touch)
    {
        if (IsPresent(touch.First) && IsPresent(touch.Second))
            TellBoth<IContactHandler>(touch, static call => call.Handler.OnContact(call.Contact));
    }

    /// <summary>
    /// Presence is not asked for here, so the side that remains still hears the end when the other
    /// was switched off or destroyed.
    /// </summary>
    private static void ReportEnd(in Touching touch)
    {
        if (touch.IsTrigger)
            TellBoth<ITriggerExitHandler>(touch, static call => call.Handler.OnTriggerExit(call.Contact.Collider));
        else
            TellBoth<IContactEndHandler>(touch, static call => call.Handler.OnContactEnd(call.Contact.Collider));
    }

    private static void TellBoth<T>(in Touching touch, Action<(T Handler, Contact Contact)> call)
        where T : class
    {
        var (point, normal, _) = touch.Overlap;
        Tell(touch.First, touch.IsTrigger, new(touch.Second, point, normal), call);
        // The overlap's normal points towards the first side, so it is turned round for the
        // second.
        Tell(touch.Second, touch.IsTrigger, new(touch.First, point, -normal), call);
    }

    private static void Tell<T>(Collider receiver, bool isTrigger, Contact contact, Action<(T, Contact)> call)
        where T : class
    {
        if (isTrigger && receiver.Node != receiver.Owner)
            Tell(receiver.Node, contact, call);
        Tell(receiver.Owner, contact, call);
    }

    private static void Tell<T>(Node node, Contact contact, Action<(T, Contact)> call)
        where T : class
    {
        foreach (var component in node.Components)
        {
            // Asked afresh for each component, as the handler before it may have stopped this one
            // or doomed the node.
            if (component is T handler && component.IsRunning && !node.IsDoomed)
                component.Guard(call, (handler, contact));
        }
    }
}
