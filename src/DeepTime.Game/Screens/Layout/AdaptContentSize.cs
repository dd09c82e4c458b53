using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>Makes one rectangle follow the size of another.</summary>
public sealed class AdaptContentSize : Component, IViewHandler
{
    private Vector2 current;

    /// <summary>The one that is resized.</summary>
    public required Rect TargetRect { get; init; }

    public required Rect ContainRect { get; init; }

    /// <summary>Whether the width follows as well as the height.</summary>
    public bool IsEditX { get; init; } = true;

    /// <summary>Added to the followed size.</summary>
    public Vector2 Offset { get; init; }

    public void BeforeDrawing()
    {
        var size = ContainRect.Size + Offset;
        if (!IsEditX)
            size.X = TargetRect.Size.X;
        if (size != current)
            TargetRect.Size = current = size;
    }
}
