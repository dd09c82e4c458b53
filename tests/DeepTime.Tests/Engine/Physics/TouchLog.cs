using DeepTime.Engine.Physics;

namespace DeepTime.Tests.Engine.Physics;

internal sealed class TouchLog
    : Component,
        IContactHandler,
        IContactEndHandler,
        ITriggerEnterHandler,
        ITriggerStayHandler,
        ITriggerExitHandler
{
    public List<Contact> Contacts { get; } = [];
    public List<string> Events { get; } = [];
    public Action? Entered { get; set; }

    public void OnContact(Contact contact) => Contacts.Add(contact);

    public void OnContactEnd(Collider other) => Events.Add($"end {other.Node}");

    public void OnTriggerEnter(Collider other)
    {
        Events.Add($"enter {other.Node}");
        Entered?.Invoke();
    }

    public void OnTriggerStay(Collider other) => Events.Add($"stay {other.Node}");

    public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Node}");
}
