using DeepTime.Engine.Interface;

namespace DeepTime.Game.Screens;

/// <summary>Lays its children out in rows from the top left, in the order of their slots.</summary>
/// <param name="columns">Views in a row.</param>
/// <param name="cell">The size of a view, in canvas units.</param>
/// <param name="gap">Between neighbouring views, in canvas units.</param>
public sealed class SlotGrid(int columns, Vector2 cell, float gap) : Component, IFrameHandler
{
    public void Frame()
    {
        var children = Node.Children;
        for (var i = 0; i < children.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var corner = new Vector2(column * (cell.X + gap), -row * (cell.Y + gap));
            children[i].Require<Rect>().Place = new(Vector2.UnitY, Vector2.UnitY, Vector2.UnitY, corner, cell);
        }
    }

    /// <summary>The room that some views take, in canvas units.</summary>
    public Vector2 Extent(int count)
    {
        var rows = (count + columns - 1) / columns;
        return new(columns * (cell.X + gap) - gap, rows * (cell.Y + gap) - gap);
    }
}
