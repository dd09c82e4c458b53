using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Packages.Building;

/// <summary>Marks the root node of a built piece, and tells what it is and where it is in its life.</summary>
public sealed class Piece : Component
{
    public PieceKind Kind
    {
        get => field ?? throw new InvalidOperationException($"The piece on \"{Node.Name}\" has no kind.");
        set;
    }

    public PieceState State { get; set; } = PieceState.Queue;

    private Colour? tint;
    private bool isHidden;
    private MeshView[]? views;

    /// <summary>A box round everything of it that shows, in the world, by which the aim takes it.</summary>
    public Bounds Shape
    {
        get
        {
            views ??= [.. Node.GetAllInChildren<MeshView>()];
            if (views.Length == 0)
                return new(Node.Position, Node.Position);

            var shape = views[0].Bounds;
            foreach (var view in views.AsSpan(1))
                shape = shape.Including(view.Bounds.Min).Including(view.Bounds.Max);
            return shape;
        }
    }

    /// <summary>Tints every view of the piece, or with none shows it in its own colours.</summary>
    internal void Tint(Colour? colour)
    {
        if (colour == tint)
            return;

        tint = colour;
        foreach (var view in Node.GetAllInChildren<MeshView>())
        {
            if (colour is { } tint)
                view.OwnMaterial.Colours[MaterialKeys.Tint] = tint;
            else
                view.OwnMaterial.Colours.Remove(MaterialKeys.Tint);
        }
    }

    internal void Show(bool shown)
    {
        if (shown != isHidden)
            return;

        isHidden = !shown;
        foreach (var view in Node.GetAllInChildren<MeshView>())
            view.Enabled = shown;
    }

    /// <summary>Makes the piece solid, or lets the aim and bodies pass through it while it is carried.</summary>
    internal void SetSolid(bool solid)
    {
        foreach (var collider in Node.GetAllInChildren<Collider>())
            collider.Enabled = solid;
    }
}
