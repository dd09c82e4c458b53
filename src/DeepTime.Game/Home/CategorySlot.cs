/*
 * Marks one build category as chosen and has the home scene open its pieces. SetSlot supplies the
 * group that both clicks and automatic opening rely on, and a click first clears the row through
 * the parent CategoryPanel. Tree and coral groups also select themselves, from OnStart at first
 * and from OnEnabled afterwards.
 */
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Home;

/// <summary>A category's button, which opens its list of pieces. The trees or corals open by themselves.</summary>
public sealed class CategorySlot : UISlot
{
    /// <summary>The categories that are open whenever the build panel opens.</summary>
    private static readonly string[] FirstCategories = [PieceCategories.Tree, PieceCategories.Coral];

    public GroupData? group { get; private set; }
    public required Image icon { get; init; }
    public required Node highlight { get; init; }
    public bool IsInit { get; private set; }

    private bool OpensFirst => group is { } data && FirstCategories.Contains(data.group_id);

    public void SetSlot(GroupData data)
    {
        group = data;
        icon.Sprite = data.icon;
        Node.Active = true;
    }

    public override void SelectSlot()
    {
        selected = true;
        highlight.Active = true;
        if (group is { } data)
            UIHomeScene.Instance?.OpenItem(data);
    }

    public override void UnselectSlot()
    {
        selected = false;
        highlight.Active = false;
    }

    public override void ClickSlot()
    {
        // Clearing comes first, because the panel unselects its whole list and would undo a choice
        // made before it.
        Node.GetInParents<CategoryPanel>()?.CancelSelection();
        SelectSlot();
    }

    protected override void OnStart()
    {
        base.OnStart();
        IsInit = true;
        if (group?.icon is { } sprite)
            icon.Sprite = sprite;
        highlight.Active = false;
        if (OpensFirst)
            SelectSlot();
    }

    protected override void OnEnabled()
    {
        // Before OnStart has run, selecting is left to it, since it switches the highlight off.
        if (IsInit && OpensFirst)
            SelectSlot();
    }
}
