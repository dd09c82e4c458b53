using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>
/// A slot that can be dragged onto another, or out of every window. Its tag says what kind of slot it is, and its
/// name is its index, which the owning window writes.
/// </summary>
public sealed class UIDragAndDropable : Component, IDragHandler, IDropTarget
{
    /// <summary>The dragged icon is drawn larger than the slot's own, so that it shows round the finger.</summary>
    private const float DraggedScale = 2;

    /// <summary>The icon that follows the pointer; its first image takes the slot's picture.</summary>
    public required Template drageeTemplate { get; init; }

    /// <summary>The slot's own picture, which the dragged icon shows.</summary>
    public required Image image { get; init; }

    /// <summary>The slot's button, which does not click while it is being dragged.</summary>
    public Button? button { get; init; }

    public Node? currentlyDragged { get; private set; }

    /// <summary>Set by the windows exactly while the slot holds something.</summary>
    public bool dragable { get; set; } = true;

    public bool dropable { get; set; } = true;

    /// <summary>Set by whatever the drag lands on, so that its end does not throw the stack away.</summary>
    public bool draggedToSlot { get; set; }

    public int Index => Node.Name.ToInt();

    void IDragHandler.DragBegan(Pointer pointer)
    {
        if (!dragable || Node.GetInParents<Canvas>() is not { } canvas)
            return;

        currentlyDragged = drageeTemplate.Create(canvas.Node);
        currentlyDragged.LocalScale = new(DraggedScale);
        currentlyDragged.GetInChildren<Image>()?.Sprite = image.Sprite;
        Follow(pointer);
        button?.IsInteractable = false;
        Node.GetInParents<UIInventory>()?.OnItemDragStarted(this);
    }

    void IDragHandler.Dragged(Pointer pointer)
    {
        if (dragable)
            Follow(pointer);
    }

    void IDragHandler.DragEnded(Pointer pointer)
    {
        var target = Pointers.WidgetAt(pointer.Position);
        if (dragable && target?.GetInParents<IDropTarget>() is { } dropTarget)
            dropTarget.Dropped(this);
        DestroyIcon();
        Node.GetInParents<UIInventory>()?.OnItemDragEnded(this);
        if (!dragable)
            return;

        if (!draggedToSlot && target is null && Player.player is { } animal)
            DragMessages.Clear(animal, Node.Tag, Index);
        draggedToSlot = false;
        button?.IsInteractable = true;
    }

    /// <summary>Takes a slot dropped here, and hands the pair to the player's animal, whatever their kinds.</summary>
    public void Dropped(UIDragAndDropable dragged)
    {
        if (!dropable)
            return;
        dragged.draggedToSlot = true;
        if (dragged != this && Player.player is { } animal)
            DragMessages.Drop(animal, dragged.Node.Tag, dragged.Index, Node.Tag, Index);
    }

    protected override void OnDisabled() => DestroyIcon();

    protected override void OnDestroyed() => DestroyIcon();

    private void Follow(Pointer pointer) =>
        currentlyDragged?.Require<Rect>().Position = Canvas.FromCentre(pointer.Position);

    private void DestroyIcon()
    {
        currentlyDragged?.Destroy();
        currentlyDragged = null;
    }
}
