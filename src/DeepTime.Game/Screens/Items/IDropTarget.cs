namespace DeepTime.Game.Screens;

/// <summary>Something that a dragged slot can be released over. It hears of the drop before the drag ends.</summary>
public interface IDropTarget
{
    void Dropped(UIDragAndDropable dragged);
}
