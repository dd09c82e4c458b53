namespace DeepTime.Engine.Interface;

/// <summary>
/// Makes a node an element of a <see cref="Canvas"/>. It is placed in its parent's rectangle, and takes its scale
/// and rotation from the node. Later siblings are drawn over earlier ones.
/// </summary>
public sealed class Rect(Place place) : Component
{
    public Place Place { get; set; } = place;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position
    {
        get => Place.Position;
        set => Place = Place with { Position = value };
    }

    /// <summary>What it measures beyond the span of its anchors: all of it, when they coincide.</summary>
    public Vector2 Size
    {
        get => Place.Size;
        set => Place = Place with { Size = value };
    }

    /// <summary>Whether it hides what is behind from the pointer even with no handler of its own.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether its descendants show, and catch the pointer, only within the box it covers on the screen.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Where it is on the screen now.</summary>
    public ScreenRect OnScreen => Within(Node.Parent?.GetInParents<Rect>()?.OnScreen ?? ScreenRect.Screen);

    internal ScreenRect Within(in ScreenRect parent)
    {
        var (anchorMin, anchorMax, pivot, position, extra) = Place;
        var size = parent.Size * (anchorMax - anchorMin) + extra;
        var origin = parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot) + position;

        // A turn out of the screen's plane shows as foreshortening.
        var right = Vectors.Right.Rotated(Node.LocalRotation) * Node.LocalScale.X;
        var up = Vectors.Up.Rotated(Node.LocalRotation) * Node.LocalScale.Y;
        var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        return new(size, Matrix3x2.CreateTranslation(-pivot * size) * local * parent.ToScreen);
    }
}
