using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>Lets the player's animal take the drops that it touches.</summary>
public sealed class PickupCollector : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.DropItem)
            return;

        // Off whatever comes of it, so that a drop that did not fit is not taken again on the next touch.
        other.Enabled = false;
        other.Node.Get<Interactable>()?.OnInteract(Node);
    }
}
