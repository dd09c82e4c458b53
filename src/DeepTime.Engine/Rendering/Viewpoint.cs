namespace DeepTime.Engine.Rendering;

/// <summary>What one pass over the scene can see, and from where its detail is judged.</summary>
/// <param name="Mask">The layers it draws.</param>
/// <param name="Focal">The size on screen, in screen heights, of one unit at a distance of one unit.</param>
public readonly record struct Viewpoint(Vector3 Eye, Frustum Frustum, int Mask, float Focal, GraphicsQuality Quality)
{
    // A mesh that fills this share of the screen's height is drawn at its finest.
    private const float FinestScreenShare = 0.8f;

    // Each further level takes over when the mesh has shrunk by this much again.
    private const float ShrinkPerLevel = 2;

    public static Viewpoint Of(Camera camera) =>
        new(
            camera.Node.Position,
            new(camera.View * camera.Projection),
            camera.Mask,
            camera.Projection.M22 / 2,
            GraphicsQuality.Current
        );

    public bool Shows(Component component) => Layers.Includes(Mask, component.Node.Layer);

    /// <summary>Which of a mesh's levels of detail suits its size on screen.</summary>
    public int LevelFor(in Bounds bounds, int levelCount)
    {
        var share = bounds.Extents.Length() * 2 * Focal * Quality.Detail / Vector3.Distance(Eye, bounds.Centre);
        var level = 0;
        for (var limit = FinestScreenShare; share < limit && level < levelCount - 1; limit /= ShrinkPerLevel)
            level++;
        return level;
    }
}
