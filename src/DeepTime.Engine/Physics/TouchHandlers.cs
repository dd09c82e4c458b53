namespace DeepTime.Engine.Physics;

/// <summary>One of another object's colliders, pressing on the receiver.</summary>
/// <param name="Normal">Points toward the receiver.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other object: the node of the collider's body.</summary>
    public Node Node => Collider.Owner;
}

// Touches are reported after each step, to both sides and for each pair of colliders. Contacts go to the node of
// the collider's body; triggers go to the collider's own node as well. One side at least must have a body.

/// <summary>Hears of a contact in every step that it lasts.</summary>
public interface IContactHandler
{
    void OnContact(Contact contact);
}

public interface IContactEndHandler
{
    void OnContactEnd(Collider other);
}

public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of an overlap in every step that it lasts, after the first.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider other);
}

public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
