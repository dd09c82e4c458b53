namespace DeepTime.Game.Rpg;

/// <summary>Something that the player picks up by touching a collider tagged as a drop.</summary>
#pragma warning disable CA1715 // The pick-ups and the inventory know it by this name.
public interface Interactable
#pragma warning restore CA1715
{
    bool IsInteractable() => true;

    string GetInteractionText() => "";

    void OnInteract(Node player);
}
