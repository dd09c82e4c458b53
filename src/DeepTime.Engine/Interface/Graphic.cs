namespace DeepTime.Engine.Interface;

/// <summary>Something drawn in its node's <see cref="Rect"/>, beneath the node's children.</summary>
public abstract class Graphic : Component
{
    public Colour Tint { get; set; } = Colour.White;

    internal abstract void Draw(in Brush brush);
}
