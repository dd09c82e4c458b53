namespace DeepTime.Engine.Rendering;

/// <summary>What one pass over the scene can see, and from where its detail is judged.</summary>
/// <param name="Mask">The layers it draws.</param>
/// <param name="Focal">The size on screen, in screen heights, of one unit at a distance of one unit.</param>
public readonly record struct Viewpoint(Vector3 Eye, Frustum Frustum, int Mask, float Focal, GraphicsQuality Quality)
{
    // A mesh that spans this share of the screen's height is drawn at its finest.
    private const float FinestScreenShare = 0.4f;

    // Where a subject draws the eye, other meshes make do with this much of the detail.
    private const float BystanderDetail = 0.4f;

    // Ground cover is thickest this far along the way from the eye to its subject.
    private const float FocusShare = 0.6f;

    // Each further level takes over when the mesh has shrunk by this much again.
    private const float ShrinkPerLevel = 2;

    public Node? Subject { get; init; }

    /// <summary>A second subject, which is not cut away either.</summary>
    public Node? Foe { get; init; }

    /// <summary>Where whatever stands before the subjects is cut away, along <see cref="Ahead"/>.</summary>
    public SightLine Sight { get; init; }

    /// <summary>The way the eye looks.</summary>
    public Vector3 Ahead { get; init; }

    /// <summary>The point that small things gather round.</summary>
    public Vector3 Focus => Subject is null ? Eye : Vector3.Lerp(Eye, Subject.Position, FocusShare);

    public static Viewpoint Of(Camera camera) =>
        new(
            camera.Node.Position,
            new(camera.View * camera.Projection),
            camera.Mask,
            camera.Projection.M22 / 2,
            camera.Quality
        )
        {
            Subject = camera.Subject,
            Foe = camera.Foe,
            Sight = camera.Tunnel,
            Ahead = camera.Node.Forward,
        };

    /// <summary>Whether what lies in this box stands, at least in part, in the tunnel of sight.</summary>
    public bool SeesThrough(in Bounds bounds) =>
        !Sight.IsNone && Sight.Touches(Eye, Ahead, bounds.Centre, bounds.Extents.Length());

    /// <summary>The same view, ended by the surface overhead and by the murk ahead.</summary>
    public Viewpoint Beneath(WaterSurface water, Vector3 ahead) =>
        this with
        {
            Frustum = Frustum.Between(
                new(Vectors.Down, water.Level),
                new(-ahead, Vector3.Dot(ahead, Eye) + water.SightRange)
            ),
        };

    public bool Shows(Component component) => Shows(component.Node);

    public bool Shows(Node node) => Layers.Includes(Mask, node.Layer);

    /// <summary>Which of a mesh's levels of detail suits its size on screen.</summary>
    public int LevelFor(MeshView view, in Bounds bounds)
    {
        if (view.Node.Root == Subject || view.Node.Root == Foe)
            return 0;

        var detail = Subject is null ? 1 : Quality.Detail * BystanderDetail;
        var share = bounds.Extents.Length() * 2 * Focal * detail / Vector3.Distance(Eye, bounds.Centre);
        var level = 0;
        for (var limit = FinestScreenShare; share < limit && level < view.Levels.Count - 1; limit /= ShrinkPerLevel)
            level++;
        return level;
    }
}
