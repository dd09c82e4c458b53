using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>Lets the player's animal take the drops that it touches.</summary>
public sealed class PickupCollector : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.DropItem || other.Node.Get<Interactable>() is not { } pickup)
            return;

        other.Enabled = false;
        pickup.OnInteract(Node);
    }
}
